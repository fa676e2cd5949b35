/*
 * Names the counters that missions watch and sends changes to them through EventManager. A
 * numbered counter starts as a template that For fills in, and the finished key goes to Add or
 * Set, which differ only in the flag they send. IsKnown tests finished keys, and ReadMissions uses
 * it to refuse a mission whose type matches none of them.
 */
using System.Text.RegularExpressions;

namespace Forecourt.Game.State.Config;

/// <summary>The counters that missions watch. In a key, showrooms and slots are numbered from 1.</summary>
public static partial class CommonTaskType
{
    public const string TASK_TYPE_TOTAL_CUSTOMER = "total_customer";
    public const string TASK_TYPE_CASH_COLLECT = "cash_collect";
    public const string TASK_TYPE_CAR_SELL = "car_sell";
    public const string TASK_TYPE_TOTAL_FIVESTAR = "total_fivestar";
    public const string TASK_TYPE_TOTAL_CASH = "total_cash";
    public const string TASK_TYPE_TOTAL_DAYS = "total_days";
    public const string TASK_TYPE_WATCH_ADS = "watch_ads";
    public const string TASK_TYPE_CAR_FIX = "car_fix";
    public const string TASK_TYPE_CAR_MODIFICATION = "car_modification";
    public const string TASK_TYPE_LEVELUP_SHOWGIRL = "levelup_showgirl_{0}";
    public const string TASK_TYPE_UNLOCK = "unlock_{0}";
    public const string TASK_TYPE_Expand = "expand_{0}";
    public const string TASK_TYPE_INCOME = "income_{0}";
    /// <summary>
    /// For adds 1 to both numbers: SUV is 2 and slot 3 gives "unlock_3_4". Templates without {1}
    /// simply ignore the slot.
    /// </summary>
    public const string TASK_TYPE_UNLOCK_PARKING = "unlock_{0}_{1}";
    public const string TASK_TYPE_PARKING_LEVEL_UP = "levelup_{0}_{1}";
    public const string TASK_TYPE_UNLOCK_FURNITURE = "unlock_{0}_furniture";

    /// <summary>Fills a key in for a showroom and, where it names one, a slot index.</summary>
    public static string For(string key, CAR_TYPE showroom, int slot = 0) => string.Format(key, (int)showroom + 1, slot + 1);

    /// <summary>Adds to a counter.</summary>
    public static void Add(string type, ulong count = 1) => EventManager.Instance.SendTask(new TaskIncrSEArg(type, count, false));

    /// <summary>Sets a counter.</summary>
    public static void Set(string type, ulong count) => EventManager.Instance.SendTask(new TaskIncrSEArg(type, count, true));

    public static bool IsKnown(string type) =>
        type is TASK_TYPE_TOTAL_CUSTOMER or TASK_TYPE_CASH_COLLECT or TASK_TYPE_CAR_SELL or TASK_TYPE_TOTAL_FIVESTAR or TASK_TYPE_TOTAL_CASH
            or TASK_TYPE_TOTAL_DAYS or TASK_TYPE_WATCH_ADS or TASK_TYPE_CAR_FIX or TASK_TYPE_CAR_MODIFICATION
        || NumberedKey().IsMatch(type);

    /// <summary>
    /// The ranges repeat the five car types and six slots by hand, so a sixth showroom needs a
    /// wider pattern here, or missions that name it stop the loading.
    /// </summary>
    [GeneratedRegex("^(levelup_showgirl_([1-9]|10)|(unlock|expand|income)_[1-5]|(unlock|levelup)_[1-5]_[1-6]|unlock_[1-5]_furniture)$")]
    private static partial Regex NumberedKey();
}
