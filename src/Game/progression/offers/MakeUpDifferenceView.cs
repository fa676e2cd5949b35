using Forecourt.Game.Progression.Paying;
using Forecourt.Game.Progression.Rewards;

namespace Forecourt.Game.Progression.Offers;

/// <summary>Offers the coins that are missing for a car in return for a video: on the lot always, in the picker if they are few.</summary>
public sealed class MakeUpDifferenceView : BaseUIView
{
    private const string TextColor = "#341735FF";
    private const string AmountColor = "#B7F10FFF";
    private const float TextSize = 36;
    private const float AmountSize = 48;
    private const float MaxShowAdTime = 300;

    /// <summary>Stands in for the reward button while there is no offer, and only closes the view.</summary>
    public Button playAdButton = null!;
    public Label dialogText = null!;
    public Label buttonText = null!;
    public ButtonAdTicket buttonAdTicket = null!;

    private double priceDifference;
    private bool showAd;

    public void OnClickPlayAdButton()
    {
        if (!isShowing)
        {
            return;
        }

        if (showAd)
        {
            RewardManager.Grant(ConstData.REWARD_COIN, priceDifference);
        }

        Hide();
    }

    protected override void BeforeShow()
    {
        GlobalDataManager game = GlobalDataManager.Instance;
        priceDifference = game.PriceDifference;
        showAd = game.CollectScene || priceDifference <= game.GetEarnPreSecond() * MaxShowAdTime;
        dialogText.Text = showAd
            ? "insufficient_cash_tip_1"
                .TranslationWithColorAndSize(priceDifference.ToShortString(), TextColor, AmountColor, TextSize, AmountSize)
            : "insufficient_cash_tip_2".Translation();
        buttonText.Text = showAd ? "<sprite=7>Get" : "notice_tip_1".Translation();
        playAdButton.SetActive(!showAd);
        buttonAdTicket.Node.SetActive(showAd);
        buttonAdTicket.OnRefresh(ADTICKET_TYPE.MAKE_UP_DIFFERENCE, "Get");
    }
}
