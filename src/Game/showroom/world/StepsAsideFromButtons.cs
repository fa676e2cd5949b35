using Forecourt.Engine.UI;
using Forecourt.Game.Framework.UI.Components;

namespace Forecourt.Game.Showroom.World;

/// <summary>
/// Slides a tag that floats over the world sideways, toward the middle of the screen, for as long as its place is on the screen and the main screen's buttons at the
/// sides would stand over it, so that it stays readable beside them. A tag that no slide within reach clears (one under the top bar
/// or the buttons along the foot, or one whose place is off the screen) stays where it is, and <see cref="YieldsToPanels"/> fades it.
/// </summary>
public sealed class StepsAsideFromButtons : Component
{
    /// <summary>The farthest a tag moves from its place, in virtual pixels: a side button's width, its margins and half a tag.</summary>
    public const float Reach = 360;

    private const float Step = 8;

    /// <summary>How far the tag stands aside now, in world units along the camera's right.</summary>
    private float worldAside;

    protected override void OnLateUpdate()
    {
        if (Node.Parent is not { } holder || Camera.Main is not { } camera || ShownRect() is not { IsEmpty: false } shown)
        {
            return;
        }

        float worldPerPixel = 2 * camera.OrthographicSize / Screen.Height;
        Rect home = shown with { Min = shown.Min - new Vector2(worldAside / worldPerPixel, 0) };
        float aside = ClearingSlide(home) * worldPerPixel;
        if (aside != worldAside)
        {
            worldAside = aside;
            Node.Position = holder.Position + (camera.Node.Right * aside);
        }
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

    /// <summary>Where the tag's pieces show on the screen.</summary>
    private Rect? ShownRect()
    {
        Rect? shown = null;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Child(i) is RectNode { IsActive: true } part)
            {
                Rect seen = part.ShownRect(part.Rect);
                shown = shown?.Union(seen) ?? seen;
            }
        }

        return shown;
    }
}
