using SkiaSharp;

namespace Forecourt.Engine.UI;

/// <summary>A character at a font size, grown by an outline. Sizes are in canvas units, or in pixels once the atlas is asked.</summary>
internal readonly record struct Glyph(Typeface Font, char Character, float Size, float Outline);

/// <summary>A picture in the atlas. <paramref name="Pixels"/> is where it lies, y up, around the point that it is drawn at.</summary>
internal readonly record struct AtlasRegion(Texture Texture, Rect UV, Rect Pixels);

/// <summary>Rasterises glyphs and vector sprites on first use, at the very size they are shown, into a few large textures.</summary>
internal sealed class UIAtlas
{
    /// <summary>Glyphs are kept for this many positions within a pixel, which keeps the spacing of small text even.</summary>
    public const int SubpixelSteps = 4;

    public const int LargestSide = AtlasPage.Side - 8;

    private const int SparePages = 2;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<(Glyph, int Subpixel), AtlasRegion> glyphs = [];
    private readonly Dictionary<(VectorSprite, Vector2 Size, Vector2 Pixels), AtlasRegion> sprites = [];
    private AtlasRegion? white;
    private int pagesInUse;
    private int comfortablePages;

    /// <summary>So much has gathered, most of it for screens long closed, that it is time to start afresh.</summary>
    public bool IsCrowded => pagesInUse > comfortablePages;

    /// <summary>A single white texel, for plain colour.</summary>
    public AtlasRegion White => white ??= AddWhite();

    /// <summary>
    /// Takes what is in the atlas now as what one screen needs, so that a large window does not clear it in every frame, and lets the
    /// pages left empty go: each holds 16 MB of the graphics card's memory, and nothing draws them. A renderer that holds their only copy
    /// frees it without reading it back first.
    /// </summary>
    public void AllowForPresentUse()
    {
        comfortablePages = Math.Max(1, pagesInUse) + SparePages;
        pages[pagesInUse..].ForEach(page => page.Texture.Discard());
        pages.RemoveRange(pagesInUse, pages.Count - pagesInUse);
    }

    public void Clear()
    {
        pages.ForEach(page => page.Clear());
        glyphs.Clear();
        sprites.Clear();
        (white, pagesInUse) = (null, 0);
    }

    public AtlasRegion Get(Glyph glyph, int subpixel)
    {
        if (!glyphs.TryGetValue((glyph, subpixel), out AtlasRegion region))
        {
            glyphs[(glyph, subpixel)] = region = AddGlyph(glyph, subpixel);
        }

        return region;
    }

    /// <summary>The sprite laid out for a size in canvas units, and rasterised at a whole number of pixels plus its bleed.</summary>
    public AtlasRegion Get(VectorSprite sprite, Vector2 size, Vector2 pixels)
    {
        if (!sprites.TryGetValue((sprite, size, pixels), out AtlasRegion region))
        {
            sprites[(sprite, size, pixels)] = region = AddSprite(sprite, size, pixels);
        }

        return region;
    }

    private AtlasRegion AddWhite()
    {
        AtlasRegion block = Add(new SKRectI(0, 0, 4, 4), canvas => canvas.Clear(SKColors.White));
        return block with { UV = new Rect(block.UV.Center, Vector2.Zero) };
    }

    private AtlasRegion AddGlyph(Glyph glyph, int subpixel)
    {
        using SKPath path = FontFace.Of(glyph.Font).Outline(glyph.Character, glyph.Size);
        path.Transform(SKMatrix.CreateTranslation(subpixel / (float)SubpixelSteps, 0));
        return Add(SKRectI.Ceiling(SKRect.Inflate(path.Bounds, glyph.Outline + 1, glyph.Outline + 1), outwards: true), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawPath(path, paint);
            if (glyph.Outline > 0)
            {
                (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * glyph.Outline, SKStrokeJoin.Round);
                canvas.DrawPath(path, paint);
            }
        });
    }

    private AtlasRegion AddSprite(VectorSprite sprite, Vector2 size, Vector2 pixels)
    {
        Vector2 scale = pixels / size;
        var bounds = SKRect.Inflate(SKRect.Create(0, -pixels.Y, pixels.X, pixels.Y), sprite.Bleed * scale.X, sprite.Bleed * scale.Y);
        return Add(SKRectI.Ceiling(Reachable(bounds), outwards: true), canvas =>
        {
            canvas.Translate(0, -pixels.Y);
            canvas.Scale(scale.X, scale.Y);
            sprite.Paint(canvas, size);
        });
    }

    /// <summary>
    /// Bounds that whole pixels can count, whatever a layout or a sprite's size made of them: what a page cannot hold is cut off anyway.
    /// </summary>
    private static SKRect Reachable(SKRect bounds)
    {
        const float reach = 1 << 20;
        static float Within(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, -reach, reach);
        return new SKRect(Within(bounds.Left), Within(bounds.Top), Within(bounds.Right), Within(bounds.Bottom));
    }

    /// <summary>Paints within bounds that are in pixels with y down, as Skia has them.</summary>
    private AtlasRegion Add(SKRectI bounds, Action<SKCanvas> paint)
    {
        var (width, height) = (Math.Clamp(bounds.Width, 1, AtlasPage.Side - 2), Math.Clamp(bounds.Height, 1, AtlasPage.Side - 2));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-bounds.Left, -bounds.Top);
            Log.Guard(() => paint(canvas));
        }

        for (int i = 0; ; i++)
        {
            if (i == pages.Count)
            {
                pages.Add(new AtlasPage());
            }

            if (pages[i].TryAdd(bitmap, out Rect uv))
            {
                pagesInUse = Math.Max(pagesInUse, i + 1);
                return new AtlasRegion(pages[i].Texture, uv, new Rect(bounds.Left, -bounds.Top - height, width, height));
            }
        }
    }
}
