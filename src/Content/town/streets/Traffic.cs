/*
 * Builds the town's ordinary cars in two ways: Park merges standing ones into the scenery's
 * chunks, and Moving returns three lanes of separate nodes for TrafficLane to work on. Runabout
 * draws the car for both, and its number settles paint and body. Shadowed adds a dark patch
 * beneath the moving ones.
 */
using Forecourt.Content.Scenery;
using Forecourt.Engine.Modelling;
using Forecourt.Engine.Paths;
using Forecourt.Game.Showroom.World;
using static Forecourt.Content.Scenery.SceneryColors;
using static Forecourt.Content.Town.Layout.TownLayout;

namespace Forecourt.Content.Town.Streets;

/// <summary>The townspeople's own cars: plainer and paler than those on show. The coast road's inner lane is left to the bus.</summary>
internal static class Traffic
{
    private const float FromCentreLine = 2.1f;
    private const int CarsPerLane = 4;

    private static readonly Color[] Paints =
        [.. new uint[] { 0xFFD65C, 0x8FD8E8, 0xFF9E9E, 0xF4F0F7, 0x9EE0A8, 0xB9A6F2 }.Select(rgb => Color.Hex(rgb))];

    /// <summary>The lanes, in the town's coordinates.</summary>
    public static Node Moving() => new Node("Traffic").With(
        Lane(new(Visible.Min.X, RoadLevel, Roads.CoastRoad - FromCentreLine), yaw: 90, speed: 6, firstCar: 0),
        Lane(new(Visible.Min.X, RoadLevel, Roads.BackRoad - FromCentreLine), yaw: 90, speed: 5.5f, firstCar: 2),
        Lane(new(Visible.Max.X, RoadLevel, Roads.BackRoad + FromCentreLine), yaw: -90, speed: 6.5f, firstCar: 4));

    /// <summary>Cars at the far kerb of both side streets.</summary>
    public static void Park(ChunkedScenery things)
    {
        var number = 0;
        foreach (float x in (float[])[Roads.WestBlock.Max.X + 1.3f, Roads.EastBlock.Min.X - 1.3f])
        {
            foreach (float z in (float[])[7, 12, 24, 47, 59, 64])
            {
                Vector3 at = new(x, RoadLevel, z);
                // Cars on the side of negative x are turned to face -z, the others +z. The
                // placement lasts for one pass of the loop.
                using var placed = things.Near(at).At(at, new Vector3(0, x < 0 ? 180 : 0, 0));
                // Near is asked again for the same point, to reach the builder that was just
                // placed.
                Runabout(things.Near(at), number++);
            }
        }
    }

    private static Node Lane(Vector3 start, float yaw, float speed, int firstCar)
    {
        // The node is turned, not the cars, so every lane can set out its cars along its own +z.
        var lane = new Node("Lane") { LocalPosition = start, LocalEuler = new Vector3(0, yaw, 0) };
        for (var i = 0; i < CarsPerLane; i++)
        {
            // Odd cars are pushed on by 0.3 of a gap, so that the spacing looks uneven. The four
            // stand at 0.05, 1.35, 2.05 and 3.35 quarters of the lane, all within its length.
            Vector3 along = Vector3.UnitZ * Visible.Size.X * (i + i % 2 * 0.3f + 0.05f) / CarsPerLane;
            // The remainder keeps numbers from 0 to 5, so the lanes share at most six different
            // models. The lane starting at 4 gets 4, 5, 0 and 1.
            lane.AddModel("Runabout", (firstCar + i) % Paints.Length, Shadowed, along).Shadowless();
        }

        return lane.Add(new TrafficLane { length = Visible.Size.X, speed = speed }).Node;
    }

    /// <summary>It drives on asphalt only, so a darker patch of that is all the shadow it needs.</summary>
    private static Mesh Shadowed(int number)
    {
        // Larger than the body of 1.7 by 3.4, so a rim of 0.25 shows at the sides and 0.2 at the
        // ends.
        var shadow = new Footprint(default, new Vector2(2.2f, 3.8f), CornerRadius: 0.7f);
        return Runabout(new MeshBuilder().With(Asphalt.Darker(0.32f)).Flat(shadow, 0.06f), number).Build();
    }

    /// <summary>A small car, or for every third number a van, pointing along +z.</summary>
    private static MeshBuilder Runabout(MeshBuilder mesh, int number)
    {
        var paint = new Surface(Paints[number % Paints.Length], Gloss: 0.3f);
        (float cabin, float middle, float roof) = number % 3 == 1 ? (2.5f, -0.35f, 1.75f) : (1.8f, -0.25f, 1.5f);
        mesh.With(paint).RoundedBox(new(0, 0.62f, 0), new(1.7f, 0.74f, 3.4f), 0.3f, 2)
            .RoundedBox(new(0, roof, middle), new(1.42f, 0.16f, cabin - 0.12f), 0.08f);
        // A post in body paint, 0.02 wider than the glass on each side, so it shows as a pillar
        // between the windows.
        mesh.Box(new(0, roof / 2 + 0.4f, middle), new(1.5f, roof - 0.9f, 0.16f));
        mesh.With(Color.Hex(0x3F6C9E)).RoundedBox(new(0, roof / 2 + 0.35f, middle), new(1.46f, roof - 0.7f, cabin), 0.16f);
        // Lamps and wheels are given for +x only, and the mirroring supplies the other side.
        return mesh.Mirrored(() =>
        {
            mesh.With(LampLight).Box(new(0.5f, 0.7f, 1.66f), new(0.34f, 0.2f, 0.1f))
                .With(Red).Box(new(0.52f, 0.7f, -1.66f), new(0.3f, 0.16f, 0.1f));
            foreach (var z in (ReadOnlySpan<float>)[-1.05f, 1.05f])
            {
                mesh.With(Rubber).Cylinder(new(0.55f, 0.38f, z), new(0.9f, 0.38f, z), 0.38f, 10)
                    .With(Chalk).Disc(new(0.91f, 0.38f, z), Vector3.UnitX, 0.19f, 8);
            }
        });
    }
}
