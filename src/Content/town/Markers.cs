/*
 * Builds the nodes that mark slots and plots: income, prompts, a countdown and outlines. A method
 * lays out a face from Kit pieces, often through Bubble, and hands it to Floating, which hangs it
 * on a world-space canvas at an offset from the origin of the node it returns. Models and tap
 * boxes go outside that canvas. Labels to be written later reach the caller through an out
 * parameter or a behaviour's fields.
 */
using Forecourt.Content.Theme;
using Forecourt.Content.Town.Layout;
using Forecourt.Content.Town.Showrooms;
using Forecourt.Engine.Animation;
using Forecourt.Engine.UI;
using Forecourt.Game.Showroom.World;
using Forecourt.Game.Showroom.World.Extensions;
using Forecourt.Game.Showroom.World.Map;
using Forecourt.Game.Showroom.World.Tips;
using static Forecourt.Content.Theme.Kit;
using static Forecourt.Content.Town.Layout.PlotLayout;

namespace Forecourt.Content.Town;

/// <summary>
/// The tags, tips and cards that float over the town. Each is built about the middle of the slot or plot that it speaks of.
/// </summary>
internal static class Markers
{
    /// <summary>At the overview's zoom, one unit of a tag is one virtual pixel.</summary>
    private static readonly float TagScale = WorldCameraController.DefaultZoomSize * 2 / Screen.DefaultSize.Y;

    /// <summary>
    /// One clip serves the tips that bounce; Playing gives each node a ClipPlayer of its own.
    /// </summary>
    private static readonly Clip Bouncing = new Clip("Bounce", 1.1f, loop: true).Bob("", new(0, 0.28f, 0));

    /// <summary>
    /// The label has no key, so it is empty until the caller writes to it. Looks.Round is cut to
    /// half the box's shorter side: a wide box 60 high gets corners of 30.
    /// </summary>
    public static Node IncomeTag(out Label text) =>
        Floating(new Vector3(0.35f, 2.5f, 1.3f),
            Row(Title(size: 36).Keep(out text)).On(Looks.Box(Night.WithAlpha(0.92f), Looks.Round)).Pad(20, 6));

    public static Node EmptySlot() => Floating(Vector3.UnitY * 1.1f, Bubble(Go, Icon("plus", 56))).Playing(Bouncing);

    public static Node SlotForSale() =>
        Floating(Vector3.UnitY * 0.9f, Bubble(Gold, Icon("lock", 64), Icon("coin", 56))).WithModel("Blank", () => Podiums.Blank(Pale));

    /// <summary>
    /// The clip plays on the inner marker, so the caller can place the outer node without
    /// disturbing the bounce.
    /// </summary>
    public static Node LevelUpTip() =>
        new Node("Level-up tip").With(Floating(new Vector3(2.3f, 2, -0.4f), Row(Icon("level_up", 104))).Playing(Bouncing));

    public static Node SlotOutline()
    {
        // AddModel caches meshes by name, so "Outline", "Blank" and "Rim" must differ or they
        // would share the colour built first.
        var outline = new Node("Slot outline");
        outline.AddModel("Outline", () => Podiums.Blank(Go.Darker(0.2f)), Vector3.UnitY * 0.03f).Add<PreviewParkingFlash>();
        return outline;
    }

    public static Node ExtensionTip()
    {
        // Takes the depth of slot 2 but the middle of the plot's width, where x is 0.
        var tip = new Node("Extension tip") { LocalPosition = Podium(2) with { X = 0 } };
        tip.With(Floating(Vector3.UnitY * 1.5f, Bubble(Act, Icon("wrench", 84), Title(size: 42))).Playing(Bouncing));
        return tip.Tappable(new Vector3(7, 2.4f, 3)).Add<ExtendingObjClick>().Node;
    }

    public static Node Works()
    {
        Node marker = new Node("Works").With(new Node("Label"));
        marker.AddModel("Works", Sites.Works).AddModel("Rim", () => Podiums.Blank(Gold));
        marker.Tappable(new Vector3(PodiumRadius * 2, 3, PodiumRadius * 2)).Add<ExtendingObjClick>();
        return marker.Add<FlashEffectContrller>().Node;
    }

    public static Node Countdown()
    {
        // Made before the card, because the layout writes its three fields through out arguments
        // as it is built.
        var label = new ExtendingStete();
        RectNode card = Column(
            Title(size: 32).Keep(out label.carTypeTxt),
            FillBar(out label.progressImg, Act, 230, 54).With(Title(size: 36).Keep(out label.remaindTimeTxt).At(Center)));
        return Floating(Vector3.UnitY * 2.6f, card.On(Looks.Box(Night, 28, outline: 4)).Pad(12, 8).Gap(2)).Add(label).Node;
    }

    /// <summary>
    /// The card belongs to the caller: the face becomes its child, and the behaviour goes on the
    /// card itself.
    /// </summary>
    public static ShowroomStateShow BuildCard(Node card)
    {
        RectNode face = Bubble(Go, Icon("wrench", 120), Title(size: 72).Keep(out Label text)).Pad(40, 22, 48, 36);
        card.AddChild(Floating(Vector3.UnitY * 2.6f, face));
        return card.Add(new ShowroomStateShow { txtState = text });
    }

    private static RectNode Bubble(Color color, params IEnumerable<Piece> face) =>
        Row(face).On(Looks.Button(color)).Pad(20, 10, 20, 22).Gap(8);

    /// <summary>A node that holds a piece of interface up to the camera.</summary>
    private static Node Floating(Vector3 position, RectNode content)
    {
        // The offset sits on Holder, so a caller can move the returned Marker without overwriting
        // it.
        var canvas = new RectNode("Tag") { LocalRotation = TownView.Rotation, LocalScale = new Vector3(TagScale) };
        canvas.Add(new Canvas { IsWorldSpace = true });
        canvas.Add<ShrinksUpClose>();
        canvas.Add<StepsAsideFromButtons>();
        canvas.Add<YieldsToPanels>();
        return new Node("Marker").With(new Node("Holder") { LocalPosition = position }.With(canvas.With(content.At(Center))));
    }
}
