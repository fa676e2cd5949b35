using Forecourt.Engine.Painting;
using Forecourt.Game.AcquisitionRepair.Cars;

namespace Forecourt.Game.AcquisitionRepair.Repair.Spraying;

/// <summary>
/// What a press does in a spraying step. Where the camera circles the car, a press on the floor under the car turns the camera,
/// until the finger comes over the car; any other press sprays, and while it does, the camera holds still so that the car stays
/// where the finger is.
/// </summary>
internal sealed class SprayPress(Camera camera, bool circles)
{
    private bool sprays;

    /// <summary>Call every frame; returns whether the finger sprays in this one.</summary>
    /// <param name="mayAct">The press did not begin over the panel, and the tool may move.</param>
    public bool Update(bool mayAct)
    {
        if (Pointer.WasPressed)
        {
            Set(mayAct && !(circles && IsTurnPress(Pointer.Position)));
        }
        else if (Pointer.IsHeld && !sprays && mayAct && IsOnCar(Pointer.Position))
        {
            Set(true);
        }

        bool spraying = Pointer.IsHeld && sprays;
        if (!Pointer.IsHeld)
        {
            Set(false);
        }

        return spraying;
    }

    /// <summary>Lets the camera turn again.</summary>
    public void Release() => Set(false);

    /// <summary>Whether a point of the screen shows the car.</summary>
    public bool IsOnCar(Vector2 screen) => PaintableTexture.Raycast(camera.ScreenToRay(screen), PaintLayers.MainGroup, out _);

    /// <summary>Whether a press here turns the washing camera: under the car, in the floor's band of the screen.</summary>
    public bool IsTurnPress(Vector2 screen) => screen.Y < Screen.Height * SprayTool.TurnBand && !IsOnCar(screen);

    private void Set(bool on)
    {
        if (on != sprays && circles && RepairRoomCamera.Instance.IfAlive() is { } eye)
        {
            eye.AllowRotate = !on;
        }

        sprays = on;
    }
}
