namespace Forecourt.Content.Theme;

// What is only looked at. None of it stops a tap.
public static partial class Kit
{
    private const int StarCount = 5;

    public static Image Icon(string key, float size = 80) => Picture(Sprites.Get(key), size, size);

    public static Image Picture(string key, float size = 320) => Icon(key, size);

    /// <summary>A picture that keeps its proportions. Without a sprite it shows nothing until a behaviour gives it one.</summary>
    public static Image Picture(Sprite? sprite, float width, float height) => new RectNode(sprite?.Name ?? "Picture").Sized(width, height)
        .Add(new Image { Sprite = sprite ?? Looks.Nothing, PreserveAspect = true, Tappable = false });

    /// <summary>A surface from <see cref="Looks"/> as a piece of its own; give it a size.</summary>
    public static Image Shape(Sprite look) =>
        new RectNode("Shape").Add(new Image { Sprite = look, Mode = ImageMode.Sliced, Tappable = false });

    /// <summary>An icon on a square of colour.</summary>
    public static Image Tile(string icon, Color color, float size = 104) =>
        Shape(Looks.Gradient(color.Lighter(0.6f), color.Lighter(0.1f), size * 0.24f, outline: 5)).Sized(size)
            .With(Icon(icon, size * 0.78f));

    /// <summary>The slanted title. It sits astride the top edge of its parent unless it is placed elsewhere.</summary>
    public static Image Ribbon(string key = "", float width = 660, Color? color = null) =>
        Shape(Looks.Ribbon(color ?? Alert)).Named("Ribbon").Sized(width, 132).Pin(Top, 0, 4).With(Title(key, 66).Stretch(84, 8, 84, 14));

    /// <summary>A word or a countdown on a lozenge of colour.</summary>
    public static RectNode Badge(string key, Color color, float size = 34) =>
        Row(Title(key, size)).Named("Badge").Pad(size * 0.7f, size * 0.28f)
            .Having(new Image { Sprite = Looks.Glossy(color, outline: 4), Mode = ImageMode.Sliced, Tappable = false });

    /// <summary>A verdict in a tilted frame, as if stamped on.</summary>
    public static RectNode Stamp(string key, Color color, float size = 52) =>
        Row(Heading(key, size).Tint(color), Shape(Looks.Frame(color, 22, 7)).Stretch()).Named("Stamp").Pad(32, 22).Tilted(7);

    /// <summary>Says that something waits behind its parent, on whose top right corner it sits.</summary>
    public static RectNode RedPoint() =>
        Shape(Looks.Box(Color.White, Looks.Round)).Named("RedPoint").Sized(46).Pin(TopRight, -10, -8)
            .With(Shape(Looks.Gradient(Alert.Lighter(0.2f), Alert.Darker(0.1f), Looks.Round)).Stretch(5)).RectNode;

    /// <summary>A progress bar. Its behaviour sets the value, from 0 to 1; a label can be put on it with <c>With</c>.</summary>
    public static Slider Bar(Color color, float width = 400, float height = 52)
    {
        Image fill = Shape(Looks.Glossy(color)).Stretch(height * 0.12f);
        fill.Mode = ImageMode.Filled;
        return Shape(Looks.Box(Night, Looks.Round)).Named("Bar").Sized(width, height).With(fill).Node
            .Add(new Slider { Interactable = false, Fill = fill.RectNode });
    }

    /// <summary>A bar for a behaviour that sets the fill amount of an image.</summary>
    public static RectNode FillBar(out Image fill, Color color, float width = 400, float height = 52)
    {
        Slider bar = Bar(color, width, height);
        fill = bar.Fill!.Require<Image>();
        bar.DestroyNow();
        return bar.RectNode;
    }

    public static CarStar Stars(float size = 56)
    {
        Image[] stars = [.. Enumerable.Range(0, StarCount).Select(_ => Icon("star_empty", size))];
        return Row([.. stars]).Named("Stars").Gap(-size * 0.04f).Add(new CarStar
        {
            stars = stars,
            full = Sprites.Get("star_full"),
            half = Sprites.Get("star_half"),
            empty = Sprites.Get("star_empty"),
        });
    }

    public static RarityLetter Rarity(float size = 80)
    {
        Label letter = Title(size: size).Named("Rarity");
        return letter.Node.Add(new RarityLetter
        {
            label = letter,
            colors = new() { ["D"] = Lilac, ["C"] = Go, ["B"] = Act, ["A"] = Violet.Lighter(0.3f), ["S"] = Gold, ["SS"] = Alert },
        });
    }
}
