using Forecourt.Game.AcquisitionRepair.Offers.Panel;
using Forecourt.Game.AcquisitionRepair.Picker;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Lot.Panels;

/// <summary>The question about the five-star card, and the lot's help page.</summary>
internal static class LotDialogs
{
    public static Node FullStarCard() => Dialog<FullStarCardView>("star_card_title", view =>
    [
        Group(
            Icon("sparkle", 110).Pin(Center, -280, 90),
            Icon("sparkle", 76).Pin(Center, 270, 130),
            Picture("five_star_card", 380).Pin(Center, 0, 44),
            Stars(84).Also(stars => stars.RefreshStar(CarBaseInfo.FiveStars)).At(Bottom, 0, 22),
            Amount(96).Tint(Gold).At(Center, 260, -60).Keep(out view.countText))
            .On(Looks.Gradient(Violet, Dusk, 32)).Wide().Height(520),
        Paragraph("star_card_text"),
        IconTextButton("five_star_card", "star_card_use", view.OnClickUseButton).Width(560),
        LinkButton("star_card_keep", view.OnClickNotUseButton),
    ]);

    public static Node Help() => Dialog<SceneCollectCarTipView>("lot_help_title", view =>
    [
        Topic("magnifier", Act, "lot_help_check"),
        Topic("knife", Go, "lot_help_haggle"),
        Topic("star_full", Violet, "lot_help_stars"),
        Topic("lemon", Alert, "lot_help_lemon"),
        TextButton("lot_help_done", view.Hide),
    ]);
}
