/*
 * Holds the state of each showroom by car type and finds a host's slot in it. FitTo has to run
 * before the lookups, which index the dictionary directly and throw on a missing showroom;
 * Initialize then prepares the open ones. Later, claiming an extension in ShowRoomState calls
 * ChangeNextToCouldBuild for the next type.
 */
namespace Forecourt.Game.State.Data.Showrooms;

/// <summary>One host slot of a showroom; at level 0 the host is locked.</summary>
public sealed class ModelStateObject
{
    public long SummonCardCount;
    public int Level;

    public bool IsFullLevel => Level >= ShowroomModelDataSo.MaxLevel;
}

/// <summary>The five showrooms.</summary>
public sealed class ShowRoomData
{
    public Dictionary<CAR_TYPE, ShowRoomState> ShowRoomStates = [];

    /// <summary>Brings the open showrooms into play after a load. Income that had built up on their slots starts afresh.</summary>
    public void Initialize()
    {
        foreach (ShowRoomState showroom in GetIsUnlockShowRoom())
        {
            // Goes first because props added at level 1 count as bought, and their effect belongs
            // in the sum below.
            showroom.CheckCouldUnLockProp();
            foreach (ShowroomParkingInfo slot in showroom.ShowRoomParkingInfos.Values)
            {
                // The start time is not saved; left at 0, a filled slot would pay out the full
                // ShowroomMaxCollectTime.
                slot.CheckCouldBeginTimeOfCollectShowTime();
            }

            showroom.CheckAllParkingEarningPreSecond();
        }
    }

    /// <summary>Lets a locked showroom be built.</summary>
    public void ChangeNextToCouldBuild(CAR_TYPE type)
    {
        // Every claimed extension leads here, so without this check an open showroom would fall
        // back to SERVICE.
        if (ShowRoomStates[type].ShowroomBuildState == SHOWROOM_BUILD_STATE.NULL)
        {
            ShowRoomStates[type].ChangeBuildState(SHOWROOM_BUILD_STATE.SERVICE);
        }
    }

    public List<CAR_TYPE> GetCouldComeGuestShowroom() =>
        [.. ShowRoomStates.Values.Where(showroom => showroom.Level > 0).Select(showroom => showroom.CarType)];

    public List<ShowRoomState> GetIsUnlockShowRoom() =>
        [.. ShowRoomStates.Values.Where(showroom => showroom.ShowroomBuildState == SHOWROOM_BUILD_STATE.SHOW)];

    public ModelStateObject GetModelStateObjectByModelType(MODEL_TYPE host) =>
        ShowRoomStates[ShowroomModelDataSo.ShowroomOf(host)].ModelStateObjects[ShowroomModelDataSo.SlotOf(host)];

    /// <summary>Whether the cards in hand unlock a host or raise their level.</summary>
    public bool CanLevelUpHost(MODEL_TYPE host)
    {
        ModelStateObject slot = GetModelStateObjectByModelType(host);
        // The row of the present level holds the cost, so level 0 gives the unlock price. A
        // missing row compares as false.
        return !slot.IsFullLevel
            && slot.SummonCardCount >= GlobalConfigDataManager.Instance.showroomModelDataSo.GetRow(host, slot.Level)?.LevelUpSummonCardCost;
    }

    public bool CheckCanUnlockOrUpgradeShowgirl() => Enum.GetValues<MODEL_TYPE>().Any(CanLevelUpHost);

    internal void FitTo(GameTables tables, SaveMends mends)
    {
        foreach (CAR_TYPE type in ConstData.CarTypes)
        {
            // TryAdd keeps a saved showroom and discards the new one.
            ShowRoomStates.TryAdd(type, NewShowroom(type));
            ShowRoomStates[type].FitTo(tables, mends);
        }
    }

    /// <summary>
    /// Types in the last case stay at NULL and level 0 until ChangeNextToCouldBuild reaches them.
    /// </summary>
    private static ShowRoomState NewShowroom(CAR_TYPE type) => type switch
    {
        CAR_TYPE.TRUCK => new() { CarType = type, ShowroomBuildState = SHOWROOM_BUILD_STATE.SHOW, Level = 1 },
        CAR_TYPE.SEDAN => new() { CarType = type, ShowroomBuildState = SHOWROOM_BUILD_STATE.SERVICE },
        _ => new() { CarType = type },
    };
}
