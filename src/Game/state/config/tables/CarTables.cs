namespace Forecourt.Game.State.Config.Tables;

/// <summary>The car models, by id.</summary>
public sealed record CarInfoDataSo(IReadOnlyDictionary<ushort, CarInfoObjet> CarInfoObjets);

/// <summary>One car model. Earnings are coins a second and the sale time is seconds.</summary>
public sealed record CarInfoObjet(
    ushort CarID,
    CAR_TYPE CarType,
    ulong BaseSalePrice,
    float ExhibitEarnings,
    string Rarity,
    uint CollectCarExpReward,
    ushort SaleNeedTime,
    ushort FullStarCardConsume,
    bool FrontChangeColor,
    ushort WheelIndex,
    uint BaseSpeedUp,
    uint BaseSpeed,
    uint BaseController);

/// <summary>The ten grades, five stars first.</summary>
public sealed record StarConfigDataSo(IReadOnlyList<StarConfigObject> StarConfigDatas)
{
    public StarConfigObject GetRow(int starLevel) => StarConfigDatas[StarConfigDatas.Count - 1 - starLevel];
}

/// <summary>One grade: the ranges that an offer is drawn from, and the grade's bonus on income.</summary>
public sealed record StarConfigObject(
    float Star,
    float Probability,
    int MinMileage,
    int MaxMileage,
    int MinYears,
    int MaxYears,
    float MinAddition,
    float MaxAddition,
    float ShowEarnAddition);

/// <summary>The refit parts of one kind; part number n is row n - 1.</summary>
public sealed record StockDataSo(IReadOnlyList<StockObject> StockObjects);

/// <summary>One refit part. It is unlocked once, for <c>UnlockAmount</c>, and costs <c>ConsumeAmount</c> coins on each car.</summary>
public sealed record StockObject(
    STOCK_TYPE StockType,
    int ID,
    ushort UnlockType,
    int UnlockAmount,
    ulong ConsumeAmount,
    ushort SpeedUp,
    ushort MaxSpeed,
    ushort Control,
    float PriceAddition,
    float ShowAddition)
{
    public const ushort UnlockByCoins = 0;
    public const ushort UnlockByAdvertisement = 1;
    public const ushort UnlockByDiamonds = 2;

    public bool IsOpenFromStart => UnlockType == UnlockByCoins && UnlockAmount == 0;
}

/// <summary>The places of each carport, and the company level that opens it.</summary>
public sealed record CarportDataSo(
    IReadOnlyDictionary<CAR_TYPE, IReadOnlyList<CarportConfigData>> CarportConfigData,
    IReadOnlyDictionary<CAR_TYPE, ushort> UnLockNeedCompanyLevel);

/// <summary>The price of one carport place.</summary>
public sealed record CarportConfigData(CAR_TYPE CarType, int Slot, ushort UnlockType, ulong UnlockCost)
{
    public const ushort UnlockByCoins = 1;
    public const ushort UnlockByDiamonds = 2;
}
