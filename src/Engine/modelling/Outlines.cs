/*
 * Builds 2D outlines as point arrays and supplies the edge normals and cross products behind them.
 * Ellipse and Star sample a unit circle through Arc, while Rectangle passes its corners to Rounded
 * only for a positive corner radius. Inset and Corners both rely on Outward, whose normals point
 * away from the inside only when the points run anticlockwise. No state is kept between calls.
 */
namespace Forecourt.Engine.Modelling;

/// <summary>Flat shapes to extrude or turn. They run anticlockwise with x right and y up.</summary>
public static class Outlines
{
    /// <summary>
    /// Returns steps + 1 points with both ends included, so a full turn repeats its first point.
    /// The division needs at least one step.
    /// </summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)step / steps)))
            .Select(angle => centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
    ];

    public static Vector2[] Ellipse(Vector2 centre, Vector2 radii, int sides = 16) =>
        [.. Arc(default, 1, 0, 360, sides).SkipLast(1).Select(point => centre + point * radii)];

    public static Vector2[] Rectangle(Vector2 centre, Vector2 size, float cornerRadius = 0, int steps = 3)
    {
        Vector2 low = centre - size / 2, high = centre + size / 2;
        Vector2[] corners = [low, new(high.X, low.Y), high, new(low.X, high.Y)];
        return cornerRadius > 0 ? Rounded(corners, cornerRadius, steps) : corners;
    }

    /// <summary>
    /// Starts at the top and alternates the radii: 5 points give 10 corners, 36 degrees apart.
    /// </summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int points = 5) =>
        [.. Arc(default, 1, 90, 450, points * 2).SkipLast(1).Select((point, i) => point * (i % 2 == 0 ? outerRadius : innerRadius))];

    /// <summary>The same shape with every corner rounded off.</summary>
    public static Vector2[] Rounded(IEnumerable<Vector2> outline, float reach, int steps = 3) =>
        [.. Curves.Bend([.. outline.Select(point => new Vector3(point, 0))], reach, steps, closed: true)
            .Select(point => point.AsVector2())];

    /// <summary>Positive for an anticlockwise outline.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>Moves every edge to its left, which shrinks an anticlockwise outline. A negative distance grows it.</summary>
    public static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = Outward(outline[(i + outline.Count - 1) % outline.Count], point);
            var after = Outward(point, outline[(i + 1) % outline.Count]);
            // Dividing by 1 + dot puts the point where the two shifted edges meet; a square corner
            // has dot 0 and moves by the distance along both normals. The 0.4 floor stops sharp
            // spikes from shooting far away.
            return point - (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.4f);
        }),
    ];

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Each point with its outward normal; a sharp corner comes twice, and a closed line ends where it began.</summary>
    internal static List<(Vector2 Point, Vector2 Normal)> Corners(IReadOnlyList<Vector2> line, bool closed, float crease)
    {
        var corners = new List<(Vector2 Point, Vector2 Normal)>();
        for (var i = 0; i < line.Count; i++)
        {
            var before = closed || i > 0 ? Outward(line[(i + line.Count - 1) % line.Count], line[i]) : default;
            var after = closed || i < line.Count - 1 ? Outward(line[i], line[(i + 1) % line.Count]) : default;
            // An end of an open line, or a repeated point, lacks one normal and so is never split.
            if (before != default && after != default && Vector2.Dot(before, after) < MathF.Cos(float.DegreesToRadians(crease)))
            {
                corners.AddRange([(line[i], before), (line[i], after)]);
            }
            else
            {
                // The sum is not unit length: two normals 30 degrees apart give about 1.93.
                corners.Add((line[i], before + after));
            }
        }

        return closed ? [.. corners, corners[0]] : corners;
    }

    /// <summary>
    /// Turns the edge a quarter clockwise: an edge running toward +x gets (0, -1). Coincident
    /// points give zero rather than NaN, which Corners tests for.
    /// </summary>
    private static Vector2 Outward(Vector2 from, Vector2 to) =>
        from == to ? default : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
}
