/*
 * Places children by index alone, one axis at a time, so their own sizes play no part.
 */
namespace Forecourt.Engine.UI;

/// <summary>Places its children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public GridLayout() => Alignment = Alignment.TopCenter;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>The number of cells in a row; 0 takes as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>
    /// One spacing is added because the last cell has none after it: room 320, cells 100 and
    /// spacing 10 give 330.01 / 110, so 3. The 0.01 keeps an exact fit from rounding down.
    /// </summary>
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room(0) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    private protected override float MeasureItems(int axis)
    {
        // Rows round up: 7 items in 3 columns take 3.
        var cells = axis == 0 ? ColumnCount : (Items.Count + ColumnCount - 1) / ColumnCount;
        return cells * CellSize[axis] + Math.Max(0, cells - 1) * Spacing[axis];
    }

    private protected override void PlaceItems(int axis, float room)
    {
        var columns = ColumnCount;
        // Aligns the whole block, so a part-filled last row still starts at the first column.
        var start = (room - MeasureItems(axis)) * Alignment.Shares()[axis];
        for (var i = 0; i < Items.Count; i++)
        {
            var cell = axis == 0 ? i % columns : i / columns;
            Place(Items[i], axis, start + cell * (CellSize[axis] + Spacing[axis]), CellSize[axis]);
        }
    }
}
