using Forecourt.Content.Cars.Body;

namespace Forecourt.Content.Cars.Geometry;

/// <summary>One end of a <see cref="Shell"/>.</summary>
/// <param name="Corner">The rounding in plan: x across the car, y along it.</param>
/// <param name="Bow">How far the corners stand back from the middle.</param>
/// <param name="Lean">How far the wall stands back, by fraction of its height.</param>
/// <param name="Round">How far the rounded edge reaches into the top.</param>
public sealed record ShellEnd(float Z, Vector2 Corner, float Bow, Func<float, float> Lean, float Round);

/// <summary>
/// The right half of a soft-edged box, of which hull and cabin are both made. Round the wall, s runs 0 to 1 across the front, to 2 round
/// the corner, to 3 along the side, to 4 round the corner and to 5 across the back. Up it, t runs 0 to 1, and to 2 over the shoulder.
/// </summary>
public sealed class Shell
{
    private const float ShoulderShareOfAtlas = 0.25f;
    private const float Nudge = 0.004f;
    private const float LeastSide = 0.12f;

    public required ShellEnd Front { get; init; }

    public required ShellEnd Rear { get; init; }

    /// <summary>By z.</summary>
    public required Func<float, float> HalfWidth { get; init; }

    /// <summary>How far the side stands in, by fraction of its height.</summary>
    public required Func<float, float> SideLean { get; init; }

    public required float SideRound { get; init; }

    /// <summary>The fraction of the height at which the shoulder begins.</summary>
    public required float ShoulderStart { get; init; }

    /// <summary>Heights by x and z.</summary>
    public required Func<Vector2, float> Top { get; init; }

    public required Func<Vector2, float> Bottom { get; init; }

    public required Rect WallPlace { get; init; }

    public required Rect TopPlace { get; init; }

    /// <summary>Presses swellings and hollows into the finished shape.</summary>
    public Func<Vector3, Vector3> Sculpt { get; init; } = point => point;

    /// <summary>The distance round the wall from the middle of the front, as <see cref="Along"/> gives it.</summary>
    public Measure Round => new(default, -WallPlace.Min.Y * Along(5) / WallPlace.Height, new(0, Along(5) / WallPlace.Height));

    /// <summary>The way up the wall, as <see cref="Rise"/> gives it.</summary>
    public Measure Upward => new(default, WallPlace.Max.X / WallPlace.Width, new(-1 / WallPlace.Width, 0));

    private float[] Lengths => field ??= [.. Enumerable.Range(0, 5).Select(s => Vector3.Distance(Point(s, 0.5f), Point(s + 1, 0.5f)))];

    /// <summary>From 0 at the foot to 1 past the shoulder.</summary>
    public static float Rise(float t) => t <= 1 ? t * (1 - ShoulderShareOfAtlas) : 1 - (2 - t) * ShoulderShareOfAtlas;

    public float Along(float s)
    {
        var distance = 0f;
        for (var stretch = 0; stretch < Lengths.Length; stretch++)
        {
            distance += Lengths[stretch] * MathX.Clamp01(s - stretch);
        }

        return distance;
    }

    /// <summary>The s that lies a distance further round the wall.</summary>
    public float Beyond(float s, float distance)
    {
        var (left, stretch) = (Along(s) + distance, 0);
        for (; stretch < 4 && left > Lengths[stretch]; stretch++)
        {
            left -= Lengths[stretch];
        }

        return stretch + MathX.Clamp01(left / Lengths[stretch]);
    }

    public Vector3 Point(float s, float t) => Sculpt(Unsculpted(s, t));

    public Vector3 Normal(float s, float t)
    {
        var up = Point(s, MathF.Min(t + Nudge, 2)) - Point(s, MathF.Max(t - Nudge, 0));
        var round = s is <= 0 or >= 5 ? new Vector3(s <= 0 ? 1 : -1, 0, 0) : Point(s + Nudge, t) - Point(s - Nudge, t);
        return Vector3.Normalize(Vector3.Cross(round, up));
    }

    /// <summary>The t at which the wall passes a height.</summary>
    public float AtHeight(float s, float y) => MathX.InverseLerp(Point(s, 0).Y, Point(s, 1).Y, y);

    /// <summary>The texture coordinates at a distance round the wall.</summary>
    public Vector2 WallUv(float along, float t) => WallPlace.PointAt(new(1 - Rise(t), along / Along(5)));

    public Vector3 OnTop(Vector2 plan) => Sculpt(new Vector3(plan.X, Top(plan), plan.Y));

    /// <param name="steps">Facets across an end, round a corner (an even number), along the side and over the shoulder.</param>
    /// <param name="wallRows">The values of t, from 0 to 1, at which the wall has a row of points.</param>
    public Sheet Tessellate((int End, int Corner, int Side, int Shoulder) steps, IEnumerable<float> wallRows, Surface surface)
    {
        static IEnumerable<float> Stretch(int start, int count) => Enumerable.Range(0, count).Select(i => start + (float)i / count);
        float[] round =
        [
            .. Stretch(0, steps.End), .. Stretch(1, steps.Corner), .. Stretch(2, steps.Side), .. Stretch(3, steps.Corner),
            .. Stretch(4, steps.End), 5,
        ];
        float[] rows = [.. wallRows.SkipLast(1), .. Stretch(1, steps.Shoulder), 2];
        var wall = rows.Select(t => round.Select(s => WallPoint(s, t)).ToArray()).ToArray();
        var top = TopGrid([.. round.Select(s => Unsculpted(s, 2).XZ())], steps.End + steps.Corner / 2);
        return new Sheet([.. Cover(wall, surface), .. Cover(top, surface)]);
    }

    private static IEnumerable<Facet> Cover(SheetPoint[][] grid, Surface surface)
    {
        for (var row = 1; row < grid.Length; row++)
        {
            for (var column = 1; column < grid[row].Length; column++)
            {
                SheetPoint a = grid[row - 1][column - 1], b = grid[row - 1][column], c = grid[row][column], d = grid[row][column - 1];
                yield return new Facet([a, b, c], surface);
                yield return new Facet([a, c, d], surface);
            }
        }
    }

    private SheetPoint WallPoint(float s, float t) =>
        new(Point(s, t), t >= 2 ? TopPoint(Unsculpted(s, t).XZ()).Normal : Normal(s, t), WallUv(Along(s), t));

    /// <summary>Spans the rim with rows from the front to the back, which meet the wall's points exactly.</summary>
    private SheetPoint[][] TopGrid(Vector2[] rim, int columns)
    {
        Vector2 frontCorner = rim[columns], rearCorner = rim[^(columns + 1)];
        return
        [
            .. rim[columns..^columns].Select(edge =>
            {
                var back = MathX.InverseLerp(frontCorner.Y, rearCorner.Y, edge.Y);
                var bulge = edge - Vector2.Lerp(frontCorner, rearCorner, back);
                return Enumerable.Range(0, columns + 1).Select(column =>
                {
                    Vector2 front = rim[column], rear = rim[^(column + 1)];
                    var outward = float.Lerp(front.X / frontCorner.X, rear.X / rearCorner.X, back);
                    return TopPoint(Vector2.Lerp(front, rear, back) + bulge * outward);
                }).ToArray();
            }),
        ];
    }

    private SheetPoint TopPoint(Vector2 plan)
    {
        Vector2 across = new(0.02f, 0), along = new(0, 0.02f);
        var normal = Vector3.Cross(OnTop(plan + along) - OnTop(plan - along), OnTop(plan + across) - OnTop(plan - across));

        // The front gets the larger share of the texture: the bonnet is seen closest.
        var back = MathX.InverseLerp(Front.Z, Rear.Z, plan.Y);
        var uv = TopPlace.PointAt(new(plan.X / HalfWidth(plan.Y), back * (1.5f - back / 2)));
        return new SheetPoint(OnTop(plan), Vector3.Normalize(normal), uv);
    }

    private Vector3 Unsculpted(float s, float t)
    {
        Vector2 foot = Plan(s, 0), head = Plan(s, 1);
        Vector3 Wall(float height)
        {
            var plan = Plan(s, height);
            return new Vector3(plan.X, float.Lerp(Bottom(foot), Top(head), height), plan.Y);
        }

        if (t <= 1)
        {
            return Wall(t * ShoulderStart);
        }

        var inner = Plan(s, 1, round: 1);
        Vector3 start = Wall(ShoulderStart), corner = Wall(1), end = new(inner.X, Top(inner), inner.Y);
        return Vector3.Lerp(Vector3.Lerp(start, corner, t - 1), Vector3.Lerp(corner, end, t - 1), t - 1);
    }

    private Vector2 Plan(float s, float height, float round = 0)
    {
        var inset = SideLean(height) + SideRound * round;
        float across = 1, z;
        if (s is > 2 and < 3)
        {
            z = float.Lerp(EndPlan(Front, 1, 2, height, round).Y, EndPlan(Rear, -1, 2, height, round).Y, s - 2);
        }
        else
        {
            var plan = s <= 2 ? EndPlan(Front, 1, s, height, round) : EndPlan(Rear, -1, 5 - s, height, round);
            (across, z) = (plan.X, plan.Y);
        }

        return new Vector2(across * (HalfWidth(z) - inset), z);
    }

    /// <summary>The fraction of the half width, and z, from the middle of an end (0) to where its corner meets the side (2).</summary>
    private Vector2 EndPlan(ShellEnd end, float direction, float s, float height, float round)
    {
        var corner = MathF.Min(end.Corner.X / HalfWidth(end.Z), 0.85f);
        var (sin, cos) = MathF.SinCos(MathF.Max(s - 1, 0) * MathF.PI / 2);
        var across = MathF.Min(s, 1) * (1 - corner) + corner * sin;
        float Curving(ShellEnd of, float outward, float turn) =>
            of.Round * round + of.Bow * outward * outward + of.Corner.Y * (1 - 0.45f * round) * turn;

        // On a short roof the two ends share what room there is, or they would fold over each other.
        var room = Front.Z - Front.Lean(height) - Rear.Z - Rear.Lean(height) - LeastSide;
        var squeeze = MathF.Min(room / (Curving(Front, 1, 1) + Curving(Rear, 1, 1)), 1);
        return new Vector2(across, end.Z - direction * (end.Lean(height) + Curving(end, across, 1 - cos) * squeeze));
    }
}
