/*
 * Builds the four levels of a finished showroom as separate meshes, to be laid over one another:
 * Yard, Showhall, RearHall and Crown. All of them use plot coordinates, with the hall from z 0 to
 * RearWing, the wing from there to Offices and the offices behind. Flat layers are told apart by
 * small fixed heights, from the yard's slabs at -0.02 to the star in the entrance at 0.02, so a
 * new layer needs a height of its own in that order. Glass is a mesh apart because it takes a
 * see-through material, and it fits the frames that GlassFrames draws. The theme supplies the
 * colours and draws its own gateway, roof and landmark into the builder at the placement then in
 * force.
 */
using Forecourt.Content.Scenery;
using Forecourt.Content.Town.Layout;
using Forecourt.Content.Town.Showrooms.Themes;
using Forecourt.Content.Town.Streets;
using Forecourt.Engine.Modelling;
using Forecourt.Engine.Paths;
using static Forecourt.Content.Scenery.SceneryColors;
using static Forecourt.Content.Town.Layout.PlotLayout;

namespace Forecourt.Content.Town.Showrooms;

/// <summary>
/// What each of a showroom's four levels adds to the ones before it: a walled yard; a tiled hall with a gateway and glass; the rear
/// wing with its offices; and a tower with gold trim. None has a roof over the cars.
/// </summary>
internal static class Stages
{
    public const float WallHeight = 0.6f;
    /// <summary>
    /// The centre line of the side walls. Half the thickness lies on either side, so the outer face
    /// falls exactly on the plot's edge.
    /// </summary>
    public const float WallLine = HalfWidth - Wall / 2;

    /// <summary>
    /// The middle of the office strip. RearHall and Crown both build round this point, which is
    /// what makes the turrets land on the offices.
    /// </summary>
    public static readonly Vector3 Tower = new(0, 0, (Offices + Depth) / 2);

    private const float GlassHeight = 2.6f;
    private const float OfficeHeight = 3.3f;

    private static readonly Footprint Hall = Footprint.Between(-WallLine, 0, WallLine, RearWing);
    /// <summary>
    /// Runs 0.2 past Offices because the office front stands 0.15 behind that line, so the floor
    /// reaches just under the wall.
    /// </summary>
    private static readonly Footprint Wing = Footprint.Between(-WallLine, RearWing, WallLine, Offices + 0.2f);

    public static Mesh Yard(ShowroomTheme theme)
    {
        var mesh = new MeshBuilder();
        foreach (var (slab, _) in Hall.Tiles(new Vector2(2.1f)))
        {
            mesh.Slab(slab, -0.02f, Color.Hex(0xCBD6E3));
        }

        // The aisle and the lobby share one height and one colour, so their overlap does not show.
        // The coloured edging goes on at -0.012 to stay above both.
        mesh.With(theme.Floor.Light).Flat(Footprint.Between(-AisleHalfWidth, 0, AisleHalfWidth, RearWing), -0.015f);
        mesh.Flat(Footprint.Between(-WallLine, 0, WallLine, LobbyDepth), -0.015f);
        mesh.Mirrored(() => mesh.With(theme.Main)
            .Flat(Footprint.Between(AisleHalfWidth, LobbyDepth, AisleHalfWidth + 0.16f, RearWing), -0.012f)
            .Flat(Footprint.Between(AisleHalfWidth, LobbyDepth - 0.16f, WallLine, LobbyDepth), -0.012f));
        mesh.CafeTable(WelcomeTable, theme.Main);
        // The arrows lie at -0.01, over the yard's paving but under the hall's tiles at 0, so they
        // vanish once Showhall is laid on top.
        foreach (Vector3 arrow in YardProps.Along(new(0, -0.01f, 2.2f), new(0, -0.01f, RearWing - 3), 3.4f))
        {
            using var placed = mesh.At(arrow);
            mesh.With(theme.Main)
                .Prism([new(-0.7f, -0.5f), new(0, 0.1f), new(0.7f, -0.5f), new(0.7f, 0), new(0, 0.6f), new(-0.7f, 0)], 0, 0);
        }

        // One side is described and its mirror image added: the side wall, then the front wall
        // from the gate to the corner. The front wall starts at GateHalfWidth, which leaves the
        // gateway open, and the piers cover the wall ends.
        mesh.Mirrored(() =>
        {
            mesh.LowWall(new(WallLine, 0, 0), new(WallLine, 0, RearWing), theme)
                .LowWall(new(GateHalfWidth, 0, Wall / 2), new(WallLine, 0, Wall / 2), theme);
            mesh.Pier(new(GateHalfWidth + 0.3f, 0, Wall / 2), 1.1f, theme).Pier(new(WallLine, 0, Wall / 2), 1.1f, theme);
            mesh.FlowerBed(new(5.9f, TownLayout.PavingLevel, -0.45f), 4.6f, 0.85f);
        });
        // The banners stay outside the mirrored part because their places and heights differ from
        // left to right.
        mesh.Banner(new(-4.4f, 0, 0.2f), theme.Accent, 3.2f).Banner(new(8.3f, 0, 0.2f), theme.Accent, 3.6f);
        return MarkBays(mesh, 0, FrontSlots, theme).Build();
    }

    public static Mesh Showhall(ShowroomTheme theme)
    {
        var mesh = new MeshBuilder();
        Finish(mesh, Hall, theme);
        // Continues the aisle's carpet 2.4 out through the gate, at the same 0.008 that Finish
        // uses, so the two join without a step.
        mesh.With(theme.Carpet).Flat(Footprint.Between(-AisleHalfWidth, -2.4f, AisleHalfWidth, 0), 0.008f);
        mesh.With(Chalk).Disc(Entrance with { Y = 0.012f }, Vector3.UnitY, 2.05f, 24)
            .With(theme.Carpet).Disc(Entrance with { Y = 0.016f }, Vector3.UnitY, 1.85f, 24);
        // The braces end this placement before the gateway is drawn. With a using that lasted to
        // the end of the method, the gateway and the glass frames would be shifted too.
        using (mesh.At(Entrance with { Y = 0.02f }))
        {
            mesh.With(theme.Accent).Prism(Outlines.Star(1.5f, 0.68f), 0, 0);
        }

        using (mesh.At(new Vector3(0, 0, Wall / 2)))
        {
            theme.Gateway(mesh);
            mesh.Nameplate(new(0, ShowroomTheme.Lintel, -0.42f), theme.Name, theme.Main, new(4.4f, 1.3f));
        }

        return GlassFrames(mesh, 0, RearWing, theme).Build();
    }

    public static Mesh RearHall(ShowroomTheme theme)
    {
        var mesh = new MeshBuilder();
        Finish(mesh, Wing, theme);
        MarkBays(mesh, FrontSlots, Slots, theme);
        GlassFrames(mesh, RearWing, Offices, theme);
        // Slightly smaller than the strip it stands on: 0.1 is left free at each side, and 0.15 at
        // front and back.
        var plan = new Vector2(HalfWidth * 2 - 0.2f, Depth - Offices - 0.3f);
        // From here on everything is relative to the centre of the offices, so the floor, bays and
        // glass frames have to be added before this line.
        using var placed = mesh.At(Tower);
        mesh.Walls(new(plan.X, OfficeHeight, plan.Y), theme.Masonry).Door(new(0, 0, -plan.Y / 2), theme.Main);
        mesh.Mirrored(() => mesh.Awning(new(5.6f, 2.95f, -plan.Y / 2), 6, theme.Main, 0.7f));
        mesh.Nameplate(new(0, OfficeHeight + 0.1f, -plan.Y / 2 - 0.55f), theme.Name, theme.Main, new(5.2f, 1.5f));
        // Nested in the office placement, so the theme's roof starts from y 0 at the top of the
        // walls.
        using var eaves = mesh.At(new Vector3(0, OfficeHeight, 0));
        theme.Roof(mesh, plan);
        return mesh.Build();
    }

    public static Mesh Crown(ShowroomTheme theme)
    {
        var mesh = new MeshBuilder();
        mesh.Mirrored(() =>
        {
            // The gold strip lies at 0.011: over the carpet and the edging from Finish, yet under
            // the entrance disc at 0.012. It reaches 0.2 beyond the aisle, which covers the
            // edging's 0.18. The break round Entrance leaves room for the disc.
            mesh.With(Gold).Flat(Footprint.Between(AisleHalfWidth - 0.05f, Entrance.Z + 1.7f, AisleHalfWidth + 0.2f, Offices), 0.011f);
            mesh.Flat(Footprint.Between(AisleHalfWidth - 0.05f, -2.4f, AisleHalfWidth + 0.2f, Entrance.Z - 1.7f), 0.011f);
            mesh.Box(new(WallLine, WallHeight + 0.1f, Offices / 2), new(0.3f, 0.08f, Offices));
            mesh.Balloons(new(GateHalfWidth + 1.4f, 0.5f, -0.5f), Festive);
        });
        foreach (Vector3 star in YardProps.Along(new(0, 0.014f, 7), new(0, 0.014f, Offices - 2), 3.2f))
        {
            using var placed = mesh.At(star);
            mesh.With(Gold).Prism(Outlines.Star(0.62f, 0.28f), 0, 0);
        }

        // Only the wall on the +x side gets masts, the same side that has the glass, so nothing
        // tall stands along the near wall.
        foreach (Vector3 mast in YardProps.Along(new(WallLine, 0, 11), new(WallLine, 0, Offices - 4), 8))
        {
            mesh.Banner(mast, theme.Main, 5.4f);
        }

        using (mesh.At(new Vector3(0, ShowroomTheme.Lintel + 1.75f, -0.35f)))
        {
            mesh.With(Gold with { Glow = 0.45f }).Extrude(Outlines.Star(0.95f, 0.45f), 0.3f, 0.08f);
        }

        // Opened after all the parts in plot coordinates, and shared by both turrets and the
        // theme's landmark.
        using var tower = mesh.At(Tower);
        Turret(mesh, -HalfWidth + 1.3f, theme);
        Turret(mesh, HalfWidth - 1.3f, theme);
        theme.Landmark(mesh);
        return mesh.Build();
    }

    /// <summary>The panes of the far wall, for a see-through material. The near wall has none, so that it hides nothing.</summary>
    public static Mesh Glass(bool inRearWing)
    {
        (float near, float far) = inRearWing ? (RearWing, Offices) : (0, RearWing);
        Vector3 foot = new(WallLine, WallHeight, 0), top = new(WallLine, GlassHeight, 0);
        return new MeshBuilder()
            .With(Window).Quad(foot with { Z = far }, top with { Z = far }, top with { Z = near }, foot with { Z = near }).Build();
    }

    public static MeshBuilder LowWall(this MeshBuilder mesh, Vector3 from, Vector3 to, ShowroomTheme theme, float height = WallHeight)
    {
        // The beam is centred so that it spans from -0.1 to the full height: for 0.6 it is 0.25
        // plus or minus 0.35. The buried part keeps the foot from showing a gap above the sunken
        // paving.
        Vector3 middle = Vector3.UnitY * (height - 0.1f) / 2, top = Vector3.UnitY * height;
        return mesh.With(theme.Masonry).Beam(from + middle, to + middle, new(Wall, height + 0.1f))
            .With(theme.Main).Beam(from + top, to + top, new(Wall + 0.14f, 0.18f), 0.07f);
    }

    public static MeshBuilder Pier(this MeshBuilder mesh, Vector3 at, float height, ShowroomTheme theme) =>
        mesh.With(theme.Masonry).RoundedBox(at + Vector3.UnitY * (height / 2 - 0.1f), new(0.6f, height + 0.2f, 0.6f), 0.06f)
            .With(theme.Main).RoundedBox(at + Vector3.UnitY * height, new(0.76f, 0.22f, 0.76f), 0.08f);

    /// <summary>A glazed lookout on one end of the offices.</summary>
    private static void Turret(MeshBuilder mesh, float x, ShowroomTheme theme)
    {
        const float width = 3.2f, eaves = 6.6f;
        using var placed = mesh.At(new Vector3(x, 0, 0));
        // Spans 2.9 to 6.6, so it starts 0.4 below the top of the office walls and grows out of
        // the roof without a gap.
        mesh.With(theme.Masonry)
            .RoundedBox(new(0, (OfficeHeight + eaves) / 2 - 0.2f, 0), new(width, eaves - OfficeHeight + 0.4f, width), 0.1f);
        mesh.Pane(new(0, 5.1f, -width / 2), new(2.3f, 1.6f)).Pane(new(-width / 2, 5.4f, 0), new(2.3f, 1.1f), yaw: 90);
        mesh.With(Gold).RoundedBox(new(0, eaves, 0), new(width + 0.4f, 0.3f, width + 0.4f), 0.1f)
            .Sphere(new(0, eaves + 1.75f, 0), 0.28f, 7);
        // The four points of the ellipse lie on the axes, so a turn of 45 degrees brings them over
        // the corners of the square tower. Their radius of 2.3 is just more than the tower's half
        // diagonal of 2.26.
        using var roof = mesh.At(new Vector3(0, eaves + 0.1f, 0), new Vector3(0, 45, 0));
        Vector3 peak = new(0, 1.6f, 0);
        Vector3[] corners =
            [.. Outlines.Ellipse(default, new Vector2(width * 0.72f), 4).Select(corner => new Vector3(corner.X, 0, corner.Y))];
        for (var side = 0; side < corners.Length; side++)
        {
            mesh.With(theme.Main).Sheet(corners[side], corners[(side + 1) % corners.Length], peak);
        }
    }

    /// <summary>
    /// Lays three layers at 0, 0.004 and 0.008: the tiles, a strip in the main colour and the
    /// carpet. The strip is 0.36 wider than the carpet, so 0.18 of it shows along each edge.
    /// </summary>
    private static void Finish(MeshBuilder mesh, Footprint floor, ShowroomTheme theme) =>
        mesh.Chequer(floor, 0, theme.Tile, theme.Floor.Light, theme.Floor.Dark)
            .With(theme.Main).Flat(floor with { Size = new(AisleHalfWidth * 2 + 0.36f, floor.Size.Y) }, 0.004f)
            .With(theme.Carpet).Flat(floor with { Size = new(AisleHalfWidth * 2, floor.Size.Y) }, 0.008f);

    /// <summary>A dashed circle shows where each podium will stand.</summary>
    private static MeshBuilder MarkBays(MeshBuilder mesh, int firstSlot, int endSlot, ShowroomTheme theme)
    {
        const int dashes = 14;
        for (int slot = firstSlot; slot < endSlot; slot++)
        {
            for (var dash = 0; dash < dashes; dash++)
            {
                // The frame sits on the bay's centre and turns by 360 / 14 degrees per dash, so
                // pushing each one out along local z puts it on the circle, lying along it.
                using var placed = mesh.At(Podium(slot) with { Y = 0.01f }, new Vector3(0, dash * 360f / dashes, 0));
                mesh.With(theme.Main.Lighter(0.3f)).Floor(new(0, 0, PodiumRadius - 0.3f), new(0.65f, 0.17f));
            }
        }

        return mesh;
    }

    private static MeshBuilder GlassFrames(MeshBuilder mesh, float near, float far, ShowroomTheme theme)
    {
        mesh.With(theme.Main).Box(new(WallLine, GlassHeight, (near + far) / 2), new(0.18f, 0.12f, far - near));
        foreach (Vector3 post in YardProps.Along(new(WallLine, 0, near), new(WallLine, 0, far), 2.5f))
        {
            // The posts stand on the low wall: centred at (2.6 + 0.6) / 2 = 1.6 and 2 high, they
            // run from 0.6 to 2.6, the same span as the panes in Glass.
            mesh.With(Chalk).Box(post + Vector3.UnitY * (GlassHeight + WallHeight) / 2, new(0.15f, GlassHeight - WallHeight, 0.15f));
        }

        return mesh;
    }
}
