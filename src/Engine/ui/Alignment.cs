namespace Forecourt.Engine.UI;

/// <summary>Where content sits in a rectangle that is larger than it.</summary>
public enum Alignment
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

internal static class AlignmentExtensions
{
    /// <summary>The share of the spare room that lies to the left of the content (x) and above it (y).</summary>
    public static Vector2 Shares(this Alignment alignment) => new((int)alignment % 3 / 2f, (int)alignment / 3 / 2f);
}
