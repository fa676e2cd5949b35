namespace Forecourt.Engine.UI;

/// <summary>Rich text in a rectangle. It is parsed and measured only when something asks, and again only after a change.</summary>
public class Label : Graphic, IMeasurable
{
    private const float ShrinkStep = 0.95f;

    private readonly RichText richText = new();
    private readonly TextLayout layout = new();
    private bool isParsed;
    private Vector2? arrangedFor;

    public Label() => Tappable = false;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 40;

    public Typeface Font { get; set => Change(ref field, value); } = Typeface.Bold;

    public Alignment Alignment { get; set; } = Alignment.MiddleCenter;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Lowers the font size, down to <see cref="MinFontSize"/>, until the text fits.</summary>
    public bool ShrinkToFit { get; set => Change(ref field, value); }

    public float MinFontSize { get; set => Change(ref field, value); } = 24;

    /// <summary>The distance between lines as a multiple of the usual one.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches out from the letters, in canvas units.</summary>
    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; }

    /// <summary>In canvas units, y up.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>How many characters show. The others keep their places, so a typewriter never moves a word to the next line.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters and icons, without tags.</summary>
    public int CharacterCount => Elements.Count;

    /// <summary>The text as it reads on screen, without tags and icons.</summary>
    public string PlainText => RichText.Strip(Text);

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>Whether the text, even after shrinking, sticks out of its rectangle or has a word cut in two.</summary>
    public bool Overflows => !Fits(Layout, RectNode.Rect.Size);

    /// <summary>Where in its rectangle the text stands, from the top of its first line to the foot of its last.</summary>
    public Rect InkRect
    {
        get
        {
            var (rect, layout, shares) = (RectNode.Rect, Layout, Alignment.Shares());
            float widest = layout.Lines.Count == 0 ? 0 : layout.Lines.Max(line => line.Width);
            var top = rect.Max.Y - (rect.Height - layout.Size.Y) * shares.Y;
            return new Rect(rect.Min.X + (rect.Width - widest) * shares.X, top - layout.Size.Y, widest, layout.Size.Y);
        }
    }

    /// <summary>The width of the text at full size with no line wrapped.</summary>
    public float PreferredWidth => MeasureAt(float.PositiveInfinity).X;

    /// <summary>The height of the text at full size in the rectangle's present width.</summary>
    public float PreferredHeight => MeasureAt(RectNode.Rect.Width).Y;

    internal List<TextElement> Elements
    {
        get
        {
            if (!isParsed)
            {
                richText.Parse(Text, FontSize);
                isParsed = true;
            }

            return richText.Elements;
        }
    }

    internal TextLayout Layout
    {
        get
        {
            var size = RectNode.Rect.Size;
            if (arrangedFor != size)
            {
                Arrange(FontSize, size.X);
                while (ShrinkToFit && layout.FontSize > MathF.Max(MinFontSize, 1) && !Fits(layout, size))
                {
                    Arrange(MathF.Max(MinFontSize, MathF.Floor(layout.FontSize * ShrinkStep)), size.X);
                }

                arrangedFor = size;
            }

            return layout;
        }
    }

    float IMeasurable.Measure(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;

    public override void Draw(UIPainter painter) => TextPainter.Draw(this, painter);

    /// <summary>The empty room above the first line's capitals and below the last line's may stick out.</summary>
    private static bool Fits(TextLayout text, Vector2 size) => !text.SplitsWord
        && text.Size.X <= size.X + TextLayout.Tolerance
        && text.Size.Y - text.FontSize * (FontFace.LineHeight - 1) <= size.Y + TextLayout.Tolerance;

    private Vector2 MeasureAt(float width)
    {
        Arrange(FontSize, width);
        arrangedFor = null;
        return layout.Size;
    }

    private void Arrange(float fontSize, float width) =>
        layout.Arrange(Elements, FontFace.Of(Font), fontSize, Wrap ? width : float.PositiveInfinity, LineSpacing);

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return;
        }

        setting = value;
        isParsed = false;
        arrangedFor = null;
        if (IsRunning && Node.Get<SizeFitter>() is not null)
        {
            UILayout.MarkDirty(Node);
        }
    }
}
