namespace Forecourt.Tools.Bot.Career;

/// <summary>The sums that the bot does in its head: which car, which slot and which upgrade is worth its coins.</summary>
internal static class Ledger
{
    public static GlobalDataManager Game => GlobalDataManager.Instance;

    public static StorageData Data => Game.StorageData;

    public static double Coins => Data.CoinBalance.Amount;

    public static IEnumerable<CarBaseInfo> Cars => Data.CarportData.GetAllCars();

    public static IEnumerable<ShowRoomState> Showrooms => ConstData.CarTypes.Select(Game.GetShowRoomState);

    /// <summary>Seconds of building that a player would rather not wait for, and the share of the diamonds that it may take.</summary>
    private const long LongWait = 300;
    private const double HurryShare = 0.25;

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

    /// <summary>The coins that make room for one more car: none while there is room, and infinitely many when coins cannot.</summary>
    public static double RoomCost(CAR_TYPE type)
    {
        CarportState carport = Game.GetCarportState(type);
        return !carport.GetIsFull() ? 0
            : carport.Cars.Values.All(car => car.State == CAR_STATE.RACKING) && carport.GetLockedParking() is [{ UnlockType: 1 } place, ..]
                ? place.UnlockCost
                : double.PositiveInfinity;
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
        && showroom.GetExtendNeedDiamond() <= Data.DiamondBalance.Amount * HurryShare;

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
