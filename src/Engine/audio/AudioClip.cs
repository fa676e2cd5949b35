namespace Forecourt.Engine.Audio;

/// <summary>
/// A sound and the recipe that makes it. The length is known beforehand, so a game without speakers never runs the recipe.
/// </summary>
/// <param name="synthesise">Makes the stereo frames (x left, y right) at <see cref="Mixer.SampleRate"/>. Runs on a worker thread.</param>
public sealed class AudioClip(string name, float duration, Func<Vector2[]> synthesise, bool isSeamless = false)
{
    private readonly Lazy<Task<Vector2[]>> frames = new(() => Task.Run(synthesise));

    public string Name { get; } = name;

    /// <summary>Seconds in one pass.</summary>
    public float Duration { get; } = duration;

    /// <summary>Whether the end runs into the beginning, so that the clip can loop.</summary>
    public bool IsSeamless { get; } = isSeamless;

    /// <summary>Starts the synthesis on the first call. The result is kept for the life of the process.</summary>
    public Task<Vector2[]> Prepare() => frames.Value;

    public override string ToString() => Name;
}
