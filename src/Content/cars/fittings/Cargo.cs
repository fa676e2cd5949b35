using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Geometry;
using Forecourt.Content.Cars.Wheels;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Fittings;

/// <summary>What working and travelling cars carry on their backs and roofs.</summary>
internal static class Cargo
{
    /// <summary>A pickup's open bed.</summary>
    public static Fitting Bed(Surface boards) => car =>
    {
        var design = car.Design;
        float front = design.Cabin.Rear - 0.07f, rear = design.Tail + 0.16f, half = design.InnerWing + 0.04f, floor = BedFloor(design);
        var plan = Region.Within(Shapes.Block(half * 2, front - rear, car.Fine ? 0.05f : 0).Moved(0, (front + rear) / 2), Measure.X, Measure.Z);
        car.Panels.Cut(plan & Measure.Y.Above(floor));
        Coachwork.Excavate(car.Skin, plan, floor, Paint with { Color = Color.Hex(0xC4C0CC) }, Plastic, car.Panels);
        for (var i = 0; i < 3; i++)
        {
            car.Pairs.With(boards).Box(new((i + 0.5f) * half / 3, floor, (front + rear) / 2), new(half / 3 - 0.025f, 0.03f, front - rear));
        }
    };

    /// <summary>A bare chassis behind the cab, with a planked deck, drop sides and a load.</summary>
    public static Fitting Flatbed => car =>
    {
        var (design, mesh) = (car.Design, car.Pairs);
        float front = car.Hull.Rear.Z - 0.07f, rear = design.Tail, middle = (front + rear) / 2, length = front - rear;
        float deck = design.WheelRadius * 2 + 0.14f, half = design.HalfWidth + 0.04f;
        mesh.With(Plastic).Box(new(0.36f, deck - 0.26f, middle + 0.1f), new(0.12f, 0.4f, length)).Box(new(half / 2, deck - 0.24f, rear + 0.12f), new(half, 0.15f, 0.06f))
            .Cylinder(new(0, design.WheelRadius, design.RearAxle), new(design.Track, design.WheelRadius, design.RearAxle), 0.07f, 6)
            .With(Brake).Box(new(half - 0.16f, deck - 0.24f, rear + 0.1f), new(0.17f, 0.09f, 0.05f)).With(Amber).Box(new(half - 0.3f, deck - 0.24f, rear + 0.1f), new(0.08f, 0.09f, 0.05f))
            .With(Paint).RoundedBox(new(half / 2 - 0.02f, deck - 0.04f, middle), new(half + 0.04f, 0.11f, length), 0.02f)
            .With(Alloy).Cylinder(new(0.64f, deck - 0.34f, front - 0.1f), new(0.64f, deck - 0.34f, front - 0.75f), 0.18f, car.Sides(14), 0.04f);
        for (var i = 0; i < 4; i++)
        {
            mesh.With(i % 2 == 0 ? Wood : Shade(Wood, 0.08f)).Box(new((i + 0.5f) * half / 4, deck + 0.02f, middle), new(half / 4 - 0.015f, 0.03f, length - 0.04f));
            mesh.With(Paint).Box(new(half - 0.005f, deck + 0.13f, float.Lerp(front - 0.06f, rear + 0.06f, i / 3f)), new(0.05f, 0.3f, 0.07f));
        }

        for (var plank = 0; plank < 5; plank++)
        {
            var y = deck + 0.1f + plank * 0.125f;
            mesh.With(plank % 2 == 0 ? Wood : Shade(Wood, 0.1f)).Box(new(half / 2 - 0.02f, y, front - 0.02f), new(half - 0.04f, 0.1f, 0.035f));
            if (plank < 2)
            {
                mesh.Box(new(half - 0.035f, y, middle), new(0.035f, 0.1f, length - 0.04f)).Box(new(half / 2 - 0.02f, y, rear + 0.03f), new(half - 0.04f, 0.1f, 0.035f));
            }
        }

        mesh.With(Paint).Box(new(half - 0.06f, deck + 0.34f, front + 0.01f), new(0.07f, 0.7f, 0.05f));
        var guard = Outlines.Arc(new(design.RearAxle, design.WheelRadius), design.ArchRadius, 5, 175, car.Sides(10));
        mesh.With(Plastic).Loft([.. new[] { (-0.2f, 0f), (0.16f, 0f), (0.17f, -0.03f) }.Select(edge => guard.Select(point => new Vector3(design.Track + edge.Item1, point.Y + edge.Item2, point.X)).ToArray())]);
        Bumpers.AddPlate(car, new(0, deck - 0.24f, rear + 0.09f), End.Rear);
        car.Exhausts.Add(new(0.36f, deck - 0.4f, rear + 0.1f));
        AddCrate(car, new(-0.35f, deck + 0.03f, front - 0.45f), 0.56f, 6);
        AddCrate(car, new(0.34f, deck + 0.03f, front - 0.62f), 0.44f, -12);
    };

    public static Fitting Hay => car =>
    {
        using var placed = car.Singles.At(new Vector3(0.08f, BedFloor(car.Design) + 0.2f, car.Design.Cabin.Rear - 0.42f), new Vector3(0, 8, 0));
        car.Singles.With(Trim(0xE8C45C, 0.05f)).RoundedBox(default, new(0.8f, 0.4f, 0.46f), 0.07f, car.Sides(2)).With(DarkWood)
            .Mirrored(() => car.Singles.RoundedBox(new(0.2f, 0, 0), new(0.025f, 0.412f, 0.472f), 0.07f));
    };

    /// <summary>A hoop behind the cab, braced toward the tail.</summary>
    public static Fitting RollBar(Surface metal, float brace = 0.7f) => car =>
    {
        var design = car.Design;
        float x = design.InnerWing + 0.06f, z = design.Cabin.Rear - 0.14f, foot = design.Hull.Waist - 0.1f, top = design.Cabin.Roof - 0.03f;
        car.Pairs.With(metal).Tube(Curves.Bend([new(x, foot, z), new(x - 0.08f, top, z), new(0, top, z)], 0.14f, car.Sides(3)), 0.04f, car.Sides(8))
            .Tube([new(x - 0.075f, top - 0.1f, z), new(x, foot, z - brace)], 0.034f, car.Sides(8));
    };

    /// <summary>A hoop behind each seat of a roadster.</summary>
    public static Fitting SeatHoops => car =>
    {
        var foot = car.OnTop(0.32f, car.Design.Cabin.Rear - 0.08f).Position - Vector3.UnitY * 0.02f;
        car.Pairs.With(Chrome).Tube([.. Outlines.Arc(default, 0.16f, 0, 180, car.Sides(8)).Select(point => foot + new Vector3(point.X, point.Y * 1.5f, 0))], 0.024f, car.Sides(6));
    };

    public static Fitting RoofLamps(float z, int pairs, Surface? light = null) => car =>
    {
        var foot = car.OnTop(0, z).Position;
        var half = pairs * 0.2f;
        car.Pairs.With(Plastic).Tube([new(0, foot.Y + 0.03f, z), new(half, foot.Y + 0.03f, z), car.OnTop(half + 0.03f, z).Position - Vector3.UnitY * 0.02f], 0.02f, 4);
        Lamps.AddRow(car, foot + new Vector3(0, 0.11f, 0.05f), pairs, 0.075f, light ?? Beam);
    };

    public static Fitting RoofRails(float from, float to, Surface metal) => car =>
    {
        var x = car.Cabin.Point(2.7f, 2).X + 0.02f;
        Vector3 Over(float along, float height) => car.OnTop(x, float.Lerp(from, to, along)).Position + Vector3.UnitY * height;
        car.Pairs.With(metal).Tube([Over(0, -0.015f), Over(0.06f, 0.055f), Over(0.35f, 0.06f), Over(0.65f, 0.06f), Over(0.94f, 0.055f), Over(1, -0.015f)], 0.022f, car.Sides(6));
    };

    /// <summary>A basket on the roof, packed for a long way.</summary>
    public static Fitting RoofRack(float from, float to) => car =>
    {
        float x = car.Cabin.Point(2.7f, 2).X, y = car.Design.Cabin.Roof + 0.06f;
        foreach (var level in (ReadOnlySpan<float>)[y, y + 0.13f])
        {
            car.Pairs.With(Plastic).Tube(Curves.Bend([new(0, level, from), new(x, level, from), new(x, level, to), new(0, level, to)], 0.1f, car.Fine ? 2 : 1), 0.02f, car.Sides(6));
        }

        for (var i = 0; i < 4; i++)
        {
            var z = float.Lerp(from - 0.15f, to + 0.15f, i / 3f);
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
        car.Singles.With(Tarpaulin).Box(centre, new(1.06f, 0.24f, from - to - 0.12f))
            .With(White).RoundedBox(centre + Vector3.UnitY * 0.15f, new(1.2f, 0.12f, from - to), 0.06f, car.Fine ? 3 : 1);
    };

    public static Fitting Surfboard(float z) => car =>
    {
        var centre = car.OnTop(0, z).Position + Vector3.UnitY * 0.1f;
        car.Singles.With(Plastic).Box(centre + new Vector3(0, -0.04f, 0.4f), new(1.06f, 0.03f, 0.05f)).Box(centre + new Vector3(0, -0.04f, -0.4f), new(1.06f, 0.03f, 0.05f))
            .With(Cream).Ellipsoid(centre + new Vector3(0.12f, 0.01f, 0), new(0.25f, 0.035f, 1.05f), car.Sides(16))
            .With(Red).Ellipsoid(centre + new Vector3(0.12f, 0.014f, 0), new(0.06f, 0.036f, 1.04f), car.Sides(10));
    };

    public static Fitting RearSpare(float y) => car =>
        AddSpare(car, car.On(End.Rear, 0, y).Position - Vector3.UnitZ * car.Design.WheelWidth * 0.42f, new Vector3(0, 90, 0));

    public static Fitting BedSpares => car =>
    {
        foreach (var x in (ReadOnlySpan<float>)[-0.33f, 0.33f])
        {
            AddSpare(car, new(x, car.Design.Hull.Waist + 0.04f, car.Design.Cabin.Rear - 0.7f), new Vector3(0, 90, 42), 0.7f);
        }
    };

    public static Fitting Snorkel => car =>
    {
        Vector3 foot = car.Cabin.Point(1.8f, 0) + new Vector3(0.09f, 0, 0), top = car.Cabin.Point(1.8f, 1) + new Vector3(0.08f, 0.1f, 0);
        car.Singles.With(Plastic).Tube(Curves.Bend([foot + new Vector3(-0.02f, -0.06f, 0.4f), foot + new Vector3(0, 0.02f, 0.03f), top], 0.1f, 2), 0.04f, car.Sides(8))
            .RoundedBox(top + new Vector3(0, 0.02f, 0.03f), new(0.11f, 0.11f, 0.17f), 0.03f);
    };

    /// <summary>Chrome stacks behind the cab.</summary>
    public static Fitting Stacks => car =>
    {
        var foot = new Vector3(car.Design.InnerWing - 0.08f, BedFloor(car.Design), car.Design.Cabin.Rear - 0.2f);
        var top = foot with { Y = car.Design.Cabin.Roof + 0.08f };
        car.Pairs.With(Chrome).Tube(Curves.Bend([foot, top, top + new Vector3(0.03f, 0.1f, -0.14f)], 0.1f, 2), 0.065f, car.Sides(10));
    };

    private static float BedFloor(CarDesign design) => design.Hull.Waist - 0.3f;

    private static Surface Shade(Surface surface, float amount) => surface with { Color = surface.Color.Darker(amount) };

    private static void AddSpare(Coachwork car, Vector3 centre, Vector3 euler, float size = 0.86f)
    {
        using var placed = car.Singles.At(centre, euler, new Vector3(car.Design.WheelRadius * size));
        car.Singles.Add(FactoryWheels.Mesh(car.Design.Wheel, car.Fine));
    }

    private static void AddCrate(Coachwork car, Vector3 foot, float size, float yaw)
    {
        using var placed = car.Singles.At(foot + Vector3.UnitY * size / 2, new Vector3(0, yaw, 0), new Vector3(size));
        car.Singles.With(Trim(0xE0B274, 0.2f)).Box(default, new(0.94f)).With(DarkWood).Box(new(0, 0.4f, 0), new(1, 0.12f, 1)).Box(new(0, -0.4f, 0), new(1, 0.14f, 1));
    }
}
