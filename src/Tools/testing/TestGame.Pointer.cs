using Forecourt.Engine.Physics;

namespace Forecourt.Tools.Testing;

public sealed partial class TestGame
{
    private const float PatienceForText = 3;

    /// <summary>What the labels on show read, from the back to the front. Those further down a list count too.</summary>
    public IReadOnlyList<string> Texts => [.. Sight.Labels().Select(label => label.PlainText.Trim())];

    /// <summary>Whether a label on show contains the text.</summary>
    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>
    /// Taps the control that reads like this: exactly, or else by its node's name (an icon button is named after its icon, such as
    /// "close"), or else in part. Of several that the finger can reach, it takes the one at <paramref name="index"/>.
    /// </summary>
    public void Tap(string text, int index = 0)
    {
        Settle();
        Until(() => Sight.Matching(text).Count > 0, PatienceForText, $"\"{text}\" to be shown");
        List<RectNode> matches = Sight.Matching(text);
        RectNode? reachable = matches.Where(match => Sight.Obstacle(match, Sight.Reveal(match)) is null).ElementAtOrDefault(index);
        Tap(reachable ?? (index == 0 ? matches[^1] : throw Failure($"Fewer than {index + 1} of \"{text}\" can be tapped.")));
    }

    public void Tap(Component target) => Tap(target.Node);

    /// <summary>Taps a part of the interface, scrolled into view, or a 3D object; then plays until the views have come to rest.</summary>
    public void Tap(Node target)
    {
        TapAt(Aim(target));
        Settle();
    }

    /// <summary>Taps whatever is at a point of the screen, and waits for nothing.</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Hold(Component target, float seconds) => Hold(Aim(target.Node), seconds);

    public void Hold(Vector2 point, float seconds)
    {
        Press(point);
        Wait(seconds);
        Release();
    }

    /// <summary>Drags from the middle of a node, by an offset in virtual pixels.</summary>
    public void Drag(Node target, Vector2 offset, float seconds = 0.3f)
    {
        Settle();
        Vector2 start = PointOf(target);
        Drag(start, start + offset, seconds);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Press(Vector2 point)
    {
        Pointer.Press(point);
        StepUntilHeard();
    }

    /// <summary>Moves the pointer in a straight line, pressed or not.</summary>
    public void MoveTo(Vector2 point, float seconds = 0)
    {
        Vector2 start = Pointer.Position;
        int frames = Math.Max(1, (int)MathF.Round(seconds / setup.FrameSeconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(start, point, (float)frame / frames));
            StepUntilHeard();
        }
    }

    public void Release()
    {
        Pointer.Release(Pointer.Position);
        StepUntilHeard();
    }

    /// <summary>Where a node is on the screen: the middle of a rectangle or of a box collider, else the node's own place.</summary>
    public Vector2 PointOf(Node node) => node is RectNode rect
        ? rect.ScreenCenter()
        : (Camera.Main ?? throw Failure("No camera shows the world."))
            .WorldToScreen(node.TransformPoint(node.Get<BoxCollider>()?.Center ?? node.Get<SphereCollider>()?.Center ?? default)).XY();

    private Vector2 Aim(Node target)
    {
        Settle();

        // A player waits, as a button that has just changed its price asks.
        Until(() => target.GetInParents<ButtonClick>() is not { IsHeldOff: true }, PaymentLook.PauseSeconds * 2, $"{target.Path} to take taps");
        Vector2 point = target is RectNode rect ? Sight.Reveal(rect) : PointOf(target);
        return Sight.Obstacle(target, point) is { } obstacle
            ? throw Failure($"A tap on {target.Path} would not reach it: {obstacle}.")
            : point;
    }

    private void StepUntilHeard()
    {
        do
        {
            Step();
        }
        while (Pointer.HasBacklog);
    }
}
