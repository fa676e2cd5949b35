using Forecourt.Engine.Physics;

namespace Forecourt.Tools.Testing;

/// <summary>What a player could see on the screen, and reach with a finger.</summary>
public static class Sight
{
    private const float Faint = 0.05f;

    public static IEnumerable<Label> Labels() => Shown<Label>().Where(label => label.Alpha > Faint && label.PlainText.Trim().Length > 0);

    /// <summary>The components that run, on nodes that are neither faded out nor shrunk to nothing.</summary>
    public static IEnumerable<T> Shown<T>() where T : Component => Stage.FindAll<T>().Where(component =>
        component is { IsRunning: true, Node: { IsConcealed: false, Scale: { X: not 0, Y: not 0 } } }
        && OpacityGroup.Combined(component.Node).Alpha > Faint);

    /// <summary>The best matches for a text: labels that read so, else controls that are named so, else labels that contain it.</summary>
    public static List<RectNode> Matching(string text)
    {
        IEnumerable<Component>[] ranks =
        [
            Labels().Where(label => label.PlainText.Trim() == text),
            Shown<Widget>().Where(widget => widget.Node.Name == text),
            Labels().Where(label => label.PlainText.Contains(text)),
        ];
        return ranks.Select(rank => rank.Select(match => match.RectNode).ToList()).FirstOrDefault(rank => rank.Count > 0) ?? [];
    }

    /// <summary>Scrolls the lists around a node until its middle shows, and returns where that is.</summary>
    public static Vector2 Reveal(RectNode node)
    {
        UILayout.Flush();
        for (Node? outer = node.Parent; outer is not null; outer = outer.Parent)
        {
            if (outer.Get<ScrollArea>() is { Enabled: true } list && node.IsUnder(list.Content)
                && !list.RectNode.ScreenRect().Grown(-UIEvents.DragThreshold).Contains(node.ScreenCenter()))
            {
                ScrollTo(list, node);
            }
        }

        return node.ScreenCenter();
    }

    /// <summary>Why a tap at the point would miss the target, or null when it would arrive.</summary>
    public static string? Obstacle(Node target, Vector2 point)
    {
        if (!target.IsActive)
        {
            return "it is switched off";
        }

        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
        {
            return $"it is off the screen, at {point}";
        }

        RectNode? cover = UIEvents.HitTest(point);
        if (target is RectNode)
        {
            Node? receiver = UIEvents.TapTarget(point);
            return IsKin(receiver, target) ? null : $"it would land on {(receiver ?? cover)?.Path ?? "nothing"}";
        }

        if (cover is not null)
        {
            return $"{cover.Path} covers it";
        }

        bool isHidden = target.GetInChildren<Collider>() is { } collider
            && !(Raycaster.Cast(Camera.Main!.ScreenToRay(point), out RayHit hit, layerMask: 1 << collider.Node.Layer)
                && IsKin(hit.Node, target));
        return isHidden ? "its collider is not the first under the finger" : null;
    }

    private static bool IsKin(Node? node, Node target) => node is not null && (node.IsUnder(target) || target.IsUnder(node));

    private static void ScrollTo(ScrollArea list, RectNode node)
    {
        Rect content = list.Content.ScreenRect();
        Vector2 window = list.RectNode.ScreenRect().Size;
        Vector2 share = (node.ScreenCenter() - content.Min - window / 2) / Vector2.Max(content.Size - window, Vector2.One);
        list.StopMovement();
        if (list.Horizontal)
        {
            list.HorizontalPosition = MathX.Clamp01(share.X);
        }

        if (list.Vertical)
        {
            list.VerticalPosition = MathX.Clamp01(share.Y);
        }
    }
}
