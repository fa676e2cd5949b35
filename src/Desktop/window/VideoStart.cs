using Forecourt.Desktop.Platforms;
using Forecourt.Desktop.Startup;
using SDL;
using static SDL.SDL3;

namespace Forecourt.Desktop.Window;

/// <summary>Starts SDL's video on a driver that shows something, or says in one line why none could be had.</summary>
internal static class VideoStart
{
    // SDL falls back on these without a display, and the game would run unseen.
    private static readonly string[] DriversThatShowNothing = ["offscreen", "dummy", "evdev"];

    /// <summary>For a window on the user's display.</summary>
    public static void ForTheWindow()
    {
        if (VideoDrivers.ForTheWindow() is { } choice)
        {
            if (choice.Drivers.Length == 0)
            {
                throw new StartupException("Forecourt needs a display, and none is set (neither DISPLAY nor WAYLAND_DISPLAY).");
            }

            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, choice.Drivers, SDL_HintPriority.SDL_HINT_OVERRIDE);
            if (!Start())
            {
                Fail($"Forecourt could not open {choice.Displays} ({Reason()}).");
            }
        }

        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0 && !Start())
        {
            Fail($"Forecourt needs a display, and none could be opened ({Reason()}).");
        }

        if (DriversThatShowNothing.Contains(SDL_GetCurrentVideoDriver()))
        {
            Fail("Forecourt needs a display, and none could be opened.");
        }
    }

    /// <summary>For pictures and benchmarks, which on Linux need no display.</summary>
    public static void Offscreen()
    {
        if (VideoDrivers.Offscreen() is { } driver)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        }

        if (!Start())
        {
            throw new StartupException($"No video driver could be started ({Reason()}).");
        }
    }

    private static bool Start()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static string Reason() => SDL_GetError() ?? "no reason given";

    // The reason is read before SDL is shut, which forgets it.
    private static void Fail(string line)
    {
        SDL_Quit();
        throw new StartupException(line);
    }
}
