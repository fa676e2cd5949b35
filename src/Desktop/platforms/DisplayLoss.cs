using Forecourt.Engine.Platforms;
using SDL;

namespace Forecourt.Desktop.Platforms;

/// <summary>
/// Where the loss of the display would end the process before the game's own ending runs, the game saves first. Made once, on the
/// main thread, when the window is open.
/// </summary>
internal static class DisplayLoss
{
    internal const string Concern = "Saving when the display goes away";

    private static volatile bool windowIsGone;

    /// <summary>
    /// Another program destroyed the window, or the display refused a request about it where its own handler would have ended the
    /// process: the main loop ends, and the game closes in order, with its save.
    /// </summary>
    public static bool WindowIsGone => windowIsGone;

    public static void SaveOnLoss()
    {
        if (OperatingSystem.IsLinux())
        {
            LinuxDisplayLoss.SaveOnLoss();
        }
        else if (OperatingSystem.IsMacOS())
        {
            MacOSDisplayLoss.SaveOnLoss();
        }
        else if (OperatingSystem.IsWindows())
        {
            WindowsDisplayLoss.SaveOnLoss();
        }
        else
        {
            PlatformGaps.Note(Concern, "the game knows no display system of this one");
        }
    }

    /// <summary>Made once the window is shown: where the system tells of the window's loss only when asked, the game asks.</summary>
    public static unsafe void WatchWindow(SDL_Window* window)
    {
        if (OperatingSystem.IsWindows())
        {
            WindowsDisplayLoss.WatchWindow(window);
        }
    }

    /// <summary>Between two frames, after the window's events.</summary>
    public static void LookForWindow()
    {
        if (OperatingSystem.IsWindows())
        {
            WindowsDisplayLoss.Look();
        }
    }

    /// <summary>Another program destroyed the window: said once, and the game ends after the frame, as a close does.</summary>
    internal static void Destroyed()
    {
        if (!windowIsGone)
        {
            windowIsGone = true;
            Log.Warning("The game's window was destroyed from outside, so the game saves and ends.");
        }
    }

    /// <summary>For the handlers of a refused request: said once, and the game ends after the frame.</summary>
    internal static void Refused(string what)
    {
        if (!windowIsGone)
        {
            windowIsGone = true;
            Log.Warning($"The display refused a request of the game's ({what}), so the game saves and ends.");
        }
    }

    /// <summary>For the handlers: the game saves, as it does when it closes.</summary>
    internal static void Save()
    {
        Log.Warning("The connection to the display is lost, so the game saves and ends.");
        Runtime.RaiseQuitting();
        Log.Info("The game has saved.");
    }
}
