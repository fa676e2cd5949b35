namespace Forecourt.Content.Cars.Geometry;

/// <summary>A corner of a <see cref="Facet"/>.</summary>
public readonly record struct SheetPoint(Vector3 Position, Vector3 Normal, Vector2 Uv = default)
{
    public static SheetPoint Lerp(in SheetPoint a, in SheetPoint b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t), Vector2.Lerp(a.Uv, b.Uv, t));

    public SheetPoint Mirrored() => new(Position with { X = -Position.X }, Normal with { X = -Normal.X }, CarAtlas.Mirror(Uv));
}

/// <summary>A flat convex piece of a <see cref="Sheet"/>, clockwise from its front.</summary>
/// <param name="IsFitted">It belongs to a bolted-on part, which has no place of its own in the <see cref="CarAtlas"/>.</param>
public readonly record struct Facet(SheetPoint[] Points, Color32 Color, Color32 Finish, bool IsFitted = false)
{
    public Facet(SheetPoint[] points, Surface surface, bool isFitted = false)
        : this(points, surface.Color, surface.Finish, isFitted)
    {
    }

    /// <summary>The way the flat face looks, whatever its smooth normals say.</summary>
    public Vector3 Facing
    {
        get
        {
            Vector3 sum = default, first = Points[0].Position;
            for (var i = 2; i < Points.Length; i++)
            {
                sum += Vector3.Cross(Points[i - 1].Position - first, Points[i].Position - first);
            }

            return sum == default ? sum : Vector3.Normalize(sum);
        }
    }

    /// <param name="turnOver">Reverses the corners, so that it is seen from the other side.</param>
    public Facet Map(Func<SheetPoint, SheetPoint> change, bool turnOver = false)
    {
        var points = new SheetPoint[Points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = change(Points[turnOver ? ^(i + 1) : i]);
        }

        return this with { Points = points };
    }
}
