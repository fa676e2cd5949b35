namespace Forecourt.Engine.UI;

/// <summary>
/// Lets the player drag, fling and wheel its content behind a window, which is the content's parent.
/// It clips to its own rectangle, also while it is disabled.
/// </summary>
public class ScrollArea : Component, IDragHandler, IWheelHandler
{
    private const float SpeedLeftAfterASecond = 0.1f;
    private const float SpringRate = 12;
    private const float VelocitySmoothing = 20;
    private const float WheelStep = 180;
    private const float RestingSpeed = 10;

    private Vector2 dragOffset;
    private Vector2 lastPosition;
    private Vector2 lastContentSize;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content moved or changed its size.</summary>
    public event Action<Vector2>? Scrolled;

    public RectNode Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, from where it springs back.</summary>
    public bool Elastic { get; set; } = true;

    public bool Inertia { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>From 0 (the content's left or bottom end is in view) to 1 (its right or top end).</summary>
    public Vector2 NormalizedPosition => new(HorizontalPosition, VerticalPosition);

    public float HorizontalPosition { get => Normalized(0); set => ScrollTo(0, value); }

    public float VerticalPosition { get => Normalized(1); set => ScrollTo(1, value); }

    private RectNode Window => (RectNode)Content.Parent!;

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How much longer than the window the content is.</summary>
    private Vector2 Slack => Vector2.Max(Vector2.Zero, Content.Rect.Size - Window.Rect.Size);

    /// <summary>How far the content is moved from showing its left and bottom end. Short content rests where its pivot says.</summary>
    private Vector2 Offset => Window.Rect.Min - (Content.LocalPosition.AsVector2() + Content.Rect.Min)
        + Vector2.Max(Vector2.Zero, Window.Rect.Size - Content.Rect.Size) * Content.Pivot;

    /// <summary>The move that would bring the content back within its ends.</summary>
    private Vector2 Overshoot => (Offset - Vector2.Clamp(Offset, Vector2.Zero, Slack)) * FreeAxes;

    public void RemoveAllListeners() => Scrolled = null;

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>A drag across the scrolling direction is left to an enclosing area that scrolls that way.</summary>
    public bool TakesDrag(Vector2 direction) => (MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Horizontal : Vertical)
        || Node.Parent?.GetInParents<ScrollArea>() is not { Enabled: true };

    public void OnDragBegin(PointerEvent pointer)
    {
        IsDragging = true;
        dragOffset = Content.AnchoredPosition - Window.ScreenToLocal(pointer.Position - pointer.Delta);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Content.AnchoredPosition += (Window.ScreenToLocal(pointer.Position) + dragOffset - Content.AnchoredPosition) * FreeAxes;
        var overshoot = Overshoot;
        var size = Vector2.Max(Vector2.One, Window.Rect.Size);
        var stretch = Elastic ? overshoot * size / (2 * size + Vector2.Abs(overshoot)) : Vector2.Zero;
        Content.AnchoredPosition += overshoot - stretch;
    }

    public void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(float notches)
    {
        StopMovement();
        Content.AnchoredPosition += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * FreeAxes * notches * WheelStep;
        Content.AnchoredPosition += Overshoot;
    }

    protected override void OnCreate() => Node.GetOrAdd<RectClip>();

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Clock.DeltaTime;
        if (!IsDragging)
        {
            Coast(seconds);
        }
        else if (Inertia && seconds > 0)
        {
            Vector2 present = (Content.AnchoredPosition - lastPosition) / seconds;
            Velocity = Vector2.Lerp(Velocity, present, MathF.Min(1, seconds * VelocitySmoothing));
        }

        ReportMovement();
    }

    private void ReportMovement()
    {
        if (Content.AnchoredPosition != lastPosition || Content.Rect.Size != lastContentSize)
        {
            (lastPosition, lastContentSize) = (Content.AnchoredPosition, Content.Rect.Size);
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    private void Coast(float seconds)
    {
        if (Velocity != Vector2.Zero)
        {
            Content.AnchoredPosition += Velocity * FreeAxes * seconds;
            Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * MathF.Pow(SpeedLeftAfterASecond, seconds);
        }

        var overshoot = Overshoot;
        if (overshoot.Length() > 0.01f)
        {
            var left = Elastic && overshoot.Length() > 0.5f ? MathF.Exp(-SpringRate * seconds) : 0;
            Content.AnchoredPosition += overshoot * (1 - left);
            Velocity *= left * left;
        }
    }

    private float Normalized(int axis) => Slack[axis] > 0 ? Offset[axis] / Slack[axis] : Offset[axis] > 0 ? 1 : 0;

    private void ScrollTo(int axis, float normalized)
    {
        UILayout.Flush();
        Content.AnchoredPosition += Vector2.Zero.WithElement(axis, Offset[axis] - normalized * Slack[axis]);
        Velocity = Velocity.WithElement(axis, 0);
        if (!Enabled)
        {
            // No late update will come to report it.
            ReportMovement();
        }
    }
}
