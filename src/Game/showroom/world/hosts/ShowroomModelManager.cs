using Forecourt.Game.Platform;

namespace Forecourt.Game.Showroom.World.Hosts;

/// <summary>Unlocks hosts, raises their levels and puts them into their showrooms. Its child m is the anchor of host m.</summary>
public sealed class ShowroomModelManager : BaseSingleBehaviour<ShowroomModelManager>
{
    /// <summary>The host selected in the roster, for the panels that open from it.</summary>
    public MODEL_TYPE currentActiveModelType;

    public CAR_TYPE currentActiveCarType;
    public MODEL_RARITY currentActiveRarity;

    private readonly List<MODEL_TYPE> showModelTypes = [];

    private static ShowRoomData Showrooms => GlobalDataManager.Instance.GetShowRoomData();

    private static ShowroomModelDataSo Table => GlobalConfigDataManager.Instance.showroomModelDataSo;

    public static string ModelKey(MODEL_TYPE host) => $"Showgirl_{(int)host}";

    public static string PreviewKey(MODEL_TYPE host) => $"Showgirl_UI_{(int)host}";

    /// <summary>The key of the host's portrait among the sprites.</summary>
    public static string IconKey(MODEL_TYPE host) => $"Model_{(int)host}";

    public async Task Initialize()
    {
        foreach (ShowRoomState showroom in Showrooms.GetIsUnlockShowRoom())
        {
            foreach (ModelStateObject slot in showroom.ModelStateObjects.Where(slot => slot.Level > 0))
            {
                await LoadModel(showroom.GetModelTypeByIndex(slot));
            }
        }
    }

    /// <summary>Places a host, unless they are there or on their way.</summary>
    public async Task LoadModel(MODEL_TYPE host)
    {
        if (!IsDestroyed && !showModelTypes.Contains(host))
        {
            showModelTypes.Add(host);
            await InstantiateAsync(ModelKey(host), Node.Child((int)host));
        }
    }

    /// <summary>Spends the host's cards on the next level; the first level unlocks them.</summary>
    /// <param name="host">Whose level is raised.</param>
    /// <param name="diamonds">Taken as well. The caller makes sure that the balance covers them.</param>
    /// <param name="levelPath">For analytics: 1 from the detail panel, 0 from the roster.</param>
    public bool LevelUp(MODEL_TYPE host, int diamonds, int levelPath)
    {
        if (!CanLevelUp(host))
        {
            return false;
        }

        ModelStateObject slot = GetModelStateObjectByModelType(host);
        slot.SummonCardCount -= GetLevelUpCost(host);
        GlobalDataManager.Instance.StorageData.DiamondBalance.Amount -= diamonds;
        bool unlocks = ++slot.Level == 1;
        string report = string.Format(unlocks ? "showgirl_unlock_{0}" : "showgirl_levelUp_{0}", (int)host + 1);
        EventLogManager.EventLog(report, ("levelUp_type", levelPath));
        CommonTaskType.Add(string.Format(CommonTaskType.TASK_TYPE_LEVELUP_SHOWGIRL, slot.Level));
        AfterLevelUpHandle(host, slot.Level);
        if (unlocks)
        {
            LoadModel(host).Forget();
        }

        EventManager.Instance.SendFinanceChange();
        EventManager.Instance.SendEvent(EEvent.REFRESH_SHOWROOM_EARN, ShowroomModelDataSo.ShowroomOf(host));
        return true;
    }

    public bool CanLevelUp(MODEL_TYPE host) => Showrooms.CanLevelUpHost(host);

    public ModelStateObject GetModelStateObjectByModelType(MODEL_TYPE host) => Showrooms.GetModelStateObjectByModelType(host);

    /// <summary>Null for a level beyond the table.</summary>
    public ShowroomModelObject? GetModelDataObjectByModelType(MODEL_TYPE host, int level) => Table.GetRow(host, level);

    public ushort GetLevelUpCost(MODEL_TYPE host) =>
        GetModelDataObjectByModelType(host, GetModelStateObjectByModelType(host).Level)?.LevelUpSummonCardCost ?? 0;

    public bool IsMaxLevel(MODEL_TYPE host) => GetModelStateObjectByModelType(host).IsFullLevel;

    /// <summary>Whether the player has met the host: one card is enough.</summary>
    public bool CheckIsUnlock(MODEL_TYPE host) => GetModelStateObjectByModelType(host) is { Level: > 0 } or { SummonCardCount: > 0 };

    public List<MODEL_TYPE> GetModelsByRarity(MODEL_RARITY rarity, bool onlyOpenCarports) =>
        Table.GetModelsByRarity(rarity, onlyOpenCarports);

    private static void AfterLevelUpHandle(MODEL_TYPE host, int level) =>
        EventLogManager.EventLog($"manager_{host}_upgrade", ("level", level));
}
