/*
 * Plays interleaved stereo float samples on the default output through an SDL audio stream.
 * TryOpen quiets ALSA, starts SDL's audio and wraps the stream; the caller then pushes samples
 * with Queue and reads QueuedFrames to see how much still waits.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>The system's default sound output.</summary>
internal sealed unsafe class SdlSound : ISoundDevice, IDisposable
{
    private const int Channels = 2;

    private readonly SDL_AudioStream* stream;

    private SdlSound(SDL_AudioStream* stream)
    {
        this.stream = stream;
        // SDL opens the device paused, so without this the queue would only grow.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>
    /// A frame is 2 floats, 8 bytes: 4096 queued bytes give 512. SDL's -1 on failure becomes 0.
    /// </summary>
    public int QueuedFrames => Math.Max(0, SDL_GetAudioStreamQueued(stream)) / (Channels * sizeof(float));

    /// <returns>Null when the machine has no sound output.</returns>
    public static SdlSound? TryOpen()
    {
        // Must precede the audio start, which may already make ALSA print.
        SilenceAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = ISoundDevice.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        return stream != null ? new SdlSound(stream) : null;
    }

    /// <summary>
    /// The length counts single floats, two to a frame.
    /// </summary>
    public void Queue(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
        {
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    // On a machine without a sound card ALSA prints a screenful of its own internals.
    private static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
