using Forecourt.Engine.UI;
using Forecourt.Game.Framework.UI.Components;

namespace Forecourt.Game.Showroom.World;

/// <summary>
/// Slides a tag that floats over the world sideways, toward the middle of the screen, for as long as its place is on the screen and
/// the main screen's buttons at the sides would stand over it there, so that it stays readable beside them. A tag that no slide within
/// reach clears (one under the top bar or the buttons along the foot, or one whose place is off the screen) stays where it is, and
/// <see cref="YieldsToPanels"/> fades it. The slide is worked out again only when told that the tag's place or its parts changed, that
/// the camera moved, or that the cover changed within its reach.
/// </summary>
public sealed class StepsAsideFromButtons : Component
{
    /// <summary>The farthest a tag moves from its place, in virtual pixels: a side button's width, its margins and half a tag.</summary>
    public const float Reach = 360;

    private const float Step = 8;

    private Rect home;
    private Node? holder;
    private bool isStale = true;

    /// <summary>How far the tag stands aside now, in world units along the camera's right.</summary>
    private float worldAside;

    // Made once, so that switching the tag on and off makes no garbage.
    private readonly Action onMoved;
    private readonly Action<Camera> onCameraChanged;
    private readonly Action<Rect> onCoverChanged;

    public StepsAsideFromButtons() => (onMoved, onCameraChanged, onCoverChanged) = (OnMoved, OnCameraChanged, OnCoverChanged);

    protected override void OnEnable()
    {
        holder = Node.Parent;
        holder?.PlaceChanged += onMoved;
        Node.Changed += onMoved;
        Camera.PoseChanged += onCameraChanged;
        WorldCover.Changed += onCoverChanged;
        isStale = true;
    }

    protected override void OnDisable()
    {
        holder?.PlaceChanged -= onMoved;
        Node.Changed -= onMoved;
        Camera.PoseChanged -= onCameraChanged;
        WorldCover.Changed -= onCoverChanged;
        holder = null;
    }

    protected override void OnLateUpdate()
    {
        if (!isStale || Node is not RectNode tag || holder is null || Camera.Main is not { Orthographic: true } camera)
        {
            return;
        }

        float worldPerPixel = 2 * camera.OrthographicSize / Screen.Height;

        // Reading the holder's place is what has its next move told.
        Vector3 place = holder.Position;
        Rect shown = tag.ChildrenRect() is { IsEmpty: false } parts ? tag.ShownRect(parts) : default;
        home = shown with { Min = shown.Min - new Vector2(worldAside / worldPerPixel, 0) };
        float aside = (home.IsEmpty ? 0 : ClearingSlide(home)) * worldPerPixel;
        if (aside != worldAside)
        {
            worldAside = aside;
            Node.Position = place + (camera.Node.Right * aside);
        }

        // Its own slide is no reason to look again.
        isStale = false;
        Node.ForgetChanges();
    }

    private void OnMoved() => isStale = true;

    private void OnCameraChanged(Camera camera) => isStale |= camera.IsMain;

    private void OnCoverChanged(Rect where) =>
        isStale |= !where.Intersect(new Rect(home.Min - new Vector2(Reach, 0), home.Size + new Vector2(2 * Reach, 0))).IsEmpty;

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
