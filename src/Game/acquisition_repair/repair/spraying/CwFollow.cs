namespace Forecourt.Game.AcquisitionRepair.Repair.Spraying;

/// <summary>Makes any object follow the finger and face as the camera does, without being a tool of its own.</summary>
public sealed class CwFollow : MouseMoveObject
{
    /// <summary>Its turn as the camera sees it, in degrees.</summary>
    public Vector3 localRotation;

    public CwFollow() => (depth, damping, headHammer) = (4, -1, true);

    protected override void OnCreate()
    {
        base.OnCreate();
        entryScreenPos.Y = Screen.Height / 4;
    }

    protected override void UpdatePosition()
    {
        if (!camera.IsAlive() || touchUI)
        {
            return;
        }

        base.UpdatePosition();
        if (Pointer.IsHeld || Pointer.WasReleased)
        {
            Quaternion facing = camera.Node.Rotation * Rotations.FromEuler(localRotation);
            Node.Rotation = Quaternion.Slerp(Node.Rotation, facing, Pointer.IsHeld ? factor : 1);
        }
    }
}
