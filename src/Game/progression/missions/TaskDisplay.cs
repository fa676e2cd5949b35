using Forecourt.Game.Platform;
using Forecourt.Game.Progression.Rewards;

namespace Forecourt.Game.Progression.Missions;

/// <summary>What the list and the main screen both do with a mission.</summary>
public static class TaskDisplay
{
    /// <summary>A larger target is shown as one step.</summary>
    private const ulong MostSteps = 100;

    public static string ProgressText(this TaskSystemObject task, bool isCapped)
    {
        (ulong count, ulong target) = (task.TaskSystemStateObject.Count, task.TaskSystemDataObject.Count);
        if (target > MostSteps)
        {
            return count < target ? "0/1" : "1/1";
        }

        return $"{(isCapped ? Math.Min(count, target) : count)}/{target}";
    }

    /// <summary>The first kind of its reward, which is also the key of that kind's icon, and the amount.</summary>
    public static KeyValuePair<string, double> Reward(this TaskSystemObject task) =>
        RewardManager.Instance.GetRewardAmount(task.TaskRewardId).First();

    /// <summary>Claims it if it is due, with the reward flying from the button.</summary>
    public static void Claim(this TaskSystemObject task, Node button, string analyticsEvent)
    {
        if (task.CanReceive())
        {
            EventLogManager.EventLog(analyticsEvent);
            RewardManager.Instance.OnShowRewardEffect(task.Reward().Key, button.Position);
            TaskSystemManager.Instance.TaskReceived(task);
        }
    }
}
