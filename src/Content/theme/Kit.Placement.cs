namespace Forecourt.Content.Theme;

// A piece flows in its row or column, or sits in the middle of any other parent, until At, Pin, Stretch or Along frees it.
public static partial class Kit
{
    public const Alignment TopLeft = Alignment.TopLeft;
    public const Alignment Top = Alignment.TopCenter;
    public const Alignment TopRight = Alignment.TopRight;
    public const Alignment Left = Alignment.MiddleLeft;
    public const Alignment Center = Alignment.MiddleCenter;
    public const Alignment Right = Alignment.MiddleRight;
    public const Alignment BottomLeft = Alignment.BottomLeft;
    public const Alignment Bottom = Alignment.BottomCenter;
    public const Alignment BottomRight = Alignment.BottomRight;

    /// <summary>Lays it against a corner or an edge of its parent, with margins. On a centred axis the offset runs right or up.</summary>
    public static T At<T>(this T piece, Alignment place, float x = 0, float y = 0) where T : SceneObject
    {
        RectNode rect = Freed(piece);
        Vector2 anchor = AnchorOf(place);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        return piece;
    }

    /// <summary>Puts its middle on a corner or an edge of its parent, moved right by x and up by y.</summary>
    public static T Pin<T>(this T piece, Alignment place, float x = 0, float y = 0) where T : SceneObject
    {
        RectNode rect = Freed(piece);
        rect.AnchorMin = rect.AnchorMax = AnchorOf(place);
        rect.Pivot = AnchorOf(Center);
        rect.AnchoredPosition = new Vector2(x, y);
        return piece;
    }

    public static T Stretch<T>(this T piece, float margin = 0) where T : SceneObject => piece.Stretch(margin, margin, margin, margin);

    /// <summary>Covers its parent, less the margins.</summary>
    public static T Stretch<T>(this T piece, float left, float top, float right, float bottom) where T : SceneObject
    {
        RectNode rect = Freed(piece.Sized(-left - right, -top - bottom));
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, AnchorOf(Center));
        rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        return piece;
    }

    /// <summary>As wide as its parent less the margins, at the <see cref="Top"/>, <see cref="Center"/> or <see cref="Bottom"/>.</summary>
    public static T Along<T>(this T piece, Alignment edge, float y = 0, float margin = 0) where T : SceneObject
    {
        RectNode rect = RectOf(piece.At(edge, 0, y).Width(-2 * margin));
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
        return piece;
    }

    public static T Sized<T>(this T piece, float width, float height) where T : SceneObject => piece.Width(width).Height(height);

    public static T Sized<T>(this T piece, float side) where T : SceneObject => piece.Sized(side, side);

    /// <summary>A fixed width, in place of one that follows the content or the parent.</summary>
    public static T Width<T>(this T piece, float width) where T : SceneObject
    {
        RectNode rect = RectOf(piece);
        rect.Get<SizeFitter>()?.Horizontal = false;
        rect.Get<LayoutSize>()?.FlexibleWidth = 0;
        rect.SizeDelta = rect.SizeDelta with { X = width };
        return piece;
    }

    public static T Height<T>(this T piece, float height) where T : SceneObject
    {
        RectNode rect = RectOf(piece);
        rect.Get<SizeFitter>()?.Vertical = false;
        rect.Get<LayoutSize>()?.FlexibleHeight = 0;
        rect.SizeDelta = rect.SizeDelta with { Y = height };
        return piece;
    }

    /// <summary>Takes the whole width of its column, or a share of what is left in its row. That parent needs a width of its own.</summary>
    public static T Wide<T>(this T piece, float share = 1) where T : SceneObject
    {
        RectOf(piece.Width(0)).GetOrAdd<LayoutSize>().FlexibleWidth = share;
        return piece;
    }

    /// <summary>Takes the whole height of its row, or a share of what is left in its column.</summary>
    public static T Tall<T>(this T piece, float share = 1) where T : SceneObject
    {
        RectOf(piece.Height(0)).GetOrAdd<LayoutSize>().FlexibleHeight = share;
        return piece;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static T Tilted<T>(this T piece, float degrees) where T : SceneObject
    {
        RectOf(piece).LocalEuler = new Vector3(0, 0, degrees);
        return piece;
    }

    private static RectNode Freed(SceneObject piece)
    {
        RectNode rect = RectOf(piece);
        rect.GetOrAdd<LayoutSize>().Ignored = true;
        return rect;
    }

    private static Vector2 AnchorOf(Alignment place) => new((int)place % 3 / 2f, 1 - (int)place / 3 / 2f);
}
