namespace Forecourt.Tests;

/// <summary>
/// A named pipe that nobody writes to, where opening it for reading waits for a writer. A test tells a thread of its own that waits so
/// from one that is merely slow by where the thread sleeps, which Linux names, and not by how long it took.
/// </summary>
public static class Fifo
{
    /// <summary>Where Linux has a reader sleep until a writer opens the pipe.</summary>
    private const string WaitingForAWriter = "wait_for_partner";

    /// <summary>The runtime's own thread for a debugger, which waits on a pipe of its own all along.</summary>
    private const string DebuggersThread = ".NET DebugPipe";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static void Make(string path) => Assert.Null(Needs.Run("mkfifo", path));

    /// <summary>
    /// Whether a thread of this process waits in opening a pipe. Where the system does not say, a wait of a minute since
    /// <paramref name="since"/> counts as one, for nothing takes that long.
    /// </summary>
    public static bool IsAwaited(DateTime since)
    {
        string[] sleeps = [.. ThreadSleeps()];
        return sleeps.Length > 0 && sleeps.Any(sleep => sleep != "0")
            ? sleeps.Contains(WaitingForAWriter)
            : DateTime.UtcNow - since > Patience;
    }

    /// <summary>Lets a waiting reader go on: opening both ends never waits, and closing them ends the reader's file.</summary>
    public static void Release(string path)
    {
        using var writer = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
    }

    private static IEnumerable<string> ThreadSleeps()
    {
        if (!OperatingSystem.IsLinux())
        {
            yield break;
        }

        foreach (string thread in Directory.EnumerateDirectories("/proc/self/task"))
        {
            string? sleep = null;
            try
            {
                sleep = File.ReadAllText(Path.Combine(thread, "comm")).Trim() == DebuggersThread ? null : File.ReadAllText(Path.Combine(thread, "wchan"));
            }
            catch (IOException)
            {
                // The thread has ended.
            }

            if (sleep is not null)
            {
                yield return sleep;
            }
        }
    }
}
