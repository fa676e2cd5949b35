namespace Forecourt.Engine.UI;

public sealed partial class UIPainter
{
    /// <summary>
    /// Draws a sprite over a rectangle. A vector sprite is rasterised for <paramref name="restingSize"/>, which is the rectangle's
    /// own size unless that is changing.
    /// </summary>
    public void Draw(Sprite sprite, Rect rect, Color color, bool sliced = false, Vector2? restingSize = null)
    {
        Edges border = sliced ? sprite.Border : default;
        if (sprite is VectorSprite vector)
        {
            if (!IsOutOfSight(rect.Grown(vector.Bleed)))
            {
                DrawVector(vector, rect, color, sliced, restingSize ?? rect.Size);
            }
        }
        else if (sprite is TextureSprite picture && !IsOutOfSight(rect) && picture.Texture is { } texture)
        {
            var region = new AtlasRegion(texture, new Rect(0, 0, 1, 1), default);
            AddSlices(region, premultiplied: false, sprite.Size, border, rect, border, color);
        }
    }

    /// <summary>
    /// Draws the four quarters of a square sprite as the corners of a frame, and stretches its middle lines between them.
    /// </summary>
    internal void DrawQuartered(VectorSprite sprite, Rect rect, float cornerSize, Color color)
    {
        AtlasRegion region = atlas.Get(sprite, sprite.Size, sprite.Size);

        // Multisampling reads a little past a quad's edge. Were that the clear frame, a seam would show.
        const float insetTexels = 3;
        region = region with { UV = region.UV.Grown(-insetTexels / AtlasPage.Side) };
        AddSlices(region, premultiplied: true, sprite.Size, sprite.Size.X / 2, rect, cornerSize, color);
    }

    internal void Draw(Glyph glyph, Vector2 pen, Color color)
    {
        if (IsOutOfSight(new Rect(pen, Vector2.Zero).Grown(glyph.Size + glyph.Outline)))
        {
            return;
        }

        Vector2 error = PixelError(pen);
        int steps = (int)MathF.Round(error.X * UIAtlas.SubpixelSteps);
        int subpixel = (steps + UIAtlas.SubpixelSteps) % UIAtlas.SubpixelSteps;
        Vector2 origin = pen - (error + new Vector2(steps < 0 ? 1 : 0, 0)) / density;

        Glyph inPixels = glyph with { Size = MathF.Round(glyph.Size * density, 1), Outline = MathF.Round(glyph.Outline * density, 1) };
        AtlasRegion region = atlas.Get(inPixels, subpixel);
        var rect = new Rect(origin + region.Pixels.Min / density, region.Pixels.Size / density);
        AddQuad(region.Texture, premultiplied: true, rect, region.UV, color);
    }

    private void DrawVector(VectorSprite sprite, Rect rect, Color color, bool sliced, Vector2 restingSize)
    {
        // A sprite that reflows is painted for its rectangle; any other is painted in its own proportions and then sliced or stretched.
        bool reflows = sliced && sprite.Reflows;
        Edges border = sliced ? sprite.Border : default;
        Vector2 paintedSize = reflows ? Vector2.Max(Vector2.One, Vector2.Round(restingSize)) : sprite.Size;
        Vector2 coveredSize = reflows || border == default ? restingSize : sprite.Size;
        Vector2 largest = UIAtlas.LargestSide * paintedSize / (paintedSize + new Vector2(2 * sprite.Bleed));
        Vector2 pixels = Vector2.Round(Vector2.Clamp(coveredSize * density, Vector2.One, largest));
        AtlasRegion region = atlas.Get(sprite, paintedSize, pixels);

        bool isExact = rect.Size == coveredSize;
        if (snaps)
        {
            Vector2 size = Vector2.Max(Vector2.One, Vector2.Round(rect.Size * density)) / density;
            Vector2 min = rect.Center - size / 2;
            rect = new Rect(min - PixelError(min) / density, size);
        }

        // The bleed is a border like any other: it keeps its thickness when sliced, and scales with the sprite when not.
        Vector2 bleed = -region.Pixels.Min;
        bool stretches = isExact || border == default;
        Vector2 unitsPerPixel = (stretches ? rect.Size : coveredSize) / pixels;
        var outer = new Rect(rect.Min - bleed * unitsPerPixel, rect.Size + 2 * bleed * unitsPerPixel);
        Edges frame = stretches ? default : border.Plus(bleed * unitsPerPixel);
        AddSlices(region, premultiplied: true, region.Pixels.Size * unitsPerPixel, frame, outer, frame, color);
    }

    /// <summary>Up to nine quads. Borders that do not fit are narrowed in proportion.</summary>
    private void AddSlices(
        AtlasRegion region, bool premultiplied, Vector2 sourceSize, Edges sourceBorder, Rect rect, Edges border, Color color)
    {
        Span<Vector2> from = stackalloc Vector2[4];
        Span<Vector2> to = stackalloc Vector2[4];
        Slice(new Rect(Vector2.Zero, sourceSize), sourceBorder, from);
        Slice(rect, border, to);
        for (int i = 0; i < 9; i++)
        {
            Rect source = Cell(from, i % 3, i / 3);
            var uv = new Rect(region.UV.PointAt(source.Min / sourceSize), region.UV.Size * source.Size / sourceSize);
            AddQuad(region.Texture, premultiplied, Cell(to, i % 3, i / 3), uv, color);
        }
    }

    private static void Slice(Rect rect, Edges border, Span<Vector2> lines)
    {
        Vector2 narrowing = Vector2.Min(Vector2.One, rect.Size / Vector2.Max(border.Total, new Vector2(float.Epsilon)));
        (lines[0], lines[1]) = (rect.Min, rect.Min + border.Low * narrowing);
        (lines[2], lines[3]) = (rect.Max - border.High * narrowing, rect.Max);
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);
}
