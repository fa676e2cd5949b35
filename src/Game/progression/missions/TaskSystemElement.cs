/*
 * Fills a row from the mission TaskView hands it at each refresh, and keeps that mission so that
 * the button claims what the row last showed.
 */
using Forecourt.Game.Progression.Rewards;

namespace Forecourt.Game.Progression.Missions;

/// <summary>One row of the mission list.</summary>
public sealed class TaskSystemElement : Component
{
    public Image imgIcon = null!;
    public Slider imgTaskProgress = null!;
    public Label textTaskProgress = null!;
    public Label textTaskDesc = null!;
    public Label textTaskRewardCount = null!;
    public Button btnReceive = null!;

    private TaskSystemObject? taskSystemObject;

    /// <summary>
    /// Does nothing on an empty row, and Claim itself checks again that the mission is due.
    /// </summary>
    public void OnReceive() => taskSystemObject?.Claim(btnReceive.Node, "task_get_reward_task");

    /// <summary>Without a mission the row hides.</summary>
    public void Show(TaskSystemObject? task)
    {
        // Stored before the null check, so that a hidden row also lets go of its former mission.
        taskSystemObject = task;
        Node.SetActive(task is not null);
        if (task is null)
        {
            return;
        }

        (string kind, double amount) = task.Reward();
        imgIcon.Sprite = Sprites.Get(kind);
        imgTaskProgress.Value = task.Progress;
        // Capped, so a count of 7 for a target of 5 reads 5/5.
        textTaskProgress.Text = task.ProgressText(isCapped: true);
        textTaskDesc.Text = task.TaskRewardId.Translation();
        textTaskRewardCount.Text = "task_reward_tip".Translation(RewardManager.Describe(kind, amount));
        btnReceive.Interactable = task.CanReceive();
    }
}
