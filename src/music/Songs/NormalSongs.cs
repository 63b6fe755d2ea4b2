/*
 * Holds two songs as text that differ in how a bar is divided: Puddle Hop has two beats of three
 * steps, Picnic four beats of two. Song.ToClip takes the length of a bar, the tempo of the steps
 * and the accents from those numbers, so the words of each line must fit them.
 */
namespace Cardlings.Music;

/// <summary>Tunes at a child's walking pace, with a bounce.</summary>
internal static class NormalSongs
{
    /// <summary>A skipping tune in G major, three steps to the beat.</summary>
    public static Song PuddleHop()
    {
        var call = new Phrase(
            "D5 - B4 G5 - D5 | E5 - G5 E5 - . | D5 - B4 G4 A4 B4 | A4 - D5 A4 - .",
            "G - | C - | G - | D -");
        var answer = new Phrase(
            "D5 - B4 G5 - D5 | E5 - G5 C6 - . | A5 - F#5 D5 E5 F#5 | G5 - - . . .",
            "G - | C - | D - | G -");
        var bridge = new Phrase(
            "E5 . E5 B4 . . | E5 . E5 C5 . . | A4 C5 E5 A5 - G5 | F#5 - D5 A4 - .",
            "Em - | C - | Am - | D -");
        // The chords are those of the bridge, bar for bar; only the melody is new.
        var turn = new Phrase(
            "G5 . G5 E5 . . | G5 . G5 C5 . . | C5 D5 E5 A5 - E5 | F#5 - A5 D5 - .",
            "Em - | C - | Am - | D -");
        // Beats fall on steps 0 and 3, where the bass plays; the chords on steps 2 and 5 are off
        // the beat and get the weakest stress, 0.78. Keys folds the bass into the octave from E2,
        // so it climbs from G2 to D3 over G but drops from C3 to G2 over C.
        return new Song("Puddle Hop", beatsPerMinute: 88, beatsPerBar: 2, stepsPerBeat: 3)
        {
            Level = 0.43f,
            Lead = Voice.Marimba,
            Accompaniment =
            [
                new(Voice.Bass, Level: 0.36f, Lowest: "E2", "root - . fifth - ."),
                new(Voice.Marimba, Level: 0.17f, Lowest: "A3", ". . all . . all"),
            ],
            Phrases = [call, answer, bridge, turn, call, answer],
        };
    }

    /// <summary>A jaunty walk in F major.</summary>
    public static Song Picnic()
    {
        var call = new Phrase(
            "C5 . F5 . A5 G5 F5 . | D5 F5 - D5 Bb4 - . . | C5 . E5 . G5 F5 E5 . | F5 A5 - F5 C5 - . .",
            "F - | Bb - | C - | F -");
        var answer = new Phrase(
            "C5 . F5 . A5 G5 F5 . | D5 F5 - G5 Bb5 - . . | G5 . C6 . G5 F5 E5 G5 | F5 - C5 - F5 - . .",
            "F - | Bb - | C - | F -");
        var bridge = new Phrase(
            "A5 - - F5 - D5 F5 . | E5 - - C5 - A4 C5 . | D5 - - F5 - Bb5 F5 . | G5 . E5 . C5 D5 E5 .",
            "Dm - | Am - | Bb - | C -");
        // Each chord lasts a whole bar, so the "fifth" at step 4 stays a fifth: C3 over an F
        // chord.
        return new Song("Picnic", beatsPerMinute: 116, beatsPerBar: 4, stepsPerBeat: 2)
        {
            Level = 0.4f,
            Lead = Voice.MusicBox,
            Accompaniment =
            [
                new(Voice.Bass, Level: 0.42f, Lowest: "F2", "root - . root fifth - . ."),
                new(Voice.Marimba, Level: 0.2f, Lowest: "G3", ". . all . . . all ."),
            ],
            Phrases = [call, answer, bridge, answer],
        };
    }
}
