namespace Forecourt.Game.State.Data.Progression;

/// <summary>The progress of the missions, by id.</summary>
public sealed class TaskSystemData
{
    public Dictionary<ushort, TaskSystemStateObject> TaskSystemStateObjectDic = [];

    public TaskSystemStateObject GetTaskSystemStateObjectByTaskId(ushort id) => TaskSystemStateObjectDic.GetOrAdd(id);
}

/// <summary>The progress of one mission, which may run past its target.</summary>
public sealed class TaskSystemStateObject
{
    public ulong Count;
    public bool IsReceived;

    public void IncrCount(ulong count) => Count += Math.Min(count, ulong.MaxValue - Count);

    public void SetCount(ulong count) => Count = count;

    public void SetAsReceived() => IsReceived = true;
}

/// <summary>A mission's row joined with its progress.</summary>
public sealed record TaskSystemObject(TaskSystemDataObject TaskSystemDataObject, TaskSystemStateObject TaskSystemStateObject)
{
    public string TaskRewardId => TaskSystemDataObject.RewardId;

    public float Progress => (float)TaskSystemStateObject.Count / TaskSystemDataObject.Count;

    public bool CanReceive() => !TaskSystemStateObject.IsReceived && TaskSystemStateObject.Count >= TaskSystemDataObject.Count;
}
