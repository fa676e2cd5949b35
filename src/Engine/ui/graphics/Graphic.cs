namespace Forecourt.Engine.UI;

/// <summary>Something that is drawn in its node's rectangle, and that the pointer can hit there.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool Tappable { get; set; } = true;

    /// <summary>The scale at which the graphic was last drawn, from which the painter tells whether it is at rest.</summary>
    internal float LastDrawnScale { get; set; } = float.NaN;

    /// <summary>Draws in the node's local space. Called only when there is a renderer.</summary>
    public abstract void Draw(UIPainter painter);

    /// <summary>Whether a point of the node's local space belongs to the graphic.</summary>
    public virtual bool Contains(Vector2 point) => RectNode.Rect.Contains(point);
}
