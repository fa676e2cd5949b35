using Forecourt.Content.Launch;

namespace Forecourt.Content.Theme;

// Whole views, each with its behaviour and its opening animation. With a title key a frame gets a ribbon and a close button that
// hides the view; without one, list a Ribbon and a CloseButton among the children to word and wire them yourself.
public static partial class Kit
{
    /// <summary>The strip at the top of the screen that belongs to the top bar.</summary>
    public const float TopBarHeight = 170;

    private const float UnderRibbon = 104;

    /// <summary>A view that places its own parts, and tells its <see cref="DialogShow"/> which of them to animate.</summary>
    public static RectNode View<T>(Func<T, DialogShow, Piece[]> layout) where T : BaseUIView, new()
    {
        RectNode root = new RectNode(typeof(T).Name).Stretch();
        T view = root.Add<T>();
        return root.With(layout(view, root.Add<DialogShow>()));
    }

    public static RectNode Dialog<T>(string titleKey, Func<T, Piece[]> body) where T : BaseUIView, new() => Dialog(Titled(titleKey, body));

    /// <summary>A plate that pops up in the middle of the dimmed screen, as high as its column of children.</summary>
    public static RectNode Dialog<T>(Func<T, Piece[]> body) where T : BaseUIView, new() => View<T>((view, show) =>
    [
        Catcher(),
        show.bg = Dimmer(),
        show.main = DialogPlate(body(view)),
    ]);

    public static RectNode Sheet<T>(string titleKey, Func<T, Piece[]> body) where T : BaseUIView, new() => Sheet(Titled(titleKey, body));

    /// <summary>
    /// A plate that slides up from the bottom, as high as its column of children. The world stays in sight above it, and the top bar
    /// in use, since money is spent here.
    /// </summary>
    public static RectNode Sheet<T>(Func<T, Piece[]> body) where T : BaseUIView, new() => View<T>((view, show) =>
    [
        CatcherAroundTopBar(),
        show.bottom = Column([Group().On(Looks.Plate).Stretch(0, 0, 0, -80), .. body(view)])
            .Named("Sheet").Pad(36, UnderRibbon, 36, 56).Along(Bottom, margin: 20),
    ]);

    public static RectNode Page<T>(string titleKey, Func<T, Piece[]> body) where T : BaseUIView, new() => Page(Titled(titleKey, body));

    /// <summary>A plate that fills the screen below the top bar, which stays usable. Give one child the spare height.</summary>
    public static RectNode Page<T>(Func<T, Piece[]> body) where T : BaseUIView, new() => View<T>((view, show) =>
    [
        show.bg = PageBackground(),
        show.main = Plate(body(view)).Named("Page").Pad(30, UnderRibbon, 30, 30).Align(Top).Stretch(32, TopBarHeight + 110, 32, 60),
    ]);

    public static RectNode DialogPlate(params IEnumerable<Piece> children) =>
        Plate(children).Named("Dialog").Width(940).Pad(48, UnderRibbon + 12, 48, 52).Gap(28);

    /// <summary>Darkens all that lies behind it, but for the top bar.</summary>
    public static RectNode Dimmer()
    {
        Color shade = Night.WithAlpha(0.74f);
        return AroundTopBar(shade, Group().Add(new Image { Color = shade, Tappable = false })).Named("Dimmer");
    }

    /// <summary>Hides all that lies behind it and stops the taps on it, but for the top bar.</summary>
    public static RectNode PageBackground() => AroundTopBar(Dusk, Group().Add(new Image { Sprite = Looks.Backdrop })).Named("Background");

    /// <summary>Stops every tap on what lies behind it, but lets the top bar's buttons take theirs.</summary>
    private static RectNode CatcherAroundTopBar() => Group(
        Group().Along(Top).Height(TopBarHeight).Having(new Canvas { SortOrder = CanvasOrder.BehindTopBar }).Having(new TapArea()),
        Group().Stretch(0, TopBarHeight, 0, 0).Having(new TapArea())).Named("Catcher").Stretch();

    // The strip is a canvas of its own, so that it lies behind the top bar whichever layer the view is in.
    private static RectNode AroundTopBar(Color stripColor, Image below) => Group(
        Group().Along(Top).Height(TopBarHeight)
            .Having(new Canvas { SortOrder = CanvasOrder.BehindTopBar })
            .Having(new Image { Color = stripColor, Tappable = false }),
        below.Stretch(0, TopBarHeight, 0, 0)).Stretch();

    private static Func<T, Piece[]> Titled<T>(string titleKey, Func<T, Piece[]> body) where T : BaseUIView =>
        view => [.. body(view), Ribbon(titleKey), CloseButton(view.Hide)];
}
