using Forecourt.Engine.Animation;
using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;

namespace Forecourt.Game.AcquisitionRepair.Offers.Panel;

/// <summary>The report's last word on a deal.</summary>
public sealed class VerdictStamp : Component
{
    public const string StampClip = "Stamp";

    private const float GreatDealBelow = 0.9f;
    private const float SmallLossBelow = 1.1f;

    public Label tempText = null!;
    public Image tempBg = null!;
    public Image tempRight1 = null!;
    public ClipPlayer tempAnimation = null!;
    public AudioClip thud = null!;

    /// <summary>Its look after an inspection.</summary>
    public Look haggled = null!;

    /// <summary>Its look after a purchase without one.</summary>
    public Look overpaid = null!;

    public static string VerdictKey(float askingPrice, float handPrice, bool bargain) => bargain
        ? handPrice / askingPrice < GreatDealBelow ? "game_collect_tip_11" : "game_collect_tip_10"
        : askingPrice / handPrice < SmallLossBelow ? "game_collect_tip_12" : "game_collect_tip_13";

    /// <summary>Brings it down on the report.</summary>
    public void SetTempAnimation(AcquisitionCar car, bool bargain)
    {
        SetTempText(car, bargain);
        tempAnimation.Play(StampClip);
        AudioManager.Instance.PlaySFX(thud);
        AudioManager.Instance.PlaySFX((bargain ? haggled : overpaid).Sound);
    }

    /// <summary>Shows it at rest.</summary>
    public void SetTempText(AcquisitionCar car, bool bargain)
    {
        Look look = bargain ? haggled : overpaid;
        tempBg.Color = tempText.Color = look.Color;
        tempRight1.Sprite = look.Picture;
        tempText.Text = VerdictKey(car.askingPrice, car.handPrice, bargain).Translation();
        Node.SetActive(true);
        tempAnimation.Rewind();
    }

    /// <summary>The ink, the side picture and the jingle of one kind of verdict.</summary>
    public sealed record Look(Color Color, Sprite Picture, AudioClip Sound);
}
