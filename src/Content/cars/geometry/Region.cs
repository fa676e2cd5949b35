/*
 * Describes convex parts of space and cuts polygons to them. A Measure is a linear function of a
 * point; Above, Below and Between turn it into a Region, and & joins two regions by pooling their
 * borders. Clip then trims a polygon by one border after another, with Reaches to tell whether a
 * cut is needed and Side to make it. The polygon passed in is not changed, as a cut gives new
 * arrays.
 */
using Forecourt.Engine.Modelling;

namespace Forecourt.Content.Cars.Geometry;

/// <summary>A quantity that changes evenly with a point's position and texture coordinates, such as its distance from a plane.</summary>
public readonly record struct Measure(Vector3 PerPosition, float Offset = 0, Vector2 PerUv = default)
{
    public static readonly Measure X = new(Vector3.UnitX), Y = new(Vector3.UnitY), Z = new(Vector3.UnitZ);

    /// <summary>
    /// Gives a true distance only if the direction has unit length; otherwise the result is scaled
    /// by that length.
    /// </summary>
    public static Measure From(Vector3 origin, Vector3 direction) => new(direction, -Vector3.Dot(origin, direction));

    public static Measure operator +(Measure a, Measure b) => new(a.PerPosition + b.PerPosition, a.Offset + b.Offset, a.PerUv + b.PerUv);

    public static Measure operator *(Measure a, float scale) => new(a.PerPosition * scale, a.Offset * scale, a.PerUv * scale);

    public static Measure operator -(Measure a, float amount) => a with { Offset = a.Offset - amount };

    public float Of(in SheetPoint point) => Vector3.Dot(PerPosition, point.Position) + Vector2.Dot(PerUv, point.Uv) + Offset;

    public Region Above(float least) => new([this - least]);

    /// <summary>
    /// Flips the sign, as a border keeps what measures zero or more: Below(2) gives 0.5 for a point
    /// at 1.5.
    /// </summary>
    public Region Below(float most) => new([(this - most) * -1]);

    public Region Between(float a, float b) => Above(MathF.Min(a, b)) & Below(MathF.Max(a, b));
}

/// <summary>A convex part of space: where none of its borders measures below zero.</summary>
public sealed class Region(Measure[] borders)
{
    private const float Tolerance = 1e-5f;

    private readonly Measure[] borders = borders;

    /// <summary>All points whose two measures fall inside a convex outline.</summary>
    public static Region Within(IReadOnlyList<Vector2> outline, Measure across, Measure up)
    {
        // The sign lets an outline run either way round. If the signed area is 0, the borders
        // measure 0 everywhere and Clip lets nothing through.
        var winding = MathF.Sign(Outlines.SignedArea(outline));
        var borders = new List<Measure>();
        for (var i = 0; i < outline.Count; i++)
        {
            var edge = outline[(i + 1) % outline.Count] - outline[i];
            if (edge.Length() > 1e-3f)
            {
                var inward = Vector2.Normalize(new Vector2(-edge.Y, edge.X)) * winding;
                borders.Add(across * inward.X + up * inward.Y - Vector2.Dot(inward, outline[i]));
            }
        }

        return new Region([.. borders]);
    }

    public static Region operator &(Region a, Region b) => new([.. a.borders, .. b.borders]);

    /// <summary>The part of a polygon that lies inside, or null. The parts outside go to <paramref name="offcuts"/>.</summary>
    public SheetPoint[]? Clip(SheetPoint[] polygon, List<SheetPoint[]>? offcuts = null)
    {
        // Goes over all borders first, so that a polygon wholly beyond a later one is not cut up
        // by the earlier ones.
        foreach (var border in borders)
        {
            if (!Reaches(polygon, border, 1))
            {
                return null;
            }
        }

        foreach (var border in borders)
        {
            // Cuts can leave a remainder that misses the region, so the test is repeated. The
            // offcuts may hold pieces by then, but not this remainder: null speaks for the whole
            // polygon.
            if (!Reaches(polygon, border, 1))
            {
                return null;
            }

            if (Reaches(polygon, border, -1))
            {
                offcuts?.Add(Side(polygon, border, -1));
                polygon = Side(polygon, border, 1);
            }
        }

        return polygon;
    }

    public bool IsOnBorder(in SheetPoint a, in SheetPoint b)
    {
        foreach (var border in borders)
        {
            // Both ends must lie on the same border. The margin is three times that of the cuts,
            // which leaves room for rounding.
            if (MathF.Abs(border.Of(a)) < 3 * Tolerance && MathF.Abs(border.Of(b)) < 3 * Tolerance)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Reaches(SheetPoint[] polygon, in Measure border, float side)
    {
        for (var i = 0; i < polygon.Length; i++)
        {
            if (border.Of(polygon[i]) * side > Tolerance)
            {
                return true;
            }
        }

        return false;
    }

    private static SheetPoint[] Side(SheetPoint[] polygon, in Measure border, float side)
    {
        // Twice the length is enough, as each edge adds at most its first corner and one crossing.
        Span<SheetPoint> kept = stackalloc SheetPoint[polygon.Length * 2];
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            SheetPoint from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float start = border.Of(from) * side, end = border.Of(to) * side;
            if (start >= -Tolerance)
            {
                kept[count++] = from;
            }

            // Ends that measure 3 and -1 give a point a quarter of the way from the -1 end, for
            // either side. An end within the tolerance is kept as a corner instead, so it needs no
            // crossing.
            if (MathF.Min(start, end) < -Tolerance && MathF.Max(start, end) > Tolerance)
            {
                // Always measured from the same end, so that the facets on both sides of an edge get the very same point.
                kept[count++] = start * side < 0
                    ? SheetPoint.Lerp(from, to, start / (start - end))
                    : SheetPoint.Lerp(to, from, end / (end - start));
            }
        }

        return [.. kept[..count]];
    }
}
