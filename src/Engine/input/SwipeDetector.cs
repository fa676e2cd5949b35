using Forecourt.Engine.UI;

namespace Forecourt.Engine.Input;

public enum SwipeDirection
{
    Left,
    Right,
    Up,
    Down,
}

/// <summary>A swipe so far, in screen points; <paramref name="Delta"/> is this frame's movement.</summary>
public readonly record struct Swipe(Vector2 Start, Vector2 Position, Vector2 Delta)
{
    public Vector2 Travel => Position - Start;

    public SwipeDirection Direction => MathF.Abs(Travel.X) > MathF.Abs(Travel.Y)
        ? Travel.X < 0 ? SwipeDirection.Left : SwipeDirection.Right
        : Travel.Y < 0 ? SwipeDirection.Down : SwipeDirection.Up;
}

/// <summary>Reports a press that moves over the 3D scene. Presses that land on the UI are not swipes.</summary>
public sealed class SwipeDetector : Component
{
    private bool isTracking;

    public event Action<Swipe>? Started;

    /// <summary>Raised in every frame of a swipe, also while the pointer stands still.</summary>
    public event Action<Swipe>? Swiping;

    public event Action<Swipe>? Ended;

    /// <summary>How far the pointer moves, in virtual pixels, before a press becomes a swipe.</summary>
    public float Threshold { get; set; } = UIEvents.DragThreshold;

    public bool IsSwiping { get; private set; }

    protected override void OnDisable() => isTracking = IsSwiping = false;

    protected override void OnUpdate()
    {
        isTracking = Pointer.IsHeld && (Pointer.WasPressed ? !UIEvents.IsPointerOverUI : isTracking);
        var swipe = new Swipe(Pointer.PressPosition, Pointer.Position, Pointer.Delta);
        if (IsSwiping && !isTracking)
        {
            IsSwiping = false;
            Ended?.Invoke(swipe);
        }
        else if (!IsSwiping && isTracking && swipe.Travel.Length() > Threshold)
        {
            IsSwiping = true;
            Started?.Invoke(swipe);
        }

        if (IsSwiping)
        {
            Swiping?.Invoke(swipe);
        }
    }
}
