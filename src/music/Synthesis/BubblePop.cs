namespace Cardlings.Music;

/// <summary>A sine wave that glides up as it dies away, as a bubble's ring does when it reaches the air.</summary>
internal sealed class BubblePop(string name) : SoundClip(name, (int)(Seconds * SynthClip.Rate), SynthClip.Rate)
{
    private const float Seconds = 0.11f;
    private const float Attack = 0.003f;
    private const float FromHertz = 380;
    private const float ToHertz = 1700;
    private const float Level = 0.21f;

    // It is so short that working out each sample in full costs nothing worth saving.
    public override void Read(int offset, Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)(offset + i) / SampleRate;
            var progress = time / Seconds;
            var cycles = time * float.Lerp(FromHertz, ToHertz, progress / 2); // The mean frequency so far.
            var envelope = Math.Min(time / Attack, 1) * (1 - progress) * (1 - progress);
            samples[i] = Level * envelope * MathF.Sin(MathF.Tau * cycles);
        }
    }
}
