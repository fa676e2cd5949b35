using Forecourt.Engine.UI;
using Forecourt.Game.Framework.UI.Components;

namespace Forecourt.Game.Showroom.World;

/// <summary>
/// Slides a tag that floats over the world sideways, toward the middle of the screen, for as long as its place is on the screen and
/// the main screen's buttons at the sides would stand over it there, so that it stays readable beside them. A tag that no slide within
/// reach clears (one under the top bar or the buttons along the foot, or one whose place is off the screen) stays where it is, and
/// <see cref="YieldsToPanels"/> fades it. The slide is worked out again only when the tag's place, its parts, the camera or the cover
/// near it changed.
/// </summary>
public sealed class StepsAsideFromButtons : Component
{
    /// <summary>The farthest a tag moves from its place, in virtual pixels: a side button's width, its margins and half a tag.</summary>
    public const float Reach = 360;

    private const float Step = 8;

    private (Matrix4x4 Place, Camera.Pose Camera, Rect Parts) seen;
    private Rect home;
    private long coverSeen = -1;

    /// <summary>How far the tag stands aside now, in world units along the camera's right.</summary>
    private float worldAside;

    protected override void OnEnable() => (seen, coverSeen) = (default, -1);

    protected override void OnLateUpdate()
    {
        if (Node is not RectNode tag || Node.Parent is not { } holder || Camera.Main is not { Orthographic: true } camera)
        {
            return;
        }

        float worldPerPixel = 2 * camera.OrthographicSize / Screen.Height;
        var now = (holder.WorldMatrix, camera.Seeing, tag.ChildrenRect());
        bool moved = now != seen;
        if (moved)
        {
            Rect shown = now.Item3 is { IsEmpty: false } parts ? tag.ShownRect(parts) : default;
            (seen, home) = (now, shown with { Min = shown.Min - new Vector2(worldAside / worldPerPixel, 0) });
        }

        if (moved || WorldCover.ChangedNear(new Rect(home.Min - new Vector2(Reach, 0), home.Size + new Vector2(2 * Reach, 0)), coverSeen))
        {
            float aside = (home.IsEmpty ? 0 : ClearingSlide(home)) * worldPerPixel;
            if (aside != worldAside)
            {
                worldAside = aside;
                Node.Position = holder.Position + (camera.Node.Right * aside);
            }
        }

        coverSeen = WorldCover.Version;
    }

    /// <summary>The least slide toward the screen's middle that takes the tag clear of every button, or none when none in reach does.</summary>
    private static float ClearingSlide(Rect home)
    {
        if (!WorldCover.Meets(home) || home.Center.X < 0 || home.Center.X > Screen.Width)
        {
            return 0;
        }

        float toward = home.Center.X < Screen.Width / 2 ? 1 : -1;
        for (float slide = Step; slide <= Reach; slide += Step)
        {
            if (!WorldCover.Meets(home with { Min = home.Min + new Vector2(toward * slide, 0) }))
            {
                return toward * slide;
            }
        }

        return 0;
    }
}
