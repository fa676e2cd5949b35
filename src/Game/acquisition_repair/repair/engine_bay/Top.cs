using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.EngineBay;

/// <summary>Turns its node while the finger circles the right way, anywhere on the screen.</summary>
public sealed class Top : Component
{
    public bool twist;
    public bool clockwise;

    /// <summary>A bend of the finger's path below this, in square pixels, is a straight line whose rounding has no direction.</summary>
    private const float LeastBend = 1;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 500;

    /// <summary>Called in every frame in which the finger turns the right way.</summary>
    public Action? MoveAction;

    protected override void OnUpdate()
    {
        if (!twist)
        {
            return;
        }

        if (Pointer.WasPressed)
        {
            HandGuide.Show(RepairStepGuideType.Hide);
        }

        if (Pointer.IsHeld && JudgeClockWise() * (clockwise ? -1 : 1) > LeastBend)
        {
            RotateTop();
            MoveAction?.Invoke();
        }

        if (Pointer.WasReleased)
        {
            StopLoop();
        }
    }

    /// <summary>Negative while the finger's path bends clockwise about the point of its press.</summary>
    private static float JudgeClockWise() => Vector2.Cross(Pointer.Position - Pointer.Delta - Pointer.PressPosition, Pointer.Delta);

    private void RotateTop()
    {
        Loop(Sounds.rotateTop);
        Node.Rotate(Vector3.UnitY * rotateSpeed * Clock.DeltaTime * (clockwise ? 1 : -1));
        AcquisitionCarTools.PlayVibratorWithoutInterval(VibrationGap);
    }
}
