namespace Forecourt.Engine.Paths;

/// <summary>Plans its node's way to a point on the active <see cref="WalkGrid"/>, and plans it again after the grid was scanned.</summary>
public sealed class Seeker : Component
{
    private const int Unplanned = -1;

    private readonly List<Vector3> corners = [];
    private int nextCorner;
    private int plannedVersion;

    /// <summary>Where it is going; null once it has arrived.</summary>
    public Vector3? Destination { get; private set; }

    /// <summary>Replaces the current path. The search runs when the follower first needs it.</summary>
    public void StartPath(Vector3 destination) => (Destination, plannedVersion) = (destination, Unplanned);

    /// <summary>The point to head for, or null when there is no way left to go.</summary>
    internal Vector3? NextCorner()
    {
        if (Destination is { } destination && WalkGrid.Active is { } grid && plannedVersion != grid.Version)
        {
            grid.FindPath(Node.Position, destination, corners);
            (nextCorner, plannedVersion) = (0, grid.Version);
        }

        return nextCorner < corners.Count ? corners[nextCorner] : null;
    }

    internal void PassCorner() => nextCorner++;

    internal void Finish() => Destination = null;
}
