/*
 * Keeps log lines, opened addresses and sounds in lists that tests can check. The host is its own
 * audio output. Play returns the very object it has stored, so later volume, pause and stop calls
 * show up in the list.
 */
namespace Cardlings.Tests;

/// <summary>A machine without a window that writes down what the game does to it.</summary>
public sealed class HeadlessHost : IHost, IAudioOutput
{
    public HeadlessHost() => Log = new Log(Lines.Add);

    public List<string> Lines { get; } = [];
    public List<RecordedSound> Sounds { get; } = [];
    public List<string> OpenedUrls { get; } = [];

    public Log Log { get; }
    public IAudioOutput Audio => this;
    public string SystemLanguage { get; init; } = "English";
    public bool IsMobile { get; init; }
    public bool IsOnline { get; set; } = true;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public IPlayback Play(SoundClip clip, float volume, bool loop)
    {
        Sounds.Add(new RecordedSound(clip, loop) { Volume = volume });
        return Sounds[^1];
    }
}

public sealed class RecordedSound(SoundClip clip, bool loops) : IPlayback
{
    public SoundClip Clip => clip;
    public bool Loops => loops;
    public float Volume { get; set; }
    public bool IsPaused { get; private set; }
    public bool HasEnded { get; private set; }

    public void SetVolume(float volume) => Volume = volume;

    public void SetPaused(bool paused) => IsPaused = paused;

    /// <summary>
    /// Only this call ends a sound. No clock runs here, so even a clip without a loop stays unended
    /// until it is stopped.
    /// </summary>
    public void Stop() => HasEnded = true;
}
