/*
 * Builds the lights of a car as Fittings, delegates that find a spot on the body and add to it
 * once they are called with a car. Flat work is printed, raised or sunk into the skin, while round
 * lamps and bulbs are lathed into the shared builder car.Pairs. AddRound serves Round, RoundTail
 * and AddRow, and Bulb makes the small lights inside Lens and Cluster. Along has to come before
 * each lathe, as it sets the place and axis until its result is disposed. When car.Fine is false,
 * simpler shapes stand in or details are left out.
 */
using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Geometry;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Fittings;

/// <summary>Pairs of lamps, placed as <see cref="Coachwork.On"/> describes.</summary>
internal static class Lamps
{
    /// <summary>A round headlamp in a ring, which looks straight ahead whatever the body does there.</summary>
    public static Fitting Round(float x, float y, float diameter, Surface? ring = null) => car =>
    {
        var spot = car.On(End.Front, x, y);
        var radius = diameter / 2;
        // Rays sent back from 1 unit ahead, all around the edge of the lamp, find the foremost
        // body point that it must clear. A ray that misses counts as 0.
        var rim = Shapes.Round(diameter).Select(edge => car.Hit(spot.Position + new Vector3(edge, 1), -Vector3.UnitZ)?.Position.Z ?? 0)
            .Max();
        // The lamp stands no more than a radius ahead of its spot, plus 0.004. With a radius of
        // 0.1, a spot at Z 2 and a rim at 2.15, the face lies at 2.104.
        var face = spot.Position with { Z = MathF.Min(rim, spot.Position.Z + radius) + 0.004f };
        // The pod fills the space behind the face. Without Fine it is made only where the skin
        // leans well upward, since a face that looks straight ahead stands clear of the body
        // there.
        if (car.Fine || spot.Out.Y > 0.3f)
        {
            using var pod = car.Pairs.Along(face, Vector3.UnitZ);
            car.Pairs.With(Paint).Lathe([new(radius * 0.45f, -0.32f), new(radius, -0.14f), new(radius + 0.012f, 0)], car.Sides(16));
        }

        AddRound(car, car.Pairs, face, Vector3.UnitZ, radius, Beam, ring ?? Chrome);
    };

    /// <summary>A plain glass lens in a frame, as older cars have.</summary>
    public static Fitting Lens(float x, float y, Vector2[] shape, Surface? frame = null) => car =>
    {
        var spot = car.On(End.Front, x, y);
        var box = shape.Extent();
        car.Raise(car.Under(spot, shape.Grown(0.018f)), frame ?? Chrome, 0.006f);
        car.Sink(spot, shape, 0.012f, Beam with { Color = Color.Hex(0xF4E9C8), Glow = 0.45f });
        Bulb(car, spot, new(-box.Width * 0.14f, 0), box.Height * 0.4f, 0.012f, Beam);
        car.Inlay(spot, car.Under(spot, shape) & spot.Under(Shapes.Block(box.Width * 0.5f, 1, 0).Moved(box.Max.X, 0)), 0.008f, Amber);
    };

    /// <summary>A dark housing with projectors under a daylight strip.</summary>
    public static Fitting Cluster(float x, float y, Vector2[] shape, int projectors = 2) => car =>
    {
        var spot = car.On(End.Front, x, y);
        var box = shape.Extent();
        car.Print(car.Under(spot, shape.Grown(0.012f)), Piano, layer: 2);
        // Without Fine the method ends below, so the floor of the housing itself has to shine.
        car.Sink(spot, shape, 0.014f, car.Fine ? Trim(0x8792AC, 0.9f, 0.6f) : Daylight);
        if (!car.Fine)
        {
            return;
        }

        var strip = car.Skin.Copy(spot.Under(shape.Grown(-0.003f)));
        strip.Cut(spot.Under(shape.Grown(0.004f).Moved(-0.012f, 0.026f)));
        car.Panels.Add(strip.Shifted(spot.Out * -0.004f).Coated(Daylight));
        // Height or width sets the limit, whichever is tighter: in a box 0.4 wide and 0.2 high,
        // two projectors get min(0.06, 0.072) = 0.06.
        var radius = MathF.Min(box.Height * 0.3f, box.Width * 0.36f / projectors);
        for (var i = 0; i < projectors; i++)
        {
            // Counts from the centre: two projectors get -0.5 and 0.5, three get -1, 0 and 1. The
            // step of 2.25 radii just clears the dark rims, which Bulb draws out to 1.12 radii.
            var along = i - (projectors - 1) / 2f;
            Bulb(car, spot, box.Center + new Vector2(along * radius * 2.25f, along * radius * 0.2f + box.Height * 0.02f), radius, 0.012f,
                Beam);
        }
    };

    /// <summary>A line or patch of light with a dark edge.</summary>
    public static Fitting Strip(End end, float x, float y, Vector2[] shape, Surface light) => car =>
    {
        var spot = car.On(end, x, y);
        car.Print(car.Under(spot, shape.Grown(0.014f)), Piano, layer: 2);
        car.Raise(car.Under(spot, shape), light, 0.013f);
    };

    public static Fitting Indicators(float x, float y) => Strip(End.Front, x, y, Shapes.Pill(0.1f, 0.04f), Amber);

    /// <summary>A red cluster with a lit ring and a reversing lamp.</summary>
    public static Fitting Tail(float x, float y, Vector2[] shape) => car =>
    {
        var spot = car.On(End.Rear, x, y);
        var box = shape.Extent();
        if (!car.Fine)
        {
            car.Print(car.Under(spot, shape), Brake, layer: 3);
            return;
        }

        car.Print(spot.Under(shape.Grown(0.011f)), Piano, layer: 3);
        // From here each layer stands higher than the one before, at 0.011, 0.013 and 0.015, so
        // that the later ones show.
        car.Raise(spot.Under(shape), Brake, 0.011f);
        car.Raise(spot.Under(shape.Grown(-0.022f)), RedLens, 0.013f);
        // A tall lamp gets an amber band across it, a wide one an upright white block. Moved
        // applies to the wide case only.
        var slot = box.Height > box.Width ? Shapes.Block(1, box.Height * 0.22f, 0) : Shapes.Block(box.Width * 0.3f, 1, 0)
            .Moved(-box.Width * 0.16f, 0);
        car.Raise(spot.Under(shape.Grown(-0.022f)) & spot.Under(slot), box.Height > box.Width ? Amber : White, 0.015f);
    };

    public static Fitting RoundTail(float x, float y, float diameter) => car =>
    {
        var spot = car.On(End.Rear, x, y);
        AddRound(car, car.Pairs, spot.At(default, 0.004f), spot.Out, diameter / 2, Brake, car.Design.Cabin.Frames);
    };

    /// <summary>A row of driving lamps from the middle outward, each in its own bowl.</summary>
    public static void AddRow(Coachwork car, Vector3 middle, int pairs, float radius, Surface light)
    {
        for (var i = 0; i < pairs; i++)
        {
            // With a radius of 0.075 the centres lie at 0.1, 0.3, 0.5 and so on, each lamp 0.015
            // behind the last.
            var face = middle + new Vector3((i + 0.5f) * (radius * 2 + 0.05f), 0, -0.015f * i);
            AddRound(car, car.Pairs, face, Vector3.UnitZ, radius, light, Piano);
            using var bowl = car.Pairs.Along(face, Vector3.UnitZ);
            car.Pairs.With(Piano)
                .Lathe([new(0, -radius * 1.2f), new(radius * 0.8f, -radius), new(radius + 0.014f, -0.04f)], car.Sides(10), 80);
        }
    }

    /// <summary>Rally lamps on the nose.</summary>
    public static Fitting Pod(float y, int pairs, float radius) => car =>
        AddRow(car, car.On(End.Front, 0, y).Position + new Vector3(0, 0.03f, 0.1f), pairs, radius, Beam);

    private static void AddRound(Coachwork car, MeshBuilder mesh, Vector3 face, Vector3 axis, float radius, Surface light, Surface ring)
    {
        using var placed = mesh.Along(face, axis);
        if (!car.Fine)
        {
            mesh.With(ring).Lathe([new(radius + 0.016f, -0.05f), new(radius + 0.01f, 0.015f)], 8)
                .With(light).Lathe([new(radius + 0.01f, 0.015f), new(0, 0.04f)], 8);
            return;
        }

        // The two light bands share the point at 0.58 of the radius, so no gap opens between them.
        // A radius under about 0.043 would put that point further out than the start of its band
        // at radius - 0.018.
        mesh.With(ring).Lathe(
            [new(radius + 0.014f, -0.05f), new(radius + 0.016f, 0.01f), new(radius + 0.002f, 0.028f), new(radius - 0.012f, 0.012f)], 18, 90)
            .With(Hollow).Lathe([new(radius - 0.008f, 0.015f), new(radius - 0.024f, 0.015f)], 18)
            .With(light with { Color = light.Color * Color.Hex(0xF0DDB0), Glow = 0.45f })
            .Lathe([new(radius - 0.018f, 0.012f), new(radius * 0.58f, radius * 0.3f)], 18, 90)
            .With(light with { Glow = 1 }).Lathe([new(radius * 0.58f, radius * 0.3f), new(0, radius * 0.42f)], 18, 90);
    }

    private static void Bulb(Coachwork car, Spot spot, Vector2 at, float radius, float depth, Surface light)
    {
        // Looks from 0.4 outside back onto the body, and adds nothing if the ray misses.
        if (car.Fine && car.Hit(spot.At(at, 0.4f), -spot.Out) is { } hit)
        {
            using var placed = car.Pairs.Along(hit.Position - spot.Out * depth, hit.Normal);
            car.Pairs.With(Piano).Lathe([new(radius * 1.12f, -0.004f), new(radius * 0.86f, 0.008f)], 12)
                .With(light with { Glow = 1 }).Lathe([new(radius * 0.86f, 0.008f), new(radius * 0.5f, 0.018f), new(0, 0.021f)], 12, 90);
        }
    }
}
