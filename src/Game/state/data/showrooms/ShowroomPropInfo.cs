using Forecourt.Game.Platform;

namespace Forecourt.Game.State.Data.Showrooms;

/// <summary>A prop is not open yet, is open but not bought, or is bought.</summary>
public enum PROP_STATE
{
    LOCKED,
    COULD_UNLOCK,
    BUYED,
}

/// <summary>A parking slot or a piece of furniture. To buy it is to raise it from level 0.</summary>
public abstract class ShowroomPropInfo
{
    public const string MaxLevelText = "Max Level";

    public bool IsSpecial;
    public ushort Level;
    public PROP_STATE State;
    public CAR_TYPE CarType;
    public ushort PropIndex;

    private static ShowRoomLevelUpDataSo PropTable => GlobalConfigDataManager.Instance.ShowRoomLevelUpDataSo;

    public bool GetIsFullLevel() => PropTable.GetPropMaxLevel(CarType, IsSpecial, Level);

    public string GetLevelString() => GetIsFullLevel() ? MaxLevelText : "scene_menu_tip_6".Translation(Level);

    /// <summary>Raises the level and saves; the caller has paid.</summary>
    public void LevelUp()
    {
        if (GetIsFullLevel())
        {
            ReportToMissions();
            return;
        }

        EventLogManager.EventLog($"{CarType}Room_{PropIndex + 1}_upgrade");
        State = PROP_STATE.BUYED;
        Level++;
        GlobalDataManager.Instance.StorageData.StorageGameData.IncrCompanyExp(PropTable.GetPropLevelUpExpReward(CarType, Level, PropIndex));

        // Before the save, so that a crash cannot keep a level that no mission has counted.
        ReportToMissions();
        GlobalDataManager.Instance.Save();
        EventManager.Instance.SendEvent(EEvent.REFRESH_SHOWROOM_EARN, CarType);
        if (Level == 1)
        {
            EventManager.Instance.SendEvent(EEvent.UpdateSeekPath);
        }
    }

    protected abstract void ReportToMissions();
}

/// <summary>A piece of furniture, which raises the income of every slot; the special one brings guests instead.</summary>
public sealed class ShowRoomFurnitureInfo : ShowroomPropInfo
{
    protected override void ReportToMissions() =>
        CommonTaskType.Add(CommonTaskType.For(CommonTaskType.TASK_TYPE_UNLOCK_FURNITURE, CarType));
}
