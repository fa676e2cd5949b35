/*
 * Builds the shop's page and the separate panel of diamond packs. Shop lists the sections from top
 * to bottom, puts them in a scrolling column and lays the awning over its upper edge. Most
 * sections come from Shelf, which draws the heading and ground, with Goods supplying an empty rack
 * and a card factory for the section to use. Five-star cards are the exception, since Cards builds
 * them at once.
 */
using Forecourt.Game.Framework.UI.Components.Effects;
using Forecourt.Game.Progression.MainScreen;
using Forecourt.Game.Progression.Shop;
using Forecourt.Game.Progression.Shop.Goods;
using static Forecourt.Content.Progression.Rewards.RewardKit;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Progression.Shop;

/// <summary>The shop's page: under an awning, the banners of the one-time products between shelves of goods.</summary>
public sealed class ShopLayout : IContentPack
{
    private const float AwningHeight = 190;

    private static readonly Color ShelfColor = Color.Hex(0x5A3A8C);

    public void Register() => AssetLoader.RegisterTemplate(nameof(ShopView), Shop);

    /// <summary>The diamond packs on a panel of their own, a little smaller so that three fit across its plate.</summary>
    public static RectNode Purchases() => Panel<PurchaseView>("purchase_title", _ =>
        [Behave<ShopOffLine>(list => Goods(list, ShopGoods.Diamonds).Also(rack => rack.LocalScale = new Vector3(0.94f)))]);

    /// <summary>A section's ground, which flashes when the page scrolls to it.</summary>
    internal static Image Flashing(Color color) => Shape(Looks.Box(Color.White, 44)).Tint(color).Stretch().Having(new ColorShake());

    private static RectNode Shop() => View<ShopView>((view, show) =>
    {
        // This order is the order on the page. listRect is made from the same array, so an index
        // into it means the same section, and code that scrolls to a section by index depends on
        // this order.
        Component[] sections =
            [OneTimeLayouts.Vip(), Boxes(), Tickets(), OneTimeLayouts.Manager(), OneTimeLayouts.Expert(), Cards(), Diamonds(), Coins()];
        view.listRect = [.. sections.Select(section => section.RectNode)];
        // The list's top edge lies 70 behind the awning, so goods slide under it as they scroll.
        // The column's top padding of 84 keeps the first banner 14 clear of it at rest.
        return
        [
            show.bg = PageBackground(),
            show.bottom = Group(
                ScrollList(Column([.. sections]).Gap(ShopView.SectionGap).Pad(24, 84, 24, 60)).Keep(out view.page)
                    .Stretch(0, TopBarHeight + AwningHeight - 70, 0, 0),
                Picture(Sprites.Get("shop_awning"), 1080, AwningHeight).At(Top, 0, TopBarHeight).With(
                    Ribbon("shop_title", 480, Violet).Pin(Center, 0, 16),
                    CloseButton(view.Hide).Pin(Right, -84, 16))).Stretch(),
        ];
    });

    private static ShopBox Boxes() => Behave<ShopBox>(section => Shelf("shop_boxes", Goods(section, ShopGoods.Box)));

    private static ShopDiamond Diamonds() => Behave<ShopDiamond>(section => Shelf("shop_diamonds", Goods(section, ShopGoods.Diamonds)));

    private static ShopAdTicket Tickets() => Behave<ShopAdTicket>(section => Shelf(
        "shop_tickets",
        Goods(section, ShopGoods.Tickets),
        Row(Amount(46).Keep(out section.textAdTicketBalance)).On(Looks.Box(Night, Looks.Round)).Pad(30, 12)));

    private static ShopCoinTime Coins() => Behave<ShopCoinTime>(section => Shelf(
        "shop_coins",
        Goods(section, ShopGoods.Coins),
        Group(Icon("info", 72)).Sized(90).OnTap(section.OnTip).Named("CoinTip").KeepNode(out section.tipAnchor)));

    /// <summary>
    /// Each card is given its section, and the section keeps them all in cards. The number is fixed
    /// by CardCount, so no template is set here.
    /// </summary>
    private static ShopCard Cards() => Behave<ShopCard>(section =>
    {
        section.cards = [.. Enumerable.Range(0, ShopCard.CardCount).Select(_ => ShopGoods.FiveStarCard(section))];
        return Shelf(
            "shop_cards",
            ShopGoods.Rack([.. section.cards]),
            Row(Text(size: 32).Keep(out section.time_Ref)).On(Looks.Box(Paper, Looks.Round)).Pad(24, 14),
            IconButton("refresh", section.OnClick, Act, 92));
    });

    /// <summary>
    /// No card is made here. The section gets the factory as its template and the empty rack as its
    /// content, and can then build an item for each index it needs. Both must be set before the
    /// section fills itself.
    /// </summary>
    private static RectNode Goods(ShopListSection section, Func<int, ShopItem> item)
    {
        section.template = item;
        return ShopGoods.Rack().KeepNode(out section.content);
    }

    /// <summary>
    /// The key gives two texts, as "shop_boxes" gives "shop_boxes_title" and "shop_boxes_text". The
    /// spacer pushes the pieces in beside to the right end of the heading row. Flashing stretches
    /// over the whole shelf as its ground.
    /// </summary>
    private static RectNode Shelf(string key, RectNode goods, params Piece[] beside) => Column(
        Flashing(ShelfColor),
        Row([Title($"{key}_title", 60), Spacer(), .. beside]).Gap(14).Pad(14, 0).Wide().Height(92),
        Text($"{key}_text", 34).Tint(Lilac).Wrapped().Align(Left).Width(950),
        Group().Height(18),
        goods).Gap(4).Pad(24, 16, 24, 34).Wide();
}
