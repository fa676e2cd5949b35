using System.Runtime.CompilerServices;
using Forecourt.Content.Cars.Bay;
using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Geometry;
using Forecourt.Content.Cars.Wheels;
using Forecourt.Content.Refit.Parts;
using Forecourt.Engine.Modelling;
using Forecourt.Engine.Painting;
using static Forecourt.Game.Refit.Looks.CarPanels;

namespace Forecourt.Content.Cars.Templates;

/// <summary>The car of the garage and the showrooms, with the points that refitted parts are attached to.</summary>
public static class ShowCarTemplate
{
    /// <summary>Its bonnet is hinged at the front.</summary>
    private const int FrontHingedModel = 18;

    // Kept as long as their body is: a picture's own body takes its meshes with it when it goes.
    private static readonly ConditionalWeakTable<CarBody, Mesh[]> Meshes = [];

    /// <summary>The wheel slots are empty, except that an open-wheeler's wheels are part of its body.</summary>
    public static Node Build(int modelId, bool fine) => Build(CarBody.Of(modelId, fine));

    private static Node Build(CarBody body)
    {
        var (design, fine) = (body.Design, body.IsFine);
        var car = new Node($"Car_{design.Id}");
        var all = car.AddChild("CarAllBody");
        AddPanels(all, body);
        AddAttachPoints(all.AddChild("Add"), body);
        AddDecalBrushes(all.AddChild("RefitDecalGroup"), car, design);
        var inside = all.AddChild("Inside");
        var engine = all.AddChild("Replace").AddChild("Engine").AddChild("Reference", EngineBay.EngineFoot(body));
        engine.LocalScale = new Vector3(EngineBay.Scale(body));
        if (fine)
        {
            EngineBay.AddAncillaries(inside, body);
            BayCurtain.Hang(inside, all.Child("Paintable/Cover/Hood"));
        }

        AddWheelSlots(car.AddChild("Wheels"), design);
        if (design.Arches.Open)
        {
            FitWheels(AddWheelSlots(all.AddChild("OwnWheels"), design), design, fine);
        }

        AddShadow(car, design);
        return car;
    }

    /// <summary>The meshes of <see cref="Build"/>, made ahead on a worker thread.</summary>
    public static void Prepare(int modelId, bool fine) => Prepare(CarBody.Of(modelId, fine));

    /// <summary>A body of its own for <see cref="BuildOnWheels(CarBody, int)"/>, with its meshes; made on a worker thread.</summary>
    public static CarBody PrepareOwnBody(int modelId, bool fine = true)
    {
        var body = new CarBody(CarDesigns.Of(modelId), fine);
        Prepare(body);
        return body;
    }

    private static void Prepare(CarBody body)
    {
        bool fine = body.IsFine;
        PanelMeshes(body);
        FactoryWheels.Mesh(body.Design.Wheel, fine);
        if (fine)
        {
            BayPlumbing.Of(body);
        }
    }

    /// <summary>
    /// A complete car as it leaves the factory, for pictures and scenery. Its body is its own, and not the one that the models of that
    /// id share: a picture is taken once, and what it was taken of need not be kept for the rest of the run.
    /// </summary>
    public static Node BuildOnWheels(int modelId, bool fine = true, int colorIndex = 0) =>
        BuildOnWheels(new CarBody(CarDesigns.Of(modelId), fine), colorIndex);

    /// <summary>The same, on a body of its own that was made ahead.</summary>
    public static Node BuildOnWheels(CarBody body, int colorIndex = 0)
    {
        var (design, fine) = (body.Design, body.IsFine);
        var car = Build(body);
        car.Child("CarAllBody/Paintable/Body/BodyMesh").Require<MeshRenderer>().Material.Color = Color.Hex(design.Palette[colorIndex]);
        if (!design.Arches.Open)
        {
            FitWheels(car.Child("Wheels").Children.Select(axle => axle.Child(0)), design, fine);
        }

        return car;
    }

    internal static Node AddShadow(Node car, CarDesign design) =>
        car.AddContactShadow(new Vector2(design.Track * 2 + 1.05f, design.Length + 1.0f), boxy: true, "CarShadow");

    /// <summary>Front right, front left, rear left, rear right. A slot's scale is the wheel's radius, and its +x points outward.</summary>
    internal static Node[] AddWheelSlots(Node wheels, CarDesign design)
    {
        Node Slot(string name, int side, float axle)
        {
            // The left wheels hang upside down rather than turned about: that way a roll about z cambers both sides alike.
            var slot = wheels.AddChild(name, default, new Vector3(0, 0, side < 0 ? 180 : 0))
                .AddChild("Slot", new Vector3(design.Track, design.WheelRadius * side, axle));
            slot.LocalScale = new Vector3(design.WheelRadius);
            return slot;
        }

        return
        [
            Slot("FrontRight", 1, design.FrontAxle), Slot("FrontLeft", -1, design.FrontAxle), Slot("RearLeft", -1, design.RearAxle),
            Slot("RearRight", 1, design.RearAxle),
        ];
    }

    private static void FitWheels(IEnumerable<Node> slots, CarDesign design, bool fine)
    {
        foreach (var slot in slots)
        {
            slot.AddChild(FactoryWheels.Build(design.Wheel, fine));
        }
    }

    private static void AddPanels(Node all, CarBody body)
    {
        var meshes = PanelMeshes(body);
        var (paintable, paint) = (all.AddChild("Paintable"), CarMaterials.Paint(body.Design));
        var hinge = body.BonnetHinge(atFront: body.Design.Id == FrontHingedModel);
        paintable.AddChild("Body").AddMesh("BodyMesh", meshes[0], paint);
        paintable.AddChild("Cover").AddChild("Hood", hinge).AddMesh("HoodMesh", meshes[1], paint, -hinge);
        paintable.AddChild("Front").AddMesh("FrontMesh", meshes[2], paint);
        paintable.AddChild("Glass").AddMesh("GlassMesh", meshes[3], CarMaterials.GlassOf(body));
        if (meshes[4].TriangleCount > 0)
        {
            all.AddMesh("FactoryTail", meshes[4], CarMaterials.Parts);
        }
    }

    private static Mesh[] PanelMeshes(CarBody body) => Meshes.GetValue(
        body, _ => [.. new[] { body.Shell, body.Bonnet, body.Front, body.Glass, body.Wing }.Select(sheet => sheet.ToMesh())]);

    /// <summary>The scale of a point is the car's half width there, so a part made 2 wide spans the car.</summary>
    private static void AddAttachPoints(Node add, CarBody body)
    {
        var design = body.Design;
        add.AddChild("Bumper", body.Hull.Point(0, 0)).LocalScale = new Vector3(body.Hull.Point(2, 0).X);
        add.AddChild("Tail", TailKit.Deck(body)).LocalScale = new Vector3(design.HalfWidth * 0.85f);
        add.AddChild("Exhaust", body.OnTop(0, body.Bay.Center.Z).Position);
        var nitro = add.AddChild("NitroPosList");
        foreach (var mouth in body.Exhausts)
        {
            nitro.AddChild("NitroPos", mouth, new Vector3(0, 180, 0));
        }
    }

    private static void AddDecalBrushes(Node group, Node car, CarDesign design)
    {
        void Add(string face, Vector3 centre, Vector3 euler, Vector3 box, params int[] layerGroups)
        {
            var node = group.AddChild(face, centre, euler);
            Array.ForEach(layerGroups, layers => node.Add(new DecalBrush { Scale = box, Group = layers }));
            node.Add(new Stamper { Scope = car });
        }

        var (length, width, flank) = (design.Length, design.Width + 0.3f, design.Hull.Waist + 0.1f - design.Sill);
        var middle = design.Sill + flank / 2;
        Add("f", new(0, middle, design.Nose - 0.3f), new(0, 180, 0), new(width, flank, 0.7f), MainGroup, FrontGroup);
        Add("u", new(0, design.Cabin.Roof / 2 + 0.3f, 0), new(90, 180, 0), new(width, length, design.Cabin.Roof), MainGroup, FrontGroup);
        Add("b", new(0, middle, design.Tail + 0.3f), default, new(width, flank, 0.7f), SecondBodyGroup);
        Add("l", new(-width * 0.35f, middle, 0), new(0, 90, 0), new(length, flank, width * 0.4f), MainGroup, FrontGroup);
        Add("r", new(width * 0.35f, middle, 0), new(0, -90, 0), new(length, flank, width * 0.4f), MainGroup, FrontGroup);
    }
}
