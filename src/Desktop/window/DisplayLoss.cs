using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Forecourt.Desktop.Window;

/// <summary>
/// When the connection to the X server breaks, Xlib calls its I/O error handler and ends the process as soon as the handler returns:
/// nothing of the game's own ending runs. This handler saves the game first. It runs on the thread whose call into Xlib failed, which
/// is the main thread between two frames, as the window reads its events or shows a frame.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    private const string X11Driver = "x11";

    /// <summary>From now on the loss of an X display saves the game. Other drivers are left as they are.</summary>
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
            Log.Warning($"The game cannot save when the display goes away: {failure.Message}");
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLost(nint display)
    {
        Log.Warning("The connection to the display is lost, so the game saves and ends.");
        Runtime.RaiseQuitting();
        Log.Info("The game has saved.");
        return 0;
    }

    /// <summary>SDL loads the same library by the same name, so this is the handler of its connection.</summary>
    [LibraryImport("libX11.so.6", EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}
