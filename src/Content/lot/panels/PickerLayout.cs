/*
 * Builds the view for choosing a model: a flipping list of poster cards above a scrolling strip of
 * chapters, each holding its levels. Cards, chapters and levels are not created here but given as
 * templates: Build hands Chapter to the view, Chapter hands Level to its item, and Cards hands
 * PosterCardLayout.Build to the flip list. The number of each is thus left to the code that
 * receives the template.
 */
using Forecourt.Game.AcquisitionRepair.Picker;
using Forecourt.Game.Framework.UI.Scroll;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Lot.Panels;

/// <summary>The model picker: the flip list of cards, and the strip of chapters under it.</summary>
internal static class PickerLayout
{
    private const float ListTop = 372;
    private const float ChapterHeight = 400;
    /// <summary>
    /// Used on the left and right of the strip alone; its top and bottom stay flush with the panel.
    /// </summary>
    private const float StripMargin = 24;

    public static Node Build() => View<CollectCarView>((view, show) =>
    {
        // The method itself is stored, so each call yields a new chapter with its own items.
        view.chapterTemplate = Chapter;
        return
        [
            show.bg = PageBackground(),
            show.main = Group(
                Cards(view).At(Top, 0, ListTop),
                Ribbon(width: 880).Pin(Top, -66, -TopBarHeight - 100).KeepPart(out view.chapterTitleText),
                CloseButton(view.Hide).Pin(TopRight, -90, -TopBarHeight - 100)).Stretch(),
            // The strip ends short of the screen's edges, so that a chapter in part out of sight is cut by the strip, not the screen.
            show.bottom = Group(Strip().Keep(out view.strip).Stretch(StripMargin, 0, StripMargin, 0)).Along(Bottom).Height(ChapterHeight + 110),
        ];
    });

    private static RectNode Cards(CollectCarView view)
    {
        // The flip list and the scroll area work on the same node: pages is the content that
        // moves, list the frame round it. Inertia is off, so the scroll area does not coast on by
        // itself while the flip list slides to a page.
        RectNode pages = Group().Stretch();
        RectNode list = Group(pages).Named("Cards").Stretch()
            .Having(new ScrollArea { Content = pages, Inertia = false })
            .Having(new FlipPageCircularScrollView { m_CellTemplate = PosterCardLayout.Build, m_Spacing = 20, m_SlideSpeed = 9 }
                .Keep(out view.flipPageCircularScrollView));
        // Measured down from the top of the card: half the poster's 1000 plus 60 gives -560.
        const float ArrowY = -PosterCardLayout.PosterHeight / 2 - 60;
        // The swipe area covers only the top 1000 of the card's 1440. The card's button starts
        // 1222 from the top, so it lies clear of the area and can still be tapped. The guide
        // button is an empty group placed by OnButtonSpot, which keeps it exactly over the real
        // button if that is ever moved.
        return Group(
            list,
            Catcher().Named("Swipe").Along(Top).Height(PosterCardLayout.PosterHeight)
                .Having(new TouchAreaController { collectCarView = view }),
            PosterCardLayout.OnButtonSpot(Group()).KeepNode(out view.guideButton),
            IconButton("chevron_left", view.FlipToPreviousPage).Pin(TopLeft, 74, ArrowY).Keep(out view.previousPageButton),
            IconButton("chevron_right", view.FlipToNextPage).Pin(TopRight, -74, ArrowY).Keep(out view.nextPageButton))
            .Sized(PosterCardLayout.Size.X, PosterCardLayout.Size.Y);
    }

    private static ScrollArea Strip() => ScrollRow(Row().Pad(32, 0).Gap(20), ChapterHeight).Named("Chapters").Having(new TapArea());

    private static ChapterItem Chapter() => Behave<ChapterItem>(item =>
    {
        item.levelItemTemplate = Level;
        // The first background doubles as the one a new chapter is drawn with, so the array must
        // be filled before the tree below is built. The plate's Image is fetched only after On has
        // supplied it; asking earlier would find none.
        item.bgs =
        [
            Looks.Gradient(Violet, Violet.Darker(0.4f), 36, outline: 6),
            Looks.Gradient(Night.Lighter(0.16f), Night.Lighter(0.07f), 36, outline: 6),
        ];
        item.chapterTextLockedColor = Disabled;
        return Group(
            Title(size: 48).At(Top, 0, 22).Keep(out item.chapterText),
            Row().Gap(12).Pin(Center, 0, -24).KeepNode(out item.levelList),
            Row(Icon("lock", 52), Title(size: 38).Tint(Gold).Keep(out item.maskText)).Gap(8).Pad(20, 10)
                .On(Looks.Box(Night, Looks.Round, outline: 4)).Pin(Bottom, 0, 14).KeepNode(out item.mask))
            .Named("Chapter").Sized(600, ChapterHeight).On(item.bgs[0]).Also(plate => item.bg = plate.Require<Image>());
    });

    /// <summary>
    /// A level starts with its unlocked face, no picture, and its highlight and star hidden. The
    /// two sprites are set first because the face is built from one of them. The highlight is
    /// stretched by -6 so that it reaches beyond the face on each side.
    /// </summary>
    private static LevelItem Level() => Behave<LevelItem>(item =>
    {
        (item.bgUnlockedSprite, item.bgLockedSprite) = (Looks.Button(Lilac, 28), Looks.Button(Night.Lighter(0.22f), 28));
        item.lockedTextColor = Disabled;
        return Group(
            Shape(item.bgUnlockedSprite).Stretch().Keep(out item.face),
            Shape(Looks.Box(Go.WithAlpha(0.4f), 34)).Stretch(-6)
                .With(Shape(Looks.Frame(Go, 34, 12)).Stretch()).Hidden().KeepNode(out item.bgImage),
            Picture(null, 136, 136).Pin(Center, 0, 38).Keep(out item.icon),
            Heading(size: 60).Pin(Center, 0, -54).Keep(out item.levelText),
            Icon("star_full", 64).Pin(TopRight, -14, -10).Hidden().KeepNode(out item.maxImage))
            .Named("Level").Sized(172, 230).Having(new TapArea()).OnTap(item.OnClickMe).Keep(out item.levelButton);
    });
}
