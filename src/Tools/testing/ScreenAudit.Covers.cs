using Forecourt.Engine.Animation;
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
    /// what floats over the world, as long as no other panel is open over them.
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
            if (Layering.ShareOfScreen(mark.Shown) >= BackdropShare)
            {
                return null;
            }

            if (cover is null && AreJudgedTogether(node, over) && !IsOnePiece(node, over) && !IsOnItsWay(over)
                && !IsScrolledUnder(marks[below], mark) && !IsTownsEdge(node, over) && mark.ShareOf(words) > HiddenShare)
            {
                cover = mark.Graphic;
            }
        }

        return cover;
    }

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

    private static bool AreJudgedTogether(Node below, Node over) => (Standing(below) && (Standing(over) || PointsTheWay(over)))
        || (below.GetInParents<BaseUIView>() is { } view && view == over.GetInParents<BaseUIView>());

    /// <summary>The tutorial's hand and arrows, which point at the world's tags and must leave their words readable.</summary>
    private static bool PointsTheWay(Node node) => node.GetInParents<GuideHole>() is { } hole
        && (node.IsUnder(hole.Hand) || node.IsUnder(hole.Arrows));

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
