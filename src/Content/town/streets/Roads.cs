/*
 * Lays the town's flat ground into the chunked builder it is given: asphalt, painted marks,
 * crossings, kerbs, slabs and lawns. Lay is the entry and runs through the roads first, then the
 * blocks, then the bus stop. Flat layers share almost the same height, so each is set a centimetre
 * or two apart to decide which one shows. A Footprint is seen from above, so its Y is the world's
 * z. Seaside and Traffic place their own things by the public lines and blocks.
 */
using Forecourt.Content.Scenery;
using Forecourt.Engine.Modelling;
using Forecourt.Engine.Paths;
using static Forecourt.Content.Scenery.SceneryColors;
using static Forecourt.Content.Town.Layout.TownLayout;

namespace Forecourt.Content.Town.Streets;

/// <summary>The four roads with their markings, and the kerbed blocks between them.</summary>
internal static class Roads
{
    /// <summary>
    /// Width of the paved rim round the outer blocks; Lay shrinks each block by it to get the lawn
    /// inside.
    /// </summary>
    public const float PavementWidth = 3;

    /// <summary>
    /// The z of the road's centre line, half a road's width outside the block.
    /// </summary>
    public static readonly float CoastRoad = Block.Min.Y - RoadWidth / 2;
    public static readonly float BackRoad = Block.Max.Y + RoadWidth / 2;
    public static readonly Footprint Seafront =
        Footprint.Between(Visible.Min.X, Block.Min.Y - RoadWidth - 3.6f, Visible.Max.X, Block.Min.Y - RoadWidth);
    public static readonly Footprint WestBlock = Footprint.Between(Visible.Min.X, Block.Min.Y, Block.Min.X - RoadWidth, Block.Max.Y);
    public static readonly Footprint EastBlock = Footprint.Between(Block.Max.X + RoadWidth, Block.Min.Y, Visible.Max.X, Block.Max.Y);
    public static readonly Footprint NorthBlock = Footprint.Between(Visible.Min.X, Block.Max.Y + RoadWidth, Visible.Max.X, Visible.Max.Y);

    private const float KerbWidth = 0.45f;
    private const float PaintLevel = RoadLevel + 0.02f;

    private static readonly Color Brick = Color.Hex(0xF7C29E);

    public static void Lay(ChunkedScenery ground)
    {
        foreach (float z in (float[])[CoastRoad, BackRoad])
        {
            Road(ground, new(Visible.Min.X, 0, z), new(Visible.Max.X, 0, z), RoadLevel);
        }

        foreach (float x in (float[])[Block.Min.X - RoadWidth / 2, Block.Max.X + RoadWidth / 2])
        {
            // The asphalt of the main roads reaches 1 past the block's edge, where these streets
            // begin. Lying 0.01 lower keeps the two surfaces from flickering through each other on
            // that overlap.
            Road(ground, new(x, 0, Block.Min.Y), new(x, 0, Block.Max.Y), RoadLevel - 0.01f);
            Crossing(ground, new(x, 0, Block.Min.Y + 2.4f), yaw: 90);
            Crossing(ground, new(x, 0, BackRow - 3), yaw: 90);
        }

        foreach (CAR_TYPE showroom in ConstData.CarTypes)
        {
            // The gate gives only the x of the crossing. Its z is moved to the centre line of the
            // road on the gate's side: the back road when z is above 0, otherwise the coast road.
            Crossing(ground, Gate(showroom) with { Z = Gate(showroom).Z > 0 ? BackRoad : CoastRoad }, yaw: 0);
        }

        Pave(ground, Block, [Park, PondGarden, .. ConstData.CarTypes.Select(Plot)]);
        Pave(ground, Seafront, []);
        foreach (Footprint block in (Footprint[])[WestBlock, EastBlock, NorthBlock])
        {
            Pave(ground, block, [block.Grown(-PavementWidth)]);
        }

        MarkBusStop(ground.Near(BusStop));
    }

    private static void Road(ChunkedScenery ground, Vector3 from, Vector3 to, float level)
    {
        Vector3 along = Vector3.Normalize(to - from);
        // Swapping x and z gives the sideways direction only for a road along one axis, and low
        // stays below high only if it runs toward +x or +z. The extra 1 carries the asphalt under
        // the kerbs.
        Vector2 across = new Vector2(along.Z, along.X) * (RoadWidth / 2 + 1);
        Vector2 low = from.XZ() - across, high = to.XZ() + across;
        foreach (var (stretch, _) in Footprint.Between(low.X, low.Y, high.X, high.Y).Tiles(new Vector2(16)))
        {
            ground.Near(stretch.Centre).With(Asphalt).Flat(stretch, level);
        }

        foreach (Vector3 dash in YardProps.Along(from + along * 6, to - along * 6, 3.6f))
        {
            ground.Near(dash).With(Yellow.Lighter(0.35f)).Floor(dash with { Y = PaintLevel }, along.XZ() * 1.6f + new Vector2(0.2f));
        }

        foreach (Vector3 cover in YardProps.Along(from + along * 9, to - along * 9, 17))
        {
            // Shifts the cover 2.1 off the centre line: toward -z on a road along x, toward -x on
            // one along z.
            Vector3 at = cover + new Vector3(-along.Z, PaintLevel, -along.X) * new Vector3(2.1f, 1, 2.1f);
            ground.Near(at).With(Asphalt.Darker(0.18f)).Disc(at, Vector3.UnitY, 0.5f, 12);
            ground.Near(at).With(Asphalt.Lighter(0.14f)).Ring(at + Vector3.UnitY * 0.01f, 0.38f, 0.08f, 12);
        }
    }

    private static void Crossing(ChunkedScenery ground, Vector3 at, float yaw)
    {
        MeshBuilder mesh = ground.Near(at);
        using var placed = mesh.At(at with { Y = PaintLevel + 0.02f }, new Vector3(0, yaw, 0));
        // Hides any centre-line dash under the crossing: it lies 0.01 above the dashes and 0.01
        // below the stripes.
        mesh.With(Asphalt).Floor(new(0, -0.01f, 0), new(5, 0.5f));
        for (var stripe = -3; stripe <= 3; stripe++)
        {
            mesh.With(Chalk).Floor(new(0, 0, stripe * 1.08f), new(3.6f, 0.58f));
        }
    }

    private static void Pave(ChunkedScenery ground, Footprint block, Footprint[] lawns)
    {
        const float cornerRadius = 1.2f;
        Footprint paved = block.Grown(-KerbWidth);
        MeshBuilder kerb = ground.Near(block.Centre).With(Chalk.Darker(0.03f));
        // The outline is drawn upright, and the quarter turn about x lays it flat. The inner
        // outline is cut out as a hole, which leaves a ring as wide as the kerb.
        using (kerb.At(new Vector3(0, RoadLevel / 2, 0), new Vector3(90, 0, 0)))
        {
            kerb.Extrude((block with { CornerRadius = cornerRadius }).Outline(), -RoadLevel, 0.06f, [paved.Outline()]);
        }

        foreach (var (slab, _) in paved.Tiles(new Vector2(1.7f)))
        {
            Vector3 middle = new(slab.Centre.X, 0, slab.Centre.Y);
            // A slab goes only when its middle is more than 1 inside a lawn. Its half side is
            // about 0.85, so along a straight edge no gap opens between paving and grass.
            if (!lawns.Any(lawn => lawn.DistanceTo(middle) < -1))
            {
                Color color = block == Block && MathF.Abs(middle.Z - Promenade) < 1.7f ? Brick : Paving;
                ground.Near(middle).Slab(slab, PavingLevel, color.Darker(Variation.Of(middle) * 0.03f));
            }
        }

        foreach (var (stripe, _) in lawns.SelectMany(lawn => lawn.Tiles(new Vector2(10, 2.2f))))
        {
            // Flooring before the cast keeps the stripes alternating across z = 0: a centre at 1.1
            // gives 0 and one at -1.1 gives -1, while a bare cast would make both 0.
            bool isMown = (int)MathF.Floor(stripe.Centre.Y / stripe.Size.Y) % 2 == 0;
            ground.Near(stripe.Centre).With(isMown ? Grass : Grass.Darker(0.045f)).Flat(stripe, LawnLevel);
        }
    }

    private static void MarkBusStop(MeshBuilder mesh)
    {
        using var placed = mesh.At(BusStop with { Y = PaintLevel });
        mesh.With(Yellow).Floor(new(0, 0, -1.45f), new(10, 0.16f)).Floor(new(-5, 0, 0.1f), new(0.16f, 3.2f))
            .Floor(new(5, 0, 0.1f), new(0.16f, 3.2f));
        // Adds to the placement above, so the letters lie flat at the bus stop. The two are undone
        // in reverse order when the method ends.
        using var lying = mesh.At(default, new Vector3(90, 0, 0));
        mesh.Letters(new(0, 0.15f, 0), "BUS", new(5, 1.7f));
    }
}
