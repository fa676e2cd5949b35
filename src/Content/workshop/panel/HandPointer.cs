/*
 * Builds the guide hand on a screen of its own, one order above the views, and gives its parts to
 * a HandGuideController. The hand is a nest of nodes, hand, orbit and finger, each with its own
 * job: the circling clips move the orbit while the tap clip moves what is inside the finger, so
 * neither overwrites the other.
 */
using Forecourt.Content.Launch;
using Forecourt.Engine.Animation;
using Forecourt.Game.AcquisitionRepair.Repair;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Workshop.Panel;

/// <summary>The hand that shows each tool's gesture.</summary>
internal static class HandPointer
{
    private const float Size = 210;
    private const float CircleRadius = 170;
    private const float CircleTime = 1.5f;

    /// <summary>
    /// The offset from the square's top left corner, where the fingertip lies, to its middle: (105,
    /// -105) for a size of 210.
    /// </summary>
    private static readonly Vector2 TipToMiddle = new(Size / 2, -Size / 2);

    /// <summary>
    /// The glove presses in during the first 0.3 s; the ripple appears just as it lands, then grows
    /// and fades until 0.9 s. The tracks find their nodes by the names "Glove" and "Ripple", which
    /// Build must keep.
    /// </summary>
    private static readonly Clip Tap = new Clip(HandGuideController.TapClip, 0.9f)
        .Move("Glove", (0, new(30, -30, 0)), (0.3f, Vector3.Zero), (0.9f, Vector3.Zero))
        .Scale("Glove", (0, 1.15f), (0.3f, 0.9f), (0.9f, 0.95f))
        .Scale("Ripple", (0.28f, 0.01f), (0.9f, 1))
        .Value("Ripple", (node, alpha) => node.Require<Image>().Alpha = alpha, (0.25f, 0), (0.3f, 1), (0.9f, 0));

    public static Node Build()
    {
        // Its tint starts at alpha 0, so no ring shows before the tap clip raises it.
        Image ripple = Shape(Looks.Frame(Color.White, Looks.Round, 14)).Named("Ripple").Sized(220).Pin(TopLeft, 12, -12)
            .Tint(Color.White.WithAlpha(0));
        RectNode finger = Group(ripple, Icon("hand", Size).Named("Glove").At(TopLeft)).Sized(Size);
        RectNode orbit = Group(finger).Sized(Size);
        RectNode hand = Group(orbit).Named("Hand").Sized(Size).Hidden();
        return Canvas.CreateScreen("HandGuide", CanvasOrder.Views + 1).With(hand).Having(new HandGuideController
        {
            staticHand = hand,
            finger = finger.Add<ClipPlayer>().Add(Tap),
            handGuideController = orbit.Add<ClipPlayer>().Add(
                Circling(HandGuideController.ClockwiseClip, clockwise: true),
                Circling(HandGuideController.AntiClockwiseClip, clockwise: false)),
        });
    }

    /// <summary>
    /// Circling round TipToMiddle rather than the node's own middle makes the fingertip trace the
    /// circle.
    /// </summary>
    private static Clip Circling(string name, bool clockwise) =>
        new Clip(name, CircleTime, loop: true).Circle("", new(CircleRadius), clockwise, around: TipToMiddle);
}
