/*
 * Builds the blue and white showroom's colours and its four pieces of scenery by adding shapes to
 * the mesh it is handed. No state is kept between calls, so the pieces can be built in any order.
 * Within a piece order matters: a surface set by With carries on through the shapes that follow,
 * until the next With.
 */
using Forecourt.Content.Scenery;
using Forecourt.Content.Town.Streets;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Scenery.SceneryColors;

namespace Forecourt.Content.Town.Showrooms.Themes;

/// <summary>Sedans: a blue and white town hall of columns, pediments and clipped hedges.</summary>
internal sealed class ColonnadeTheme : ShowroomTheme
{
    public override string Name => "SEDANS";

    public override Color Main => Color.Hex(0x2E8CF0);

    public override Color Accent => Color.Hex(0x8FDDFF);

    public override Color Carpet => Color.Hex(0x27407F);

    public override Color Masonry => Chalk;

    public override (Color Light, Color Dark) Floor => (Color.Hex(0xDCEBFB), Color.Hex(0xBBD7F5));

    public override void Gateway(MeshBuilder mesh)
    {
        mesh.Mirrored(() => mesh.With(Chalk).Cylinder(new(Post, 0, 0), new(Post, 3.6f, 0), 0.32f, 10)
            .With(Main).RoundedBox(new(Post, 0.25f, 0), new(0.9f, 0.6f, 0.9f), 0.08f)
            .RoundedBox(new(Post, 3.5f, 0), new(0.85f, 0.25f, 0.85f), 0.06f));
        mesh.With(Chalk).RoundedBox(new(0, Lintel, 0), new(Post * 2 + 1, 1, 0.55f), 0.08f);
        // GableRoof drops its gable 0.1 below the eaves, so starting 0.6 above Lintel puts its
        // foot at 4.6, level with the top of the beam.
        mesh.GableRoof(new(0, Lintel + 0.6f, 0.1f), new(Post * 2 + 0.8f, 1.1f, 0.4f), Main, Chalk);
    }

    /// <summary>
    /// The turn lays the ridge along plan.X. GableRoof swaps the two sides itself, so the plan goes
    /// in unturned.
    /// </summary>
    public override void Roof(MeshBuilder mesh, Vector2 plan) => mesh.GableRoof(default, new(plan.X, 1.2f, plan.Y), Main, Masonry, yaw: 90);

    public override void Landmark(MeshBuilder mesh)
    {
        mesh.With(Chalk).RoundedBox(new(0, 4.2f, 0), new(3, 8.4f, 3), 0.12f).Pane(new(0, 4.2f, -1.5f), new(1.2f, 1.9f))
            .Door(new(0, 0, -1.5f), Main);
        mesh.With(Main).RoundedBox(new(0, 5.7f, 0), new(3.3f, 0.3f, 3.3f), 0.1f).RoundedBox(new(0, 8.4f, 0), new(3.6f, 0.36f, 3.6f), 0.1f);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 90])
        {
            // Yaw 0 puts a dial on the -z wall and 90 on the -x wall, the two sides in view.
            using var placed = mesh.At(new Vector3(0, 7, 0), new Vector3(0, yaw, 0));
            mesh.With(Gold).Cylinder(new(0, 0, -1.6f), default, 1.08f, 14)
                .With(LampLight).Disc(new(0, 0, -1.62f), -Vector3.UnitZ, 0.9f, 14);
            mesh.With(Slate).Beam(new(0, 0, -1.65f), new(0.45f, 0.55f, -1.65f), new(0.06f, 0.13f))
                .Beam(new(0, 0, -1.65f), new(-0.45f, 0.22f, -1.65f), new(0.06f, 0.15f));
        }

        // The dome stays open at 10.4; the ball, whose foot is at 10.33, plugs the hole.
        mesh.With(new Surface(Main, Gloss: 0.6f))
            .Lathe([new(1.55f, 8.5f), new(1.45f, 9.3f), new(0.9f, 10), new(0.15f, 10.4f)], 12, crease: 60);
        mesh.With(Gold).Sphere(new(0, 10.65f, 0), 0.32f, 8);
    }

    public override void Ornament(MeshBuilder mesh) =>
        mesh.With(Main).Lathe([new(0.22f, 0), new(0.34f, 0.4f), new(0, 0.4f)], 8).With(Leaf).Sphere(new(0, 0.66f, 0), 0.36f, 7);
}
