using Forecourt.Game.Showroom.World.Hosts;

namespace Forecourt.Tools.Bot.Career;

/// <summary>The sums that the bot does in its head: which car, which slot and which upgrade is worth its coins.</summary>
internal static class Ledger
{
    public static GlobalDataManager Game => GlobalDataManager.Instance;

    public static StorageData Data => Game.StorageData;

    public static double Coins => Data.CoinBalance.Amount;

    public static double Diamonds => Data.DiamondBalance.Amount;

    public static IEnumerable<CarBaseInfo> Cars => Data.CarportData.GetAllCars();

    public static IEnumerable<ShowRoomState> Showrooms => ConstData.CarTypes.Select(Game.GetShowRoomState);

    /// <summary>Seconds of building that a player would rather not wait for.</summary>
    private const long LongWait = 300;

    /// <summary>The share of the diamonds that one purchase may take.</summary>
    private const double DiamondShare = 0.25;

    /// <summary>The share of the coins that a visit to the garage may spend.</summary>
    private const double RefitShare = 0.2;

    private const int PartByCoins = 0, PartByDiamonds = 2;

    private static GlobalConfigDataManager Config => GlobalConfigDataManager.Instance;

    /// <summary>The slot on which a car of this type would replace the least income, and that income; null without a showroom.</summary>
    public static (int Slot, double Income)? WeakestSlot(CAR_TYPE type)
    {
        ShowRoomState showroom = Game.GetShowRoomState(type);
        return showroom.ShowRoomParkingInfos.Values.Where(slot => showroom.IsOnShow && slot.State == PROP_STATE.BUYED)
            .Select(slot => ((int Slot, double Income)?)(slot.PropIndex, showroom.GetParkedCar(slot.PropIndex) is { } car ? Income(car) : 0))
            .MinBy(slot => slot!.Value.Income);
    }

    public static bool IsRefitted(CarBaseInfo car) => car.StockInfo.StockInts.Any(part => part > 0);

    public static double Income(CarBaseInfo car) => car.GetParkingEarningPreSecond(isGetShowroomEarn: false, ifMoneyUp: false);

    /// <summary>The affordable model that adds most to the income; of those that add nothing, the dearest, for the profit on its sale.</summary>
    public static CarInfoObjet? BestModel() => Data.LockList.GetUnlockCarIds()
        .Select(id => Config.CarInfoDataSo.CarInfoObjets[(ushort)id])
        .Where(model => Game.GetIsOpenCarport(model.CarType) && model.BaseSalePrice + RoomCost(model.CarType) <= Coins)
        .MaxBy(model => (Data.CardInfo.GetFullStarCardAmount(model.CarID) > 0, Gain(model), model.CarID));

    /// <summary>The coins that make room for one more car: none while there is room or a place for diamonds is to be had, and
    /// infinitely many when neither coins nor diamonds can.</summary>
    public static double RoomCost(CAR_TYPE type) => !Game.GetCarportState(type).GetIsFull() ? 0
        : NextPlace(type) is { } place ? (place.UnlockType == CarportConfigData.UnlockByDiamonds ? 0 : place.UnlockCost)
        : double.PositiveInfinity;

    /// <summary>
    /// The place that a full carport would be given once every car in it is on show: one for diamonds while they are to spare, as
    /// they cost a small share of them where the coin places cost as much as a model; else the first one for coins.
    /// </summary>
    public static CarportConfigData? NextPlace(CAR_TYPE type)
    {
        CarportState carport = Game.GetCarportState(type);
        if (!carport.Cars.Values.All(car => car.State == CAR_STATE.RACKING))
        {
            return null;
        }

        List<CarportConfigData> locked = carport.GetLockedParking();
        return locked.FirstOrDefault(place => place.UnlockType == CarportConfigData.UnlockByDiamonds && CanSpare(place.UnlockCost))
            ?? locked.FirstOrDefault(place => place.UnlockType == CarportConfigData.UnlockByCoins);
    }

    /// <summary>Whether a price in diamonds is small beside the diamonds in hand.</summary>
    public static bool CanSpare(double diamonds) => diamonds <= Diamonds * DiamondShare;

    public static double RefitBudget => Coins * RefitShare;

    /// <summary>Whether a part can be had within the budget, its unlock counted: coins from the same budget, diamonds while they are
    /// to spare, a video always.</summary>
    public static bool IsWithinReach(StockObject part, bool isLocked, double budget) => !isLocked
        ? part.ConsumeAmount <= budget
        : part.UnlockType switch
        {
            PartByCoins => (double)part.UnlockAmount + part.ConsumeAmount <= budget,
            PartByDiamonds => CanSpare(part.UnlockAmount) && part.ConsumeAmount <= budget,
            _ => part.ConsumeAmount <= budget,
        };

    /// <summary>For each kind of part, the best one within reach that beats the fitted one, or 0: what a visit to the garage would buy.</summary>
    public static int[] RefitWithinReach(CarBaseInfo car, double budget) =>
    [
        .. ConstData.StockTypes.Index().Select(kind => Enumerable.Range(1, Config.StockDataSos[kind.Index].StockObjects.Count)
            .Where(number => number > car.StockInfo.StockInts[kind.Index] && IsWithinReach(StockInfo.Part(kind.Index, number),
                !Data.LockList.GetStockTypeUnLockState(kind.Item, number - 1), budget))
            .LastOrDefault()),
    ];

    /// <summary>A host not yet hired in an open showroom whose missing cards the diamonds to spare pay for.</summary>
    public static MODEL_TYPE? HostForDiamonds() => Enum.GetValues<MODEL_TYPE>()
        .Where(host => Game.GetShowRoomState(ShowroomModelDataSo.ShowroomOf(host)).IsOnShow
            && Data.ShowRoomData.GetModelStateObjectByModelType(host).Level == 0 && CanSpare(MissingCardsPrice(host)))
        .Select(host => (MODEL_TYPE?)host)
        .FirstOrDefault();

    private static double MissingCardsPrice(MODEL_TYPE host)
    {
        ModelStateObject record = Data.ShowRoomData.GetModelStateObjectByModelType(host);
        long missing = Math.Max(0, ShowroomModelManager.Instance.GetLevelUpCost(host) - record.SummonCardCount);
        ConstDataSo prices = Config.ConstDataSo;
        return missing * ((MODEL_RARITY)ShowroomModelDataSo.SlotOf(host) switch
        {
            MODEL_RARITY.NORMAL => prices.NormalCarModelFragPrice,
            MODEL_RARITY.RARE => prices.RateCarModelFragPrice,
            _ => prices.EpicCarModelFragPrice,
        });
    }

    /// <summary>The cheapest upgrade that can be paid for, counting one in diamonds as free.</summary>
    public static (ShowroomPropInfo Prop, double Cost)? CheapestUpgrade() => Showrooms.Where(showroom => showroom.IsOnShow)
        .SelectMany(showroom => showroom.ShowRoomParkingInfos.Values.Concat<ShowroomPropInfo>(showroom.ShowRoomFurnitureInfos.Values))
        .Where(prop => prop.State != PROP_STATE.LOCKED && Game.CheckPropCanLevelUp(prop.CarType, prop.PropIndex))
        .Select(prop => ((ShowroomPropInfo Prop, double Cost)?)(prop, CoinCost(prop)))
        .MinBy(upgrade => upgrade!.Value.Cost);

    /// <summary>Whether the company level allows an extension for which the coins are still missing.</summary>
    public static bool IsSavingUp() => Showrooms.Any(showroom => IsFreeToBuild(showroom) && showroom.CouldExtendByCompanyLevel());

    /// <summary>
    /// Whether a running extension is worth finishing for diamonds: a wait longer than a few minutes, for a small share of the diamonds.
    /// Few players sit out most of an hour with a full purse of diamonds.
    /// </summary>
    public static bool IsWorthHurrying(ShowRoomState showroom) =>
        showroom.ShowroomExtendState == SHOWROOM_EXTEND_STATE.EXTENTDING && showroom.GetExtendAreaNeedTime() > LongWait
        && CanSpare(showroom.GetExtendNeedDiamond());

    public static bool IsFreeToBuild(ShowRoomState showroom) =>
        showroom is { ShowroomBuildState: not SHOWROOM_BUILD_STATE.NULL, ShowroomExtendState: SHOWROOM_EXTEND_STATE.NULL };

    private static double Gain(CarInfoObjet model) =>
        WeakestSlot(model.CarType) is { } slot ? Math.Max(0, model.ExhibitEarnings * Game.GetShowroomEarnEffect(model.CarType) - slot.Income) : 0;

    private static double CoinCost(ShowroomPropInfo prop)
    {
        (uint costType, ulong cost) = Config.ShowRoomLevelUpDataSo.GetPropLevelUpNeed(prop.CarType, prop.Level, prop.PropIndex);
        return costType == ShowroomCarOrFurnitureObject.CostsCoins ? cost : 0;
    }
}
