namespace Forecourt.Content.Theme;

// Whole views, each with its behaviour and its opening animation. With a title key a frame gets a ribbon and a close button that
// hides the view; without one, list a Ribbon and a CloseButton among the children to word and wire them yourself.
public static partial class Kit
{
    /// <summary>The strip at the top of the screen that belongs to the top bar.</summary>
    public const float TopBarHeight = 170;

    private const float VeilFade = 50;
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
        show.imageMask = Dimmer(),
        show.main = DialogPlate(body(view)),
    ]);

    public static RectNode Sheet<T>(string titleKey, Func<T, Piece[]> body) where T : BaseUIView, new() => Sheet(Titled(titleKey, body));

    /// <summary>A plate that slides up from the bottom, as high as its column of children. The world stays in sight above it.</summary>
    public static RectNode Sheet<T>(Func<T, Piece[]> body) where T : BaseUIView, new() => View<T>((view, show) =>
    [
        Catcher(),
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

    /// <summary>Darkens everything below the top bar.</summary>
    public static Image Dimmer() =>
        Shape(Looks.Veil(Night.WithAlpha(0.7f), Night.WithAlpha(0.82f), VeilFade)).Named("Dimmer").Stretch(0, TopBarHeight - 20, 0, 0);

    /// <summary>Hides everything below the top bar, and stops the taps on it.</summary>
    public static RectNode PageBackground() =>
        Group().Named("Background").On(Looks.Veil(Dusk, Night, VeilFade)).Stretch(0, TopBarHeight - 20, 0, 0);

    private static Func<T, Piece[]> Titled<T>(string titleKey, Func<T, Piece[]> body) where T : BaseUIView =>
        view => [.. body(view), Ribbon(titleKey), CloseButton(view.Hide)];
}
