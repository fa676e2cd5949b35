namespace Forecourt.Content.Town.Layout;

/// <summary>How the camera looks at the town, and where it stands to frame each part of it.</summary>
public static class TownView
{
    public const float Pitch = 42;
    public const float Yaw = 15;
    public const float WidestZoom = 34;

    /// <summary>How far above the middle of the screen a showroom panel leaves room, as a share of the screen's height.</summary>
    public const float AbovePanel = 0.215f;

    public static readonly Vector3 StartPosition = GlobalDataManager.FirstCameraPosition;
    public static readonly Quaternion Rotation = Rotations.FromEuler(Pitch, Yaw, 0);

    private static readonly Vector3 Forward = Vector3.Transform(Vector3.UnitZ, Rotation);
    private static readonly Vector3 Up = Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>
    /// Where the player can bring the middle of the view, in the scene. Even at the widest zoom it shows only dressed ground.
    /// </summary>
    public static Rect PanBounds => new(TownLayout.Origin.XZ() + new Vector2(-9, -2), new Vector2(66, 68));

    /// <summary>The ground in the middle of the view.</summary>
    public static Vector3 GroundSeenFrom(Vector3 camera) => camera - Forward * (camera.Y / Forward.Y);

    /// <summary>The camera position that shows <paramref name="subject"/> a share of the screen's height above its middle.</summary>
    public static Vector3 Framing(Vector3 subject, float orthographicSize, float aboveMiddle = 0)
    {
        Vector3 middle = subject - Up * (aboveMiddle * 2 * orthographicSize);
        return middle + Forward * ((StartPosition.Y - middle.Y) / Forward.Y);
    }
}
