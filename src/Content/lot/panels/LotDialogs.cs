/*
 * Builds two dialogs as lists of pieces, each wired to the view that Dialog supplies;
 * CollectCarScenes registers both methods as templates.
 */
using Forecourt.Game.AcquisitionRepair.Offers.Panel;
using Forecourt.Game.AcquisitionRepair.Picker;
using static Forecourt.Content.Progression.Rewards.RewardKit;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Lot.Panels;

/// <summary>The question about the five-star card, and the lot's help page.</summary>
internal static class LotDialogs
{
    /// <summary>
    /// The card count is laid over the corner of the showcase and kept in countText for the view to
    /// fill. Using the card and keeping it have separate handlers, so the view can tell the two
    /// answers apart.
    /// </summary>
    public static Node FullStarCard() => Dialog<FullStarCardView>("star_card_title", view =>
    [
        Showcase(Picture("five_star_card", 360), Gold, height: 480).With(Amount(110).At(BottomRight, 130, 60).Keep(out view.countText)),
        Paragraph("star_card_text"),
        IconTextButton("five_star_card", "star_card_use", view.OnClickUseButton).Width(560),
        LinkButton("star_card_keep", view.OnClickNotUseButton),
    ]);

    /// <summary>
    /// The closing button calls the view's Hide directly, as the page has no choice to report.
    /// </summary>
    public static Node Help() => Dialog<SceneCollectCarTipView>("lot_help_title", view =>
    [
        Topic("magnifier", Act, "lot_help_check"),
        Topic("knife", Go, "lot_help_haggle"),
        Topic("star_full", Violet, "lot_help_stars"),
        Topic("lemon", Alert, "lot_help_lemon"),
        TextButton("lot_help_done", view.Hide),
    ]);
}
