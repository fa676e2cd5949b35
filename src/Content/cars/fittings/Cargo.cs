/*
 * Adds load beds, decks, loads, hoops, stacks and spare wheels to working cars, as delegates run
 * against the car being built. Positions come from the design's cabin, waist, tail and wheels, so
 * the parts follow when those change. Bed cuts into the existing body, whereas Flatbed builds a
 * separate deck behind the hull. BedFloor is the shared height that Bed, Hay and Stacks agree on.
 * Mirrored halves go into Pairs, while loads and spare wheels go into Singles with their own
 * placement.
 */
using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Geometry;
using Forecourt.Content.Cars.Wheels;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Fittings;

/// <summary>What working cars carry on their backs.</summary>
internal static class Cargo
{
    /// <summary>A pickup's open bed.</summary>
    public static Fitting Bed(Surface boards) => car =>
    {
        var design = car.Design;
        // Leaves 0.07 of body behind the cabin and 0.16 at the tail as the bed's end walls.
        float front = design.Cabin.Rear - 0.07f, rear = design.Tail + 0.16f, half = design.InnerWing + 0.04f, floor = BedFloor(design);
        var plan = Region.Within(
            Shapes.Block(half * 2, front - rear, car.Fine ? 0.05f : 0).Moved(0, (front + rear) / 2), Measure.X, Measure.Z);
        car.Panels.Cut(plan & Measure.Y.Above(floor));
        // Uses the same plan and floor as the panel cut above, so the opening in the panels
        // matches the hollow in the skin.
        Coachwork.Excavate(car.Skin, plan, floor, Paint with { Color = Color.Hex(0xC4C0CC) }, Plastic, car.Panels);
        for (var i = 0; i < 3; i++)
        {
            // Three boards a side, mirrored to six. With half = 0.75 they are centred at 0.125,
            // 0.375 and 0.625 and are 0.225 wide, leaving gaps of 0.025.
            car.Pairs.With(boards).Box(new((i + 0.5f) * half / 3, floor, (front + rear) / 2), new(half / 3 - 0.025f, 0.03f, front - rear));
        }
    };

    /// <summary>A bare chassis behind the cab, with a planked deck, drop sides and a load.</summary>
    public static Fitting Flatbed => car =>
    {
        var (design, mesh) = (car.Design, car.Pairs);
        // The deck starts just behind the hull's rear and runs to the design's tail, so its length
        // depends on where the hull ends.
        float front = car.Hull.Rear.Z - 0.07f, rear = design.Tail, middle = (front + rear) / 2, length = front - rear;
        // Sets the deck 0.14 above the top of the tyres, so larger wheels lift the whole load
        // area.
        float deck = design.WheelRadius * 2 + 0.14f, half = design.HalfWidth + 0.04f;
        mesh.With(Plastic).Box(new(0.36f, deck - 0.26f, middle + 0.1f), new(0.12f, 0.4f, length))
            .Box(new(half / 2, deck - 0.24f, rear + 0.12f), new(half, 0.15f, 0.06f))
            .Cylinder(new(0, design.WheelRadius, design.RearAxle), new(design.Track, design.WheelRadius, design.RearAxle), 0.07f, 6)
            .With(Brake).Box(new(half - 0.16f, deck - 0.24f, rear + 0.1f), new(0.17f, 0.09f, 0.05f))
            .With(Amber).Box(new(half - 0.3f, deck - 0.24f, rear + 0.1f), new(0.08f, 0.09f, 0.05f))
            .With(Paint).RoundedBox(new(half / 2 - 0.02f, deck - 0.04f, middle), new(half + 0.04f, 0.11f, length), 0.02f)
            .With(Alloy)
            .Cylinder(new(0.64f, deck - 0.34f, front - 0.1f), new(0.64f, deck - 0.34f, front - 0.75f), 0.18f, car.Sides(14), 0.04f);
        for (var i = 0; i < 4; i++)
        {
            mesh.With(i % 2 == 0 ? Wood : Shade(Wood, 0.08f))
                .Box(new((i + 0.5f) * half / 4, deck + 0.02f, middle), new(half / 4 - 0.015f, 0.03f, length - 0.04f));
            // Dividing by 3 puts the first and last of the four posts 0.06 in from the deck's
            // ends.
            mesh.With(Paint)
                .Box(new(half - 0.005f, deck + 0.13f, float.Lerp(front - 0.06f, rear + 0.06f, i / 3f)), new(0.05f, 0.3f, 0.07f));
        }

        // Five planks make the headboard, and the lowest two also go round the sides and tail. The
        // drop sides therefore end at deck + 0.275 and the headboard at deck + 0.65.
        for (var plank = 0; plank < 5; plank++)
        {
            var y = deck + 0.1f + plank * 0.125f;
            mesh.With(plank % 2 == 0 ? Wood : Shade(Wood, 0.1f))
                .Box(new(half / 2 - 0.02f, y, front - 0.02f), new(half - 0.04f, 0.1f, 0.035f));
            if (plank < 2)
            {
                mesh.Box(new(half - 0.035f, y, middle), new(0.035f, 0.1f, length - 0.04f))
                    .Box(new(half / 2 - 0.02f, y, rear + 0.03f), new(half - 0.04f, 0.1f, 0.035f));
            }
        }

        mesh.With(Paint).Box(new(half - 0.06f, deck + 0.34f, front + 0.01f), new(0.07f, 0.7f, 0.05f));
        AddFlatbedFittings(car, deck, front);
    };

    public static Fitting Hay => car =>
    {
        // The bale is 0.4 tall, so lifting its centre by 0.2 stands it on the bed floor.
        using var placed =
            car.Singles.At(new Vector3(0.08f, BedFloor(car.Design) + 0.2f, car.Design.Cabin.Rear - 0.42f), new Vector3(0, 8, 0));
        // The bands are 0.012 larger than the bale, so they show 0.006 proud of it. Mirroring
        // happens inside the bale's placement, so the second band is opposite the first across the
        // bale and not across the car.
        car.Singles.With(Trim(0xE8C45C, 0.05f)).RoundedBox(default, new(0.8f, 0.4f, 0.46f), 0.07f, car.Sides(2)).With(DarkWood)
            .Mirrored(() => car.Singles.RoundedBox(new(0.2f, 0, 0), new(0.025f, 0.412f, 0.472f), 0.07f));
    };

    /// <summary>A hoop behind the cab, braced toward the tail.</summary>
    public static Fitting RollBar(Surface metal, float brace = 0.7f) => car =>
    {
        var design = car.Design;
        // The feet are 0.1 below the waist, which is 0.2 above the bed floor, and the top stays
        // 0.03 under the roof.
        float x = design.InnerWing + 0.06f, z = design.Cabin.Rear - 0.14f, foot = design.Hull.Waist - 0.1f, top = design.Cabin.Roof - 0.03f;
        // Draws half the hoop, to x = 0, and one brace running back to foot height; the mirror
        // supplies the rest.
        car.Pairs.With(metal)
            .Tube(Curves.Bend([new(x, foot, z), new(x - 0.08f, top, z), new(0, top, z)], 0.14f, car.Sides(3)), 0.04f, car.Sides(8))
            .Tube([new(x - 0.075f, top - 0.1f, z), new(x, foot, z - brace)], 0.034f, car.Sides(8));
    };

    /// <summary>A hoop behind each seat of a roadster.</summary>
    public static Fitting SeatHoops => car =>
    {
        var foot = car.OnTop(0.32f, car.Design.Cabin.Rear - 0.08f).Position - Vector3.UnitY * 0.02f;
        // The half circle is stretched by 1.5 upward, so a radius of 0.16 gives a hoop 0.24 tall.
        Vector3[] path =
            [.. Outlines.Arc(default, 0.16f, 0, 180, car.Sides(8)).Select(point => foot + new Vector3(point.X, point.Y * 1.5f, 0))];
        car.Pairs.With(Chrome).Tube(path, 0.024f, car.Sides(6));
    };

    /// <summary>
    /// Turns the wheel so that its axle points along the car, and moves its centre out by slightly
    /// less than half the wheel's width to keep it against the tail.
    /// </summary>
    public static Fitting RearSpare(float y) => car =>
        AddSpare(car, car.On(End.Rear, 0, y).Position - Vector3.UnitZ * car.Design.WheelWidth * 0.42f, new Vector3(0, 90, 0));

    /// <summary>
    /// Places both wheels separately in Singles because they lean the same way, by 42 degrees; a
    /// mirrored pair would lean in opposite directions.
    /// </summary>
    public static Fitting BedSpares => car =>
    {
        foreach (var x in (ReadOnlySpan<float>)[-0.33f, 0.33f])
        {
            AddSpare(car, new(x, car.Design.Hull.Waist + 0.04f, car.Design.Cabin.Rear - 0.7f), new Vector3(0, 90, 42), 0.7f);
        }
    };

    /// <summary>Chrome stacks behind the cab.</summary>
    public static Fitting Stacks => car =>
    {
        var foot = new Vector3(car.Design.InnerWing - 0.08f, BedFloor(car.Design), car.Design.Cabin.Rear - 0.2f);
        // The pipe rises from the bed floor to 0.08 above the roof, then bends outward and back
        // for its last 0.1 of height.
        var top = foot with { Y = car.Design.Cabin.Roof + 0.08f };
        car.Pairs.With(Chrome).Tube(Curves.Bend([foot, top, top + new Vector3(0.03f, 0.1f, -0.14f)], 0.1f, 2), 0.065f, car.Sides(10));
    };

    /// <summary>
    /// Finishes the flatbed with parts that depend on the deck's height and front edge, which
    /// Flatbed has worked out and passes in.
    /// </summary>
    private static void AddFlatbedFittings(Coachwork car, float deck, float front)
    {
        var (design, mesh, rear) = (car.Design, car.Pairs, car.Design.Tail);
        // An arc over the rear wheel in (z, y), which Edge then sets at three distances across the
        // car to form the mudguard and its turned-down outer rim.
        var guard = Outlines.Arc(new(design.RearAxle, design.WheelRadius), design.ArchRadius, 5, 175, car.Sides(10));
        Vector3[] Edge(float x, float y) => [.. guard.Select(point => new Vector3(design.Track + x, point.Y + y, point.X))];
        mesh.With(Plastic).Loft([Edge(-0.2f, 0), Edge(0.16f, 0), Edge(0.17f, -0.03f)]);
        Bumpers.AddPlate(car, new(0, deck - 0.24f, rear + 0.09f), End.Rear);
        car.Exhausts.Add(new(0.36f, deck - 0.4f, rear + 0.1f));
        AddCrate(car, new(-0.35f, deck + 0.03f, front - 0.45f), 0.56f, 6);
        AddCrate(car, new(0.34f, deck + 0.03f, front - 0.62f), 0.44f, -12);
    }

    /// <summary>
    /// The bed's depth is set here once, so the floor, the hay and the foot of the stacks stay
    /// level when it changes.
    /// </summary>
    private static float BedFloor(CarDesign design) => design.Hull.Waist - 0.3f;

    private static Surface Shade(Surface surface, float amount) => surface with { Color = surface.Color.Darker(amount) };

    /// <summary>
    /// Reuses the mesh of the car's own wheel, scaled by its radius and by size, so spares are a
    /// little smaller than the road wheels: 0.36 × 0.86 is about 0.31.
    /// </summary>
    private static void AddSpare(Coachwork car, Vector3 centre, Vector3 euler, float size = 0.86f)
    {
        using var placed = car.Singles.At(centre, euler, new Vector3(car.Design.WheelRadius * size));
        car.Singles.Add(FactoryWheels.Mesh(car.Design.Wheel, car.Fine));
    }

    /// <summary>
    /// The crate is modelled at unit size about its centre and then scaled, so the lift of size / 2
    /// makes foot its base point. The bands are 1 wide against 0.94 for the box and stand proud by
    /// 0.03 of the size.
    /// </summary>
    private static void AddCrate(Coachwork car, Vector3 foot, float size, float yaw)
    {
        using var placed = car.Singles.At(foot + Vector3.UnitY * size / 2, new Vector3(0, yaw, 0), new Vector3(size));
        car.Singles.With(Trim(0xE0B274, 0.2f)).Box(default, new(0.94f))
            .With(DarkWood).Box(new(0, 0.4f, 0), new(1, 0.12f, 1)).Box(new(0, -0.4f, 0), new(1, 0.14f, 1));
    }
}
