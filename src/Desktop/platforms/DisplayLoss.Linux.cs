using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Forecourt.Engine.Platforms;
using static SDL.SDL3;

namespace Forecourt.Desktop.Platforms;

/// <summary>
/// When the connection to the X server breaks, Xlib calls its I/O error handler and ends the process as soon as the handler returns.
/// The handler runs on the thread whose call into Xlib failed: the main thread between two frames, as the window reads its events or
/// shows a frame. Under Wayland, a lost compositor reaches the game as SDL's quit, which closes it in order.
/// </summary>
internal static unsafe partial class LinuxDisplayLoss
{
    private const string X11Driver = "x11";

    public static void SaveOnLoss()
    {
        if (SDL_GetCurrentVideoDriver() != X11Driver)
        {
            return;
        }

        try
        {
            _ = SetIOErrorHandler(&OnLost);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            PlatformGaps.Note(DisplayLoss.Concern, failure.Message);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLost(nint display)
    {
        DisplayLoss.Save();
        return 0;
    }

    /// <summary>SDL loads the same library by the same name, so this is the handler of its connection.</summary>
    [LibraryImport("libX11.so.6", EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}
