/*
 * Fits bars, plates, pipes and guards to the lower nose and tail as delegates that act on a car.
 * Bar is the centre of it: it follows the hull's outline and records the middle of its outer face
 * in car.BumperFaces. Overriders, BullBar and plates without a height read that record, and
 * SkidPlate changes form by it, so bars have to be fitted first. Exhausts also adds outlet
 * positions to car.Exhausts. Mirrored parts go into Pairs, and plates and centred parts into
 * Singles.
 */
using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Geometry;
using Forecourt.Content.Scenery;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Fittings;

/// <summary>What is fitted low on the nose and the tail.</summary>
internal static class Bumpers
{
    private static readonly End[] Ends = [End.Front, End.Rear];

    /// <summary>A bar that wraps round an end as far as the wheel arch, <paramref name="y"/> above the sill.</summary>
    public static Fitting Bar(End end, Surface surface, float y = 0.12f, float height = 0.12f, float reach = 0.07f) => car =>
    {
        var design = car.Design;
        // The rear bar sits 0.05 higher: a sill of 0.3 and y of 0.08 give 0.38 in front and 0.43
        // behind.
        var level = design.Sill + y + (end == End.Rear ? 0.05f : 0);
        var axle = end == End.Front ? design.FrontAxle : design.RearAxle;
        // Multiplying by the end's sign lets one comparison serve nose and tail. For a rear axle
        // at -1.2, an arch radius of 0.4, square arches and a lip of 0.08, the bar stops at 1.2 +
        // 0.44 + 0.048 = 1.688 behind the middle.
        var stop = axle * (int)end + design.ArchRadius * (design.Arches.Square ? 1.1f : 1) + design.Arches.Lip * 0.6f;
        float[] stations = car.Fine
            ? [0, 0.25f, 0.5f, 0.75f, 1, 1.17f, 1.33f, 1.5f, 1.67f, 1.83f, 2, 2.02f, 2.04f, 2.06f]
            : [0, 1, 1.5f, 2];
        // Stations run from the middle of the end, round the corner and along the flank; 5 - s
        // counts them from the tail. The first three are kept whatever the arch says, so the path
        // has the points that the tip below needs.
        var path = stations.Select(s => end == End.Front ? s : 5 - s)
            .Select(s =>
            (Point: car.Hull.Point(s, car.Hull.AtHeight(s, level)) with { Y = level }, Out: car.Hull.Normal(s, 0.4f) with { Y = 0 }))
            .Where((station, i) => i < 3 || station.Point.Z * (int)end > stop).ToArray();
        float half = height / 2, edge = MathF.Min(half * 0.6f, 0.03f);
        // The back edge is 0.05 inside the hull, so no gap shows behind the bar.
        Vector2[] section = car.Fine
            ? [new(-0.05f, -half), new(reach - edge, -half), new(reach, edge - half), new(reach, half - edge), new(reach - edge, half),
            new(-0.05f, half)]
            : [new(-0.05f, -half), new(reach, -half), new(reach, half), new(-0.05f, half)];
        // Depth scales the outer points alone, leaving the buried edge where it is.
        Vector3[] Section((Vector3 Point, Vector3 Out) station, float depth, float tall) =>
            [.. section.Select(
                point => station.Point + station.Out * (point.X > 0 ? point.X * depth : point.X) + Vector3.UnitY * point.Y * tall)];
        // Closes the bar 0.025 past its last station. The negative depth folds the outer face
        // behind the skin: a reach of 0.07 becomes -0.021.
        var tip = (path[^1].Point + Vector3.Normalize(path[^1].Point - path[^2].Point) * 0.025f, path[^1].Out);
        Vector3[][] sections =
            [.. path.Select(station => Section(station, 1 - 0.4f * MathF.Abs(station.Out.X), 1)), Section(tip, -0.3f, 0.7f)];
        // Rear stations go round the car the other way, so they are reversed to keep the surface
        // facing outward.
        car.Pairs.With(surface).Loft(end == End.Front ? sections : [.. sections.Reverse()]);
        // A thin blade such as Splitter, 0.04 tall, leaves no face, so it doesn't displace a real
        // bumper's record.
        if (height > 0.06f)
        {
            car.BumperFaces[end] = path[0].Point + path[0].Out * reach;
        }
    };

    public static Fitting Both(Surface surface, float y = 0.12f, float height = 0.12f, float reach = 0.07f) => car =>
    {
        foreach (var end in Ends)
        {
            Bar(end, surface, y, height, reach)(car);
        }
    };

    /// <summary>A blade under the nose.</summary>
    public static Fitting Splitter(float reach = 0.06f, Surface? surface = null) => Bar(End.Front, surface ?? Carbon, 0.012f, 0.04f, reach);

    /// <summary>Upright guards on both bumpers.</summary>
    public static Fitting Overriders => car =>
    {
        // Follows whichever ends have a recorded face, and adds nothing to the coarse model.
        foreach (var (end, face) in car.Fine ? car.BumperFaces : [])
        {
            car.Pairs.With(Chrome).RoundedBox(face + new Vector3(0.34f, 0.015f, -0.02f * (int)end), new(0.06f, 0.19f, 0.09f), 0.03f, 2);
        }
    };

    /// <summary>The dark underside of the tail, with strakes on a fast car.</summary>
    public static Fitting Valance(float height = 0.14f, int strakes = 0) => car =>
    {
        var foot = car.Hull.Point(5, 0);
        // Recolours existing skin inside a box at the foot of the tail, and adds no geometry.
        car.Recolour(
            Measure.Y.Below(foot.Y + height) & Measure.Z.Below(foot.Z + 0.35f) & Measure.X.Below(car.Design.HalfWidth * 0.74f), Plastic);
        for (var i = 0; car.Fine && i < strakes; i++)
        {
            // Turns a distance from the centre line into a shell position, since s falls from 5 to
            // 4 between the middle and the corner. The strakes stand 0.09, 0.26 and 0.43 out, and
            // so on.
            car.Pairs.With(Carbon)
                .RoundedBox(car.Hull.Point(5 - (0.09f + i * 0.17f) / car.Hull.Point(4, 0).X, 0) + new Vector3(0, 0.03f, 0.1f),
                new(0.022f, 0.15f, 0.32f), 0.01f);
        }
    };

    /// <summary>Number plates: on the bumper's face, or at a fraction of the end's height.</summary>
    public static Fitting Plates(float? front = null, float? rear = null) => car =>
    {
        Plate(End.Front, front)(car);
        Plate(End.Rear, rear)(car);
    };

    /// <summary>
    /// Without a height the plate goes on the recorded bumper face, so a bar must have been fitted
    /// at that end. With one it sits on the body and leans with the surface: an outward normal with
    /// y = 0.5 tilts it by 30 degrees.
    /// </summary>
    public static Fitting Plate(End end, float? y) => car =>
    {
        var spot = y is { } height ? car.On(end, 0, height) : default;
        AddPlate(car, y is null ? car.BumperFaces[end] : spot.Position, end,
            y is null ? 0 : -float.RadiansToDegrees(MathF.Asin(spot.Out.Y)));
    };

    /// <summary>
    /// The plate is modelled facing the tail, so the front one is turned by 180 degrees. The
    /// frame's face lies 0.004 behind the plate's and the letters 0.002 in front of it, which keeps
    /// the surfaces from coinciding.
    /// </summary>
    public static void AddPlate(Coachwork car, Vector3 position, End end, float pitch = 0)
    {
        using var placed = car.Singles.At(position, new Vector3(-pitch, end == End.Front ? 180 : 0, 0));
        car.Singles.With(end == End.Front ? White : Yellow).Box(default, new(0.36f, 0.095f, 0.034f));
        if (car.Fine)
        {
            var id = car.Design.Id;
            car.Singles.With(Plastic).Box(new(0, 0, 0.012f), new(0.385f, 0.12f, 0.05f));
            car.Singles.With(Hollow).Letters(new(0, 0, -0.019f), $"FC {id:00}", new(0.3f, 0.062f));
        }
    }

    /// <summary>Tail pipes at distances from the centre line: one pipe, or a pair for each distance.</summary>
    public static Fitting Exhausts(float[] offsets, float y = 0.08f, float radius = 0.045f, bool paired = true) => car =>
    {
        foreach (var x in offsets)
        {
            var mouth = car.On(End.Rear, x / car.Design.HalfWidth, y).Position - Vector3.UnitZ * 0.05f;
            // The mirrored builder doubles the mesh but not this list, so the second outlet is
            // added by hand. A pipe at x = 0 stays single.
            car.Exhausts.AddRange(paired && x > 0 ? [mouth, mouth with { X = -mouth.X }] : [mouth]);
            var mesh = paired && x > 0 ? car.Pairs : car.Singles;
            using var placed = mesh.Along(mouth, -Vector3.UnitZ);
            // The dark disc sits 0.006 inside the mouth and is wider than the 0.75 lip, so its
            // edge is hidden.
            mesh.With(Chrome).Lathe([new(radius, -0.16f), new(radius, 0), new(radius * 0.75f, 0)], car.Sides(12))
                .With(Hollow).Disc(new(0, -0.006f, 0), Vector3.UnitY, radius * 0.9f, car.Sides(12));
        }
    };

    /// <summary>
    /// One pipe on one side: paired is off, so 0.45 is not mirrored.
    /// </summary>
    public static Fitting Exhaust => Exhausts([0.45f], 0.02f, 0.035f, paired: false);

    public static Fitting BullBar(Surface metal, float halfWidth = 0.42f) => car =>
    {
        var foot = car.BumperFaces[End.Front] + new Vector3(0, -0.03f, 0.02f);
        var top = car.Design.Hull.Nose - 0.06f;
        // Half a hoop, rooted 0.1 behind the bumper's face and ending at x = 0, where its mirror
        // image completes it. It needs a recorded front bumper.
        Vector3[] hoop =
        [
            foot + new Vector3(halfWidth, 0, -0.1f), new(halfWidth, foot.Y + 0.06f, foot.Z + 0.03f), new(halfWidth, top, foot.Z),
            new(0, top, foot.Z),
        ];
        car.Pairs.With(metal).Tube(Curves.Bend(hoop, 0.1f, car.Sides(3)), 0.032f, car.Sides(8));
    };

    /// <summary>
    /// With no front bumper on record it raises a patch of the nose's own skin; otherwise it hangs
    /// a separate slab, tilted by 42 degrees, under the nose.
    /// </summary>
    public static Fitting SkidPlate => car =>
    {
        if (!car.BumperFaces.ContainsKey(End.Front))
        {
            car.Raise(car.Under(car.On(End.Front, 0, 0.05f), Shapes.Smile(0.86f, 0.16f, -0.08f)), Alloy, 0.016f);
            return;
        }

        var foot = car.Hull.Point(0, 0);
        using var placed = car.Singles.At(foot + new Vector3(0, -0.01f, -0.02f), new Vector3(-42, 0, 0));
        car.Singles.With(Alloy).RoundedBox(default, new(0.8f, 0.035f, 0.3f), 0.016f);
    };
}
