/*
 * Provides the violet showroom's colours and models its start gantry, grandstand roof, trophy
 * tower and flagged cone. Gateway, Roof and Ornament share Chequers, the helper that turns a flat
 * chequerboard upright. Nothing is stored between calls, so the pieces may be built in any order.
 */
using Forecourt.Content.Scenery;
using Forecourt.Content.Town.Streets;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Scenery.SceneryColors;

namespace Forecourt.Content.Town.Showrooms.Themes;

/// <summary>Racing cars: a violet pit lane of chequers, start lights and a winner's cup.</summary>
internal sealed class PaddockTheme : ShowroomTheme
{
    public override string Name => "RACING";

    public override Color Main => Color.Hex(0x8B4DF2);

    public override Color Accent => Color.Hex(0xFF6FD8);

    public override Color Carpet => Color.Hex(0x45436B);

    public override Color Masonry => Color.Hex(0xE9E2FA);

    public override (Color Light, Color Dark) Floor => (Color.Hex(0xE4DCF7), Color.Hex(0xC7BBEA));

    public override Vector2 Tile => new(1.35f);

    public override void Gateway(MeshBuilder mesh)
    {
        mesh.Mirrored(() => mesh.With(Main).RoundedBox(new(Post, 2.2f, 0), new(0.6f, 4.5f, 0.6f), 0.08f)
            .TyreStack(new(Post, 0, 0), 3, Chalk, sides: 8));
        mesh.With(Slate).RoundedBox(new(0, Lintel, 0), new(Post * 2 + 2, 1, 0.45f), 0.06f)
            .RoundedBox(new(0, Lintel + 1.05f, 0), new(3.4f, 0.7f, 0.45f), 0.1f);
        // The beam's front is at -0.225, so -0.24 holds the pattern just clear of it. Squares of
        // 0.45 make two rows in the 0.9 height.
        Chequers(mesh, new(0, Lintel, -0.24f), new(Post * 2 + 1.9f, 0.9f), 0.45f);
        for (var light = -2; light <= 2; light++)
        {
            // Lights -2 to 0 are red, and 1 and 2 are green.
            mesh.With(new Surface(light < 1 ? Red : Color.Hex(0x66F052), Glow: 1))
                .Disc(new(light * 0.62f, Lintel + 1.08f, -0.24f), -Vector3.UnitZ, 0.23f, 8);
        }
    }

    public override void Roof(MeshBuilder mesh, Vector2 plan)
    {
        mesh.FlatRoof(default, plan, Main);
        for (var tier = 0; tier < 3; tier++)
        {
            // Height grows by 0.4 a tier and the centre rises by half that, so the tiers share a
            // foot at 0.25, sunk into the roof, and step up to 0.65, 1.05 and 1.45 towards the
            // back.
            mesh.With(tier == 1 ? Chalk : Accent).RoundedBox(
                new(0, 0.45f + tier * 0.2f, plan.Y * (tier - 1) * 0.28f), new(plan.X - 0.6f, 0.4f + tier * 0.4f, plan.Y * 0.28f), 0.07f);
        }

        mesh.Mirrored(() => mesh.With(Chalk).Cylinder(new(plan.X / 2, 0, 1), new(plan.X / 2, 3, 1), 0.06f, 5));
        // Flags are placed one by one instead of mirrored, so that both stream towards +x from
        // their poles. Each centre is 0.7 from its pole, half the flag's width.
        Chequers(mesh, new(plan.X / 2 + 0.7f, 2.5f, 1), new(1.4f, 1.05f), 0.35f);
        Chequers(mesh, new(0.7f - plan.X / 2, 2.5f, 1), new(1.4f, 1.05f), 0.35f);
    }

    public override void Landmark(MeshBuilder mesh)
    {
        mesh.With(Masonry).Cylinder(default, new(0, 6, 0), 1.2f, 12).With(Window).Cone(new(0, 5, 0), new(0, 6.2f, 0), 1.5f, 1.85f);
        mesh.With(Main).Cylinder(new(0, 4.7f, 0), new(0, 5.05f, 0), 1.65f, 12, 0.1f)
            .Cylinder(new(0, 6.2f, 0), new(0, 6.6f, 0), 2.05f, 12, 0.12f);
        mesh.Cup(new(0, 6.6f, 0), height: 4, sides: 14);
    }

    public override void Ornament(MeshBuilder mesh)
    {
        mesh.TrafficCone(default, 6).With(Slate).Cylinder(default, new(0, 1.3f, 0), 0.025f, 3);
        Chequers(mesh, new(0.3f, 1.1f, 0), new(0.6f, 0.4f), 0.2f);
    }

    private static void Chequers(MeshBuilder mesh, Vector3 centre, Vector2 size, float square)
    {
        // Chequer lays its squares on the ground; this turn stands them up to face -z, with size.Y
        // as the height.
        using var placed = mesh.At(centre, new Vector3(-90, 0, 0));
        mesh.Chequer(new(default, size), 0, new(square), Rubber, new Surface(Color.White, Glow: 0.4f));
    }
}
