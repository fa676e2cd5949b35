using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Forecourt.Engine.Platforms;
using static SDL.SDL3;

namespace Forecourt.Desktop.Platforms;

/// <summary>
/// When the connection to the X server breaks, Xlib calls its I/O error handler and ends the process as soon as the handler returns.
/// A request that the server refuses (on a window that another program destroyed, say) goes to its error handler, whose default ends
/// the process too; the game's notes it and returns, and the main loop ends in order. The handlers run on the thread whose call into
/// Xlib failed: the main thread between two frames, as the window reads its events or shows a frame. Under Wayland, a lost compositor
/// reaches the game as SDL's quit, which closes it in order.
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
            _ = SetErrorHandler(&OnRefused);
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

    /// <summary>Calls nothing of Xlib's, as its handler must not.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnRefused(nint display, ErrorEvent* refusal)
    {
        DisplayLoss.Refused($"X error {refusal->ErrorCode} of request {refusal->RequestCode}.{refusal->MinorCode}");
        return 0;
    }

    /// <summary>SDL loads the same library by the same name, so these are the handlers of its connection.</summary>
    [LibraryImport("libX11.so.6", EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    /// <summary>Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
