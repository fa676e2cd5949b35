using Forecourt.Engine.Modelling;
using static Forecourt.Content.Workshop.WorkshopSurfaces;

namespace Forecourt.Content.Workshop.HandTools;

/// <summary>The shapes of the hand tools, each built once.</summary>
internal static class ToolMeshes
{
    /// <summary>Where a bottle's spout is, from its middle.</summary>
    public static readonly Vector3 Spout = new(-0.05f, 0.135f, 0);

    /// <summary>Upright, gripped at the origin, and striking toward -z.</summary>
    /// <summary>The middle of the mallet's yellow striking face; it is gripped at the origin.</summary>
    public static readonly Vector3 MalletFace = new(0, 0.39f, -0.135f);

    public static Mesh Mallet => field ??= new MeshBuilder()
        .With(Wood).Cylinder(new(0, -0.06f, 0), new(0, 0.44f, 0), 0.021f, 12, 0.006f)
        .With(Red).Capsule(new(0, -0.06f, 0), new(0, 0.13f, 0), 0.028f, 14)
        .With(Rubber).Torus(new(0, 0.14f, 0), Vector3.UnitY, 0.027f, 0.007f).Torus(new(0, -0.04f, 0), Vector3.UnitY, 0.027f, 0.007f)
        .With(Steel).RoundedBox(new(0, 0.39f, 0), new(0.115f, 0.115f, 0.13f), 0.025f, 2)
        .With(Yellow).Cylinder(new(0, 0.39f, -0.06f), new(0, 0.39f, -0.135f), 0.062f, 20, 0.016f)
        .With(Rubber).Cylinder(new(0, 0.39f, 0.06f), new(0, 0.39f, 0.135f), 0.062f, 20, 0.016f).Build();

    /// <summary>Gripped at the origin, with its spike at -y and pointing along +z.</summary>
    public static Mesh GlassHammer => field ??= new MeshBuilder()
        .With(Orange).RoundedBox(new(0, -0.25f, 0), new(0.075f, 0.66f, 0.06f), 0.026f, 2)
        .With(Rubber).RoundedBox(new(0, -0.06f, 0), new(0.09f, 0.26f, 0.074f), 0.03f, 2)
        .With(Orange).Sphere(new(0, -0.55f, 0), 0.085f, 16)
        .With(Steel).Cylinder(new(0, -0.55f, -0.13f), new(0, -0.55f, 0.13f), 0.052f, 14, 0.008f)
        .Cone(new(0, -0.55f, 0.13f), new(0, -0.55f, 0.25f), 0.052f).Cone(new(0, -0.55f, -0.13f), new(0, -0.55f, -0.25f), 0.052f).Build();

    /// <summary>Its suction cup is at the origin, and its shaft runs along -z.</summary>
    public static Mesh Puller => field ??= new MeshBuilder()
        .With(Rubber).Cone(new(0, 0, 0.03f), new(0, 0, -0.04f), 0.13f, 0.05f, 24)
        .With(Steel).Cylinder(new(0, 0, 0.18f), new(0, 0, -0.62f), 0.016f)
        .With(Blue).Cylinder(new(0, 0, -0.03f), new(0, 0, -0.1f), 0.052f, 16, 0.012f).Sphere(new(0, 0, -0.62f), 0.04f)
        .With(Red).Capsule(new(0, -0.12f, -0.62f), new(0, 0.12f, -0.62f), 0.028f, 12).Build();

    public static Mesh PullerWeight => field ??= new MeshBuilder()
        .With(Yellow).Cylinder(new(0, 0, -0.13f), new(0, 0, -0.32f), 0.046f, 16, 0.01f)
        .With(DarkSteel).Cylinder(new(0, 0, -0.12f), new(0, 0, -0.15f), 0.064f, 18, 0.008f)
        .Cylinder(new(0, 0, -0.3f), new(0, 0, -0.33f), 0.064f, 18, 0.008f).Build();

    /// <summary>It works along +x, and its chuck is a mesh apart.</summary>
    public static Mesh Drill => field ??= new MeshBuilder()
        .With(Yellow).Capsule(new(-0.33f, 0, 0), new(-0.2f, 0, 0), 0.056f, 18)
        .Beam(new(-0.28f, -0.02f, 0), new(-0.32f, -0.2f, 0), new(0.056f, 0.062f), 0.018f)
        .With(Steel).Cone(new(-0.19f, 0, 0), new(-0.11f, 0, 0), 0.055f, 0.036f, 18)
        .With(Rubber).Cylinder(new(-0.39f, 0, 0), new(-0.34f, 0, 0), 0.052f, 18, 0.015f).Torus(new(-0.2f, 0, 0), Vector3.UnitX, 0.055f, 0.007f)
        .Beam(new(-0.297f, -0.08f, 0), new(-0.318f, -0.17f, 0), new(0.063f, 0.068f), 0.02f)
        .RoundedBox(new(-0.3f, -0.225f, 0), new(0.15f, 0.06f, 0.09f), 0.016f, 2)
        .With(Red).RoundedBox(new(-0.245f, -0.078f, 0), new(0.035f, 0.045f, 0.024f), 0.009f).Build();

    public static Mesh Chuck => field ??= new MeshBuilder()
        .With(DarkSteel).Cylinder(new(-0.115f, 0, 0), new(-0.06f, 0, 0), 0.018f, 6)
        .With(Steel).Cylinder(new(-0.075f, 0, 0), new(-0.012f, 0, 0), 0.027f, 6, 0.004f)
        .With(Red).Torus(new(-0.055f, 0, 0), Vector3.UnitX, 0.026f, 0.004f, 12).Build();

    /// <summary>A can with a handle and a drop on its label, seen from -z.</summary>
    public static Mesh Bottle(Surface plastic, Surface collar, Color fluid)
    {
        Vector2[] side = [new(-0.075f, -0.11f), new(0.075f, -0.11f), new(0.075f, 0.07f), new(-0.02f, 0.105f), new(-0.075f, 0.095f)];
        Vector2[] grip = Outlines.Rounded([new(0, 0.052f), new(0.054f, 0.02f), new(0.054f, 0.054f), new(0, 0.076f)], 0.012f);
        Vector2[] drop = [.. Outlines.Arc(new(0, -0.055f), 0.024f, 150, 390, 12), new(0, -0.008f)];
        return new MeshBuilder()
            .With(plastic).Extrude(Outlines.Rounded(side, 0.022f), 0.066f, 0.008f, [grip])
            .With(collar).Cylinder(Spout with { Y = 0.09f }, Spout, 0.02f, 14, 0.004f)
            .With(White).RoundedBox(new(0, -0.044f, 0), new(0.112f, 0.096f, 0.07f), 0.004f)
            .With(new Surface(fluid, Gloss: 0.6f)).Extrude(drop, 0.074f).Build();
    }

    /// <summary>A crocodile clip with its jaws at +y, and its cable hanging out of the picture.</summary>
    public static Mesh Clamp(Surface grips)
    {
        var mesh = new MeshBuilder();
        mesh.Mirrored(() => mesh
            .With(grips).Beam(new(0.008f, 0.004f, 0), new(0.027f, -0.07f, 0), new(0.017f, 0.019f), 0.006f)
            .With(Brass).Beam(new(0.01f, 0, 0), new(0.016f, 0.032f, 0), new(0.012f, 0.014f), 0.002f)
            .Beam(new(0.016f, 0.03f, 0), new(0.005f, 0.056f, 0), new(0.01f, 0.013f), 0.002f));
        return mesh.With(Steel).Cylinder(new(0, 0, -0.012f), new(0, 0, 0.012f), 0.011f, 12, 0.003f)
            .With(grips).Tube(Curves.Smooth([new(0.027f, -0.068f, 0), new(0.034f, -0.13f, -0.02f), new(0, -0.28f, -0.14f), new(0.02f, -0.6f, -0.3f)]), 0.0055f)
            .Build();
    }
}
