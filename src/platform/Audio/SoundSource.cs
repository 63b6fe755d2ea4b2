namespace Cardlings.Platform;

/// <summary>Plays one clip of its own, and any number of one-off clips beside it.</summary>
public sealed class SoundSource : Component
{
    private readonly List<IPlayback> oneOffs = [];
    private IPlayback? playback;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            playback?.SetVolume(Loudness);
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            playback?.SetVolume(Loudness);
        }
    }

    private float Loudness => Mute ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        playback?.Stop();
        playback = Clip is null ? null : Engine.Host.Audio.Play(Clip, Loudness, Loop);
    }

    public void Pause() => playback?.SetPaused(true);

    /// <summary>Goes on after a pause, or else plays.</summary>
    public void Resume()
    {
        if (playback is { HasEnded: false }) playback.SetPaused(false);
        else Play();
    }

    public void PlayOnce(SoundClip clip, float volumeScale = 1)
    {
        oneOffs.RemoveAll(static each => each.HasEnded);
        oneOffs.Add(Engine.Host.Audio.Play(clip, Loudness * volumeScale, loop: false));
    }

    /// <summary>Silences everything that the source is playing.</summary>
    public void Stop()
    {
        playback?.Stop();
        oneOffs.ForEach(static each => each.Stop());
    }
}
