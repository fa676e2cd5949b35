/*
 * Moving a slider previews the value on the car through the hub, then compares all three sliders
 * with the saved stock to decide whether the cart needs a suspension row. The view calls back into
 * ResetStartState when a row is cancelled or the cart is cleared.
 */
using static Forecourt.Game.AcquisitionRepair.AcquisitionCarTools;
using static Forecourt.Game.Refit.Panel.RefitContext;

namespace Forecourt.Game.Refit.Panel;

/// <summary>The suspension's three sliders. While any is away from its saved value, the cart has a row for the suspension.</summary>
public sealed class SuspensionArea : Component
{
    /// <summary>
    /// Measured in the car's units, after the slider's value has been converted.
    /// </summary>
    private const float Slack = 0.01f;

    public Slider bodyHeightScrollbar = null!;
    public Slider wheelSpacingScrollbar = null!;
    public Slider wheelAngleScrollbar = null!;
    public SceneRefitView sceneRefitView = null!;

    private bool hasCreatePartListItem => sceneRefitView.chosenStockTypes.Contains(STOCK_TYPE.SUSPENSION);

    /// <summary>Puts the sliders where the saved car has them.</summary>
    public void ResetStartState()
    {
        // Set without notifying: a notification would run OnSlide, which can cancel the row and so
        // end up here again.
        bodyHeightScrollbar.SetWithoutNotify(Float2ScrollbarValue(Car.StockInfo.BodyHeight));
        wheelSpacingScrollbar.SetWithoutNotify(Float2ScrollbarValue(Car.StockInfo.WheelSpacing));
        wheelAngleScrollbar.SetWithoutNotify(Float2ScrollbarValue(Car.StockInfo.WheelAngle));
    }

    protected override void OnCreate()
    {
        bodyHeightScrollbar.Changed += value => OnSlide(Hub.ChangeBodyHeight, value);
        wheelSpacingScrollbar.Changed += value => OnSlide(Hub.ChangeWheelSpacing, value);
        wheelAngleScrollbar.Changed += value => OnSlide(Hub.ChangeWheelAngle, value);
    }

    private static float Distance(Slider slider, float saved) => MathF.Abs(ScrollbarValue2Float(slider.Value) - saved);

    private void OnSlide(Action<float> preview, float value)
    {
        preview(ScrollbarValue2Float(value));
        StockInfo saved = Car.StockInfo;
        // The largest of the three distances decides, so one slider away from its saved value is
        // enough to keep the row. Distances of 0, 0.005 and 0.2 give 0.2 and a row; once the last
        // falls to 0.004 the largest is 0.005, the row goes and all three snap to their saved
        // values.
        float change = MathF.Max(
            Distance(bodyHeightScrollbar, saved.BodyHeight),
            MathF.Max(Distance(wheelSpacingScrollbar, saved.WheelSpacing), Distance(wheelAngleScrollbar, saved.WheelAngle)));
        if (change < Slack)
        {
            sceneRefitView.CancelPartListItem(STOCK_TYPE.SUSPENSION);
        }
        else if (change > Slack && !hasCreatePartListItem)
        {
            sceneRefitView.CreatePartListItem(STOCK_TYPE.SUSPENSION, 0);
        }
    }
}
