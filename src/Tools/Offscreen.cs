using Forecourt.Desktop.Rendering;
using Forecourt.Desktop.Window;

namespace Forecourt.Tools;

/// <summary>The tools' one renderer, which needs no display. It starts when it is first asked for, on the asking thread.</summary>
public static class Offscreen
{
    /// <summary>The size that the game is played at on a common monitor.</summary>
    public const int ScreenWidth = 450, ScreenHeight = 975;

    public static GlRenderer Renderer => field ??= new GlRenderer(GlSurface.Offscreen().Gl);
}
