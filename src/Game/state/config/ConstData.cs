namespace Forecourt.Game.State.Config;

/// <summary>Fixed names and small tables that the rules rely on.</summary>
public static class ConstData
{
    public const string SAVE_FILE_NAME = "SIMULATION_CAR";

    public const string REWARD_COIN = "coin";
    public const string REWARD_DIAMOND = "diamond";
    public const string REWARD_AD_TICKET = "ad_ticket";
    public const string REWARD_FIX_CARD = "fix_card";
    public const string REWARD_FULLSTARECARD = "starscard";
    public const string REWARD_BOX = "box";
    public const string REWARD_MANAGER = "manager";

    /// <summary>Marks a reward whose amount is seconds of income.</summary>
    public const string REWARD_INCR_TYPE_COIN_TIME = "coin_time";

    public const string PRODUCT_ID_FACTORY_MANAGER = "com.showmanager.9.99";
    public const string PRODUCT_ID_MARKET_EXPERT = "com.dealerexpert.4.99";
    public const string PRODUCT_ID_VIP = "com.vipboss.19.99";
    public const string PRODUCT_ID_FREE_DIAMOND = "com.tarvelmond.diamond.0";
    public const string REWARD_BOX_ID_NORMAL = "com.tarvelmond.box.0";
    public const string REWARD_BOX_ID_PREMIUM = "com.tarvelmond.box.100";
    public const string REWARD_BOX_ID_SUPER = "com.tarvelmond.box.300";

    /// <summary>Seconds between two refreshes of the card shop.</summary>
    public const long REFRESH_MANAGER = 43200;

    /// <summary>Seconds between two free boxes, and between two gifts of diamonds.</summary>
    public const long FREE_PRODUCT_COOLDOWN = 600;

    /// <summary>The company levels from which the main screen shows the hosts' and the garage's buttons while the tutorial runs.</summary>
    public const int HOSTS_BUTTON_LEVEL = 3;
    public const int REFIT_BUTTON_LEVEL = 4;

    public const string BASERESOURCES = "BaseResources";
    public const string DOWNWHENNEED = "DownWhenNeed";

    public static readonly IReadOnlyList<CAR_TYPE> CarTypes = Enum.GetValues<CAR_TYPE>();
    public static readonly IReadOnlyList<STOCK_TYPE> StockTypes = Enum.GetValues<STOCK_TYPE>();
    public static readonly IReadOnlyList<REPAIR_TYPE> RepairTypes = Enum.GetValues<REPAIR_TYPE>();

    /// <summary>Diamonds given in place of cards for a host at its top level, by <see cref="MODEL_TYPE"/>.</summary>
    public static readonly IReadOnlyList<ushort> RarityDiamond = [30, 50, 70, 30, 50, 70, 30, 50, 70, 30, 50, 70, 30, 50, 70, 30, 50, 70];

    /// <summary>The counts of open showrooms from which a guest visits more of them, highest first.</summary>
    public static readonly IReadOnlyList<int> ShowroomCountWithGuestCouldEnterShowroomCount = [5, 2, 1];

    /// <summary>How many showrooms a guest may visit at each of those counts.</summary>
    public static readonly IReadOnlyDictionary<int, int> ShowroomCountWithGuestCouldEnterShowroomCountMap =
        new Dictionary<int, int> { [1] = 1, [2] = 2, [5] = 3 };

    /// <summary>The advertisement channels that a VIP may use without a cooldown.</summary>
    public static readonly IReadOnlyList<string> ADWithTime =
    [
        nameof(ADTICKET_TYPE.FREE_DIAMOND),
        nameof(ADTICKET_TYPE.OFFLINE_DOUBLE),
        nameof(ADTICKET_TYPE.SHOP_BOX),
        nameof(ADTICKET_TYPE.EXP_DOUBLE),
        nameof(ADTICKET_TYPE.MENU_AD_BUS),
        nameof(ADTICKET_TYPE.MENU_AD_INVEST),
        nameof(ADTICKET_TYPE.MENU_AD_SPEED_UP),
        nameof(ADTICKET_TYPE.REPAIR_COMPLETE),
        nameof(ADTICKET_TYPE.COLLECT_CHECK),
        nameof(ADTICKET_TYPE.COLLECT_CHANGE),
        nameof(ADTICKET_TYPE.REFIT_UNLOCK),
        nameof(ADTICKET_TYPE.RECOVER_LOSS),
        nameof(ADTICKET_TYPE.COLLECT_CAR),
    ];

    /// <summary>The model id at the head of a car's instance id; 0 when there is none.</summary>
    public static ushort GetBaseCarId(string carId)
    {
        int underscore = carId.IndexOf('_');
        return ushort.TryParse(underscore < 0 ? carId : carId.AsSpan(0, underscore), out ushort modelId) ? modelId : (ushort)0;
    }

    /// <summary>The shop product that sells the five-star card of a model with that <c>FullStarCardConsume</c>.</summary>
    public static string GetFullStarCardProductId(int consume) => $"com.tarvelmond.5starscard.{consume}";

    /// <summary>The inline icon of a reward type.</summary>
    public static ushort GetTextIconIndex(string rewardType) => rewardType switch
    {
        REWARD_DIAMOND => 1,
        REWARD_FIX_CARD => 20,
        _ => 0,
    };
}
