namespace Forecourt.Engine.Audio;

/// <summary>The ears for positional sounds: they are heard from this component's node.</summary>
public sealed class AudioListener : Component
{
    private const float FullVolumeDistance = 14;
    private const float SilentDistance = 60;
    private const float WidestPan = 0.5f;

    private static AudioListener? current;

    /// <summary>How loud a sound at <paramref name="position"/> is in the left (x) and right (y) ear.</summary>
    public static Vector2 GainAt(Vector3 position)
    {
        if (current is null)
        {
            return Vector2.One;
        }

        Vector3 offset = position - current.Node.Position;
        float nearness = Math.Clamp((SilentDistance - offset.Length()) / (SilentDistance - FullVolumeDistance), 0, 1);
        float pan = WidestPan * Math.Clamp(Vector3.Dot(offset, current.Node.Right) / FullVolumeDistance, -1, 1);
        return nearness * nearness * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan));
    }

    protected override void OnEnable() => current = this;

    protected override void OnDisable() => current = current == this ? null : current;
}
