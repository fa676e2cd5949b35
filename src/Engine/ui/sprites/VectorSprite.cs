using SkiaSharp;

namespace Forecourt.Engine.UI;

/// <summary>A sprite that can be painted at any resolution.</summary>
public abstract class VectorSprite(string name) : Sprite(name)
{
    /// <summary>How far outside its rectangle the sprite paints.</summary>
    public float Bleed { get; init; }

    /// <summary>Whether <see cref="Paint"/> lays the picture out for the size it is given, rather than stretching it.</summary>
    internal abstract bool Reflows { get; }

    /// <summary>Paints the sprite from (0, 0) to <paramref name="size"/>, y down.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);
}

internal sealed class DrawnSprite(string name, Vector2 ownSize, SpriteDrawing drawing) : VectorSprite(name)
{
    public override Vector2 Size => ownSize;

    internal override bool Reflows => true;

    public override void Paint(SKCanvas canvas, Vector2 size) => drawing(canvas, size);
}
