using static Forecourt.Game.Refit.Panel.RefitContext;

namespace Forecourt.Game.Refit.Panel;

/// <summary>The suspension's three sliders. While any is away from its saved value, the cart has a row for the suspension.</summary>
public sealed class SuspensionArea : Component
{
    /// <summary>A slider runs from 0 to 1, and the value it stands for from -0.5 to 0.5.</summary>
    private const float Middle = 0.5f;
    private const float Slack = 0.01f;

    public Slider bodyHeightScrollbar = null!;
    public Slider wheelSpacingScrollbar = null!;
    public Slider wheelAngleScrollbar = null!;
    public SceneRefitView sceneRefitView = null!;

    private bool hasCreatePartListItem => sceneRefitView.chosenStockTypes.Contains(STOCK_TYPE.SUSPENSION);

    /// <summary>Puts the sliders where the saved car has them.</summary>
    public void ResetStartState()
    {
        bodyHeightScrollbar.SetWithoutNotify(Car.StockInfo.BodyHeight + Middle);
        wheelSpacingScrollbar.SetWithoutNotify(Car.StockInfo.WheelSpacing + Middle);
        wheelAngleScrollbar.SetWithoutNotify(Car.StockInfo.WheelAngle + Middle);
    }

    protected override void OnCreate()
    {
        bodyHeightScrollbar.Changed += value => OnSlide(Hub.ChangeBodyHeight, value);
        wheelSpacingScrollbar.Changed += value => OnSlide(Hub.ChangeWheelSpacing, value);
        wheelAngleScrollbar.Changed += value => OnSlide(Hub.ChangeWheelAngle, value);
    }

    private static float Distance(Slider slider, float saved) => MathF.Abs(slider.Value - Middle - saved);

    private void OnSlide(Action<float> preview, float value)
    {
        preview(value - Middle);
        StockInfo saved = Car.StockInfo;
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
