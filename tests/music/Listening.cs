namespace Cardlings.Tests;

/// <summary>Ways to measure a clip.</summary>
internal static class Listening
{
    public static float[] Render(SoundClip clip, int block = 1024)
    {
        // Not zeros: a clip must overwrite whatever the audio buffer held.
        var samples = new float[clip.SampleCount];
        Array.Fill(samples, 9);
        for (var offset = 0; offset < samples.Length; offset += block)
            clip.Read(offset, samples.AsSpan(offset, Math.Min(block, samples.Length - offset)));
        return samples;
    }

    public static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    /// <summary>The largest fourth difference. Soft tones all but vanish from it, while a jump is tripled.</summary>
    public static float Roughness(float[] s)
    {
        var worst = 0f;
        for (var i = 4; i < s.Length; i++)
            worst = Math.Max(worst, Math.Abs(s[i] - 4 * s[i - 1] + 6 * s[i - 2] - 4 * s[i - 3] + s[i - 4]));
        return worst;
    }

    /// <summary>From 0 for unrelated sounds to 1 for the same sound at any volume.</summary>
    public static double Likeness(float[] a, float[] b) => Math.Abs(Dot(a, b)) / Math.Sqrt(Dot(a, a) * Dot(b, b));

    private static double Dot(float[] a, float[] b) => a.Zip(b, (x, y) => (double)x * y).Sum();
}
