namespace Forecourt.Engine.Platforms;

/// <summary>
/// Ends the process at once, running nothing more of it: for a game whose main thread is stuck, where the runtime's own ending could wait
/// for that thread, or for a lock that it holds.
/// </summary>
public static class StuckProcess
{
    internal const string Concern = "Ending a stuck process at once";

    private static readonly Action<int>? ExitAtOnce =
        OperatingSystem.IsLinux() ? LinuxStuckProcess.Exit
        : OperatingSystem.IsMacOS() ? MacOSStuckProcess.Exit
        : OperatingSystem.IsWindows() ? WindowsStuckProcess.Exit
        : null;

    /// <summary>Does not return. Where the system's own call is missing, the runtime's exit stands in, which may wait for the stuck thread.</summary>
    public static void End(int status)
    {
        try
        {
            if (ExitAtOnce is null)
            {
                PlatformGaps.Note(Concern, "the system has no call for it that the game knows");
            }
            else
            {
                ExitAtOnce(status);
            }
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            PlatformGaps.Note(Concern, failure.Message);
        }

        Environment.Exit(status);
    }
}
