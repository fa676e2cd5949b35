/*
 * Feeds the sound device on demand: the constructor opens an SDL stream and puts a mixer in the
 * static Mixer.Output, and SDL then calls Feed, which copies blocks from that mixer into the
 * stream. Dispose undoes both. When no stream opens, Mixer.Output is not set.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Forecourt.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Forecourt.Desktop.Window;

/// <summary>Plays the mixer on the default sound device. Without one the game runs silently.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int SamplesAtOnce = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;

    public Speakers()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }

        if (stream == null)
        {
            Log.Info($"There is no sound device, so the game runs silently ({SDL_GetError()}).");
            return;
        }

        // The stream opens paused, so the mixer is in place before the first Feed.
        Mixer.Output = new Mixer();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Goes first, so that Feed no longer runs when its mixer is taken away.
        SDL_DestroyAudioStream(stream);
        Mixer.Output = null;
    }

    /// <summary>Called on the audio thread whenever the device wants more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        // Rounds up to whole blocks of 2048 bytes per channel: a mono request for 2049 bytes gets
        // 4096, and the stream queues the surplus.
        for (; wantedBytes > 0; wantedBytes -= SamplesAtOnce * sizeof(float))
        {
            Mixer.Output?.Read(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
