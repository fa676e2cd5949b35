namespace Forecourt.Game.AcquisitionRepair.Offers.Panel;

/// <summary>The rosette that greets a five-star car, and then flies into the report's stars.</summary>
public sealed class FiveStarStamp : Component
{
    private const float HoldSeconds = 2;
    private const float FlightSeconds = 0.8f;

    public RectNode rosette = null!;

    public void ShowFiveStarView(Vector3 stars)
    {
        Dismiss();
        (rosette.LocalScale, rosette.AnchoredPosition) = (Vector3.One, Vector2.Zero);
        Node.SetActive(true);
        DelayAction(HoldSeconds, () => HideFiveStarView(stars));
    }

    /// <summary>Takes it away at once, so that it never hangs over another car.</summary>
    public void Dismiss()
    {
        rosette.KillTweens();
        Node.SetActive(false);
    }

    private void HideFiveStarView(Vector3 stars)
    {
        rosette.MoveTo(stars with { Z = rosette.Position.Z }, FlightSeconds);
        rosette.ScaleTo(0, FlightSeconds).Then(Dismiss);
    }
}
