namespace Forecourt.Engine.UI;

public enum ImageMode
{
    /// <summary>The sprite is stretched over the rectangle.</summary>
    Simple,

    /// <summary>The sprite's border keeps its thickness and its middle stretches.</summary>
    Sliced,

    /// <summary>As sliced, but only the filled part shows.</summary>
    Filled,
}

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>Shows a sprite tinted by the colour, or the plain colour when it has no sprite.</summary>
public class Image : Graphic
{
    private const float MostStretch = 0.2f;

    private Vector2 lastSize;
    private Vector2 restingSize;

    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Draws without colour, as for something locked.</summary>
    public bool Grey { get; set; }

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            RectNode.AnchorMax = RectNode.AnchorMin;
            RectNode.SizeDelta = Sprite.Size;
        }
    }

    public override void Draw(UIPainter painter)
    {
        var rect = DrawnRect();
        if (rect.Width <= 0 || rect.Height <= 0 || (Mode == ImageMode.Filled && FillAmount == 0))
        {
            return;
        }

        // While the size is changing, the picture made for an earlier size is stretched instead of painting a new one in each frame.
        bool isNearEnough = Vector2.LessThanAll(Vector2.Abs(rect.Size - restingSize), restingSize * MostStretch);
        restingSize = rect.Size != lastSize && isNearEnough ? restingSize : rect.Size;
        lastSize = rect.Size;

        painter.Grey = Grey;
        if (Mode != ImageMode.Filled || FillAmount == 1)
        {
            DrawWhole(painter, rect);
        }
        else if (FillMethod == FillMethod.Radial)
        {
            DrawSector(painter, rect);
        }
        else
        {
            var along = (FillMethod == FillMethod.Horizontal ? Vector2.UnitX : Vector2.UnitY) * (FillReversed ? -1 : 1);
            painter.Cut(rect.Center + along * rect.Size * (FillAmount - 0.5f), -along);
            DrawWhole(painter, rect);
        }
    }

    private Rect DrawnRect()
    {
        var rect = RectNode.Rect;
        if (!PreserveAspect || Sprite is null)
        {
            return rect;
        }

        var half = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y) / 2;
        return Rect.Between(rect.Center - half, rect.Center + half);
    }

    /// <summary>A sector of more than half a turn is not convex, so each half of the dial is cut and drawn on its own.</summary>
    private void DrawSector(UIPainter painter, Rect rect)
    {
        var turn = FillReversed ? -1 : 1;
        var (sin, cos) = MathF.SinCos(FillAmount * MathF.Tau);
        if (FillAmount > 0.5f)
        {
            painter.Cut(rect.Center, new Vector2(turn, 0));
            DrawWhole(painter, rect);
            painter.ClearCuts();
        }

        painter.Cut(rect.Center, new Vector2(FillAmount > 0.5f ? -turn : turn, 0));
        painter.Cut(rect.Center, new Vector2(-cos * turn, sin));
        DrawWhole(painter, rect);
    }

    private void DrawWhole(UIPainter painter, Rect rect)
    {
        if (Sprite is null)
        {
            painter.Fill(rect, Color);
        }
        else
        {
            painter.Draw(Sprite, rect, Color, sliced: Mode != ImageMode.Simple, restingSize);
        }
    }
}
