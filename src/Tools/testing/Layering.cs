namespace Forecourt.Tools.Testing;

/// <summary>
/// What the renderer lays down on the screen, from back to front: the tags and bubbles that float over the world first, nearest
/// last, and then the screen's own interface. Each mark is where its graphic shows, cut by the lists that clip it.
/// </summary>
public static class Layering
{
    private const float Faint = 0.05f;

    /// <summary>A graphic that is drawn, where on the screen it shows, and how opaque it is there.</summary>
    public sealed record Mark(Graphic Graphic, Rect Shown, Rect Clip, float Alpha);

    public static List<Mark> BackToFront()
    {
        UILayout.Flush();
        List<Mark> marks = [];
        Rect screen = new(Vector2.Zero, Screen.Size);
        foreach (Canvas canvas in Canvas.BackToFront.Where(canvas => canvas.IsRunning))
        {
            Walk(canvas.Node, OpacityGroup.Combined(canvas.Node.Parent).Alpha, screen, marks);
        }

        return marks;
    }

    /// <summary>The part of a screen that a graphic covers, as a share of the whole.</summary>
    public static float ShareOfScreen(Rect shown) => Area(shown.Intersect(new Rect(Vector2.Zero, Screen.Size))) / Area(new(Vector2.Zero, Screen.Size));

    public static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private static void Walk(Node node, float alpha, Rect clip, List<Mark> marks)
    {
        alpha *= node.Get<OpacityGroup>() is { Enabled: true } group ? group.Alpha : 1;
        if (alpha <= Faint || node is not RectNode rect)
        {
            return;
        }

        Rect childClip = clip;
        foreach (Component component in node.Components)
        {
            if (component is Graphic { Enabled: true, Alpha: > 0 } graphic)
            {
                marks.Add(new Mark(graphic, rect.ShownRect(rect.Rect).Intersect(clip), clip, alpha * graphic.Alpha));
            }
            else if (component is RectClip { Enabled: true })
            {
                childClip = childClip.Intersect(rect.ShownRect(rect.Rect));
            }
        }

        foreach (Node child in node.Children.Where(Canvas.Holds))
        {
            Walk(child, alpha, childClip, marks);
        }
    }
}
