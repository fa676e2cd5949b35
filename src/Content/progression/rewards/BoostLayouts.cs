/*
 * Builds the panel for the doubled income and, through Button, the badge that opens it from the
 * main screen. Boost fills the view's sound and its row of ticks, then puts together the countdown
 * dial, the video button, the line for the box reward and the VIP button. Countdown texts, rings
 * and buttons are stored in the view or badge as they are made, and those components have to keep
 * them up to date.
 */
using Forecourt.Content.Sounds;
using Forecourt.Game.Progression.Boost;
using static Forecourt.Content.Progression.Rewards.RewardKit;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Progression.Rewards;

/// <summary>The doubled income: its panel, and its button on the main screen.</summary>
public sealed class BoostLayouts : IContentPack
{
    /// <summary>
    /// Applied to the scale of the label's node, so sizes set inside the text grow too: 36 comes
    /// out as about 50.
    /// </summary>
    private const float BadgeZoom = 1.4f;

    public void Register() => AssetLoader.RegisterTemplate(nameof(MoneyUpView), Boost);

    // The badge's texts set their own small sizes, so the label as a whole is enlarged.
    public static MoneyUpCountDown Button(Action onClick) => Behave<MoneyUpCountDown>(badge => ColorButton(
        Alert,
        onClick,
        Icon("boost_rocket", 150).Pin(Center, 0, 46),
        Amount(36).At(Bottom, 0, 2).Keep(out badge.countDownText).Also(label => label.Node.LocalScale = new Vector3(BadgeZoom)))
        .Named("MoneyUp").Sized(188, 196));

    private static RectNode Boost() => Panel<MoneyUpView>("boost_title", view =>
    {
        view.boostClip = Sfx.Upgrade;
        // The ticks must be made before the body is built, since BoxLine spreads this same array
        // into its row. There is one for each video that the box takes, so a change of
        // VideosForBox changes the row as well.
        view.moneyUpWatchAdCompleteCountItems = [.. Enumerable.Range(0, MoneyUpData.VideosForBox).Select(_ => Tick())];
        return
        [
            Showcase(Dial(view), Alert, 600),
            Paragraph("boost_text"),
            RewardButton(view.OnClickPlayAdButton, 600, 56).Keep(out view.buttonAdTicket),
            BoxLine(view),
            ColorButton(Violet, view.OpenVip, Icon(ConstData.PRODUCT_ID_VIP, 110), Title("boost_vip", 46))
                .Wide().KeepNode(out view.btn_BuyVip),
        ];
    });

    /// <summary>
    /// The pale ring is the track, and the green one of the same size fills over it as progress
    /// changes.
    /// </summary>
    private static Image Dial(MoneyUpView view) =>
        Shape(Looks.Gradient(Dusk, Night, Looks.Round, outline: 8, shadow: true)).Sized(520).With(
        Icon("ring", 484).Tint(Pale.WithAlpha(0.25f)),
        Ring(484, Go).Keep(out view.progress),
        Icon("boost_rocket", 270).Pin(Center, 0, 52),
        Amount(66).Tint(Go).Pin(Center, 0, -122).Keep(out view.moneyUpCountDownText));

    /// <summary>
    /// The two claim buttons fill the same 220 × 120 space: one calls the view, the other has no
    /// action and looks disabled. Neither is hidden here, so the view has to choose which one
    /// shows.
    /// </summary>
    private static RectNode BoxLine(MoneyUpView view) => Well(
        Icon(ConstData.REWARD_BOX_ID_PREMIUM, 210),
        Column(
            Paragraph("boost_box", 36),
            Row([.. view.moneyUpWatchAdCompleteCountItems]).Gap(14).KeepNode(out view.countItemGroup),
            Heading(size: 60).Keep(out view.claimCountDownText)).Gap(12).Wide(),
        Group(
            TextButton("task_claim", view.OnClickClaimButton, size: 46).Stretch().Keep(out view.claimButton),
            TextButton("task_claim", null, Disabled, 46).Stretch().KeepNode(out view.claimButton2)).Sized(220, 120)).Gap(16);

    /// <summary>
    /// Both faces cover the whole tick and both start visible; the item's code has to switch
    /// between objOff and objOn.
    /// </summary>
    private static MoneyUpWatchAdCompleteCountItem Tick() => Behave<MoneyUpWatchAdCompleteCountItem>(item => Group(
        Shape(Looks.Box(Pale, Looks.Round)).Stretch().With(Icon("video", 60)).KeepNode(out item.objOff),
        Shape(Looks.Gradient(Dusk, Night, Looks.Round)).Stretch().With(Icon("tick", 64)).KeepNode(out item.objOn)).Sized(92));
}
