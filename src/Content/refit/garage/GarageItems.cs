/*
 * Builds the three pieces that GaragePanel hands to the view as prefabs, so each call makes a
 * fresh piece rather than a shared one. Behave supplies the behaviour object, and the layout
 * stores its parts in that object's fields through the out arguments. Pictures and most labels are
 * built empty here, to be filled through those fields, and the taps lead back to the same object.
 */
using Forecourt.Content.Theme;
using Forecourt.Game.Refit;
using Forecourt.Game.Refit.Panel;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Refit.Garage;

/// <summary>The pieces that the garage's panel repeats: a tab, a tile, a row of the cart.</summary>
internal static class GarageItems
{
    private const float TileWidth = 246;

    public static PartButtonItem Tab() => Behave<PartButtonItem>(tab => Group(
            Shape(Looks.Glossy(Alert, 30, outline: 5)).Stretch().Hidden().KeepNode(out tab.myMask),
            Picture(null, 112, 112).At(Top, 0, 10).Keep(out tab.icon),
            Title(size: SmallestText).Height(44).Along(Bottom, 10, 4).Keep(out tab.caption),
            Icon("lock", 56).At(TopRight, 8, 8).KeepNode(out tab.padlock))
        .Named("Tab").Sized(166, 176).OnTap(() => tab.OnClickMe().Forget()));

    /// <summary>
    /// The state text and the three offers fill the same strip, 72 high, and none of them is hidden
    /// here. Whoever fills a tile has to choose which of them shows, or they are drawn over one
    /// another.
    /// </summary>
    public static PartItem Tile() => Behave<PartItem>(tile => Group(
            Shape(Looks.Frame(Go, 40, 12)).Stretch(-9).KeepNode(out tile.frame),
            Shape(Looks.Gradient(Paper, Pale, 32, outline: 5)).Stretch(),
            Picture(null, 228, 190).At(Top, 0, 16).Keep(out tile.icon),
            Shape(Looks.Box(Night.WithAlpha(0.3f), 32)).Stretch().With(Icon("lock", 68).At(TopRight, 10, 10)).KeepNode(out tile.mask),
            Shape(Looks.Box(Color.White, 24, outline: 4)).Height(72).Along(Bottom, 14, 14).Keep(out tile.stateBg).With(
                Amount(40).Stretch(8, 0, 8, 0).Keep(out tile.stateText),
                Offer(Icon("video", 56), Heading("refit_free", 38)).KeepNode(out tile.buttonPlayAdArea),
                Offer(Icon("ad_ticket", 56), Heading(size: 38).Keep(out tile.textPrice)).KeepNode(out tile.buttonAdTicketArea),
                Offer(Title("reward_button_vip", 36).Tint(Gold), Heading("refit_free", 38)).KeepNode(out tile.buttonVipArea)))
        .Named("Tile").Sized(TileWidth, 296).OnTap(tile.OnClickMyButton));

    /// <summary>
    /// The height comes from the same constant that GaragePanel's Cart uses to size its list, so a
    /// row of another height would no longer fit the window left for it.
    /// </summary>
    public static PartListItem CartRow() => Behave<PartListItem>(row => Row(
            Shape(Looks.Box(Lilac, 16)).Sized(96, 70).With(Picture(null, 84, 70).Keep(out row.icon)),
            Amount(40).Align(Left).Wide().Keep(out row.myText),
            IconButton("minus", row.OnClickCancelButton, Alert, 72))
        .Named("CartRow").Pad(6, 0).Wide().Height(RefitCarDataConfig.PartListRowHeight));

    private static RectNode Offer(params Piece[] content) => Row(content).Gap(10).Stretch();
}
