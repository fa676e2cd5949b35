/*
 * Builds one card of the model picker and the poster inside it. Build stacks a plate, the poster,
 * a well with the price and two alternative buttons, and leaves texts and states to
 * LevelMainImageItem; Poster does the same for PosterFace. PickerLayout uses the sizes and
 * OnButtonSpot to fit its swipe area, arrows and guide to the card, so a change here moves those
 * as well.
 */
using Forecourt.Game.AcquisitionRepair.Picker;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Lot.Panels;

/// <summary>One page of the model picker: a framed poster over a price and a button.</summary>
internal static class PosterCardLayout
{
    public const float PosterHeight = 1000;

    public static readonly Vector2 Size = new(1080, 1440);

    private const float PosterWidth = 880;
    /// <summary>
    /// The margin of plate round the poster: it widens the plate to 928 and lowers the poster by
    /// the same 24.
    /// </summary>
    private const float Rim = 24;

    public static RectNode Build() => Behave<LevelMainImageItem>(card =>
    {
        card.unlockPriceTextColor = Go;
        // Down the 1440 units of the card, the poster takes 34 to 1034, the well 1054 to 1204 and
        // the button 1222 to 1374. Moving one means checking the gaps of 20 and 18 between them.
        // Both buttons occupy the same spot, and neither is hidden here, so the card has to show
        // the one that applies.
        return Group(
            Shape(Looks.Plate).At(Top, 0, 10).Sized(PosterWidth + 2 * Rim, Size.Y - 44),
            Poster().At(Top, 0, 10 + Rim).Keep(out card.poster),
            Row(
                Row(Icon("coin", 104), Heading(size: 36).Align(Left).Keep(out card.priceText)).Gap(20),
                Row(Icon("five_star_card", 112), Amount(56).Tint(Gold).Keep(out card.fullStarCardCountText)).Gap(0)
                    .KeepNode(out card.fullStarCardArea))
                .Gap(90).On(Looks.DarkWell).Sized(PosterWidth, 150).At(Bottom, 0, 236),
            OnButtonSpot(TextButton("picker_get", card.OnClickRecycleButton, size: 72)).Keep(out card.recycleButton)
                .KeepPart(out card.recycleButtonText),
            OnButtonSpot(RewardButton(card.OnClickRecycleLockButton, textSize: 64)).Keep(out card.recycleLockButton))
            .Sized(Size.X, Size.Y);
    }).RectNode;

    /// <summary>Puts a piece where a card has its button.</summary>
    public static T OnButtonSpot<T>(T piece) where T : SceneObject => piece.Sized(560, 152).At(Bottom, 0, 66);

    private static PosterFace Poster() => Behave<PosterFace>(face =>
    {
        (face.carNameTextDarkColor, face.lockedRarityColor) = (Ink, Disabled);
        face.mainBgColor = [Color.Hex(0xFF8A2B), Color.Hex(0x3F8FEF), Color.Hex(0x4DBB4F), Color.Hex(0xF0484F), Violet];
        // The main image has no picture yet and is disabled, which lets the gradient behind it
        // show until the face supplies one. The negative stretches push the two frames slightly
        // outside the poster, over its edges.
        return Group(
            Shape(Looks.Gradient(Violet, Dusk, 0)).Stretch(),
            Picture(null, PosterWidth, PosterHeight).Named("MainImage").Also(image => image.Enabled = false).Keep(out face.MainImage),
            Shape(Looks.Frame(Paper, 46, 16)).Stretch(-15),
            Shape(Looks.Frame(Ink, 32, 6)).Stretch(-1),
            Title(size: 92).Along(Top, 48, margin: 40).Height(120).Keep(out face.CarNameText),
            Row(Picture(null, 96, 96).Keep(out face.carTypeIcon), Title(size: 50).Keep(out face.CarTypeText)).Gap(14).Pad(28, 2, 38, 6)
                .On(Looks.Glossy(Color.White, outline: 5)).At(BottomLeft, 30, 34).Also(badge => face.MainBg = badge.Require<Image>()),
            Shape(Looks.Gradient(Dusk, Night, 36, outline: 6)).Sized(164, 140).At(BottomRight, 30, 30)
                .With(Rarity(104).Keep(out face.rarityImage))
                .Keep(out face.rarityBg),
            Icon("lock", 150).At(Bottom, 70, 28).KeepNode(out face.lockMark))
            .Named("Poster").Sized(PosterWidth, PosterHeight);
    });
}
