namespace Cardlings.Platform;

/// <summary>A clip that is held whole in memory.</summary>
public sealed class SampledClip(string name, float[] data, int sampleRate) : SoundClip(name, data.Length, sampleRate)
{
    public override void Read(int offset, Span<float> samples) => data.AsSpan(offset, samples.Length).CopyTo(samples);
}
