/*
 * Plays one clip through an SDL audio stream bound to a device. The constructor sets the callback
 * and volume before binding, since samples are pulled from then on. Feed runs on the audio thread
 * and alone moves position; isFullyRead tells the other methods that the clip has been handed
 * over. Stop, or StopIfDrained after the end, must be called to release the stream and handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Cardlings.Desktop;

/// <summary>One sounding clip. SDL's audio thread pulls its samples, so a slow frame never interrupts it.</summary>
internal sealed unsafe class Playback : IPlayback
{
    private const int BlockSamples = 1024;

    private readonly SDL_AudioDeviceID device;
    private readonly SoundClip clip;
    private readonly bool loop;
    /// <summary>
    /// Lets the static callback find this object, and keeps it from being collected until Stop.
    /// </summary>
    private GCHandle self;
    private SDL_AudioStream* stream;
    private int position;
    private volatile bool isFullyRead;

    /// <summary>Starts the clip. Without a device it has ended at once.</summary>
    public Playback(SDL_AudioDeviceID device, SoundClip clip, float volume, bool loop)
    {
        (this.device, this.clip, this.loop) = (device, clip, loop);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = clip.SampleRate };
        if (device != 0) stream = SDL_CreateAudioStream(&format, null);
        if (HasEnded) return;

        self = GCHandle.Alloc(this);
        SDL_SetAudioStreamGetCallback(stream, &OnHungry, GCHandle.ToIntPtr(self));
        SetVolume(volume);
        SetPaused(false);
    }

    public bool HasEnded => stream is null;

    public void SetVolume(float volume)
    {
        if (!HasEnded) SDL_SetAudioStreamGain(stream, volume);
    }

    public void SetPaused(bool paused)
    {
        if (HasEnded) return;
        if (paused) SDL_UnbindAudioStream(stream);
        else SDL_BindAudioStream(device, stream);
    }

    public void Stop()
    {
        if (HasEnded) return;
        // This waits for a callback in progress, so the handle is not freed under it.
        SDL_DestroyAudioStream(stream);
        stream = null;
        self.Free();
    }

    public void StopIfDrained()
    {
        // A stream that runs empty in mid-clip is not at its end, so both tests are needed.
        if (!HasEnded && isFullyRead && SDL_GetAudioStreamAvailable(stream) <= 0) Stop();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        ((Playback)GCHandle.FromIntPtr(handle).Target!).Feed(bytesWanted / sizeof(float));

    private void Feed(int wanted)
    {
        var block = stackalloc float[BlockSamples];
        while (wanted > 0 && !isFullyRead)
        {
            var count = Math.Min(Math.Min(wanted, BlockSamples), clip.SampleCount - position);
            clip.Read(position, new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
            wanted -= count;
            // Wraps to 0 at the end. For 2500 samples and 3000 wanted, blocks of 1024, 1024 and
            // 452 bring it there; a loop goes on with 500 more, and a single play stops.
            position = (position + count) % clip.SampleCount;
            if (position > 0 || loop) continue;
            // Tells SDL that no more is coming, so that it releases any samples held back for
            // conversion.
            SDL_FlushAudioStream(stream);
            isFullyRead = true;
        }
    }
}
