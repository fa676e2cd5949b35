namespace Forecourt.Game.AcquisitionRepair.Repair;

/// <summary>A tool that follows the finger at a fixed depth before the camera, and glides back to its rest point when let go.</summary>
public class MouseMoveObject : Component
{
    protected const float GlideTime = 0.5f;

    /// <summary>A press leaves the hand pointer showing.</summary>
    public bool headHammer;

    public bool autoResetPos = true;

    /// <summary>It aims at a fixed point of the screen, and its owner moves it.</summary>
    public bool auto;

    public float depth = 2.5f;
    public float damping = 10;
    public bool canMove = true;

    /// <summary>The rest point: on the screen, or in the world with <see cref="returnWorldPos"/>. It is reset at creation.</summary>
    public Vector3 entryScreenPos;

    public bool returnWorldPos;

    /// <summary>The tool's model floats at the finger's point minus this, so that the finger does not hide it.</summary>
    public Vector3 offset;

    protected Tween? tween;
    protected Camera camera = null!;
    protected float factor = 1;

    /// <summary>The present press began over the interface.</summary>
    protected bool touchUI;

    /// <summary>The share of the remaining way that a follower covers in this frame; all of it for a negative damping.</summary>
    public static float DampingFactor(float damping) => damping < 0 ? 1 : 1 - MathF.Exp(-damping * Clock.DeltaTime);

    public static bool IfTouchUI() => Pointer.IsHeld && UIEvents.PressBeganOverUI;

    /// <summary>The point of the world that the tool aims for in this frame.</summary>
    public Vector3 MouseFollow() =>
        camera.ScreenToWorld(auto ? new Vector2(Screen.Width / 2, Screen.Height / 2.5f) : Pointer.Position, depth) - offset;

    /// <summary>
    /// The point that the tool works on: the finger's point at the tool's depth, wherever its model floats. Whatever a tool
    /// changes is found along the line of sight through here.
    /// </summary>
    public Vector3 AimPoint => Node.Position + offset;

    public Vector3 GetReturnPos() => returnWorldPos ? entryScreenPos : camera.ScreenToWorld(entryScreenPos.XY(), depth);

    protected override void OnCreate()
    {
        camera = Camera.Main!;
        entryScreenPos = new Vector3(Screen.Width / 2, Screen.Height / 3, 0);
    }

    protected override void OnUpdate() => touchUI = IfTouchUI();

    protected override void OnLateUpdate()
    {
        if (!auto)
        {
            UpdatePosition();
        }
    }

    protected virtual void UpdatePosition()
    {
        if (touchUI || !canMove)
        {
            return;
        }

        if (Pointer.WasPressed)
        {
            tween?.Kill();
            if (!headHammer)
            {
                HandGuide.Show(RepairStepGuideType.Hide);
            }
        }

        if (Pointer.IsHeld)
        {
            factor = autoResetPos ? DampingFactor(damping) : factor;
            Node.Position = Vector3.Lerp(Node.Position, MouseFollow(), MathX.Clamp01(factor));
        }

        if (Pointer.WasReleased && autoResetPos)
        {
            tween?.Kill();
            tween = Node.MoveTo(GetReturnPos(), GlideTime).OwnedBy(this);
        }
    }
}
