/*
 * Adds side and windscreen details to a car whose hull and cabin are already shaped. Fit leaves a
 * cabin without doors bare, gives the rest mirrors, and stops there for a coarse car. A fine car
 * then gets its doors from front to back, each starting where the one ahead ended, with a seam and
 * a handle, and last the wipers. Seams are strips copied from the skin, so the skin must exist
 * before DrawSeam is called.
 */
using Forecourt.Content.Cars.Geometry;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Body;

/// <summary>What every road car has along its sides: shut lines, handles and mirrors, and the wipers.</summary>
internal static class Doors
{
    public const float SeamWidth = 0.011f;

    public static void Fit(Coachwork car)
    {
        var (design, cabin) = (car.Design, car.Design.Cabin);
        if (cabin.Doors == 0)
        {
            return;
        }

        AddMirror(car);
        if (!car.Fine)
        {
            return;
        }

        // The distance along z that a door keeps from an axle. The factor 1.1 matches the
        // half-width of the square arch in WheelArches.Outline, so change both together.
        var clear = design.ArchRadius * (design.Arches.Square ? 1.1f : 1) + design.Arches.Lip + 0.03f;
        float front = MathF.Min(car.Cabin.Point(2, 0).Z + 0.12f, design.FrontAxle - clear), foot = car.FlankHeight(0.15f);
        for (var door = 0; door < cabin.Doors; door++)
        {
            // A door without a pillar of its own runs 1.05 back but stops 0.12 short of the
            // cabin's rear: from a front of -0.3 it ends at -1.35.
            var back = door < cabin.Pillars.Length ? cabin.Pillars[door] : MathF.Max(front - 1.05f, cabin.Rear + 0.12f);
            // The foot stops ahead of the rear arch while the top may reach over it. With back
            // -1.35, rear axle -1.265 and clear 0.585, the foot ends at -0.68.
            var lowBack = MathF.Min(MathF.Max(back + 0.03f, design.RearAxle + clear), front - 0.25f);
            var knee = MathF.Min(design.WheelRadius + design.Arches.Lift + clear * 0.75f, car.FlankHeight(0.7f));
            float top = design.Hull.Waist + 0.1f, bend = MathF.Max(back, lowBack - 0.12f);
            Vector3[] line =
            [
                new(front, top, 0), new(front, foot, 0), new(lowBack, foot, 0), new(lowBack, knee - 0.15f, 0), new(bend, knee, 0),
                new(back, knee + 0.14f, 0), new(back, top + 0.1f, 0),
            ];
            DrawSeam(car, [.. Curves.Bend(line, 0.07f, 2).Select(point => point.XY())]);
            var grip = car.FlankHeight(0.8f);
            // Half the width of the arch's clearance circle at handle height, or 0 where the
            // handle sits above it; the Max keeps the root from a negative number.
            var overWheel = MathF.Sqrt(MathF.Max(clear * clear - MathF.Pow(grip - design.WheelRadius - design.Arches.Lift, 2), 0));
            AddHandle(car, car.OnSide(MathF.Max(back + 0.17f, overWheel > 0 ? design.RearAxle + overWheel + 0.12f : back), grip));
            front = back;
        }

        AddWipers(car);
    }

    /// <summary>A shut line on the hull's flank through points given as (z, y).</summary>
    public static void DrawSeam(Coachwork car, Vector2[] line)
    {
        var box = line.Extent().Grown(SeamWidth);
        // Narrows the skin once to the line's surroundings, so that each stroke searches less. The
        // box's X is z here.
        var near = car.Skin.Copy(
            Measure.Z.Between(box.Min.X, box.Max.X) & Measure.X.Above(car.Design.HalfWidth * 0.55f) & car.Hull.Upward.Below(1));
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            car.Panels.Add(near.Copy(Region.Within(Shapes.Stroke(from, to, SeamWidth), Measure.Z, Measure.Y)).Lifted(0.0055f).Coated(Seam));
        }
    }

    private static void AddHandle(Coachwork car, Spot spot)
    {
        car.Print(spot.Under(Shapes.Pill(0.1f, 0.06f)), Paint with { Color = Color.Hex(0xA5A0AC) });
        var surface = car.Design.Cabin.Frames == Chrome ? Chrome : car.Design.Arches.Surface;
        car.Pairs.With(surface).RoundedBox(spot.At(default, 0.014f), new(0.036f, 0.03f, 0.16f), 0.014f);
    }

    private static void AddMirror(Coachwork car)
    {
        var root = car.Cabin.Point(car.Cabin.Beyond(2, 0.05f + 0.1f * car.Design.Cabin.Screen), 0.17f);
        var head = root + new Vector3(0.17f, 0.06f, -0.01f);
        var classic = car.Design.Cabin.Frames == Chrome;
        // Upright cars get a tall mirror: a cowl of 1.22 with a screen of 0.52 does, but a cowl of
        // exactly 1.1 does not.
        var size = car.Design is { Hull.Cowl: > 1.1f, Cabin.Screen: < 0.6f }
            ? new Vector3(0.15f, 0.19f, 0.08f)
            : new Vector3(0.19f, 0.115f, 0.095f);
        car.Pairs.With(classic ? Chrome : car.Design.Arches.Surface).RoundedBox(head, size, 0.048f, car.Fine ? 3 : 1);
        if (car.Fine)
        {
            car.Pairs.With(classic ? Chrome : Plastic)
                .Cone(root - new Vector3(0.02f, 0.03f, 0), head - new Vector3(0.02f, 0.02f, 0), 0.032f, 0.018f, 6)
                .With(Chrome).RoundedBox(head - Vector3.UnitZ * (size.Z / 2 - 0.008f), new Vector3(size.XY() * 0.72f, 0.02f), 0.01f);
        }
    }

    private static void AddWipers(Coachwork car)
    {
        // The cabin is measured on its right half, so a negative s is looked up by its size and
        // then mirrored in x.
        Vector3 OnGlass(float s, float t)
        {
            var point = car.Cabin.Point(MathF.Abs(s), t) + car.Cabin.Normal(MathF.Abs(s), t) * 0.012f;
            return point with { X = MathF.CopySign(point.X, s) };
        }

        var low = car.Design.Cabin.Glass.Low;
        foreach (var pivot in (ReadOnlySpan<float>)[-0.8f, 0.08f])
        {
            car.Singles.With(Plastic)
                .Tube([OnGlass(pivot, low - 0.07f), OnGlass(pivot + 0.25f, low + 0.04f), OnGlass(pivot + 0.72f, low + 0.08f)], 0.009f, 4);
        }
    }
}
