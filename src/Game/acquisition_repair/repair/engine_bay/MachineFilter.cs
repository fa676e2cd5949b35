/*
 * Swaps an oil filter by flying one node out of view and back, with a ScrewThread undone before
 * the flight and tightened after it.
 */
using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.EngineBay;

/// <summary>Unscrews the old oil filter, swaps it for a new one, and screws that in.</summary>
public sealed class MachineFilter : Component
{
    private const float TwistRate = 0.5f;
    private const float FlightTime = 0.5f;
    /// <summary>
    /// A viewport x of 1.45 lies past the right edge, so the swap of models isn't seen.
    /// </summary>
    private static readonly Vector3 OffToTheRight = new(1.45f, 0.45f, 2);

    private ScrewThread thread = null!;

    protected override void OnEnable()
    {
        thread = new ScrewThread(Car.GetMachineFilter(), "MachineFilterButtonBg", TwistRate);
        thread.Undo(MoveOutOldFilter);
    }

    protected override void OnDisable() => thread.LetGo();

    private void MoveOutOldFilter()
    {
        Node machineFilter = Car.GetMachineFilter();
        Vector3 newFilterStartPos = machineFilter.Position;
        new Sequence(this)
            .Append(machineFilter.MoveTo(Eye.ViewportToWorld(OffToTheRight), FlightTime))
            .AppendCallback(() =>
            {
                // Old and new are children of one node, so the thread made in OnEnable still fits
                // the new filter.
                machineFilter.Child(0).SetActive(false);
                machineFilter.Child(1).SetActive(true);
            })
            .Append(machineFilter.MoveTo(newFilterStartPos, FlightTime))
            .Then(() => thread.Tighten(FinishStep));
    }
}
