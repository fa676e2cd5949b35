using Forecourt.Engine.Storage;

namespace Forecourt.Game.Platform.Sdk;

public static class ScreenUtils
{
    /// <summary>
    /// A routine that writes a part of the screen as a PNG, by default under a new name in the data folder, and calls back with its path.
    /// </summary>
    public static IEnumerable<Pause> ScreenCapture(Rect rect, Action<string>? callback, string? filePath = null)
    {
        yield return Pause.Frame;
        Texture picture = Grab(rect);

        yield return Pause.Frame;
        string path = filePath.IsNullOrEmpty() ? DataFolder.PathOf($"{Guid.NewGuid()}.png") : filePath;
        Bitmaps.WritePng(picture, path);
        callback?.Invoke(path);
    }

    /// <summary>Blank where the rectangle leaves the screen, and all over without a renderer.</summary>
    private static Texture Grab(Rect rect)
    {
        var picture = new Texture((int)rect.Width, (int)rect.Height);
        if (Screen.Renderer?.CaptureScreen((int)Screen.Width, (int)Screen.Height) is not { } screen)
        {
            return picture;
        }

        (int left, int bottom) = ((int)rect.Min.X, (int)rect.Min.Y);
        for (int y = Math.Max(0, -bottom); y < Math.Min(picture.Height, screen.Height - bottom); y++)
        {
            for (int x = Math.Max(0, -left); x < Math.Min(picture.Width, screen.Width - left); x++)
            {
                picture.Pixels[y * picture.Width + x] = screen.Pixels[(bottom + y) * screen.Width + left + x];
            }
        }

        return picture;
    }
}
