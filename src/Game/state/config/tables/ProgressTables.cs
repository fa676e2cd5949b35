namespace Forecourt.Game.State.Config.Tables;

/// <summary>The company levels. Row i holds the total experience that reaches level i + 1, and the award for it.</summary>
public sealed record CompanyDataSo(IReadOnlyList<CompanyObject> CompanyObjects);

/// <summary>One company level and its award.</summary>
public sealed record CompanyObject(
    int Level,
    uint RequireExp,
    string RewardId,
    ushort Diamond,
    string FullStarCardIds,
    ushort FullStartCardCounts,
    double Money)
{
    public IReadOnlyList<int> FullStarCardModels { get; } = CommaList.Parse(FullStarCardIds);
}

/// <summary>The levels of the model picker, one for each car model; level id n is row n - 1.</summary>
public sealed record LevelDataSo(IReadOnlyList<LevelData> levelDataList);

/// <summary>One level: whether it is open from the start (<c>UnlockType</c> 0), and the faults that its offers may have.</summary>
public sealed record LevelData(
    ushort LevelID,
    ushort UnlockType,
    ulong UnlockAmount,
    ushort CarID,
    string RepairSteps,
    ushort MinRepairStepsCount,
    ushort MaxRepairStepsCount)
{
    /// <summary>The candidate faults, each as its <see cref="REPAIR_TYPE"/> value + 1.</summary>
    public IReadOnlyList<int> RepairStepIds { get; } = CommaList.Parse(RepairSteps);
}

/// <summary>The chapters of the model picker; row i opens at company level i + 1.</summary>
public sealed record ChapterDataSo(IReadOnlyList<ChapterObject> ChapterObjects);

/// <summary>One chapter: its company level (<c>UnlockAmount</c>), its levels, and the chance that an offer is a lemon.</summary>
public sealed record ChapterObject(int ChapterID, string ChapterTitle, int UnlockType, int UnlockAmount, string Levels, float DiscardRate)
{
    public IReadOnlyList<int> LevelIds { get; } = CommaList.Parse(Levels);
}

/// <summary>The tutorial's steps, by key, and its lessons in the order of the table.</summary>
public sealed record GuideDataSo(IReadOnlyDictionary<string, GuideObjet> GuideInfoObjets, IReadOnlyList<GuideLesson> Lessons);

/// <summary>
/// How a tutorial step is shown: its manner (<c>Gui_id</c>) and four switches that are on at 1; the lesson it belongs to; whether the
/// lesson waits at this step on something the player does in their own time; whether the town's camera moves under its dialogue.
/// </summary>
public sealed record GuideObjet(
    string Gui_key, int Gui_id, int IsexTract, int IsBlackMask, int IsAutoMatic, int IsHand, string Lesson, bool Waits, bool LetsTownMove);

/// <summary>A run of tutorial steps that teach one thing, in order.</summary>
public sealed record GuideLesson(string Name, IReadOnlyList<GuideObjet> Steps)
{
    public string First => Steps[0].Gui_key;

    public string Last => Steps[^1].Gui_key;
}

/// <summary>When a mission counts: always, or only while it is among those shown.</summary>
public enum TASK_KIND
{
    WORK,
    NOT_WORK,
}

/// <summary>The missions, in the order in which they are offered.</summary>
public sealed record TaskSystemDataSo(IReadOnlyList<TaskSystemDataObject> TaskSystemDataObjects);

/// <summary>One mission: the counter that it watches and its target.</summary>
public sealed record TaskSystemDataObject(ushort Id, TASK_KIND Kind, string Type, ulong Count)
{
    /// <summary>The id of the mission's reward, and the key of its description.</summary>
    public string RewardId { get; } = $"mission{Id}";
}
