using Forecourt.Desktop.Rendering;
using Forecourt.Desktop.Window;

namespace Forecourt.Tools;

/// <summary>
/// The tools' renderer, which needs no display. It starts when it is first asked for, on the asking thread; its context can be current on
/// that thread alone, so each thread that asks has one of its own.
/// </summary>
public static class Offscreen
{
    /// <summary>The size that the game is played at on a common monitor.</summary>
    public const int ScreenWidth = 450, ScreenHeight = 975;

    [ThreadStatic]
    private static GlRenderer? renderer;

    public static GlRenderer Renderer => renderer ??= new GlRenderer(GlSurface.Offscreen().Gl);

    /// <summary>Draws a frame as the window would, at the size that the game is played at, and waits until it is drawn.</summary>
    public static void DrawFrame()
    {
        Renderer.DrawFrame(ScreenWidth, ScreenHeight);
        Renderer.Finish();
    }
}
