using System.Text.Json.Serialization;

namespace Forecourt.Game.State.Data.Showrooms;

/// <summary>Whether a car stands on a slot.</summary>
public enum SHOWROOM_PARKING_STATE
{
    EMPTY,
    FULL,
}

/// <summary>A parking slot: the car on it, and the income that builds up until a guest pays it out.</summary>
public sealed class ShowroomParkingInfo : ShowroomPropInfo
{
    public string StopCarId = "";
    public SHOWROOM_PARKING_STATE ParkingState;

    /// <summary>Since when income has built up.</summary>
    [JsonIgnore]
    public long CouldCollectBeginTime;

    private long lastCreateMoneyTime;

    private static ConstDataSo Constants => GlobalConfigDataManager.Instance.ConstDataSo;

    /// <summary>Empties or fills the slot. A car that replaces another takes over the income that has built up.</summary>
    public void ChangeState(SHOWROOM_PARKING_STATE state, string carId = "")
    {
        ParkingState = state;
        if (StopCarId == "")
        {
            CheckCouldBeginTimeOfCollectShowTime();
        }

        StopCarId = state == SHOWROOM_PARKING_STATE.FULL ? carId : "";
    }

    public void SetCollected() => CouldCollectBeginTime = Helper.Time();

    public void CheckCouldBeginTimeOfCollectShowTime()
    {
        if (ParkingState == SHOWROOM_PARKING_STATE.FULL)
        {
            SetCollected();
        }
    }

    /// <summary>The seconds of income that a guest would pay out now.</summary>
    public long GetCurrentCouldCollectTime() => Math.Clamp(Helper.Time() - CouldCollectBeginTime, 0, Constants.ShowroomMaxCollectTime);

    public bool GetTimeCouldCreateGuestMoney() =>
        Helper.CountDown(ref lastCreateMoneyTime, Constants.GuestMoneyCreateMinInterval, Helper.Time()) <= 0;

    public void CreateGuestMoney() => lastCreateMoneyTime = Helper.Time();

    /// <summary>The decoration that the slot's level has earned, 1 to 3.</summary>
    public short GetParkingModelIndex()
    {
        int[] thresholds = Constants.ParkingModelLevel;
        return (short)(Level <= thresholds[0] ? 1 : Level <= thresholds[1] ? 2 : 3);
    }

    protected override void ReportToMissions()
    {
        CommonTaskType.Add(CommonTaskType.For(CommonTaskType.TASK_TYPE_UNLOCK_PARKING, CarType, PropIndex));
        CommonTaskType.Set(CommonTaskType.For(CommonTaskType.TASK_TYPE_PARKING_LEVEL_UP, CarType, PropIndex), Level);
    }
}
