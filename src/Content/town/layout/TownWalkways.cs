using Forecourt.Engine.Paths;
using static Forecourt.Content.Town.Layout.PlotLayout;
using static Forecourt.Content.Town.Layout.TownLayout;

namespace Forecourt.Content.Town.Layout;

/// <summary>Where guests may walk, and what they walk round.</summary>
public static class TownWalkways
{
    private const float CellSize = 0.4f;

    /// <summary>The strip that is kept for flowers before a showroom, and for hedges beside its rear wing.</summary>
    private const float Border = 0.9f;

    /// <summary>The grid, for a node at the scene's origin.</summary>
    public static WalkGrid Grid() => new(Block with { Centre = Block.Centre + Origin.XZ() }, CellSize);

    /// <summary>The pavements and lanes, in the town's coordinates.</summary>
    public static WalkShape Streets() => new()
    {
        Floors = [Block with { Size = Block.Size - Vector2.One }],
        Obstacles =
        [
            Park,
            PondGarden,
            Footprint.Around(BusShelter, 3.4f, 1.4f),
            Footprint.Around(IceCreamStall, 2.8f, 2.2f),
            .. StreetTrees.Select(tree => Footprint.Disc(tree, 0.8f)),
            .. StreetLamps.Select(lamp => Footprint.Disc(lamp, 0.25f)),
            .. Benches.Select(bench => Footprint.Around(bench, 2.8f, 0.7f)),
            .. FlowerBeds.Select(bed => new Footprint(bed.XZ(), FlowerBedSize)),
            .. MetroExits.SelectMany(MetroWalls),
            .. ConstData.CarTypes.SelectMany(type => Walls(), (type, wall) => wall with { Centre = wall.Centre + Gate(type).XZ() }),
        ],
    };

    /// <summary>
    /// What stands in a showroom, in its plot's coordinates. Room is kept for things not yet bought, so none lands on a guest.
    /// </summary>
    public static WalkShape Showroom() => new()
    {
        Obstacles =
        [
            Footprint.Around(CoinMachine, 1.3f, 1),
            Footprint.Around(WelcomeTable, 2.6f, 1.3f),
            .. Counters.Select(counter => Footprint.Around(counter, 2.9f, 1.1f)),
            .. Enumerable.Range(0, Slots).Select(slot => Footprint.Disc(Podium(slot), PodiumRadius)),
            .. Enumerable.Range(0, Slots).SelectMany(_ => Enum.GetValues<FurnitureKind>(), (slot, kind) => FurnitureFootprint(kind, slot)),
        ],
    };

    private static IEnumerable<Footprint> Walls() =>
    [
        Footprint.Between(-HalfWidth, Offices, HalfWidth, Depth),
        .. new[] { -1, 1 }.SelectMany(side => new[]
        {
            Footprint.Between(side * (HalfWidth - Wall), 0, side * (HalfWidth + 0.2f), Depth),
            Footprint.Between(side * HalfWidth, RearWing, side * (HalfWidth + Border), Offices),
            Footprint.Between(side * GateHalfWidth, -Border, side * HalfWidth, Wall + 0.3f),
        }),
    ];

    private static IEnumerable<Footprint> MetroWalls(Vector3 exit) =>
    [
        Footprint.Around(exit + new Vector3(-1.1f, 0, -0.4f), 0.2f, 3.2f),
        Footprint.Around(exit + new Vector3(1.1f, 0, -0.4f), 0.2f, 3.2f),
        Footprint.Around(exit + new Vector3(0, 0, 1.1f), 2.4f, 0.2f),
    ];
}
