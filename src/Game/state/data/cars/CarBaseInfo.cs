using Forecourt.Game.Refit.Palettes;

namespace Forecourt.Game.State.Data.Cars;

/// <summary>Where an owned car is: on a showroom slot, on sale, waiting in the carport, or sold with its price not yet collected.</summary>
public enum CAR_STATE
{
    NULL,
    RACKING,
    ON_OFFER,
    IDLE,
    SALE_SUCCESS,
}

/// <summary>One owned car, with its price, income and sale time.</summary>
public sealed class CarBaseInfo
{
    /// <summary>The top <see cref="StarLevel"/>.</summary>
    public const ushort FiveStars = 9;

    public const int NoParking = -1;

    /// <summary>The model id.</summary>
    public ushort CarBaseId;

    /// <summary>The instance id: the model id, "_" and the millisecond of the purchase.</summary>
    public string CarId = "";

    public CAR_TYPE CarType;
    public ushort StarLevel;
    public uint ColorIndex;
    public CAR_STATE State;
    public StockInfo StockInfo = new();
    public uint Mileage;
    public uint Years;

    /// <summary>The bonus of the car's grade on its value, as a fraction.</summary>
    public float StarAddition;

    /// <summary>When the running sale started.</summary>
    public long SaleTime;

    public int ParkingId = NoParking;
    public int WindowColorIndex = -1;

    private long? saleCountDown;

    private static GlobalConfigDataManager Config => GlobalConfigDataManager.Instance;

    private static GlobalDataManager Game => GlobalDataManager.Instance;

    private CarInfoObjet Model => Config.CarInfoDataSo.CarInfoObjets[CarBaseId];

    private float Value => (StarAddition + 1) * Model.BaseSalePrice;

    private double ExhibitEarnings =>
        Config.GetCarExhibitEarnings(CarBaseId, StarLevel) * (Game.StorageData.StorageGameData.IsMarketExpertPurchased ? 2 : 1);

    public string CarName() => $"Car_name_{CarBaseId}".Translation();

    public string GetRarity() => Model.Rarity;

    public float GetStar() => (StarLevel + 1) * 0.5f;

    public bool GetCouldRefit() => State is CAR_STATE.RACKING or CAR_STATE.IDLE && StarLevel >= FiveStars;

    public bool GetCouldSale() => State == CAR_STATE.IDLE;

    public string GetStateString() => State switch
    {
        CAR_STATE.RACKING => "garage_tip_1".Translation(),
        CAR_STATE.ON_OFFER => "garage_tip_2".Translation(),
        _ => "",
    };

    /// <summary>The value without parts and hosts.</summary>
    public ulong GetBasePrice() => (ulong)Value;

    /// <summary>The sale price: with the given parts, or else with the car's own unless <paramref name="ifShowAddition"/> is off.</summary>
    public ulong GetFinalPrice(StockInfo? tempStockInfo = null, bool ifShowAddition = true) =>
        (ulong)(PartsFactor(tempStockInfo, ifShowAddition, part => part.PriceAddition) * Value * Game.GetSalePriceEffect(CarType));

    public string GetSaleValueString() => $"<sprite=0> {GetFinalPrice().ToShortString()}";

    public uint GetSaleExp() => (uint)(Game.GetSaleExpEffect(CarType) * Model.CollectCarExpReward);

    /// <summary>The value that one part adds.</summary>
    public ulong GetPartSaleAddition(int typeIndex, int partNumber) => (ulong)(Value * StockInfo.Part(typeIndex, partNumber).PriceAddition);

    /// <summary>The income per second that one part adds.</summary>
    public float GetPartShowAddition(int typeIndex, int partNumber) =>
        (float)ExhibitEarnings * StockInfo.Part(typeIndex, partNumber).ShowAddition;

    /// <summary>The income on show; with <paramref name="isGetShowroomEarn"/>, on the given slot or else on the car's own.</summary>
    public double GetParkingEarningPreSecond(
        bool isGetShowroomEarn = true,
        int parkingIndex = NoParking,
        StockInfo? tempStockInfo = null,
        bool ifMoneyUp = true,
        bool ifShowAddition = true)
    {
        int slot = parkingIndex >= 0 ? parkingIndex : ParkingId;
        double boost = ifMoneyUp ? Game.StorageData.MoneyUpData.GetIncomeCoefficient() : 1;
        double parts = PartsFactor(tempStockInfo, ifShowAddition, part => part.ShowAddition);
        double slotEffect = isGetShowroomEarn && slot >= 0 ? Game.GetShowRoomState(CarType).GetShowroomParkingEarnEffect(slot) : 1;
        return boost * parts * ExhibitEarnings * slotEffect * Game.GetShowroomEarnEffect(CarType);
    }

    public double GetParkingEarningPreMinute(
        bool isGetShowroomEarn = true, int parkingIndex = NoParking, StockInfo? tempStockInfo = null) =>
        GetParkingEarningPreSecond(isGetShowroomEarn, parkingIndex, tempStockInfo) * 60;

    /// <summary>The whole length of a sale in seconds, with today's hosts.</summary>
    public int GetSaleNeedAllTime() => (int)MathF.Floor(Game.GetSaleTimeEffect(CarType) * Model.SaleNeedTime);

    /// <summary>Seconds left of the running sale, as of the last heartbeat.</summary>
    public long GetSaleNeedTime() => saleCountDown ?? (State == CAR_STATE.ON_OFFER ? RefreshCountDown() : 0);

    public string GetSaleNeedTimeFormat() => Helper.CreateCountDownFormat(GetSaleNeedTime());

    /// <summary>The diamonds that finish the sale now.</summary>
    public int GetSaleNeedDiamond() =>
        (int)MathF.Ceiling(Math.Max(GetSaleNeedTime(), 0) / (float)Config.ConstDataSo.OneDiamondSkipSaleTime);

    /// <summary>Recomputes the countdown, and finishes the sale when it has run out.</summary>
    public long ChangeSaleNeedTime()
    {
        long left = RefreshCountDown();
        if (left <= 0)
        {
            Game.ChangeCarState(CarType, CHANGE_CAR_STATE.SALE_SUCCESS, this);
        }

        return left;
    }

    public void SkipTime(long seconds)
    {
        SaleTime -= seconds;
        ChangeSaleNeedTime();
    }

    /// <summary>The copy that enters the carport after the repair: with factory parts, and on no slot.</summary>
    public CarBaseInfo CopyForCarport()
    {
        var copy = (CarBaseInfo)MemberwiseClone();
        copy.StockInfo = new StockInfo();
        copy.ParkingId = NoParking;
        return copy;
    }

    internal void OnRack(int parkingId) => (State, ParkingId) = (CAR_STATE.RACKING, parkingId);

    internal void OnIdle() => (State, ParkingId) = (CAR_STATE.IDLE, NoParking);

    internal void OnSaleSuccess() => State = CAR_STATE.SALE_SUCCESS;

    internal void OnOffer()
    {
        SaleTime = Helper.Time();
        State = CAR_STATE.ON_OFFER;
        RefreshCountDown();
    }

    /// <summary>Whether the tables have the car's model: a save of a later version may name one that this version lacks.</summary>
    internal bool HasKnownModel(GameTables tables) => tables.CarInfoDataSo.CarInfoObjets.ContainsKey(CarBaseId);

    internal void FitTo(GameTables tables, SaveMends mends)
    {
        if (!HasKnownModel(tables) || StarLevel > FiveStars)
        {
            throw new InvalidDataException($"The car {CarId} has the unknown model {CarBaseId} or grade {StarLevel}.");
        }

        if (!float.IsFinite(StarAddition) || StarAddition < 0)
        {
            mends.Note("a car's grade bonus was no number or below none, and is none", CarId);
            StarAddition = 0;
        }

        StockInfo.FitTo(tables, mends, CarId);
    }

    /// <summary>A colour that the car's palettes do not have gives way to its first colour, and a window tint to none.</summary>
    internal void FitTo(RefitPartConfig palettes, SaveMends mends)
    {
        if (CarBaseId >= 1 && CarBaseId <= palettes.ColorGroups.Count && ColorIndex >= palettes.ColorGroups[CarBaseId - 1].CarColors.Count)
        {
            mends.Note("a car's colour is not in its model's palette, and is its first", CarId);
            ColorIndex = 0;
        }

        if (WindowColorIndex < -1 || WindowColorIndex >= palettes.WindowsColorGroup.CarColors.Count)
        {
            mends.Note("a car's window tint is not in the palette of tints, and is none", CarId);
            WindowColorIndex = -1;
        }
    }

    private long RefreshCountDown()
    {
        saleCountDown = Helper.CountDown(ref SaleTime, GetSaleNeedAllTime(), Helper.Time());
        return saleCountDown.Value;
    }

    private float PartsFactor(StockInfo? tempStockInfo, bool ownPartsCount, Func<StockObject, float> column) =>
        (tempStockInfo ?? (ownPartsCount ? StockInfo : null))?.Sum(1, column) ?? 1;
}
