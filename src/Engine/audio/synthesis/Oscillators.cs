namespace Forecourt.Engine.Audio.Synthesis;

/// <summary>The raw material of every sound. Meant for <c>using static</c>.</summary>
public static class Oscillators
{
    public static Signal Sine(float seconds, float hertz) => Sine(seconds, _ => hertz);

    public static Signal Sine(float seconds, Contour hertz) => Run(seconds, hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(float seconds, float hertz) => Saw(seconds, _ => hertz);

    public static Signal Saw(float seconds, Contour hertz) => Run(seconds, hertz, SmoothSaw);

    public static Signal Square(float seconds, float hertz) => Square(seconds, _ => hertz);

    public static Signal Square(float seconds, Contour hertz) =>
        Run(seconds, hertz, (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + 0.5f) % 1, step));

    /// <summary>White noise. It has a generator of its own, so it sounds the same in every run and takes no draws from the game.</summary>
    public static Signal Noise(float seconds, int seed = 1)
    {
        var signal = new Signal(seconds);
        var random = new Random(seed);
        foreach (ref float sample in signal.Samples.AsSpan())
        {
            sample = random.NextSingle() * 2 - 1;
        }

        return signal;
    }

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its pitch: electric pianos, bells and chimes.</summary>
    public static Signal Fm(float seconds, float hertz, float ratio, Contour depth)
    {
        var signal = new Signal(seconds);
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            double angle = Math.Tau * hertz * i / Mixer.SampleRate;
            signal.Samples[i] = (float)Math.Sin(angle + depth(i * Signal.SecondsPerSample) * Math.Sin(angle * ratio));
        }

        return signal;
    }

    /// <summary>Something struck, as its ringing partials: each a multiple of the pitch, with its level and decay time.</summary>
    public static Signal Struck(float seconds, float hertz, params ReadOnlySpan<(float Ratio, float Level, float Decay)> partials)
    {
        var signal = new Signal(seconds);
        foreach ((float ratio, float level, float decay) in partials)
        {
            if (hertz * ratio < Mixer.SampleRate / 2f)
            {
                signal.Plus(Sine(MathF.Min(seconds, decay * 9), hertz * ratio).Decay(decay), level);
            }
        }

        return signal.Fade(0, seconds / 4);
    }

    /// <summary>Slides from one value to another in equal musical steps, and stays there.</summary>
    public static Contour Glide(float from, float to, float seconds) => t => from * MathF.Pow(to / from, MathF.Min(t / seconds, 1));

    /// <summary>Moves fast at first and settles on <paramref name="to"/>, like the pitch of a drum.</summary>
    public static Contour Settle(float from, float to, float seconds) => t => to + (from - to) * MathF.Exp(-t / seconds);

    /// <summary>Swings around a value by <paramref name="share"/> of it.</summary>
    public static Contour Wobble(float centre, float share, float hertz) => t => centre * (1 + share * MathF.Sin(MathF.Tau * hertz * t));

    /// <summary>Eases from each point to the next.</summary>
    public static Contour Through(params (float Time, float Value)[] points) => t =>
    {
        for (int i = 1; i < points.Length; i++)
        {
            if (t < points[i].Time)
            {
                float part = MathF.Max(0, (t - points[i - 1].Time) / (points[i].Time - points[i - 1].Time));
                return float.Lerp(points[i - 1].Value, points[i].Value, part * part * (3 - 2 * part));
            }
        }

        return points[^1].Value;
    };

    private static Signal Run(float seconds, Contour hertz, Func<float, float, float> wave)
    {
        var signal = new Signal(seconds);
        double phase = 0;
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            float step = hertz(i * Signal.SecondsPerSample) * Signal.SecondsPerSample;
            signal.Samples[i] = wave((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }

        return signal;
    }

    /// <summary>A sawtooth with its jump rounded over two samples; a sharp one would alias into a hiss.</summary>
    private static float SmoothSaw(float phase, float step)
    {
        float afterJump = MathF.Max(0, 1 - phase / step);
        float beforeJump = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }
}
