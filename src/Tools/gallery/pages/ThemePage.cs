/*
 * Lays out sample screens from the theme's building blocks and photographs them without a game.
 * Each shot hands one of the layout methods to Show, which registers the sprites, builds the view,
 * puts it on a canvas and takes the screen. The layouts are made of nested Kit calls with fixed
 * sample values, and most buttons get null for their action because nothing presses them.
 */
using Forecourt.Content;
using Forecourt.Content.Theme;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>Every piece of the theme. It is also the place to see how they are written.</summary>
public sealed class ThemePage : IGalleryPage
{
    public IEnumerable<Shot> Shots() =>
    [
        new("theme-controls", () => Show(Controls)),
        new("theme-cards", () => Show(Cards)),
        new("theme-sheet", () => Show(Inspection)),
        new("theme-icons", () => Show(Icons)),
    ];

    /// <summary>
    /// Takes the layout as a function, not a finished view, so that building it can wait until the
    /// sprites are registered.
    /// </summary>
    private static Texture Show(Func<RectNode> layout)
    {
        // Comes before layout(), since the layouts refer to sprites by name, such as coin and
        // lock.
        new SpriteAssets().Register();
        RectNode view = layout();
        // The DialogShow is removed before the view joins the stage, so it plays no part in the
        // short run below. Require expects each layout to carry one, as those from Page and Sheet
        // do.
        view.Require<DialogShow>().DestroyNow();
        // The gradient is listed before the view so that it lies behind it, and is stretched to
        // fill the canvas.
        Stage.Add(Canvas.CreateScreen("Theme").With(Shape(Looks.Gradient(Act.Lighter(0.4f), Muted, 0)).Stretch(), view));
        // A brief run gives the new canvas time to settle before the screen is read.
        Studio.Run(0.1f);
        return Studio.Screen();
    }

    /// <summary>
    /// PriceButton hands back its label through an out parameter, so the text is filled in by Also
    /// once the row has been built. The disabled button and the long price 999.9AA are there to
    /// show the awkward cases, and the rarity row makes one badge for each letter split from the
    /// string.
    /// </summary>
    private static RectNode Controls() => Page<BaseUIView>("Controls", view =>
    [
        Row(TextButton("See more", null, Act).Wide(), TextButton("BUY", null, size: 68).Wide()).Wide(),
        Row(PriceButton("coin", out Label coins, null).Wide(), PriceButton("diamond", out Label diamonds, null, Act).Wide()).Wide()
            .Also(_ => (coins.Text, diamonds.Text) = ("25K", "120")),
        Row(
            IconTextButton("video", "Double it", null, Violet).Wide(),
            PriceButton("coin", out Label cost, null, captionKey: "Upgrade").Wide().Also(button => button.Interactable = false)).Wide()
            .Also(_ => cost.Text = "999.9AA"),
        Row(BackButton(view.Hide), IconButton("plus", null, Go), IconButton("gear", null), LinkButton("No, thanks", null)),
        Row(Badge("On show", Act), Badge("03:12", Alert), Badge("Sold", Go), Tile("wrench", Gold).With(RedPoint())),
        Row(Bar(Experience, 460, 64).Also(bar => bar.Value = 0.7f).With(Amount(38).Saying("140/200"))),
        DragBar(null).Also(slider => slider.Value = 0.4f),
        Row("D C B A S SS".Split(' ').Select(letter => (Piece)Rarity().Also(rarity => rarity.Show(letter)))).Gap(48),
        Amount().Saying("<sprite=0> 48.2K  <sprite=1> 135  <sprite=2> +20"),
        ScrollList(Column(), "Nothing here yet"),
    ]);

    /// <summary>
    /// The list mixes three car cards with two plain columns, one for a free space and one for a
    /// locked one, all in grid cells of 456 by 490. The overlong name shows how a heading copes
    /// with too little room.
    /// </summary>
    private static RectNode Cards() => Page<BaseUIView>("Carport", _ =>
    [
        Tabs(Tab("Truck"), Tab("Sedan").With(RedPoint()), Tab("SUV"), Tab("Sports"), Tab("Racing")),
        ScrollList(Grid(2, 456, 490,
            CarCard("Marlow Sprint", Act, "C", starLevel: 4),
            CarCard("Tarn Hauler", Gold, "B", starLevel: 7),
            CarCard("A very long name indeed", Violet, "SS", starLevel: 9),
            Column(Text("Free space").Tint(Muted), TextButton("Get a car", null).Sized(330, 130)).On(Looks.Well).Gap(50),
            Column(Icon("lock", 170), TextButton("Unlock", null, Gold).Sized(330, 130)).On(Looks.Well)).Pad(0, 6, 0, 30)),
    ]);

    /// <summary>
    /// One colour gives the whole backdrop: lightened by 0.8 at one end of the gradient and 0.45 at
    /// the other. Also is used to set the rarity and stars while keeping the piece in the chain.
    /// </summary>
    private static RectNode CarCard(string name, Color color, string rarity, int starLevel) => Card(
        Shape(Looks.Gradient(color.Lighter(0.8f), color.Lighter(0.45f), 20)).Wide().Tall().With(
            Picture("car", 240),
            Badge("On show", Act).At(TopLeft, 12, 12),
            Rarity().Also(letter => letter.Show(rarity)).At(TopRight, 18, 0)),
        Heading(name, 44).Align(Left).Wide(),
        Row(Stars(48).Also(stars => stars.RefreshStar(starLevel)), Spacer(), Heading("<sprite=0> 12K", 40)).Gap(0).Wide());

    /// <summary>
    /// Fixed figures stand in for a real car, so the sheet needs no save. Spacer takes up the slack
    /// in a row and pushes the stars and the stamp to the far side.
    /// </summary>
    private static RectNode Inspection() => Sheet<BaseUIView>("Inspection", _ =>
    [
        Row(
            Column(Heading("Marlow Sprint"), Note("6 years, 48200 km")).Gap(0).Align(Left),
            Spacer(),
            Stars(76).Also(stars => stars.RefreshStar(6))).Wide(),
        Well(Tile("wrench", Act), Text("Dented panel").Align(Left).Wide(), Heading("<sprite=0> -1.1K").Tint(Alert)),
        Well(Tile("gear", Act), Text("Worn wheel").Align(Left).Wide(), Heading("<sprite=0> -1.3K").Tint(Alert)),
        DarkWell(
            Column(Note("Your price").Tint(Pale), Heading("<sprite=0> 9.4K", 96).Tint(Go)).Gap(0).Align(Left),
            Spacer(),
            Stamp("GOOD DEAL", Gold)),
        Row(TextButton("See more", null, Act).Wide(), TextButton("BUY", null, size: 68).Wide()).Wide(),
    ]);

    /// <summary>
    /// Finds icons on disk, so a new one appears without a change here. Only files directly inside
    /// a folder named icons count: icons/lock.png becomes the icon lock, while icons/old/lock.png
    /// is left out. Sorting the paths keeps the grid in the same order on each run.
    /// </summary>
    private static RectNode Icons() => Page<BaseUIView>("Icons", _ =>
    [
        Grid(6, 136, 136, SpriteAssets.InstalledFiles
            .Where(path => Path.GetFileName(Path.GetDirectoryName(path)) == "icons")
            .Order()
            .Select(path => (Piece)Icon(Path.GetFileNameWithoutExtension(path)))),
    ]);
}
