namespace Forecourt.Engine.Rendering;

/// <summary>The virtual screen: origin at the bottom left, y up. The window scales it to fit.</summary>
public static class Screen
{
    public static readonly Vector2 DefaultSize = new(1080, 2340);

    public static Vector2 Size { get; private set; } = DefaultSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static IRenderer? Renderer { get; private set; }

    static Screen() => Runtime.ResetOnShutdown(() => Start(DefaultSize, null));

    internal static void Start(Vector2 size, IRenderer? renderer) => (Size, Renderer) = (size, renderer);
}
