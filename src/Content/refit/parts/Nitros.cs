/*
 * Builds an animated flame, and a still bottle to represent it, from one table of colours and
 * lengths. Both look up the same row by a number from 1 to 5 and shape their fire with Tongue,
 * which always points along the current +z. Flame returns a node whose mesh flickers while
 * particles stream from its root; Bottle returns a bare mesh.
 */
using Forecourt.Engine.Animation;
using Forecourt.Engine.Particles;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Refit.Parts;

/// <summary>The five nitros, as the flame that each blows along +z out of an exhaust, and as the bottle that stands for it.</summary>
internal static class Nitros
{
    private static readonly (uint Flame, uint Core, float Length)[] Styles =
    [
        (0xFF6A14, 0xFFE14D, 0.6f), (0x1E7BFF, 0x8CEBFF, 0.7f), (0x2FE04A, 0xE4FF6B, 0.8f), (0x9A3DFF, 0xFF9BF0, 0.9f), (0xFF2D7A, 0x5CF5FF, 1.05f),
    ];

    /// <summary>
    /// Two-sided because a tongue's profile starts at 0.4 of its radius, not at the axis, so its
    /// inside can be seen.
    /// </summary>
    private static readonly Material Fire = new(Shader.Unlit) { Blend = Blend.Additive, TwoSided = true };

    /// <summary>
    /// The name "Flame" must match the mesh added in Flame. Width swells as length shrinks, and
    /// first and last keys are equal so that the loop doesn't jump.
    /// </summary>
    private static readonly Clip Flicker = new Clip("Flicker", 0.36f, loop: true).Scale(
        "Flame", (0, Vector3.One), (0.06f, new(1.15f, 1.15f, 0.78f)), (0.15f, new(0.9f, 0.9f, 1.2f)), (0.25f, new(1.1f, 1.1f, 0.88f)), (0.36f, Vector3.One));

    public static Node Flame(int number)
    {
        (uint flame, uint core, float length) = Styles[number - 1];
        var mesh = new MeshBuilder();
        // The core is thinner and 0.62 as long, so it glows within the outer tongue: 0.65 inside
        // 1.05.
        Tongue(mesh.With(new Surface(Color.Hex(flame, 0.55f))), 0.105f, length);
        Tongue(mesh.With(new Surface(Color.Hex(core, 0.6f))), 0.06f, length * 0.62f);
        var node = new Node("Nitro");
        node.AddMesh("Flame", mesh.Build(), Fire).Require<MeshRenderer>().CastsShadow = false;
        node.Add(new ClipPlayer().AutoPlay(Flicker));
        node.Add(new ParticleSystem(new ParticleStyle
        {
            Rate = 55,
            Lifetime = (0.18f, 0.4f),
            Speed = (2 * length, 4.5f * length),
            Size = (0.1f, 0.34f),
            Spread = 9,
            Colors = [Color.Hex(core), Color.Hex(flame)],
            EndColor = Color.Hex(flame),
            Additive = true,
        })
        { PlayOnEnable = true });
        return node;
    }

    public static Mesh Bottle(int number)
    {
        (uint flame, uint core, float length) = Styles[number - 1];
        var mesh = new MeshBuilder();
        using MeshBuilder.Placement tilted = mesh.At(default, new Vector3(0, -38, 38));
        // Radii grow from 0.19 to 0.194 to 0.197, so each stripe lies just above the one beneath.
        mesh.With(Trim(flame, 0.9f, 0.2f)).Capsule(default, new(0, 0.4f, 0), 0.19f, 18)
            .With(White).Cylinder(new(0, 0.1f, 0), new(0, 0.3f, 0), 0.194f, 18)
            .With(Piano).Cylinder(new(0, 0.17f, 0), new(0, 0.23f, 0), 0.197f, 18)
            .With(Chrome).Cylinder(new(0, 0.55f, 0), new(0, 0.72f, 0), 0.06f, 12, 0.01f);
        using MeshBuilder.Placement upward = mesh.At(new(0, 0.72f, 0), new Vector3(-90, 0, 0));
        // The turn above points +z up out of the neck. These surfaces aren't additive, so the
        // narrower tongue must be the longer to show.
        Tongue(mesh.With(Lamp(core)), 0.11f, length * 0.4f);
        Tongue(mesh.With(Lamp(flame)), 0.075f, length * 0.62f);
        return mesh.Build();
    }

    private static void Tongue(MeshBuilder mesh, float radius, float length)
    {
        using MeshBuilder.Placement outward = mesh.Along(default, Vector3.UnitZ);
        mesh.Lathe([new(radius * 0.4f, 0), new(radius, length * 0.2f), new(radius * 0.8f, length * 0.45f), new(0, length)], 10, 90);
    }
}
