using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Forecourt.Engine.Platforms;
using SDL;
using static SDL.SDL3;

namespace Forecourt.Desktop.Platforms;

/// <summary>
/// Windows ends the process as soon as the game has answered the console's close, log-off or shutdown event, or the window's end of the
/// session. So the console's events wait for the game to close, and the end of the session saves before it is answered.
/// </summary>
[SupportedOSPlatform("windows")]
internal sealed unsafe partial class WindowsSessionEnd : ISessionEnd
{
    private const uint CtrlC = 0, CtrlBreak = 1, CtrlClose = 2, CtrlLogoff = 5, CtrlShutdown = 6;
    private const uint QueryEndSession = 0x0011, EndSession = 0x0016;
    private const int WindowProcedure = -4;

    /// <summary>Windows itself gives a console 5 s to close; this only keeps a stuck ending from holding the event for good.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    private static readonly ManualResetEventSlim Closed = new();
    private static Action<PosixSignal>? askToEnd;
    private static nint sdlProcedure;

    public IDisposable Watch(Action<PosixSignal> handler)
    {
        askToEnd = handler;
        Closed.Reset();
        if (!SetConsoleCtrlHandler(&OnConsoleEvent, true))
        {
            PlatformGaps.Note("Saving when the console closes", $"the console handler was refused ({Marshal.GetLastPInvokeError()})");
        }

        return new Watching();
    }

    public string NameOf(PosixSignal signal) => signal.ToString();

    /// <summary>The numbers of the Linux signals that the requests count as.</summary>
    public int NumberOf(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        _ => 15,
    };

    public void WatchWindow(SDL_Window* window)
    {
        nint handle = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0);
        if (handle == 0)
        {
            PlatformGaps.Note("Saving when the session ends", "the window has no Windows handle");
            return;
        }

        sdlProcedure = SetWindowLongPtrW(handle, WindowProcedure, (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&OnMessage);
    }

    /// <summary>Runs on a thread that Windows starts for the event.</summary>
    [UnmanagedCallersOnly]
    private static int OnConsoleEvent(uint kind)
    {
        if (askToEnd is not { } handler || kind is not (CtrlC or CtrlBreak or CtrlClose or CtrlLogoff or CtrlShutdown))
        {
            return 0;
        }

        handler(kind switch
        {
            CtrlClose => PosixSignal.SIGHUP,
            CtrlLogoff or CtrlShutdown => PosixSignal.SIGTERM,
            _ => PosixSignal.SIGINT,
        });
        if (kind is CtrlClose or CtrlLogoff or CtrlShutdown)
        {
            Closed.Wait(LongestWait);
        }

        return 1;
    }

    /// <summary>Windows sends these to the window's thread, the main thread, while it reads its events between two frames.</summary>
    [UnmanagedCallersOnly]
    private static nint OnMessage(nint window, uint message, nint wParam, nint lParam)
    {
        switch (message)
        {
            case QueryEndSession:
                return 1;
            case EndSession when wParam != 0:
                Log.Warning("The session ends, so the game saves and ends.");
                Runtime.RaiseQuitting();
                Log.Info("The game has saved.");
                askToEnd?.Invoke(PosixSignal.SIGTERM);
                return 0;
            default:
                return CallWindowProcW(sdlProcedure, window, message, wParam, lParam);
        }
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetConsoleCtrlHandler(delegate* unmanaged<uint, int> handler, [MarshalAs(UnmanagedType.Bool)] bool add);

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);

    /// <summary>The game has closed: an event that waits may now be answered, and the process ended.</summary>
    private sealed class Watching : IDisposable
    {
        public void Dispose()
        {
            askToEnd = null;
            Closed.Set();
            SetConsoleCtrlHandler(&OnConsoleEvent, false);
        }
    }
}
