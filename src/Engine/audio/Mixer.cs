using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Forecourt.Engine.Audio;

/// <summary>
/// Sums the playing voices. The main thread calls <see cref="Add"/> and the audio thread <see cref="Read"/>; neither waits.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MaxOneShots = 32;
    private const float Ceiling = 0.95f;
    private const float LimiterRelease = 1 - 1 / (0.25f * SampleRate);

    private readonly ConcurrentQueue<Voice> arrivals = new();
    private readonly List<Voice> voices = new(2 * MaxOneShots);
    private float recentPeak = Ceiling;

    /// <summary>The mixer that the speakers play. Null where there are none: then no sound is ever synthesised.</summary>
    public static Mixer? Output { get; set; }

    public void Add(Voice voice) => arrivals.Enqueue(voice);

    /// <summary>Fills <paramref name="samples"/> with the next interleaved left and right samples, all within -1 to 1.</summary>
    public void Read(Span<float> samples)
    {
        while (arrivals.TryDequeue(out Voice? voice))
        {
            if (voice.Loop || voices.Count < MaxOneShots)
            {
                voices.Add(voice);
            }
        }

        samples.Clear();
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(frames))
            {
                voices.RemoveAt(i);
            }
        }

        Limit(frames);
    }

    /// <summary>Turns a pile-up of sounds down instead of letting it clip.</summary>
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            recentPeak = MathF.Max(MathF.Max(peak, Ceiling), recentPeak * LimiterRelease);
            frame *= Ceiling / recentPeak;
        }
    }
}
