using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.Bodywork;

/// <summary>The new front, which the player drags toward the car until it snaps home.</summary>
public sealed class CarFront : MouseMoveObject
{
    private static readonly Vector2 Reach = new(0.32f, 0.03f);

    private Vector3 frontPos;
    private Vector2 frontViewPos;
    private bool finish;

    /// <summary>
    /// The finger has been away from the front's place, or pressed anew, since the front came: one that knocked the old front loose
    /// and stayed where it was has not dragged the new one in.
    /// </summary>
    private bool isDragged;

    /// <summary>Where in the viewport the finger must come: the front hangs under it, and snaps home once it is over its place.</summary>
    public Vector2 SnapPoint => frontViewPos;

    public void SetFrontPos(Vector3 point) => (frontPos, frontViewPos) = (point, camera.WorldToViewport(point).XY());

    protected override void OnCreate()
    {
        base.OnCreate();
        (depth, damping, headHammer) = (5.6f, 50, true);
        (returnWorldPos, entryScreenPos) = (true, FixPartsManager.Instance.frontPos.Position);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (finish || !Pointer.IsHeld || touchUI)
        {
            return;
        }

        bool isOver = GetIfInArea();
        isDragged |= Pointer.WasPressed || !isOver;
        if (isDragged && isOver)
        {
            ReturnTheFront();
        }
    }

    // A mouse can cross the narrow band within one frame, so the whole of its last move counts.
    private bool GetIfInArea()
    {
        Vector2 now = camera.ScreenToViewport(Pointer.Position), before = camera.ScreenToViewport(Pointer.Position - Pointer.Delta);
        return IsWithin(Vector2.Clamp(SnapPoint, Vector2.Min(before, now), Vector2.Max(before, now)), SnapPoint, Reach);
    }

    private void ReturnTheFront()
    {
        (finish, canMove) = (true, false);
        tween?.Kill();
        new Sequence(this)
            .Append(Node.MoveTo(frontPos, 0.6f))
            .Append(Node.ScaleTo(1.6f, 0.15f).Then(() => Play(Sounds.installHead)))
            .Append(Node.ScaleTo(1, 0.2f))
            .Then(FinishStep);
    }
}
