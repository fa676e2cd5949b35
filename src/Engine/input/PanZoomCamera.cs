using Forecourt.Engine.Physics;

namespace Forecourt.Engine.Input;

/// <summary>
/// Lets the player drag the ground (height 0) under the orthographic camera of its node, flick it, and zoom with the wheel.
/// Switching the component off stops all of that at once.
/// </summary>
public sealed class PanZoomCamera : Component
{
    private const float ZoomPerNotch = 1.15f;
    private const float ZoomSharpness = 14;
    private const float FlickSharpness = 25;
    private const float Friction = 4.5f;
    private const float RestingSpeed = 0.05f;

    private Camera camera = null!;
    private bool isGripped;
    private Vector3 grip;
    private Vector3 velocity;
    private float notchesLeft;

    /// <summary>Where the middle of the view may lie, as (x, z).</summary>
    public Rect Bounds { get; init; }

    public float MinSize { get; init; } = 5;

    public float MaxSize { get; init; } = 30;

    /// <summary>Says whether something lies over the ground at the pointer, and takes presses and the wheel for itself.</summary>
    public Func<bool> IsCovered { get; init; } = static () => false;

    public bool IsDragging { get; private set; }

    /// <summary>The ground in the middle of the view.</summary>
    public Vector3 Focus => GroundAt(Screen.Size / 2);

    protected override void OnCreate() => camera = Node.Require<Camera>();

    protected override void OnDisable() => (isGripped, IsDragging, velocity, notchesLeft) = (false, false, Vector3.Zero, 0);

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed && !IsCovered())
        {
            (isGripped, grip, velocity) = (true, GroundAt(Pointer.Position), Vector3.Zero);
        }

        isGripped &= Pointer.IsHeld;
        IsDragging = isGripped && (IsDragging || Vector2.Distance(Pointer.Position, Pointer.PressPosition) > ObjectTaps.DragDistance);
        if (IsDragging)
        {
            Drag();
        }
        else
        {
            Coast();
        }

        Zoom();
    }

    private static float Share(float sharpness) => 1 - MathF.Exp(-sharpness * Clock.DeltaTime);

    private void Drag()
    {
        Vector3 moved = Pan(grip - GroundAt(Pointer.Position));
        grip = GroundAt(Pointer.Position);
        if (Clock.DeltaTime > 0)
        {
            velocity = Vector3.Lerp(velocity, moved / Clock.DeltaTime, Share(FlickSharpness));
        }
    }

    private void Coast()
    {
        if (velocity.Length() > RestingSpeed)
        {
            Pan(velocity * Clock.DeltaTime);
            velocity *= 1 - Share(Friction);
        }
    }

    /// <summary>Eases through the notches turned, keeping the ground under the pointer where it is.</summary>
    private void Zoom()
    {
        const float spent = 0.002f;
        if (Pointer.Wheel != 0 && !IsCovered())
        {
            notchesLeft += Pointer.Wheel;
        }

        if (MathF.Abs(notchesLeft) < spent)
        {
            return;
        }

        float notches = notchesLeft * Share(ZoomSharpness);
        notchesLeft -= notches;
        Vector3 under = GroundAt(Pointer.Position);
        camera.OrthographicSize = Math.Clamp(camera.OrthographicSize / MathF.Pow(ZoomPerNotch, notches), MinSize, MaxSize);
        Pan(under - GroundAt(Pointer.Position));
    }

    /// <summary>Moves as far as the bounds allow, and gives that move. A view that was put outside them is not snapped back.</summary>
    private Vector3 Pan(Vector3 offset)
    {
        Vector2 from = Focus.XZ();
        Vector2 step = Vector2.Clamp(from + offset.XZ(), Vector2.Min(Bounds.Min, from), Vector2.Max(Bounds.Max, from)) - from;
        var moved = new Vector3(step.X, 0, step.Y);
        Node.Position += moved;
        return moved;
    }

    private Vector3 GroundAt(Vector2 screen)
    {
        Ray ray = camera.ScreenToRay(screen);
        return ray.At(-ray.Origin.Y / ray.Direction.Y);
    }
}
