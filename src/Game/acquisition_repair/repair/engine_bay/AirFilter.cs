/*
 * Changes an air filter as a chain of stages, each started by the end of the one before. A tap
 * near the seat makes OpenTheTop lift the lid and raise the old filter, then Hand lends that
 * filter a MouseMoveObject and sets a DropPoint. OnUpdate watches for the filter to reach that
 * point, and Drop takes the drag away and runs the stored callback. The same Hand and Drop pair
 * then serves the new filter, whose callback seats it, shuts the lid and ends the step.
 */
using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.EngineBay;

/// <summary>Tap the air box open, drag the old filter out and the new one in.</summary>
public sealed class AirFilter : Component
{
    private const float airFilterHeight = 0.18f;
    private const float PullDistance = 300;
    private static readonly Vector2 LidReach = new(200), DropReach = new(40);
    private static readonly Vector2 EntryAbove = new(0.4f, 1.2f), EntryRest = new(0.4f, 0.6f);

    private float depth = 1.1f;
    private Node airFilterTop = null!;
    private Node oldAirFilter = null!;
    private Node newAirFilter = null!;
    private RectNode airFilterArea = null!;
    private Vector3 airFilterFinalPos;
    private bool hasOpenTop;
    private bool press;
    private MouseMoveObject? dragged;
    private Action? onDropped;

    /// <summary>The filter's seat, on the screen.</summary>
    public Vector2 airFilterScreenPos { get; private set; }

    /// <summary>Where on the screen the filter in hand has to go; null while there is none to drag.</summary>
    public Vector2? DropPoint { get; private set; }

    protected override void OnEnable()
    {
        depth *= Car.Node.LocalScale.X;
        airFilterTop = Car.GetAirFilterTop();
        // The seat is read here, before the old filter is raised, because the new one must end at
        // that same place.
        Node filters = airFilterTop.Parent!.Parent!.Child(1);
        (oldAirFilter, newAirFilter, airFilterArea) = (filters.Child(0), filters.Child(1), Element("AirFilterArea"));
        (airFilterFinalPos, airFilterScreenPos) = (oldAirFilter.Position, OnScreen(oldAirFilter.Position));
        GuideFrom(airFilterScreenPos, RepairStepGuideType.Click);
    }

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed)
        {
            HandGuide.Show(RepairStepGuideType.Hide);
            OpenTheTop();
        }

        // A finger that is still down from the last stage moves nothing.
        press = Pointer.WasPressed || (press && Pointer.IsHeld);
        // Once a new press has set canMove, the OR keeps it set after the finger lifts.
        dragged?.canMove |= press;
        // Hand sets DropPoint and dragged together and LetGo clears them together, so a goal
        // implies a filter to drag.
        if (press && DropPoint is { } goal && IsWithin(OnScreen(dragged!.Node.Position), goal, DropReach))
        {
            Drop();
        }
    }

    /// <summary>
    /// The drag component sits on the filter's node, not on this one, so it has to be removed here
    /// too.
    /// </summary>
    protected override void OnDisable() => LetGo();

    private void OpenTheTop()
    {
        // This runs at each press, so the flag keeps later presses, such as those that drag, from
        // opening the lid again.
        if (hasOpenTop || !IsWithin(Pointer.Position, airFilterScreenPos, LidReach))
        {
            return;
        }

        hasOpenTop = true;
        Play(Sounds.airFilterOpen);
        new Sequence(this)
            .Append(airFilterTop.RotateTo(new Vector3(0, 0, -80), 0.5f))
            .Append(oldAirFilter.MoveBy(Vector3.UnitY * airFilterHeight, 0.4f))
            .Then(() => Hand(oldAirFilter, airFilterScreenPos - Vector2.UnitY * PullDistance, MoveOutOldAirFilter));
    }

    /// <summary>Lets the player drag a filter from where it is down to a marker.</summary>
    private void Hand(Node filter, Vector2 goal, Action then)
    {
        dragged = filter.Add<MouseMoveObject>();
        (dragged.damping, dragged.depth, dragged.canMove) = (50, depth, false);
        dragged.entryScreenPos = new Vector3(OnScreen(filter.Position), 0);
        (DropPoint, onDropped, press) = (goal, then, false);
        Mark(airFilterArea, goal);
        // The hand starts 300 above the goal: on the seat for the old filter, above the seat for
        // the new one.
        GuideFrom(goal + Vector2.UnitY * PullDistance, RepairStepGuideType.UpToDown);
    }

    private void Drop()
    {
        Play(Sounds.airFilterOpen);
        // The drag ends before the callback moves the filter, so the two don't both set its
        // position. LetGo leaves onDropped in place for the call below.
        LetGo();
        airFilterArea.SetActive(false);
        onDropped!();
    }

    private void LetGo()
    {
        dragged?.DestroyNow();
        (dragged, DropPoint, press) = (null, null, false);
    }

    private Sequence Pop(Node filter) => new Sequence(this).Append(filter.ScaleTo(1.2f, 0.2f)).Append(filter.ScaleTo(1, 0.2f));

    private void MoveOutOldAirFilter() => Pop(oldAirFilter).Append(oldAirFilter.MoveBy(Vector3.UnitX, 0.8f)).Then(MoveInNewAirFilter);

    private void MoveInNewAirFilter()
    {
        oldAirFilter.SetActive(false);
        // A viewport height of 1.2 is above the top edge, so the filter slides into view down to
        // 0.6.
        newAirFilter.Position = Eye.ViewportToWorld(new Vector3(EntryAbove, depth));
        newAirFilter.SetActive(true);
        newAirFilter.MoveTo(Eye.ViewportToWorld(new Vector3(EntryRest, depth)), 0.5f).OwnedBy(this)
            .Then(() => Hand(newAirFilter, airFilterScreenPos, FixNewAirFilter));
    }

    private void FixNewAirFilter() => Pop(newAirFilter)
        .Append(newAirFilter.MoveTo(airFilterFinalPos, 0.5f).Then(() => Play(Sounds.airFilter)))
        .Append(airFilterTop.RotateTo(Vector3.Zero, 0.5f))
        .Then(FinishStep);
}
