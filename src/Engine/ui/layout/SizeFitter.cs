namespace Forecourt.Engine.UI;

/// <summary>Sizes its node to the label or the layout group on it.</summary>
public sealed class SizeFitter : LayoutComponent
{
    public bool Horizontal { get; set => Change(ref field, value); }

    public bool Vertical { get; set => Change(ref field, value); }

    /// <summary>The node grows no larger than this; a label then wraps or shrinks.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); } = Vector2.PositiveInfinity;

    internal void Fit(int axis)
    {
        if ((axis == 0 ? Horizontal : Vertical) && Node.Get<IMeasurable>() is { } content)
        {
            UILayout.SetSize(RectNode, axis, MathF.Min(content.Measure(axis), MaxSize[axis]));
        }
    }
}
