/*
 * Shows a box on a timed shop card and caps the free ones at the configured ShopBoxCount;
 * TimedShopItem calls RefreshOffer only for a free row.
 */
using Forecourt.Game.Progression.Boxes;

namespace Forecourt.Game.Progression.Shop.Goods;

/// <summary>A box on sale. The free one can be had only so many times a day.</summary>
public sealed class ShopBoxItem : TimedShopItem
{
    private const float SoldOutAlpha = 0.6f;

    public RectNode TipBtn = null!;

    protected override string RewardText => shopObject.Title();

    public void OpenTips() =>
        EventManager.Instance.SendShowTip(new ShowTipsSEArg(TipBtn, BoxRecipe.Of(shopObject.ProductId)?.Contents ?? "0"));

    protected override bool RefreshOffer(bool isReady)
    {
        int most = GlobalConfigDataManager.Instance.ConstDataSo.ShopBoxCount;
        // With a limit of 3, a count of 2 leaves one more, while a count of 3 dims the button.
        bool isLeft = Company.ShopBoxCount < most;
        Company.IsShopBoxRedPoint = isReady;
        buttonAdTicket.OnRefresh(ADTICKET_TYPE.SHOP_BOX, (isLeft ? "box_item1" : "box_item2").Translation(Company.ShopBoxCount, most));
        buttonAdTicket.ChangeClickState(isLeft);
        buttonAdTicket.Node.GetOrAdd<OpacityGroup>().Alpha = isLeft ? 1 : SoldOutAlpha;
        return isReady && isLeft;
    }

    /// <summary>
    /// Runs before the redraw that follows a purchase, so the new count shows at once.
    /// </summary>
    protected override void OnBought() => Company.ShopBoxCount += shopObject.IsFree() ? 1 : 0;
}
