/*
 * Adds gear to the roof and cabin from tubes, boxes and ellipsoids, placed by points that the car
 * gives. Each member returns a Fitting that draws only when called with a car. What goes into
 * car.Pairs is given for one side, from the middle outward, while car.Singles takes one-off pieces
 * such as luggage. Rack and PopTop count on from being the front end, with the larger z.
 */
using Forecourt.Content.Cars.Designs;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Fittings;

/// <summary>What travelling cars carry on their roofs.</summary>
internal static class RoofGear
{
    public static Fitting LampBar(float z, int pairs, Surface? light = null) => car =>
    {
        var foot = car.OnTop(0, z).Position;
        // Matches the step of 0.2 that AddRow takes at a radius of 0.075: two pairs have centres
        // at 0.1 and 0.3, inside a half bar of 0.4.
        var half = pairs * 0.2f;
        Vector3[] path =
            [new(0, foot.Y + 0.03f, z), new(half, foot.Y + 0.03f, z), car.OnTop(half + 0.03f, z).Position - Vector3.UnitY * 0.02f];
        car.Pairs.With(Plastic).Tube(path, 0.02f, 4);
        Lamps.AddRow(car, foot + new Vector3(0, 0.11f, 0.05f), pairs, 0.075f, light ?? Beam);
    };

    public static Fitting Rails(float from, float to, Surface metal) => car =>
    {
        var x = car.Cabin.Point(2.7f, 2).X + 0.02f;
        Vector3 Over(float along, float height) => car.OnTop(x, float.Lerp(from, to, along)).Position + Vector3.UnitY * height;
        // Both ends dip 0.015 below the roof, so that the tube meets it without a gap.
        Vector3[] path =
            [Over(0, -0.015f), Over(0.06f, 0.055f), Over(0.35f, 0.06f), Over(0.65f, 0.06f), Over(0.94f, 0.055f), Over(1, -0.015f)];
        car.Pairs.With(metal).Tube(path, 0.022f, car.Sides(6));
    };

    /// <summary>A basket on the roof, packed for a long way.</summary>
    public static Fitting Rack(float from, float to) => car =>
    {
        float x = car.Cabin.Point(2.7f, 2).X, y = car.Design.Cabin.Roof + 0.06f;
        foreach (var level in (ReadOnlySpan<float>)[y, y + 0.13f])
        {
            // The rail starts and ends at x = 0, where the two halves of the basket meet.
            Vector3[] rail = [new(0, level, from), new(x, level, from), new(x, level, to), new(0, level, to)];
            car.Pairs.With(Plastic).Tube(Curves.Bend(rail, 0.1f, car.Fine ? 2 : 1), 0.02f, car.Sides(6));
        }

        for (var i = 0; i < 4; i++)
        {
            // With from at 0.5 and to at -0.7, the four posts stand at 0.35, 0.05, -0.25 and
            // -0.55.
            var z = float.Lerp(from - 0.15f, to + 0.15f, i / 3f);
            // There is no With here: the builder still holds Plastic from the rails.
            car.Pairs.Box(new(x / 2, y, z), new(x, 0.025f, 0.05f)).Box(new(x, y, z), new(0.03f, 0.26f, 0.03f));
        }

        car.Singles.With(Tarpaulin).Capsule(new(-0.3f, y + 0.15f, from - 0.25f), new(0.3f, y + 0.15f, from - 0.25f), 0.14f, car.Sides(10))
            .With(Trim(0x3F7D5A, 0.3f)).RoundedBox(new(-0.18f, y + 0.14f, to + 0.48f), new(0.58f, 0.26f, 0.7f), 0.04f)
            .With(Red).RoundedBox(new(0.33f, y + 0.11f, to + 0.4f), new(0.3f, 0.2f, 0.42f), 0.04f);
    };

    /// <summary>A camper's raised roof.</summary>
    public static Fitting PopTop(float from, float to) => car =>
    {
        var centre = new Vector3(0, car.Design.Cabin.Roof + 0.02f, (from + to) / 2);
        // The canvas ends 0.14 above Cabin.Roof and the lid begins at 0.11, so they overlap and
        // leave no slit.
        car.Singles.With(Tarpaulin).Box(centre, new(1.06f, 0.24f, from - to - 0.12f))
            .With(White).RoundedBox(centre + Vector3.UnitY * 0.15f, new(1.2f, 0.12f, from - to), 0.06f, car.Fine ? 3 : 1);
    };

    public static Fitting Surfboard(float z) => car =>
    {
        var centre = car.OnTop(0, z).Position + Vector3.UnitY * 0.1f;
        // The red ellipsoid lies 0.004 higher than the cream one and is a little thicker, so it
        // shows as a stripe on top but not underneath.
        car.Singles.With(Plastic).Box(centre + new Vector3(0, -0.04f, 0.4f), new(1.06f, 0.03f, 0.05f))
            .Box(centre + new Vector3(0, -0.04f, -0.4f), new(1.06f, 0.03f, 0.05f))
            .With(Cream).Ellipsoid(centre + new Vector3(0.12f, 0.01f, 0), new(0.25f, 0.035f, 1.05f), car.Sides(16))
            .With(Red).Ellipsoid(centre + new Vector3(0.12f, 0.014f, 0), new(0.06f, 0.036f, 1.04f), car.Sides(10));
    };

    public static Fitting Snorkel => car =>
    {
        Vector3 foot = car.Cabin.Point(1.8f, 0) + new Vector3(0.09f, 0, 0), top = car.Cabin.Point(1.8f, 1) + new Vector3(0.08f, 0.1f, 0);
        car.Singles.With(Plastic).Tube(
            Curves.Bend([foot + new Vector3(-0.02f, -0.06f, 0.4f), foot + new Vector3(0, 0.02f, 0.03f), top], 0.1f, 2), 0.04f, car.Sides(8))
            .RoundedBox(top + new Vector3(0, 0.02f, 0.03f), new(0.11f, 0.11f, 0.17f), 0.03f);
    };
}
