namespace Forecourt.Content.Theme;

// A text takes the key of its wording, or none when a behaviour writes it. It is as large as its words until it is given a size, and
// then shrinks to fit.
public static partial class Kit
{
    /// <summary>Nothing is written smaller than this.</summary>
    public const float SmallestText = 32;

    private const float OutlineShare = 0.105f;

    /// <summary>White and outlined, for a ribbon, a button or the open sky.</summary>
    public static Label Title(string key = "", float size = 64) => Write(key, Typeface.BlackItalic, size, Color.White).Outlined();

    /// <summary>A name or a caption on paper.</summary>
    public static Label Heading(string key = "", float size = 52) => Write(key, Typeface.BlackItalic, size, Ink);

    /// <summary>One line of plain words on paper.</summary>
    public static Label Text(string key = "", float size = 42) => Write(key, Typeface.Bold, size, Ink);

    public static Label Note(string key = "", float size = 34) => Write(key, Typeface.Bold, size, Muted);

    /// <summary>Sentences that wrap at the width of their column.</summary>
    public static Label Paragraph(string key = "", float size = 42) => Text(key, size).Wrapped().Wide();

    /// <summary>A figure that reads on any ground. A coin, a diamond and experience can stand in it as the icons 0, 1 and 2.</summary>
    public static Label Amount(float size = 56) => Title(size: size);

    /// <summary>Words that are not a key: a number, a name from a table.</summary>
    public static Label Saying(this Label label, string text) => label.Also(_ => label.Text = text);

    public static Label Align(this Label label, Alignment place) => label.Also(_ => label.Alignment = place);

    public static Label Wrapped(this Label label) => label.Also(_ => label.Wrap = true);

    /// <summary>Follows its words up to this width, and shrinks or wraps beyond it.</summary>
    public static Label MaxWidth(this Label label, float width) =>
        label.Also(_ => label.Node.Require<SizeFitter>().MaxSize = new Vector2(width, float.PositiveInfinity));

    public static Label Outlined(this Label label)
    {
        (label.OutlineColor, label.OutlineWidth) = (Ink, label.FontSize * OutlineShare);
        (label.ShadowColor, label.ShadowOffset) = (Ink, new Vector2(0, -label.FontSize * OutlineShare / 2));
        return label;
    }

    public static T Tint<T>(this T graphic, Color color) where T : Graphic => graphic.Also(_ => graphic.Color = color);

    private static Label Write(string key, Typeface font, float size, Color color) => Fitted(new RectNode("Text")).Add(new Label
    {
        Text = key.Length == 0 ? "" : key.Translation(),
        Font = font,
        FontSize = size,
        Color = color,
        ShrinkToFit = true,
        MinFontSize = Math.Min(size, SmallestText),
    });
}
