/*
 * Opens the default playback device once and starts a Playback on it for each sound. Play adds to
 * a list that DesktopGame has ReleaseEnded prune after every engine frame, and Dispose stops
 * whatever is left before it closes the device.
 */
using SDL;
using static SDL.SDL3;

namespace Cardlings.Desktop;

/// <summary>The default sound device. Each sound is a stream of its own, which SDL resamples and mixes.</summary>
internal sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    private readonly List<Playback> playing = [];
    private readonly SDL_AudioDeviceID device;

    public Speakers(Log log)
    {
        AlsaChatter.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        // Zero covers both failures: either the audio subsystem did not start and the field kept
        // its default, or the device did not open.
        if (device == 0) log.Error($"There is no sound device, so the game is silent ({SDL_GetError()}).");
    }

    public IPlayback Play(SoundClip clip, float volume, bool loop)
    {
        var playback = new Playback(device, clip, volume, loop);
        playing.Add(playback);
        return playback;
    }

    public void ReleaseEnded()
    {
        foreach (var playback in playing) playback.StopIfDrained();
        playing.RemoveAll(static playback => playback.HasEnded);
    }

    public void Dispose()
    {
        playing.ForEach(static playback => playback.Stop());
        if (device != 0) SDL_CloseAudioDevice(device);
    }
}
