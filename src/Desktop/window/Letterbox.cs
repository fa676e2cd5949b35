namespace Forecourt.Desktop.Window;

/// <summary>
/// The largest part of a window that has the screen's shape, in pixels from the window's lower left corner, and the size at which the
/// game draws it: the same, up to a ceiling above which a larger picture shows nothing sharper and only costs memory.
/// </summary>
public readonly record struct Letterbox(int Left, int Bottom, int Width, int Height)
{
    /// <summary>Twice the virtual screen, more than the tallest display in use needs for a window of its height.</summary>
    public const float MostPixelsPerVirtualPixel = 2;

    public int DrawnWidth => (int)MathF.Round(Width * DrawnShare);

    public int DrawnHeight => (int)MathF.Round(Height * DrawnShare);

    private float DrawnShare => Math.Min(1, MostPixelsPerVirtualPixel * Screen.Height / Height);

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        float scale = Math.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale)), height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A window pixel in virtual pixels; one on the bars lies outside the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(Left, Bottom)) / new Vector2(Width, Height) * Screen.Size;
}
