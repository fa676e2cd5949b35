/*
 * Lays out children in a line: their sizes and the spacing add up along the main axis, while
 * across it the largest child counts. The base group gathers Items, then calls MeasureItems or
 * PlaceItems for one axis at a time. Both start from LayoutSize.Least, so a group given exactly
 * its measured size has nothing spare to share out.
 */
namespace Forecourt.Engine.UI;

/// <summary>Places its children from left to right.</summary>
public sealed class RowLayout() : LineLayout(mainAxis: 0);

/// <summary>Places its children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(mainAxis: 1);

/// <summary>What a row and a column have in common.</summary>
public abstract class LineLayout(int mainAxis) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Makes every child as high as the row, or as wide as the column.</summary>
    public bool StretchAcross { get; set => Change(ref field, value); }

    private protected override float MeasureItems(int axis)
    {
        // The floor at zero keeps an empty group from measuring minus one spacing.
        var size = axis == mainAxis ? Spacing * Math.Max(0, Items.Count - 1) : 0;
        foreach (var item in Items)
        {
            size = axis == mainAxis ? size + LayoutSize.Least(item, axis) : MathF.Max(size, LayoutSize.Least(item, axis));
        }

        return size;
    }

    private protected override void PlaceItems(int axis, float room)
    {
        if (axis == mainAxis)
        {
            PlaceAlong(axis, room);
            return;
        }

        foreach (var item in Items)
        {
            var size = StretchAcross || LayoutSize.Flexibility(item, axis) > 0 ? room : LayoutSize.Least(item, axis);
            Place(item, axis, (room - size) * Alignment.Shares()[axis], size);
        }
    }

    private void PlaceAlong(int axis, float room)
    {
        var (flexibility, yielding) = (0f, 0f);
        foreach (var item in Items)
        {
            flexibility += LayoutSize.Flexibility(item, axis);
            yielding += LayoutSize.Yield(item, axis);
        }

        var spare = room - MeasureItems(axis);
        var growth = flexibility > 0 && spare > 0 ? spare / flexibility : 0;
        // With 100 of room for a yielding 80 and a fixed 40, spare is -20 and squeeze 0.25, so the
        // 80 becomes 60. The cap at 1 keeps a size from going negative.
        var squeeze = yielding > 0 && spare < 0 ? MathF.Min(1, -spare / yielding) : 0;
        // Zero when growth or a squeeze below 1 has used up the difference; otherwise the
        // remainder, negative on overflow, is split by the alignment.
        var offset = growth > 0 ? 0 : (spare + squeeze * yielding) * Alignment.Shares()[axis];
        foreach (var item in Items)
        {
            var size = LayoutSize.Least(item, axis) + growth * LayoutSize.Flexibility(item, axis) - squeeze * LayoutSize.Yield(item, axis);
            Place(item, axis, offset, size);
            offset += size + Spacing;
        }
    }
}
