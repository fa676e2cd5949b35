using Forecourt.Engine.Platforms;

namespace Forecourt.Desktop.Platforms;

internal static class WindowsDisplayLoss
{
    /// <summary>The desktop has no handler that ends the process behind the game's back.</summary>
    public static void SaveOnLoss() =>
        PlatformGaps.Note(DisplayLoss.Concern, "the end of the session reaches the game as a message of its own, not as a lost display");
}
