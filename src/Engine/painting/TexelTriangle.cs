using System.Runtime.CompilerServices;

namespace Forecourt.Engine.Painting;

/// <summary>
/// A triangle in texel space, cut into rows. Triangles that share an edge never share a texel; over a seam a triangle reaches
/// <see cref="Padding"/> texels further.
/// </summary>
internal readonly struct TexelTriangle
{
    private const float Padding = 1.5f;
    private const float SmallestArea = 1e-4f;

    private readonly Edge first;
    private readonly Edge second;
    private readonly Edge third;

    /// <summary>Each seam flag is for the edge from that corner to the next.</summary>
    public TexelTriangle(Vector2 a, Vector2 b, Vector2 c, ReadOnlySpan<bool> seams, int size)
    {
        DoubleArea = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        bool turnsLeft = DoubleArea > 0;
        (first, second, third) = (new(a, b, turnsLeft, seams[0]), new(b, c, turnsLeft, seams[1]), new(c, a, turnsLeft, seams[2]));

        var margin = new Vector2(seams[0] || seams[1] || seams[2] ? Padding : 0);
        Vector2 min = Vector2.MinNative(a, Vector2.MinNative(b, c)) - margin, max = Vector2.MaxNative(a, Vector2.MaxNative(b, c)) + margin;
        first.TrimRows(c.Y, ref min.Y, ref max.Y);
        second.TrimRows(a.Y, ref min.Y, ref max.Y);
        third.TrimRows(b.Y, ref min.Y, ref max.Y);
        Box = new TexelRect(
            Math.Max(Next(min.X), 0), Math.Max(Next(min.Y), 0), Math.Min(Next(max.X), size), Math.Min(Next(max.Y), size));
    }

    /// <summary>Negative when the corners run clockwise.</summary>
    public float DoubleArea { get; }

    public TexelRect Box { get; }

    /// <summary>Whether painting fills it at all: one with next to no area is left to its neighbours.</summary>
    public bool IsFilled => MathF.Abs(DoubleArea) >= SmallestArea;

    /// <summary>The texels of one row, from the first up to, but without, the last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int Left, int Right) Row(int y)
    {
        float left = Box.Left, right = Box.Right;
        first.Trim(y + 0.5f, ref left, ref right);
        second.Trim(y + 0.5f, ref left, ref right);
        third.Trim(y + 0.5f, ref left, ref right);
        return left < right ? (Next(left), Next(right)) : default;
    }

    /// <summary>The first texel whose middle is at or beyond a coordinate.</summary>
    private static int Next(float coordinate) => float.ConvertToIntegerNative<int>(MathF.Ceiling(coordinate - 0.5f));

    private readonly struct Edge
    {
        private readonly Vector2 start;
        private readonly float slope;
        private readonly bool isSeam;

        // -1 bounds the row on its left and 1 on its right; the box takes care of level edges.
        private readonly int side;

        public Edge(Vector2 from, Vector2 to, bool turnsLeft, bool isSeam)
        {
            this.isSeam = isSeam;
            side = from.Y == to.Y ? 0 : (to.Y > from.Y) == turnsLeft ? 1 : -1;

            // Always measured from the lower end, so that both triangles of an edge round alike.
            (start, Vector2 end) = from.Y < to.Y ? (from, to) : (to, from);
            slope = (end.X - start.X) / (end.Y - start.Y);
            if (isSeam)
            {
                start.X += side * Padding * MathF.Sqrt(1 + slope * slope);
            }
        }

        /// <summary>Keeps the box's margin from reaching over a level edge that is no seam.</summary>
        public void TrimRows(float oppositeY, ref float bottom, ref float top)
        {
            if (side == 0 && !isSeam)
            {
                (bottom, top) = oppositeY > start.Y ? (start.Y, top) : (bottom, start.Y);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Trim(float y, ref float left, ref float right)
        {
            float x = start.X + (y - start.Y) * slope;
            left = side < 0 && x > left ? x : left;
            right = side > 0 && x < right ? x : right;
        }
    }
}
