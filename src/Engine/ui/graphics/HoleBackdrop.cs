/*
 * Shades the rectangle with four plain bands around the hole and a soft rim drawn over the hole
 * itself. Drawing and hit testing both ask HoleRect, so the opening follows the mask as it moves.
 */
using SkiaSharp;

namespace Forecourt.Engine.UI;

/// <summary>A shade over the screen with a hole in it. There is no hole while the mask is switched off or has no size.</summary>
public sealed class HoleBackdrop : Graphic
{
    private const float RimRadius = 64;

    private static readonly Sprite Rim = Sprite.Drawn("hole_rim", new Vector2(2 * RimRadius), PaintRim);

    public HoleMask? Hole { get; set; }

    /// <summary>The colour of the backdrop, which <see cref="Graphic.Color"/> tints and fades.</summary>
    public Color Shade { get; set; } = new(0, 0, 0, 0.7f);

    /// <summary>
    /// The fading rim still catches the pointer, since the hole is tested without its softness.
    /// </summary>
    public override bool Contains(Vector2 point) =>
        base.Contains(point) && !(Hole is { RayThreshold: > 0 } && HoleRect() is { } hole && hole.Contains(point));

    public override void Draw(UIPainter painter)
    {
        var color = Shade * Color;
        var rect = RectNode.Rect;
        if (HoleRect() is not { } hole)
        {
            painter.Fill(rect, color);
            return;
        }

        var outer = hole.Grown(Hole!.Softness);
        // Kept within the backdrop so that the bands neither overlap, which would darken a
        // translucent shade twice, nor reach outside.
        var gap = outer.Intersect(rect);
        painter.Fill(Rect.Between(rect.Min, new Vector2(rect.Max.X, gap.Min.Y)), color);
        painter.Fill(Rect.Between(new Vector2(rect.Min.X, gap.Max.Y), rect.Max), color);
        painter.Fill(Rect.Between(new Vector2(rect.Min.X, gap.Min.Y), new Vector2(gap.Min.X, gap.Max.Y)), color);
        painter.Fill(Rect.Between(new Vector2(gap.Max.X, gap.Min.Y), new Vector2(rect.Max.X, gap.Max.Y)), color);
        // A 40 by 40 hole with softness 36 grows to 112, so half a side, 56, caps the 72.
        painter.DrawQuartered((VectorSprite)Rim, outer, MathF.Min(2 * Hole.Softness, MathF.Min(outer.Width, outer.Height) / 2), color);
    }

    private static void PaintRim(SKCanvas canvas, Vector2 size)
    {
        // Clear out to 0.6 of the radius and white from 0.95; clamping keeps the corners white to
        // meet the bands.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(RimRadius, RimRadius), RimRadius, [SKColors.Transparent, SKColors.White], [0.6f, 0.95f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private Rect? HoleRect() => Hole is { IsRunning: true, RectNode.Rect: { Width: > 0, Height: > 0 } rect }
        ? UISpace.Around(rect, UISpace.Flatten(Hole.Node.WorldMatrix * Node.WorldToLocal()))
        : null;
}
