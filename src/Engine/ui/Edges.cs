namespace Forecourt.Engine.UI;

/// <summary>A thickness on each side of a rectangle: a padding, or the border of a sliced sprite.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all, all, all)
    {
    }

    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The left and bottom thickness.</summary>
    public Vector2 Low => new(Left, Bottom);

    /// <summary>The right and top thickness.</summary>
    public Vector2 High => new(Right, Top);

    public Vector2 Total => Low + High;

    public Edges Plus(Vector2 extra) => new(Left + extra.X, Top + extra.Y, Right + extra.X, Bottom + extra.Y);

    public static implicit operator Edges(float all) => new(all);
}
