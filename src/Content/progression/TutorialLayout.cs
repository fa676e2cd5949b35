/*
 * Builds the tutorial's canvas: three shades that share one hole, the marker around that hole, the
 * speaker with her bubble, and a skip badge. Build creates the MaskView and the HoleMask first,
 * since the other pieces are wired to them, and stores the pieces in the view's fields. A
 * GuideManager on the canvas is then given the finished overlay. Speaker also holds the table of
 * the steps at which she stands at a height of her own.
 */
using Forecourt.Game.Framework.Effects;
using Forecourt.Game.Progression.Tutorial;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Progression;

/// <summary>The tutorial's overlay: its shades, the hole with the hand, and Pip the mechanic with her speech bubble.</summary>
public static class TutorialLayout
{
    private const float BobSeconds = 0.45f;

    /// <summary>
    /// These names are keys of the speaker's height table, so they must match the tutorial's step
    /// names exactly. A name repeated in this list would make ToDictionary throw.
    /// </summary>
    private static readonly string[] AboveTheReport = ["B_3", "B_4", "E_5", "E_7"];

    // The report of a car bought without haggling is taller.
    private static readonly string[] AboveTheLongReport = ["B_6", "B_7"];

    public static RectNode Build(int sortOrder)
    {
        var view = new MaskView();
        var hole = new HoleMask();
        // The shades differ in what a tap does: two call OnClick, the third GuideConsBtnFour. The
        // copies group must come before Hole, which takes it as an argument.
        RectNode overlay = Group(
            Backdrop(hole, view.OnClick).Keep(out view.Img_Guide),
            Backdrop(hole, view.OnClick).Keep(out view.Img_Guide2),
            Backdrop(hole, view.GuideConsBtnFour).Keep(out view.Img_Guide3),
            Group().Stretch().Keep(out RectNode copies),
            Hole(hole, copies).Keep(out view.btn_Img),
            Speaker(view).Keep(out view.guide_Person),
            Badge("guide_skip", Violet).At(Top, 0, TopBarHeight - 36).OnTap(view.Close)).Named(nameof(MaskView)).Stretch().Having(view);

        RectNode canvas = Canvas.CreateScreen("Tutorial", sortOrder).With(overlay);
        // The manager sits on the canvas, outside the overlay that it is given, so hiding the
        // overlay doesn't hide the manager's own node.
        canvas.Add(new GuideManager { Guide = overlay, startsOn = true, IsWrite = true });
        return canvas;
    }

    /// <summary>
    /// Returns the added button rather than the node, because the view's image fields are filled
    /// with that component.
    /// </summary>
    private static Button Backdrop(HoleMask hole, Action onTap) => Group().Named("Backdrop").Stretch()
        .Having(new HoleBackdrop { Hole = hole, Shade = Night.WithAlpha(0.62f), Tappable = true })
        .Add(new Button()).Also(button => button.Clicked += onTap);

    /// <summary>
    /// The mask is attached to this node, so the opening that the shades use belongs to the marker
    /// itself. The marker starts hidden. Its frame has a negative inset and so stands 16 outside
    /// the hole on all sides.
    /// </summary>
    private static GuideHole Hole(HoleMask mask, RectNode copies)
    {
        var hole = new GuideHole { cont = copies };
        return Group(
            Shape(Looks.Frame(Gold, 44, 8)).Stretch(-16).Having(new GameEffectScaler { scaleRange = 0.04f, duration = BobSeconds }),
            Group(Icon("hand", 190).Pin(Center, 84, -84).Having(Jabbing(22, -22))).Pin(Center, 20, 0).Keep(out hole.Hand),
            Group(Icon("arrow_down", 170).Pin(Top, -60, 160).Having(Jabbing(0, 44))).Stretch().KeepNode(out hole.Arrows))
            .Named("Hole").Having(mask).Hidden().Add(hole);
    }

    private static GuideSpeaker Speaker(MaskView view)
    {
        // Heights by step: B_3 gets 1020, A_6 gets 40, B_6 gets 1120. Later entries are set
        // through the indexer, so a step that is listed again takes the last height instead of
        // throwing.
        var speaker = new GuideSpeaker { usualY = 500, heights = AboveTheReport.ToDictionary(step => step, _ => 1020f) };
        foreach (string step in (string[])["A_6", "D_5", "E_2_1", "E_2_2", "E_2_3", "F_4"])
        {
            speaker.heights[step] = 40;
        }

        foreach (string step in AboveTheLongReport)
        {
            speaker.heights[step] = 1120;
        }

        // Over the town, above the panel whose extension plan she praises.
        speaker.heights["G_4"] = 1300;

        // In the garage she stands above the row of tabs that she talks about.
        speaker.heights["I_5"] = speaker.heights["I_6"] = 760;

        // The picture ends at 14 + 330 = 344, and the text starts at 372 to stay clear of it. A
        // wider picture needs a larger left inset.
        RectNode bubble = Group(
            Shape(Looks.Plate).Stretch(),
            Picture(Sprites.Get("guide_pip"), 330, 429).At(BottomLeft, 14, 2),
            Text(size: 44).Wrapped().Align(Left).Stretch(372, 40, 36, 36).Having(view.guide_Text = new GameEffectTextWrite()),
            Badge("guide_name", Alert, 38).Pin(TopLeft, 430, 0),
            Group(Tile("chevron_right", Go, 76).Having(Jabbing(14, 0))).Pin(BottomRight, -84, 4).KeepNode(out speaker.prompt));
        return Group(bubble.Sized(1030, 300).Pin(Bottom, 0, 150)).Named("Speaker").Height(420).Along(Bottom).Add(speaker);
    }

    /// <summary>Points the way it is set, over and over, for as long as it shows.</summary>
    private static GameEffectFinger Jabbing(float x, float y) => new() { offsetPosition = new Vector3(x, y, 0) };
}
