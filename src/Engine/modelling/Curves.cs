namespace Forecourt.Engine.Modelling;

/// <summary>Paths in space for tubes and lofts.</summary>
public static class Curves
{
    /// <summary>A flowing curve through every point, with <paramref name="steps"/> pieces between neighbours.</summary>
    public static Vector3[] Smooth(IReadOnlyList<Vector3> points, int steps = 4)
    {
        var curve = new List<Vector3>();
        for (var i = 0; i < points.Count - 1; i++)
        {
            Vector3 a = points[Math.Max(i - 1, 0)], b = points[i], c = points[i + 1], d = points[Math.Min(i + 2, points.Count - 1)];
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                curve.Add(b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }

        return [.. curve, points[^1]];
    }

    /// <summary>Straight runs joined by bends that start <paramref name="reach"/> before each corner, like bent pipe.</summary>
    public static Vector3[] Bend(IReadOnlyList<Vector3> points, float reach, int steps = 3, bool closed = false)
    {
        var curve = new List<Vector3>();
        for (var i = 0; i < points.Count; i++)
        {
            var corner = points[i];
            if (!closed && (i == 0 || i == points.Count - 1))
            {
                curve.Add(corner);
                continue;
            }

            var from = Toward(corner, points[(i + points.Count - 1) % points.Count], reach);
            var to = Toward(corner, points[(i + 1) % points.Count], reach);
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                curve.Add(Vector3.Lerp(Vector3.Lerp(from, corner, t), Vector3.Lerp(corner, to, t), t));
            }
        }

        return [.. curve];
    }

    /// <summary>Stops just short of half way, so that neighbouring bends never share a point.</summary>
    private static Vector3 Toward(Vector3 corner, Vector3 neighbour, float reach) =>
        Vector3.Lerp(corner, neighbour, MathF.Min(reach / Vector3.Distance(corner, neighbour), 0.49f));
}
