namespace Forecourt.Game.AcquisitionRepair.Repair;

public delegate Node? GetUIElementDelegate(string name);

public delegate Slider GetLiquidProgressDelegate(bool shown);

/// <summary>The hub between the repair room's managers and tools and its panel, so that neither side holds the other.</summary>
public sealed class RepairCarEventManager : Singleton<RepairCarEventManager>
{
    public Action<float>? SetProgressAction;
    public Action<int>? FinishCurrentStepAction;
    public Action<string, bool>? SetUIElementAction;
    public Action<int>? ChooseWindowsColorAction;
    public GetUIElementDelegate? GetUIElementAction;
    public Func<REPAIR_TYPE, RectNode?>? GetLeftoverMarkAction;

    /// <summary>Shows or hides the liquid gauge, and returns it.</summary>
    public GetLiquidProgressDelegate? GetLiquidProgressAction;

    public Action<bool>? SetProgressAreaAction;

    public void SetProgress(float value) => SetProgressAction?.Invoke(value);

    /// <summary>The step at this position of the step bar has ended.</summary>
    public void FinishCurrentStep(int position) => FinishCurrentStepAction?.Invoke(position);

    public void SetUIElement(string name, bool active) => SetUIElementAction?.Invoke(name, active);

    public void ChooseWindowsColor(int index) => ChooseWindowsColorAction?.Invoke(index);

    public Node? GetUIElement(string name) => GetUIElementAction?.Invoke(name);

    /// <summary>The panel's marker of what a spraying step has left to do.</summary>
    public RectNode? GetLeftoverMark(REPAIR_TYPE step) => GetLeftoverMarkAction?.Invoke(step);
}
