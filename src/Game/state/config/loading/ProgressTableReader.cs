/*
 * Reads the tables that describe the player's progress and checks them against tables read
 * earlier. Cars, carports and repair steps must exist before chapters and levels, chapters before
 * company levels, and rewards before missions, which is why those tables are passed in. Some
 * checks also gather state while RequireEach walks the rows from top to bottom, so the order of
 * the chained demands matters.
 */
namespace Forecourt.Game.State.Config.Loading;

/// <summary>Reads the tables of chapters, levels, company levels, missions and tutorial steps.</summary>
internal static class ProgressTableReader
{
    /// <summary>
    /// Only this upper bound is checked, because CsvCell.Parse already refuses negative whole
    /// numbers.
    /// </summary>
    private const int LastGuideManner = 4;

    public static ChapterDataSo ReadChapters(TableSource source, CarInfoDataSo cars, CarportDataSo carports)
    {
        // Counts the models listed so far, across all chapters. If chapter 1 lists 1, 2 and 3,
        // chapter 2 must begin with 4. The check advances the counter, so it must run only once;
        // it also proves each id valid before the carport check looks it up.
        int listed = 0;
        CsvTable<ChapterObject> table = source.Open<ChapterObject>("chapters.csv")
            .RequireCounting(row => row.ChapterID, 1, "ChapterID")
            .RequireCounting(row => row.UnlockAmount, 1, "UnlockAmount")
            .RequireEach(row => row.DiscardRate is >= 0 and <= 1, "DiscardRate must lie between 0 and 1")
            .RequireEach(
                row => row.LevelIds.Count > 0 && row.LevelIds.All(id => id == ++listed && id <= cars.CarInfoObjets.Count),
                "Levels must go on with the next models of cars.csv")
            .RequireEach(
                row => row.LevelIds.All(id => carports.UnLockNeedCompanyLevel[cars.CarInfoObjets[(ushort)id].CarType] <= row.UnlockAmount),
                "the carport of one of its models is still closed at this company level");
        // A shortfall means that the chapters stopped early, and listed + 1 is the first model
        // left out.
        return new(table.Require(listed == cars.CarInfoObjets.Count, $"no chapter lists model {listed + 1}").Rows);
    }

    /// <summary>
    /// Step ids count from 1 but RepairSteps from 0, hence id - 1; the range check must come first
    /// to keep that index valid. Row i of both tables is the same model. With steps 1, 3 and 5, a
    /// minimum of 3 and a model that does not allow step 3, only two remain and the row is refused.
    /// </summary>
    public static LevelDataSo ReadLevels(TableSource source, CarInfoDataSo cars, RepairAndStockDataSo repairs) =>
        new(CarTableReader.RequireOneRowPerModel(source.Open<LevelData>("levels.csv"), row => row.LevelID, cars)
            .RequireEach(row => row.CarID == row.LevelID, "CarID must equal LevelID")
            .RequireEach(
                row => row.RepairStepIds.All(id => id >= 1 && id <= ConstData.RepairTypes.Count),
                $"RepairSteps must be numbers from 1 to {ConstData.RepairTypes.Count}")
            .RequireEach(
                row => row.MinRepairStepsCount > 0 && row.MinRepairStepsCount <= row.MaxRepairStepsCount,
                "MinRepairStepsCount must lie between 1 and MaxRepairStepsCount")
            .RequireEach(
                (row, i) => row.RepairStepIds.Count(id => repairs.RepairAndStockDatas[i].RepairSteps[id - 1]) >= row.MinRepairStepsCount,
                "repair_and_stock.csv allows fewer of these RepairSteps than MinRepairStepsCount")
            .Rows);

    public static CompanyDataSo ReadCompany(TableSource source, CarInfoDataSo cars, ChapterDataSo chapters)
    {
        // Kept in a variable because the RequireExp check compares each row with the one before
        // it; the first row has none and passes.
        CsvTable<CompanyObject> table = source.Open<CompanyObject>("company.csv");
        table.RequireCounting(row => row.Level, 1, "Level")
            .RequireEach((row, i) => i == 0 || row.RequireExp > table.Rows[i - 1].RequireExp, "RequireExp must rise from row to row")
            .RequireEach(
                row => row.FullStarCardModels.All(id => id >= 1 && id <= cars.CarInfoObjets.Count),
                "FullStarCardIds names a model that cars.csv lacks")
            .Require(table.Rows.Count >= Math.Max(2, chapters.ChapterObjects.Count), "there must be a company level for every chapter");
        return new(table.Rows);
    }

    /// <summary>
    /// The type is checked as a finished key, such as "unlock_2_5", so a template with {0} left in
    /// it is refused.
    /// </summary>
    public static TaskSystemDataSo ReadMissions(TableSource source, RewardDataSo rewards) =>
        new(source.Open<TaskSystemDataObject>("missions.csv")
            .RequireUnique(row => row.Id, "Id")
            .RequireEach(row => CommonTaskType.IsKnown(row.Type), "nothing counts this Type")
            .RequireEach(row => row.Count > 0, "Count must be above 0")
            .RequireEach(row => rewards.RewardObjectDic.ContainsKey(row.RewardId), "rewards.csv has no reward for this mission")
            .Rows);

    public static GuideDataSo ReadGuide(TableSource source)
    {
        // Filled by JoinLesson as a side effect of the last check, so that check must run exactly
        // once for each row.
        List<GuideLesson> lessons = [];
        IReadOnlyList<GuideObjet> rows = source.Open<GuideObjet>("guide.csv")
            .RequireUnique(row => row.Gui_key, "Gui_key")
            .RequireEach(row => row.Gui_id <= LastGuideManner, $"Gui_id must lie between 0 and {LastGuideManner}")
            .RequireEach(row => row.Lesson.Length > 0, "Lesson must name the lesson of the step")
            .RequireEach(row => JoinLesson(lessons, row), "a lesson's steps must stand together")
            .Rows;
        return new(rows.ToDictionary(row => row.Gui_key), lessons);
    }

    /// <summary>Adds a step to the lesson before it, or begins a lesson; false when that lesson has been left already.</summary>
    private static bool JoinLesson(List<GuideLesson> lessons, GuideObjet row)
    {
        if (lessons.Count > 0 && lessons[^1].Name == row.Lesson)
        {
            // Replaces the last lesson with a copy that has one more step, so steps keep the order
            // of the file.
            lessons[^1] = lessons[^1] with { Steps = [.. lessons[^1].Steps, row] };
            return true;
        }

        // Looked up before the lesson is added, or it would find itself. For rows of lessons A, A,
        // B, A, the fourth is not next to its lesson and yields false, which makes RequireEach
        // throw at that line.
        bool isNew = lessons.All(lesson => lesson.Name != row.Lesson);
        lessons.Add(new GuideLesson(row.Lesson, [row]));
        return isNew;
    }
}
