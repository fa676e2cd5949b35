using Forecourt.Engine.Paths;

namespace Forecourt.Content.Town.Layout;

/// <summary>
/// The plan that every showroom shares, measured from the middle of its gate: a lobby, then three rows of two bays with an aisle
/// between them, then the offices. The first two rows are there from the start; the rear wing comes with level 3.
/// </summary>
public static class PlotLayout
{
    public const int Slots = 6;
    public const int FrontSlots = 4;
    public const int Hosts = 3;

    public const float HalfWidth = 9.5f;
    public const float Wall = 0.36f;
    public const float GateHalfWidth = 2.3f;
    public const float AisleHalfWidth = 1.2f;
    public const float LobbyDepth = 5.5f;
    public const float BayDepth = 8;
    public const float RearWing = LobbyDepth + 2 * BayDepth + 0.5f;
    public const float Offices = RearWing + BayDepth + 1.4f;
    public const float Depth = Offices + 3.1f;
    public const float PodiumRadius = 2.65f;
    public const float PodiumHeight = 0.22f;
    public const float SeatHeight = 0.45f;

    public static readonly Vector3 Entrance = new(0, 0, 2.8f);
    public static readonly Vector3 CoinMachine = new(6.4f, 0, 1.5f);
    public static readonly Vector3 WelcomeTable = new(-7, 0, 1.7f);
    public static readonly Vector3[] Counters =
        [new(-7.2f, 0, 4.3f), new(7.2f, 0, 4.3f), new(-5.6f, 0, Offices - 0.7f), new(5.6f, 0, Offices - 0.7f)];

    /// <summary>-1 for a slot to the left of the aisle, 1 for one to the right.</summary>
    public static int Side(int slot) => slot % 2 * 2 - 1;

    /// <summary>The showroom level that opens a slot.</summary>
    public static int OpeningLevel(int slot) => slot < FrontSlots ? slot / 2 + 1 : slot - 1;

    public static Vector3 Podium(int slot) => InBay(slot, 5.3f, 4.6f);

    /// <summary>Cars are angled towards the aisle, which shows the camera their front and one side.</summary>
    public static float CarYaw(int slot) => TownView.Yaw + 180 + Side(slot) * 38;

    public static Vector3 FurniturePlace(FurnitureKind kind, int slot) => kind switch
    {
        FurnitureKind.PosterStand => InBay(slot, 2.2f, 7.5f),
        FurnitureKind.Palm => InBay(slot, 8.6f, 3.5f),
        FurnitureKind.Bench => InBay(slot, 8.25f, 1.35f),
        FurnitureKind.Spotlight => InBay(slot, 8.6f, 5.6f),
        FurnitureKind.InfoScreen => InBay(slot, 2.05f, 6),
        FurnitureKind.DrinksMachine => InBay(slot, 8.4f, 7.35f),
        _ => InBay(slot, 2.1f, 2.3f),
    };

    /// <summary>Furniture is modelled facing -z. Benches are angled towards the aisle, and spotlights towards their car.</summary>
    public static float FurnitureYaw(FurnitureKind kind, int slot) => kind switch
    {
        FurnitureKind.Bench => TownView.Yaw + Side(slot) * 40,
        FurnitureKind.Spotlight => Side(slot) * 72,
        _ => 0,
    };

    public static Footprint FurnitureFootprint(FurnitureKind kind, int slot) => kind switch
    {
        FurnitureKind.DrinksMachine or FurnitureKind.PosterStand => Footprint.Around(FurniturePlace(kind, slot), 1.15f, 0.8f),
        _ => Footprint.Disc(FurniturePlace(kind, slot), 0.42f),
    };

    /// <summary>Where guests stand to look at a slot's car.</summary>
    public static Vector3[] StandingPoints(int slot) =>
        [InBay(slot, 5.1f, 1.15f), InBay(slot, 3.6f, 1.35f), InBay(slot, 6.6f, 1.4f), InBay(slot, 1.8f, 3.6f), InBay(slot, 1.7f, 4.7f)];

    /// <summary>
    /// The points among which a host strolls in straight lines: the first two keep to their side of the lobby, the third to the aisle,
    /// with four more points in the rear wing.
    /// </summary>
    public static Vector3[] HostPoints(int host) => host switch
    {
        0 => [new(-3.2f, 0, 4.6f), new(-4.6f, 0, 2.6f), new(-3.1f, 0, 1.9f), new(-4.8f, 0, 4.8f)],
        1 => [new(3.1f, 0, 4.7f), new(4.9f, 0, 3.3f), new(2.9f, 0, 3.1f), new(4.8f, 0, 4.9f)],
        _ => [.. Enumerable.Range(0, 8).Select(i => new Vector3(Side(i) * 0.6f, 0, i < 4 ? 9 + i * 2.6f : RearWing - 7 + i * 2))],
    };

    /// <summary>A point of a bay by its distance from the middle of the aisle and from the bay's front edge.</summary>
    public static Vector3 InBay(int slot, float fromAisle, float fromFront) =>
        new(Side(slot) * fromAisle, 0, (slot < FrontSlots ? LobbyDepth + slot / 2 * BayDepth : RearWing) + fromFront);
}
