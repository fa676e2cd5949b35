/*
 * Builds the car card in a large and a small form and wires its parts into the behaviours that
 * drive it. ForCarport and ForRefit share Large, while ForGrid lays out the small card itself;
 * both forms pass through Marked, which puts badges on a Portrait, and Frame, which adds the outer
 * marks. The factories create parts and store them in fields through the Keep calls, but fill in
 * no car, so texts and pictures start empty.
 */
using Forecourt.Game.Showroom.Panels.Cars;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Panels;

/// <summary>The card of an owned car, in the two sizes that the lists use.</summary>
public static class CarCards
{
    /// <summary>Two of these fill the width of a page.</summary>
    public const float Width = 458;

    public const float Height = 480;

    /// <summary>Three of these fill the width of a sheet.</summary>
    public const float SmallWidth = 306;

    public const float SmallHeight = 372;

    private const float Margin = 16;

    /// <summary>
    /// The portraits share this one dictionary, so a change to it reaches them all. Portrait reads
    /// the key D for its starting background and would throw without it.
    /// </summary>
    private static readonly Dictionary<string, Sprite> RarityBackgrounds = new()
    {
        ["D"] = Backdrop(0xF1EDF6, 0xC9C2DA),
        ["C"] = Backdrop(0xE9FBC8, 0xA5E26B),
        ["B"] = Backdrop(0xCDF0FF, 0x72D2FA),
        ["A"] = Backdrop(0xF2DAFF, 0xD29CFA),
        ["S"] = Backdrop(0xFFF3C6, 0xFFC95C),
    };

    /// <summary>
    /// The flag is set while the argument for Large is evaluated, so it is in place before the
    /// card's parts are built.
    /// </summary>
    public static CarportCarItem ForCarport() => Behave<CarportCarItem>(card =>
        Large(card.Also(_ => card.isShowInCarport = true)).OnTap(card.OnClickCarInfo));

    /// <summary>
    /// The refit item wraps an ordinary car card and keeps it as carItem. A tap goes to the outer
    /// item instead of OnClickCarInfo, and Forget lets the task run without being awaited.
    /// </summary>
    public static RefitCarItem ForRefit() => Behave<RefitCarItem>(item =>
        Behave<CarportCarItem>(card => Large(card).OnTap(() => item.RefitCar().Forget())).Keep(out item.carItem));

    public static CarportCarItem ForGrid() => Behave<CarportCarItem>(card => Frame(
            card,
            Marked(card, Portrait(SmallWidth - 2 * Margin, 210, letterSize: 60), small: true)
                .With(Stars(42).At(Bottom, 0, -8).Keep(out card.carStar)),
            Heading(size: 34).Wrapped().Wide().Tall().Keep(out card.nameText),
            Heading(size: 38).Wide().Height(44).Keep(out card.saleValueText))
        .Gap(2).Sized(SmallWidth, SmallHeight).OnTap(card.OnClickCarInfo));

    /// <summary>The thumbnail is square with the car across its middle, so it may reach over the top and the bottom.</summary>
    public static CarPortrait Portrait(float width, float height, float letterSize) => Behave<CarPortrait>(portrait =>
    {
        portrait.backgrounds = RarityBackgrounds;
        // On the small card the portrait is 306 - 32 = 274 wide and 210 high, so the square
        // thumbnail exceeds the height by 64, about 32 at either edge before the small shift.
        return Shape(RarityBackgrounds["D"]).Named("Portrait").Sized(width, height).Keep(out portrait.background).With(
            Picture(null, width, width).Pin(Center, 0, -height * 0.04f).Keep(out portrait.thumbnail),
            Rarity(letterSize).At(TopRight, 16, 0).Keep(out portrait.rarity));
    });

    private static RectNode Large(CarportCarItem card) => Frame(
            card,
            Marked(card, Portrait(Width - 2 * Margin, 304, letterSize: 80), small: false),
            Heading(size: 42).Align(Left).Width(Width - 3 * Margin).Tall().Keep(out card.nameText),
            Row(Stars(46).Keep(out card.carStar), Heading(size: 38).Align(Right).Wide().Keep(out card.saleValueText))
                .Gap(0).Pad(4, 0).Wide().Height(56))
        .Gap(6).Sized(Width, Height);

    /// <summary>
    /// The choice frame and the best-earner badge start hidden; their nodes are kept so that the
    /// card can show them.
    /// </summary>
    private static RectNode Frame(CarportCarItem card, params Piece[] content) => Card(content).Named("CarCard").With(
        Shape(Looks.Frame(Act, 38, 12)).Stretch(-6).Hidden().KeepNode(out card.choiceFrame),
        Badge("car_card_best", Gold, 32).At(TopLeft, 22, 24).Hidden().KeepNode(out card.maxEarnTip));

    /// <summary>
    /// The state, offer and sold badges sit at the same top left inset and would cover one another,
    /// so at most one should show at a time. KeepPart stores the label and KeepNode the object to
    /// switch on or off.
    /// </summary>
    private static CarPortrait Marked(CarportCarItem card, CarPortrait portrait, bool small)
    {
        float inset = small ? 8 : 14;
        ButtonClick collect = TextButton("car_card_collect", card.GetReward, Gold, small ? 42 : 50)
            .Sized(small ? 240 : 300, small ? 100 : 120);
        return portrait.Keep(out card.portrait).With(
            Badge("", Act, 32).At(TopLeft, inset, inset).KeepPart(out card.stateText).KeepNode(out card.rackingObj),
            Badge("", Alert, 32).At(TopLeft, inset, inset).KeepPart(out card.timeText).KeepNode(out card.onOfferObj),
            Group(
                Badge("car_card_sold", Go, 32).At(TopLeft, inset, inset),
                collect.At(Bottom, 0, small ? 36 : 14).KeepNode(out card.collectButton)).Stretch().KeepNode(out card.saleSuccessObj),
            Badge("", Violet, 32).At(Bottom, 0, small ? 40 : inset).KeepPart(out card.refitLevelText).KeepNode(out card.refitLevelObj));
    }

    private static Sprite Backdrop(uint top, uint bottom) => Looks.Gradient(Color.Hex(top), Color.Hex(bottom), 20);
}
