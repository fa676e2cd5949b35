namespace Forecourt.Game.AcquisitionRepair.Repair;

/// <summary>A wall that faces along its node's -z and vanishes, with all that stands against it, before it can block the view.</summary>
public sealed class CutawayWall : Component
{
    private const float Clearance = 1.2f;

    public Node shown = null!;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            shown.SetActive(Vector3.Dot(Node.Position - camera.Node.Position, Node.Forward) > Clearance);
        }
    }
}
