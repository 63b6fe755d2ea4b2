/*
 * Holds one song as text, which Song.ToClip turns into a loop of 24 bars, about 55 seconds long.
 * The phrases call and answer are each listed twice, so an edit to either is heard in both places.
 */
namespace Cardlings.Music;

/// <summary>The first thing that a child hears.</summary>
internal static class MenuSongs
{
    /// <summary>An easy stroll in C major.</summary>
    public static Song ComeAndPlay()
    {
        var call = new Phrase(
            "E5 - G5 E5 D5 C5 - G4 | A4 - C5 - F5 - - . | E5 - A5 E5 D5 C5 - E5 | D5 - - B4 G4 - . .",
            "C - | F - | Am - | G -");
        // Dm gives way to G in the middle of the third bar. The bass then takes the root G2, where
        // the fifth would repeat the D3 of Dm.
        var answer = new Phrase(
            "E5 - G5 E5 D5 C5 - G4 | A4 - C5 - A5 - - G5 | F5 - A4 - B4 - D5 - | C5 - - - - - . .",
            "C - | F - | Dm G | C -");
        var bridge = new Phrase(
            "A5 - - F5 C5 - F5 A5 | G5 - - E5 B4 - E5 G5 | F5 - - D5 A4 - D5 F5 | D5 - G5 - - - . .",
            "F - | Em - | Dm - | G -");
        // The third bar is D major, so the melody has F#5, while the bridge has F5 over Dm.
        var turn = new Phrase(
            "A5 - - F5 C5 - F5 A5 | G5 - - E5 C5 - E5 G5 | A5 - - F#5 D5 - F#5 A5 | G5 - D5 - B4 - . .",
            "F - | C - | D - | G -");
        return new Song("Come and Play", beatsPerMinute: 104, beatsPerBar: 4, stepsPerBeat: 2)
        {
            Level = 0.4f,
            Lead = Voice.MusicBox,
            Accompaniment =
            [
                new(Voice.Bass, Level: 0.42f, Lowest: "F2", "root - - . fifth - - ."),
                new(Voice.Marimba, Level: 0.2f, Lowest: "G3", ". . all . . mid all ."),
            ],
            Phrases = [call, answer, bridge, turn, call, answer],
        };
    }
}
