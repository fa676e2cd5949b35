using System.Text.Json.Serialization;

namespace Forecourt.Game.State.Data;

/// <summary>The player's three switches.</summary>
public enum SETTING_TYPE
{
    MUSIC,
    SFX,
    VIBRATION,
}

/// <summary>The company's level and experience, the one-time products, and the game's flags, stamps and counters.</summary>
public sealed class StorageGameData
{
    public int Level = 1;
    public uint currentLevelExp;
    public bool IsVip;
    public bool IsBuyRobot;
    public bool IsFactoryManagerPurchased;
    public bool IsMarketExpertPurchased;
    public bool Isbusbuffstate;
    public bool Isguessbuffstate;

    /// <summary>The company level up to which awards have been collected.</summary>
    public int IsLevel = 1;

    /// <summary>A level award waits to be shown.</summary>
    public bool IsFlag;

    public bool IsRedPointGetCar;
    public bool IsShopDis;
    public bool IsShopCoin;
    public bool IsShopBoxRedPoint = true;
    public bool IsShopDisRedPoint = true;

    /// <summary>Free boxes taken today.</summary>
    public int ShopBoxCount;

    /// <summary>The last heartbeat; the time away is measured from it.</summary>
    public long LatestTimestamp = Helper.Time();

    public long NoAdEndTimestamp;

    [JsonIgnore]
    public long NoAdCountDown;

    public ushort LoginDays;
    public string LastLoginDay = "";
    public long RobotEndTime;

    /// <summary>The start of the publicity campaign.</summary>
    public long LatestPurchasedTimestampInfo;

    /// <summary>Seconds left of the publicity campaign.</summary>
    public long CanPurchaseCountDownInfo;

    public int HaveFixCarCount;
    public int HaveRepairCarCount;
    public Dictionary<SETTING_TYPE, bool> SettingData = [];

    public bool IsNoAd => IsVip || NoAdCountDown > 0;

    private static IReadOnlyList<CompanyObject> Levels => GlobalConfigDataManager.Instance.CompanyDataSo.CompanyObjects;

    public bool GetIsFullLevel() => Level >= Levels.Count;

    /// <summary>The experience that the present level takes; at full level, what the last one took.</summary>
    public uint GetLevelUpNeedExp()
    {
        int row = Math.Clamp(Level, 1, Levels.Count - 1);
        return Levels[row].RequireExp - Levels[row - 1].RequireExp;
    }

    public (uint Current, uint Need) GetLevelUpNeed() => (currentLevelExp, GetLevelUpNeedExp());

    public void IncrCompanyExp(uint count)
    {
        currentLevelExp += count;
        LevelUp();
        CheckData();
        EventManager.Instance.SendAddExp();
    }

    /// <summary>Takes every level that the experience covers, and announces them once.</summary>
    public void LevelUp()
    {
        int before = Level;
        while (!GetIsFullLevel() && currentLevelExp >= GetLevelUpNeedExp())
        {
            currentLevelExp -= GetLevelUpNeedExp();
            Level++;
        }

        if (Level > before)
        {
            EventManager.Instance.SendEvent(EEvent.COMPANY_LEVEL_UP);
            EventManager.Instance.SendEvent(EEvent.SHOWROOM_REFRESH_WORLDMAP);
        }
    }

    public void CheckData() => currentLevelExp = Math.Min(currentLevelExp, GetLevelUpNeedExp());

    /// <summary>Counts today (UTC) as a login day, unless it has been counted.</summary>
    public bool CheckLastLogin()
    {
        string today = $"{Clock.UtcNow:yyyyMMdd}";
        if (today == LastLoginDay)
        {
            return false;
        }

        LastLoginDay = today;
        LoginDays++;
        CommonTaskType.Add(CommonTaskType.TASK_TYPE_TOTAL_DAYS);
        ShopBoxCount = 0;
        return true;
    }

    /// <summary>Starts the publicity campaign.</summary>
    public void InforTime(long now, long duration) => (LatestPurchasedTimestampInfo, CanPurchaseCountDownInfo) = (now, duration);

    public void ResetCanInforTimeDown(long now, long duration) =>
        CanPurchaseCountDownInfo = Helper.CountDown(ref LatestPurchasedTimestampInfo, duration, now);

    public void SetAsNoAd(long endTimestamp)
    {
        NoAdEndTimestamp = endTimestamp;
        ResetNoAdCountDown(Helper.Time());
    }

    public void ResetNoAdCountDown(long now) => NoAdCountDown = NoAdEndTimestamp - now;

    public bool CouldShowRobot() => IsBuyRobot || (RobotEndTime != 0 && RobotEndTime < Helper.Time());

    /// <summary>Which of the three backgrounds a five-star card of that diamond price has.</summary>
    public int GetStarBackground(int price)
    {
        ConstDataSo constants = GlobalConfigDataManager.Instance.ConstDataSo;
        if (price <= constants.ShopCommon || price > constants.ShopStory)
        {
            return 0;
        }

        return price <= constants.ShopEpic ? 1 : 2;
    }

    internal void FitTo(GameTables tables)
    {
        Level = Math.Clamp(Level, 1, tables.CompanyDataSo.CompanyObjects.Count);
        IsLevel = Math.Clamp(IsLevel, 1, Level);
        foreach (SETTING_TYPE setting in Enum.GetValues<SETTING_TYPE>())
        {
            SettingData.TryAdd(setting, true);
        }
    }
}
