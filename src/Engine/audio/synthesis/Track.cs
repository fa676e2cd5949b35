namespace Forecourt.Engine.Audio.Synthesis;

/// <summary>The stereo timeline on which a clip is put together. In a loop, whatever runs past the end comes in at the beginning.</summary>
public sealed class Track
{
    private const float MaxPeak = 0.89f;
    private const float BedOverlap = 0.1f;

    private readonly Vector2[] frames;
    private readonly Vector2[] reverbSend;
    private readonly bool isLoop;

    private Track(float seconds, bool isLoop)
    {
        Seconds = seconds;
        frames = new Vector2[Signal.ToSamples(seconds)];
        reverbSend = new Vector2[frames.Length];
        this.isLoop = isLoop;
    }

    public float Seconds { get; }

    /// <summary>How much of what is added from now on goes to the reverb, 0 to 1.</summary>
    public float Room { get; set; }

    /// <summary>A clip that plays once. <paramref name="loudness"/> is what <see cref="Meter.Loudness"/> will read.</summary>
    public static AudioClip Once(string name, float seconds, float loudness, Action<Track> record) =>
        new(name, seconds, () => new Track(seconds, isLoop: false).Render(record, loudness));

    /// <summary>A clip that loops without a seam.</summary>
    public static AudioClip Loop(string name, float seconds, float loudness, Action<Track> record) =>
        new(name, seconds, () => new Track(seconds, isLoop: true).Render(record, loudness), isSeamless: true);

    /// <summary>Places a signal, with its edges softened. <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public Track Add(float time, Signal signal, float gain = 1, float pan = 0)
    {
        const int EdgeIn = 32, EdgeOut = 256;
        float[] samples = signal.Samples;
        Vector2 level = Panned(gain, pan);
        int start = Signal.ToSamples(time);
        int count = isLoop ? samples.Length : Math.Min(samples.Length, frames.Length - start);
        for (int i = 0; i < count; i++)
        {
            float edge = MathF.Min(1, MathF.Min((float)i / EdgeIn, (float)(count - 1 - i) / EdgeOut));
            Write(start + i, level * (samples[i] * edge));
        }

        return this;
    }

    /// <summary>Lays a steady sound under the whole loop. <paramref name="make"/> is given the seconds to make.</summary>
    public Track Bed(Func<float, Signal> make, float gain = 1, float pan = 0)
    {
        float[] samples = make(Seconds + BedOverlap).Samples;
        int overlap = samples.Length - frames.Length;
        float likeness = Correlation(samples.AsSpan(0, overlap), samples.AsSpan(frames.Length));
        for (int i = 0; i < overlap; i++)
        {
            // A hum adds up across the cross-fade and a hiss does not; this keeps the level of either steady.
            float head = (float)i / overlap, tail = 1 - head;
            float power = head * head + tail * tail + 2 * head * tail * MathF.Max(0, likeness);
            samples[i] = (samples[i] * head + samples[frames.Length + i] * tail) / MathF.Sqrt(power);
        }

        Vector2 level = Panned(gain, pan);
        for (int i = 0; i < frames.Length; i++)
        {
            Write(i, level * samples[i]);
        }

        return this;
    }

    /// <summary>
    /// Strews small sounds over a stretch of time: bubbles, sparks, splinters. <paramref name="grain"/> gets a random 0 to 1.
    /// </summary>
    public Track Scatter(int count, float from, float to, float gain, Func<float, Signal> grain)
    {
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            float progress = (i + random.NextSingle()) / count;
            float level = gain * (0.4f + 0.6f * random.NextSingle()) * (isLoop ? 1 : 1 - 0.8f * progress);
            Add(float.Lerp(from, to, progress), grain(random.NextSingle()), level, random.NextSingle() - 0.5f);
        }

        return this;
    }

    private static Vector2 Panned(float gain, float pan) => gain * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));

    private static float Correlation(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        float shared = 0, powerA = 0, powerB = 0;
        for (int i = 0; i < a.Length; i++)
        {
            shared += a[i] * b[i];
            powerA += a[i] * a[i];
            powerB += b[i] * b[i];
        }

        return shared / (MathF.Sqrt(powerA * powerB) + 1e-9f);
    }

    private void Write(int index, Vector2 frame)
    {
        index %= frames.Length;
        frames[index] += frame;
        reverbSend[index] += frame * Room;
    }

    private Vector2[] Render(Action<Track> record, float loudness)
    {
        record(this);
        Reverb.Apply(reverbSend, frames, isLoop);
        if (!isLoop)
        {
            FadeTail();
        }

        float gain = MathF.Min(loudness / Meter.Loudness(frames), MaxPeak / Meter.Peak(frames));
        foreach (ref Vector2 frame in frames.AsSpan())
        {
            frame *= gain;
        }

        return frames;
    }

    private void FadeTail()
    {
        int count = frames.Length / 5;
        for (int i = 0; i < count; i++)
        {
            frames[^(i + 1)] *= (float)i / count;
        }
    }
}
