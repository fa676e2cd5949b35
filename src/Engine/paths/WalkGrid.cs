namespace Forecourt.Engine.Paths;

/// <summary>
/// Where walkers may go within an area of the world: on the floors of the <see cref="WalkShape"/>s, clear of their obstacles.
/// </summary>
public sealed class WalkGrid(Footprint area, float cellSize) : Component
{
    private readonly CellMap map = new(area, cellSize);
    private PathSearch? search;

    /// <summary>The grid that seekers plan on, or null while none runs.</summary>
    public static WalkGrid? Active { get; private set; }

    /// <summary>How far a walker's middle keeps from an obstacle.</summary>
    public float Clearance { get; init; } = 0.35f;

    /// <summary>Rises with every scan, so that a path can be recognised as out of date.</summary>
    public int Version { get; private set; }

    public void Scan()
    {
        WalkShape[] shapes = [.. Stage.FindAll<WalkShape>()];
        map.CloseAll();
        foreach (var (floor, toWorld) in shapes.SelectMany(shape => shape.Floors, (shape, floor) => (floor, shape.Node.WorldMatrix)))
        {
            map.Mark(floor, toWorld, margin: 0, isOpen: true);
        }

        foreach (var (obstacle, toWorld) in shapes.SelectMany(shape => shape.Obstacles, (shape, thing) => (thing, shape.Node.WorldMatrix)))
        {
            map.Mark(obstacle, toWorld, Clearance, isOpen: false);
        }

        Version++;
    }

    public bool IsWalkable(Vector3 point) => map.IsOpen(point);

    /// <inheritdoc cref="PathSearch.Find"/>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        if (Version == 0)
        {
            Scan();
        }

        (search ??= new PathSearch(map)).Find(from, to, corners);
    }

    protected override void OnEnable() => Active = this;

    protected override void OnDisable() => Active = Active == this ? null : Active;
}
