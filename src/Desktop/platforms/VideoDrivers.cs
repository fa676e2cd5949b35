namespace Forecourt.Desktop.Platforms;

/// <summary>
/// Which of SDL's video drivers the window may use. Where the system has one display system (Windows, macOS) SDL's own choice
/// stands; on Linux only those that the environment names are tried, so that a missing display is told as such, and a named one that
/// cannot be used says why.
/// </summary>
internal static class VideoDrivers
{
    /// <summary>Null where SDL chooses; else the drivers to try, in order, and the displays they would open, as a player names them.</summary>
    public static (string Drivers, string Displays)? ForTheWindow() => OperatingSystem.IsLinux() ? LinuxVideoDrivers.ForTheWindow() : null;

    /// <summary>The driver for pictures and benchmarks, which needs no display; null where SDL's own choice needs none either.</summary>
    public static string? Offscreen() => OperatingSystem.IsLinux() ? LinuxVideoDrivers.Offscreen : null;
}
