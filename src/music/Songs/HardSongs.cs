/*
 * Holds two songs whose lead and chords share the marimba. The chords, counted from G3, reach no
 * higher than F#4, and the melodies go no lower than G4, so the two stay apart; keep to that when
 * changing notes or Lowest.
 */
namespace Cardlings.Music;

/// <summary>Quick tunes that lean off the beat: eager, never anxious.</summary>
internal static class HardSongs
{
    /// <summary>Gusts and leaps in C major.</summary>
    public static Song KiteRace()
    {
        var call = new Phrase(
            "G5 E5 . G5 . C6 G5 E5 | A5 E5 . C5 - D5 E5 . | F5 C5 . F5 . A5 F5 C5 | D5 G5 . D5 - C5 B4 .",
            "C - | Am - | F - | G -");
        // In the bar "F G" the bass has "fifth" just where G begins, so it plays the root G2
        // instead of D3.
        var answer = new Phrase(
            "G5 E5 . G5 . C6 G5 E5 | A5 E5 . A5 - B5 C6 . | A5 F5 C5 A5 G5 D5 B4 D5 | C5 . E5 G5 C5 . . .",
            "C - | Am - | F G | C -");
        var bridge = new Phrase(
            "A4 C5 F5 A5 - - F5 . | B4 D5 G5 B5 - - G5 . | G5 . G5 E5 . B4 E5 G5 | A5 - E5 C5 A4 - . .",
            "F - | G - | Em - | Am -");
        var turn = new Phrase(
            "A4 C5 F5 A5 - - F5 . | G4 C5 E5 G5 - - E5 . | F5 . F5 D5 . A4 D5 F5 | G5 . D5 . B4 C5 D5 .",
            "F - | C - | Dm - | G -");
        // Each "all" strikes three keys 0.04 steps apart, here about 9 milliseconds, and each key
        // gets the full pattern level. That adds up, so a higher Level counts three times.
        return new Song("Kite Race", beatsPerMinute: 136, beatsPerBar: 4, stepsPerBeat: 2)
        {
            Level = 0.42f,
            Lead = Voice.Marimba,
            Accompaniment =
            [
                new(Voice.Bass, Level: 0.36f, Lowest: "F2", "root - . root fifth . root ."),
                new(Voice.Marimba, Level: 0.17f, Lowest: "G3", ". all . all . . all ."),
            ],
            Phrases = [call, answer, bridge, turn, call, answer],
        };
    }

    /// <summary>A polka in F major.</summary>
    public static Song BusyBeetles()
    {
        var call = new Phrase(
            "F5 G5 A5 F5 C5 . A5 . | G5 A5 Bb5 G5 D5 . Bb5 . | G5 . E5 G5 . E5 C5 E5 | F5 . A5 . C5 - . .",
            "F - | Gm - | C - | F -");
        var answer = new Phrase(
            "F5 G5 A5 F5 C5 . A5 . | G5 A5 Bb5 G5 D5 . Bb5 . | C6 . G5 E5 . C5 D5 E5 | F5 . C5 . F5 - . .",
            "F - | Gm - | C - | F -");
        var bridge = new Phrase(
            "D5 D5 . F5 Bb5 - F5 D5 | C5 C5 . F5 A5 - F5 C5 | Bb4 D5 G5 D5 Bb5 A5 G5 . | E5 G5 - E5 C5 - . .",
            "Bb - | F - | Gm - | C -");
        // This phrase has G major, where the bridge has G minor, so its melody needs B natural and
        // the bridge's needs Bb. Change a chord and its melody together.
        var turn = new Phrase(
            "D5 D5 . F5 Bb5 - F5 D5 | D5 D5 . F5 A5 - F5 D5 | B4 D5 G5 D5 B5 A5 G5 . | C6 . G5 . E5 D5 C5 .",
            "Bb - | Dm - | G - | C -");
        // Bass on the beats and chords between them make the polka. A chord can change only at
        // step 0 or 4, where the bass has "root" already, so a "fifth" is never replaced here.
        return new Song("Busy Beetles", beatsPerMinute: 148, beatsPerBar: 4, stepsPerBeat: 2)
        {
            Level = 0.41f,
            Lead = Voice.Marimba,
            Accompaniment =
            [
                new(Voice.Bass, Level: 0.36f, Lowest: "F2", "root . fifth . root . fifth ."),
                new(Voice.Marimba, Level: 0.16f, Lowest: "G3", ". all . all . all . all"),
            ],
            Phrases = [call, answer, bridge, turn, call, answer],
        };
    }
}
