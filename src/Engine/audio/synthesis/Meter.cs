namespace Forecourt.Engine.Audio.Synthesis;

/// <summary>Measures finished sound.</summary>
public static class Meter
{
    private const int Window = Mixer.SampleRate / 10;

    public static float Peak(ReadOnlySpan<Vector2> frames)
    {
        Vector2 peak = Vector2.Zero;
        foreach (Vector2 frame in frames)
        {
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        }

        return MathF.Max(peak.X, peak.Y);
    }

    /// <summary>The root mean square of the loudest tenth of a second, which is roughly what the ear takes for the level.</summary>
    public static float Loudness(ReadOnlySpan<Vector2> frames)
    {
        double energy = 0, most = 0;
        for (int i = 0; i < frames.Length; i++)
        {
            energy += frames[i].LengthSquared() - (i >= Window ? frames[i - Window].LengthSquared() : 0);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / (Window * Mixer.Channels));
    }

    /// <summary>The largest change from one frame to the next. A click is a step far larger than those around it.</summary>
    public static float LargestStep(ReadOnlySpan<Vector2> frames)
    {
        float largest = 0;
        for (int i = 1; i < frames.Length; i++)
        {
            largest = MathF.Max(largest, Vector2.Distance(frames[i], frames[i - 1]));
        }

        return largest;
    }
}
