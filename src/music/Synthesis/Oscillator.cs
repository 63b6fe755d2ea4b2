using System.Runtime.CompilerServices;

namespace Cardlings.Music;

/// <summary>
/// One partial at one pitch. A dying sine wave is a point that spirals inwards: once its place is known, each
/// further vector of samples is one more turn of the spiral, which takes four multiplications and no trigonometry.
/// </summary>
internal sealed class Oscillator
{
    private const float Inaudible = 1e-4f;

    // The overtones of high notes would be piercing up here, above all to young ears.
    private const double ShrillHertz = 6500;

    private readonly float strength;
    private readonly double radiansPerSample;
    private readonly double decayPerSample;

    // Where a point that starts at (1, 0) is after 0, 1, 2... samples, up to one whole vector.
    private readonly float[] xs = new float[Vector<float>.Count + 1];
    private readonly float[] ys = new float[Vector<float>.Count + 1];

    public Oscillator(Partial partial, double noteHertz)
    {
        var hertz = noteHertz * partial.Ratio;
        strength = hertz < ShrillHertz ? partial.Level : 0;
        radiansPerSample = Math.Tau * hertz / SynthClip.Rate;
        decayPerSample = 1.0 / (partial.Decay * SynthClip.Rate);
        for (var i = 0; i < xs.Length; i++)
        {
            xs[i] = (float)(Math.Exp(-decayPerSample * i) * Math.Cos(radiansPerSample * i));
            ys[i] = (float)(Math.Exp(-decayPerSample * i) * Math.Sin(radiansPerSample * i));
        }
    }

    /// <summary>Adds the wave from <paramref name="age"/> samples after the strike.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<Vector<float>> sound, int age, float level)
    {
        var radius = level * strength * MathF.Exp((float)(-decayPerSample * age));
        if (radius < Inaudible) return;

        var (sin, cos) = Math.SinCos(radiansPerSample * age);
        Vector<float> x = new(xs), y = new(ys), turnX = new(xs[^1]), turnY = new(ys[^1]);
        (x, y) = Turn(x, y, new(radius * (float)cos), new(radius * (float)sin));
        for (var i = 0; i < sound.Length; i++)
        {
            sound[i] += y;
            (x, y) = Turn(x, y, turnX, turnY);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector<float> X, Vector<float> Y) Turn(
        Vector<float> x, Vector<float> y, Vector<float> byX, Vector<float> byY) =>
        (x * byX - y * byY, x * byY + y * byX);
}
