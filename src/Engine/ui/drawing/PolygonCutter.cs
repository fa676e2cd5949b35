namespace Forecourt.Engine.UI;

/// <summary>
/// Cuts convex polygons along straight lines. A corner holds its position in x and y and its texture coordinates in z and w.
/// </summary>
internal static class PolygonCutter
{
    /// <summary>Room for a quad after every cut that the painter can make.</summary>
    public const int MaxCorners = 16;

    /// <summary>
    /// Keeps the side of the line through <paramref name="point"/> that the normal points to; returns the new corner count.
    /// </summary>
    public static int Cut(Span<Vector4> corners, int count, Vector2 point, Vector2 normal)
    {
        Span<Vector4> kept = stackalloc Vector4[MaxCorners];
        var keptCount = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % count]);
            var fromSide = Vector2.Dot(from.AsVector2() - point, normal);
            var toSide = Vector2.Dot(to.AsVector2() - point, normal);
            if (fromSide >= 0)
            {
                kept[keptCount++] = from;
            }

            if (fromSide * toSide < 0)
            {
                kept[keptCount++] = Vector4.Lerp(from, to, fromSide / (fromSide - toSide));
            }
        }

        kept[..keptCount].CopyTo(corners);
        return keptCount;
    }

    public static int Clip(Span<Vector4> corners, int count, Rect clip)
    {
        bool isInside = true;
        foreach (Vector4 corner in corners[..count])
        {
            isInside &= clip.Contains(corner.AsVector2());
        }

        if (isInside)
        {
            return count;
        }

        count = Cut(corners, count, clip.Min, Vector2.UnitX);
        count = Cut(corners, count, clip.Min, Vector2.UnitY);
        count = Cut(corners, count, clip.Max, -Vector2.UnitX);
        return Cut(corners, count, clip.Max, -Vector2.UnitY);
    }
}
