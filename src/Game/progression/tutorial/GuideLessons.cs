namespace Forecourt.Game.Progression.Tutorial;

/// <summary>
/// The tutorial's lessons, as the step table groups them. One lesson at a time: none begins while another is under way, so that none
/// breaks into another, but a lesson that waits on the player's own time (coins, a sale, an extension) holds back no other.
/// A lesson whose task the player has done unasked is left out.
/// </summary>
internal static class GuideLessons
{
    private static GuideState State => GuideManager.State;

    private static ShowRoomData Showrooms => GlobalDataManager.Instance.StorageData.ShowRoomData;

    private static IReadOnlyList<GuideLesson> All => GlobalConfigDataManager.Instance.GuideDataSo.Lessons;

    /// <summary>A lesson that has begun, has not ended, and does not wait at its next step.</summary>
    public static GuideLesson? UnderWay => All.FirstOrDefault(lesson => IsUnderWay(lesson) && !IsWaiting(lesson));

    /// <summary>Finishes each lesson not yet begun whose task the player has already done.</summary>
    public static void LeaveOutWhatIsDone()
    {
        LeaveOut(GUIDE_TYPE.GG, IsBuiltOrBuilding(Showrooms.ShowRoomStates[CAR_TYPE.SEDAN]));
        LeaveOut(GUIDE_TYPE.G, Showrooms.ShowRoomStates.Values.Any(HasBeenExtended));
        LeaveOut(GUIDE_TYPE.H, Showrooms.ShowRoomStates.Values.Any(showroom => showroom.ModelStateObjects.Any(host => host.Level > 0)));
    }

    private static bool IsUnderWay(GuideLesson lesson) => State.IsBetween(lesson.First, lesson.Last);

    /// <summary>The step after the lesson's last finished one waits on the player. Some steps are passed over, and stay unfinished.</summary>
    private static bool IsWaiting(GuideLesson lesson)
    {
        int reached = lesson.Steps.Select((step, i) => State.GetBoolGuide(step.Gui_key) ? i : -1).Max();
        return lesson.Steps.ElementAtOrDefault(reached + 1) is { Waits: true };
    }

    private static bool IsBuiltOrBuilding(ShowRoomState showroom) => showroom.Level > 0 || IsExtending(showroom);

    /// <summary>A showroom that was open already has been made bigger, or is being made so; a first opening is not an extension.</summary>
    private static bool HasBeenExtended(ShowRoomState showroom) => showroom.Level > 1 || (showroom.Level > 0 && IsExtending(showroom));

    private static bool IsExtending(ShowRoomState showroom) => showroom.ShowroomExtendState != SHOWROOM_EXTEND_STATE.NULL;

    private static void LeaveOut(GUIDE_TYPE chapter, bool isDone)
    {
        string first = $"{chapter}_1";
        if (isDone && !State.GetBoolGuide(first) && All.FirstOrDefault(lesson => lesson.First == first) is { } lesson)
        {
            State.SetSteps(true, lesson.Steps.Select(step => step.Gui_key));
        }
    }
}
