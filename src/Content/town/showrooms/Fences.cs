using Forecourt.Content.Scenery;
using Forecourt.Content.Town.Layout;
using Forecourt.Content.Town.Showrooms.Themes;
using Forecourt.Content.Town.Streets;
using Forecourt.Engine.Modelling;
using Forecourt.Engine.Paths;
using static Forecourt.Content.Scenery.SceneryColors;
using static Forecourt.Content.Town.Layout.PlotLayout;

namespace Forecourt.Content.Town.Showrooms;

/// <summary>The walls, hedges and hoardings that come and go as the showrooms grow, in their plot's coordinates.</summary>
internal static class Fences
{
    /// <summary>
    /// Closes the hall until the rear wing comes: a wall with the showroom's name, and the first sales hut on the lawn behind.
    /// </summary>
    public static Mesh BackWall(ShowroomTheme theme)
    {
        const float z = RearWing + Wall / 2;
        var mesh = new MeshBuilder();
        mesh.LowWall(new(-Stages.WallLine, 0, z), new(Stages.WallLine, 0, z), theme, height: 1.3f);
        mesh.Mirrored(() => mesh.Pier(new(Stages.WallLine, 0, z), 1.7f, theme));
        mesh.With(Chalk).Cylinder(new(Stages.WallLine, 0, z), new(Stages.WallLine, 4.2f, z), 0.06f, 5);
        mesh.Bunting(new(7.1f, 4.2f, z), new(Stages.WallLine, 4.2f, z)).Bunting(new(-3.6f, 3.1f, z - 0.6f), new(-0.3f, 4.1f, z));
        mesh.Signboard(new(3.4f, 0, z + 0.5f), theme.Name, theme.Main, new(7.6f, 2.3f), height: 3.2f);
        mesh.Tree(new(7.2f, 0, RearWing + 7), 1.15f).Tree(new(2.6f, 0, RearWing + 9.6f), 1, Blossom).Pine(new(-7.6f, 0, RearWing + 10.2f));
        mesh.Bush(new(-1.4f, 0, RearWing + 8.6f), 1.2f).Flowers(Footprint.Between(-8, RearWing + 6, 8.6f, Depth - 0.6f), -0.14f, 26);
        var plan = new Vector2(6.6f, 3.4f);
        using var hut = mesh.At(new Vector3(-4.8f, 0, z + plan.Y / 2 - 0.3f));
        mesh.Walls(new(plan.X, 2.9f, plan.Y), theme.Masonry).Door(new(0, 0, -plan.Y / 2), theme.Main);
        using var eaves = mesh.At(new Vector3(0, 2.9f, 0));
        theme.Roof(mesh, plan);
        return mesh.Build();
    }

    /// <summary>The low wall round the rear wing, which already stands while the wing is planned or built.</summary>
    public static Mesh RearWall(ShowroomTheme theme)
    {
        var mesh = new MeshBuilder();
        Vector3 corner = new(Stages.WallLine, 0, Offices + 0.7f);
        mesh.Mirrored(() => mesh.LowWall(corner with { Z = RearWing }, corner, theme));
        return mesh.LowWall(corner with { X = -corner.X }, corner, theme).Build();
    }

    /// <summary>The theme's ornaments on either side of the gate.</summary>
    public static Mesh GateOrnaments(ShowroomTheme theme)
    {
        var mesh = new MeshBuilder();
        foreach (float x in (float[])[-8.9f, 8.9f])
        {
            using var placed = mesh.At(new Vector3(x, TownLayout.PavingLevel, -0.55f), default, new Vector3(1.15f));
            theme.Ornament(mesh);
        }

        return mesh.Build();
    }

    /// <summary>Screens a neighbour's unbuilt plot on the side that faces the showroom.</summary>
    public static Mesh Boundary(CAR_TYPE showroom, CAR_TYPE neighbour)
    {
        Vector3 gate = TownLayout.Gate(neighbour) - TownLayout.Gate(showroom);
        float x = HalfWidth - 0.1f, z = gate.Z > 0 ? 0.1f : Depth - 0.1f;
        (Vector3 from, Vector3 to) =
            gate.Z == 0 ? (new(-x, 0, 0.3f), new(-x, 0, Depth - 0.3f)) : (new Vector3(-x, 0, z), new Vector3(x, 0, z));
        return new MeshBuilder().Hoarding(gate + from, gate + to, ShowroomTheme.Of(neighbour).Main, height: 1.2f).Build();
    }

    /// <summary>A hedge along the rear wing, on the side of a neighbour that has no rear wing of its own.</summary>
    public static Mesh WingHedge(CAR_TYPE showroom, CAR_TYPE neighbour)
    {
        float x = MathF.Sign(TownLayout.Gate(neighbour).X - TownLayout.Gate(showroom).X) * (HalfWidth + 0.5f);
        return new MeshBuilder().Hedge(new(x, -0.1f, RearWing), new(x, -0.1f, Offices), 1.2f).Build();
    }
}
