namespace Forecourt.Game.AcquisitionRepair.Repair.Panel;

/// <summary>Where the player picks the tint of the new windows, and with it ends the window step.</summary>
public sealed class ChooseColorView : Component
{
    public Button nextStepButton = null!;

    /// <summary>The frame round the tint that is on the car.</summary>
    public RectNode chosenMark = null!;

    public Button[] chooseButtons = [];

    /// <summary>The hint of the smashing, which stands where the tints are and says nothing more once they show.</summary>
    public Node? hint;

    protected override void OnCreate()
    {
        nextStepButton.Clicked += ClickNextStepButton;
        foreach ((int index, Button button) in chooseButtons.Index())
        {
            button.Clicked += () => ClickChooseButton(index);
        }
    }

    protected override void OnEnable() => hint?.SetActive(false);

    protected override void OnDisable() => hint?.SetActive(true);

    private void ClickChooseButton(int index)
    {
        RepairCarEventManager.Instance.ChooseWindowsColor(index);
        chosenMark.SetParent(chooseButtons[index].Node);
        chosenMark.SetActive(true);
        nextStepButton.Node.SetActive(true);
    }

    private void ClickNextStepButton()
    {
        RepairCarEventManager.Instance.SetProgress(1);
        Node.SetActive(false);
        EventManager.Instance.SendEvent(EEvent.SAVE_WINDOWS_COLOR);
        RepairManager.Instance.FinishCurrentStep();
        EventManager.Instance.SendEvent(EEvent.SHOW_REPAIR_COMPLETE_BUTTON, true);
    }
}
