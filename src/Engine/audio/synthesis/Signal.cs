namespace Forecourt.Engine.Audio.Synthesis;

/// <summary>A value that changes over a sound: a pitch, a cutoff, a level. Its argument is the time in seconds.</summary>
public delegate float Contour(float time);

/// <summary>A mono sound being made. Every operation works in place and returns the signal, so a recipe reads as one chain.</summary>
public sealed class Signal(float seconds)
{
    public const float SecondsPerSample = 1f / Mixer.SampleRate;

    /// <summary>Filters are retuned once in this many samples, which is too often to hear and far cheaper.</summary>
    private const int RetuneInterval = 16;

    public float[] Samples { get; } = new float[ToSamples(seconds)];

    public float Seconds { get; } = seconds;

    public static int ToSamples(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    /// <summary>Multiplies the signal by a level that changes over time.</summary>
    public Signal Shape(Contour level)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= level(i * SecondsPerSample);
        }

        return this;
    }

    /// <summary>Dies away like something struck, to about a third in every <paramref name="seconds"/>.</summary>
    public Signal Decay(float seconds)
    {
        double level = 1;
        double ratio = Math.Exp(-SecondsPerSample / seconds);
        foreach (ref float sample in Samples.AsSpan())
        {
            sample *= (float)level;
            level *= ratio;
        }

        return this;
    }

    /// <summary>
    /// Rises from silence over the first <paramref name="attack"/> seconds and sinks back over the last <paramref name="release"/>.
    /// </summary>
    public Signal Fade(float attack, float release)
    {
        int rising = Math.Min(ToSamples(attack), Samples.Length);
        int falling = Math.Min(ToSamples(release), Samples.Length);
        for (int i = 0; i < rising; i++)
        {
            Samples[i] *= Ramp(i, rising);
        }

        for (int i = 0; i < falling; i++)
        {
            Samples[^(i + 1)] *= Ramp(i, falling);
        }

        return this;
    }

    /// <summary>Makes the level pulse; at a <paramref name="depth"/> of 1 it dips to silence.</summary>
    public Signal Tremolo(float hertz, float depth) => Shape(t => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * t)));

    /// <summary>Overdrives the signal, which adds grit and keeps it within -1 to 1.</summary>
    public Signal Drive(float amount)
    {
        foreach (ref float sample in Samples.AsSpan())
        {
            sample = MathF.Tanh(sample * amount);
        }

        return this;
    }

    /// <summary>Mixes another signal in, as far as it fits.</summary>
    public Signal Plus(Signal other, float gain = 1)
    {
        other.Fade(0, 0.004f);
        for (int i = Math.Min(Samples.Length, other.Samples.Length) - 1; i >= 0; i--)
        {
            Samples[i] += other.Samples[i] * gain;
        }

        return this;
    }

    public Signal LowPass(float hertz, float resonance = 0.7f) => LowPass(_ => hertz, resonance);

    public Signal LowPass(Contour hertz, float resonance = 0.7f) => Filter(hertz, resonance, Vector3.UnitX);

    public Signal BandPass(float hertz, float resonance = 1) => BandPass(_ => hertz, resonance);

    public Signal BandPass(Contour hertz, float resonance = 1) => Filter(hertz, resonance, Vector3.UnitY);

    public Signal HighPass(float hertz) => Filter(_ => hertz, 0.7f, Vector3.UnitZ);

    private static float Ramp(int step, int steps) => 0.5f - 0.5f * MathF.Cos(MathF.PI * step / steps);

    /// <summary>A state-variable filter, which stays stable while it is swept. <paramref name="mix"/> weighs low, band and high.</summary>
    private Signal Filter(Contour hertz, float resonance, Vector3 mix)
    {
        float damping = 1 / resonance;
        float tuning = 0, bandState = 0, lowState = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % RetuneInterval == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz(i * SecondsPerSample) * SecondsPerSample, 0.0002f, 0.45f));
            }

            float high = (Samples[i] - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
            float band = tuning * high + bandState;
            float low = tuning * band + lowState;
            bandState = tuning * high + band;
            lowState = tuning * band + low;
            Samples[i] = Vector3.Dot(new Vector3(low, band * damping, high), mix);
        }

        return this;
    }
}
