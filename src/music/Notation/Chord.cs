namespace Cardlings.Music;

/// <summary>A major or minor triad, written like "C", "Bb" or "F#m".</summary>
internal sealed class Chord(string name)
{
    private readonly int root = Pitch.AboveC(name.EndsWith('m') ? name[..^1] : name);
    private readonly int third = name.EndsWith('m') ? 3 : 4;

    /// <summary>
    /// The keys that a word of an accompaniment stands for: "root" or "fifth"; "low", "mid" or "top"; or "all".
    /// They lie in the octave from <paramref name="lowest"/> up, so one chord moves to the next by small steps.
    /// </summary>
    public int[] Keys(string word, int lowest)
    {
        int a = Above(0), b = Above(third), c = Above(7);
        int low = Math.Min(a, Math.Min(b, c)), top = Math.Max(a, Math.Max(b, c)), mid = a + b + c - low - top;
        return word switch
        {
            "root" => [a],
            "fifth" => [c],
            "low" => [low],
            "mid" => [mid],
            "top" => [top],
            "all" => [low, mid, top],
            _ => throw new FormatException($"\"{word}\" is not a part of a chord."),
        };

        int Above(int interval) => lowest + (root + interval + 24 - lowest % 12) % 12;
    }
}
