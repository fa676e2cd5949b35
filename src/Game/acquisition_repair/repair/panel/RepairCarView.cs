/*
 * Connects the repair panel to the hub's delegates and to the event bus, through which the running
 * step drives it. OnCreate makes the connections; BeforeShow builds the step bar and the fault
 * list from the car's steps, and AfterShow plays the list, which then gives way to the step bar.
 * Afterwards the panel answers calls for progress, named elements, the liquid slider, the finish
 * button and the tip. Finish sets isHandedOver, which keeps the step bar and the complete button
 * from coming back.
 */
namespace Forecourt.Game.AcquisitionRepair.Repair.Panel;

/// <summary>The repair room's panel: it answers the hub, and holds by name the elements that the steps switch on and off.</summary>
public sealed class RepairCarView : BaseUIView
{
    private const float FinishButtonWidth = 182;
    /// <summary>
    /// Height over width: a screen below this ratio gets its right edge from its own proportions,
    /// one at or above it from the default width. The f keeps the division from rounding down to 1.
    /// </summary>
    private const float PadAspect = 16 / 9f;

    public RectNode questionList = null!;

    /// <summary>Gets a row for each fault.</summary>
    public RectNode listItems = null!;

    public Func<REPAIR_TYPE, Node> listItemTemplate = null!;
    public StepBar stepArea = null!;
    public StepProgress progressArea = null!;
    public Node liquidProgressArea = null!;
    public Slider liquidProgress = null!;
    public Button finishFoamButton = null!;
    public SkipRepairButton repairCompleteButton = null!;
    public Button returnMainButton = null!;
    public RectNode completeTip = null!;
    public Label completeTipText = null!;

    /// <summary>By spraying step: the marker that shows where the step has left something to do.</summary>
    public Dictionary<REPAIR_TYPE, RectNode> leftoverMarks = [];

    /// <summary>
    /// Set by Finish and read when the intro ends and when the complete button is asked for, since
    /// both can come after the hand-over.
    /// </summary>
    private bool isHandedOver;

    private static RepairCarEventManager Hub => RepairCarEventManager.Instance;

    /// <summary>The anchored x at which the finish button waits, just beyond the right edge.</summary>
    private static float RightEdge =>
        Screen.Height / Screen.Width < PadAspect ? Screen.Width / Screen.Height * Screen.DefaultSize.Y : Screen.DefaultSize.X;

    /// <summary>
    /// Gives the first descendant whose name matches exactly, or null; SetUIElement turns that null
    /// into an exception.
    /// </summary>
    public Node? GetUIElement(string name) => Node.Descendants().FirstOrDefault(node => node.Name == name);

    protected override void OnCreate()
    {
        base.OnCreate();
        ConnectHub();
        this.Listen((_, args) => MoveInFinishFoamButton((bool)args[0]), EEvent.MOVE_IN_FINISH_BUTTON);
        this.Listen((_, _) => Finish(), EEvent.REPAIR_FINISH);
        this.Listen((_, args) => SetRepairCompleteButton((bool)args[0]), EEvent.SHOW_REPAIR_COMPLETE_BUTTON);
        this.Listen((_, args) => ShowCompleteTip((string)args[0]), EEvent.SHOW_COMPLETE_TIP);
        finishFoamButton.Clicked += OnClickFinishFoamButton;
        returnMainButton.Clicked += ClickReturnMain;
    }

    protected override void BeforeShow()
    {
        List<REPAIR_TYPE> steps = RepairManager.Repairing.RepairingCarRepairInfo.Steps();
        stepArea.SetRepairStepsUI(steps);
        SetQuestionList(steps);
        MoveInFinishFoamButton(false);
    }

    protected override void AfterShow() => StartRoutine(PresentFaults());

    private static void ClickReturnMain() => ScenePersistenceManager.Instance.LoadToScene(SCENE_TYPE.SCENE_GAME).Forget();

    private static void OnClickFinishFoamButton() => RepairManager.Instance.FinishCurrentStep();

    private void ConnectHub()
    {
        // Held in a local so that the handlers are removed from the very hub they were added to,
        // whatever Instance returns at destruction.
        RepairCarEventManager hub = Hub;
        // Assigned rather than added, so this answer replaces an earlier one. A step without a
        // marker gets null.
        hub.GetLeftoverMarkAction = step => leftoverMarks.GetValueOrDefault(step);
        hub.SetProgressAction += progressArea.SetProgress;
        hub.FinishCurrentStepAction += stepArea.FinishCurrentStep;
        hub.SetUIElementAction += SetUIElement;
        hub.GetUIElementAction += GetUIElement;
        hub.SetProgressAreaAction += SetProgressArea;
        hub.GetLiquidProgressAction += SetLiquidProgressArea;
        WhenDestroyed(() =>
        {
            hub.SetProgressAction -= progressArea.SetProgress;
            hub.FinishCurrentStepAction -= stepArea.FinishCurrentStep;
            hub.SetUIElementAction -= SetUIElement;
            hub.GetUIElementAction -= GetUIElement;
            hub.SetProgressAreaAction -= SetProgressArea;
            hub.GetLiquidProgressAction -= SetLiquidProgressArea;
        });
    }

    /// <summary>A repair that is resumed lists only what is still wrong.</summary>
    private void SetQuestionList(List<REPAIR_TYPE> steps)
    {
        // With five steps and CurrentStep 2, the rows are those at positions 2, 3 and 4. If no row
        // results, the list is switched off.
        listItems.With(steps.Skip(RepairManager.Repairing.CurrentStep).Select(listItemTemplate));
        questionList.SetActive(listItems.ChildCount > 0);
        questionList.LocalScale = Vector3.Zero;
    }

    private IEnumerable<Pause> PresentFaults()
    {
        // The pause starts together with the growth, so the list stands at full size for about 1.3
        // seconds before it slides off.
        questionList.ScaleTo(1, 0.3f);
        yield return Pause.For(1.6f);
        questionList.LocalMoveTo(Axis.Y, Screen.Height, 0.5f).Then(() =>
        {
            questionList.SetActive(false);
            // Read when the slide ends, not when it starts, so a repair finished during the intro
            // leaves the bar hidden.
            stepArea.Node.SetActive(!isHandedOver);
        });
    }

    private void SetUIElement(string name, bool active) =>
        (GetUIElement(name) ?? throw new KeyNotFoundException($"The repair panel has no element \"{name}\".")).SetActive(active);

    private void SetProgressArea(bool shown) => progressArea.Node.SetActive(shown);

    private Slider SetLiquidProgressArea(bool shown)
    {
        liquidProgressArea.SetActive(shown);
        // Emptied on hiding, so the next step that shows the slider starts from zero. The slider
        // is returned either way for the caller to drive.
        if (!shown)
        {
            liquidProgress.Value = 0;
        }

        return liquidProgress;
    }

    private void MoveInFinishFoamButton(bool movesIn)
    {
        RectNode button = finishFoamButton.RectNode;
        // A slide still under way would go on moving the button after it is put back at the edge.
        button.KillTweens();
        button.SetActive(movesIn);
        button.AnchoredPosition = button.AnchoredPosition with { X = RightEdge };
        if (movesIn)
        {
            button.AnchorMoveXTo(RightEdge - FinishButtonWidth, 0.5f);
        }
    }

    /// <summary>
    /// The button adds its own conditions, so true here is a request and not a guarantee.
    /// </summary>
    private void SetRepairCompleteButton(bool shown) => repairCompleteButton.Show(shown && !isHandedOver);

    private void ShowCompleteTip(string step)
    {
        completeTipText.Text = $"{step} Complete";
        completeTip.LocalScale = Vector3.Zero;
        completeTip.SetActive(true);
        completeTip.ScaleTo(1, 0.2f);
        // Counted from the call, so the tip grows for 0.2 seconds and stands for 0.6.
        DelayAction(0.8f, () => completeTip.SetActive(false));
    }

    private void Finish()
    {
        // Set before the parts are hidden, so that a later event cannot show the complete button
        // again.
        isHandedOver = true;
        foreach (Component part in (ReadOnlySpan<Component>)[stepArea, progressArea, repairCompleteButton, returnMainButton])
        {
            part.Node.SetActive(false);
        }
    }
}
