using Forecourt.Engine.Modelling;

namespace Forecourt.Content.Cars.Geometry;

/// <summary>Convex outlines, centred on the origin, for lamps, grilles and vents. On a car's face, x runs outward.</summary>
public static class Shapes
{
    public static Vector2[] Round(float diameter) => Oval(diameter, diameter);

    public static Vector2[] Oval(float width, float height) => Outlines.Ellipse(default, new Vector2(width, height) / 2, 16);

    public static Vector2[] Block(float width, float height, float corner = 0.03f) =>
        Outlines.Rectangle(default, new(width, height), corner, 2);

    public static Vector2[] Pill(float width, float height) => Outlines.Rectangle(default, new(width, height), MathF.Min(width, height), 4);

    /// <summary>Narrower at the bottom by <paramref name="taper"/> on each side, or at the top if that is negative.</summary>
    public static Vector2[] Smile(float width, float height, float taper, float corner = 0.05f)
    {
        float low = width / 2 - MathF.Max(taper, 0), high = width / 2 + MathF.Min(taper, 0), y = height / 2;
        return Outlines.Rounded([new(-low, -y), new(low, -y), new(high, y), new(-high, y)], corner, corner > 0.07f ? 5 : 2);
    }

    public static Vector2[] Hexagon(float width, float height)
    {
        float x = width / 2, y = height / 2;
        return Outlines.Rounded(
            [new(y - x, -y), new(x - y, -y), new(x, y * 0.3f), new(x - y / 2, y), new(y / 2 - x, y), new(-x, y * 0.3f)], 0.025f, 1);
    }

    /// <summary>An eye that narrows toward the middle of the car and sweeps up at its outer end.</summary>
    public static Vector2[] Eye(float width, float height, float sweep = 0.04f, float corner = 0.035f)
    {
        float x = width / 2, y = height / 2;
        return Outlines.Rounded(
            [new(-x + y * 0.7f, -y), new(x - y * 0.8f, -y + sweep * 0.4f), new(x, y + sweep), new(-x, y * 0.35f)], corner, 2);
    }

    /// <summary>A parallelogram whose top is shifted along x.</summary>
    public static Vector2[] Slant(float width, float height, float shift) =>
        [.. Block(width, height, 0.02f).Select(point => point with { X = point.X + point.Y / height * shift })];

    public static Vector2[] Stroke(Vector2 from, Vector2 to, float width)
    {
        var side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * width / 2;
        return [from - side, to - side, to + side, from + side];
    }

    public static Vector2[] Moved(this Vector2[] shape, float x, float y) => [.. shape.Select(point => point + new Vector2(x, y))];

    public static Vector2[] Turned(this Vector2[] shape, float degrees) =>
        [.. shape.Select(point => Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))))];

    /// <summary>
    /// Larger by a margin all round, or smaller by a negative one. Stretching, unlike offsetting, keeps any shape convex.
    /// </summary>
    public static Vector2[] Grown(this Vector2[] shape, float margin)
    {
        var box = shape.Extent();
        var scale = Vector2.Max(box.Size + new Vector2(2 * margin), new Vector2(0.004f)) / box.Size;
        return [.. shape.Select(point => box.Center + (point - box.Center) * scale)];
    }

    public static Rect Extent(this Vector2[] shape) => Rect.Between(shape.Aggregate(Vector2.Min), shape.Aggregate(Vector2.Max));

    /// <summary>The same outline with fewer corners, for a car seen from afar.</summary>
    public static Vector2[] Coarse(this Vector2[] shape) =>
        shape.Length switch
        {
            12 => [.. shape.Where((_, i) => i % 3 == 1)],
            > 12 => [.. shape.Where((_, i) => i % (shape.Length / 8) == 0)],
            _ => shape,
        };
}
