/*
 * Builds the back yard as a node: a ground mesh that casts no shadow, and a set of scenery meshes.
 * Build takes both from lazies, so the first call pays for the modelling and later calls attach
 * the same meshes to a new node. BuildThings hands one ChunkedScenery to Fences, Clutter and
 * OverTheFence in turn, adds the office, and then turns what was collected into meshes. Near picks
 * the mesh builder for a point, while the positions given to that builder are still yard
 * coordinates.
 */
using Forecourt.Content.Scenery;
using Forecourt.Content.Town.Streets;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Scenery.SceneryColors;

namespace Forecourt.Content.Lot.Yard;

/// <summary>
/// The back lot. Its three bays run along z. The overview looks up that row at the office; a close-up looks east across one bay at the
/// long fence, so nothing tall may stand to the west of a bay.
/// </summary>
internal static class YardScenery
{
    public const float BayYaw = 230;
    public const float East = 5;
    public const float North = 19;
    public const float South = -12.5f;
    public const float West = -14;

    /// <summary>
    /// Fences pairs these with its signs by index, so reordering the bays moves the signs.
    /// </summary>
    public static readonly Vector3[] Bays = [new(0, 0, -7), new(0, 0, 0), new(0, 0, 7)];

    private static readonly Lazy<Mesh> Ground = new(YardGround.Build);
    private static readonly Lazy<Mesh[]> Things = new(BuildThings);

    public static Node Build()
    {
        var yard = new Node("Yard");
        yard.AddMesh("Ground", Ground.Value).Require<MeshRenderer>().CastsShadow = false;
        foreach (Mesh chunk in Things.Value)
        {
            yard.AddMesh("Things", chunk);
        }

        return yard;
    }

    private static Mesh[] BuildThings()
    {
        var scenery = new ChunkedScenery(9);
        Fences(scenery);
        Clutter(scenery);
        OverTheFence(scenery);
        scenery.Near(new Vector3(0, 0, 15)).Office(new(1.8f, 0, 15));
        return scenery.Build();
    }

    private static void Fences(ChunkedScenery scenery)
    {
        // Makes seven panels: z runs from -12.5 to 14.5, and the last panel ends at 14.5 + 4.5 =
        // 19, which is North. If the length stops being a multiple of 4.5, the last panel
        // overshoots the corner.
        for (float z = South; z < North; z += 4.5f)
        {
            Vector3 from = new(East, 0, z), to = new(East, 0, z + 4.5f), up = new(-0.15f, 3.3f, 0);
            // The with binds tighter than the plus, so the foot of the post is from + (-0.15, 0,
            // 0). The post is therefore upright and 0.15 inside the fence line, and the bunting
            // runs at height 3.3 to the same point one panel on.
            scenery.Near(from).TinFence(to, from)
                .With(Bark).Cylinder(from + up with { Y = 0 }, from + up, 0.07f, 6).Bunting(from + up, to + up);
        }

        scenery.Near(new Vector3(0, 0, North)).TinFence(new(-8.5f, 0, North), new(East, 0, North));
        // The rails leave x from -3.4 to -0.4 open, and the barrier stands in the middle of that
        // gap, at -1.9.
        scenery.Near(new Vector3(0, 0, South))
            .RailFence(new(-9, 0, South), new(-3.4f, 0, South), Chalk)
            .Barrier(new(-1.9f, 0, South))
            .RailFence(new(-0.4f, 0, South), new(East, 0, South), Chalk);

        (string Words, Color Color)[] boasts = [("ONE OWNER!", Blue), ("RUNS GREAT!", Red), ("NO REFUNDS", DarkLeaf)];
        // Zip stops at the shorter list, so a fourth bay would get neither sign nor hubcaps until
        // boasts grows too.
        foreach ((Vector3 bay, (string words, Color color)) in Bays.Zip(boasts))
        {
            MeshBuilder mesh = scenery.Near(bay with { X = East });
            // This frame lasts until the end of the iteration and carries both sign and hubcaps.
            // The tilt below is disposed before the hubcaps are placed, so it turns the sign
            // alone.
            using var onFence = mesh.At(new(East - 0.16f, 0, bay.Z), new(0, 90, 0));
            using (mesh.At(new(-2.1f, 1.45f, 0), new(0, 0, bay.Z == 0 ? 5 : -4)))
            {
                mesh.Nameplate(default, words, color, new(2.2f, 0.64f));
            }

            mesh.Hubcap(new(2, 1.85f, 0)).Hubcap(new(2.6f, 1.5f, 0)).Hubcap(new(3.2f, 1.9f, 0));
        }
    }

    private static void Clutter(ChunkedScenery scenery)
    {
        scenery.Near(new Vector3(4, 0, -7))
            .TyreStack(new(4.1f, 0, -9.6f), 4, Chalk).TyreStack(new(3.3f, 0, -10.2f), 2).Barrel(new(4.2f, 0, -4.4f), Teal)
            .Barrel(new(4.1f, 0, -3.5f), Orange).Crate(new(4.1f, 0, -2.4f), 0.9f, 12);
        // The second crate starts at y = 1 because it rests on the crate of size 1 at the same
        // spot.
        scenery.Near(new Vector3(4, 0, 4))
            .TyreStack(new(4.2f, 0, 3), 3, Yellow).TyreStack(new(3.5f, 0, 3.7f), 1).FuelPump(new(4.1f, 0, 4.7f), 90)
            .Crate(new(4.1f, 0, 10.9f), 1, -8).Crate(new(4.1f, 1, 10.9f), 0.7f, 20).Barrel(new(4.3f, 0, 9.8f), Blue);
        // On the west side stand just cones and low tyre stacks, the stacks near z = -3.5 and 3.5,
        // halfway between bays.
        scenery.Near(new Vector3(-4, 0, 0))
            .TrafficCone(new(-3.2f, 0, 3)).TrafficCone(new(-3.9f, 0, -3.6f)).TrafficCone(new(-0.6f, 0, South + 1))
            .TyreStack(new(-4.9f, 0, -3.2f), 3, Red).TyreStack(new(-4.2f, 0, 3.6f), 2, Chalk);
        scenery.Near(new Vector3(-2, 0, 12))
            .Parasol(new(-2.5f, 0, 12.2f), Yellow).Bench(new(-2.3f, 0, 12.6f), seat: Teal).Balloons(new(-1.2f, 0, 13.4f), Festive)
            .Banner(new(-2.8f, 0, 17), Red);
    }

    private static void OverTheFence(ChunkedScenery scenery)
    {
        scenery.Near(new Vector3(8, 0, -8)).ScrapPile(new(8, 0, -9.2f), 3).Container(new(10.5f, 0, -4.5f), Blue)
            .Container(new(10.7f, 2.3f, -5), Orange);
        scenery.Near(new Vector3(12, 0, 2)).Crane(new(12, 0, 4)).ScrapPile(new(8, 0, 1.4f), 2).ScrapPile(new(7.6f, 0, 9), 3);
        scenery.Near(new Vector3(8, 0, 15)).Container(new(7.4f, 0, 15), Red);

        Vector3[] trees =
        [
            new(15, 0, -13), new(19, 0, -8.5f), new(22, 0, -2), new(24, 0, 7), new(16, 0, 11.5f), new(20, 0, 14), new(11.5f, 0, 19),
            new(-2, 0, 22), new(6.6f, 0, 22), new(10, 0, 25), new(-1, 0, 28), new(13, 0, 30), new(8.5f, 0, 36),
            new(1, 0, 38), new(15, 0, 38),
        ];
        foreach (Vector3 tree in trees)
        {
            // The size comes from the position, so moving a tree can also resize it.
            scenery.Near(tree).Tree(tree, 1.2f + 0.5f * Variation.Of(tree));
        }

        // Seven hills, at z from -34 to 32. The height of a hill is drawn from its finished
        // position, so a change to x can alter it as well.
        for (float z = -34; z < 40; z += 11)
        {
            Vector3 hill = new(75 + 20 * Variation.Of(new(0, 0, z)), -2, z);
            scenery.Near(hill).With(Color.Lerp(Leaf, Teal, 0.35f).Lighter(0.2f)).Ellipsoid(hill, new(12, 8 + 4 * Variation.Of(hill), 14));
        }

        scenery.Near(new Vector3(3, 0, 21)).Bush(new(1, 0, 21), 1.6f).Bush(new(3.4f, 0, 21.4f), 1.3f);
        scenery.Near(new Vector3(4, 0, 29)).House(new(4.6f, 0, 30));
    }
}
