/*
 * Lays out the panel through which the player inspects, buys and leaves cars on the lot. Build
 * assembles a header, the report from ReportLayout, a footer and the five-star stamp, and stores
 * in the SceneCollectCarView each part that it must change later. Buttons call the view's handlers
 * directly. Several groups share one place in the footer, so what is visible at a given moment
 * depends on the view, not on this layout.
 */
using Forecourt.Engine.Animation;
using Forecourt.Game.AcquisitionRepair.Offers.Panel;
using static Forecourt.Content.Progression.Rewards.RewardKit;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Lot.Panels;

/// <summary>The panel over the lot. Everything that is tapped keeps to the top and the bottom, and leaves the middle to the cars.</summary>
internal static class OfferPanelLayout
{
    /// <summary>
    /// Negative because it is measured downward from the top edge: 104 below the foot of the top
    /// bar.
    /// </summary>
    private const float HeaderY = -TopBarHeight - 104;
    private const float ButtonsY = 76;
    /// <summary>
    /// Three buttons of this width with two gaps of 18 take 1152 units. The wide variant in the
    /// footer is 1.5 times as broad, 558.
    /// </summary>
    private const float ButtonWidth = 372;

    /// <summary>
    /// Keys pair a time with a scale: the title starts at 0.4, overshoots to 1.08 at 0.22 seconds
    /// and settles at 1 just as the clip ends. The clip takes its name from the view's constant, so
    /// that both sides refer to it by the same name.
    /// </summary>
    private static readonly Clip TitleDrop =
        new Clip(SceneCollectCarView.TitleClip, 0.35f).Scale("", (0, 0.4f), (0.22f, 1.08f), (0.35f, 1));
    private static readonly Clip Tapping = new Clip("Tapping", 0.9f, loop: true).Bob("", new(0, 10, 0));
    /// <summary>
    /// Starts from a scale of zero, so the rosette grows out of nothing, and passes 1.2 before it
    /// rests at full size.
    /// </summary>
    private static readonly Clip RosettePop = new Clip("Pop", 0.45f).Scale("", (0, 0f), (0.28f, 1.2f), (0.45f, 1));

    /// <summary>
    /// The order matters here. The report has to be kept in bargainAreaItem before Footer runs,
    /// because Footer stores two refund labels in fields of that very object; with the footer
    /// first, the field would not yet be set. Outside a development run no developer buttons are
    /// made and testArea is not assigned here, so code that uses it has to allow for that.
    /// </summary>
    public static Node Build() => View<SceneCollectCarView>((view, show) =>
    [
        Group().Named("MiddleCar").Sized(400, 240).Pin(Center, -10, -150).Keep(out view.guidePos),
        show.top = Header(view),
        ReportLayout.Build().Keep(out view.bargainAreaItem),
        show.bottom = Footer(view),
        FiveStars().Keep(out view.fiveStarView),
        .. Runtime.IsDevelopment ? DeveloperButtons(view) : [],
    ]);

    /// <summary>Only a development run has them.</summary>
    private static Piece[] DeveloperButtons(SceneCollectCarView view) =>
    [
        Column(
            TextButton("lot_no_discard", view.OnClickNoDiscardButton, Violet, 36).Sized(240, 90),
            TextButton("lot_new_row", view.OnClickChangeCarsButton, Violet, 36).Sized(240, 90))
            .At(TopLeft, 24, TopBarHeight + 320).Also(area => view.testArea = area),
    ];

    /// <summary>
    /// On the right, half of 132 taken from 92 and half of 310 taken from 181 both leave 26, which
    /// lines up the edges of the help and change-cars buttons. When the width of either changes,
    /// its offset must change too. The change-cars button starts hidden and shares its handler with
    /// the developers' new-row button.
    /// </summary>
    private static RectNode Header(SceneCollectCarView view) => Group(
        BackButton(view.OnClickBackMain).Pin(TopLeft, 92, HeaderY),
        Ribbon(width: 740).Pin(Top, 0, HeaderY).KeepPart(out view.tittleText)
            .With(Shape(Looks.Gradient(Dusk, Night, 26, outline: 6)).Sized(116, 92).Pin(BottomLeft, 112, -14)
                .With(Rarity(68).Keep(out view.rarityImage)))
            .Having(new ClipPlayer().Add(TitleDrop).Keep(out view.tittleAnimation)),
        IconButton("question", view.OnClickTipButton, size: 132).Pin(TopRight, -92, HeaderY),
        RewardButton(view.OnClickChangeCarsButton, width: 310).Height(120).Pin(TopRight, -181, HeaderY - 146).Hidden()
            .Keep(out view.changeCarsButton))
        .Along(Top).Height(TopBarHeight + 320);

    /// <summary>
    /// The hint, the row of actions and the last group all sit at ButtonsY and would overlap if
    /// shown together. Only the last group is hidden here, so the view has to choose among the
    /// rest. Both see-more buttons call one handler and differ in width. The height is
    /// ReportLayout.Foot, the same strip that the report stands on, so the two cannot drift apart.
    /// </summary>
    private static RectNode Footer(SceneCollectCarView view) => Group(
        Row(Group(Icon("hand", 84).Moving(Tapping)).Sized(84), Title("lot_hint", 54)).Pad(48, 24)
            .On(Looks.Box(Night.WithAlpha(0.9f), Looks.Round)).At(Bottom, 0, ButtonsY).KeepNode(out view.guideArea),
        Row(
            IconTextButton("magnifier", "lot_free_check", view.OnClickFreeCheckButton, Act).Width(ButtonWidth)
                .Keep(out view.freeCheckButton),
            RewardButton(view.OnClickPlayAdCheckButton, ButtonWidth).Keep(out view.playAdCheckButton),
            TextButton("lot_see_more", view.OnClickSeeMoreButton, Act).Width(ButtonWidth).Keep(out view.seeMoreButton),
            TextButton("lot_see_more", view.OnClickSeeMoreButton, Act).Width(1.5f * ButtonWidth).Keep(out view.discardSeeMoreButton),
            TextButton("lot_buy", view.OnClickBuyButton, size: 68).Width(ButtonWidth).Keep(out view.noBargainBuyButton))
            .Gap(18).At(Bottom, 0, ButtonsY),
        IconButton("chevron_left", view.OnClickPreviousButton, Gold).At(BottomLeft, 24, ButtonsY + 16).Keep(out view.previousButton),
        IconButton("chevron_right", view.OnClickNextButton, Gold).At(BottomRight, 24, ButtonsY + 16).Keep(out view.nextButton),
        Row(
            IconTextButton("wrench", "lot_repair", view.OnClickRepairButton, size: 68).Width(560).Keep(out view.repairButton),
            TextButton("lot_discard", view.OnClickDiscardButton, Gold).Width(470).With(Refund(out view.bargainAreaItem.discardPriceText))
                .Keep(out view.discardButton),
            RewardButton(view.OnClickRecoverLossesButton, 470).With(Refund(out view.bargainAreaItem.recoverLossesPriceText))
                .Keep(out view.recoverLossesButton))
            .At(Bottom, 0, ButtonsY).Hidden().KeepNode(out view.noBargainButtonGroup))
        .Along(Bottom).Height(ReportLayout.Foot);

    /// <summary>
    /// Hangs over the lower edge of the button that it is added to. The label goes out to the
    /// caller, which stores it in the report item although it is drawn in the footer.
    /// </summary>
    private static RectNode Refund(out Label amount) =>
        Row(Amount(42).Tint(Go).Keep(out amount)).Pad(24, 6).On(Looks.Box(Night, Looks.Round, outline: 4)).Pin(Bottom, 0, -14);

    // Over the car, in the room between the heading and the report, so that it hides none of the report that it celebrates.
    private static FiveStarStamp FiveStars() => Behave<FiveStarStamp>(stamp => Group(
        Group(
            TurningRays(880, Gold),
            Picture("rosette", 520).With(Ribbon("lot_five_stars", 580, Violet).Pin(Center, 0, -110)).Moving(RosettePop),
            Glints(700, 24))
            .Keep(out stamp.rosette))
        .Named("FiveStars").Pin(Center, 0, 230).Hidden());
}
