namespace Cardlings.Platform;

/// <summary>A mono sound. It is read a little at a time while it plays, so it need not exist as a whole.</summary>
public abstract class SoundClip(string name, int sampleCount, int sampleRate)
{
    public string Name => name;
    public int SampleCount => sampleCount;
    public int SampleRate => sampleRate;

    /// <summary>
    /// Fills <paramref name="samples"/> from <paramref name="offset"/> on; the range lies within the clip.
    /// Called on the audio thread, possibly for several playbacks of the same clip.
    /// </summary>
    public abstract void Read(int offset, Span<float> samples);
}
