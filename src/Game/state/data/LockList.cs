/*
 * Keeps one array of flags for the car levels and one for each kind of refit part. FitTo sizes
 * them from the tables: a new list starts empty and takes the tables' defaults, while a loaded one
 * keeps its flags and gains those of added rows. The part methods reach their array through
 * FlagsOf. Fitting must come before any lookup or unlock, since an index past the end of an array
 * throws.
 */
namespace Forecourt.Game.State.Data;

/// <summary>Which car levels (by id - 1) and which refit parts (by part index) are unlocked.</summary>
public sealed class LockList
{
    public bool[] LevelUnlockList = [];
    public bool[] ColorUnlockList = [];
    public bool[] PaintingUnlockList = [];
    public bool[] BumperUnlockList = [];
    public bool[] TailUnlockList = [];
    public bool[] AirInletUnlockList = [];
    public bool[] WheelUnlockList = [];
    public bool[] EngineUnlockList = [];
    public bool[] NitroUnlockList = [];

    public static LockList DefaultLockList(GameTables tables)
    {
        var list = new LockList();
        list.FitTo(tables);
        return list;
    }

    /// <summary>Whether a part is unlocked; false for the suspension, which has no parts to unlock.</summary>
    public bool GetStockTypeUnLockState(STOCK_TYPE type, int partIndex) => FlagsOf(type)?[partIndex] ?? false;

    /// <summary>
    /// A type without an array is ignored, as the assignment is skipped when FlagsOf gives null.
    /// </summary>
    public void UnlockPart(STOCK_TYPE type, int partIndex) => FlagsOf(type)?[partIndex] = true;

    /// <summary>
    /// Ids start at 1, so level 1 is flag 0.
    /// </summary>
    public void UnlockAdLockLevel(int levelId) => LevelUnlockList[levelId - 1] = true;

    /// <summary>How many models of the open chapters are unlocked.</summary>
    public int GetUnlockLevelCount() => GetUnlockCarIds().Count(id => LevelUnlockList[id - 1]);

    /// <summary>The models of the chapters that the company level has opened, in chapter order.</summary>
    public List<int> GetUnlockCarIds() =>
    [
        .. GlobalConfigDataManager.Instance.ChapterDataSo.ChapterObjects
            .Take(GlobalDataManager.Instance.StorageData.StorageGameData.Level)
            .SelectMany(chapter => chapter.LevelIds),
    ];

    /// <summary>
    /// Saved flags win over the tables: with 3 saved and 5 rows, the first 3 stay and rows 4 and 5
    /// add their defaults.
    /// </summary>
    internal void FitTo(GameTables tables)
    {
        LevelUnlockList = LevelUnlockList.ExtendedWith(tables.LevelDataSo.levelDataList.Select(level => level.UnlockType == 0));
        Extend(ref ColorUnlockList, STOCK_TYPE.COLOR);
        Extend(ref PaintingUnlockList, STOCK_TYPE.PAINTING);
        Extend(ref BumperUnlockList, STOCK_TYPE.BUMPER);
        Extend(ref TailUnlockList, STOCK_TYPE.TAIL);
        Extend(ref AirInletUnlockList, STOCK_TYPE.AIRINLET);
        Extend(ref WheelUnlockList, STOCK_TYPE.WHEEL);
        Extend(ref EngineUnlockList, STOCK_TYPE.ENGINE);
        Extend(ref NitroUnlockList, STOCK_TYPE.NITRO);

        // Takes the field by ref because ExtendedWith builds a new array.
        void Extend(ref bool[] flags, STOCK_TYPE type) =>
            flags = flags.ExtendedWith(tables.StockDataSos[(int)type].StockObjects.Select(part => part.IsOpenFromStart));
    }

    /// <summary>
    /// Hands out the live array, so a write through it changes this list.
    /// </summary>
    private bool[]? FlagsOf(STOCK_TYPE type) => type switch
    {
        STOCK_TYPE.COLOR => ColorUnlockList,
        STOCK_TYPE.PAINTING => PaintingUnlockList,
        STOCK_TYPE.BUMPER => BumperUnlockList,
        STOCK_TYPE.TAIL => TailUnlockList,
        STOCK_TYPE.AIRINLET => AirInletUnlockList,
        STOCK_TYPE.WHEEL => WheelUnlockList,
        STOCK_TYPE.ENGINE => EngineUnlockList,
        STOCK_TYPE.NITRO => NitroUnlockList,
        _ => null,
    };
}
