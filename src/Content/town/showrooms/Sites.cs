/*
 * Builds what a plot shows before its showroom exists, and what a single bay shows while its
 * podium is being made. Meadow and BuildingSite draw a whole plot in plot coordinates, with x
 * across, z running back from 0 to Depth and Middle as the shared centre. The crane comes as a
 * mast and a jib in separate meshes, each about its own origin, so that the jib can turn alone.
 * MarkedOut and Works are centred on their bay instead. The private helpers add to a builder
 * passed in, and most return it for chaining.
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

/// <summary>A plot before its showroom stands, as a locked meadow and as a building site, and the works on a single bay.</summary>
internal static class Sites
{
    /// <summary>
    /// The length of the mast and so the height at which the jib belongs, as the jib's mesh has its
    /// turning point at its own origin.
    /// </summary>
    public const float CraneHeight = 8;

    public static readonly Vector3 Middle = new(0, 0, 12);
    public static readonly Vector3 Card = new(-1.5f, 0, 12);
    public static readonly Vector3 CraneFoot = new(-4.5f, 0, 22);

    /// <summary>
    /// The whole plot on the ground, where a footprint's Y is the world's z. Growing it by a
    /// negative amount gives an inset, which keeps things clear of the fence.
    /// </summary>
    private static readonly Footprint Whole = Footprint.Between(-HalfWidth, 0, HalfWidth, Depth);

    public static Mesh Meadow(CAR_TYPE showroom)
    {
        ShowroomTheme theme = ShowroomTheme.Of(showroom);
        var mesh = new MeshBuilder();
        Enclose(mesh, Chalk).Flowers(Whole.Grown(-1), -0.14f, 50);
        for (var i = 0; i < 13; i++)
        {
            // The showroom shifts the index by 5 per type, so meadows do not all match. Type 0
            // uses 0 to 12 and type 1 uses 5 to 17; where an index recurs, i differs by 5, so
            // another kind of plant is chosen for it.
            Vector3 at = Variation.Within(Whole.Grown(-2), i + (int)showroom * 5);
            // Keeps plants off the padlock, its sand and the sign. The far edge of the sand is 3 +
            // 3.4 = 6.4 from the point tested, just inside 6.5. A spot that fails is dropped, not
            // tried again, so 13 is the upper limit.
            if (Vector3.Distance(at, Middle - Vector3.UnitZ * 3) > 6.5f)
            {
                _ = (i % 3) switch
                {
                    0 => mesh.Pine(at, 1.1f),
                    1 => mesh.Tree(at, 1.1f),
                    _ => mesh.Bush(at, 1.4f).Rock(at + Vector3.UnitX * 1.4f, 0.7f)
                };
            }
        }

        mesh.With(Sand).Disc(Middle, Vector3.UnitY, 3.4f, 20)
            .Signboard(Middle - Vector3.UnitZ * 4, theme.Name, theme.Main, new(5, 1.5f), 1.5f);
        // The lock's yaw follows TownView.Yaw, so it turns along if the view's angle is changed.
        // This placement holds to the end of the method, so anything in plot coordinates must be
        // added above it.
        using var padlock = mesh.At(Middle, new Vector3(8, TownView.Yaw - 12, 0));
        // A half circle from (-1, 3.3) over (0, 4.3) to (1, 3.3). The legs added at both ends go
        // down to 2.2, which is 0.4 inside the body, whose top is at 2.6.
        IEnumerable<Vector3> bow = Outlines.Arc(new(0, 3.3f), 1, 180, 0, 8).Select(point => new Vector3(point, 0));
        mesh.With(Steel).Tube([new(-1, 2.2f, 0), .. bow, new(1, 2.2f, 0)], 0.3f, 8);
        mesh.With(Gold).RoundedBox(new(0, 1.3f, 0), new(3.2f, 2.6f, 1.3f), 0.45f, 2)
            .With(Slate).Disc(new(0, 1.55f, -0.67f), -Vector3.UnitZ, 0.38f, 12);
        return mesh.Box(new(0, 1.05f, -0.65f), new(0.3f, 0.8f, 0.04f)).Build();
    }

    public static Mesh BuildingSite(ShowroomTheme theme)
    {
        var mesh = new MeshBuilder();
        Color earth = Soil.Lighter(0.22f);
        Enclose(mesh, Orange).With(earth).Flat(Whole, -0.015f);
        for (var i = 0; i < 16; i++)
        {
            Vector3 at = Variation.Within(Whole.Grown(-2.6f), i);
            // Each patch lies 0.0002 above the one before, from -0.01 to -0.007, so overlapping
            // patches do not flicker and all stay above the earth at -0.015. The corner radius of
            // 0.58 is just under half the width of 1.2, which makes the ends nearly round.
            mesh.With(earth.Darker(0.07f))
                .Flat(Footprint.Around(at, 1.4f + i % 3, 1.2f) with { CornerRadius = 0.58f }, -0.01f + i * 0.0002f);
        }

        Foundations(mesh);
        mesh.With(Sand).Heap(new Vector3(5.6f, 0, 23), 2.2f).With(Stone).Heap(new Vector3(2.6f, 0, 25.5f), 1.6f);
        // The third crate starts at height 1.3, on top of the first, which is 1.3 in size.
        mesh.Crate(new(-7, 0, 3.4f), 1.3f, 12).Crate(new(-5.5f, 0, 2.8f), 1, -15).Crate(new(-6.8f, 1.3f, 3.4f), 0.9f, 40);
        mesh.Barrel(new(7.4f, 0, 18.5f), Blue).Barrel(new(6.5f, 0, 19), Red).Barrier(new(-1.3f, 0, 2.2f), 8)
            .Barrier(new(1.6f, 0, 2.4f), -10);
        // Things standing on the foundations are placed at 0.2, the top of the slab. Those on bare
        // ground use 0.
        Digger(mesh, new(5.4f, 0.2f, 9.6f));
        mesh.Crate(new(-4.2f, 0.2f, 9), 1.1f, 8).Barrel(new(-2.8f, 0.2f, 8.4f), Teal);
        mesh.Signboard(new(5.8f, 0, 2.6f), theme.Name, theme.Main, new(5, 1.5f), 2.4f);
        foreach (Vector3 cone in YardProps.Along(new(-3.4f, 0, 5), new(3.6f, 0, 5), 2.3f))
        {
            mesh.TrafficCone(cone);
        }

        for (var pipe = 0; pipe < 3; pipe++)
        {
            // The outer pipes are 0.9 apart, twice the radius, so they touch. The middle one rests
            // in the groove between them at 1.2. The dark disc sits 0.01 in front of the pipe's
            // end and makes it look hollow.
            Vector3 end = new(-7.2f + pipe * 0.45f, pipe == 1 ? 1.2f : 0.45f, 24.5f);
            mesh.With(Terracotta).Cylinder(end, end + Vector3.UnitZ * 3.6f, 0.45f, 8)
                .With(Rubber).Disc(end - Vector3.UnitZ * 0.01f, -Vector3.UnitZ, 0.32f, 8);
        }

        // The cabin comes last because its placement lasts to the end of the method. Its door is
        // at z -1.5, the front of walls 3 deep.
        using var cabin = mesh.At(new Vector3(3, 0, 30.5f));
        return mesh.Walls(new(6.8f, 2.7f, 3), Yellow.Lighter(0.3f)).Door(new(0, 0, -1.5f), Blue)
            .FlatRoof(new(0, 2.7f, 0), new(6.8f, 3), Blue).Build();
    }

    public static Mesh CraneMast()
    {
        var mesh = new MeshBuilder().With(Stone).RoundedBox(new(0, 0.3f, 0), new(2.4f, 0.7f, 2.4f), 0.15f);
        return Lattice(mesh, default, new(0, CraneHeight, 0), 0.5f).Build();
    }

    /// <summary>What turns on top of the mast, reaching along +x.</summary>
    public static Mesh CraneJib()
    {
        // The arm runs from -2.8 to 8 with the turning axis at x 0, so the counterweight goes at
        // the short end and the load at the long one. Moving the arm along x would shift it off
        // the mast.
        MeshBuilder mesh = Lattice(new MeshBuilder(), new(-2.8f, 0.5f, 0), new(8, 0.5f, 0), 0.32f);
        mesh.With(Orange).RoundedBox(new(0.2f, 0.1f, -0.7f), new(1.5f, 1.4f, 1.3f), 0.2f).Pane(new(0.2f, 0.25f, -1.35f), new(0.9f, 0.6f));
        mesh.With(Stone).RoundedBox(new(-2.6f, 0.1f, 0), new(1.2f, 1.3f, 1), 0.1f)
            .With(Yellow).Cone(new(0, 0.5f, 0), new(0, 2.4f, 0), 0.45f, 0.08f, 4);
        mesh.With(Slate).Tube([new(-2.6f, 0.8f, 0), new(0, 2.3f, 0), new(6, 0.8f, 0)], 0.05f, 4)
            .Cylinder(new(6.6f, -2.2f, 0), new(6.6f, 0.3f, 0), 0.05f, 4);
        // The crate's top is at -2.1 and the cable ends at -2.2, so the cable reaches into it and
        // no gap shows.
        return mesh.Crate(new(6.6f, -3.3f, 0), 1.2f, 20).Build();
    }

    /// <summary>A yellow line round a bay that is being built. A podium covers it.</summary>
    public static Mesh MarkedOut() => new MeshBuilder().With(Yellow).Ring(new(0, 0.02f, 0), PodiumRadius - 0.15f, 0.3f).Build();

    /// <summary>Dug ground, cones and materials where a podium is going to be.</summary>
    public static Mesh Works()
    {
        // These sizes match Podiums.Blank: the soil at 0.06 lies over its floor at 0.04, and the
        // cones stand at podium height in the middle of its rim, at the radius less 0.3.
        var mesh = new MeshBuilder().With(Soil.Lighter(0.22f)).Disc(new(0, 0.06f, 0), Vector3.UnitY, PodiumRadius - 0.5f, 20);
        foreach (Vector2 at in Outlines.Ellipse(default, new Vector2(PodiumRadius - 0.3f), 6))
        {
            mesh.TrafficCone(new(at.X, PodiumHeight, at.Y), 6);
        }

        return mesh.With(Sand).Heap(new Vector3(-0.8f, 0, 0.7f), 1).Crate(new(0.9f, 0, 0.6f), 0.9f, 20).Barrier(new(0, 0, -1), -8).Build();
    }

    /// <summary>
    /// The profile has a radius of 1 and is scaled evenly, so the height is always 0.78 of the
    /// radius: 2.2 wide gives about 1.72 high.
    /// </summary>
    private static MeshBuilder Heap(this MeshBuilder mesh, Vector3 at, float radius)
    {
        using var placed = mesh.At(at, default, new Vector3(radius));
        return mesh.Lathe([new(1, 0), new(0.6f, 0.4f), new(0.25f, 0.72f), new(0, 0.78f)], 10, crease: 60);
    }

    private static MeshBuilder Enclose(MeshBuilder mesh, Color color)
    {
        Vector3[] corners = [.. Whole.Grown(-0.4f).Outline().Select(corner => new Vector3(corner.X, -0.05f, corner.Y))];
        for (var i = 0; i < corners.Length; i++)
        {
            // The remainder joins the last corner back to the first, which closes the fence all
            // the way round.
            mesh.RailFence(corners[i], corners[(i + 1) % corners.Length], color);
        }

        return mesh;
    }

    private static void Foundations(MeshBuilder mesh)
    {
        // The slab is 10.4 deep round z 12, so it runs from 6.8 to 17.2. Posts, beam and bricks
        // are measured from it and follow if it is moved, but the digger and the loose goods in
        // BuildingSite have fixed positions.
        var slab = Footprint.Around(Middle, 16.4f, 10.4f);
        mesh.With(Stone).Prism(slab.Outline(), -0.1f, 0.2f, 0.06f)
            .Chequer(slab.Grown(-0.2f), 0.21f, new(2.1f), Stone.Lighter(0.2f), Stone.Lighter(0.1f));
        foreach (Vector2 corner in slab.Grown(-0.5f).Outline())
        {
            mesh.With(Red).Box(new(corner.X, 1.5f, corner.Y), new(0.3f, 2.6f, 0.3f));
        }

        // Still red from the posts, since a colour stays in force until the next With. The beam
        // lies at 2.8, the height where the posts end, along the back pair.
        mesh.Box(new(0, 2.8f, slab.Max.Y - 0.5f), new(slab.Size.X - 0.4f, 0.34f, 0.34f));
        for (var brick = 0; brick < 21; brick++)
        {
            // Courses of 9, 7 and 5 bricks, starting at numbers 0, 9 and 16. Brick 12 is in course
            // 1 at place 3, so x is -5.2 + 3.12 + 0.5 = -1.58 and the height 0.88. The half-brick
            // shift of the odd course staggers the joints.
            int course = brick < 9 ? 0 : brick < 16 ? 1 : 2, along = brick - (course == 0 ? 0 : course == 1 ? 9 : 16);
            mesh.With(Terracotta.Lighter(brick % 3 * 0.08f))
                .Box(new(-5.2f + along * 1.04f + course % 2 * 0.5f, 0.42f + course * 0.46f, slab.Max.Y - 0.5f), new(1, 0.43f, 0.5f));
        }
    }

    private static void Digger(MeshBuilder mesh, Vector3 at)
    {
        using var placed = mesh.At(at, new Vector3(0, -115, 0));
        mesh.Mirrored(() => mesh.With(Slate).RoundedBox(new(0.8f, 0.35f, 0), new(0.6f, 0.7f, 2.8f), 0.3f, 2));
        mesh.With(Yellow).RoundedBox(new(0, 1.15f, -0.2f), new(2, 0.9f, 2.3f), 0.2f)
            .RoundedBox(new(0, 2.45f, 0.1f), new(1.5f, 0.18f, 1.4f), 0.08f);
        // The two beams overlap near height 2.75 to form the elbow, and the second ends at the
        // bucket. The joint is fixed by these points alone, so change them together.
        mesh.Beam(new(0, 1.4f, 0.9f), new(0, 2.7f, 2.3f), new(0.4f), 0.08f).Beam(new(0, 2.8f, 2.2f), new(0, 0.9f, 3.3f), new(0.32f), 0.08f);
        mesh.With(Window).RoundedBox(new(0, 2, 0.1f), new(1.3f, 0.9f, 1.2f), 0.1f)
            .With(Slate).RoundedBox(new(0, 0.55f, 3.1f), new(0.9f, 0.7f, 0.8f), 0.2f);
    }

    private static MeshBuilder Lattice(MeshBuilder mesh, Vector3 from, Vector3 to, float half)
    {
        float length = Vector3.Distance(from, to);
        // Turns the frame so that local y runs from one end to the other, which lets the same code
        // make an upright mast and a level jib.
        using var placed = mesh.With(Yellow).Along(from, to - from);
        for (var side = 0; side < 4; side++)
        {
            using var turned = mesh.At(default, new Vector3(0, side * 90, 0));
            mesh.Box(new(half, length / 2, half), new(0.16f, length, 0.16f));
            // Braces are one unit long and only whole units get one: the mast of 8 has 8 per side,
            // while the jib of 10.8 has 10 and a bare 0.8 at its tip. Swapping sides each time
            // makes every brace start where the last one ended.
            for (var brace = 0; brace < (int)length; brace++)
            {
                float x = brace % 2 == 0 ? half : -half;
                mesh.Beam(new(x, brace, half), new(-x, brace + 1, half), new(0.1f));
            }
        }

        return mesh;
    }
}
