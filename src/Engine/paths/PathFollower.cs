namespace Forecourt.Engine.Paths;

/// <summary>Walks its node along the path of the <see cref="Seeker"/> on the same node, turning to face the way it goes.</summary>
public class PathFollower : Component
{
    private const float TurnSharpness = 9;

    private Seeker seeker = null!;

    /// <summary>Raised once for each path: at its destination, or as near to it as one can walk.</summary>
    public event Action? TargetReached;

    /// <summary>Units per second.</summary>
    public float MaxSpeed { get; set; } = 1;

    public bool CanMove { get; set; } = true;

    protected override void OnStart() => seeker = Node.Require<Seeker>();

    protected override void OnUpdate()
    {
        if (!CanMove || seeker.Destination is null)
        {
            return;
        }

        float stride = MaxSpeed * Clock.DeltaTime;
        while (seeker.NextCorner() is { } corner)
        {
            Vector3 here = Node.Position;
            float distance = Vector3.Distance(here, corner);
            if (distance > stride)
            {
                Face(corner - here);
                Node.Position = MathX.MoveTowards(here, corner, stride);
                return;
            }

            Node.Position = corner;
            stride -= distance;
            seeker.PassCorner();
        }

        seeker.Finish();
        TargetReached?.Invoke();
    }

    private void Face(Vector3 ahead)
    {
        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(ahead.X, ahead.Z));
        Node.Rotation = Quaternion.Slerp(Node.Rotation, heading, 1 - MathF.Exp(-TurnSharpness * Clock.DeltaTime));
    }
}
