namespace Forecourt.Engine.Audio;

/// <summary>One playing of a clip. The main thread steers it; the audio thread mixes it and glides through every change.</summary>
public sealed class Voice(AudioClip clip, Vector2 gain, bool loop = false)
{
    private const float GlidePerFrame = 1 / (0.03f * Mixer.SampleRate);
    private const float FramesInEdge = 0.008f * Mixer.SampleRate;

    private readonly Task<Vector2[]> frames = clip.Prepare();
    private volatile float leftTarget = gain.X;
    private volatile float rightTarget = gain.Y;
    private volatile bool isLooping = loop;
    private volatile bool isStopping;

    // A seamless clip begins in mid-wave, so it has to be faded in. Any other brings its own attack.
    private Vector2 currentGain = clip.IsSeamless ? Vector2.Zero : gain;
    private bool isLastPass = !loop;
    private int position;

    public bool Loop
    {
        get => isLooping;
        set => isLooping = value;
    }

    /// <summary>Sets the level in the left (x) and right (y) ear.</summary>
    public void SetGain(Vector2 value) => (leftTarget, rightTarget) = (value.X, value.Y);

    public void Stop() => isStopping = true;

    /// <summary>Adds the next frames to <paramref name="output"/>. False once the voice has ended.</summary>
    internal bool MixInto(Span<Vector2> output)
    {
        if (!frames.IsCompletedSuccessfully)
        {
            return !frames.IsCompleted && !isStopping;
        }

        // Finished, as tested above, so this does not wait.
        Vector2[] source = frames.Result;
        bool stopping = isStopping;
        Vector2 target = stopping ? Vector2.Zero : new Vector2(leftTarget, rightTarget);
        var glide = new Vector2(GlidePerFrame);
        foreach (ref Vector2 frame in output)
        {
            if (position == source.Length)
            {
                if (isLastPass)
                {
                    return false;
                }

                position = 0;
            }

            currentGain += Vector2.Clamp(target - currentGain, -glide, glide);
            float edge = EdgeFade(source.Length - position);
            frame += source[position++] * currentGain * edge;
        }

        return !stopping || currentGain != Vector2.Zero;
    }

    /// <summary>Fades the very end of the last pass. Inside that fade it is too late to change one's mind about looping.</summary>
    private float EdgeFade(int framesLeft)
    {
        if (framesLeft > FramesInEdge)
        {
            isLastPass = !isLooping;
            return 1;
        }

        return isLastPass ? framesLeft / FramesInEdge : 1;
    }
}
