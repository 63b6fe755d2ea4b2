namespace Cardlings.Music;

/// <summary>Note names and their keys, which count semitones: middle C is "C4" and key 60.</summary>
internal static class Pitch
{
    /// <summary>The key of a name with an octave, such as "E5", "F#4" or "Bb3".</summary>
    public static int Key(string name) => name is [_, .., >= '1' and <= '7']
        ? 12 * (name[^1] - '0' + 1) + AboveC(name[..^1])
        : throw new FormatException($"\"{name}\" is not a note with an octave.");

    /// <summary>Semitones above C of a name without an octave.</summary>
    public static int AboveC(string name)
    {
        var natural = name is [>= 'A' and <= 'G', ..] ? "C D EF G A B".IndexOf(name[0]) : -1;
        return name switch
        {
            [_] when natural >= 0 => natural,
            [_, '#'] when natural >= 0 => natural + 1,
            [_, 'b'] when natural >= 0 => natural - 1,
            _ => throw new FormatException($"\"{name}\" is not a note name."),
        };
    }
}
