namespace Forecourt.Engine.Platforms;

/// <summary>
/// The C library's heap keeps what was freed for later. After a scene has gone, the graphics driver's memory for it is a scene's worth that
/// the next one may not need; this hands the heap's spare memory back to the system.
/// </summary>
public static class MemoryTrim
{
    internal const string Concern = "Handing spare memory back to the system";

    private static readonly Action? Trim =
        OperatingSystem.IsLinux() ? LinuxMemoryTrim.Trim
        : OperatingSystem.IsMacOS() ? MacOSMemoryTrim.Trim
        : OperatingSystem.IsWindows() ? WindowsMemoryTrim.Trim
        : null;

    private static volatile bool isUnavailable;

    public static void GiveBack()
    {
        if (isUnavailable)
        {
            return;
        }

        try
        {
            if (Trim is null)
            {
                Unavailable("the system has no call for it that the game knows");
                return;
            }

            Trim();
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Of the C libraries of Linux, only GNU's has it.
            Unavailable(failure.Message);
        }
    }

    private static void Unavailable(string why)
    {
        isUnavailable = true;
        PlatformGaps.Note(Concern, why);
    }
}
