using System.Runtime.CompilerServices;

namespace Forecourt.Engine.Platforms;

/// <summary>
/// Ends the process at once, running nothing more of it: for a game whose main thread is stuck, where the runtime's own ending could wait
/// for that thread, or for a lock that it holds. <see cref="Prepare"/> finds the system's call ahead, for finding it then could wait on
/// the stuck thread too (it may hold the loader's lock, in the middle of loading a library).
/// </summary>
public static class StuckProcess
{
    internal const string Concern = "Ending a stuck process at once";

    private static readonly Lock gate = new();
    private static bool isPrepared;
    private static Action<int>? exitAtOnce;

    /// <summary>Finds the call and readies the code that makes it; done once, early, on a thread that nothing holds up.</summary>
    public static void Prepare()
    {
        lock (gate)
        {
            if (isPrepared)
            {
                return;
            }

            isPrepared = true;
            try
            {
                exitAtOnce = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? UnixStuckProcess.Prepare()
                    : OperatingSystem.IsWindows() ? WindowsStuckProcess.Prepare()
                    : null;
                if (exitAtOnce is null)
                {
                    PlatformGaps.Note(Concern, "the system has no call for it that the game knows");
                }

                RuntimeHelpers.PrepareMethod(typeof(StuckProcess).GetMethod(nameof(End))!.MethodHandle);
            }
            catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
            {
                PlatformGaps.Note(Concern, failure.Message);
            }
        }
    }

    /// <summary>Does not return. Where the system's own call is missing, the runtime's exit stands in, which may wait for the stuck thread.</summary>
    public static void End(int status)
    {
        Prepare();
        exitAtOnce?.Invoke(status);
        Environment.Exit(status);
    }
}
