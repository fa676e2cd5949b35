/*
 * Wraps the pouring of PourTool in the undoing and tightening of a screw cap. OnEnable has the
 * ScrewThread undone, MoveOutTop then clears the cap away and brings the bottle in, and PourTool
 * runs the pour. When the bottle has gone, OnBottleGone brings the cap back and tightens the same
 * thread, which ends the step. Subclasses supply the cap, the filler and the pour time; Antifreeze
 * also shows the level in the vessel itself.
 */
using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.EngineBay;

/// <summary>A fluid under a screw cap: unscrew it, pour, and screw it back on.</summary>
public abstract class CappedPourTool(REPAIR_TYPE step, string ringName, float pourTime) : PourTool(pourTime, tilt: 70)
{
    private const float TwistRate = 0.7f;
    private const float CapLift = 0.5f;
    private static readonly Vector3 StepBack = new(-0.1f, 0.2f, 0);

    private ScrewThread thread = null!;

    protected abstract Node Cap { get; }

    protected abstract Node Filler { get; }

    protected override void OnEnable()
    {
        thread = new ScrewThread(Cap, ringName, TwistRate);
        thread.Undo(MoveOutTop);
    }

    protected override void OnDisable() => thread.LetGo();

    /// <summary>
    /// The same action that ShowGauge calls with true to get the gauge is called with false once
    /// the level is right.
    /// </summary>
    protected override void OnFilled() => Hub.GetLiquidProgressAction?.Invoke(false);

    protected override void OnBottleGone()
    {
        // The step's enum value is the child's index, so the children of CameraPosGroup must keep
        // the enum's order.
        RepairRoomCamera.Instance.MoveToTargetPos(Car.CameraPosGroup.Child((int)step));
        // These moves undo those of MoveOutTop in reverse order, left 1 and then down 0.5, so the
        // cap ends where it began.
        MoveCap(-Vector3.UnitX, -Vector3.UnitY * CapLift).Then(() => thread.Tighten(FinishStep));
    }

    private void MoveOutTop()
    {
        Eye.Node.MoveBy(StepBack, 0.8f);
        // The bottle waits for both cap moves, one second in all, while the camera's 0.8-second
        // move runs alongside.
        MoveCap(Vector3.UnitY * CapLift, Vector3.UnitX).Then(() =>
        {
            MoveInBottle(Filler);
            HandGuide.Show(RepairStepGuideType.Press, 150, -100);
        });
    }

    private Tween MoveCap(Vector3 first, Vector3 second) =>
        new Sequence(this).Append(Cap.MoveBy(first, StepTime)).Append(Cap.MoveBy(second, StepTime));
}

/// <summary>Changes the engine oil.</summary>
public sealed class EngineOil() : CappedPourTool(REPAIR_TYPE.ENGINE_OIL, "EngineOilButtonBg", RepairCarDataConfig.PourEngineOilTime)
{
    protected override Node Cap => Car.GetEngineTop();

    protected override Node Filler => Car.GetEnginePoint();
}

/// <summary>Tops up the coolant, whose vessel turns clear so that the level shows.</summary>
public sealed class Antifreeze() : CappedPourTool(REPAIR_TYPE.ANTIFREEZE, "AntifreezeButtonBg", RepairCarDataConfig.PourAntifreezeTime)
{
    private const float antifreezeStart = 0.09f;
    private const float antifreezeEnd = 0.22f;
    private const float containerAlpha = 0.19f;

    private Material antifreezeMaterial = null!;

    protected override Node Cap => Car.GetAntifreezeTop();

    protected override Node Filler => Car.GetAntifreezePoint();

    protected override void OnEnable()
    {
        base.OnEnable();
        antifreezeMaterial = Car.GetAntifreezeMaterial();
        antifreezeMaterial.SetFloat(Material.LiquidLevel, antifreezeStart);
        FadeTheContainer(containerAlpha);
    }

    protected override void ShowLevel(float level)
    {
        base.ShowLevel(level);
        // A level of 0.5 gives 0.155. The 0 sent on a replay puts the liquid back to its start.
        antifreezeMaterial.SetFloat(Material.LiquidLevel, float.Lerp(antifreezeStart, antifreezeEnd, level));
    }

    protected override void OnFilled()
    {
        base.OnFilled();
        FadeTheContainer(1);
    }

    private void FadeTheContainer(float alpha)
    {
        Material vessel = Car.GetAntifreezeContainerMaterial();
        // The colour is read afresh at each write, so only its alpha changes.
        Tween.To(this, () => vessel.Color.A, value => vessel.Color = vessel.Color.WithAlpha(value), alpha, StepTime);
    }
}
