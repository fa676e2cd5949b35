using System.Text.Json.Serialization;

namespace Forecourt.Game.State.Data.Showrooms;

// What the slots earn, and what the props add to it.
public sealed partial class ShowRoomState
{
    private const int SecondsPerMinute = 60;

    /// <summary>The income per second when it was last summed.</summary>
    [JsonIgnore]
    public double currentPreSecondEarn;

    /// <summary>The fraction that one prop adds to the income.</summary>
    public float GetPropEarningEffect(int index) => PropTable.GetPropEarningEffect(CarType, GetPropLevel(index), index);

    /// <summary>The fraction that all the furniture adds to every slot.</summary>
    public float GetShowroomPropEarningEffect()
    {
        float sum = 0;
        foreach (uint index in ShowRoomFurnitureInfos.Keys)
        {
            sum += GetPropEarningEffect((int)index);
        }

        return sum;
    }

    /// <summary>The factor on the income of a car that stands on a slot.</summary>
    public float GetShowroomParkingEarnEffect(int index) => (1 + GetPropEarningEffect(index)) * (1 + GetShowroomPropEarningEffect());

    /// <summary>The income of a slot with the given car, or else with the one that stands there.</summary>
    public double GetParkingEarningPreSecond(int index, CarBaseInfo? car = null, StockInfo? parts = null) =>
        (car ?? GetParkedCar(index))?.GetParkingEarningPreSecond(true, index, parts) ?? 0;

    public double GetParkingEarningPreMinute(int index, CarBaseInfo? car = null) =>
        GetParkingEarningPreSecond(index, car) * SecondsPerMinute;

    /// <summary>The car on a slot, if there is one.</summary>
    public CarBaseInfo? GetParkedCar(int index) =>
        FindProp(index) is ShowroomParkingInfo { ParkingState: SHOWROOM_PARKING_STATE.FULL } slot
            ? Game.GetCarportState(CarType).Cars.GetValueOrDefault(slot.StopCarId)
            : null;

    public double GetAllParkingEarningPreSecond() => currentPreSecondEarn = GetTempAllParkingEarningPreSecond(null, null);

    public double GetAllParkingEarningPreMinute() => GetAllParkingEarningPreSecond() * SecondsPerMinute;

    /// <summary>What the showroom would earn if <paramref name="car"/> had these parts.</summary>
    public double GetTempAllParkingEarningPreSecond(CarBaseInfo? car, StockInfo? parts)
    {
        double sum = 0;
        foreach ((uint index, ShowroomParkingInfo slot) in ShowRoomParkingInfos)
        {
            sum += slot.StopCarId == car?.CarId
                ? GetParkingEarningPreSecond((int)index, car, parts)
                : GetParkingEarningPreSecond((int)index);
        }

        return sum;
    }

    /// <summary>Sums the income again and tells the missions.</summary>
    public void CheckAllParkingEarningPreSecond()
    {
        GetAllParkingEarningPreSecond();
        CheckTask();
    }

    public void CheckTask() =>
        CommonTaskType.Set(CommonTaskType.For(CommonTaskType.TASK_TYPE_INCOME, CarType), (ulong)currentPreSecondEarn * SecondsPerMinute);

    /// <summary>A prop's effect as text: the present one with the next level's gain, or only what the next level gives.</summary>
    public string GetPropLevelUpEarningEffect(int index, bool onlyShowNext)
    {
        string key = onlyShowNext ? "scene_menu_tip_18" : "scene_menu_tip_7";
        float current = GetPropEarningEffect(index);
        if (GetPropInfos(index).GetIsFullLevel())
        {
            return key.Translation($" {current:0%}");
        }

        float next = PropTable.GetPropEarningEffect(CarType, GetPropLevel(index) + 1, index);
        return key.Translation(onlyShowNext ? $" {next:0%}" : $" {current:0%}<color=#3EF20C> +{next - current:0%}</color>");
    }
}
