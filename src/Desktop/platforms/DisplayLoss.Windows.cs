using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Forecourt.Engine.Platforms;
using SDL;
using static SDL.SDL3;

namespace Forecourt.Desktop.Platforms;

/// <summary>
/// Windows has no handler that ends the process behind the game's back. Under Wine, though, another program can destroy the X window
/// behind the game's: Wine sends the game no message of it, and the game would go on drawing into nothing. All that changes on the
/// Windows side is the window's property that names its X window, which Wine takes off then. The game looks at it between frames,
/// once a second, and where it has gone ends as a close does.
/// </summary>
[SupportedOSPlatform("windows")]
internal static unsafe partial class WindowsDisplayLoss
{
    private const string WineWindowProperty = "__wine_x11_whole_window";
    private const long LookEvery = 1000;

    private static nint watched;
    private static long nextLook;

    public static void SaveOnLoss() =>
        PlatformGaps.Note(DisplayLoss.Concern, "the end of the session reaches the game as a message of its own, not as a lost display");

    /// <summary>Only a window that has the property (one of Wine's, on X) is watched: under Windows itself nothing is looked at.</summary>
    public static void WatchWindow(SDL_Window* window)
    {
        nint handle = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0);
        watched = handle != 0 && GetPropW(handle, WineWindowProperty) != 0 ? handle : 0;
    }

    public static void Look()
    {
        long now = Environment.TickCount64;
        if (watched == 0 || now < nextLook)
        {
            return;
        }

        nextLook = now + LookEvery;
        if (GetPropW(watched, WineWindowProperty) == 0)
        {
            watched = 0;
            DisplayLoss.Destroyed();
        }
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint GetPropW(nint window, string name);
}
