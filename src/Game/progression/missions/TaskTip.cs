/*
 * Draws the mission that TaskSystemManager puts foremost, and draws again on TASK_REFRESH. A
 * successful claim sends that event itself, which brings the next mission in.
 */
namespace Forecourt.Game.Progression.Missions;

/// <summary>The foremost mission on the main screen, with a button to claim it. It hides when every mission is done.</summary>
public sealed class TaskTip : Component
{
    public Slider imgTaskProgress = null!;
    public Label textTaskDesc = null!;
    public Button m_Finish = null!;
    public Image img_Rew = null!;
    public MenuTaskElement element = null!;

    public void Init()
    {
        m_Finish.SetOnClick(OnFinish);
        Refresh();
    }

    protected override void OnEnable()
    {
        this.ListenWhileEnabled((_, _) => Refresh(), EEvent.TASK_REFRESH);
        Refresh();
    }

    private void OnFinish()
    {
        // Foremost is asked for again at the press instead of being remembered from the last
        // drawing; if it is not due, Claim does nothing.
        TaskSystemManager.Instance.Foremost?.Claim(m_Finish.Node, "task_get_reward_main");
        // Makes MenuView read TaskPoint again for its red point.
        EventManager.Instance.SendEvent(EEvent.RefRedPoint);
    }

    private void Refresh()
    {
        if (TaskSystemManager.Instance.Foremost is not { } task)
        {
            Node.SetActive(false);
            return;
        }

        m_Finish.SetActive(task.CanReceive());
        textTaskDesc.Text = task.TaskRewardId.Translation();
        imgTaskProgress.Value = task.Progress;
        img_Rew.Sprite = Sprites.Get(task.Reward().Key);
        element.Show(task);
    }
}
