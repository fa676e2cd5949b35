namespace Forecourt.Game.State;

// Questions about the showrooms as a whole: income, hosts, and what the player can afford.
public sealed partial class GlobalDataManager
{
    /// <summary>The least income that rewards and offline earnings are reckoned with, so that a player without a car can recover.</summary>
    private const double LeastIncome = 10f / 3;

    public ShowRoomData GetShowRoomData() => StorageData.ShowRoomData;

    public ShowRoomState GetShowRoomState(CAR_TYPE type) => StorageData.ShowRoomData.ShowRoomStates[type];

    /// <summary>The company's income in coins a second.</summary>
    public double GetEarnPreSecond()
    {
        double sum = 0;
        foreach (ShowRoomState showroom in StorageData.ShowRoomData.ShowRoomStates.Values)
        {
            sum += showroom.ShowroomBuildState == SHOWROOM_BUILD_STATE.SHOW ? showroom.GetAllParkingEarningPreSecond() : 0;
        }

        return Math.Max(sum, LeastIncome);
    }

    public float GetShowroomEarnEffect(CAR_TYPE type) => HostFactor(type, host => 1 + host.ShowroomEarnEffect);

    public float GetSalePriceEffect(CAR_TYPE type) => HostFactor(type, host => 1 + host.SalePriceEffect);

    public float GetSaleExpEffect(CAR_TYPE type) => HostFactor(type, host => 1 + host.SaleExpEffect);

    public float GetSaleTimeEffect(CAR_TYPE type) => HostFactor(type, host => 1 - host.SaleTimeEffect);

    /// <summary>Whether level and coins allow some extension; with <paramref name="isFirst"/>, only a new showroom counts.</summary>
    public bool HaveCouldExtendArea(bool isFirst) =>
        GetShowRoomData().ShowRoomStates.Values.Any(showroom => (!isFirst || showroom.Level == 0) && showroom.CouldAffordExtension());

    /// <summary>The showrooms that a rise from one company level to another allows to be built.</summary>
    public List<CAR_TYPE> GetLevelCouldOpenShowroom(int startLevel, int endLevel) =>
    [
        .. Config.ShowRoomLevelUpDataSo.ShowroomUnLockOrExtendNeedObjects.Values
            .Select(extensions => extensions[0])
            .Where(building => building.ExtendNeedCompanyLv > startLevel && building.ExtendNeedCompanyLv <= endLevel)
            .Select(building => building.CarType),
    ];

    /// <summary>Whether a prop has a next level and the player can pay for it.</summary>
    public bool CheckPropCanLevelUp(CAR_TYPE type, int index)
    {
        ShowroomPropInfo prop = GetShowRoomState(type).GetPropInfos(index);
        (uint costType, ulong cost) = Config.ShowRoomLevelUpDataSo.GetPropLevelUpNeed(type, prop.Level, index);
        BaseAmount balance = costType == ShowroomCarOrFurnitureObject.CostsCoins ? StorageData.CoinBalance : StorageData.DiamondBalance;
        return !prop.GetIsFullLevel() && balance.CanDecrAmount(cost);
    }

    public bool isExtendOnce() => GetShowRoomState(CAR_TYPE.TRUCK).Level > 1;

    private float HostFactor(CAR_TYPE type, Func<ShowroomModelObject, float> factor)
    {
        List<ModelStateObject> slots = GetShowRoomState(type).ModelStateObjects;
        float product = 1;
        for (int slot = 0; slot < ShowroomModelDataSo.SlotCount; slot++)
        {
            int level = Math.Clamp(slots[slot].Level, 0, ShowroomModelDataSo.MaxLevel);
            product *= factor(Config.showroomModelDataSo.ShowroomModelObjects[type][slot][level]);
        }

        return product;
    }
}
