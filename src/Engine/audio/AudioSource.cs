namespace Forecourt.Engine.Audio;

/// <summary>
/// Plays one clip of its own, and any number of one-shots over it. Whether it is playing is reckoned in game time,
/// so the game behaves the same with and without speakers.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private double? startTime;
    private double endTime;

    static AudioSource() => Runtime.ResetOnShutdown(() => Played = null);

    /// <summary>Raised for every sound that starts, heard or not.</summary>
    public static event Action<AudioClip>? Played;

    /// <summary>Replacing the clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>Cleared while the clip plays, it lets the current pass finish.</summary>
    public bool Loop
    {
        get;
        set
        {
            bool wasPlaying = IsPlaying;
            field = value;
            if (wasPlaying)
            {
                PlanEnd();
                voice?.Loop = value;
            }
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>Fades with the distance from the <see cref="AudioListener"/>.</summary>
    public bool IsPositional { get; init; }

    /// <summary>Whether <see cref="Clip"/> is playing. One-shots do not count.</summary>
    public bool IsPlaying => startTime is not null && Clock.Time < endTime;

    private Vector2 Gain => Volume * (IsPositional ? AudioListener.GainAt(Node.Position) : Vector2.One);

    /// <summary>Plays a clip once at a point of the world.</summary>
    public static void PlayAt(AudioClip clip, Vector3 position) => Sound(clip, AudioListener.GainAt(position), loop: false);

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            startTime = Clock.Time;
            PlanEnd();
            voice = Sound(Clip, Gain, Loop);
        }
    }

    /// <summary>Stops <see cref="Clip"/>. One-shots ring out.</summary>
    public void Stop()
    {
        voice?.Stop();
        (voice, startTime) = (null, null);
    }

    public void PlayOneShot(AudioClip clip) => Sound(clip, Gain, loop: false);

    protected override void OnLateUpdate() => voice?.SetGain(Gain);

    protected override void OnDisable() => Stop();

    private static Voice? Sound(AudioClip clip, Vector2 gain, bool loop)
    {
        Played?.Invoke(clip);
        if (Mixer.Output is not { } mixer)
        {
            return null;
        }

        var voice = new Voice(clip, gain, loop);
        mixer.Add(voice);
        return voice;
    }

    private void PlanEnd()
    {
        double start = startTime!.Value;
        double passes = Math.Floor((Clock.Time - start) / Clip!.Duration) + 1;
        endTime = Loop ? double.PositiveInfinity : start + passes * Clip.Duration;
    }
}
