/*
 * Builds the cards for boxes, diamonds, tickets, coins and five-star cars, and the grid that holds
 * them. Good makes the common card, Timed adds an ad button and a countdown to it, and the public
 * methods choose the colour and extras by index. FiveStarCard is laid out separately because it
 * belongs to a ShopCard section and carries a cover for the moment after a purchase. Every builder
 * stores its labels and buttons on the item, whose code fills them later.
 */
using Forecourt.Game.Progression.Shop.Goods;
using static Forecourt.Content.Progression.Rewards.RewardKit;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Progression.Shop;

/// <summary>The cards on the shop's shelves, three to a row: words at the top, the goods in a sunburst, a button at the foot.</summary>
internal static class ShopGoods
{
    private const float CardWidth = 314;
    private const float CardHeight = 490;
    private const float ButtonHeight = 116;

    /// <summary>
    /// Box cards cycle through these by index, and five-star cards get one background for each, in
    /// this order.
    /// </summary>
    private static readonly Color[] Tiers = [Sky, Violet, Orange];

    /// <summary>
    /// A full row takes 3 * 314 + 2 * 20 = 982, so a wider card or gap needs a wider shelf.
    /// </summary>
    public static RectNode Rack(params Piece[] cards) => Grid(3, CardWidth, CardHeight, cards).Gap(20);

    /// <summary>
    /// The remainder keeps the index inside Tiers: boxes 0, 1 and 2 are sky, violet and orange, and
    /// box 3 is sky again.
    /// </summary>
    public static ShopBoxItem Box(int index) => Behave<ShopBoxItem>(item => Timed(item, Tiers[index % Tiers.Length], 44).With(
        Group(Icon("info", 60)).Sized(96).At(TopRight, 0, 66).OnTap(item.OpenTips).Named("BoxTip").KeepNode(out item.TipBtn)));

    /// <summary>
    /// The colour runs from violet at index 0 and is halfway at index 3. The float divisor matters,
    /// since whole-number division would leave the first six packs alike.
    /// </summary>
    public static ShopDiamondItem Diamonds(int index) =>
        Behave<ShopDiamondItem>(item => Timed(item, Color.Lerp(Violet, Experience.Darker(0.1f), index / 6f), 60));

    public static ShopAdTicketItem Tickets(int index) => Behave<ShopAdTicketItem>(item => Good(item, Color.Lerp(Act, Sky, index / 2f), 60));

    /// <summary>
    /// Each further pack is darker by 0.08. The time badge stands 138 above the card's edge, just
    /// clear of the button, whose top is at 18 + 116 = 134.
    /// </summary>
    public static ShopCoinTimeItem Coins(int index) => Behave<ShopCoinTimeItem>(item => Good(item, Mint.Darker(index * 0.08f), 56).With(
        Badge("", Night, 32).At(Bottom, 0, ButtonHeight + 22).KeepPart(out item.textTime)));

    /// <summary>
    /// The card starts on the first background, and starBackgrounds lets the item change it later.
    /// The bought cover is the last child and starts hidden.
    /// </summary>
    public static ShopCardItem FiveStarCard(ShopCard section) => Behave<ShopCardItem>(item =>
    {
        (item.section, item.starBackgrounds) = (section, [.. Tiers.Select(CardGround)]);
        return Shape(item.starBackgrounds[0]).Keep(out item.imageBackground).With(
            Rays(CardWidth).Pin(Center, 0, 20),
            Picture(null, 290, 200).Pin(Center, 0, 34).Keep(out item.icon),
            Title(size: 40).Wrapped().Height(100).Along(Top, 14, margin: 14).Keep(out item.textReward),
            Stars(54).Also(stars => stars.RefreshStar(CarBaseInfo.FiveStars)).At(Bottom, 0, ButtonHeight + 28),
            BuyButton(item.OnPurchase, out item.textPrice).Keep(out item.btn_Buy),
            Bought(item));
    });

    /// <summary>Covers the card for a moment after a purchase with what was bought, and keeps taps off the next card.</summary>
    private static RectNode Bought(ShopCardItem item) => Shape(Ground(Night, 34, outline: 6)).Stretch().With(
            Rays(CardWidth).Pin(Center, 0, 110),
            Picture(null, 250, 172).Pin(Center, 0, 110).Keep(out item.boughtIcon),
            Stars(44).Also(stars => stars.RefreshStar(CarBaseInfo.FiveStars)).Pin(Center, 0, 8),
            Title(size: 38).Tint(Gold).Wrapped().Height(150).Along(Bottom, 16, margin: 14).Keep(out item.boughtText))
        .RectNode.Named("Bought").Also(node => (item.boughtObj = node).SetActive(false));

    private static Sprite CardGround(Color color) => Ground(color, 34, outline: 6);

    private static Image Good(ShopItem item, Color color, float textSize) => Shape(CardGround(color)).With(
        Rays(CardWidth, 0.85f).Pin(Center, 0, 26),
        Picture(null, 286, 286).Pin(Center, 0, 26).Keep(out item.icon),
        Title(size: textSize).Height(76).Along(Top, 12, margin: 14).Keep(out item.textReward),
        BuyButton(item.OnPurchase, out item.textPrice).Keep(out item.shopBuyBtn));

    /// <summary>
    /// Foot gives the buy button, the ad button and the countdown the same place, so the item has
    /// to show one and hide the others. The buy and ad buttons both call OnPurchase, which must
    /// tell the two cases apart by the item's state.
    /// </summary>
    private static Image Timed(TimedShopItem item, Color color, float textSize) => Good(item, color, textSize).With(
        Foot(RewardButton(item.OnPurchase, textSize: 38)).Keep(out item.buttonAdTicket),
        Foot(Row(Icon("clock", 54), Amount(42).Keep(out item.textCountDown)).Gap(8).On(Looks.DarkWell))
            .KeepNode(out item.objButtonAdCountDown),
        RedPoint().KeepNode(out item.redPoint));

    private static ButtonClick BuyButton(Action onClick, out Label price) => Foot(TextButton("", onClick, size: 52)).KeepPart(out price);

    /// <summary>
    /// Returns the piece in its own type, so that callers can go on to Keep it in a typed field.
    /// </summary>
    private static T Foot<T>(T piece) where T : SceneObject => piece.Height(ButtonHeight).Along(Bottom, 18, margin: 18);
}
