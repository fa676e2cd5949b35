using Forecourt.Game.Refit.Looks;
using SkiaSharp;

namespace Forecourt.Content.Refit.PaintJobs;

/// <summary>
/// The sheet that one face of a paint job is drawn on, with y down. A flank is 1000 by 200 with the nose on the left and the wheels near
/// 190 and 810; the top is 540 by 1000 with the nose at the bottom; an end is 540 by 200. Colours are 0xRRGGBB.
/// </summary>
internal sealed class Decal
{
    public const uint Ink = 0x241A2E;

    private const float TexelsPerUnit = 1.2f;

    private readonly SKCanvas canvas;

    /// <summary>The right flank has its nose on the right, so its shapes are mirrored. Its words must not be.</summary>
    private readonly bool isMirrored;

    private Decal(SKCanvas canvas, DecalPos face) => (this.canvas, isMirrored, Size) = (canvas, face == DecalPos.r, SizeOf(face));

    public Vector2 Size { get; }

    public static Texture Paint(DecalPos face, Action<Decal> draw)
    {
        (int width, int height) = ((int)(SizeOf(face).X * TexelsPerUnit), (int)(SizeOf(face).Y * TexelsPerUnit));
        using SKBitmap bitmap = Bitmaps.Blank(width, height);
        using var canvas = new SKCanvas(bitmap);
        var decal = new Decal(canvas, face);
        canvas.Clear();
        canvas.Scale(decal.isMirrored ? -1 : 1, 1, width / 2f, 0);
        canvas.Scale(TexelsPerUnit);
        draw(decal);
        return Bitmaps.ToTexture(bitmap);
    }

    /// <summary>A filled SVG path, with an outline of that colour if one is given.</summary>
    public Decal Shape(uint color, string path, uint? outline = null)
    {
        using SKPath shape = SKPath.ParseSvgPathData(path);
        return outline is { } edge ? Draw(shape, edge, 9).Draw(shape, color) : Draw(shape, color);
    }

    public Decal Line(uint color, float width, string path)
    {
        using SKPath shape = SKPath.ParseSvgPathData(path);
        return Draw(shape, color, width);
    }

    public Decal Box(uint color, float x, float y, float width, float height) =>
        Shape(color, FormattableString.Invariant($"M{x} {y}h{width}v{height}h{-width}Z"));

    /// <summary>Bands of colour side by side down the middle of the sheet.</summary>
    public Decal Stripes(params (uint? Color, float Width)[] bands)
    {
        float x = (Size.X - bands.Sum(band => band.Width)) / 2;
        foreach ((uint? color, float width) in bands)
        {
            _ = color is { } fill ? Box(fill, x, 0, width + 0.5f, Size.Y) : this;
            x += width;
        }

        return this;
    }

    public Decal Dot(uint color, float x, float y, float radius, uint? outline = null) =>
        Placed(x, y, radius / 50, 0, () => Shape(color, "M-50 0A50 50 0 1 0 50 0A50 50 0 1 0 -50 0Z", outline));

    public Decal Star(uint color, float x, float y, float radius, uint? outline = null) =>
        Placed(x, y, radius / 50, 0, () => Shape(color, "M0 -50L13 -18L48 -15L21 7L29 40L0 22L-29 40L-21 7L-48 -15L-13 -18Z", outline));

    public Decal Chequer(uint light, float x, float y, int columns, int rows, float square)
    {
        Box(light, x, y, columns * square, rows * square);
        for (int i = 0; i < columns * rows; i++)
        {
            _ = (i % columns + i / columns) % 2 == 0 ? Box(Ink, x + i % columns * square, y + i / columns * square, square, square) : this;
        }

        return this;
    }

    /// <summary>One line of words, centred on a point; <paramref name="size"/> is the height of its capitals.</summary>
    public Decal Words(uint color, string text, float x, float y, float size, uint? outline = null)
    {
        FontFace font = FontFace.Of(Typeface.BlackItalic);
        float em = size / FontFace.CapHeight;
        canvas.Save();
        canvas.Translate(x, y + size / 2);
        canvas.Scale(isMirrored ? -1 : 1, 1);
        canvas.Translate(-text.Sum(font.Advance) * em / 2, 0);
        foreach (char letter in text)
        {
            using SKPath shape = font.Outline(letter, em);
            _ = outline is { } edge ? Draw(shape, edge, size * 0.22f).Draw(shape, color) : Draw(shape, color);
            canvas.Translate(font.Advance(letter) * em, 0);
        }

        canvas.Restore();
        return this;
    }

    /// <summary>Draws about a point, scaled and turned clockwise.</summary>
    public Decal Placed(float x, float y, float scale, float degrees, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
        return this;
    }

    /// <summary>Repeats a motif, drawn about the origin, over the sheet in staggered rows. It is told which repeat it is.</summary>
    public Decal Strew(float spacing, float disorder, Action<int> motif)
    {
        var random = new Random((int)spacing);
        for (int row = 0, index = 0; row * spacing * 0.85f < Size.Y + spacing / 2; row++)
        {
            for (float x = row % 2 * spacing / 2; x < Size.X + spacing / 2; x += spacing, index++)
            {
                int repeat = index + row;
                Placed(x + Jitter(spacing / 2), (row + 0.3f) * spacing * 0.85f + Jitter(spacing / 2), 1 + Jitter(0.7f), Jitter(360), () => motif(repeat));
            }
        }

        return this;

        float Jitter(float range) => (random.NextSingle() - 0.5f) * range * disorder;
    }

    private static Vector2 SizeOf(DecalPos face) => face switch
    {
        DecalPos.u => new(540, 1000),
        DecalPos.l or DecalPos.r => new(1000, 200),
        _ => new(540, 200),
    };

    private Decal Draw(SKPath shape, uint color, float strokeWidth = 0)
    {
        using var paint = new SKPaint
        {
            Color = new SKColor(0xFF000000 | color),
            IsAntialias = true,
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(shape, paint);
        return this;
    }
}
