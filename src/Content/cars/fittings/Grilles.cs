/*
 * Turns each request for an opening or ornament into a Fitting, a delegate that draws nothing
 * until it is called with a car. The grilles, intakes and side vents find a spot on the body and
 * hand it to Framed, which raises an optional surround, sinks the outline and lays in the bars
 * that Spread works out. TopVent prints its dark opening instead of sinking it, and shares only
 * Spread. When car.Fine is false, some or all of the bars are left out.
 */
using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Geometry;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Fittings;

/// <summary>Openings in the body, and what is set into them.</summary>
internal static class Grilles
{
    private const float Depth = 0.04f;

    public static Fitting Bars(float y, Vector2[] shape, int bars, Surface? metal = null) =>
        car => Framed(car, car.On(End.Front, 0, y), shape, metal ?? Chrome, metal ?? Chrome, across: bars, upright: 0);

    public static Fitting Teeth(float y, Vector2[] shape, int teeth, Surface? metal = null) =>
        car => Framed(car, car.On(End.Front, 0, y), shape, metal ?? Chrome, metal ?? Chrome, across: 0, upright: teeth);

    public static Fitting Lattice(float y, Vector2[] shape, Surface? frame = null) => car =>
    {
        var size = shape.Extent().Size;
        // An opening 0.7 wide and 0.2 high gets 10 uprights and 3 bars across, as the casts round
        // down. At 0.011 the bars are too thin for Framed to lay when the car is not Fine.
        Framed(car, car.On(End.Front, 0, y), shape, frame, Gunmetal, (int)(size.Y / 0.055f), (int)(size.X / 0.065f), thickness: 0.011f);
    };

    /// <summary>An air intake or outlet, in the middle or as a pair.</summary>
    public static Fitting Intake(End end, float x, float y, Vector2[] shape, int slats = 2) =>
        car => Framed(car, car.On(end, x, y), shape, null, Plastic, slats, 0);

    /// <param name="y">A fraction of the flank's height.</param>
    public static Fitting SideVent(float z, float y, Vector2[] shape, int slats = 0) =>
        car => Framed(car, car.OnSide(z, car.FlankHeight(y)), shape, null, Alloy, slats, 0);

    /// <summary>Slots in the bonnet, a wing or the engine cover.</summary>
    public static Fitting TopVent(float x, float z, Vector2[] shape, int slats = 3) => car =>
    {
        var spot = car.OnTop(x, z);
        car.Print(car.Under(spot, shape), Hollow, layer: 3);
        foreach (var slat in car.Fine ? Spread(shape.Extent(), slats, 0, 0.024f) : [])
        {
            // A slat is as wide as the outline's whole box, so it is cut back to the outline
            // itself.
            car.Raise(spot.Under(shape) & spot.Under(slat), Plastic, 0.012f);
        }
    };

    /// <summary>The maker's mark: a diamond of enamel.</summary>
    public static Fitting Badge(End end, float y, float size = 0.07f) => car =>
    {
        if (car.Fine)
        {
            var (spot, shape) = (car.On(end, 0, y), Shapes.Block(size, size, 0.015f).Turned(45));
            car.Raise(spot.Under(shape), Chrome, 0.014f);
            car.Raise(spot.Under(shape.Grown(-0.016f)), Trim(0xFF3376, 0.9f), 0.017f);
        }
    };

    private static void Framed(
        Coachwork car, Spot spot, Vector2[] shape, Surface? frame, Surface metal, int across, int upright, float thickness = 0.022f)
    {
        if (frame is { } surround)
        {
            car.Raise(car.Under(spot, shape.Grown(0.024f)), surround, 0.01f);
        }

        car.Sink(spot, shape, Depth, Hollow);
        var opening = car.Under(spot, shape);
        // Without Fine, only bars thicker than 0.02 are laid, with half the uprights: 9 teeth
        // become 4.
        foreach (var bar in car.Fine
            || thickness > 0.02f ? Spread(shape.Extent(), across, car.Fine ? upright : upright / 2, thickness) : [])
        {
            car.Inlay(spot, opening & spot.Under(bar), 0.008f, metal);
        }
    }

    /// <summary>
    /// Divides by one more than the count, which keeps bars off the edges: three lie at 1/4, 1/2
    /// and 3/4 of the box. A count of 0 adds none.
    /// </summary>
    private static IEnumerable<Vector2[]> Spread(Rect box, int across, int upright, float thickness) =>
    [
        .. Enumerable.Range(1, across)
        .Select(i => Outlines.Rectangle(box.PointAt(new(0.5f, i / (across + 1f))), new(box.Width, thickness))),
        .. Enumerable.Range(1, upright)
        .Select(i => Outlines.Rectangle(box.PointAt(new(i / (upright + 1f), 0.5f)), new(thickness, box.Height))),
    ];
}
