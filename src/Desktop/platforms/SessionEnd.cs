using System.Runtime.InteropServices;
using SDL;

namespace Forecourt.Desktop.Platforms;

/// <summary>
/// How the system asks the game to end, other than through its window's close button: signals on Linux and macOS; on Windows, Ctrl+C,
/// the console's close button, logging off and shutting down. Each request counts as the signal that means the same on Linux.
/// </summary>
public static unsafe class SessionEnd
{
    private static readonly ISessionEnd System =
        OperatingSystem.IsWindows() ? new WindowsSessionEnd() : OperatingSystem.IsMacOS() ? new MacOSSessionEnd() : new LinuxSessionEnd();

    /// <summary>
    /// Calls <paramref name="askToEnd"/>, on any thread, at each request until disposed. Where the system ends the process as soon as
    /// its request is answered (Windows), the answer waits for the disposal, which comes once the game has closed.
    /// </summary>
    public static IDisposable Watch(Action<PosixSignal> askToEnd) => System.Watch(askToEnd);

    /// <summary>As a person would name the signal, "SIGUSR1" say.</summary>
    public static string NameOf(PosixSignal signal) => System.NameOf(signal);

    /// <summary>The system's number of the signal, from which a shell tells the end that it caused (128 and the number).</summary>
    public static int NumberOf(PosixSignal signal) => System.NumberOf(signal);

    /// <summary>From now on the end of the user's session saves the game before the system ends the process.</summary>
    public static void WatchWindow(SDL_Window* window) => System.WatchWindow(window);
}

internal unsafe interface ISessionEnd
{
    IDisposable Watch(Action<PosixSignal> askToEnd);

    string NameOf(PosixSignal signal);

    int NumberOf(PosixSignal signal);

    void WatchWindow(SDL_Window* window);
}
