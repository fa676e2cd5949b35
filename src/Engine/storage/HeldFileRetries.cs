using Forecourt.Engine.Platforms;

namespace Forecourt.Engine.Storage;

/// <summary>
/// A call that fails for a moment, as a rename does on Windows while another program (a scanner) has the old file open, is tried
/// again until it goes through or its patience is spent. The pauses block the calling thread; the save calls it from its writer.
/// </summary>
public static class HeldFileRetries
{
    /// <summary>How long a held file is waited for, unless told otherwise.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    /// <summary>The pause between two tries.</summary>
    public static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    /// <summary>Runs <paramref name="call"/>, and again after each momentary failure while the patience lasts; the last failure is thrown.</summary>
    public static void Run(Action call, TimeSpan patience)
    {
        int attempts = Math.Max(1, (int)(patience / Pause));
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                call();
                return;
            }
            catch (Exception failure) when (attempt < attempts && ErrorNumbers.IsMomentary(failure))
            {
                Thread.Sleep(Pause);
            }
        }
    }
}
