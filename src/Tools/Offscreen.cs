using Forecourt.Desktop.Rendering;
using Forecourt.Desktop.Window;

namespace Forecourt.Tools;

/// <summary>
/// The tools' renderer, which needs no display. It starts when it is first asked for, and its window and context belong to the asking
/// thread until <see cref="Close"/>: SDL's video calls are made on one thread (macOS allows only the main one), so a tool asks from its
/// main thread, and another thread that asks is refused.
/// </summary>
public static class Offscreen
{
    /// <summary>The size that the game is played at on a common monitor.</summary>
    public const int ScreenWidth = 450, ScreenHeight = 975;

    private static GlSurface? surface;
    private static GlRenderer? renderer;
    private static Thread? owner;

    /// <summary>A window and context are made, and not yet freed.</summary>
    public static bool IsOpen => renderer is not null;

    public static GlRenderer Renderer
    {
        get
        {
            if (renderer is null)
            {
                surface = GlSurface.Offscreen();
                renderer = new GlRenderer(surface.Gl);
                owner = Thread.CurrentThread;
            }

            return owner == Thread.CurrentThread
                ? renderer
                : throw new InvalidOperationException($"The off-screen renderer belongs to the thread \"{owner?.Name}\", which made it.");
        }
    }

    /// <summary>Draws a frame as the window would, at the size that the game is played at, and waits until it is drawn.</summary>
    public static void DrawFrame()
    {
        Renderer.DrawFrame(ScreenWidth, ScreenHeight);
        Renderer.Finish();
    }

    /// <summary>
    /// Frees the window and its context, and with it all that the renderer held, on the thread that made them; the next to ask makes new ones.
    /// </summary>
    public static void Close()
    {
        if (renderer is null)
        {
            return;
        }

        _ = Renderer;
        surface?.Dispose();
        (renderer, surface, owner) = (null, null, null);
    }
}
