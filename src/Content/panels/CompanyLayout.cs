/*
 * Builds the company page: four figures on top, then two tabs that choose between a list of
 * showrooms and two publicity offers. The list starts empty, and the view gets Showroom as the
 * template for its rows. A row holds its possible states on top of one another and keeps their
 * nodes. Bus and Campaign differ in their purchase row, while Offer and BuyButton fill the fields
 * they have in common through PublicityItem.
 */
using Forecourt.Content.Sounds;
using Forecourt.Game.Showroom.Panels;
using Forecourt.Game.Showroom.Panels.Company;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Panels;

/// <summary>The page of the company: four figures over its showrooms or its publicity.</summary>
internal static class CompanyLayout
{
    private const float RowButtonWidth = 310;

    /// <summary>
    /// The publicity block starts hidden and the showroom list visible, which matches the order of
    /// the tabs. The two share the space under the tabs, so ShowBuild and ShowPublicity need both
    /// kept nodes.
    /// </summary>
    public static Node Build() => Page<InformationView>("company_title", view =>
    {
        view.showroomTemplate = Showroom;
        return
        [
            Row(Figure("coins", "company_income", out view.income_text), Figure("clock", "company_offline", out view.limit_text))
                .Gap(16).Wide(),
            Row(Figure("car", "company_models", out view.car_text), Figure("guest", "company_guests", out view.costumer_text))
                .Gap(16).Wide(),
            Tabs(Tab("company_tab_build", view.ShowBuild), Tab("company_tab_publicity", view.ShowPublicity)),
            ScrollList(Column().Gap(18).KeepNode(out view.buildContentTrans)).KeepNode(out view.buildObj),
            Column(Bus(), Campaign()).Wide().Tall().Hidden().KeepNode(out view.publicityObj),
        ];
    });

    /// <summary>
    /// Hands the label back through an out parameter, so the caller can write it straight into a
    /// field of the view. The caption is fixed by its key, and the figure stays blank until the
    /// view sets it.
    /// </summary>
    private static RectNode Figure(string icon, string captionKey, out Label figure) => DarkWell(
        Icon(icon, 96),
        Column(Note(captionKey, 32).Tint(Pale).Align(Left).Wide(), Amount(44).Tint(Go).Align(Left).Wide().Keep(out figure)).Gap(0).Wide())
        .Pad(20, 0).Gap(16).Height(160);

    /// <summary>
    /// The name stands outside the states and so stays visible in all of them. The states are
    /// stretched over the same area, with a line at the bottom left and a badge, icon or button at
    /// the right, so two of them shown together would overlap. The claim button is pinned at half
    /// its width, 310 / 2 = 155, from the right, so its width and offset must change together.
    /// </summary>
    private static ShowroomInformationItem Showroom() => Behave<ShowroomInformationItem>(row =>
    {
        row.completeClip = Sfx.GrandOpening;
        return Well(
            Shape(Looks.Gradient(Color.White, Paper, 34, outline: 5)).Sized(220, 200).With(Picture(null, 184, 184).Keep(out row.icon)),
            Group(
                Heading(size: 56).At(TopLeft, 0, 30).Keep(out row.nameText),
                State(Line().Keep(out row.incomeText), Badge("company_open", Go, 36).At(TopRight, 0, 34)).KeepNode(out row.showingObj),
                State(Line().Keep(out row.lockTipText), Icon("lock", 84).At(TopRight, 10, 22)).KeepNode(out row.lockedObj),
                State(
                    Line("company_ready"),
                    PriceButton("coin", out row.priceText, row.Extend, Go, "extend_build")
                        .Width(RowButtonWidth).At(Right).Keep(out row.buildButton))
                    .KeepNode(out row.couldBuildObj),
                State(
                    Line().Keep(out row.buildTimeText),
                    RewardButton(row.AdSkipExtend, RowButtonWidth, 38).At(Right).Keep(out row.buttonAdTicket))
                    .KeepNode(out row.buildingObj),
                State(
                    Line("company_built"),
                    TextButton("extend_claim", row.CompleteExtend, Gold).Width(RowButtonWidth).Pin(Right, -RowButtonWidth / 2)
                        .Having(new Flasher { IsFlash = true })).KeepNode(out row.buildcompleteObj)).Wide().Tall()).Height(250);

        static RectNode State(params Piece[] parts) => Group(parts).Stretch();

        static Label Line(string key = "") => Heading(key, 38).Tint(Muted).At(BottomLeft, 0, 42);
    });

    private static ShowroomInformationbuffItem Bus() => Behave<ShowroomInformationbuffItem>(offer =>
        Offer(offer, "company_bus", Act, Row(BuyButton(offer, offer.OnClickbus))));

    /// <summary>
    /// The stamp is as wide as the buy button, 360, so when one replaces the other the bar keeps
    /// its length.
    /// </summary>
    private static ShowroomInformationbuffitemActivity Campaign() => Behave<ShowroomInformationbuffitemActivity>(offer =>
        Offer(offer, "company_megaphone", Gold, Row(
            Bar(Go, height: 80).Wide().With(Amount(42).Keep(out offer.SliderText)).Keep(out offer.Timeslider),
            BuyButton(offer, offer.OnClickAct),
            Row(Stamp("company_activated", Alert, 48)).Sized(360, 148).KeepNode(out offer.activatedObj)).Wide()));

    /// <summary>
    /// The icon name also forms the key of the heading: company_bus leads to company_bus_name. A
    /// new offer therefore needs a text under that key as well as a picture.
    /// </summary>
    private static RectNode Offer(PublicityItem offer, string icon, Color color, RectNode purchase)
    {
        offer.purchaseClip = Sfx.Purchase;
        return Column(
            Row(
                Tile(icon, color, 280),
                Column(Heading($"{icon}_name", 56).Align(Left).Wide(), Paragraph().Tint(Muted).Align(Left).Keep(out offer.busdescText))
                    .Gap(8).Wide())
                .Gap(36).Wide(),
            purchase).On(Looks.Well).Pad(40, 0).Gap(44).Wide().Tall();
    }

    /// <summary>
    /// Stores both the label and the button in the offer, so the price text and the state of the
    /// button can be changed separately.
    /// </summary>
    private static Button BuyButton(PublicityItem offer, Action onClick) =>
        ColorButton(Violet, onClick, Amount().Keep(out offer.buttonText)).Width(360).Keep(out offer.buttonbus);
}
