namespace Forecourt.Desktop.Platforms;

/// <summary>
/// Wayland where a compositor's socket can be reached, X11 where a display is named. Without either SDL would fall back on drivers that
/// show nothing, and with the Wayland libraries installed it would have them complain of a missing runtime folder first.
/// </summary>
internal static class LinuxVideoDrivers
{
    public const string Offscreen = "offscreen";

    /// <summary>Where SDL_VIDEO_DRIVER names a driver, the player's choice stands, and nothing is added to it.</summary>
    public static (string Drivers, string Displays)? ForTheWindow()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER")))
        {
            return null;
        }

        List<(string Driver, string Display)> found = [];
        if (WaylandDisplay() is { } compositor)
        {
            found.Add(("wayland", $"the Wayland display {compositor}"));
        }

        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display)
        {
            found.Add(("x11", $"the X display {display}"));
        }

        return (string.Join(',', found.Select(each => each.Driver)), string.Join(" or ", found.Select(each => each.Display)));
    }

    /// <summary>A socket named by WAYLAND_DISPLAY, or the compositor's usual one in the runtime folder.</summary>
    private static string? WaylandDisplay()
    {
        string? named = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        string? folder = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (named is { Length: > 0 } && (Path.IsPathRooted(named) || Directory.Exists(folder ?? "")))
        {
            return named;
        }

        return folder is { Length: > 0 } && File.Exists(Path.Combine(folder, "wayland-0")) ? "wayland-0" : null;
    }
}
