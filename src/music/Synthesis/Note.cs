using System.Runtime.CompilerServices;

namespace Cardlings.Music;

/// <summary>One struck note, which can work out any stretch of its sound without the stretch before.</summary>
internal sealed class Note(Voice voice, int key, float level, double startSeconds, double heldSeconds)
{
    private const int Rate = SynthClip.Rate;

    private readonly Oscillator[] oscillators = voice.TunedTo(key);

    /// <summary>The sample of its clip at which it is struck.</summary>
    public readonly int Start = (int)Math.Round(startSeconds * Rate);

    /// <summary>Samples from the strike until it has faded out.</summary>
    public readonly int Length = (int)((heldSeconds + voice.Release) * Rate);

    /// <summary>Adds its sound from <paramref name="age"/> samples after the strike, which may be negative.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<Vector<float>> mix, int age)
    {
        Span<Vector<float>> tone = stackalloc Vector<float>[mix.Length];
        tone.Clear();
        foreach (var oscillator in oscillators) oscillator.AddTo(tone, age, level);

        var ages = Vector<float>.Indices + new Vector<float>(age);
        var end = new Vector<float>(Length);
        float attackSlope = 1 / (voice.Attack * Rate), releaseSlope = 1 / (voice.Release * Rate);
        for (var i = 0; i < mix.Length; i++)
        {
            mix[i] += tone[i] * Ease(ages * attackSlope) * Ease((end - ages) * releaseSlope);
            ages += new Vector<float>(Vector<float>.Count);
        }
    }

    /// <summary>Rises from 0 to 1 without corners, which would be heard as ticks, and is flat outside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<float> Ease(Vector<float> t)
    {
        t = Vector.ClampNative(t, Vector<float>.Zero, Vector<float>.One);
        return t * t * (new Vector<float>(3) - t - t);
    }
}
