namespace Cardlings.Music;

/// <summary>
/// The sound effects. They keep to C, D, E, G and A, the notes that belong to the key of every tune. Their levels
/// leave room for one another: the end of a round plays most of them at once, and nothing limits the sum.
/// </summary>
public static class Effects
{
    public static SoundClip Click { get; } = new Score(nameof(Click), stepSeconds: 0.05)
        .Play(Voice.WoodBlock, 0.36f, "A5")
        .Once();

    public static SoundClip Select { get; } = new Score(nameof(Select), stepSeconds: 0.06)
        .Play(Voice.Marimba, 0.2f, "D5 G5")
        .Once();

    public static SoundClip Unselect { get; } = new Score(nameof(Unselect), stepSeconds: 0.07)
        .Play(Voice.Marimba, 0.18f, "D5 G4")
        .Once();

    public static SoundClip Correct { get; } = new Score(nameof(Correct), stepSeconds: 0.075)
        .Play(Voice.MusicBox, 0.14f, "E5 G5 C6 E6 -")
        .Once();

    // The marimba an octave up is for loudspeakers too small for the low note.
    public static SoundClip Wrong { get; } = new Score(nameof(Wrong), stepSeconds: 0.3)
        .Play(Voice.Bass, 0.22f, "G3")
        .Play(Voice.Marimba, 0.07f, "G4")
        .Once();

    // LevelUp and Clear start together, so they share a tempo and a harmony: a fanfare, and the chimes around it.
    private const double FanfareStep = 0.12;

    public static SoundClip LevelUp { get; } = new Score(nameof(LevelUp), FanfareStep)
        .Play(Voice.Marimba, 0.17f, "G4 . C5 E5 . C5 D5 . G5 . C6 - - -")
        .Play(Voice.Bass, 0.09f, "    C3 - -  -  - -  G3 - -  . C3 - - - -")
        .Once();

    public static SoundClip Clear { get; } = new Score(nameof(Clear), FanfareStep)
        .Play(Voice.Bell, 0.1f, "    . . G5 - - . G4 - D5 . E5 - - - - -")
        .Play(Voice.MusicBox, 0.07f, ". . .  . . . D6 . .  . G5 E6 G6 C7 - -")
        .Once();

    public static SoundClip Pop { get; } = new BubblePop(nameof(Pop));
}
