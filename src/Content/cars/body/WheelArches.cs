/*
 * Cuts the wheel openings and closes the space behind them. Cut lays a dark box under the floor,
 * then handles each axle that lies under the hull, unless the design has open wheels: Open
 * replaces the skin inside the arch with a liner and an inner wall, and AddLip puts a band round
 * the edge. Outline supplies the edge to both, and the lip borrows the texture space that the cut
 * has freed.
 */
using Forecourt.Content.Cars.Geometry;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Body;

/// <summary>Opens the wheel arches, lines them, and closes the car from below.</summary>
internal static class WheelArches
{
    public static void Cut(Coachwork car)
    {
        var design = car.Design;
        var underside = design.Arches.Open ? design.HalfWidth * 0.5f : design.InnerWing;
        // The box ends at least 0.1 inside the hull, which matters where the hull stops ahead of
        // the rear axle.
        float front = design.FrontAxle + 0.25f, rear = MathF.Max(car.Hull.Rear.Z + 0.1f, design.RearAxle - 0.25f);
        car.Singles.With(Hollow).Box(new(0, design.Sill + 0.05f, (front + rear) / 2), new(underside * 2, 0.12f, front - rear));
        foreach (var axle in new[] { design.FrontAxle, design.RearAxle }.Where(axle => !design.Arches.Open && axle > car.Hull.Rear.Z))
        {
            Open(car, axle);
            AddLip(car, axle);
        }
    }

    /// <summary>An arch's edge as (z, y), from the foot at its front over to the foot at its back.</summary>
    public static Vector2[] Outline(Coachwork car, float axle, float margin)
    {
        // The number of points must not depend on the margin, because AddLip pairs rings of
        // different margins by index. Square corners are therefore bent at unit size and scaled
        // afterwards.
        var design = car.Design;
        var (hub, radius) = (new Vector2(axle, design.WheelRadius + design.Arches.Lift), design.ArchRadius + margin);
        Vector3[] square = [new(1.1f, -0.1f, 0), new(0.66f, 0.97f, 0), new(-0.66f, 0.97f, 0), new(-1.1f, -0.1f, 0)];
        var arch = design.Arches.Square
            ? [.. Curves.Bend(square, 0.3f, car.Fine ? 3 : 1).Select(point => hub + point.XY() * radius)]
            : Outlines.Arc(hub, radius, 0, 180, car.Fine ? 16 : 6);
        // Drops each end to just above the hull's lower edge, and by at least 0.01 so that the
        // foot never folds back up.
        Vector2 Foot(Vector2 end) => end with { Y = MathF.Min(car.Hull.Bottom(new(0, end.X)) + 0.012f, end.Y - 0.01f) };
        return [Foot(arch[0]), .. arch, Foot(arch[^1])];
    }

    private static void Open(Coachwork car, float axle)
    {
        // The feet go down to the ground so that the cut passes right through the hull's lower
        // edge.
        var outline = Outline(car, axle, 0);
        (outline[0].Y, outline[^1].Y) = (0, 0);
        var inner = car.Design.InnerWing;
        var region = Region.Within(outline, Measure.Z, Measure.Y) & Measure.X.Above(inner);
        // Pushes a point in to the inner wing and keeps it 0.03 under the hull's top, so the liner
        // does not pierce the bonnet.
        Vector3 Behind(Vector3 point) =>
            new(MathF.Min(point.X, inner), MathF.Min(point.Y, car.Hull.Top(new(inner, point.Z)) - 0.03f), point.Z);

        var liner = car.Skin.Cut(region).Walls(region, point => Behind(point.Position), Hollow);
        car.Panels.Add(liner);
        if (car.Fine && axle > 0)
        {
            // Its back shows while the front is off.
            car.Panels.Add(liner.Flipped());
        }

        var wall = outline.Select(point => new SheetPoint(Behind(new(inner, MathF.Max(point.Y, car.Design.Sill), point.X)), Vector3.UnitX));
        // Reversed, the outline turns counter-clockwise as seen from outside, in keeping with its
        // outward normals.
        car.Panels.Add(new Sheet([new Facet([.. wall.Reverse()], Hollow, isFitted: true)]));
    }

    private static void AddLip(Coachwork car, float axle)
    {
        var arches = car.Design.Arches;
        // A coarse car drops the default lip, which stands out 0.014, but keeps one of exactly
        // 0.02.
        if (!car.Fine && arches.Proud < 0.02f)
        {
            return;
        }

        var flank = BrimOf(car, Outline(car, axle, 0));
        Vector3[] Ring(float margin, float proud) =>
            [.. Outline(car, axle, margin).Select((point, i) => new Vector3(flank[i] + proud, point.Y, point.X))];

        // The outer edge is sunk 0.004 into the flank to hide the join, and follows hollows no
        // deeper than 0.18.
        Vector3[] root = [.. Ring(arches.Lip, 0).Select(point =>
            point with { X = MathF.Max(car.FlankAt(point.Z, point.Y) ?? 0, point.X - 0.18f) - 0.004f })];
        var brim = Ring(0.004f, arches.Proud);
        // At 45% of the way across the band is already 80% of the way out: from 0.80 to 0.88 it
        // stands at 0.864, which rounds the profile.
        Vector3[] swell = [.. root.Zip(brim, (from, to) => Vector3.Lerp(from, to, 0.45f) with { X = float.Lerp(from.X, to.X, 0.8f) })];
        var lip = new MeshBuilder().With(arches.Surface)
            .Loft(car.Fine ? [root, swell, brim, Ring(-0.008f, arches.Proud * 0.5f - 0.005f), Ring(-0.008f, -0.07f)] : [root, brim]);
        car.Panels.Add(InOpening(car, axle, Sheet.From(lip.Build())));
    }

    /// <summary>Gives a lip the texels that its arch has left free, so that a paint job carries on over it.</summary>
    private static Sheet InOpening(Coachwork car, float axle, Sheet lip)
    {
        const float shrink = 0.6f;
        var hull = car.Hull;
        var s = 2 + MathX.InverseLerp(hull.Point(2, 0.5f).Z, hull.Point(3, 0.5f).Z, axle);
        var (foot, head) = (hull.Point(s, 0), hull.Point(s, 1));
        // The lip is larger than its opening, so its texture is shrunk about the axle: a point 0.5
        // ahead of it lands 0.3 along.
        Vector2 Uv(Vector3 at) => hull.WallUv(hull.Along(s) + (axle - at.Z) * shrink, MathX.InverseLerp(foot.Y, head.Y, at.Y) * shrink);
        return new Sheet(lip.Map(point => point with { Uv = Uv(point.Position) }).Facets.Select(facet => facet with { IsFitted = false }));
    }

    /// <summary>How far out the flank is along an arch, with its creases and hollows bridged so that the lip runs clean.</summary>
    private static float[] BrimOf(Coachwork car, Vector2[] edge)
    {
        // Where the flank has no surface at the edge, it is tried 0.09 higher and then replaced by
        // the inner wing. A reading of 0.80 with 0.90 as the widest then becomes 0.855.
        float[] flank =
            [.. edge.Select(point => car.FlankAt(point.X, point.Y) ?? car.FlankAt(point.X, point.Y + 0.09f) ?? car.Design.InnerWing)];
        var widest = flank.Max();
        return [.. flank.Select(x => float.Lerp(x, widest, 0.55f))];
    }
}
