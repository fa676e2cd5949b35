/*
 * Opens the cap, brings the bottle in for PourTool to run the pour, and shuts the cap before
 * ending the step.
 */
using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.EngineBay;

/// <summary>Tops up the washer fluid, whose cap flips open and shut by itself.</summary>
public sealed class GlassWater() : PourTool(RepairCarDataConfig.PourGlassWaterTime, tilt: -70)
{
    private const float topRotateAngle = -100;

    protected override void OnEnable()
    {
        ShowGauge();
        HandGuide.Show(RepairStepGuideType.Press, 150, -100);
        TurnTheTop(topRotateAngle).Then(() => MoveInBottle(Car.GetGlassWaterPoint()));
    }

    protected override void OnBottleGone() => TurnTheTop(0).Then(FinishStep);

    /// <summary>
    /// The angle is a target, not a turn to add, so 0 shuts the cap.
    /// </summary>
    private Tween TurnTheTop(float angle) => Car.GetGlassWaterTop().RotateTo(Vector3.UnitX * angle, StepTime).OwnedBy(this);
}
