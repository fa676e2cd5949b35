namespace Forecourt.Engine.UI;

/// <summary>Finds what lies under a screen point, in the reverse of the drawing order.</summary>
internal static class HitTester
{
    /// <summary>
    /// Nothing is hit off the screen. The window still reports a release there, and a panel that slides out past the edge, under
    /// a screen-sized input mask, must not take it.
    /// </summary>
    public static RectNode? Find(Vector2 screen)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(screen))
        {
            return null;
        }

        UILayout.Flush();
        var canvases = Canvas.InDrawOrder();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (canvas.Tappable && !canvas.Node.IsConcealed && OpacityGroup.Combined(canvas.Node).BlocksTaps
                && canvas.TryGetSurfacePoint(screen, out var point) && Find(canvas.Node, canvas.WorldToSurface, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static RectNode? Find(Node node, in Matrix4x4 worldToSurface, Vector2 point)
    {
        if (node.Get<OpacityGroup>() is { Enabled: true, BlocksTaps: false })
        {
            return null;
        }

        // A node scaled to nothing has no inverse; the point is then not a number, and lies in no rectangle.
        Matrix3x2.Invert(UISpace.Flatten(node.WorldMatrix * worldToSurface), out var toLocal);
        var local = Vector2.Transform(point, toLocal);
        var isClipped = node.Get<RectClip>() is { Enabled: true } clip && !clip.RectNode.Rect.Contains(local);
        for (var i = node.Children.Count - 1; i >= 0 && !isClipped; i--)
        {
            if (Canvas.Holds(node.Children[i]) && Find(node.Children[i], worldToSurface, point) is { } hit)
            {
                return hit;
            }
        }

        return node is RectNode rect && Catches(rect, local) ? rect : null;
    }

    /// <summary>A node is hit on its tappable graphics. A handler that has no such graphic is hit anywhere in its rectangle.</summary>
    private static bool Catches(RectNode node, Vector2 local)
    {
        var hasHandler = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Tappable: true } graphic)
            {
                return graphic.Contains(local);
            }

            hasHandler |= node.Components[i] is { Enabled: true } and IPointerHandler and not Slider { Interactable: false };
        }

        return hasHandler && node.Rect.Contains(local);
    }
}
