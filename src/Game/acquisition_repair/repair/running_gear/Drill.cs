/*
 * Runs the wheel step as one loop over nails: MoveToNextNail brings the drill up and opens canFix,
 * Fix moves the nail while the finger holds, and FinishThisNail closes canFix and picks what
 * follows. After the old wheel's last nail ChangeWheel swaps the wheels, sets install and starts
 * the loop again on the new one; after the new wheel's last nail the step ends. The install flag
 * reverses the nail's travel and the spin of the head.
 */
using Forecourt.Engine.Physics;
using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.RunningGear;

/// <summary>Takes the old wheel's nails out one press at a time, swaps the wheel, and drives the new nails in.</summary>
public sealed class Drill : Component
{
    private const float speed = 0.4f;
    private const float moveDistance = 0.3f;
    /// <summary>
    /// This is 0.02, which takes 0.05 seconds at the drill's speed; pulling a nail out over 0.3
    /// takes 0.75.
    /// </summary>
    private const float DriveDistance = moveDistance / 15;
    private const float rotateSpeed = 60000;
    private static readonly Vector3 NewWheelWaits = new(-1.301f, 0.201f, 4.141f);

    public Node drillHead = null!;

    /// <summary>The tip that meets a nail.</summary>
    public Node nailPoint = null!;

    private Node[] nailPosGroup = [];
    private int currentNailIndex;
    /// <summary>
    /// Where the current nail's travel starts, not where the nail is now; Fix measures its goal
    /// from it.
    /// </summary>
    private float currentNailX;
    /// <summary>
    /// From the tip to the drill's own origin: a nail's position plus this puts the tip on that
    /// nail.
    /// </summary>
    private Vector3 offset;
    private bool install;
    private bool fixing;

    /// <summary>The drill sits on a nail. While it travels to the next, a press does nothing.</summary>
    public bool canFix { get; private set; }

    /// <summary>
    /// After a wheel's last nail the index is past the end, so this must not be read until
    /// BeginWheel resets it.
    /// </summary>
    private Node Nail => nailPosGroup[currentNailIndex];

    protected override void OnEnable()
    {
        offset = Node.Position - nailPoint.Position;
        Car.newWheel.LocalPosition = NewWheelWaits;
        Node.Position = Car.fixWheel!.Position + offset - Vector3.UnitX;
        BeginWheel(Car.fixWheel);
    }

    protected override void OnUpdate()
    {
        if (!canFix)
        {
            return;
        }

        // Needs a fresh press for each nail, because FinishThisNail clears fixing even if the
        // finger stays down.
        if (Pointer.WasPressed)
        {
            fixing = true;
            HandGuide.Show(RepairStepGuideType.Hide);
        }

        if (Pointer.WasReleased)
        {
            fixing = false;
            StopLoop();
        }

        if (fixing)
        {
            Fix();
        }
    }

    // Skipped half way, the new wheel must still have all its nails.
    protected override void OnDisable() => Array.ForEach(install ? nailPosGroup : [], nail => nail.SetActive(true));

    private void BeginWheel(Node wheel)
    {
        (nailPosGroup, currentNailIndex) = ([.. wheel.Child("Nails").Children], 0);
        HandGuide.Show(RepairStepGuideType.Press, 150, -100);
        MoveToNextNail();
    }

    private void MoveToNextNail()
    {
        // For a new nail seated at x = 1 the travel starts at 0.98 and ends at 1; an old nail
        // there goes from 1 to 0.7.
        currentNailX = Nail.Position.X - (install ? DriveDistance : 0);
        Node.MoveTo((Nail.Position with { X = currentNailX }) + offset, 0.5f).Then(() =>
        {
            Nail.SetActive(true);
            canFix = true;
        });
    }

    private void Fix()
    {
        float goal = install ? currentNailX + DriveDistance : currentNailX - moveDistance;
        float x = MathX.MoveTowards(nailPoint.Position.X, goal, speed * Clock.DeltaTime);
        Nail.Position = Nail.Position with { X = x };
        Node.Position = Nail.Position + offset;
        if (MathF.Abs(x - goal) < 1e-3f)
        {
            FinishThisNail();
            // Going on would start the drill's sound again just after FinishThisNail stopped it.
            return;
        }

        drillHead.Rotate(Vector3.UnitX * rotateSpeed * Clock.DeltaTime * (install ? -1 : 1));
        Loop(Sounds.drill);
    }

    private void FinishThisNail()
    {
        fixing = canFix = false;
        StopLoop();
        if (!install)
        {
            Nail.Add(new FallingBody { Floor = Car.Node.Position.Y + 0.02f, Spin = new Vector3(200, 90, 320) });
        }

        if (++currentNailIndex < nailPosGroup.Length)
        {
            MoveToNextNail();
        }
        else if (install)
        {
            FinishStep();
        }
        else
        {
            ChangeWheel();
        }
    }

    private void ChangeWheel()
    {
        Node oldWheel = Car.fixWheel!, newWheel = Car.newWheel;
        // Read before the old wheel moves, as the new wheel's last move ends here.
        Vector3 hub = oldWheel.Position;
        (install, nailPosGroup) = (true, [.. newWheel.Child("Nails").Children]);
        // Hidden now, and shown one by one as the drill reaches them.
        Array.ForEach(nailPosGroup, nail => nail.SetActive(false));
        // The new wheel first lines up with the hub at its own x, then slides in along x. canFix
        // stays false throughout, so presses do nothing.
        new Sequence(this)
            .Append(Node.MoveBy(Vector3.UnitX * -2, 0.5f))
            .Append(oldWheel.MoveBy(Vector3.UnitX * -0.5f, 0.7f).Then(() => Play(Sounds.wheelDrop)))
            .Append(oldWheel.MoveBy(Vector3.UnitZ, 0.5f).Then(() => Car.ShowOldWheelsGroup(showOld: false, finishStep: false)))
            .Append(newWheel.MoveTo(hub with { X = newWheel.Position.X }, 0.7f))
            .Append(newWheel.MoveTo(hub, 0.5f))
            .Then(() => BeginWheel(newWheel));
    }
}
