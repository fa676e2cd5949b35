namespace Forecourt.Engine.UI;

/// <summary>Tells a row or column how to size this child. A child without it keeps the size it has.</summary>
public sealed class LayoutSize : LayoutComponent
{
    /// <summary>The width, or the least width when it is flexible.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    /// <summary>The child's share of a row's spare width; in a column, anything above 0 fills the width.</summary>
    public float FlexibleWidth { get; set => Change(ref field, value); }

    public float FlexibleHeight { get; set => Change(ref field, value); }

    /// <summary>The group leaves the child where it is and gives it no room: a background, a badge.</summary>
    public bool Ignored { get; set => Change(ref field, value); }

    /// <summary>The width that a child can give up in a row that is too short: that of a label which is fitted and may shrink.</summary>
    internal static float Yield(RectNode node, int axis) =>
        axis == 0 && node.Get<SizeFitter>() is { Horizontal: true } && node.Get<Label>() is { ShrinkToFit: true } ? Least(node, axis) : 0;

    internal static float Flexibility(RectNode node, int axis) =>
        node.Get<LayoutSize>() is { } size ? axis == 0 ? size.FlexibleWidth : size.FlexibleHeight : 0;

    /// <summary>The room that a child takes before spare room is shared out.</summary>
    internal static float Least(RectNode node, int axis)
    {
        var size = node.Get<LayoutSize>();
        return (axis == 0 ? size?.Width : size?.Height) ?? (Flexibility(node, axis) > 0 ? 0 : node.Rect.Size[axis]);
    }
}
