/*
 * Builds aerodynamic parts as Fitting delegates: a factory captures its sizes, and geometry is
 * added when the delegate is called with a car. Positions are measured on the finished shape
 * through car.OnTop or a shell's Point, and edges are sunk slightly into the body so that no gap
 * shows. X runs across the car, y up and z toward the nose. Pairs and FactoryWing receive one half
 * and mirror it, while Singles receives whole parts. Slab, AddAerofoil and AddLip do the shared
 * shaping, and car.Fine selects the richer outlines.
 */
using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Geometry;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Fittings;

/// <summary>Wings, fins and scoops.</summary>
internal static class Aero
{
    /// <summary>A wing on two stays with a plate at each end, at a height above the ground. A refitted tail takes its place.</summary>
    public static Fitting Wing(
        float z, float y, float halfSpan, Surface surface, float chord = 0.32f, float stays = 0.42f, Surface? plates = null) => car =>
    {
        var mesh = car.FactoryWing;
        AddAerofoil(car, mesh.With(surface), new Vector3(0, y, z), halfSpan, chord);
        // Samples the body 0.16 ahead of the wing, which is the middle of the stay's foot (0.06 to
        // 0.26).
        var foot = car.OnTop(stays, z + 0.16f).Position;
        // Negative when the wing is above the body, since the stay is drawn downward from the
        // wing. With the body at 1.0 and the wing at 1.3 it is -0.34, which buries the foot 0.04
        // deep.
        var stayDrop = foot.Y - y - 0.04f;
        Slab(mesh.With(Carbon), new(stays, y, z), 0.026f, [new(0.06f, stayDrop), new(0.26f, stayDrop), new(0.08f, 0), new(-0.05f, 0)],
            car.Fine);
        // Corners are in units of the chord, so the plate grows with the wing: a chord of 0.32
        // gives a plate about 0.39 long.
        Vector2[] plate = [new(-0.6f, -0.22f), new(0.5f, -0.28f), new(0.58f, 0.05f), new(-0.64f, 0.36f)];
        Slab(mesh.With(plates ?? surface), new(halfSpan, y, z), 0.022f, [.. plate.Select(point => point * chord)], car.Fine);
    };

    /// <summary>A wing that grows out of the tail at both ends.</summary>
    public static Fitting Hoop(float z, float rise, float halfSpan) => car =>
    {
        var foot = car.OnTop(halfSpan, z + 0.1f).Position - Vector3.UnitY * 0.03f;
        // The path lies at z = 0 because the placement below supplies the real z. It ends at x =
        // 0, where the mirrored half joins it.
        var path = Curves.Bend(
            [foot with { Z = 0 }, new(halfSpan, foot.Y + rise, 0), new(0, foot.Y + rise + 0.02f, 0)], 0.14f, car.Sides(4));
        // Stretching z by 5.5 turns the round tube into a flat blade, 0.05 thick and 0.275 deep.
        // The path itself stays put, being at z = 0. The placement must be open before the tube is
        // drawn.
        using var flattened = car.FactoryWing.At(new Vector3(0, 0, z + 0.04f), default, new Vector3(1, 1, 5.5f));
        car.FactoryWing.With(Piano).Tube(path, 0.025f, car.Sides(8));
    };

    /// <summary>A lip that follows the back edge of the boot.</summary>
    public static Fitting Ducktail(float height, Surface? surface = null) => car =>
        AddLip(car, car.Hull, 1.55f, new(0.03f, height), 0.2f, surface ?? Paint);

    /// <summary>
    /// Uses the same lip as Ducktail but on the cabin's shell, and extends mainly backward with a
    /// fixed rise of 0.045, where Ducktail goes back 0.03 and mainly up.
    /// </summary>
    public static Fitting RoofSpoiler(float reach, Surface? surface = null) => car =>
        AddLip(car, car.Cabin, 1.3f, new(reach, 0.045f), 0.22f, surface ?? Paint);

    /// <summary>An upright blade from one z back to another, whose top is at a height above the ground.</summary>
    public static Fitting Fin(float x, float from, float to, float top, Surface? surface = null) => car =>
    {
        // Takes the lower of two body heights, less 0.06, so the bottom edge stays buried where
        // the body falls away toward the tail.
        float start = car.OnTop(x, from).Position.Y,
            low = MathF.Min(car.OnTop(x, to + 0.1f).Position.Y, car.OnTop(x, (from + to) / 2).Position.Y) - 0.06f;
        // The last corner is at least 0.08 below the first, so the front edge keeps some height
        // even where the body rises toward the back.
        Vector2[] outline =
        [
            new(from, start - 0.02f), new(float.Lerp(from, to, 0.7f), top - 0.02f), new(to - 0.08f, top), new(to + 0.1f, low),
            new(from, MathF.Min(low, start - 0.1f)),
        ];
        // A fin on the centre line goes in once; in the mirrored builder it would be laid over its
        // own copy.
        Slab((x == 0 ? car.Singles : car.Pairs).With(surface ?? Paint), new(x, 0, 0), 0.04f, outline, car.Fine);
    };

    /// <summary>Struts that sweep from the roof's edge down to the rear wings.</summary>
    public static Fitting Buttresses(float landing) => car =>
    {
        Vector3 top = car.Cabin.Point(2.6f, 1.5f), foot = car.OnTop(car.Design.HalfWidth * 0.8f, landing).Position;
        // Pushed outward and up from the straight line, so the strut bows between roof and wing.
        var middle = Vector3.Lerp(top, foot, 0.5f) + new Vector3(0.05f, 0.07f, 0);
        // Both ends are moved inside the body, the top 0.1 inboard and the foot 0.04 down, which
        // hides the open ends of the loft.
        var spine = Curves.Smooth([top + new Vector3(-0.1f, -0.05f, 0.12f), middle, foot + new Vector3(0, -0.04f, -0.1f)], car.Sides(4));
        var section = Outlines.Ellipse(default, new(0.075f, 0.032f), car.Sides(8));
        car.Pairs.With(Paint)
            .Loft([.. spine.Select(centre => section.Select(point => centre + new Vector3(point, 0)).ToArray())], closed: true);
    };

    /// <summary>A scoop on the bonnet or the roof, open toward the front.</summary>
    public static Fitting Scoop(float z, Vector3 size, Surface? surface = null) => car =>
    {
        Vector3 front = car.OnTop(0, z + size.Z / 2).Position, back = car.OnTop(0, z - size.Z / 2).Position;
        // Twice the wanted height, because the section is centred on the body's surface and its
        // lower half is sunk. The curve is capped by the width: a size of 0.52 by 0.46 gives
        // -0.13, not -0.322.
        var section = Shapes.Smile(size.X, size.Y * 2, -MathF.Min(size.Y * 0.7f, size.X * 0.25f), size.Y * 0.6f);
        Vector3[] Ring(float along, float scale, float height) =>
            [.. section.Select(point => Vector3.Lerp(front, back, along) + new Vector3(point.X * scale, point.Y * height, 0))];
        // The first three rings run forward and then back again, which rolls a lip around the
        // mouth; the last is almost flat, so the tail sinks into the body. The hollow cap starts
        // from a ring shrunk to a point, and its 0.87 rim overlaps the lip's 0.86 to close the
        // gap.
        car.Singles.With(surface ?? Paint).Loft(
            [Ring(0.03f, 0.86f, 0.76f), Ring(0, 0.93f, 0.88f), Ring(0.05f, 1, 1), Ring(0.5f, 1, 0.85f), Ring(1, 0.8f, 0.05f)], closed: true)
            .With(Hollow).Loft([Ring(0.04f, 0, 0), Ring(0.03f, 0.87f, 0.77f)], closed: true);
    };

    /// <summary>Slats over a rear window.</summary>
    public static Fitting Louvres(int count) => car =>
    {
        for (var i = 0; i < count; i++)
        {
            // Spreads the slats evenly up the window, so count must be at least two. Three slats
            // sit at 0.28, 0.63 and 0.98.
            var t = float.Lerp(0.28f, 0.98f, i / (count - 1f));
            var centre = car.Cabin.Point(5, t);
            car.Singles.With(Piano).Box(centre + new Vector3(0, 0.012f, -0.01f), new(car.Cabin.Point(3.8f, t).X * 2, 0.022f, 0.16f));
        }
    };

    /// <summary>Small blades on the corners of the nose.</summary>
    public static Fitting Canards => car =>
    {
        // The coarse model gets an empty list and so no canards.
        foreach (var t in car.Fine ? [0.35f, 0.6f] : Array.Empty<float>())
        {
            using var placed = car.Pairs.At(car.Hull.Point(1.65f, t), new Vector3(16, -25, 0));
            car.Pairs.With(Carbon).RoundedBox(default, new(0.16f, 0.014f, 0.22f), 0.007f);
        }
    };

    /// <summary>All that makes an open-wheeler of a slim hull: side pods, wishbones, a front wing and the air box.</summary>
    public static Fitting Monoposto => car =>
    {
        var (design, mesh) = (car.Design, car.Pairs);
        foreach (var axle in (ReadOnlySpan<float>)[design.FrontAxle, design.RearAxle])
        {
            foreach (var y in (ReadOnlySpan<float>)[-0.08f, 0.08f])
            {
                // The arms meet 0.1 inside the wheel's track, one pair above and one below the
                // wheel's centre, and spread to 0.25 either side of the axle at the body.
                var hub = new Vector3(design.Track - 0.1f, design.WheelRadius + y, axle);
                mesh.With(Gunmetal).Tube([new(0.25f, hub.Y, axle + 0.25f), hub, new(0.25f, hub.Y, axle - 0.25f)], 0.02f, 4);
            }
        }

        var pod = Shapes.Block(0.56f, 0.4f, 0.14f);
        // The pod is 0.4 tall, so lifting it by 0.2 × scale keeps its underside level with the
        // sill. The floor of 0.9 raises smaller rings: at a scale of 0.5 the underside is 0.08
        // above the sill.
        Vector3[] Ring(float z, float x, float scale) =>
            [.. pod.Select(point => new Vector3(point * scale + new Vector2(x, design.Sill + 0.2f * MathF.Max(scale, 0.9f)), z))];
        Vector3[][] rings =
        [
            Ring(0.4f, 0.68f, 0.7f), Ring(0.44f, 0.68f, 0.82f), Ring(0.34f, 0.67f, 1), Ring(-0.2f, 0.65f, 1.08f),
            Ring(-0.65f, 0.55f, 0.9f), Ring(-1.05f, 0.36f, 0.5f),
        ];
        mesh.With(Paint).Loft(rings, closed: true).With(Hollow).Loft([Ring(0.39f, 0.68f, 0), Ring(0.4f, 0.68f, 0.72f)], closed: true);
        var nose = new Vector3(0, design.Sill + 0.03f, design.Nose - 0.1f);
        AddAerofoil(car, mesh.With(Carbon), nose, 0.92f, 0.36f);
        AddAerofoil(car, mesh.With(White), nose + new Vector3(0, 0.08f, -0.14f), 0.92f, 0.2f);
        Slab(mesh.With(Paint), nose with { X = 0.92f }, 0.026f,
            [new(-0.22f, -0.05f), new(0.22f, -0.05f), new(0.2f, 0.04f), new(-0.22f, 0.17f)], car.Fine);
        // The scoop is 1.2 long and centred 0.6 behind the cabin, so its mouth starts exactly at
        // the cabin's rear.
        Scoop(design.Cabin.Rear - 0.6f, new(0.52f, 0.46f, 1.2f))(car);
    };

    /// <summary>A plate in the car's lengthwise plane, through corners given as (z, y).</summary>
    public static void Slab(MeshBuilder mesh, Vector3 origin, float thickness, Vector2[] outline, bool fine)
    {
        // The quarter turn maps the outline's x to the car's z, and the extrusion then runs across
        // the car. Disposal restores the builder's placement for the caller.
        using var placed = mesh.At(origin, new Vector3(0, -90, 0));
        mesh.Extrude(fine ? Outlines.Rounded(outline, 0.04f, 2) : outline, thickness, fine ? thickness * 0.3f : 0);
    }

    /// <summary>
    /// Builds one half, from the centre line out to halfSpan, so the builder must be a mirrored
    /// one. The foil is in chord units and its trailing edge is 0.19 of a chord above the middle.
    /// </summary>
    private static void AddAerofoil(Coachwork car, MeshBuilder mesh, Vector3 middle, float halfSpan, float chord)
    {
        Vector2[] foil = car.Fine
            ? [new(0.5f, -0.02f), new(0.42f, 0.04f), new(0, 0.05f), new(-0.5f, 0.19f), new(-0.05f, -0.07f), new(0.38f, -0.08f)]
            : [new(0.5f, 0), new(-0.5f, 0.19f), new(0, -0.08f)];
        using var placed = mesh.At(middle with { X = halfSpan / 2 }, new Vector3(0, -90, 0));
        mesh.Extrude(foil.Select(point => point * chord), halfSpan);
    }

    /// <summary>
    /// Lofts a raised edge round the back of a shell at height t. The reach gives the distance back
    /// and the rise, and ramp is how far forward the top runs before it meets the shell.
    /// </summary>
    private static void AddLip(Coachwork car, Shell shell, float t, Vector2 reach, float ramp, Surface surface)
    {
        Vector3[] Section(float s)
        {
            // Fades the lip out as it rounds the corner: full size from s = 3.75, and about 0.15
            // of it at the last station, 3.4.
            var size = MathX.SmoothStep(3.3f, 3.75f, s) * 0.97f + 0.03f;
            var root = shell.Point(s, t);
            // On the flank, where s is below 4, the ramp's foot also moves inward, by 0.036 at s =
            // 3.4.
            var plan = root.XZ() + new Vector2(s < 4 ? -0.06f * (4 - s) : 0, ramp * size);
            var tip = root + new Vector3(0, reach.Y, -reach.X) * size;
            return
            [
                shell.OnTop(plan) - Vector3.UnitY * 0.012f, tip + new Vector3(0, 0.006f, 0.03f) * size, tip,
                tip - Vector3.UnitY * 0.018f * size, shell.Point(s, t - 0.2f * size),
            ];
        }

        // Starts at 5, the middle of the tail, where the mirrored half meets it, and works forward
        // round the corner.
        float[] stations = car.Fine ? [5, 4.66f, 4.33f, 4, 3.85f, 3.7f, 3.55f, 3.4f] : [5, 4, 3.7f, 3.4f];
        car.Pairs.With(surface).Loft([.. stations.Select(Section)]);
    }
}
