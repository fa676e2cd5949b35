namespace Forecourt.Game.State.Config.Tables;

/// <summary>For each showroom: its props level by level, the showroom level that opens each prop, and its extensions.</summary>
public sealed record ShowRoomLevelUpDataSo(
    IReadOnlyDictionary<CAR_TYPE, IReadOnlyList<ShowRoomLevelItemCarOrFurnitureObject>> ShowRoomCarOrFurnitureLevelUpObjects,
    IReadOnlyDictionary<CAR_TYPE, IReadOnlyList<ushort>> CarOrFurnitureUnLockNeeExtendObjects,
    IReadOnlyDictionary<CAR_TYPE, IReadOnlyList<ShowroomUnLockOrExtendNeedObject>> ShowroomUnLockOrExtendNeedObjects)
{
    /// <summary>The prop that brings guests in place of income. Parking slots come before it and furniture after.</summary>
    public const int SpecialProp = 6;

    public const int SpecialPropMaxLevel = 5;

    public int GetShowRoomCarOrFurnitureCount(CAR_TYPE type) => CarOrFurnitureUnLockNeeExtendObjects[type].Count;

    public ushort GetShowRoomCarOrFurnitureExtentNeedLevel(CAR_TYPE type, int prop) => CarOrFurnitureUnLockNeeExtendObjects[type][prop];

    /// <summary>The props that are open at a showroom level.</summary>
    public List<ushort> GetLevelCouldUnlockObject(CAR_TYPE type, uint level) =>
    [
        .. CarOrFurnitureUnLockNeeExtendObjects[type].Index().Where(prop => prop.Item <= level).Select(prop => (ushort)prop.Index),
    ];

    /// <summary>Whether a prop of that level is at its last one.</summary>
    public bool GetPropMaxLevel(CAR_TYPE type, bool isSpecial, int level) => level >= GetLastLevel(type, isSpecial);

    public int GetLastLevel(CAR_TYPE type, bool isSpecial) =>
        isSpecial ? SpecialPropMaxLevel : ShowRoomCarOrFurnitureLevelUpObjects[type].Count - 1;

    public float GetPropEarningEffect(CAR_TYPE type, int level, int prop) =>
        level == 0 || prop == SpecialProp ? 0 : FindRow(type, level, prop)?.Effect ?? 0;

    public uint GetPropAddNormalGuestCount(CAR_TYPE type, int level) => (uint)MathF.Round(FindRow(type, level, SpecialProp)?.Effect ?? 0);

    /// <summary>The price of going from <paramref name="level"/> to the next: in coins for cost type 0, else in diamonds.</summary>
    public (uint CostType, ulong Cost) GetPropLevelUpNeed(CAR_TYPE type, int level, int prop) =>
        FindRow(type, level, prop) is { } row ? (row.LevelUpCostType, row.LevelUpCost) : default;

    public uint GetPropLevelUpExpReward(CAR_TYPE type, int level, int prop) => FindRow(type, level, prop)?.LevelUpExpReward ?? 0;

    private ShowroomCarOrFurnitureObject? FindRow(CAR_TYPE type, int level, int prop)
    {
        IReadOnlyList<ShowRoomLevelItemCarOrFurnitureObject> levels = ShowRoomCarOrFurnitureLevelUpObjects[type];
        IReadOnlyList<ShowroomCarOrFurnitureObject> props = levels[Math.Min(level, levels.Count - 1)].ShowroomCarOrFurnitureObjects;
        return prop < props.Count ? props[prop] : null;
    }
}

/// <summary>All props of one showroom at one prop level, by prop index.</summary>
public sealed record ShowRoomLevelItemCarOrFurnitureObject(IReadOnlyList<ShowroomCarOrFurnitureObject> ShowroomCarOrFurnitureObjects);

/// <summary>One prop at one level: its effect, the price of the next level, and the experience for reaching this one.</summary>
public sealed record ShowroomCarOrFurnitureObject(float Effect, ulong LevelUpCost, uint LevelUpExpReward, uint LevelUpCostType)
{
    public const uint CostsCoins = 0;
    public const uint CostsDiamonds = 1;
}

/// <summary>What it takes to extend a showroom from <c>Level</c> to the next; from level 0, to build it.</summary>
public sealed record ShowroomUnLockOrExtendNeedObject(
    CAR_TYPE CarType,
    int Level,
    ulong ExtendNeedMoney,
    ushort ExtendNeedTime,
    ushort ExtendNeedCompanyLv);
