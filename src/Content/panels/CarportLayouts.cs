/*
 * Builds the page of parking places and the dialog for one car. Carport creates a tab for each car
 * type and an empty two-column grid, and gives the view Place as the template for its cells. Place
 * and CarDetails both lay out several states at once and keep the node of each, so that the
 * behaviour can show the one that applies. The car card, the sell button and the sale countdown
 * come from CarCards and CarGridLayout, so changes there show up here too.
 */
using Forecourt.Content.Sounds;
using Forecourt.Game.Showroom.Panels;
using Forecourt.Game.Showroom.Panels.Cars;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Panels;

/// <summary>The page of the five carports, and the dialog of one car.</summary>
internal static class CarportLayouts
{
    /// <summary>
    /// Shared by the three action blocks of the dialog, for selling, a running sale and a finished
    /// one, so that exchanging them does not change the dialog's height.
    /// </summary>
    private const float ActionsHeight = 280;

    public static Node Carport() => Page<CarportView>("carport_title", view =>
    {
        // The grid starts empty; its two columns take cells of the large card's size, 2 * 458 =
        // 916 across before any gap.
        view.parkingTemplate = Place;
        return
        [
            Tabs([.. ConstData.CarTypes.Select(type => CarportTab(view, type))]),
            ScrollList(Grid(2, CarCards.Width, CarCards.Height).Pad(0, 4, 0, 24)).Keep(out view.scrollArea),
            Column(
                Picture(null, 420, 420).Also(icon => icon.Grey = true)
                    .With(Icon("lock", 170).Pin(BottomRight, -40, 100)).Keep(out view.closedIcon),
                Paragraph(size: 48).Tint(Muted).Keep(out view.tipText))
                    .On(Looks.Well).Pad(120, 0).Wide().Tall().KeepNode(out view.closedObj),
        ];
    });

    /// <summary>
    /// The two badge looks are stored in the view beside the badge's own parts, so that it can
    /// restyle the badge with the state. KeepPart appears twice on that badge because two different
    /// parts of it are needed. The flasher on the collect button is not kept in the view, so it is
    /// switched on right here.
    /// </summary>
    public static Node CarDetails() => Dialog<CarportCarInfoShowView>(view =>
    {
        (view.onShowBadge, view.onSaleBadge) = (Looks.Glossy(Act, outline: 4), Looks.Glossy(Color.Hex(0xFF3976), outline: 4));
        view.saleClip = Sfx.Select;
        return
        [
            Group(
                Picture(null, 832, 728).Keep(out view.previewImage),
                Badge("", Act, 42).At(TopLeft, 26, 26).KeepPart(out view.stateBadge).KeepPart(out view.stateText),
                Rarity(110).At(TopRight, 36, 10).Keep(out view.rarity),
                Stars(84).At(Bottom, 0, 20).Keep(out view.carStar))
                .Named("Preview").On(Looks.Gradient(Color.Hex(0x7CCBFA), Color.Hex(0xEFE6FA), 32, outline: 6)).Wide().Height(740)
                .Having(new CarportCarInfoShowAreaDrag()),
            Well(
                Column(Note("car_value"), Heading(size: 60).Keep(out view.priceText)).Gap(0).Wide(),
                Heading(size: 40).Wrapped().Wide().Keep(out view.earnText)).Height(160),
            Column(
                CarGridLayout.SellButton(view.SaleCar).Sized(520, 160).Keep(out view.sellButton),
                Paragraph("car_on_show_tip", 34).Tint(Muted).KeepNode(out view.onShowHint))
                .Gap(18).Wide().Height(ActionsHeight).KeepNode(out view.notOnSaleObj),
            CarGridLayout.Sale().Also(sale => sale.RectNode.On(Looks.DarkWell).Pad(28, 0))
                .Wide().Height(ActionsHeight).Keep(out view.runningSale),
            Column(IconTextButton("coins", "car_card_collect", view.GetMoney).Sized(520, 160).Having(new Flasher { IsFlash = true }))
                .Wide().Height(ActionsHeight).KeepNode(out view.saleSuccessObj),
            Ribbon(width: 720).KeepPart(out view.nameText),
            CloseButton(view.Hide),
        ];
    });

    /// <summary>
    /// The type's number is the index into both tabs and redPointList, so those arrays must already
    /// reach the highest type. The text key counts from one: type 0 reads scene_name_1.
    /// </summary>
    private static Toggle CarportTab(CarportView view, CAR_TYPE type) => Tab($"scene_name_{(int)type + 1}", () => view.ShowCarport(type))
        .With(RedPoint().KeepNode(out view.redPointList[(int)type])).Keep(out view.tabs[(int)type]);

    /// <summary>
    /// The card and the three hollows for free, in repair and locked lie on top of one another in
    /// one group. The three faces are alternative looks for the unlock button, which starts out
    /// gold like coinFace.
    /// </summary>
    private static CarportParkingItem Place() => Behave<CarportParkingItem>(place =>
    {
        (place.coinFace, place.diamondFace, place.shortFace) = (Looks.Button(Gold), Looks.Button(Violet), Looks.Button(Disabled));
        place.unlockClip = Sfx.Unlock;
        return Group(
            CarCards.ForCarport().Keep(out place.carItem),
            Hollow(
                Column(Icon("slot_add", 150), Heading("carport_free", 40).Tint(Muted)).Gap(4),
                TextButton("carport_get_car", place.GoToCollectCar, size: 48)).KeepNode(out place.emptyObj),
            Hollow(
                Column(
                    Icon("wrench", 130),
                    Heading("carport_in_repair", 36).Tint(Muted),
                    Heading(size: 40).Wrapped().MaxWidth(CarCards.Width - 60).Keep(out place.repairingName)).Gap(4),
                TextButton("carport_back_to_repair", place.BackToRepair, size: 48)).KeepNode(out place.repairObj),
            Hollow(
                Column(Icon("lock", 150), Heading("carport_more", 40).Tint(Muted)).Gap(4),
                ColorButton(Gold, place.UnLockCarport, Amount(50).Keep(out place.priceText)).Named("Unlock").KeepPart(out place.unlockFace))
                .KeepNode(out place.lockObj));
    });

    /// <summary>
    /// Stretches over the whole place, so a hollow covers the area of a car card whatever its sign
    /// holds.
    /// </summary>
    private static RectNode Hollow(RectNode sign, ButtonClick button) =>
        Column(sign, button.Sized(330, 132)).On(Looks.Well).Gap(30).Stretch();
}
