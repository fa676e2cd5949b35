/*
 * Assembles the tools of the mechanical steps for RepairTools. Each rig is a node named after its
 * behaviour class, with meshes from ToolMeshes and particle emitters below it, and the behaviour
 * holds references to the parts it works with. Pouring builds all three bottles and Clamp both
 * charger clips. Emitters are made silent, so an effect shows only once code starts it.
 */
using Forecourt.Engine.Animation;
using Forecourt.Engine.Particles;
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Repair.Bodywork;
using Forecourt.Game.AcquisitionRepair.Repair.EngineBay;
using Forecourt.Game.AcquisitionRepair.Repair.RunningGear;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Workshop.WorkshopSurfaces;

namespace Forecourt.Content.Workshop.HandTools;

/// <summary>The tools of the mechanical steps, each with its model and its particles.</summary>
internal static class HandToolRigs
{
    /// <summary>
    /// Shared by the stream's mesh and the splash at its foot, so that the two stay together.
    /// </summary>
    private const float StreamLength = 0.13f;

    /// <summary>
    /// The stream hangs down from its node's origin, so growing from a twentieth of its height
    /// makes it run out of the spout in 0.12 seconds. The clip bears the controller's StartClip
    /// name, so it can be found by that name.
    /// </summary>
    private static readonly Clip Flow = new Clip(PourAnimationController.StartClip, 0.12f).Scale("", (0, new Vector3(0.5f, 0.05f, 0.5f)), (0.12f, Vector3.One));

    /// <summary>
    /// One burst of glass shards. The texture is opaque where the distance from the middle is under
    /// 0.32 * (1 - y): 0.32 at y = 0, 0.16 halfway and nothing at y = 1, which makes a triangle. In
    /// world space the shards stay behind when the tool moves.
    /// </summary>
    private static readonly ParticleStyle Splinters = new()
    {
        Burst = 70,
        Lifetime = (0.6f, 1.2f),
        Speed = (1, 3.6f),
        Size = (0.05f, 0.18f),
        Rotation = (0, 360),
        Spin = (-500, 500),
        Spread = 65,
        Area = new(0.6f, 0.25f, 0),
        Gravity = 8,
        Colors = [Color.White, Color.Hex(0xBFEBFF), Color.Hex(0x7CC8F0)],
        Texture = Texture.Generate(32, 32, uv => Color.White.WithAlpha(MathF.Abs(uv.X - 0.5f) < 0.32f * (1 - uv.Y) ? 0.9f : 0)),
        InWorldSpace = true,
    };

    public static Node FrontHammer()
    {
        var tool = new Node(nameof(HeadHammer));
        Node model = tool.AddMesh("Model", ToolMeshes.Mallet);
        // Sparks and face are children of the model, so they follow this slant. The sparks start
        // at z = -0.15, just before the striking face at -0.135.
        model.LocalEuler = new Vector3(0, 28, -10);
        tool.Add(new HeadHammer
        {
            sparks = Emitter(model, new(0, 0.39f, -0.15f), Sparks(2.2f, 0.03f) with { Burst = 26 }),
            face = model.AddChild("Face", ToolMeshes.MalletFace),
        });
        return tool;
    }

    public static Node WindowHammer()
    {
        var tool = new Node(nameof(WindowsHammer));
        // The mesh has its steel head at y = -0.55. Raised by 0.42 it comes to -0.13, near the
        // tool's origin, where the splinters burst.
        tool.AddMesh("Model", ToolMeshes.GlassHammer, position: new(0, 0.42f, 0));
        tool.Add(new WindowsHammer { glassParticleSystem = Emitter(tool, default, Splinters) });
        return tool;
    }

    public static Node DentPuller()
    {
        var tool = new Node(nameof(SheetMetal));
        tool.AddMesh("Model", ToolMeshes.Puller);
        // The weight is a node apart so that it can slide on the shaft. Its far end lies at z =
        // -0.33, and a travel of 0.24 brings it to -0.57, just short of the ball that begins at
        // -0.58.
        tool.Add(new SheetMetal { morpher = tool.AddMesh("Weight", ToolMeshes.PullerWeight), morpherTravel = 0.24f });
        return tool;
    }

    public static Node WheelDrill()
    {
        var tool = new Node(nameof(Drill));
        tool.AddMesh("Model", ToolMeshes.Drill);
        // The chuck is a separate node, so it can turn while the body stays still. NailPoint is at
        // the origin, right before the chuck's tip at x = -0.012.
        tool.Add(new Drill { drillHead = tool.AddMesh("Head", ToolMeshes.Chuck), nailPoint = tool.AddChild("NailPoint") });
        return tool;
    }

    public static Node WasherBottle() => Pouring(new GlassWater(), Blue, Yellow, Color.Hex(0x3FB8FF));

    public static Node OilBottle() => Pouring(new EngineOil(), Yellow, Red, Color.Hex(0xD98A12));

    public static Node CoolantBottle() => Pouring(new Antifreeze(), Pink, Navy, Color.Hex(0x3BE87A));

    public static Node Charger()
    {
        var tool = new Node(nameof(Battery));
        // The single burst belongs to the whole tool, while each clamp has its own steady sparks.
        tool.Add(new Battery
        {
            greenCharger = Clamp(tool, "GreenCharger", Green),
            redCharger = Clamp(tool, "RedCharger", Red),
            fxOnce = Emitter(tool, default, Sparks(0.9f, 0.012f) with { Burst = 30 }),
        });
        return tool;
    }

    /// <summary>For a step that is worked by hand or on the panel.</summary>
    public static Node Bare<T>() where T : Component, new() => new Node(typeof(T).Name).Add<T>().Node;

    private static BatteryCharger Clamp(Node tool, string name, Surface grips)
    {
        // Head sits just below the tips of the jaws, which end at 0.056, so the sparks come from
        // where the clip bites.
        Node clamp = tool.AddMesh(name, ToolMeshes.Clamp(grips)), head = clamp.AddChild("Head", new(0, 0.048f, 0));
        // Larger than the clip itself, which leaves some margin round it for a hit.
        clamp.Add(new BoxCollider { Center = new(0, -0.01f, 0), Size = new(0.105f, 0.18f, 0.03f) });
        // The pole is read from the colour: only grips equal to Green set greenCharger.
        return clamp.Add(new BatteryCharger
        {
            greenCharger = grips == Green,
            head = head,
            sparks = Emitter(head, default, Sparks(0.5f, 0.009f) with { Rate = 50 }),
        });
    }

    // A bottle that tilts clockwise is the same can turned round.
    private static Node Pouring(PourTool behaviour, Surface plastic, Surface collar, Color fluid)
    {
        var tool = new Node(behaviour.GetType().Name);
        // 1 or -1 by the direction of the tilt. The tilt must not be 0, since the spout would then
        // fall on the middle line and the can stand at 90 degrees.
        float side = MathF.Sign(behaviour.Tilt);
        Node bottle = behaviour.bottle = tool.AddChild("Bottle").Hidden();
        // Turns the can by 0 degrees for side 1 and by 180 for side -1, so its spout always leads
        // the tilt.
        bottle.AddChild("Model").AddMesh("Can", ToolMeshes.Bottle(plastic, collar, fluid)).LocalEuler = new Vector3(0, 90 - 90 * side, 0);

        // Works out where the spout ends up once the can is tilted. For a tilt of 90, (-0.05,
        // 0.135) turns to (-0.135, -0.05). Point is a sibling of Model, not its child, so turning
        // Model alone leaves the stream upright.
        Vector3 spout = Vector3.Transform(ToolMeshes.Spout * new Vector3(side, 1, 1), Rotations.FromEuler(0, 0, behaviour.Tilt));
        Node point = bottle.AddChild("Point", spout - Vector3.UnitX * side * 0.022f);
        // Starts 0.004 inside the spout, since Point lies 0.022 beyond it and the curve begins
        // 0.026 back. From there it bends over and falls straight down.
        Mesh stream = new MeshBuilder().With(new Surface(fluid, Gloss: 0.9f, Glow: 0.35f))
            .Tube(Curves.Smooth([new(side * 0.026f, -0.002f, 0), new(side * 0.007f, -0.018f, 0), new(0, -0.06f, 0), new(0, -StreamLength, 0)]), 0.009f, 8)
            .Build();
        // The splash sits at 0.85 of the stream's length, about 0.11 down, so the drops spring
        // from within the stream's end.
        behaviour.pourAnimationController = point.Add(new PourAnimationController
        {
            stream = point.AddMesh("Stream", stream).Hidden().Add<ClipPlayer>().Add(Flow),
            splash = Emitter(point, -Vector3.UnitY * StreamLength * 0.85f, Drops(fluid)),
        });
        // Joins the node last, when its bottle and its pouring controller are already set.
        return tool.Add(behaviour).Node;
    }

    /// <summary>
    /// With PlayOnEnable off, showing a hidden tool does not set off its effects.
    /// </summary>
    private static ParticleSystem Emitter(Node parent, Vector3 position, ParticleStyle style) =>
        parent.AddChild("Particles", position).Add(new ParticleSystem(style) { PlayOnEnable = false });

    /// <summary>
    /// Sets neither Burst nor Rate, so each caller adds one of them. Gravity grows with speed: at
    /// 2.2 the sparks fly at 0.73 to 2.2 and are pulled down by 4.4.
    /// </summary>
    private static ParticleStyle Sparks(float speed, float size) => new()
    {
        Lifetime = (0.15f, 0.4f),
        Speed = (speed / 3, speed),
        Size = (size / 2, size),
        Spread = 180,
        Gravity = speed * 2,
        Stretch = 0.04f,
        Colors = [Color.Hex(0xFFF3B0), Color.Hex(0xFFB52E)],
        InWorldSpace = true,
    };

    /// <summary>
    /// At 40 a second, living at most 0.3 seconds, no more than about 12 drops are in the air at
    /// once.
    /// </summary>
    private static ParticleStyle Drops(Color fluid) => new()
    {
        Rate = 40,
        Lifetime = (0.15f, 0.3f),
        Speed = (0.15f, 0.45f),
        Size = (0.008f, 0.018f),
        Direction = Vector3.UnitY,
        Spread = 45,
        Gravity = 3,
        Colors = [fluid, fluid.Lighter(0.4f)],
    };
}
