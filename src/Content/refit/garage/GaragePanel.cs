/*
 * Lays out the garage's panel and wires it to SceneRefitView. Build creates one RefitEffects,
 * gives the view its prefabs, and then calls the helpers from back to front. Each helper stores
 * the controls it makes in fields of the view or of the effects, and passes the view's click
 * methods to its buttons. The helpers therefore have to run in order where one reads a field that
 * another has set, as the cart's note of hidden rows does with the cart's list.
 */
using Forecourt.Content.Effects;
using Forecourt.Content.Theme;
using Forecourt.Engine.Particles;
using Forecourt.Game.Refit;
using Forecourt.Game.Refit.Panel;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Refit.Garage;

/// <summary>The garage's panel: the car's figures above it, and below it the tabs, the tiles and the cart.</summary>
internal static class GaragePanel
{
    /// <summary>
    /// Less the tabs and the margins, 570 - 190 - 14 - 20 leaves 346 for the area under the tabs.
    /// The scrolling row takes 570 - 190 - 40 = 340 of it, which holds a tile of 296 with 22 to
    /// spare above and below.
    /// </summary>
    private const float DockHeight = 570;
    private const float TabsHeight = 190;
    /// <summary>
    /// Both the width of a sliding box and the distance it is parked outside its corner, so a
    /// parked box is wholly off the screen.
    /// </summary>
    private const float BoxWidth = 540;
    /// <summary>
    /// The buy button is 14 lower than this and starts 12 up, so it ends at 130. The list's backing
    /// starts at 132 + 6 = 138, which leaves a gap of 8.
    /// </summary>
    private const float CheckoutHeight = 132;

    /// <summary>The row of parts ends short of the screen's edges, so that a tile in part out of sight is cut by the row, not the screen.</summary>
    private const float DockMargin = 16;

    private static readonly Color Glass = Night.WithAlpha(0.9f);

    public static Node Build() => View<SceneRefitView>((view, show) =>
    {
        // One instance is shared: Header, PartEffect and Confetti fill in different fields of it,
        // and the header's node carries it as a component.
        var effects = new RefitEffects();
        (view.effects, view.suspensionSprite) = (effects, Sprites.Get(PartButtonItem.KeyOf(STOCK_TYPE.SUSPENSION)));
        (view.partButtonItemPrefab, view.PartItemPrefab, view.PartListItemPrefab) = (GarageItems.Tab, GarageItems.Tile, GarageItems.CartRow);
        // The order is also the order of drawing. The catcher comes last so that, once shown, it
        // lies over all the rest.
        return
        [
            show.top = Header(view, effects).Having(effects),
            IconButton("chevron_left", view.OnClickPreviousCarButton, Violet, 104).At(TopLeft, 20, 620).Hidden().Keep(out view.previousCarButton),
            IconButton("chevron_right", view.OnClickNextCarButton, Violet, 104).At(TopRight, 20, 620).Hidden().Keep(out view.nextCarButton),
            PartEffect(effects),
            Cart(view),
            show.bottom = Dock(view),
            Confetti().KeepPart(out effects.confetti),
            Catcher().Hidden().KeepNode(out view.mask),
        ];
    });

    private static RectNode Header(SceneRefitView view, RefitEffects effects) => Group(
            BackButton(view.OnClickCloseButton).At(TopLeft, 24, TopBarHeight + 30),
            Ribbon(width: 690).Pin(Top, 0, -TopBarHeight - 96).KeepPart(out view.carNameText),
            IconButton("refresh", view.OnClickResetButton, Act, 132).At(TopRight, 24, TopBarHeight + 30),
            Row(
                    Figure("refit_income", out effects.showPriceAdditionText, out effects.showPriceAdditionDifferenceText),
                    Figure("refit_price", out effects.salePriceAdditionText, out effects.salePriceAdditionDifferenceText))
                .Gap(16).Along(Top, TopBarHeight + 190, 24))
        .Named("Header").Height(TopBarHeight + 344).Along(Top);

    /// <summary>
    /// Builds a title over two numbers side by side. Both labels start without text and go back to
    /// the caller, which keeps them in the effects.
    /// </summary>
    private static RectNode Figure(string titleKey, out Label plain, out Label gain) => Column(
            Note(titleKey, SmallestText).Tint(Pale),
            Row(Amount(38).Keep(out plain), Amount(38).Tint(Go).Keep(out gain)).Gap(12).Wide())
        .Gap(0).On(Looks.Box(Glass, 28)).Pad(14, 12).Wide();

    /// <summary>
    /// The backing reaches 60 below the dock, more than its corner radius of 44, so its lower round
    /// corners fall off the screen. The row of parts, the suspension settings and the locked notice
    /// take turns in one area; the last two start hidden.
    /// </summary>
    private static RectNode Dock(SceneRefitView view) => Group(
            Group().On(Looks.Gradient(Dusk, Night, 44, outline: 7, shadow: true)).Stretch(-8, 0, -8, -60),
            ScrollRow(Row().Gap(10).Pad(20, 0), TabsHeight).Along(Top, 14).Keep(out view.buttonsScrollRect),
            Group(
                    ScrollRow(Row().Gap(18).Pad(24, 0), DockHeight - TabsHeight - 40).Along(Center).Keep(out view.partsScrollRect),
                    Suspension(view).Hidden().Keep(out view.suspensionArea),
                    Column(Icon("lock", 130), Title(size: 52).Keep(out view.lockedText))
                        .On(Looks.Box(Night, 32)).Stretch(16, 6, 16, 6).Hidden().KeepNode(out view.lockedArea))
                .Stretch(DockMargin, TabsHeight + 14, DockMargin, 20))
        .Named("Dock").Height(DockHeight).Along(Bottom);

    /// <summary>
    /// Shares the area of the parts row. Its reset button calls the same method of the view as the
    /// header's, so a change to that method is felt in both places.
    /// </summary>
    private static SuspensionArea Suspension(SceneRefitView view) => Behave<SuspensionArea>(area =>
    {
        area.sceneRefitView = view;
        return Row(
                Column(
                    Setting("refit_body_height", out area.bodyHeightScrollbar),
                    Setting("refit_wheel_spacing", out area.wheelSpacingScrollbar),
                    Setting("refit_wheel_angle", out area.wheelAngleScrollbar)).Gap(20).Wide(),
                IconButton("refresh", view.OnClickResetButton, Act))
            .Gap(24).Pad(36, 0).Stretch();
    });

    private static RectNode Setting(string nameKey, out Slider slider) =>
        Row(Heading(nameKey, 40).Tint(Paper).Align(Left).Wide(), DragBar(null, Experience, 560).Keep(out slider)).Wide();

    private static RectNode PartEffect(RefitEffects effects) => SlidingBox(
        Row(
                Picture(null, 150, 125).Keep(out effects.partIcon),
                Column(
                    Text(size: 34).Tint(Go).Align(Left).Wide().Keep(out effects.showPriceText),
                    Text(size: 34).Tint(Gold).Align(Left).Wide().Keep(out effects.salePriceText)).Gap(10).Wide())
            .On(Looks.Box(Glass, 32)).Pad(16, 18).Along(Bottom, 14, 16),
        BottomLeft,
        out effects.partAdditionArea);

    /// <summary>
    /// The list's insets leave it exactly PartListRowHeight high while the backing has its starting
    /// height. Since the insets are fixed, a backing that grows by one row shows one row more. The
    /// space below the list must hold the total, which needs 8 + 76 = 84. MoreRows must stay after
    /// the scroll list, because it reads view.partListAreaScroll, which is set while the earlier
    /// argument is evaluated.
    /// </summary>
    private static RectNode Cart(SceneRefitView view) => SlidingBox(
        Group(
            Group(
                    ScrollList(Column().Gap(0)).Stretch(14, 14, 14, RefitCarDataConfig.PartListStartHeight - RefitCarDataConfig.PartListRowHeight - 14)
                        .Keep(out view.partListAreaScroll),
                    Amount(44).Height(76).Along(Bottom, 8, 20).Keep(out view.totalPriceText),
                    MoreRows(view))
                .On(Looks.Box(Glass, 32)).Height(RefitCarDataConfig.PartListStartHeight).Along(Bottom, CheckoutHeight + 6, 16).Keep(out view.partListBg),
            TextButton("refit_buy", view.OnClickBuyButton).Height(CheckoutHeight - 14).Along(Bottom, 12, 16).Keep(out view.buyButton)).Stretch(),
        BottomRight,
        out view.partListArea);

    /// <summary>Astride the cart's top edge, for a cart that holds more rows than it shows.</summary>
    private static RectNode MoreRows(SceneRefitView view) => Group(
            Row(Note(size: SmallestText).Keep(out Label text)).Pad(18, 4)
                .On(Looks.Box(Night, Looks.Round, outline: 4)).Pin(Top, 0, 22).KeepNode(out Node note))
        .Stretch().Having(new HiddenRowsNote { list = view.partListAreaScroll, note = note, text = text, textKey = "refit_cart_more" })
        .Also(holder => view.partListMore = holder.Require<HiddenRowsNote>());

    /// <summary>
    /// Wraps content in a hidden box of fixed size beside a lower corner, and returns the slide
    /// that moves it. The slide is made first because the box carries it as a component.
    /// </summary>
    private static RectNode SlidingBox(RectNode content, Alignment corner, out SlideOut slide)
    {
        // outX is a signed x: -540 for the left corner, 540 for any other. The inset given to At
        // below is counted inward from the corner, so there the same -540 is outside on both
        // sides.
        slide = new SlideOut { outX = corner == BottomLeft ? -BoxWidth : BoxWidth };
        return Group(content).Sized(BoxWidth, 480).At(corner, -BoxWidth, DockHeight).Having(slide).Hidden();
    }

    /// <summary>
    /// The with expression replaces just the named settings of the preset; the rest stay as
    /// Glitter.Confetti made them.
    /// </summary>
    private static RectNode Confetti() => ParticleGraphic.Create(
        "Confetti",
        Glitter.Confetti(new Vector3(500, 100, 0), count: 90) with { Speed = (700, 1500), Size = (18, 34), Gravity = 1500, IsFlat = true })
        .Pin(Center, 0, 100);
}
