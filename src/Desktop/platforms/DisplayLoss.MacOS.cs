using Forecourt.Engine.Platforms;

namespace Forecourt.Desktop.Platforms;

internal static class MacOSDisplayLoss
{
    /// <summary>The window server has no handler that ends the process behind the game's back.</summary>
    public static void SaveOnLoss() =>
        PlatformGaps.Note(DisplayLoss.Concern, "the window server's end reaches the game as a quit, which saves as closing does");
}
