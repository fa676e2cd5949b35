/*
 * Hollows out the body beneath the cabin and furnishes it. Fit derives the tub's size from the
 * cabin's footprint, excavates the skin, coats the hull's top left inside the cabin, and then
 * places rows of seats, the dashboard and the wheel by the same measures. A closed coarse car is
 * skipped, since its walls have no openings; an open one is always furnished.
 */
using Forecourt.Content.Cars.Geometry;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Body;

/// <summary>What is seen through the windows: the tub, seats, dashboard and steering wheel.</summary>
internal static class Interior
{
    private const float TubDepth = 0.36f, RowPitch = 0.78f;

    public static void Fit(Coachwork car)
    {
        var (design, cabin) = (car.Design, car.Design.Cabin);
        if (!car.Fine && !cabin.Open)
        {
            return;
        }

        var footprint = new[] { 0, 1, 1.5f, 2, 3, 3.5f, 4, 5 }.Select(s => car.Cabin.Point(s, 0.2f).XZ()).ToArray();
        // Index 3 is the footprint at s = 2. The positions in that array matter here and to the
        // polygon below.
        float halfWidth = MathF.Min(footprint[3].X - 0.05f, design.InnerWing + 0.06f), deck = design.Hull.Cowl;
        float front = cabin.Front - MathF.Max(cabin.Screen * 0.55f, 0.3f), rear = cabin.Rear + (cabin.Open ? 0 : 0.1f + cabin.Back * 0.4f);
        var floor = MathF.Max(deck - TubDepth, design.Sill + 0.13f);
        var tub = Region.Within(Shapes.Block(halfWidth * 2, front - rear, 0.14f).Moved(0, (front + rear) / 2), Measure.X, Measure.Z);
        // The ends are moved to x = -1, so the polygon passes well over the centre line and leaves
        // no strip uncut there.
        var inside = Region.Within([new(-1, footprint[0].Y), .. footprint[1..^1], new(-1, footprint[^1].Y)], Measure.X, Measure.Z);
        Coachwork.Excavate(car.Skin, cabin.Open ? tub : tub & inside, floor, cabin.Open ? cabin.Seats : Lining, Plastic, car.Panels);
        if (!cabin.Open)
        {
            // Follows the excavation and starts 0.01 above the floor, so the new tub floor is not
            // taken along.
            car.Panels.Add(car.Skin.Cut(inside & Measure.Y.Above(floor + 0.01f)).Coated(Plastic).AsFitted());
        }

        var headroom = MathF.Min(cabin.Roof - deck - 0.19f, 0.36f) + (cabin.Open ? 0.04f : 0);
        var (single, seatX) = (halfWidth < 0.42f, halfWidth * 0.52f);
        var lastRow = MathF.Max(rear, cabin.Rear + cabin.Back * 0.8f) + 0.16f;
        var driver = cabin.Open ? rear + 0.14f : MathF.Max(front - 0.72f, lastRow);
        // The first row is placed whatever the room. With driver -0.163 and lastRow -1.30, a
        // second follows at -0.943 and -1.723 is refused. An open car starts behind lastRow and so
        // gets one row.
        for (var z = driver; z == driver || (z >= lastRow && !cabin.Blind); z -= RowPitch)
        {
            AddSeat(car, single ? car.Singles : car.Pairs, new Vector3(single ? 0 : seatX, floor, z), deck + headroom - floor);
        }

        var hub = new Vector3(single ? 0 : -seatX, deck + 0.01f, front - 0.17f);
        car.Singles.With(Plastic).RoundedBox(new(0, deck - 0.05f, front - 0.03f), new(halfWidth * 1.6f, 0.13f, 0.16f), 0.05f)
            .With(Piano).Torus(hub, new(0, 0.45f, -1), 0.13f, 0.019f, car.Sides(14), car.Sides(5))
            .Beam(hub - Vector3.UnitX * 0.13f, hub + Vector3.UnitX * 0.13f, new(0.03f, 0.05f));
    }

    private static void AddSeat(Coachwork car, MeshBuilder mesh, Vector3 foot, float height)
    {
        var steps = car.Fine && car.Design.Cabin.Open ? 3 : 1;
        mesh.With(car.Design.Cabin.Seats).RoundedBox(foot + new Vector3(0, 0.06f, 0.24f), new(0.44f, 0.14f, 0.44f), 0.06f, steps);
        // Tilts what is built from here to the end of the method, with positions counted from the
        // foot; the cushion above stays level.
        using var leaning = mesh.At(foot, new Vector3(-10, 0, 0));
        mesh.RoundedBox(new(0, (height - 0.13f) / 2, 0.02f), new(0.44f, height - 0.13f, 0.13f), 0.06f, steps)
            .RoundedBox(new(0, height - 0.07f, 0.02f), new(0.22f, 0.15f, 0.1f), 0.045f, steps);
    }
}
