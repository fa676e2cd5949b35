using Forecourt.Game.Platform;

namespace Forecourt.Game.State.Data.Showrooms;

// Building and extending. To build a showroom is to extend it from level 0.
public sealed partial class ShowRoomState
{
    private long? extendCountDown;

    /// <summary>What the next extension takes; null at the last level.</summary>
    public ShowroomUnLockOrExtendNeedObject? GetShowroomUnLockOrExtendNeedObject() =>
        GlobalConfigDataManager.Instance.GetShowroomUnLockOrExtendNeedObject(CarType, Level);

    public bool CouldExtendByCompanyLevel() =>
        GetShowroomUnLockOrExtendNeedObject() is { } next && Game.StorageData.StorageGameData.Level >= next.ExtendNeedCompanyLv;

    /// <summary>Whether the company level allows the next extension and the coins cover it.</summary>
    public bool CouldAffordExtension() =>
        CouldExtendByCompanyLevel() && Game.StorageData.CoinBalance.CanDecrAmount(GetShowroomUnLockOrExtendNeedObject()!.ExtendNeedMoney);

    public bool CheckIsEnouchToExtend() => ShowroomExtendState == SHOWROOM_EXTEND_STATE.NULL && CouldAffordExtension();

    /// <summary>Whether the showroom may be built, and the reason when it may not.</summary>
    public (bool Could, string Reason) GetIsCouldUnLocked()
    {
        if (ShowroomBuildState == SHOWROOM_BUILD_STATE.NULL)
        {
            return (false, "Unlock previous showroom");
        }

        ushort level = GlobalConfigDataManager.Instance.CarportDataSo.UnLockNeedCompanyLevel[CarType];
        return Game.GetIsOpenCarport(CarType) ? (true, "") : (false, $"require Company LV{level}");
    }

    /// <summary>Whether the company level allows the next extension, and the reason when it does not.</summary>
    public (bool Could, string Reason) GetIsCouldExtend()
    {
        if (GetShowroomUnLockOrExtendNeedObject() is not { } next)
        {
            return (false, ShowroomPropInfo.MaxLevelText);
        }

        return CouldExtendByCompanyLevel() ? (true, "") : (false, "scene_menu_tip_14".Translation(next.ExtendNeedCompanyLv));
    }

    public void ChangeBuildState(SHOWROOM_BUILD_STATE state)
    {
        ShowroomBuildState = state;
        if (state == SHOWROOM_BUILD_STATE.SERVICE)
        {
            EventManager.Instance.SendEvent(EEvent.SHWOROOM_BUILD_SERVICE, CarType);
        }
        else if (state == SHOWROOM_BUILD_STATE.SHOW)
        {
            Level = 1;
            CommonTaskType.Add(CommonTaskType.For(CommonTaskType.TASK_TYPE_UNLOCK, CarType));
        }
    }

    /// <summary>Starts, finishes or clears the extension; the caller pays for a start. At the last level none starts.</summary>
    public void ChangeExtendState(SHOWROOM_EXTEND_STATE state)
    {
        if (state != SHOWROOM_EXTEND_STATE.NULL && GetShowroomUnLockOrExtendNeedObject() == null)
        {
            return;
        }

        ShowroomExtendState = state;
        if (state == SHOWROOM_EXTEND_STATE.EXTENTDING)
        {
            EventLogManager.EventLog($"{CarType}_upgrade");
            ExtendAreaTime = Helper.Time();
            ChangeExtendNeedTime();
        }
        else if (state == SHOWROOM_EXTEND_STATE.EXTEND_SUCCESS)
        {
            EventManager.Instance.SendEvent(EEvent.SHOWROOM_REFRESH_WORLDMAP);
            EventManager.Instance.SendEvent(EEvent.SHOWROOM_EXTEND_SUCCESS, CarType, false);
            Game.StorageData.GuideState.FinshG();
        }
    }

    /// <summary>Recomputes the countdown without finishing anything.</summary>
    public long RefreshExtendNeedTime()
    {
        extendCountDown = Helper.CountDown(ref ExtendAreaTime, GetShowroomUnLockOrExtendNeedObject()?.ExtendNeedTime ?? 0, Helper.Time());
        return extendCountDown.Value;
    }

    /// <summary>Recomputes the countdown, and finishes a running extension when it has run out.</summary>
    public long ChangeExtendNeedTime()
    {
        long left = RefreshExtendNeedTime();
        if (left <= 0 && ShowroomExtendState == SHOWROOM_EXTEND_STATE.EXTENTDING)
        {
            ChangeExtendState(SHOWROOM_EXTEND_STATE.EXTEND_SUCCESS);
        }

        return left;
    }

    public void SkipExtendTime(uint seconds, bool isDiamond)
    {
        EventLogManager.EventLog(isDiamond ? $"{CarType}_diamond_skip" : $"{CarType}_ad_skip");
        ExtendAreaTime -= seconds;
        ChangeExtendNeedTime();
    }

    /// <summary>Seconds left of the running extension, as of the last heartbeat.</summary>
    public long GetExtendAreaNeedTime() => extendCountDown ?? RefreshExtendNeedTime();

    public string GetExtendAreaNeedTimeString() => Helper.CreateCountDownFormat(GetExtendAreaNeedTime());

    /// <summary>The diamonds that finish the extension now.</summary>
    public uint GetExtendNeedDiamond() =>
        (uint)Math.Clamp(
            MathF.Ceiling(GetExtendAreaNeedTime() / (float)Constants.ExtendSkipDiamondSecond), 0, Constants.ExtendSkipTimeNeedDiamondMax);

    /// <summary>The props that are open once the extension under way is claimed; empty when none is under way.</summary>
    public List<ushort> GetExtendOpenParking() =>
        ShowroomExtendState == SHOWROOM_EXTEND_STATE.NULL ? [] : PropTable.GetLevelCouldUnlockObject(CarType, Level + 1);

    /// <summary>Claims a finished extension.</summary>
    public void ExtendAreaComplete()
    {
        if (ShowroomExtendState != SHOWROOM_EXTEND_STATE.EXTEND_SUCCESS)
        {
            return;
        }

        Level++;
        ChangeExtendState(SHOWROOM_EXTEND_STATE.NULL);
        if (Level == 1)
        {
            ChangeBuildState(SHOWROOM_BUILD_STATE.SHOW);
        }

        CommonTaskType.Add(CommonTaskType.For(CommonTaskType.TASK_TYPE_Expand, CarType));
        CheckCouldUnLockProp();
        CheckNextShowroomToCouldExtend();
        CheckAllParkingEarningPreSecond();
        EventManager.Instance.SendEvent(EEvent.SHOWROOM_EXTEND_COMPLETE, CarType, (int)Level, true);
        EventLogManager.EventLog($"{CarType}_complete");
        EventManager.Instance.SendEvent(EEvent.UpdateSeekPath);
        Game.Save();
    }

    public void CheckNextShowroomToCouldExtend()
    {
        if (CarType != CAR_TYPE.RACINGCAR)
        {
            Game.GetShowRoomData().ChangeNextToCouldBuild(CarType + 1);
        }
    }
}
