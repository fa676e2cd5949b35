/*
 * Registers the shop's five dialogs with the asset loader and builds each on demand. Confirmation
 * and NewCards have layouts of their own, while the three product dialogs share Info, which adds
 * the title and the picture above their own rows. Buttons are bound to methods of the view that
 * Dialog passes in, so a layout holds no purchase logic itself.
 */
using Forecourt.Game.Progression.Shop;
using Forecourt.Game.Progression.Shop.Goods;
using Forecourt.Game.Progression.Shop.OneTime;
using static Forecourt.Content.Progression.Rewards.RewardKit;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Progression.Shop;

/// <summary>The dialogs that the shop opens over itself.</summary>
public sealed class ShopDialogs : IContentPack
{
    public void Register()
    {
        AssetLoader.RegisterTemplate(nameof(PurchaseConfirmView), Confirmation);
        AssetLoader.RegisterTemplate(nameof(ShopBuyCardView), NewCards);
        // This dialog is registered under a UI_TYPE name, while the view it builds is ShopVipView,
        // so the key can't be taken from the class as it is for the others.
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.VipInfoView), Vip);
        AssetLoader.RegisterTemplate(nameof(FactoryManagerInfoView), Manager);
        AssetLoader.RegisterTemplate(nameof(MarketExpertInfoView), Expert);
    }

    /// <summary>
    /// The picture, amount and title have no content here: they are kept on the view, which has to
    /// fill them for the product being bought. Cancel only hides the dialog, and the purchase goes
    /// on through OnConfirm alone.
    /// </summary>
    private static RectNode Confirmation() => Dialog<PurchaseConfirmView>(view =>
    [
        Showcase(Picture(null, 400, 400).Keep(out view.picture), Violet),
        Heading(size: 68).Wide().Keep(out view.amount),
        Well(Icon("shield", 96), Paragraph("shop_no_charge", 38).Align(Left)),
        Row(TextButton("shop_cancel", view.Hide, Alert).Wide(), TextButton("shop_confirm", view.OnConfirm).Wide()).Wide(),
        Ribbon(width: 760).KeepPart(out view.title),
    ]);

    private static RectNode NewCards() => Dialog<ShopBuyCardView>("shop_new_cards", view =>
    [
        Showcase(Picture("card_fan", 400), Orange, 400),
        Paragraph(size: 46).Keep(out view.sale_Buy),
        IconTextButton("refresh", "shop_refresh", view.OnClick).Width(480),
    ]);

    private static RectNode Vip() => Info<ShopVipView>(ConstData.PRODUCT_ID_VIP, Alert, view =>
    [
        Perk("video", "shop_vip_perk_videos"),
        Perk("ad_ticket", "shop_vip_perk_tickets"),
        Perk("award_medal", "shop_perk_for_ever"),
        TextButton("shop_vip_buy", view.OnClick, Gold).Width(560),
    ]);

    private static RectNode Manager() => Info<FactoryManagerInfoView>(ConstData.PRODUCT_ID_FACTORY_MANAGER, Sky, view =>
    [
        Perk("piggy_bank", "FactoryManager_1"),
        Perk("award_medal", "shop_perk_for_ever"),
        TextButton("shop_hire", view.OnClick, Gold).Width(560),
    ]);

    /// <summary>
    /// Its button calls Hide, so it only closes the dialog, whereas the VIP and manager dialogs end
    /// in a button bound to OnClick.
    /// </summary>
    private static RectNode Expert() => Info<MarketExpertInfoView>(ConstData.PRODUCT_ID_MARKET_EXPERT, Mint, view =>
    [
        Perk("coins", "MarketExpert_1"),
        Perk("wrench", "shop_expert_perk_parts"),
        Perk("award_medal", "shop_perk_for_ever"),
        TextButton("notice_tip_1", view.Hide).Width(560),
    ]);

    /// <summary>
    /// The product id picks both the picture and the title key, so a new product needs both under
    /// that id. The body receives the view so that its buttons can bind to it, and its pieces
    /// follow the showcase in the order given.
    /// </summary>
    private static RectNode Info<T>(string productId, Color color, Func<T, Piece[]> body) where T : BaseUIView, new() =>
        Dialog<T>($"shop_title_{productId}", view => [Showcase(Picture(productId, 420), color, 460), .. body(view)]);

    private static RectNode Perk(string icon, string key) => Well(Icon(icon, 104), Paragraph(key, 40).Align(Left));
}
