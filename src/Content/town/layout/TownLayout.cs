using Forecourt.Engine.Paths;

namespace Forecourt.Content.Town.Layout;

/// <summary>
/// The plan of the town. Scenery, the walk grid, the bus route and the guests' and the camera's points are all derived from it.
/// Its coordinates start at the truck showroom's gate, with x east and z inland; <see cref="ToWorld"/> moves them into the scene.
/// <code>
///                 back road
///        park  |  sedan  |  sports  |  pond
///                 promenade
///   stop |  truck  |   SUV   |  racing  |
///                 coast road
///                 beach, sea
/// </code>
/// </summary>
public static class TownLayout
{
    /// <summary>
    /// People walk at height 0, which is that of the showrooms' floors. Paving lies just under them, and roads a kerb lower.
    /// </summary>
    public const float PavingLevel = -0.05f;

    public const float LawnLevel = -0.03f;
    public const float RoadLevel = -0.22f;
    public const float RoadWidth = 8;
    public const float PlotPitch = 25;
    public const float BackRow = 41;

    /// <summary>The middle of the walk between the two rows of showrooms.</summary>
    public const float Promenade = BackRow - 3.6f;

    /// <summary>The paved block between the four roads, which holds the showrooms.</summary>
    public static readonly Footprint Block = Footprint.Between(-16, -4.5f, 66, BackRow + PlotLayout.Depth + 3.5f);

    /// <summary>The ground that the camera can come to see.</summary>
    public static readonly Footprint Visible = Footprint.Between(-48, -60, 98, 124);

    public static readonly Footprint Park = Footprint.Between(-12.5f, BackRow, -2.5f, BackRow + PlotLayout.Depth);
    public static readonly Footprint PondGarden = Footprint.Between(52.5f, BackRow, 62.5f, BackRow + PlotLayout.Depth);

    /// <summary>The underground's roofed stairs, through which guests come and go. Each opens to the south.</summary>
    public static readonly Vector3[] MetroExits = [new(-13.6f, 0, 11), new(12.5f, 0, 9), new(25, 0, BackRow + 5)];

    /// <summary>The bus stops across the mouth of the west lane, so that its queue of passengers stands on paving.</summary>
    public static readonly Vector3 BusStop = new(-11, RoadLevel, Block.Min.Y - RoadWidth / 4);

    public static readonly Vector3 FirstGuest = new(-3, 0, -2);

    public static readonly Vector3 BusShelter = new(-13.9f, 0, -1.2f);
    public static readonly Vector3 IceCreamStall = new(28.4f, 0, Promenade);

    public static readonly Vector3[] StreetTrees =
    [
        .. Grid([-14.2f, 37.5f, 64], [5, 19, 26]),
        .. Grid([12.5f], [17, 24, 31]),
        .. Grid([0, 25, 50], [BackRow + 13, BackRow + 21, BackRow + 29]),
        .. Grid([37.5f, 64], [12]),
        new(37.5f, 0, 33),
    ];

    public static readonly Vector3[] PromenadeLamps = [.. Grid([-6, 6.25f, 18.75f, 31.25f, 43.75f, 56], [Promenade - 1.8f])];

    public static readonly Vector3[] StreetLamps =
    [
        .. Grid([-7.5f, 7.5f, 17.5f, 32.5f, 42.5f, 57.5f], [Block.Min.Y + 0.8f, Block.Max.Y - 0.8f]),
        .. PromenadeLamps,
    ];

    public static readonly Vector2 FlowerBedSize = new(2.6f, 1.2f);
    public static readonly Vector3[] FlowerBeds = [.. Grid([-12, 0, 25, 50, 62], [Promenade]), .. Grid([-14, 64], [31.5f])];

    /// <summary>Public benches, which face south.</summary>
    public static readonly Vector3[] Benches = [.. Grid([12.5f, 37.5f, 62.5f], [1]), .. Grid([-9, 0, 50, 59], [BackRow - 0.8f])];

    /// <summary>Where the plan's origin lies in the scene: a new game's camera looks at the middle of the first showroom.</summary>
    public static readonly Vector3 Origin = TownView.GroundSeenFrom(TownView.StartPosition) - new Vector3(0, 0, 10.5f);

    private static readonly Vector3[] Gates =
    [
        new(0, 0, 0),
        new(PlotPitch / 2, 0, BackRow),
        new(PlotPitch, 0, 0),
        new(PlotPitch * 1.5f, 0, BackRow),
        new(PlotPitch * 2, 0, 0),
    ];

    /// <summary>The middle of a plot's front edge, from which <see cref="PlotLayout"/> measures.</summary>
    public static Vector3 Gate(CAR_TYPE showroom) => Gates[(int)showroom];

    public static Footprint Plot(CAR_TYPE showroom) =>
        Footprint.Around(Gate(showroom) + new Vector3(0, 0, PlotLayout.Depth / 2), PlotLayout.HalfWidth * 2, PlotLayout.Depth);

    public static Vector3 ToWorld(Vector3 inTown) => Origin + inTown;

    public static Vector3 ToWorld(CAR_TYPE showroom, Vector3 inPlot) => ToWorld(Gate(showroom) + inPlot);

    private static IEnumerable<Vector3> Grid(float[] xs, float[] zs) => xs.SelectMany(_ => zs, (x, z) => new Vector3(x, 0, z));
}
