using Forecourt.Engine.Animation;
using Forecourt.Game.Framework.UI.Rewards;
using Forecourt.Game.Framework.UI.Overlays;
using Forecourt.Game.Platform.Developer;
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Tools.Testing;

// Words that something else is drawn over, on the screen's panels and on the tags, bubbles and timers that float over the world.
public static partial class ScreenAudit
{
    /// <summary>A graphic fainter than this lets the words through.</summary>
    private const float SeeThrough = 0.3f;

    /// <summary>Words are hidden once this share of them lies under something else.</summary>
    private const float HiddenShare = 0.15f;

    /// <summary>What covers this share of the screen is a backdrop: all behind it is out of play, and hidden on purpose.</summary>
    private const float BackdropShare = 0.75f;

    /// <summary>
    /// Two graphics whose nearest common ancestor is smaller than this share of the screen are one piece, a stamp with its frame, say,
    /// and were laid over each other on purpose.
    /// </summary>
    private const float PieceShare = 0.12f;

    /// <summary>A band across the screen's top or foot that is at most this share of its height is the edge of the town's view.</summary>
    private const float EdgeBandShare = 0.25f;

    /// <summary>
    /// Each label that something unrelated is drawn over, with the first thing that covers it. Words on a panel are judged against
    /// that panel; the panels that stand over a scene for good (its main view and the top bar) are judged as one, together with
    /// what floats over the world, as long as no other panel is open over them. Whatever belongs to another panel or layer, a
    /// toast, a tutorial's pill, a button, covers all words under it, unless it is a backdrop that hides them on purpose; and a
    /// button covers words that it does not carry itself, also within one piece.
    /// </summary>
    public static IEnumerable<string> Covered()
    {
        List<Layering.Mark> marks = Layering.BackToFront();
        bool isWorldInPlay = GameUIManager.Instance is not { } views || views.Stack.LastOrDefault() is var top && UIConstData.CheckIsBaseView(top);
        for (int i = 0; i < marks.Count; i++)
        {
            if (marks[i] is not { Graphic: Label label, Alpha: > SeeThrough } mark || label.PlainText.Trim().Length == 0
                || (Standing(label.Node) && !isWorldInPlay))
            {
                continue;
            }

            Rect words = label.RectNode.ShownRect(label.InkRect).Intersect(mark.Clip);
            if (Layering.Area(words) > 0 && FirstCover(marks, i, words) is { } cover)
            {
                yield return $"\"{label.PlainText}\" lies under {cover.Node.Path} ({label.Node.Path})";
            }
        }
    }

    /// <summary>The first graphic over the words, unless a backdrop comes later and hides them all. What is on its way is judged at rest.</summary>
    private static Graphic? FirstCover(List<Layering.Mark> marks, int below, Rect words)
    {
        Node node = marks[below].Graphic.Node;
        Graphic? cover = null;
        foreach (Layering.Mark mark in marks.Skip(below + 1).Where(mark => mark.Alpha > SeeThrough && mark.Graphic is Image or Label))
        {
            Node over = mark.Graphic.Node;
            if (Layering.ShareOfScreen(mark.Shown) >= BackdropShare || IsBackdropLayer(marks, mark))
            {
                return null;
            }

            if (cover is null && IsJudgedAgainst(node, over) && !IsOnItsWay(over)
                && !IsScrolledUnder(marks[below], mark) && !IsTownsEdge(node, over) && mark.ShareOf(words) > HiddenShare)
            {
                cover = mark.Graphic;
            }
        }

        return cover;
    }

    /// <summary>
    /// A layer of its own that hides the screen in several pieces, as the curtain does with its two doors, is a backdrop too.
    /// </summary>
    private static bool IsBackdropLayer(List<Layering.Mark> marks, Layering.Mark mark) =>
        mark.Graphic.Node.GetInParents<BaseUIView>() is null && mark.Graphic.Node.GetInParents<Canvas>() is { IsWorldSpace: false } layer
        && marks.Where(other => other.Alpha > SeeThrough && other.Graphic.Node.GetInParents<Canvas>() == layer)
            .Sum(other => Layering.ShareOfScreen(other.Shown)) >= BackdropShare;

    /// <summary>A header or a footer that reaches past the edge of a list: the list scrolls its words under it, out of sight.</summary>
    private static bool IsScrolledUnder(Layering.Mark words, Layering.Mark over) =>
        words.Graphic.Node.GetInParents<ScrollArea>() is { } list && over.Graphic.Node.GetInParents<ScrollArea>() != list
        && (over.Shown.Min.Y < words.Clip.Min.Y || over.Shown.Max.Y > words.Clip.Max.Y);

    /// <summary>
    /// A band across the top or the foot of the screen (the top bar, the row of buttons along the foot) over a tag of the town: the town
    /// slides out of sight under it as a list does under its header. The buttons at the sides stand in the open view, and count.
    /// </summary>
    private static bool IsTownsEdge(Node below, Node over)
    {
        if (below.GetInParents<Canvas>() is not { IsWorldSpace: true })
        {
            return false;
        }

        for (Node? node = over; node is not null && node.Get<BaseUIView>() is null; node = node.Parent)
        {
            if (node is RectNode band && band.ShownRect(band.Rect) is var shown && shown.Width >= Screen.Width - 1
                && shown.Height <= EdgeBandShare * Screen.Height && (shown.Min.Y <= 1 || shown.Max.Y >= Screen.Height - 1))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsOnItsWay(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<ClipPlayer>() is { IsPlayingOnce: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether a graphic drawn later may not lie over the words: one of their own panel, unless the two are one piece; one of
    /// another panel or layer drawn over them; and a button over words that it does not carry.
    /// </summary>
    private static bool IsJudgedAgainst(Node below, Node over)
    {
        if (!AreJudgedTogether(below, over))
        {
            return !IsShownBeneath(below, over) && !FramesTheHole(over) && !IsOpenedOver(below, over) && !IsOverAllForAMoment(over);
        }

        return IsButtonOver(below, over) || !IsOnePiece(below, over);
    }

    /// <summary>A panel opened over another has the screen: the one beneath waits behind it, whether it shows at its sides or not.</summary>
    private static bool IsOpenedOver(Node below, Node over)
    {
        if (GameUIManager.Instance is not { } views || below.GetInParents<BaseUIView>() is not { } lower
            || over.GetInParents<BaseUIView>() is not { } upper)
        {
            return false;
        }

        List<UI_TYPE> stack = [.. views.Stack];
        return stack.IndexOf(lower.UIType) is >= 0 and var at && stack.IndexOf(upper.UIType) > at;
    }

    /// <summary>
    /// What stands over everything on purpose, and only for a while: a toast, a tip's bubble, the coins and points that fly to their
    /// counters, the warning that the game is not being saved, and the developer's panel. Words under them show again when they go.
    /// </summary>
    private static bool IsOverAllForAMoment(Node over) =>
        over.GetInParents<BaseUIView>() is ToastView or TipsInfoView || over.GetInParents<GameUIEffectManager>() is not null
        || over.GetInParents<SaveTroubleNotice>() is not null || over.GetInParents<TestArea>() is not null;

    private static bool IsButtonOver(Node below, Node over) => over.GetInParents<Button>() is { } button && !below.IsUnder(button.Node)
        && !IsTownsEdge(below, over);

    /// <summary>
    /// Words of a panel that stands over a scene for good, or of a tag over the world, with another panel open over them: that panel
    /// has the screen, and the words under it wait behind it. They are judged on their own only while their own part of the screen is in play.
    /// </summary>
    private static bool IsShownBeneath(Node below, Node over) => Standing(below) && over.GetInParents<BaseUIView>() is { } view
        && !UIConstData.StandsOverWorld(view.UIType) && view.Node.GetInParents<Canvas>() is { IsWorldSpace: false };

    private static bool AreJudgedTogether(Node below, Node over) => (Standing(below) && (Standing(over) || PointsTheWay(over)))
        || (below.GetInParents<BaseUIView>() is { } view && view == over.GetInParents<BaseUIView>());

    /// <summary>The tutorial's hand and arrows, which point at the world's tags and must leave their words readable.</summary>
    private static bool PointsTheWay(Node node) => node.GetInParents<GuideHole>() is { } hole
        && (node.IsUnder(hole.Hand) || node.IsUnder(hole.Arrows));

    /// <summary>
    /// The frame round the tutorial's hole, which words may stand inside (that no word is crossed by it is the tutorial's own
    /// check), and its hand and arrows; not the copy of the target drawn above the shade, which is a piece like any other.
    /// </summary>
    private static bool FramesTheHole(Node node) => node.GetInParents<GuideHole>() is { } hole && !node.IsUnder(hole.cont);

    /// <summary>Whether a node floats over the world, or belongs to a panel that stands over a scene for good.</summary>
    private static bool Standing(Node node) => node.GetInParents<BaseUIView>() is not { } view
        ? node.GetInParents<Canvas>() is { IsWorldSpace: true }
        : UIConstData.StandsOverWorld(view.UIType);

    private static bool IsOnePiece(Node a, Node b)
    {
        HashSet<Node> above = [];
        for (Node? node = a; node is not null; node = node.Parent)
        {
            above.Add(node);
        }

        Node? common = b;
        while (common is not null && !above.Contains(common))
        {
            common = common.Parent;
        }

        return common is RectNode piece && piece.GetInParents<Canvas>() is { IsWorldSpace: false }
            && Layering.ShareOfScreen(piece.ShownRect(piece.Rect)) < PieceShare;
    }
}
