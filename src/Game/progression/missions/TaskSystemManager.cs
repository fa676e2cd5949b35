using Forecourt.Game.Platform;
using Forecourt.Game.Progression.Rewards;

namespace Forecourt.Game.Progression.Missions;

/// <summary>
/// Keeps the missions' counters and the few missions that are shown. It lives for the whole run, so that it also hears what happens
/// before the town was first entered.
/// </summary>
public sealed class TaskSystemManager : SceneSingleton<TaskSystemManager>
{
    public const int MAX_COUNT = 4;

    /// <summary>The missions not yet claimed, in table order.</summary>
    private readonly List<TaskSystemObject> unclaimed = [];
    private readonly Dictionary<string, List<TaskSystemObject>> taskSystemDataObjectsDic = [];
    private bool isInitialized;

    /// <summary>The missions that are shown.</summary>
    public IReadOnlyList<TaskSystemObject> TaskSystemObjects { get; private set; } = [];

    /// <summary>One of the shown missions can be claimed.</summary>
    public bool TaskPoint { get; private set; }

    /// <summary>The mission for the main screen: the first that can be claimed, else the first. None when all are done.</summary>
    public TaskSystemObject? Foremost =>
        TaskSystemObjects.FirstOrDefault(task => task.CanReceive()) ?? TaskSystemObjects.ElementAtOrDefault(0);

    /// <summary>Builds the lists and counts the day; once in a run.</summary>
    public void Initialize()
    {
        if (isInitialized)
        {
            return;
        }

        StorageData data = GlobalDataManager.Instance.StorageData;
        unclaimed.AddRange(GlobalConfigDataManager.Instance.tables.TaskSystemDataSo.TaskSystemDataObjects
            .Select(row => new TaskSystemObject(row, data.TaskSystemData.GetTaskSystemStateObjectByTaskId(row.Id)))
            .Where(task => !task.TaskSystemStateObject.IsReceived));
        unclaimed.ForEach(task => taskSystemDataObjectsDic.GetOrAdd(task.TaskSystemDataObject.Type).Add(task));
        GetAvailableTaskObject();
        isInitialized = true;
        data.StorageGameData.CheckLastLogin();
    }

    /// <summary>Grants a mission's reward and moves the next one up. One that is not due, or was claimed before, is refused.</summary>
    public bool TaskReceived(TaskSystemObject task)
    {
        if (!task.CanReceive())
        {
            return false;
        }

        task.TaskSystemStateObject.SetAsReceived();
        unclaimed.Remove(task);
        taskSystemDataObjectsDic[task.TaskSystemDataObject.Type].Remove(task);
        RewardManager.Instance.OnSendReward(task.TaskRewardId);
        EventLogManager.EventLog("mission_get_reward", ("TaskId", task.TaskRewardId));
        GetAvailableTaskObject();
        EventManager.Instance.SendEvent(EEvent.TASK_REFRESH);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventManager.Instance.TaskAction += IncrTaskCount;
        WhenDestroyed(() => EventManager.Instance.TaskAction -= IncrTaskCount);
    }

    private void IncrTaskCount(TaskIncrSEArg notice)
    {
        Initialize();
        if (!taskSystemDataObjectsDic.TryGetValue(notice.TaskType, out List<TaskSystemObject>? tasks))
        {
            return;
        }

        bool counted = false;
        foreach (TaskSystemObject task in tasks)
        {
            if (task.TaskSystemDataObject.Kind == TASK_KIND.WORK || TaskSystemObjects.Contains(task))
            {
                Count(task.TaskSystemStateObject, notice);
                counted = true;
            }
        }

        if (counted)
        {
            GetTask();
            EventManager.Instance.SendEvent(EEvent.TASK_REFRESH);
        }
    }

    private static void Count(TaskSystemStateObject progress, TaskIncrSEArg notice)
    {
        if (notice.IsSetCount)
        {
            progress.SetCount(notice.TaskIncrCount);
        }
        else
        {
            progress.IncrCount(notice.TaskIncrCount);
        }
    }

    private void GetAvailableTaskObject()
    {
        TaskSystemObjects = [.. unclaimed.Take(MAX_COUNT)];
        GetTask();
    }

    private void GetTask() => TaskPoint = TaskSystemObjects.Any(task => task.CanReceive());
}
