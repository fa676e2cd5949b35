/*
 * Supplies the orange showroom's palette and models its gate, ribbed barrel roof, tyre tower and
 * small ornament. Each method writes straight into the given mesh, in a frame centred on the
 * origin. Frames opened with At last until their variable goes out of scope, which is why the
 * repeated parts open theirs inside the loop body.
 */
using Forecourt.Content.Scenery;
using Forecourt.Content.Town.Streets;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Scenery.SceneryColors;

namespace Forecourt.Content.Town.Showrooms.Themes;

/// <summary>Trucks: an orange haulage depot of girders, barn roofs and giant tyres.</summary>
internal sealed class DepotTheme : ShowroomTheme
{
    public override string Name => "TRUCKS";

    public override Color Main => Color.Hex(0xFF8324);

    public override Color Accent => Yellow;

    public override Color Carpet => Color.Hex(0x3E6B8A);

    public override Color Masonry => Color.Hex(0xFFE9CB);

    public override (Color Light, Color Dark) Floor => (Color.Hex(0xF9E3BE), Color.Hex(0xF3CF98));

    public override void Gateway(MeshBuilder mesh)
    {
        mesh.Mirrored(() =>
        {
            for (var band = 0; band < 4; band++)
            {
                // Four bands of 0.3 reach 1.2, and the post starts at 1.1, so no gap shows between
                // them.
                mesh.With(band % 2 == 0 ? Slate : Yellow).Box(new(Post, 0.15f + band * 0.3f, 0), new(0.8f, 0.3f, 0.8f));
            }

            mesh.With(Main).RoundedBox(new(Post, 2.8f, 0), new(0.55f, 3.4f, 0.55f), 0.08f)
                .Beam(new(Post, 2.6f, 0), new(Post - 1.1f, 3.8f, 0), new(0.25f));
            mesh.With(LampLight).Sphere(new(Post, 4.75f, 0), 0.3f, 8);
        });
        mesh.With(Main).RoundedBox(new(0, Lintel, 0), new(Post * 2 + 1.4f, 0.6f, 0.5f), 0.08f);
    }

    public override void Roof(MeshBuilder mesh, Vector2 plan)
    {
        // The count is rounded down, then the ribs are widened to fill the plan plus 0.3 of
        // overhang at each end. A plan.X of 10 gives 16 ribs, each 10.6 / 16 = 0.6625 wide.
        int ribs = (int)(plan.X / 0.6f);
        float rib = (plan.X + 0.6f) / ribs;
        for (var i = 0; i < ribs; i++)
        {
            using var placed =
                mesh.At(new Vector3((i + 0.5f - ribs / 2f) * rib, -0.1f, 0), new Vector3(0, 90, 0), new Vector3(1, 0.62f, 1));
            mesh.With(i % 2 == 0 ? Main : Main.Lighter(0.18f));
            // As u runs from 0 to 1 the point travels a half circle from eave to eave, while v
            // crosses the rib. The frame squashes the height to 0.62 and turns the arc to span
            // plan.Y.
            mesh.Patch(
                6, 1, (u, v) => new Vector3(-float.CosPi(u), float.SinPi(u), 0) * (plan.Y / 2 + 0.3f) + Vector3.UnitZ * (v - 0.5f) * rib);
        }

        // The end walls use the ribs' turn and squash but a radius 0.15 smaller, so they stay
        // tucked under the roof.
        using var gables = mesh.At(new Vector3(0, -0.1f, 0), new Vector3(0, 90, 0), new Vector3(1, 0.62f, 1));
        mesh.With(Masonry).Extrude(Outlines.Arc(default, plan.Y / 2 + 0.15f, 0, 180, 6), plan.X);
    }

    public override void Landmark(MeshBuilder mesh)
    {
        mesh.Mirrored(() => mesh.With(Slate).Beam(new(1.4f, 0, -0.9f), new(0.6f, 7, -0.3f), new(0.3f))
            .Beam(new(1.4f, 0, 0.9f), new(0.6f, 7, 0.3f), new(0.3f))
            .With(Yellow).Beam(new(-1, 4, -0.6f), new(0.75f, 6, -0.45f), new(0.16f)));
        var hub = new Vector3(0, 8.4f, 0);
        mesh.With(Slate).Torus(hub, Vector3.UnitZ, 1.6f, 0.7f, 16, 6);
        for (var lug = 0; lug < 14; lug++)
        {
            using var placed = mesh.At(hub, new Vector3(0, 0, lug * 360f / 14));
            // Lugs reach 2.37 from the hub and the tyre 2.3, so 0.07 of tread stands out. They
            // keep the tyre's Slate.
            mesh.Box(new(0, 2.22f, 0), new(0.5f, 0.3f, 1.1f));
        }

        mesh.With(Main).Cylinder(hub - Vector3.UnitZ * 0.55f, hub + Vector3.UnitZ * 0.55f, 1.2f, 14, 0.15f);
        using var face = mesh.At(hub - Vector3.UnitZ * 0.6f);
        mesh.With(Gold).Extrude(Outlines.Star(0.9f, 0.42f), 0.2f, 0.06f);
    }

    public override void Ornament(MeshBuilder mesh) => mesh.TyreStack(default, 2, Main, sides: 8);
}
