/*
 * Builds the sheet for picking a car, together with sale controls that the dialog of a single car
 * also uses. Build gives the view templates for further rows and cards, and lays out a first row
 * that already holds the cell for getting a car, followed by the hidden strip of actions. Strip
 * stacks its racking, running sale and sold states in one group, and Sale supplies the countdown
 * among them. The view fields are assigned as the pieces are created.
 */
using Forecourt.Content.Sounds;
using Forecourt.Game.Showroom.Panels;
using Forecourt.Game.Showroom.Panels.Cars;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Panels;

/// <summary>The sheet on which a car is chosen for a showroom's slot.</summary>
internal static class CarGridLayout
{
    /// <summary>
    /// Three small cards and two gaps need 3 * 306 + 2 * 19 = 956 of width, so a wider gap must be
    /// paid for by the cards.
    /// </summary>
    private const float Gap = 19;
    private const float StripButtonHeight = 136;

    public static Node Build() => Sheet<ShowroomCarportView>(view =>
    {
        (view.rowTemplate, view.cardTemplate) = (() => CardRow(), CarCards.ForGrid);
        return
        [
            Column(
                ScrollList(Column(CardRow(GetCarCell(view)).KeepNode(out view.firstRow), Strip().Hidden().Keep(out view.parkingExtend))
                    .Pad(6, 10, 6, 24))
                    .Keep(out view.scrollArea),
                Column(
                    Picture("empty_box"),
                    Paragraph("showroom_carport_empty").Tint(Muted),
                    IconTextButton("slot_add", "carport_get_car", view.GoToCollectCar)
                        .Width(500).Having(view.collectCarObjAnim[1] = new Flasher()))
                    .Pad(120, 0).Gap(40).Wide().Tall().KeepNode(out view.emptyObj)).Wide().Height(ShowroomLayout.SheetHeight),
            Ribbon().KeepPart(out view.titleText),
            CloseButton(view.Hide),
        ];
    });

    private static RectNode CardRow(params Piece[] cells) => Row(cells).Gap(Gap).Align(Left).Wide();

    /// <summary>
    /// Has the size of a small card, so it fills one column of the first row. Its flasher goes into
    /// slot 0 and the one of the empty message into slot 1, so the array must exist with two slots
    /// before the layout runs.
    /// </summary>
    private static RectNode GetCarCell(ShowroomCarportView view) => Column(
            Icon("slot_add", 170),
            TextButton("carport_get_car", view.GoToCollectCar, size: 42).Sized(256, 112).Having(view.collectCarObjAnim[0] = new Flasher()))
        .Named("Empty").On(Looks.Well).Sized(CarCards.SmallWidth, CarCards.SmallHeight);

    /// <summary>
    /// The spacing is the step from one card to the next, 306 + 19 = 325. The sell button and the
    /// hint have the same height, so showing one in place of the other leaves the column's height
    /// alone.
    /// </summary>
    private static ParkingExtend Strip() => Behave<ParkingExtend>(strip =>
    {
        (strip.columnSpacing, strip.saleClip) = (CarCards.SmallWidth + Gap, Sfx.Select);
        return Group(
            Shape(Looks.Box(Night, 8)).Sized(56).Tilted(45).Pin(Top, 0, -10).KeepNode(out strip.arrow),
            Row(
                Column(
                    Amount(40).Tint(Go).Wide().Keep(out strip.comparisonText),
                    TextButton("", strip.OnRack).Named("Rack")
                        .Wide().Height(StripButtonHeight).KeepPart(out strip.rackText).Keep(out strip.rackButton))
                    .Gap(14).Wide(),
                Column(
                    Amount(40).Tint(Gold).Wide().Keep(out strip.valueText),
                    SellButton(strip.OnSale).Wide().Height(StripButtonHeight).Keep(out strip.sellButton),
                    Paragraph("car_on_show_tip", 32).Tint(Pale).Height(StripButtonHeight).KeepNode(out strip.onShowHint)).Gap(14).Wide())
                .Stretch(28, 0, 28, 0).KeepNode(out strip.rackOrSellObj),
            Sale(Amount(40).Tint(Gold).Keep(out strip.saleValueText)).Stretch(28, 0, 28, 0).Keep(out strip.runningSale),
            Row(Icon("coins", 130), Title("strip_sold", 46).Tint(Go)).KeepNode(out strip.saleSuccessObj))
            .Named("Strip").On(Looks.DarkWell).Wide().Height(268);
    });

    public static ButtonClick SellButton(Action onClick) => IconTextButton("price_tag", "car_sell", onClick, Gold);

    /// <summary>The countdown of a sale for a dark ground, with whatever stands beside it, over the two buttons that shorten it.</summary>
    public static RunningSale Sale(params Piece[] beside) => Behave<RunningSale>(sale => Column(
        Row([Icon("clock", 56), Amount(40).Keep(out sale.timeText), .. beside]).Gap(20),
        Row(
            RewardButton(sale.OnSkipTime).Wide().Keep(out sale.buttonAdTicket),
            DiamondButton(sale.OnDiamondSkipSaleTime).Wide().Keep(out sale.buttonDiamond)).Wide()).Gap(14));
}
