using Forecourt.Game.Showroom.World;

namespace Forecourt.Tools.Testing;

/// <summary>
/// What the renderer lays down on the screen, from back to front: the tags and bubbles that float over the world first, nearest
/// last, and then the screen's own interface. Each mark is where its graphic shows, cut by the lists that clip it.
/// </summary>
public static class Layering
{
    private const float Faint = 0.05f;

    /// <summary>A graphic that is drawn, where on the screen it shows, and how opaque it is there.</summary>
    /// <param name="Shown">The screen rectangle round it, cut by the lists that clip it.</param>
    /// <param name="Corners">Its own four corners on the screen, in order round it, which a turned graphic needs.</param>
    public sealed record Mark(Graphic Graphic, Rect Shown, Vector2[] Corners, Rect Clip, float Alpha)
    {
        /// <summary>The share of a screen rectangle that the graphic covers, sampled on a grid.</summary>
        public float ShareOf(Rect rect)
        {
            const int Columns = 12, Rows = 4;
            int inside = 0;
            for (int column = 0; column < Columns; column++)
            {
                for (int row = 0; row < Rows; row++)
                {
                    Vector2 point = rect.PointAt(new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows));
                    inside += Shown.Contains(point) && IsInside(point) ? 1 : 0;
                }
            }

            return inside / (float)(Columns * Rows);
        }

        private bool IsInside(Vector2 point)
        {
            int sides = 0;
            for (int i = 0; i < Corners.Length; i++)
            {
                Vector2 edge = Corners[(i + 1) % Corners.Length] - Corners[i], toPoint = point - Corners[i];
                sides += MathF.Sign(edge.X * toPoint.Y - edge.Y * toPoint.X);
            }

            return Math.Abs(sides) == Corners.Length;
        }
    }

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

    private static Vector2[] CornersOf(RectNode node)
    {
        Rect rect = node.Rect;
        Vector2[] corners = [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];
        Camera? camera = node.GetInParents<Canvas>() is { IsWorldSpace: true } canvas ? canvas.Camera ?? Camera.Main : null;
        return [.. corners.Select(corner => Vector3.Transform(new Vector3(corner, 0), node.WorldMatrix)).Select(world =>
            camera is not null ? camera.WorldToScreen(world).XY() : UISpace.ToScreen(world))];
    }

    private static void Walk(Node node, float alpha, Rect clip, List<Mark> marks)
    {
        // A tag that fades while it passes under the main screen's buttons is hidden there all the same: it is judged as if it showed.
        alpha *= node.Get<OpacityGroup>() is { Enabled: true } group && node.Get<YieldsToPanels>() is null ? group.Alpha : 1;
        if (alpha <= Faint || node is not RectNode rect)
        {
            return;
        }

        Rect childClip = clip;
        foreach (Component component in node.Components)
        {
            if (component is Graphic { Enabled: true, Alpha: > 0 } graphic)
            {
                marks.Add(new Mark(graphic, rect.ShownRect(rect.Rect).Intersect(clip), CornersOf(rect), clip, alpha * graphic.Alpha));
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
