using System.Collections.Concurrent;
using SkiaSharp;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Theme;

/// <summary>The theme's surfaces. Each is painted at the size it is shown, so corners and outlines never stretch.</summary>
public static class Looks
{
    /// <summary>A radius that rounds the ends of any box fully.</summary>
    public const float Round = 1000;

    /// <summary>The height of the darker edge under a button's face.</summary>
    public const float Lip = 14;

    private const float Line = 6;
    private const float ShadowRoom = 36;

    private static readonly ConcurrentDictionary<object, Sprite> Painted = new();

    /// <summary>Stands in a picture until its behaviour has given it one.</summary>
    public static Sprite Nothing => Box(Color.Clear, 0);

    public static Sprite Plate => Box(Paper, 44, outline: 7, shadow: true);

    public static Sprite Card => Box(Color.White, 32, Line, shadow: true);

    public static Sprite Well => Box(Lilac, 30);

    public static Sprite DarkWell => Box(Night, 32);

    /// <summary>A rounded box of one colour, with an ink outline of the given width.</summary>
    public static Sprite Box(Color fill, float radius, float outline = 0, bool shadow = false) =>
        Gradient(fill, fill, radius, outline, shadow);

    public static Sprite Gradient(Color top, Color bottom, float radius, float outline = 0, bool shadow = false) =>
        Paint(("box", top, bottom, radius, outline, shadow), shadow, (canvas, size) =>
        {
            SKRect body = Body(canvas, size, radius, outline, shadow);
            Fill(canvas, body, radius - outline, top, bottom);
        });

    /// <summary>A ring of colour around nothing, to mark what is chosen.</summary>
    public static Sprite Frame(Color color, float radius, float width) => Paint(("frame", color, radius, width), false, (canvas, size) =>
    {
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = ToSkia(color) };
        SKRect line = SKRect.Inflate(SKRect.Create(size.X, size.Y), -width / 2, -width / 2);
        float corner = Corner(line, radius - width / 2);
        canvas.DrawRoundRect(line, corner, corner, pen);
    });

    /// <summary>A shiny lozenge: the fill of a bar, a badge, a knob.</summary>
    public static Sprite Glossy(Color color, float radius = Round, float outline = 0) =>
        Paint(("glossy", color, radius, outline), false, (canvas, size) =>
        {
            SKRect body = Body(canvas, size, radius, outline, shadow: false);
            Fill(canvas, body, radius - outline, color.Lighter(0.35f), color);
            Gloss(canvas, body, radius - outline);
        });

    public static Sprite Button(Color color, float radius = 34) => Paint(("button", color, radius), true, (canvas, size) =>
    {
        SKRect body = Body(canvas, size, radius, Line, shadow: true);
        Color lip = Color.Lerp(color, Ink, 0.36f);
        Fill(canvas, body, radius - Line, lip, lip);
        body.Bottom -= Math.Min(Lip, size.Y * 0.11f);
        Fill(canvas, body, radius - Line, color.Lighter(0.42f), color);
        Gloss(canvas, body, radius - Line);
    });

    /// <summary>The slanted banner behind a title.</summary>
    public static Sprite Ribbon(Color color) => Paint(("ribbon", color), true, (canvas, size) =>
    {
        const float Slant = 0.26f;
        const float Radius = 16;
        canvas.Save();
        canvas.Translate(size.Y * Slant, 0);
        canvas.Skew(-Slant, 0);
        SKRect body = Body(canvas, size with { X = size.X - size.Y * Slant }, Radius, outline: 7, shadow: true);
        Color lip = Color.Lerp(color, Ink, 0.3f);
        Fill(canvas, body, Radius / 2, lip, lip);
        body.Bottom -= size.Y * 0.07f;
        Fill(canvas, body, Radius / 2, color.Lighter(0.3f), color);
        Gloss(canvas, body, Radius);
        Color stripe = Color.White.WithAlpha(0.22f);
        foreach (float x in new[] { body.Left + 20, body.Left + 42, body.Right - 32, body.Right - 54 })
        {
            Fill(canvas, SKRect.Create(x, body.Top + body.Height * 0.3f, 12, body.Height * 0.52f), 4, stripe, stripe);
        }

        canvas.Restore();
    });

    /// <summary>Dusk that falls to night, behind a page. It is one stretched column of texels, so its edges are hard.</summary>
    public static Sprite Backdrop { get; } = Sprite.FromTexture(Texture.Generate(1, 64, uv => Color.Lerp(Night, Dusk, uv.Y)), "backdrop");

    private static Sprite Paint(object key, bool hasShadow, SpriteDrawing drawing) =>
        Painted.GetOrAdd(key, _ => Sprite.Drawn(key.ToString()!, new Vector2(128), drawing, bleed: hasShadow ? ShadowRoom : 0));

    /// <summary>Paints the shadow and the outline, and returns the room inside them.</summary>
    private static SKRect Body(SKCanvas canvas, Vector2 size, float radius, float outline, bool shadow)
    {
        SKRect whole = SKRect.Create(size.X, size.Y);
        if (shadow)
        {
            using SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
            using var shade = new SKPaint { IsAntialias = true, Color = ToSkia(Ink.Darker(0.4f).WithAlpha(0.38f)), MaskFilter = blur };
            canvas.DrawRoundRect(SKRect.Create(0, 10, size.X, size.Y), Corner(whole, radius), Corner(whole, radius), shade);
        }

        if (outline > 0)
        {
            Fill(canvas, whole, radius, Ink, Ink);
        }

        return SKRect.Inflate(whole, -outline, -outline);
    }

    private static void Gloss(SKCanvas canvas, SKRect face, float radius)
    {
        float inset = Math.Max(8, Corner(face, radius) * 0.62f);
        float height = Math.Clamp(face.Height * 0.12f, 4, 13);
        var line = SKRect.Create(face.Left + inset, face.Top + height * 0.6f, face.Width - 2 * inset, height);
        Fill(canvas, line, Round, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.35f));
    }

    private static void Fill(SKCanvas canvas, SKRect area, float radius, Color top, Color bottom)
    {
        using SKShader shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        using var brush = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(area, Corner(area, radius), Corner(area, radius), brush);
    }

    private static float Corner(SKRect area, float radius) => Math.Max(0, Math.Min(radius, Math.Min(area.Width, area.Height) / 2));

    internal static SKColor ToSkia(Color32 color) => new(color.R, color.G, color.B, color.A);
}
