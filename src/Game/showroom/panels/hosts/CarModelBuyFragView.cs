/*
 * Offers the current host's missing cards as one bundle. The shortage and its price are computed
 * from storage at each read, so Refresh and the purchase work from the same rule, and Refresh
 * shows either the buy button or the way to the shop, depending on the diamonds in hand.
 */
using Forecourt.Engine.Audio;
using static Forecourt.Game.Showroom.Panels.Hosts.HostFacts;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Hosts;

/// <summary>Sells the cards that a host's next level lacks, for diamonds.</summary>
public sealed class CarModelBuyFragView : BaseUIView
{
    public HostPortrait portrait = null!;
    public Label contentText = null!;
    public Label diamondText = null!;
    public Label shortDiamondText = null!;
    public Node buyObj = null!;
    public Node shortObj = null!;
    public AudioClip purchaseClip = null!;

    /// <summary>
    /// With 14 cards of the 20 needed this is 6; a surplus counts as zero.
    /// </summary>
    private static long neesFragNum => Math.Max(HostManager.GetLevelUpCost(CurrentHost) - CurrentHost.Record().SummonCardCount, 0);

    /// <summary>
    /// The switch binds tighter than the multiplication, so it picks the price of one card: 6 cards
    /// at 5 diamonds cost 30.
    /// </summary>
    private static long needDiamond => neesFragNum * CurrentHost.Rarity() switch
    {
        MODEL_RARITY.NORMAL => Configuration.ConstDataSo.NormalCarModelFragPrice,
        MODEL_RARITY.RARE => Configuration.ConstDataSo.RateCarModelFragPrice,
        _ => Configuration.ConstDataSo.EpicCarModelFragPrice,
    };

    public void BuyFragEvent()
    {
        // Hidden first, so that the payment does not redraw the offer while it fades.
        Hide();
        if (Storage.DiamondBalance.TryDecrAmount(needDiamond))
        {
            // Brings a short count exactly up to the cost, 14 + 6 = 20. It must precede the event,
            // whose listeners redraw from this record.
            CurrentHost.Record().SummonCardCount += neesFragNum;
            PlaySound(purchaseClip);
            Bus.SendEvent(EEvent.BUY_FRAG);
        }
    }

    public void OpenShop() => Stack(UI_TYPE.ShopView);

    public override void ShowInScreen() => Refresh();

    protected override void OnEnable() => this.FollowFinances(Refresh);

    protected override void BeforeShow() => Refresh();

    private void Refresh()
    {
        if (!isShowing)
        {
            return;
        }

        BaseAmount diamonds = Storage.DiamondBalance;
        bool isEnough = diamonds.CanDecrAmount(needDiamond);
        portrait.Show(CurrentHost);
        buyObj.SetActive(isEnough);
        shortObj.SetActive(!isEnough);
        diamondText.Text = $"<sprite name=\"diamond\"> {diamonds.Amount.ToShortString()}/{needDiamond}";
        shortDiamondText.Text = $"<#FF3376>{diamonds.Amount.ToShortString()}</color>/{needDiamond}";
        contentText.Text = $"<sprite name=\"{CurrentHost.CardSprite()}_large\">x{neesFragNum}";
    }
}
