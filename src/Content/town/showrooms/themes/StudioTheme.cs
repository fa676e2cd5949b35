/*
 * Supplies the red and white showroom's colours and shapes its arch, winged roof, lightning sign
 * and small lamp. Most solid forms are outlines pushed out to a depth, and Lacquer gives the main
 * parts a common gloss derived from Main. The methods do not call one another, and their only
 * shared data is read-only.
 */
using Forecourt.Content.Scenery;
using Forecourt.Content.Town.Streets;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Scenery.SceneryColors;

namespace Forecourt.Content.Town.Showrooms.Themes;

/// <summary>Sports cars: a red and white studio of sweeping wings and lightning.</summary>
internal sealed class StudioTheme : ShowroomTheme
{
    /// <summary>
    /// The corners run anticlockwise, as do the other outlines written out here for Extrude; keep
    /// that order when changing the shape.
    /// </summary>
    private static readonly Vector2[] Bolt =
        [new(0.5f, 2), new(-1.1f, -0.3f), new(-0.1f, -0.3f), new(-0.5f, -2), new(1.1f, 0.4f), new(0.1f, 0.4f)];

    public override string Name => "SPORTS";

    public override Color Main => Color.Hex(0xF5334F);

    public override Color Accent => Color.Hex(0xFFB3BE);

    public override Color Carpet => Color.Hex(0x3B3A52);

    public override Color Masonry => Chalk;

    public override (Color Light, Color Dark) Floor => (Color.Hex(0xEEE8F0), Color.Hex(0xDCD2E0));

    public override Vector2 Tile => new(2.3f);

    private Surface Lacquer => new(Main, Gloss: 0.7f);

    public override void Gateway(MeshBuilder mesh)
    {
        using var placed = mesh.At(default, default, new Vector3(1, 1.45f, 1));
        // The outer arc runs from 0 to 180 and the inner one back again, which closes the outline
        // into a band 0.65 wide.
        mesh.With(Lacquer)
            .Extrude([.. Outlines.Arc(default, Post + 0.55f, 0, 180, 12), .. Outlines.Arc(default, Post - 0.1f, 180, 0, 12)], 0.5f, 0.08f);
        // The strip's outer edge lies 0.05 inside the arch, hiding the joint, and its smaller
        // depth leaves it recessed by 0.1.
        mesh.With(LampLight)
            .Extrude([.. Outlines.Arc(default, Post - 0.05f, 0, 180, 12), .. Outlines.Arc(default, Post - 0.28f, 180, 0, 12)], 0.3f);
    }

    public override void Roof(MeshBuilder mesh, Vector2 plan)
    {
        mesh.FlatRoof(default, plan, Slate);
        mesh.Mirrored(() => mesh.With(Slate).Box(new(plan.X * 0.3f, 0.7f, 0.2f), new(0.18f, 0.8f, 0.8f))
            .With(Chalk).RoundedBox(new(plan.X / 2, 1.2f, 0.2f), new(0.16f, 0.9f, plan.Y * 0.85f), 0.07f));
        // The negative pitch lifts the wing's back edge. With a plan.Y of 8 that edge rises about
        // 0.58.
        using var tilted = mesh.At(new Vector3(0, 1.15f, 0.2f), new Vector3(-12, 0, 0));
        mesh.With(Lacquer).RoundedBox(default, new(plan.X, 0.2f, plan.Y * 0.7f), 0.1f);
    }

    public override void Landmark(MeshBuilder mesh)
    {
        mesh.With(Chalk).Extrude([new(-1.7f, 0), new(1.7f, 0), new(0.5f, 6.6f), new(-0.5f, 6.6f)], 1.6f, 0.15f);
        using var placed = mesh.At(new Vector3(0, 8.4f, 0));
        mesh.With(Lacquer).Torus(default, Vector3.UnitZ, 1.9f, 0.36f, 20, 6);
        // This frame nests in the one at 8.4, so the bolt is centred on the ring. Scaled by 1.35,
        // its tips reach beyond the ring's outer radius of 2.26.
        using var front = mesh.At(new Vector3(0, 0, -0.3f), default, new Vector3(1.35f));
        mesh.With(Gold with { Glow = 0.5f }).Extrude(Bolt, 0.5f, 0.06f);
    }

    public override void Ornament(MeshBuilder mesh) =>
        mesh.With(Lacquer).Lathe([new(0.3f, 0), new(0.16f, 0.5f)], 8).With(LampLight).Sphere(new(0, 0.64f, 0), 0.24f, 7);
}
