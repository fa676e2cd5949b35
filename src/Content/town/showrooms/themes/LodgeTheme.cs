/*
 * Gives the green showroom its colours, its plank floor and its timber and mountain scenery. The
 * pieces are independent of one another and hold no state. Roof leans on the shared GableRoof,
 * repeating it across the plan, while the rest is put together from rocks, beams and turned
 * profiles.
 */
using Forecourt.Content.Scenery;
using Forecourt.Content.Town.Streets;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Scenery.SceneryColors;

namespace Forecourt.Content.Town.Showrooms.Themes;

/// <summary>SUVs: a green mountain lodge of logs, decking, rocks and pines.</summary>
internal sealed class LodgeTheme : ShowroomTheme
{
    public override string Name => "SUVS";

    public override Color Main => Color.Hex(0x23A862);

    public override Color Accent => Color.Hex(0xC6EB5A);

    public override Color Carpet => Color.Hex(0xC8553D);

    public override Color Masonry => Color.Hex(0xC98D55);

    public override (Color Light, Color Dark) Floor => (Color.Hex(0xF2D2A0), Color.Hex(0xE6BE86));

    /// <summary>
    /// Long, narrow tiles make the two floor colours read as planks instead of squares.
    /// </summary>
    public override Vector2 Tile => new(0.7f, 4);

    public override void Gateway(MeshBuilder mesh)
    {
        // The rafter runs 0.1 past the centre line, so it and its mirror image overlap at the
        // peak.
        mesh.Mirrored(() => mesh.Rock(new(Post + 0.2f, 0, 0), 0.9f).With(Bark).Cylinder(new(Post, 0, 0), new(Post, 4.6f, 0), 0.3f, 8)
            .With(Main).Beam(new(Post + 0.9f, 4.3f, 0), new(-0.1f, 5.9f, 0), new(1.2f, 0.28f), 0.08f));
        mesh.With(Masonry).Cylinder(new(-Post - 0.9f, Lintel, 0), new(Post + 0.9f, Lintel, 0), 0.28f, 8, 0.06f);
    }

    public override void Roof(MeshBuilder mesh, Vector2 plan)
    {
        // A plan.X of 12 gives 3 gables centred on -4, 0 and 4, each 3.7 wide. The 0.3 left
        // between them is covered by the tiles' overhang, and Math.Max keeps one gable on a narrow
        // plan.
        int gables = Math.Max(1, (int)(plan.X / 3.6f));
        for (var i = 0; i < gables; i++)
        {
            mesh.GableRoof(
                new(plan.X * ((i + 0.5f) / gables - 0.5f), 0, 0), new(plan.X / gables - 0.3f, 1.6f, plan.Y), Main, Masonry.Lighter(0.3f));
        }
    }

    public override void Landmark(MeshBuilder mesh)
    {
        foreach (var (x, radius, height) in (ReadOnlySpan<(float, float, float)>)[(0, 3.6f, 11), (-2.9f, 2.8f, 8), (3, 2.6f, 7.2f)])
        {
            using var placed = mesh.At(new Vector3(x, 0, 0.2f), default, new Vector3(1, 1, 0.45f));
            mesh.With(Color.Hex(0x9B9DBD))
                .Lathe([new(radius, 0), new(radius * 0.8f, height * 0.42f), new(radius * 0.42f, height * 0.72f)], 7, crease: 0);
            // Snow starts lower and wider than the rock ends, so it hides the rock's open top: on
            // the tallest peak from 7.59 up, against 7.92.
            mesh.With(Color.White)
                .Lathe([new(radius * 0.47f, height * 0.69f), new(radius * 0.1f, height * 0.97f), new(0, height)], 7, crease: 0);
        }

        mesh.With(Red).Sheet(new(0, 11.3f, 0.2f), new(0, 12.1f, 0.2f), new(1.2f, 11.7f, 0.2f))
            .With(Slate).Cylinder(new(0, 10.8f, 0.2f), new(0, 12.1f, 0.2f), 0.05f, 4);
    }

    public override void Ornament(MeshBuilder mesh) => mesh.Rock(new(0.1f, 0, -0.25f), 0.45f).Pine(new(0, 0, 0.25f), 0.28f);
}
