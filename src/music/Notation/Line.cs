namespace Cardlings.Music;

/// <summary>A word of a line, with the step that it starts on and the number of steps that it lasts.</summary>
internal sealed record Mark(string Word, int Step, int Steps);

/// <summary>
/// Written music, such as "E5 - G5 . | C5 - - -". Every word takes one step of time: "-" holds the word before
/// it, "." is a rest, and anything else starts a sound. "|" stands between bars.
/// </summary>
internal sealed class Line
{
    public Line(string text, int stepsPerBar)
    {
        foreach (var bar in text.Split('|'))
        {
            var words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length != stepsPerBar)
                throw new FormatException($"The bar \"{bar.Trim()}\" has {words.Length} steps, not {stepsPerBar}.");

            for (var i = 0; i < words.Length; i++) Add(words[i], Bars * stepsPerBar + i);
            Bars++;
        }
    }

    public List<Mark> Marks { get; } = [];

    public int Bars { get; }

    /// <summary>The mark that is sounding on a step, if any.</summary>
    public Mark? At(int step)
    {
        foreach (var mark in Marks)
            if (mark.Step <= step && step < mark.Step + mark.Steps) return mark;
        return null;
    }

    private void Add(string word, int step)
    {
        if (word == "-")
        {
            var held = At(step - 1) ?? throw new FormatException($"Step {step + 1} has nothing to hold.");
            Marks[^1] = held with { Steps = held.Steps + 1 };
        }
        else if (word != ".")
        {
            Marks.Add(new Mark(word, step, 1));
        }
    }
}
