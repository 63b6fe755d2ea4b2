namespace Cardlings.Platform;

public interface IAudioOutput
{
    /// <summary>Starts a clip, over whatever else is sounding.</summary>
    IPlayback Play(SoundClip clip, float volume, bool loop);
}

/// <summary>One sounding of a clip. Once it has ended, its operations do nothing.</summary>
public interface IPlayback
{
    bool HasEnded { get; }

    void SetVolume(float volume);

    void SetPaused(bool paused);

    void Stop();
}
