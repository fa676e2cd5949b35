using Forecourt.Game.AcquisitionRepair.Repair.Panel;
using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.EngineBay;

/// <summary>A cap or a filter on its thread, with the ring that shows how far it has been turned.</summary>
public sealed class ScrewThread
{
    /// <summary>How fast the part rises or sinks while it is turned.</summary>
    private const float moveSpeed = 0.02f;

    private readonly Top top;
    private readonly ProgressRing ring;
    private readonly float rate;
    private float blendValue;
    private Action? onDone;

    /// <param name="ringName">The panel element of the ring.</param>
    /// <param name="rate">The share of the thread that a second of turning covers.</param>
    public ScrewThread(Node part, string ringName, float rate)
    {
        (top, ring, this.rate) = (part.GetOrAdd<Top>(), Element(ringName).Require<ProgressRing>(), rate);
        top.MoveAction = MoveTheTop;
    }

    /// <summary>Lets the player unscrew it, anticlockwise.</summary>
    public void Undo(Action then) => Begin(clockwise: false, then);

    /// <summary>Lets the player screw it down, clockwise.</summary>
    public void Tighten(Action then) => Begin(clockwise: true, then);

    public void LetGo() => top.twist = false;

    private void Begin(bool clockwise, Action then)
    {
        (top.twist, top.clockwise, blendValue, onDone) = (true, clockwise, 0, then);
        ring.Show(clockwise);
        HandGuide.Show(clockwise ? RepairStepGuideType.Clockwise : RepairStepGuideType.AntiClockwise);
    }

    private void MoveTheTop()
    {
        top.Node.Position += Vector3.UnitY * moveSpeed * Clock.DeltaTime * (top.clockwise ? -1 : 1);
        ring.SetProgress(blendValue += Clock.DeltaTime * rate);
        if (blendValue >= 1)
        {
            LetGo();
            ring.Hide();
            StopLoop();
            HandGuide.Show(RepairStepGuideType.Hide);
            onDone!();
        }
    }
}
