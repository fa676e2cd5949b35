namespace Forecourt.Engine.Audio.Synthesis;

/// <summary>A soft, medium-sized room: a bank of damped echoes, smeared by all-pass filters, a little different in each ear.</summary>
internal sealed class Reverb(int detune)
{
    private const float Feedback = 0.8f;
    private const float Damping = 0.35f;
    private const float Level = 0.12f;
    private const float TailSeconds = 3;

    /// <summary>Keeps a dying echo out of the denormal numbers, on which arithmetic crawls.</summary>
    private const float NoiseFloor = 1e-12f;

    // Lengths in samples: primes, so that the echoes do not line up into a pitch.
    private readonly float[][] echoes = Lines(detune, 1061, 1201, 1327, 1459, 1571, 1699);
    private readonly float[][] smears = Lines(detune, 211, 373, 541);
    private readonly float[] damped = new float[6];
    private int step;

    /// <summary>Adds the reverberation of <paramref name="send"/> to <paramref name="output"/>.</summary>
    public static void Apply(Vector2[] send, Vector2[] output, bool isLoop)
    {
        Reverb left = new(0), right = new(30);
        int runUp = isLoop ? Signal.ToSamples(TailSeconds) : 0;
        for (int i = -runUp; i < send.Length; i++)
        {
            // A loop starts with its own end still ringing.
            Vector2 input = send[(i % send.Length + send.Length) % send.Length];
            var wet = new Vector2(left.Next(input.X), right.Next(input.Y));
            if (i >= 0)
            {
                output[i] += wet * Level;
            }
        }
    }

    private static float[][] Lines(int extra, params int[] lengths) => [.. lengths.Select(length => new float[length + extra])];

    private float Next(float input)
    {
        float sum = 0;
        for (int i = 0; i < echoes.Length; i++)
        {
            ref float slot = ref echoes[i][step % echoes[i].Length];
            sum += slot;
            damped[i] = slot + (damped[i] - slot) * Damping;
            slot = input + damped[i] * Feedback + NoiseFloor;
        }

        foreach (float[] line in smears)
        {
            ref float slot = ref line[step % line.Length];
            float delayed = slot;
            slot = sum + delayed * 0.5f;
            sum = delayed - slot * 0.5f;
        }

        step++;
        return sum;
    }
}
