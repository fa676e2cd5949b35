namespace Forecourt.Engine.UI;

/// <summary>Places the active children of its node. It anchors them to its top left corner and leaves their pivots alone.</summary>
public abstract class LayoutGroup : LayoutComponent, IMeasurable
{
    public Edges Padding { get; set => Change(ref field, value); }

    public Alignment Alignment { get; set => Change(ref field, value); } = Alignment.MiddleCenter;

    /// <summary>The children that take part, gathered before each measuring and placing.</summary>
    private protected List<RectNode> Items { get; } = [];

    float IMeasurable.Measure(int axis)
    {
        GatherItems();
        return MeasureItems(axis) + Padding.Total[axis];
    }

    internal void Arrange(int axis)
    {
        GatherItems();
        PlaceItems(axis, Room(axis));
    }

    private protected abstract float MeasureItems(int axis);

    private protected abstract void PlaceItems(int axis, float room);

    private protected float Room(int axis) => RectNode.Rect.Size[axis] - Padding.Total[axis];

    /// <summary>Puts a child at a distance from the left or top padding.</summary>
    private protected void Place(RectNode item, int axis, float offset, float size)
    {
        var (anchorMin, anchorMax, position) = (item.AnchorMin, item.AnchorMax, item.AnchoredPosition);
        anchorMin[axis] = anchorMax[axis] = axis;
        position[axis] = axis == 0 ? Padding.Left + offset + size * item.Pivot.X : -(Padding.Top + offset + size * (1 - item.Pivot.Y));
        (item.AnchorMin, item.AnchorMax) = (anchorMin, anchorMax);
        UILayout.SetSize(item, axis, size);
        item.AnchoredPosition = position;
    }

    private void GatherItems()
    {
        Items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { ActiveSelf: true } child && child.Get<LayoutSize>() is not { Ignored: true })
            {
                Items.Add(child);
            }
        }
    }
}
