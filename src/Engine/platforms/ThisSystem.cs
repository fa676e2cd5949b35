using System.Runtime.InteropServices;

namespace Forecourt.Engine.Platforms;

/// <summary>The system the game runs on, as a person would name it: worked out here alone, for the reports and the log alike.</summary>
public static class ThisSystem
{
    public static string Name { get; } =
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : OperatingSystem.IsLinux() ? "Linux"
        : RuntimeInformation.OSDescription;
}
