using Forecourt.Engine.Storage;
using Forecourt.Game.Refit.Palettes;

namespace Forecourt.Game.State.Data;

/// <summary>The root of the saved state: eighteen records, each under its own key.</summary>
public sealed class StorageData
{
    public readonly BaseAmount CoinBalance;
    public readonly BaseAmount DiamondBalance;
    public readonly BaseAmount ADTicketBalance;
    public readonly StorageGameData StorageGameData;
    public readonly ShowRoomData ShowRoomData;
    public readonly RepairingCar RepairingCar;
    public readonly CarportData CarportData;
    public readonly GuestData GuestData;
    public readonly TaskSystemData TaskSystemData;
    public readonly RefitPartData RefitPartData;
    public readonly CardInfo CardInfo;
    public readonly LockList LockList;
    public readonly StorageAdData StorageAdData;
    public readonly MoneyUpData MoneyUpData;
    public readonly InformationData InformationData;
    public readonly ShopData ShopData;
    public readonly AdTicketTime AdTicketTime;
    public readonly GuideState GuideState;

    /// <summary>What the load changed in a save that contradicted itself; the game logs it once a launch.</summary>
    public SaveMends Mends { get; } = new();

    /// <summary>The owned cars, and the one in the repair room, of models that the tables lack: kept in the save, out of play.</summary>
    public List<CarBaseInfo> UnknownModelCars { get; } = [];

    /// <summary>The type of each record, in the order of the fields.</summary>
    public static IEnumerable<Type> RecordTypes => typeof(StorageData).GetFields().Select(member => member.FieldType);

    /// <summary>
    /// Reads a save and fits it to today's tables. A missing key gives that record's default, so an empty package gives a new game.
    /// Throws when a record cannot be used.
    /// </summary>
    public StorageData(SavePackage package, GameTables tables)
    {
        CoinBalance = package.Load<BaseAmount>(SaveKeys.CoinBalance) ?? Balance(BalanceType.COIN, tables.ConstDataSo.CoinBasedouble);
        DiamondBalance = package.Load<BaseAmount>(SaveKeys.DiamondBalance)
            ?? Balance(BalanceType.DIAMOND, tables.ConstDataSo.DiamondBaseAmount);
        ADTicketBalance = package.Load<BaseAmount>(SaveKeys.ADTicketBalance) ?? Balance(BalanceType.ADTICKET, 0);
        StorageGameData = package.Load<StorageGameData>(SaveKeys.StorageGameData) ?? new();
        ShowRoomData = package.Load<ShowRoomData>(SaveKeys.ShowRoomData) ?? new();
        RepairingCar = package.Load<RepairingCar>(SaveKeys.RepairingCar) ?? new();
        CarportData = package.Load<CarportData>(SaveKeys.CarportData) ?? new();
        GuestData = package.Load<GuestData>(SaveKeys.GuestData) ?? new();
        TaskSystemData = package.Load<TaskSystemData>(SaveKeys.TaskSystemData) ?? new();
        RefitPartData = package.Load<RefitPartData>(SaveKeys.RefitPartData) ?? new();
        CardInfo = package.Load<CardInfo>(SaveKeys.CardInfo) ?? new();
        LockList = package.Load<LockList>(SaveKeys.LockList) ?? LockList.DefaultLockList(tables);
        StorageAdData = package.Load<StorageAdData>(SaveKeys.StorageAdData) ?? new();
        MoneyUpData = package.Load<MoneyUpData>(SaveKeys.MoneyUpData) ?? new();
        InformationData = package.Load<InformationData>(SaveKeys.InformationData) ?? InformationData.Default(tables.ConstDataSo);
        ShopData = package.Load<ShopData>(SaveKeys.ShopData) ?? new();
        AdTicketTime = package.Load<AdTicketTime>(SaveKeys.AdTicketTime) ?? new();
        GuideState = package.Load<GuideState>(SaveKeys.GuideState) ?? GuideState.DefaultGuideState(tables.GuideDataSo);
        FitTo(tables);
    }

    /// <summary>The looks of every car that is in play, fitted to the palettes, which come with the content and not the tables.</summary>
    public void FitTo(RefitPartConfig palettes)
    {
        IEnumerable<CarBaseInfo> inRoom = RepairingCar.hasRepairingCar ? [RepairingCar.RepairingCarBaseInfo] : [];
        foreach (CarBaseInfo car in CarportData.GetAllCars().Concat(inRoom))
        {
            car.FitTo(palettes, Mends);
        }
    }

    public SavePackage ToPackage()
    {
        var package = new SavePackage();
        package.Store(SaveKeys.CoinBalance, CoinBalance);
        package.Store(SaveKeys.DiamondBalance, DiamondBalance);
        package.Store(SaveKeys.ADTicketBalance, ADTicketBalance);
        package.Store(SaveKeys.StorageGameData, StorageGameData);
        package.Store(SaveKeys.ShowRoomData, ShowRoomData);
        package.Store(SaveKeys.RepairingCar, RepairingCar);
        package.Store(SaveKeys.CarportData, CarportData);
        package.Store(SaveKeys.GuestData, GuestData);
        package.Store(SaveKeys.TaskSystemData, TaskSystemData);
        package.Store(SaveKeys.RefitPartData, RefitPartData);
        package.Store(SaveKeys.CardInfo, CardInfo);
        package.Store(SaveKeys.LockList, LockList);
        package.Store(SaveKeys.StorageAdData, StorageAdData);
        package.Store(SaveKeys.MoneyUpData, MoneyUpData);
        package.Store(SaveKeys.InformationData, InformationData);
        package.Store(SaveKeys.ShopData, ShopData);
        package.Store(SaveKeys.AdTicketTime, AdTicketTime);
        package.Store(SaveKeys.GuideState, GuideState);
        return package;
    }

    private static BaseAmount Balance(BalanceType type, double amount) => new() { BalanceType = type, Amount = amount };

    private void FitTo(GameTables tables)
    {
        StorageGameData.FitTo(tables);
        UnknownModelCars.AddRange(RepairingCar.SortByModel(tables));
        UnknownModelCars.AddRange(CarportData.FitTo(tables, Mends));
        ShowRoomData.FitTo(tables, Mends);
        RefitPartData.FitTo(tables);
        LockList.FitTo(tables);
        if (RepairingCar.hasRepairingCar)
        {
            RepairingCar.FitTo(tables, Mends);
        }

        new CarPlaces(CarportData, ShowRoomData, tables, Mends).Fit(RepairingCar);
    }
}
