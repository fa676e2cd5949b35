namespace Forecourt.Game.AcquisitionRepair.Offers;

/// <summary>Keeps a price tag square to the screen and readable, from wherever the car is seen.</summary>
public sealed class PriceTagFacing : Component
{
    /// <summary>The virtual pixels that a unit of the tag covers in the overview. It grows as the lens widens for a close-up.</summary>
    private const float OverviewZoom = 0.76f;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            float distance = camera.WorldToViewport(Node.Position).Z;
            float pixel = 2 * distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) / Screen.Height;
            Node.Rotation = camera.Node.Rotation;
            Node.LocalScale = new Vector3(pixel * OverviewZoom * camera.FieldOfView / LotCamera.OverviewFieldOfView);
        }
    }
}
