namespace Cardlings.Music;

/// <summary>Collects notes on a grid of equal steps and makes a clip of them.</summary>
internal sealed class Score(string name, double stepSeconds)
{
    private readonly List<Note> notes = [];

    public void Strike(Voice voice, float level, int key, double step, int steps) =>
        notes.Add(new Note(voice, key, level, step * stepSeconds, steps * stepSeconds));

    /// <summary>Plays a line that has no bars, from the start.</summary>
    public Score Play(Voice voice, float level, string text)
    {
        var steps = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        foreach (var mark in new Line(text, steps).Marks)
            Strike(voice, level, Pitch.Key(mark.Word), mark.Step, mark.Steps);
        return this;
    }

    /// <summary>A clip that ends when its last note has faded out.</summary>
    public SoundClip Once()
    {
        var end = 0;
        foreach (var note in notes) end = Math.Max(end, note.Start + note.Length);
        return new SynthClip(name, end, notes.ToArray());
    }

    /// <summary>A clip of exactly so many steps, whose last notes ring on into its start.</summary>
    public SoundClip Loop(int steps) =>
        new SynthClip(name, (int)Math.Round(steps * stepSeconds * SynthClip.Rate), notes.ToArray());
}
