/*
 * Lays out the banners for the VIP, factory manager and market expert products. Vip fills Banner
 * directly, while Manager and Expert go through Staff, which ties a section and a row behaviour to
 * one banner. Each method stores the nodes for the buy and the owned state on the section, whose
 * code switches between them.
 */
using Forecourt.Game.Progression.Shop.OneTime;
using static Forecourt.Content.Progression.Rewards.RewardKit;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Progression.Shop;

/// <summary>The wide banners of the three products that are bought once.</summary>
internal static class OneTimeLayouts
{
    public static ShopVip Vip() => Behave<ShopVip>(section => Banner(
        section,
        ConstData.PRODUCT_ID_VIP,
        Alert,
        Blurb("shop_vip_text"),
        TextButton("shop_vip_more", section.OpenInfo, Gold).Wide().Height(120).KeepNode(out section.objButton),
        DarkWell(Icon("tick", 68), Title("shop_vip_owned", 46)).Gap(12).KeepNode(out section.objPurchased)));

    public static ShopFactoryManager Manager() => Staff<ShopFactoryManager, FactoryManager>(ConstData.PRODUCT_ID_FACTORY_MANAGER, Sky);

    public static ShopMarketExpert Expert() => Staff<ShopMarketExpert, MarketExpert>(ConstData.PRODUCT_ID_MARKET_EXPERT, Mint);

    /// <summary>
    /// The hire title and the tick sit inside one button, so the button keeps its place whichever
    /// of them shows. The section keeps those two, and the row keeps the description, price label,
    /// button and badge.
    /// </summary>
    private static TSection Staff<TSection, TRow>(string productId, Color color)
        where TSection : OneTimeSection, new()
        where TRow : OneTimeRow, new() => Behave<TSection>(section => Behave<TRow>(row => Banner(
            section,
            productId,
            color,
            Blurb("").Keep(out row.description),
            ColorButton(
                Gold,
                row.OnClick,
                Title("shop_hire", 52).KeepNode(out section.objButton),
                Icon("tick", 60).KeepNode(out section.objPurchased),
                Title(size: 52).Keep(out row.IsText)).Wide().Height(120).Keep(out row.Btn_Click))
            .With(Badge("shop_for_ever", Alert, 34).At(BottomLeft, 30, 26).Tilted(4).KeepNode(out row.img))));

    private static Label Blurb(string key) => Paragraph(key, 38).Tint(Color.White).Outlined().Tall();

    /// <summary>
    /// The ground is inset by 8, which leaves a rim of the flashing layer visible, and a tap on it
    /// opens the section's info. The words start at 450, just clear of the picture, which ends at
    /// 22 + 420 = 442.
    /// </summary>
    private static RectNode Banner(OneTimeSection section, string productId, Color color, params Piece[] words) => Group(
        ShopLayout.Flashing(Gold.Lighter(0.6f)),
        Shape(Ground(color, 38)).Stretch(8).OnTap(section.OpenInfo).Also(ground => ground.scale = 1).Keep(out section.banner),
        Group(TurningRays(900, Color.White.WithAlpha(0.7f)).Pin(Left, 220)).Stretch(14).Having(new RectClip()),
        Picture(productId, 420).At(BottomLeft, 22, 8),
        Column([Title($"shop_title_{productId}", 64).Wide(), .. words]).Gap(10).Stretch(450, 30, 40, 36)).Wide().Height(440);
}
