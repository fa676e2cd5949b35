/*
 * Builds three dials from shapes and icons for the repair steps. Ring fills in a ProgressRing and
 * returns it hidden, Liquid returns a tube and hands its Slider out separately, and RevCounter is
 * a plain picture with a named needle. The success range of the liquid gauge comes from
 * RepairCarDataConfig, so the marks on the tube follow the configured limits.
 */
using Forecourt.Content.Effects;
using Forecourt.Engine.Animation;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Panel;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Workshop.Panel;

/// <summary>The dials of the repair panel: the twist ring, the liquid gauge and the rev counter.</summary>
internal static class Gauges
{
    private const float RingWidth = 34;
    private const float FlourishTime = 0.45f;

    /// <summary>
    /// The star swells from half size to full at 0.225 s and shrinks back by 0.45 s, while it
    /// spins.
    /// </summary>
    private static readonly Clip Spark = new Clip(ProgressRing.HeadClip, FlourishTime)
        .Scale("", (0, 0.5f), (FlourishTime / 2, 1), (FlourishTime, 0.5f)).Spin("", new(0, 0, 90));

    /// <summary>
    /// The glow grows by a fifth as its alpha falls from 0.8 to 0, so it ends invisible without
    /// being switched off.
    /// </summary>
    private static readonly Clip Glow = new Clip(ProgressRing.GlowClip, FlourishTime)
        .Scale("", (0, 1f), (FlourishTime, 1.2f))
        .Value("", (node, alpha) => node.Require<Image>().Alpha = alpha, (0, 0.8f), (FlourishTime, 0));

    /// <summary>Switched off, under the name <paramref name="prefix"/> + "ButtonBg". An icon takes the place of its arrows.</summary>
    public static ProgressRing Ring(string prefix, float size = 460, string? icon = null) => Behave<ProgressRing>(ring =>
    {
        Image glow = Shape(Looks.Frame(Alert, Looks.Round, 14)).Named($"{prefix}ProgressRed").Stretch().Hidden();
        // Shifted by half the ring's width, 17, to sit on the stroke and not on its outer edge. It
        // is later wrapped in progressHeadPoint, which stretches over the whole ring, so turning
        // that group carries the star round the rim.
        Image head = Picture(Sprite.FromTexture(Glitter.Star), 150, 150).Named($"{prefix}ProgressHead").Pin(Top, 0, -RingWidth / 2)
            .Hidden();
        (ring.progressRed, ring.progressHead) = (glow.Node.Add<ClipPlayer>().Add(Glow), head.Node.Add<ClipPlayer>().Add(Spark));
        // Filled mode with a radial method shows just a slice of the green frame; an amount of 0
        // starts the ring empty, with the Paper frame showing.
        ring.fill = Shape(Looks.Frame(Go, Looks.Round, RingWidth)).Named($"{prefix}Progress").Stretch();
        (ring.fill.Mode, ring.fill.FillMethod, ring.fill.FillAmount) = (ImageMode.Filled, FillMethod.Radial, 0);
        // The order is the paint order: the Ink frame is wider than the Paper one and shows as an
        // outline, and the green fill covers the Paper. The default arrows are drawn at 1.42 times
        // the ring's size, about 653 for 460, while a given icon takes 0.55, so 176 for a ring of
        // 320.
        return Group(
                glow,
                Shape(Looks.Frame(Ink, Looks.Round, RingWidth + 14)).Stretch(-7),
                Shape(Looks.Frame(Paper, Looks.Round, RingWidth)).Stretch(),
                ring.fill,
                Icon(icon ?? "twist_arrows", icon is null ? size * 1.42f : size * 0.55f).Named($"{prefix}ProgressTail")
                    .KeepNode(out ring.tailImage),
                Group(head).Named($"{prefix}ProgressHeadPoint").Stretch().Keep(out ring.progressHeadPoint))
            .Named($"{prefix}ButtonBg").Sized(size).Hidden();
    });

    /// <summary>An upright tube with the right level marked in green.</summary>
    public static RectNode Liquid(out Slider level)
    {
        Image fill = Shape(Looks.Gradient(Act.Lighter(0.4f), Act, 26)).Stretch();
        (fill.Mode, fill.FillMethod) = (ImageMode.Filled, FillMethod.Vertical);
        // The bands come before the fill, so rising liquid covers them; the target frame comes
        // after it and stays visible at any level. The frame is anchored to the same two limits as
        // the green band, so both mark one range.
        RectNode tube = Group(
            Band(Go.WithAlpha(0.55f), RepairCarDataConfig.MinSuccessValue, RepairCarDataConfig.MaxSuccessValue, 0),
            Band(Alert.WithAlpha(0.6f), RepairCarDataConfig.MaxSuccessValue, 0.97f, 0),
            fill,
            Group(Shape(Looks.Frame(Ink, 22, 20)).Stretch(-5), Shape(Looks.Frame(Go, 18, 10)).Stretch()).Named("TargetFrame")
                .Stretch(-26, 0, -26, 0)
                .Also(zone => (zone.AnchorMin, zone.AnchorMax) = (new(0, RepairCarDataConfig.MinSuccessValue), new(1, RepairCarDataConfig.MaxSuccessValue))),
            Icon("chevron_right", 84).Pin(Bottom, -96).KeepNode(out RectNode pointer)).Stretch(12);
        // The slider is driven by code, not by touch. It needs the fill and the pointer, so it is
        // added once the tube holds them.
        level = tube.Add(new Slider { Interactable = false, Vertical = true, Fill = fill.RectNode });
        level.Handle = pointer;
        return Shape(Looks.Box(Night, 38, outline: 6, shadow: true)).Named("LiquidProgressArea").Sized(104, 820).With(tube).RectNode;

        // Anchors are fractions of the tube's height, so from and to are slider values and need no
        // conversion to pixels.
        static Image Band(Color color, float from, float to, float overhang) =>
            Shape(Looks.Box(color, 0)).Stretch(-overhang, 0, -overhang, 0)
            .Also(band => (band.RectNode.AnchorMin, band.RectNode.AnchorMax) = (new(0, from), new(1, to)));
    }

    /// <summary>Its needle, "FireTable", points straight up when it is not turned.</summary>
    public static Image RevCounter() =>
        Icon("rev_counter", 560).With(Icon("rev_needle", 560).Named("FireTable").Tilted(142));
}
