namespace Forecourt.Engine.Maths;

/// <summary>A rectangle by its lowest corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>The point at a fraction of the width and of the height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    public Rect Intersect(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds FromCenter(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        Vector3 min = points.IsEmpty ? default : points[0], max = min;
        foreach (Vector3 point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return new Bounds(min, max);
    }

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this one once it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        Vector3 size = Size;
        Vector4 reach = Vector4.Abs(m.X) * size.X + Vector4.Abs(m.Y) * size.Y + Vector4.Abs(m.Z) * size.Z;
        return FromCenter(Vector3.Transform(Center, m), reach.AsVector3());
    }
}

/// <summary>A half-line; its direction has length one.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets a plane, or null when it runs along it or away from it.</summary>
    public Vector3? Meet(Vector3 pointOnPlane, Vector3 normal)
    {
        float distance = Vector3.Dot(pointOnPlane - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }
}
