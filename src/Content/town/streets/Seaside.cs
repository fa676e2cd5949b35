/*
 * Makes the shore in two parts: Build writes the still sand, water, beach things and palms into
 * the town's chunks, and Swell returns the moving surf and boats as nodes. Both measure outward
 * from Shore, with larger distances lying toward -z. Band draws the damp sand, the water and the
 * surf from one wave formula, so their edges follow the same curve. Heights rise in steps of 0.02
 * from sand to damp sand, sea and surf, which settles what covers what.
 */
using Forecourt.Content.Scenery;
using Forecourt.Engine.Animation;
using Forecourt.Engine.Modelling;
using Forecourt.Engine.Paths;
using static Forecourt.Content.Scenery.SceneryColors;
using static Forecourt.Content.Town.Layout.TownLayout;

namespace Forecourt.Content.Town.Streets;

/// <summary>The beach and the sea across the coast road. Nothing here is tall enough to hide the showrooms behind it.</summary>
internal static class Seaside
{
    private const float SandLevel = -0.3f;
    private const float SeaLevel = -0.26f;
    private const float BeachWidth = 6.5f;

    /// <summary>
    /// Band reads this value, so it has to stay above Surf: static fields are set in the order they
    /// are written.
    /// </summary>
    private static readonly float Shore = Roads.Seafront.Min.Y - BeachWidth;
    private static readonly Mesh Boat = BuildBoat();
    /// <summary>
    /// Straddles the water's edge, from 0.5 up the beach to 0.9 out, and is a mesh of its own so
    /// that it can move.
    /// </summary>
    private static readonly Mesh Surf = Band(new MeshBuilder(), Visible.Min.X, Visible.Max.X, -0.5f, 0.9f, Chalk, SeaLevel + 0.02f).Build();
    private static readonly Clip Rocking = new Clip("Rock", 4, loop: true).Swing("", new(4, 0, 2)).Bob("", new(0.5f, 0.04f, 0), 0.25f);
    private static readonly Clip Lapping = new Clip("Lap", 5, loop: true).Bob("", new(0.3f, 0, 0.4f));

    public static void Build(ChunkedScenery ground, ChunkedScenery things)
    {
        // The waves swing the water's edge by at most 0.45 + 0.2 = 0.65, so sand reaching 1.5 out
        // leaves no hole beneath it. The strip is 1.5 + 6.5 + 0.2 = 8.2 deep, less than one tile,
        // so there is a single row and Sea runs once for each range of x.
        foreach (var (stretch, _) in Footprint.Between(Visible.Min.X, Shore - 1.5f, Visible.Max.X,
            Roads.Seafront.Min.Y + 0.2f).Tiles(new Vector2(16)))
        {
            MeshBuilder mesh = ground.Near(stretch.Centre).With(Sand).Flat(stretch, SandLevel);
            Band(mesh, stretch.Min.X, stretch.Max.X, -1.5f, 0.2f, Sand.Darker(0.08f), SandLevel + 0.02f);
            Sea(mesh, stretch.Min.X, stretch.Max.X);
        }

        var spot = 0;
        foreach (
            Vector3 at in YardProps.Along(new(Visible.Min.X + 3, SandLevel, Shore + 4), new(Visible.Max.X, SandLevel, Shore + 4), 4.2f))
        {
            // The running number picks the kind and colour of the spot, while the position alone
            // decides how far it strays from the row.
            BeachSpot(things.Near(at), at + Vector3.UnitZ * (Variation.Of(at) - 0.5f) * 1.4f, spot++);
        }

        float walk = Roads.Seafront.Min.Y + 0.9f;
        foreach (Vector3 at in YardProps.Along(new(-44, 0, walk), new(93.5f, 0, walk), 12.5f))
        {
            things.Near(at).Palm(at, 0.95f).With(Soil).Disc(at, Vector3.UnitY, 0.6f, 10).Bench(at + Vector3.UnitX * 2.4f, seat: Teal);
        }
    }

    /// <summary>The surf and the boats, in the town's coordinates.</summary>
    public static Node Swell()
    {
        var swell = new Node("Sea");
        swell.AddMesh("Surf", Surf).Playing(Lapping).Shadowless();
        Footprint waters = Footprint.Between(Visible.Min.X + 12, Shore - 20, Visible.Max.X - 25, Shore - 6);
        for (var i = 0; i < 9; i++)
        {
            // Only z comes from the scattered point. The x goes in steps of 12.5, which keeps the
            // boats, under 4 long, clear of one another.
            Node boat = swell.AddMesh("Boat", Boat,
                position: new Vector3(waters.Min.X + i * 12.5f, SeaLevel, Variation.Within(waters, i).Z)).Playing(Rocking).Shadowless();
            // Every other boat is turned about, and each a little more than the last: -20, 169,
            // -2, 187 degrees and so on.
            boat.LocalEuler = new Vector3(0, i % 2 * 180 + i * 9 - 20, 0);
        }

        return swell;
    }

    private static void Sea(MeshBuilder mesh, float west, float east)
    {
        // Distances from the shore at which the water's colour changes, in rising order. Four
        // bands give blends of 0, 1/3, 2/3 and 1, so the divisor 3 below has to change with the
        // number of entries.
        float[] depths = [0, 3, 7, 14, Shore - Visible.Min.Y];
        for (var i = 1; i < depths.Length; i++)
        {
            Color water = Color.Lerp(Color.Hex(0x7FE6E4), Color.Hex(0x2CA3E8), (i - 1) / 3f);
            Band(mesh, west, east, depths[i - 1], depths[i], new Surface(water, Gloss: 0.3f), SeaLevel);
        }

        // Starts 3 out, so that the ripples keep off the wavy edge.
        Footprint waters = Footprint.Between(west, Visible.Min.Y, east, Shore - 3);
        for (var i = 0; i < 22; i++)
        {
            using var placed = mesh.At(Variation.Within(waters, i) with { Y = SeaLevel + 0.02f }, new Vector3(90, 0, 0));
            mesh.With(Color.Hex(0xC4F1FB)).Extrude([new(-0.9f, 0), new(-0.3f, -0.16f), new(0.3f, -0.16f), new(0.9f, 0), new(0, -0.02f)], 0);
        }
    }

    /// <summary>A wavy strip between two distances from the shore.</summary>
    private static MeshBuilder Band(MeshBuilder mesh, float west, float east, float near, float far, Surface surface, float level)
    {
        // The wave depends on x and the distance alone, not on the strip's ends, so neighbouring
        // stretches and bands meet along the same curve. At x = 0 and distance 0 the edge is
        // exactly at Shore.
        Vector3 Edge(float x, float offshore) =>
            new(x, level, Shore - offshore + 0.45f * MathF.Sin(x * 0.55f + offshore) + 0.2f * MathF.Sin(x * 1.3f));
        // One column for each 0.9 of width, rounded down: a stretch of 16 gets 17. A strip
        // narrower than 0.9 would get none.
        return mesh.With(surface)
            .Patch((int)((east - west) / 0.9f), 1, (u, v) => Edge(float.Lerp(west, east, u), float.Lerp(far, near, v)));
    }

    private static void BeachSpot(MeshBuilder mesh, Vector3 at, int number)
    {
        // Chalk is the second colour of the chequered towel, so a chalk pick becomes blue to keep
        // the pattern visible.
        Color color = Festive[number % Festive.Length] is var picked && picked == Chalk ? Blue : picked;
        using var placed = mesh.At(at, new Vector3(0, Variation.Of(at, 1) * 30 - 15, 0));
        // The kinds repeat every four spots: parasol and towel for 0 and 2, sandcastle with a flag
        // for 1, ring and ball for 3.
        if (number % 2 == 0)
        {
            mesh.Parasol(new(0.9f, 0, 0.7f), color);
            mesh.Chequer(Footprint.Around(new(-0.4f, 0, -0.4f), 1, 2), 0.04f, new(1, 0.4f), color, Chalk);
        }
        else if (number % 4 == 1)
        {
            mesh.With(Sand.Darker(0.1f)).RoundedBox(new(0, 0.2f, 0), new(1.1f, 0.5f, 1.1f), 0.08f)
                .Cone(default, new(0, 0.95f, 0), 0.45f, 0.26f, 6);
            mesh.With(Red).Sheet(new(0, 0.95f, 0), new(0, 1.4f, 0), new(0.45f, 1.25f, 0));
        }
        else
        {
            mesh.With(color).Torus(new(-0.4f, 0.16f, 0), Vector3.UnitY, 0.45f, 0.18f, 10, 5)
                .With(Chalk).Sphere(new(0.8f, 0.26f, -0.6f), 0.28f, 7);
        }
    }

    private static Mesh BuildBoat()
    {
        // Seen from above, with the bow at +x. The same outline makes the red hull and the pale
        // rim; inset by 0.16 it makes the deck, a flat sheet at 0.52, just above the rim's top at
        // 0.5.
        Vector2[] hull = [new(-1.7f, -0.6f), new(0.7f, -0.72f), new(2.1f, 0), new(0.7f, 0.72f), new(-1.7f, 0.6f)];
        return new MeshBuilder().With(Red).Prism(hull, -0.3f, 0.35f, 0.1f).With(Chalk).Prism(hull, 0.3f, 0.5f, 0.06f)
            .With(Timber).Prism(Outlines.Inset(hull, 0.16f), 0.52f, 0.52f).Cylinder(default, new(0, 3.8f, 0), 0.06f, 5)
            .With(new Surface(Chalk, Glow: 0.3f)).Sheet(new(-0.1f, 0.9f, 0), new(-0.1f, 3.7f, 0), new(-1.7f, 0.9f, 0.3f))
            .With(new Surface(Yellow, Glow: 0.3f)).Sheet(new(0.1f, 0.8f, 0), new(0.1f, 3.2f, 0), new(1.8f, 0.7f, 0.1f)).Build();
    }
}
