/*
 * Builds the node trees of the host panels and hands each view the parts it drives. Page, Dialog
 * and Behave pass the view into a lambda, where Keep, KeepPart and KeepNode store texts, bars and
 * nodes in its fields while the tree is being put together. The larger layouts call the private
 * builders for repeated pieces, once per car type, slot or skill. The slot index doubles as the
 * rarity that picks colours and text keys. Nodes for different states are built side by side, and
 * nothing here chooses which of them shows.
 */
using Forecourt.Content.Progression.Rewards;
using Forecourt.Content.Sounds;
using Forecourt.Game.Showroom.Panels;
using Forecourt.Game.Showroom.Panels.Hosts;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Panels;

/// <summary>The roster, a host's details, the purchase of cards, and the hosts' tab of a showroom.</summary>
internal static class HostLayouts
{
    /// <summary>
    /// The group of a skill row needs a set height, as its two faces only stretch to fill it.
    /// </summary>
    private const float SkillHeight = 96;

    /// <summary>
    /// Runs from 0 to SlotCount - 1 in ascending order, so a position in view.backgrounds,
    /// tab.items or area.items is also the slot's index.
    /// </summary>
    private static IEnumerable<int> Slots => Enumerable.Range(0, ShowroomModelDataSo.SlotCount);

    /// <summary>
    /// The inner collection expression runs Area once per car type, stores the result in view.areas
    /// and spreads the same views into the column, so the view and the tree share them. A bare
    /// Select would build new ones each time it is read.
    /// </summary>
    public static Node Roster() => Page<CarModelView>("hosts_title", view =>
    [
        ScrollList(Column([.. view.areas = [.. ConstData.CarTypes.Select(Area)]]).Gap(18)),
        IconTextButton("epic_large", "hosts_hire", view.Hire, Gold).Width(560),
    ]);

    /// <summary>
    /// Skill rows are kept at the index of their HostSkill value, so view.properties must already
    /// exist and reach the highest value. The level-up button and the row with the max stamp are
    /// both 156 high, so swapping them leaves the rest in place.
    /// </summary>
    public static Node Details() => Dialog<CarModelDetailsView>(view =>
    {
        view.levelUpClip = Sfx.Unlock;
        return
        [
            Group(
                Group([.. view.backgrounds = [.. Slots.Select(Backdrop)]]).Stretch(),
                Picture(null, 760, 760).At(Bottom, 0, 6).Keep(out view.roleImage),
                Badge("", Dusk, 38).At(TopLeft, 24, 24).KeepPart(out view.rarityText),
                Title(size: 36).At(TopRight, 28, 34).Keep(out view.areaText))
                .Named("Preview").Wide().Height(780).Having(new CarModelDrag()),
            Row(
                Heading(size: 56).Width(250).Keep(out view.levelText),
                Bar(Go, height: 64).Wide().With(Amount(40).Keep(out view.cardCountText)).Keep(out view.levelBar)).Wide(),
            Column([.. Enum.GetValues<HostSkill>().Select(skill => Skill(skill).Keep(out view.properties[(int)skill]))]).Gap(12).Wide(),
            ColorButton(Go, view.LevelUpEvent, Title(size: 52).Keep(out view.levelUpText), Amount(52).Keep(out view.largeCardText))
                .Named("LevelUp").Sized(620, 156).PaidAtTimesInDiamonds(Go, out view.levelUpLook).KeepNode(out view.levelUpObj),
            Row(Stamp("hosts_max", Alert)).Height(156).KeepNode(out view.maxObj),
            Ribbon().KeepPart(out view.nameText),
            CloseButton(view.Hide),
        ];
    });

    /// <summary>
    /// The dialog has two endings: buyObj with the buy button and shortObj with the button that
    /// opens the shop. Each is a whole column, so hiding one node takes its text and button along.
    /// </summary>
    public static Node CardPurchase() => Dialog<CarModelBuyFragView>("hosts_buy_title", view =>
    {
        view.purchaseClip = Sfx.Purchase;
        return
        [
            Well(HostCards.Portrait(280, 280).Keep(out view.portrait), Heading(size: 130).Keep(out view.contentText)).Pad(30).Gap(50),
            Paragraph("hosts_buy_tip").Tint(Muted),
            Column(Heading(size: 60).Keep(out view.diamondText), TextButton("prop_buy", view.BuyFragEvent, Violet).Width(520))
                .KeepNode(out view.buyObj),
            Column(
                Row(Icon("diamond", 72), Heading(size: 60).Keep(out view.shortDiamondText)).Gap(12),
                TextButton("hosts_open_shop", view.OpenShop, Gold).Width(520)).KeepNode(out view.shortObj),
        ];
    });

    /// <summary>
    /// Returns the view instead of a plain node, because ShowroomLayout sizes it, hides it at first
    /// and keeps it as modelObj.
    /// </summary>
    public static ShowroomModelView ShowroomHosts() => Behave<ShowroomModelView>(tab => Column(
    [
        Row(
            Heading(size: 50).Align(Left).Wide().Keep(out tab.areaText),
            IconTextButton("epic_large", "hosts_hire", tab.HireMore, Gold, 40).Sized(360, 108)).Wide(),
        .. tab.items = [.. Slots.Select(ShowroomHost)],
    ]).Gap(14));

    /// <summary>
    /// Text keys count from 1, so slot 0 takes Showgirl_rarity_1 and slot 2 takes
    /// Showgirl_rarity_3. knownObj and getMoreObj are both Wide, so whichever shows takes the room
    /// beside the portrait.
    /// </summary>
    private static ShowroomModelItem ShowroomHost(int rarity) => Behave<ShowroomModelItem>(item =>
    {
        item.levelUpClip = Sfx.Unlock;
        RectNode face = Column(Title(size: 36).Wide().Keep(out item.levelUpText), Amount(42).Wide().Keep(out item.cardCountText));
        return Well(
            HostCards.Portrait(184, 198).With(Icon("lock", 60).At(BottomRight, 4, 4).KeepNode(out item.lockObj)).Keep(out item.portrait),
            Column(Heading(size: 44).Align(Left).Wide().Keep(out item.nameText), Note(size: 32).Align(Left).Wide().Keep(out item.descText))
                .Gap(0).Wide().KeepNode(out item.knownObj),
            Column(Heading($"Showgirl_rarity_{rarity + 1}", 44).Align(Left).Wide(), Paragraph("hosts_get_more", 34).Tint(Muted).Align(Left))
                .Gap(4).Wide().KeepNode(out item.getMoreObj),
            ColorButton(Go, item.OnLevelUp, face.Gap(0).Wide())
                .Named("LevelUp").Width(236).PaidAtTimesInDiamonds(Go, out item.levelUpLook).KeepNode(out item.levelUpObj),
            Badge("panel_max", Gold, 44).KeepNode(out item.maxObj)).Pad(16, 0, 20, 0).Gap(20).Tall();
    });

    /// <summary>
    /// The icon is looked up by the enum member's name and the heading by its number plus one, so a
    /// type with value 0 reads Area_name_1. Renaming or renumbering a CAR_TYPE needs matching
    /// sprites and texts.
    /// </summary>
    private static CarAreaModelView Area(CAR_TYPE type) => Behave<CarAreaModelView>(area => Column(
        Row(Icon(type.ToString(), 96), Heading($"Area_name_{(int)type + 1}", 48)).Gap(16).Align(Left).Wide().Height(84),
        Row([.. area.items = [.. Slots.Select(Entry)]]).Gap(16)).On(Looks.Well).Pad(20, 8, 20, 26).Gap(6).Wide());

    /// <summary>
    /// hiredObj, lockObj and couldUnlockObj are each Tall, so one that shows alone fills the rest
    /// of the 384-high card. The rarity indexes HostCards.RarityColors directly and must lie within
    /// it.
    /// </summary>
    private static ModelItemView Entry(int rarity) => Behave<ModelItemView>(item => Card(
            HostCards.Portrait(262, 240).Keep(out item.portrait)
                .With(Badge("", Night, 32).At(TopLeft, -10, -10).KeepPart(out item.levelText).KeepNode(out item.levelObj)),
            Column(
                Heading(size: 40).Wide().Keep(out item.nameText),
                Bar(HostCards.RarityColors[rarity], height: 50)
                    .Wide().With(Amount(32).Keep(out item.progressText)).Keep(out item.progressBar))
                .Gap(2).Wide().Tall().KeepNode(out item.hiredObj),
            Row(Icon("lock", 60), Heading($"Showgirl_rarity_{rarity + 1}", 38).Tint(Muted)).Gap(8).Tall().KeepNode(out item.lockObj),
            Row(Badge("common_tip_3", Go, 44).Having(new Flasher { IsFlash = true })).Tall().KeepNode(out item.couldUnlockObj),
            RedPoint().KeepNode(out item.redPoint))
        .Named("Host").Gap(4).Sized(294, 384).OnTap(item.OpenModelDetailsPanel));

    /// <summary>
    /// The row and its placeholder stretch over the same group, so one can replace the other
    /// without moving the list. SaleTime has its own placeholder text, and the other skills share
    /// one.
    /// </summary>
    private static CarModelProperty Skill(HostSkill skill) => Behave<CarModelProperty>(row =>
    {
        row.skill = skill;
        return Group(
            DarkWell(Heading(size: 42).Keep(out row.titleText), Spacer(), Amount(42).Keep(out row.valueText))
                .Pad(32, 0).Stretch().KeepNode(out row.rowObj),
            Well(Icon("lock", 48), Note(skill == HostSkill.SaleTime ? "hosts_no_skill_rare" : "hosts_no_skill_normal")).Gap(12).Stretch()
                .KeepNode(out row.placeholderObj)).Wide().Height(SkillHeight);
    });

    /// <summary>The rarer the host, the more stars twinkle behind them.</summary>
    private static Node Backdrop(int rarity)
    {
        // Take(3 * rarity) gives no star for rarity 0, the first three for 1 and all six for 2;
        // beyond that it stops at six without failing. The rays grow stronger in step, with an
        // alpha of 0.3, 0.5 and 0.7.
        Vector2[] stars = [new(-290, 150), new(300, -60), new(-240, -190), new(250, 200), new(-330, -20), new(270, -260)];
        Color color = HostCards.RarityColors[rarity];
        return Group(RewardKit.TurningRays(740, Color.White.WithAlpha(0.3f + 0.2f * rarity)))
            .With([.. stars.Take(3 * rarity).Select(at => Icon("sparkle", 90).Pin(Center, at.X, at.Y))])
            .On(Looks.Gradient(color, color.Lighter(0.75f), 32, outline: 6)).Stretch();
    }
}
