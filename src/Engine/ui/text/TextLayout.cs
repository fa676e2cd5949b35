namespace Forecourt.Engine.UI;

/// <summary>The elements from <paramref name="Start"/> up to <paramref name="End"/>, with the largest font size among them.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float FontSize)
{
    public float Height => FontSize * FontFace.LineHeight;
}

/// <summary>Breaks parsed text into lines and measures it.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of an inline icon as a multiple of the font size.</summary>
    public const float IconHeight = 1.12f;

    /// <summary>The room on either side of an inline icon, as a multiple of the font size.</summary>
    public const float IconMargin = 0.05f;

    /// <summary>Keeps a text that was given exactly its measured width from wrapping over a rounding error.</summary>
    public const float Tolerance = 0.5f;

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    public float FontSize { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    public static float Advance(TextElement element, FontFace face) =>
        element.Scale * (element.Icon is { } icon ? IconHeight * icon.AspectRatio + 2 * IconMargin : face.Advance(element.Character));

    public void Arrange(List<TextElement> elements, FontFace face, float fontSize, float maxWidth, float lineSpacing)
    {
        Lines.Clear();
        FontSize = fontSize;
        SplitsWord = false;
        var size = Vector2.Zero;
        for (var start = 0; start < elements.Count;)
        {
            var end = FindBreak(elements, face, start, maxWidth, out var next);
            var line = Measure(elements, face, start, end);
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + line.Height * (next < elements.Count ? lineSpacing : 1));
            Lines.Add(line);
            start = next;
        }

        Size = size;
    }

    private int FindBreak(List<TextElement> elements, FontFace face, int start, float maxWidth, out int next)
    {
        var width = 0f;
        var lastBlank = -1;
        for (var i = start; i < elements.Count; i++)
        {
            if (elements[i].Character == '\n')
            {
                next = i + 1;
                return i;
            }

            width += Advance(elements[i], face) * FontSize;
            if (elements[i].Character == ' ')
            {
                // An icon stays on the line of the amount that follows it.
                lastBlank = i > start && elements[i - 1].Icon is not null && lastBlank >= 0 ? lastBlank : i;
            }
            else if (width > maxWidth + Tolerance && i > start)
            {
                SplitsWord |= lastBlank < 0;
                next = lastBlank < 0 ? i : lastBlank + 1;
                return lastBlank < 0 ? i : lastBlank;
            }
        }

        return next = elements.Count;
    }

    private TextLine Measure(List<TextElement> elements, FontFace face, int start, int end)
    {
        while (end > start && elements[end - 1].Character == ' ')
        {
            end--;
        }

        var width = 0f;
        var scale = end > start ? 0f : 1f;
        for (var i = start; i < end; i++)
        {
            width += Advance(elements[i], face);
            scale = MathF.Max(scale, elements[i].Scale);
        }

        return new TextLine(start, end, width * FontSize, scale * FontSize);
    }
}
