/*
 * Assembles the repair room as a node tree out of five merged parts, one floor and four walls.
 * Build is the way in: it takes each RoomPart from a lazy field, turns it into nodes and sets the
 * walls around the origin. The parts are modelled on the first call and kept, and each keeps its
 * built meshes, so a later call makes new nodes around the same geometry. Floor pieces are placed
 * in room coordinates, while wall pieces use their wall's own frame, in which negative z reaches
 * into the room.
 */
using Forecourt.Content.Scenery;
using Forecourt.Engine.Modelling;
using Forecourt.Game.AcquisitionRepair.Repair;
using static Forecourt.Content.Workshop.Room.Fittings;
using static Forecourt.Content.Workshop.Room.Furniture;
using static Forecourt.Content.Workshop.WorkshopSurfaces;

namespace Forecourt.Content.Workshop.Room;

/// <summary>The workshop around a car that stands at its origin: a tiled floor, a marked bay and four furnished walls.</summary>
public static class WorkshopRoom
{
    /// <summary>
    /// Serves twice: as the distance of the side walls from the middle, and as half the length of
    /// the two end walls. HalfLength does the same the other way round, which keeps the corners
    /// closed.
    /// </summary>
    private const float HalfWidth = 5.4f;
    private const float HalfLength = 6.4f;
    private const float WallHeight = 9;
    private const float Tile = 1.2f;
    /// <summary>
    /// Counts tiles to each side of the middle, so the floor is 22 by 22 tiles and runs from -13.2
    /// to 13.2, well past the walls at 5.4 and 6.4.
    /// </summary>
    private const int TilesFromMiddle = 11;

    private static readonly Vector2 Bay = new(4, 6.6f);
    /// <summary>
    /// A footprint sizes only the shadow, not the piece. Stand turns this 1.1 by 0.6 into a shadow
    /// of 1.725 by 1.1.
    /// </summary>
    private static readonly Vector2 Chest = new(1.1f, 0.6f);
    private static readonly Vector2 Rack = new(2.1f, 0.6f);
    private static readonly Vector2 Round = new(0.7f);

    private static readonly Lazy<RoomPart> floor = new(Floor);
    /// <summary>
    /// The order matters: Build turns each wall by its index times 90 degrees and picks its
    /// distance by odd or even. Walls made with HalfWidth must therefore stay at even places and
    /// those made with HalfLength at odd ones.
    /// </summary>
    private static readonly Lazy<RoomPart[]> walls = new(() => [DoorWall(), TyreWall(), BenchWall(), PaintWall()]);

    public static Node Build()
    {
        Node room = new Node("Workshop").With(floor.Value.ToNode("Floor"));
        for (int side = 0; side < walls.Value.Length; side++)
        {
            Node wall = room.AddChild($"Wall{side}", euler: new(0, side * 90, 0));
            // Forward already includes the yaw given above, so each wall moves straight out from
            // the middle along its own axis.
            wall.LocalPosition = wall.Forward * (side % 2 == 0 ? HalfLength : HalfWidth);
            // The furnishings are a child of the wall node, so the component sits outside the
            // branch that it is handed as shown.
            wall.Add(new CutawayWall { shown = wall.AddChild(walls.Value[side].ToNode("Furnished")) });
        }

        return room;
    }

    private static RoomPart Floor()
    {
        var part = new RoomPart();
        MeshBuilder m = part.Solid;
        for (int x = -TilesFromMiddle; x < TilesFromMiddle; x++)
        {
            for (int z = -TilesFromMiddle; z < TilesFromMiddle; z++)
            {
                // In C# the remainder of a negative odd number is -1, so the test against 0 keeps
                // the chequer regular across the middle; a test against 1 would not.
                m.With(new Surface(Color.Hex((x + z) % 2 == 0 ? 0xC3CBD9u : 0xB0BACCu), Gloss: 0.3f))
                    .Floor(new((x + 0.5f) * Tile, -0.012f, (z + 0.5f) * Tile), new(Tile));
            }
        }

        MarkBay(m);
        // These pieces stand clear of the bay, whose border ends at 2.22 in x and 3.52 in z.
        return part
            .Stand(-3.3f, -3.9f, Chest, m => ToolChest(m, Red, 4), yaw: -125)
            .Stand(3.2f, -3.8f, Round, m => m.TyreStack(default, 3, sides: 14))
            .Stand(2.9f, -1.9f, new(0.4f, 0.9f), Jack, yaw: 150)
            .Stand(3.1f, 3.9f, new(0.5f), Bucket, yaw: 60)
            .Stand(-3.9f, 1.1f, new(0.4f), m => m.TrafficCone(default, 12))
            .Stand(-4.1f, 1.8f, new(0.4f), m => m.TrafficCone(default, 12), yaw: 25);
    }

    /// <summary>
    /// Flat layers are kept a few thousandths apart in height so that none shares a plane with
    /// another: tiles at -0.012, border at -0.007, stripes at -0.003, bay at -0.002, strips at
    /// 0.002, slats at 0.006 and the shadows of furniture at 0.012. A new marking needs a free
    /// height between its neighbours.
    /// </summary>
    private static void MarkBay(MeshBuilder m)
    {
        const float Border = 0.22f, Stripe = 0.4f;
        m.With(new Surface(Yellow.Color)).Prism(Outlines.Rectangle(Vector2.Zero, Bay + new Vector2(2 * Border), 0.3f), -0.02f, -0.007f);
        m.With(new Surface(Color.Hex(0x66749A), Gloss: 0.35f)).Prism(Outlines.Rectangle(Vector2.Zero, Bay, 0.12f), -0.02f, -0.002f);
        foreach ((float yaw, float reach, float length) in new[]
            { (0, Bay.Y, Bay.X), (90, Bay.X, Bay.Y), (180, Bay.Y, Bay.X), (270f, Bay.X, Bay.Y) })
        {
            // Each pass turns the frame so that one edge of the bay lies ahead; reach is the bay's
            // size towards that edge and length its size along it.
            using (m.At(Vector3.Zero, new(0, yaw, 0)))
            {
                float near = reach / 2, far = near + Border;
                // Starting one Border in puts the first stripe's near corner exactly on the bay's
                // corner, since the quad leans back by that much. On a 4 long edge x runs from
                // -1.78 to 1.42, which gives nine stripes.
                for (float x = Border - length / 2; x < length / 2 - Stripe; x += Stripe)
                {
                    m.With(new Surface(Navy.Color)).Quad(
                        new(x - Border, -0.003f, near), new(x, -0.003f, far), new(x + Stripe / 2, -0.003f, far), new(x, -0.003f, near));
                }
            }
        }

        m.Mirrored(() =>
        {
            m.With(new Surface(Color.Hex(0x8793B5))).Floor(new(1.7f, 0.002f, 0), new(0.26f, 5.4f));
            // The limit lies a little past the last slat at 2.6, so rounding in the repeated
            // addition cannot drop it. Each strip gets 41 slats.
            for (float z = -2.6f; z < 2.65f; z += 0.13f)
            {
                m.With(new Surface(Color.Hex(0x3F4869))).Floor(new(1.7f, 0.006f, z), new(0.18f, 0.06f));
            }
        });
    }

    /// <summary>
    /// Makes the bare wall in the plane z = 0, centred on x = 0, as bands of colour that meet edge
    /// to edge. The caller hangs and stands its furniture on the part returned.
    /// </summary>
    private static RoomPart Wall(float halfLength)
    {
        var part = new RoomPart();
        foreach ((float bottom, float top, uint color) in new (float, float, uint)[]
            { (0, 0.2f, 0x33406B), (0.2f, 1.35f, 0x3FB0C0), (1.35f, 1.5f, 0xFFC93C), (1.5f, WallHeight, 0xF3ECE4) })
        {
            part.Solid.With(new Surface(Color.Hex(color), Gloss: 0.1f, Glow: 0.25f))
                .Quad(new(-halfLength, bottom, 0), new(-halfLength, top, 0), new(halfLength, top, 0), new(halfLength, bottom, 0));
        }

        // A post is centred on each end of the wall. Neighbouring walls put theirs on the same
        // corner, so the corner keeps its post when only one of the two is shown.
        part.Solid.With(Navy).Mirrored(() => part.Solid.Box(new(halfLength, WallHeight / 2, 0), new(0.5f, WallHeight, 0.5f)));
        // The pipe's radius of 0.2 is less than its 0.25 offset, so it clears the wall by 0.05;
        // the red one below clears it by 0.03.
        part.Solid.With(Steel).Cylinder(new(-halfLength, 4.7f, -0.25f), new(halfLength, 4.7f, -0.25f), 0.2f, 10);
        part.Solid.With(Red).Cylinder(new(-halfLength, 4.3f, -0.08f), new(halfLength, 4.3f, -0.08f), 0.05f, 6);
        return part;
    }

    private static RoomPart DoorWall() => Wall(HalfWidth)
        .Hang(0, 0, RollerDoor)
        .Hang(-2.9f, 1.1f, Extinguisher)
        .Hang(3.8f, 2.9f, WallClock)
        .Hang(-4, 2.4f, m => Poster(m, Pink))
        .Stand(3.8f, -0.3f, new(1.6f, 0.5f), Locker)
        .Stand(-4.1f, -0.6f, Round, m => m.TyreStack(default, 4, sides: 14));

    /// <summary>
    /// The racks stand 2.3 apart and are 2.1 wide by their footprint, which leaves a gap of 0.2
    /// between them.
    /// </summary>
    private static RoomPart TyreWall() => Wall(HalfLength)
        .Hang(0, 3, m => Sign(m, "TYRES", Blue))
        .Hang(-4, 3, Window)
        .Hang(4, 3, Window)
        .Hang(3.2f, 1.6f, m => HoseReel(m, Yellow))
        .Stand(-1.15f, -0.45f, Rack, TyreRack)
        .Stand(1.15f, -0.45f, Rack, TyreRack)
        .Stand(4.5f, -0.6f, new(1.3f, 0.6f), Compressor)
        .Stand(-3.6f, -0.45f, Chest, m => ToolChest(m, Yellow, 6));

    private static RoomPart BenchWall() => Wall(HalfWidth)
        .Hang(0, 3.3f, m => Sign(m, "FORECOURT", Pink))
        .Hang(0, 1.8f, ToolBoard)
        .Hang(-2.6f, 2.4f, m => Poster(m, Orange))
        .Stand(0, -0.45f, new(3.2f, 0.85f), Workbench)
        .Stand(-2.5f, -0.4f, Chest, m => ToolChest(m, Red, 7))
        .Stand(3.2f, -0.35f, Rack, m => Shelving(m, 0))
        .Stand(-3.8f, -0.5f, Round, m => m.Barrel(default, Blue.Color, 14))
        .Stand(-4.5f, -0.9f, Round, m => m.Barrel(default, Green.Color, 14));

    private static RoomPart PaintWall() => Wall(HalfLength)
        .Hang(0, 3.35f, m => Sign(m, "PAINT", Orange))
        .Hang(-4, 3, Window)
        .Hang(4, 3, Window)
        .Hang(3.1f, 1.6f, m => HoseReel(m, Green))
        .Stand(-1.15f, -0.35f, Rack, m => Shelving(m, 3))
        .Stand(1.15f, -0.35f, Rack, m => Shelving(m, 4))
        .Stand(4.4f, -0.5f, Round, m => m.Barrel(default, Red.Color, 14))
        .Stand(5.15f, -0.6f, Round, m => m.Barrel(default, Yellow.Color, 14))
        .Stand(-3.5f, -0.45f, Chest, m => ToolChest(m, Blue, 5));
}
