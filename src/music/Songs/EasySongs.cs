/*
 * Holds two songs as text; each method builds a new Song, and nothing is parsed until Song.ToClip
 * runs. There every melody bar must have beatsPerBar times stepsPerBeat words, every chord bar
 * two, and both lines of a phrase equally many bars, or a FormatException is thrown.
 */
namespace Cardlings.Music;

/// <summary>Slow tunes in long notes over broken chords, which leave a child room to think.</summary>
internal static class EasySongs
{
    /// <summary>A rocking waltz in F major.</summary>
    public static Song SlowClouds()
    {
        var call = new Phrase(
            "A5 - - F5 C5 - | E5 - A4 - - - | D5 - F5 - Bb5 - | G5 - - - . .",
            "F - | Am - | Bb - | C -");
        var answer = new Phrase(
            "A5 - - F5 C5 - | D5 - A5 - - - | G5 - C5 - E5 - | F5 - - - . .",
            "F - | Dm - | C - | F -");
        var bridge = new Phrase(
            "D5 - - F5 Bb5 - | A5 - C6 - - - | Bb5 - - A5 G5 D5 | E5 - G5 - - .",
            "Bb - | F - | Gm - | C -");
        // Six steps make a bar, so 16 bars are 96 steps of 0.357 seconds, a loop of about 34
        // seconds. Over an F chord, "low mid top" from A3 upwards gives A3, C4 and F4.
        return new Song("Slow Clouds", beatsPerMinute: 84, beatsPerBar: 3, stepsPerBeat: 2)
        {
            Level = 0.45f,
            Lead = Voice.MusicBox,
            Accompaniment =
            [
                new(Voice.Bass, Level: 0.4f, Lowest: "F2", "root - - - - ."),
                new(Voice.Marimba, Level: 0.3f, Lowest: "A3", ". . low mid top -"),
            ],
            Phrases = [call, answer, bridge, answer],
        };
    }

    /// <summary>Bells over ripples, in G major.</summary>
    public static Song LilyPond()
    {
        var call = new Phrase(
            "B4 - D5 - - - E5 D5 | G5 - - - E5 - - - | C5 - E5 - - - G5 E5 | D5 - - - A4 - - .",
            "G - | Em - | C - | D -");
        // "Am D" changes the chord at step 4, where the bass pattern says "fifth". Accompany plays
        // the root of a new chord instead, so D3 sounds there and not a second A2.
        var answer = new Phrase(
            "B4 - D5 - - - E5 D5 | G5 - - - B5 - - - | A5 - E5 - F#5 - A5 - | G5 - - - - - . .",
            "G - | Em - | Am D | G -");
        var bridge = new Phrase(
            "E5 - - G5 E5 - C5 - | D5 - - F#5 D5 - B4 - | C5 - - E5 A5 - E5 - | F#5 - - E5 D5 - . .",
            "C - | Bm - | Am - | D -");
        return new Song("Lily Pond", beatsPerMinute: 80, beatsPerBar: 4, stepsPerBeat: 2)
        {
            Level = 0.41f,
            Lead = Voice.Bell,
            Accompaniment =
            [
                new(Voice.Bass, Level: 0.4f, Lowest: "E2", "root - - - fifth - - ."),
                new(Voice.Marimba, Level: 0.28f, Lowest: "A3", ". low top - . mid top -"),
            ],
            Phrases = [call, answer, bridge, answer],
        };
    }
}
