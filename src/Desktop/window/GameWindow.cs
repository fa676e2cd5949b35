using Forecourt.Desktop.Platforms;
using Forecourt.Desktop.Rendering;
using Forecourt.Engine.Hosting;
using Forecourt.Engine.Platforms;
using Forecourt.Engine.UI;
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Forecourt.Desktop.Window;

/// <summary>The resizable portrait window: it shows the frames, and turns the mouse into the game's finger.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplayHeight = 0.9f;
    private const int LeastHeight = 390, FallbackHeight = 975, IconSize = 128;
    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly GlSurface surface = GlSurface.OnDisplay(Device.ProductName);

    public GameWindow()
    {
        Renderer = new GlRenderer(surface.Gl);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_GL_SetSwapInterval(1);
    }

    public GlRenderer Renderer { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(surface.Handle) & Unseen) != 0;

    /// <summary>Closed by the player, or taken away: destroyed by another program, or refused by the display.</summary>
    public bool WasClosed => wasClosed || DisplayLoss.WindowIsGone;

    /// <summary>The window's pixels now, and the most since the managed heap was last made to hand memory back.</summary>
    private long area, largestArea;

    /// <summary>
    /// The window has shrunk. The driver frees its larger buffer only once a frame is drawn at the new size, into the C library's heap,
    /// which would keep it: it is handed back after that frame.
    /// </summary>
    private bool givesBackAfterFrame;

    private bool wasClosed;

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(surface.Handle, &width, &height);
            return (width, height);
        }
    }

    private Letterbox Picture => Letterbox.Fit(PixelSize.Width, PixelSize.Height);

    public void Show()
    {
        SDL_Rect display;
        bool isKnown = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display);
        int height = isKnown ? (int)(display.h * ShareOfDisplayHeight) : FallbackHeight;
        SDL_SetWindowMinimumSize(surface.Handle, WidthFor(LeastHeight), LeastHeight);
        SDL_SetWindowSize(surface.Handle, WidthFor(height), height);
        SDL_SetWindowPosition(surface.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SetIcon();
        SDL_ShowWindow(surface.Handle);
        SDL_SyncWindow(surface.Handle);
        SessionEnd.WatchWindow(surface.Handle);
        DisplayLoss.WatchWindow(surface.Handle);
    }

    /// <summary>Hands everything that has happened since the last call to the engine.</summary>
    public void ReadEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }

        DisplayLoss.LookForWindow();
    }

    public void Draw()
    {
        Letterbox picture = Picture;
        Renderer.DrawFrame(picture.DrawnWidth, picture.DrawnHeight);
        Renderer.Present(picture.Left, picture.Bottom, picture.Width, picture.Height);
        SDL_GL_SwapWindow(surface.Handle);
        if (givesBackAfterFrame)
        {
            givesBackAfterFrame = false;
            HandMemoryBack();
        }
    }

    public void Dispose() => surface.Dispose();

    private static Key ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_F => Key.F,
        SDL_Keycode.SDLK_G => Key.G,
        _ => 0,
    };

    private static int WidthFor(int height) => (int)MathF.Round(height * Screen.Width / Screen.Height);

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                wasClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DESTROYED:
                // Another program destroyed the window: the game goes on unseen no longer, and ends as a close does.
                DisplayLoss.Destroyed();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                long now = (long)happened.window.data1 * happened.window.data2;
                givesBackAfterFrame |= now < area;
                (area, largestArea) = (now, Math.Max(largestArea, now));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PressUnlessOnTheBars(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.Scroll(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat:
                Keyboard.Press(ToKey(happened.key.key));
                break;
        }
    }

    /// <summary>
    /// The larger window's pictures and atlas pages passed through the managed heap, which keeps the memory of large arrays after they
    /// are collected; a collection that compacts hands it back. It holds the game up for a moment, so it comes only once the window has
    /// at least halved.
    /// </summary>
    private void HandMemoryBack()
    {
        if (area * 2 <= largestArea)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            largestArea = area;
        }

        MemoryTrim.GiveBack();
    }

    private static void PressUnlessOnTheBars(Vector2 position)
    {
        if (new Rect(Vector2.Zero, Screen.Size).Contains(position))
        {
            Pointer.Press(position);
            if (Runtime.IsDevelopment)
            {
                Log.Debug($"Press at {position.X:0} {position.Y:0} on {UIEvents.TapTarget(position)?.ToString() ?? "no widget"}.");
            }
        }
    }

    /// <summary>The mouse comes in points from the top left, and on a dense display a point is more than a pixel.</summary>
    private Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(surface.Handle);
        return Picture.ToScreen(new Vector2(x * density, PixelSize.Height - y * density));
    }

    private void SetIcon()
    {
        using Stream source = typeof(GameWindow).Assembly.GetManifestResourceStream("icon.svg")!;
        using var drawing = SKSvg.CreateFromStream(source);
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing.Picture);
        SDL_Surface* icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(surface.Handle, icon);
        SDL_DestroySurface(icon);
    }
}
