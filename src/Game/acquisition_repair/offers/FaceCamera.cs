namespace Forecourt.Game.AcquisitionRepair.Offers;

/// <summary>Keeps a price tag square to the screen, from wherever the car is seen.</summary>
public sealed class FaceCamera : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Node.Rotation = camera.Node.Rotation;
        }
    }
}
