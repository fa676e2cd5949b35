/*
 * Builds the sheet for a showroom under construction and the tab for extending a finished one from
 * the same three blocks. Header and Opens return their labels and pictures through out parameters,
 * because the two owners are different types without a shared base here. Step makes the behaviour
 * that runs the work itself, and its flag tells the two uses apart.
 */
using Forecourt.Content.Sounds;
using Forecourt.Game.Showroom.Panels;
using Forecourt.Game.Showroom.Panels.Growth;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Panels;

/// <summary>The building of a showroom, and the tab on which it is extended.</summary>
internal static class GrowthLayouts
{
    /// <summary>
    /// The extend, skip and claim buttons share this height, so passing from one stage to the next
    /// does not resize the row.
    /// </summary>
    private const float ButtonHeight = 164;

    public static Node BuildingSite() => Sheet<ShowroomServiceAreaView>(view =>
    [
        Header(out view.typeIcon, out view.areaText, Heading("extend_site_tip", 40)),
        Opens(out view.unLockObjContent).Height(270),
        Step(isBuilding: true).Keep(out view.showroomExtendStateView),
        Ribbon().KeepPart(out view.titleText),
        CloseButton(view.Hide),
    ]);

    /// <summary>
    /// The normal content and the full-level message are siblings that both take the remaining
    /// height. Showing both would split the tab between them, so the kept nodes are there to be
    /// switched.
    /// </summary>
    public static ShowroomExtendView Extension() => Behave<ShowroomExtendView>(tab => Column(
        Header(out tab.typeIcon, out tab.typeText, Heading(size: 42).Keep(out tab.lvText)),
        Column(Opens(out tab.unLockObjContent).Tall(), Step(isBuilding: false).Keep(out tab.showroomExtendStateView))
            .Gap(20).Wide().Tall().KeepNode(out tab.unLockBaseRootObj),
        Column(Picture("0_12", 300), Heading("extend_full_title", 60), Paragraph("extend_full_tip").Tint(Muted))
            .On(Looks.Well).Pad(60, 20).Gap(14).Wide().Tall().KeepNode(out tab.fullLevelObj)).Gap(16));

    private static RectNode Header(out Image icon, out Label title, Label subtitle) => Row(
        Shape(Looks.Gradient(Color.White, Lilac, 34, outline: 5)).Sized(190, 156).With(Picture(null, 160, 160).Keep(out icon)),
        Column(Heading(size: 54).Align(Left).Wide().Keep(out title), subtitle.Tint(Muted).Align(Left).Wide()).Gap(0).Wide())
            .Wide().Height(170);

    /// <summary>
    /// The row starts empty, and UnlockedProps gets a factory instead of a tile, so it can make as
    /// many as it needs.
    /// </summary>
    private static RectNode Opens(out UnlockedProps props) => Column(
        Heading("extend_opens", 40).Tint(Muted),
        Row().Gap(18).Add(new UnlockedProps { tileTemplate = () => Tile("Parking", Act, 156) }).Keep(out props))
            .On(Looks.Well).Gap(12).Wide();

    /// <summary>
    /// Unlike the overlaid states of other layouts, the blocks stand in a column: those left
    /// visible take up room below one another. The slider and the skip buttons are kept as separate
    /// nodes, though both belong to work in progress, so they must be switched together. The claim
    /// button flashes from the start, since its flasher is not kept anywhere.
    /// </summary>
    private static ShowroomExtendStateView Step(bool isBuilding) => Behave<ShowroomExtendStateView>(step =>
    {
        (step.IsUnluck, step.completeClip) = (isBuilding, Sfx.GrandOpening);
        return Column(
            DarkWell(Icon("lock", 84), Amount(46).Keep(out step.extendNeedLvText)).Height(150).KeepNode(out step.lockedObj),
            Row(
                Icon("crane", 140),
                Column(
                    Heading(size: 42).Align(Left).Wide().Keep(out step.extendingTipText),
                    Bar(Gold, height: 72).Wide().With(Amount(42).Keep(out step.timeText)).Keep(out step.timeSlider)).Gap(8).Wide())
                .Wide().Height(150).KeepNode(out step.extendSliderObj),
            ColorButton(Go, step.Extend, Icon("coin", 96), Amount(50).Keep(out step.extendNeedMoneyText))
                .Named("Extend").Sized(520, ButtonHeight).Keep(out step.extendObj),
            Row(
                RewardButton(step.AdSkipExtend).Wide().Keep(out step.buttonAdTicket),
                DiamondButton(step.DiamondSkipExtend).Wide().Keep(out step.buttonDiamond))
                .Wide().Height(ButtonHeight).KeepNode(out step.extendingObj),
            IconTextButton("tick", "extend_claim", step.CompleteExtend, Gold).Sized(520, ButtonHeight)
                .Having(new Flasher { IsFlash = true }).KeepNode(out step.completeObj)).Gap(20).Wide();
    });
}
