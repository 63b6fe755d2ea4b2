namespace Cardlings.Music;

/// <summary>One sine wave in a voice, dying away from the moment the note is struck.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Level">Its amplitude at the strike.</param>
/// <param name="Decay">Seconds in which it falls to about a third.</param>
internal sealed record Partial(float Ratio, float Level, float Decay);

/// <summary>An instrument. High partials die first, which is what makes it sound struck and soft.</summary>
internal sealed class Voice(float attack, float release, params Partial[] partials)
{
    // The slightly sharp twin beats slowly against the fundamental, for a shimmer.
    public static readonly Voice Bell = new(attack: 0.006f, release: 0.5f,
        new(1, 0.8f, 0.9f), new(1.003f, 0.2f, 1.1f), new(2, 0.25f, 0.45f), new(3, 0.1f, 0.2f),
        new(4.2f, 0.04f, 0.07f));

    // A marimba's bars are carved so that their first overtone is two octaves up.
    public static readonly Voice Marimba = new(attack: 0.004f, release: 0.2f,
        new(1, 1, 0.32f), new(2, 0.08f, 0.15f), new(4, 0.2f, 0.055f), new(9.2f, 0.025f, 0.015f));

    public static readonly Voice MusicBox = new(attack: 0.003f, release: 0.4f,
        new(1, 1, 0.65f), new(2, 0.16f, 0.35f), new(3, 0.06f, 0.2f), new(6.27f, 0.06f, 0.05f));

    // Small loudspeakers lose the fundamental; the ear rebuilds it from the overtones.
    public static readonly Voice Bass = new(attack: 0.014f, release: 0.12f,
        new(1, 1, 0.7f), new(2, 0.45f, 0.45f), new(3, 0.18f, 0.25f), new(4, 0.06f, 0.15f));

    public static readonly Voice WoodBlock = new(attack: 0.002f, release: 0.03f,
        new(1, 1, 0.022f), new(2.4f, 0.25f, 0.009f));

    // Thousands of notes share a few dozen keys. Two threads that fill one slot at once do no harm.
    private readonly Oscillator[]?[] byKey = new Oscillator[128][];

    /// <summary>Seconds to fade in.</summary>
    public float Attack => attack;

    /// <summary>Seconds to fade out once the written length is over.</summary>
    public float Release => release;

    public Oscillator[] TunedTo(int key) => byKey[key] ?? Tune(key);

    private Oscillator[] Tune(int key)
    {
        var hertz = 440 * Math.Pow(2, (key - 69) / 12.0);
        return byKey[key] = Array.ConvertAll(partials, partial => new Oscillator(partial, hertz));
    }
}
