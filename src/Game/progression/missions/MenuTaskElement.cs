namespace Forecourt.Game.Progression.Missions;

/// <summary>The plate of the main screen's mission: it counts the progress, and breathes while the mission can be claimed.</summary>
public sealed class MenuTaskElement : Component
{
    private const float BreathScale = 1.05f;
    private const float BreathSeconds = 1;

    public Node ObjCompleted = null!;
    public Label textTaskProgress = null!;

    private Tween? breathing;

    public void Show(TaskSystemObject task)
    {
        textTaskProgress.Text = task.ProgressText(isCapped: false);
        ObjCompleted.SetActive(task.CanReceive());
        if (task.CanReceive())
        {
            breathing ??= Node.ScaleTo(BreathScale, BreathSeconds).Ease(Easing.Linear).Loop(Tween.Forever, LoopType.Yoyo);
            return;
        }

        breathing?.Kill();
        (breathing, Node.LocalScale) = (null, Vector3.One);
    }
}
