/*
 * Builds a ready node for each of the four spraying tools. Each public method picks the tool's
 * settings, mesh, particle styles and brushes, and Rig joins them in one layout: the model and jet
 * at the nozzle, the splash at the node's origin. Every call makes new nodes and brushes, while
 * meshes and styles are shared.
 */
using Forecourt.Engine.Painting;
using Forecourt.Engine.Particles;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;

namespace Forecourt.Content.Workshop.Spraying;

/// <summary>Puts each spraying tool together: its behaviour, model, particles and brushes.</summary>
internal static class SprayRigs
{
    /// <summary>
    /// MeasuredCoverage also reads this to work out how much of a patch can be changed, so a new
    /// value shifts the targets along with the brushes.
    /// </summary>
    public const float PatchRadius = 0.115f;

    private const float WashRadius = 0.48f;
    private const float WashFlow = 22;

    /// <summary>The washing camera's distance from a car 4.8 long, at which the brushes have their set size.</summary>
    private const float WashDistance = 10;

    private const float TorchFlow = 4.6f;
    private const float PaintFlow = 2.6f;

    /// <summary>Up and to the left, like a tool in the right hand.</summary>
    private static readonly Vector3 Held = new(-26, -52, 4);

    public static Foam FoamLance() => Rig(
        new Foam { flow = WashFlow, brushRadius = WashRadius, brushDistance = WashDistance },
        SprayGuns.FoamLance, 0.66f, 0.24f, SprayParticles.FoamJet, SprayParticles.Suds, Spheres(WashRadius));

    public static Water PressureWasher() => Rig(
        new Water { flow = WashFlow, brushRadius = WashRadius, brushDistance = WashDistance },
        SprayGuns.PressureWasher, 0.66f, 0.24f, SprayParticles.WaterJet, SprayParticles.Droplets, Projected(WashRadius));

    public static CleanRust Torch() => Rig(
        new CleanRust { flow = TorchFlow, brushRadius = PatchRadius },
        SprayGuns.Torch, 0.38f, 0.14f, SprayParticles.Flame, SprayParticles.Sparks, Spheres(PatchRadius));

    public static Paint PaintGun()
    {
        Paint gun = Rig(
            new Paint { flow = PaintFlow, brushRadius = PatchRadius },
            SprayGuns.PaintGun, 0.42f, 0.14f, SprayParticles.PaintMist, SprayParticles.Overspray, Projected(PatchRadius));
        // Relies on the child name that Rig gives the mesh. Hanging the cup below the model lets
        // it inherit the gun's offset and scale, so it lands in place under the lid.
        gun.cup = gun.Node.Child("Model").AddMesh("Cup", SprayGuns.PaintCup).Require<MeshRenderer>();
        gun.cup.CastsShadow = false;
        return gun;
    }

    private static Brush[] Spheres(float radius) => [Sphere(PaintLayers.MainGroup, radius), .. Finish(radius)];

    /// <summary>
    /// The spray texture is solid to 0.3 of its width from the centre and gone at 0.5. At 2.3 radii
    /// wide, that means solid to 0.69 radii and clear from 1.15.
    /// </summary>
    private static Brush[] Projected(float radius) =>
        [.. Finish(radius), new DecalBrush { Group = PaintLayers.MainGroup, Texture = CoatTextures.RoundSpray,
            Scale = new(2.3f * radius) }];

    private static Brush[] Finish(float radius) => [Sphere(PaintLayers.NormalGroup, radius), Sphere(PaintLayers.MetallicGroup, radius)];

    private static SphereBrush Sphere(int group, float radius) => new() { Group = group, Radius = radius };

    /// <summary><paramref name="gap"/> is how far the nozzle stays back from the line of sight.</summary>
    private static T Rig<T>(T tool, Mesh model, float scale, float gap, ParticleStyle jet, ParticleStyle splash, Brush[] brushes)
        where T : SprayTool
    {
        var node = new Node(typeof(T).Name);
        Vector3 nozzle = -Vector3.UnitZ * gap;
        // The mesh has its nozzle at its own origin, so the scale set next leaves the nozzle where
        // the jet starts.
        Node gun = node.AddMesh("Model", model, position: nozzle);
        gun.LocalScale = new Vector3(scale);
        gun.Require<MeshRenderer>().CastsShadow = false;

        tool.localRotation = Held;
        tool.jet = node.AddChild("Jet", nozzle).Add(new ParticleSystem(jet));
        tool.splash = node.AddChild("Splash").Add(new ParticleSystem(splash));
        tool.brushes = node.Add<Stamper>();
        Array.ForEach(brushes, brush => node.Add(brush));
        // The tool joins the node last, once its fields are filled and the stamper and brushes are
        // in place.
        return node.Add(tool);
    }
}
