/*
 * Divides a rectangle of the xz plane into square cells and keeps one flag for each, closed until
 * marked. A later Mark overwrites an earlier one, so a scan closes all, then opens floors, then
 * closes obstacles. The path search reads the flags through IsOpen, NearestOpen and IsClear.
 * Points become cells through ColumnOf and RowOf, and CentreOf leads back, at height 0.
 */
namespace Forecourt.Engine.Paths;

/// <summary>Square cells over a stretch of ground, each open or closed. A cell is addressed by its index, row after row.</summary>
public sealed class CellMap
{
    public const int None = -1;

    private readonly Vector2 origin;
    private readonly float cellSize;
    private readonly bool[] open;

    public CellMap(Footprint area, float cellSize)
    {
        origin = area.Min;
        this.cellSize = cellSize;
        // Rounded up, so the last column and row may reach past the area: 10 units in cells of 0.3
        // give 34 columns.
        Columns = (int)MathF.Ceiling(area.Size.X / cellSize);
        Rows = (int)MathF.Ceiling(area.Size.Y / cellSize);
        open = new bool[Columns * Rows];
    }

    public int Columns { get; }

    public int Rows { get; }

    public int Count => open.Length;

    /// <summary>
    /// As uint a negative index turns huge and fails the comparison, so whatever lies off the map
    /// counts as closed.
    /// </summary>
    public bool IsOpen(int column, int row) => (uint)column < Columns && (uint)row < Rows && open[row * Columns + column];

    public bool IsOpen(Vector3 point) => IsOpen(ColumnOf(point.X), RowOf(point.Z));

    public Vector3 CentreOf(int cell) => CentreOf(cell % Columns, cell / Columns);

    public void CloseAll() => Array.Clear(open);

    /// <summary>Opens or closes every cell whose centre is within <paramref name="margin"/> of a footprint placed in the world.</summary>
    public void Mark(Footprint footprint, Matrix4x4 toWorld, float margin, bool isOpen)
    {
        Matrix4x4.Invert(toWorld, out Matrix4x4 toLocal);
        Vector3 centre = Vector3.Transform(new Vector3(footprint.Centre.X, 0, footprint.Centre.Y), toWorld);
        // Half the extent, along the world axes, of the turned and widened footprint. It only
        // limits which cells are tested; the distance below decides.
        Vector3 reach = Vector3.Abs(Vector3.TransformNormal(Vector3.UnitX, toWorld)) * (footprint.Size.X / 2 + margin)
            + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitZ, toWorld)) * (footprint.Size.Y / 2 + margin);
        for (int row = Math.Max(RowOf(centre.Z - reach.Z), 0); row <= Math.Min(RowOf(centre.Z + reach.Z), Rows - 1); row++)
        {
            int lastColumn = Math.Min(ColumnOf(centre.X + reach.X), Columns - 1);
            for (int column = Math.Max(ColumnOf(centre.X - reach.X), 0); column <= lastColumn; column++)
            {
                // Measured in the footprint's own space, so a scaled node scales the margin too.
                if (footprint.DistanceTo(Vector3.Transform(CentreOf(column, row), toLocal)) <= margin)
                {
                    open[row * Columns + column] = isOpen;
                }
            }
        }
    }

    /// <summary>The open cell nearest to a point, or <see cref="None"/> when every cell is closed.</summary>
    public int NearestOpen(Vector3 point)
    {
        int column = Math.Clamp(ColumnOf(point.X), 0, Columns - 1);
        int row = Math.Clamp(RowOf(point.Z), 0, Rows - 1);
        int best = None;
        float bestDistance = float.MaxValue;
        // A cell in a ring is more than ring - 1 cells away, so the search ends once no further
        // ring can be nearer. With the point's own cell open, the best is at most 0.71 cells and
        // ring 2 is skipped.
        for (int ring = 0; ring < Math.Max(Columns, Rows) && (ring - 1) * cellSize < bestDistance; ring++)
        {
            for (int down = -ring; down <= ring; down++)
            {
                // Top and bottom rows of the ring are walked whole, those between only at their
                // two ends.
                int stride = Math.Abs(down) == ring ? 1 : ring * 2;
                for (int across = -ring; across <= ring; across += stride)
                {
                    float distance = Vector3.Distance(CentreOf(column + across, row + down), point with { Y = 0 });
                    if (distance < bestDistance && IsOpen(column + across, row + down))
                    {
                        (best, bestDistance) = ((row + down) * Columns + column + across, distance);
                    }
                }
            }
        }

        return best;
    }

    /// <summary>Whether the straight line between two points stays on open cells.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        const int samplesPerCell = 3;
        // The added 1 keeps the division below from being 0 / 0 when both points coincide.
        int samples = (int)(Vector3.Distance(from, to) / cellSize * samplesPerCell) + 1;
        for (int i = 0; i <= samples; i++)
        {
            if (!IsOpen(Vector3.Lerp(from, to, (float)i / samples)))
            {
                return false;
            }
        }

        return true;
    }

    private Vector3 CentreOf(int column, int row) => new(origin.X + (column + 0.5f) * cellSize, 0, origin.Y + (row + 0.5f) * cellSize);

    /// <summary>
    /// Floor, since a bare cast would round -0.3 to column 0 and take a point outside for one
    /// inside.
    /// </summary>
    private int ColumnOf(float x) => (int)MathF.Floor((x - origin.X) / cellSize);

    private int RowOf(float z) => (int)MathF.Floor((z - origin.Y) / cellSize);
}
