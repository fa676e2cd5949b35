namespace Forecourt.Engine.Modelling;

/// <summary>Fills flat outlines with triangles by clipping ears.</summary>
public static class Triangulation
{
    /// <summary>Triangles that cover an anticlockwise outline, which may be concave.</summary>
    public static List<(int A, int B, int C)> Fill(IReadOnlyList<Vector2> outline)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, outline.Count).ToList();
        for (int at = 0, misses = 0; left.Count > 2; at %= left.Count)
        {
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];

            // A whole lap without an ear means that only slivers are left: clip them regardless.
            if (misses++ > left.Count || IsEar(outline, left, outline[a], outline[b], outline[c]))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(at);
                misses = 0;
            }

            at++;
        }

        return triangles;
    }

    /// <summary>Joins clockwise holes to an anticlockwise outline by slits, so that <see cref="Fill"/> leaves them open.</summary>
    public static List<Vector2> Bridge(IEnumerable<Vector2> outline, IEnumerable<Vector2[]> holes)
    {
        var joined = outline.ToList();
        foreach (var hole in holes.OrderByDescending(hole => hole.Max(point => point.X)))
        {
            var start = Array.IndexOf(hole, hole.MaxBy(point => point.X));
            var from = hole[start];
            var to = Enumerable.Range(0, joined.Count)
                .OrderBy(i => Vector2.DistanceSquared(joined[i], from))
                .FirstOrDefault(i => joined[i].X >= from.X && !Crosses(joined, from, joined[i]));
            joined.InsertRange(to + 1, [.. hole[start..], .. hole[..(start + 1)], joined[to]]);
        }

        return joined;
    }

    private static bool Crosses(List<Vector2> outline, Vector2 from, Vector2 to) =>
        outline.Where((a, i) =>
        {
            var b = outline[(i + 1) % outline.Count];
            return Turn(from, to, a) * Turn(from, to, b) < 0 && Turn(a, b, from) * Turn(a, b, to) < 0;
        }).Any();

    private static bool IsEar(IReadOnlyList<Vector2> outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (var index in left)
        {
            var p = outline[index];
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
            {
                return false;
            }
        }

        return Turn(a, b, c) > 0;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Outlines.Cross(b - a, c - a);
}
