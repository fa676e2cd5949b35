namespace Forecourt.Game.AcquisitionRepair.Repair.Spraying;

/// <summary>
/// A spraying step's progress: the share of its surface that the spray has changed, against the share that makes a complete step.
/// It is told to the panel, calls in the finish button once, and ends the step once. Nothing is counted until the whole surface is
/// known, so that the bar never runs ahead of the work.
/// </summary>
internal sealed class SprayProgress(float showFinishButtonAt)
{
    private StepSurface surface = null!;
    private bool hasMoveIn;

    public float Value { get; private set; }

    /// <summary>The step has been ended by its progress; from then on the tool ignores the finger.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Measures a surface from now on, from no progress.</summary>
    public void Begin(StepSurface seen) => (surface, Value) = (seen, 0);

    public void Measure()
    {
        if (!surface.IsComplete)
        {
            return;
        }

        surface.Refresh(PaintManager.CountedChange);
        Value = surface.Done / Math.Max(SprayTool.CompleteShare * surface.Count, 1);
        RepairCarEventManager.Instance.SetProgress(Value);
        if (!hasMoveIn && Value >= showFinishButtonAt)
        {
            hasMoveIn = true;
            EventManager.Instance.SendEvent(EEvent.MOVE_IN_FINISH_BUTTON, true);
            RepairCarEventManager.Instance.SetProgressAreaAction?.Invoke(false);
        }

        if (!IsFinished && Value >= RepairCarDataConfig.FinishCurrentStepButtonPercent)
        {
            IsFinished = true;
            RepairManager.Instance.FinishCurrentStep();
        }
    }
}
