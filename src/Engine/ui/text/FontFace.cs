using SkiaSharp;

namespace Forecourt.Engine.UI;

/// <summary>One embedded font file, with its glyph measures cached for the process. All measures are fractions of the font size.</summary>
public sealed class FontFace
{
    public const float LineHeight = 1.18f;
    public const float CapHeight = 0.711f;

    /// <summary>From the top of a line to its baseline; chosen so that capitals and digits sit in the middle of the line.</summary>
    public const float Ascent = (LineHeight + CapHeight) / 2;

    private const float MeasuringSize = 2048;

    private static readonly Lazy<FontFace>[] Faces =
        [.. Enum.GetValues<Typeface>().Select(typeface => new Lazy<FontFace>(() => new FontFace(typeface)))];

    private readonly SKFont font;
    private readonly Dictionary<char, float> advances = [];

    private FontFace(Typeface typeface)
    {
        using var stream = typeof(FontFace).Assembly.GetManifestResourceStream($"Roboto-{typeface}.ttf");
        using var data = SKData.Create(stream);
        font = new SKFont(SKTypeface.FromData(data), MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    public static FontFace Of(Typeface typeface) => Faces[(int)typeface].Value;

    public float Advance(char character)
    {
        lock (font)
        {
            if (!advances.TryGetValue(character, out var advance))
            {
                advances[character] = advance = font.MeasureText(character.ToString()) / MeasuringSize;
            }

            return advance;
        }
    }

    /// <summary>The character's shape at a font size, with the pen at the origin and y down. The caller disposes it.</summary>
    public SKPath Outline(char character, float size)
    {
        lock (font)
        {
            var path = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
            path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
            return path;
        }
    }
}
