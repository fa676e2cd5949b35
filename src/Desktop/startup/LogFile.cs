using System.Text;
using Forecourt.Engine.Platforms;
using Forecourt.Engine.Storage;

namespace Forecourt.Desktop.Startup;

/// <summary>
/// Writes the log into the data folder, and keeps those of the five runs before as forecourt.1.log (the last) to forecourt.5.log.
/// Failures also go to the console, which never holds the game up. Debug lines are kept in developer mode only.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "forecourt.log";

    /// <summary>Enough to still hold the run that went wrong after a few attempts to see it again.</summary>
    public const int EarlierRunsKept = 5;

    /// <summary>A failure that comes back in every frame must not fill the disk.</summary>
    private const int MostCharacters = 8 << 20;

    private readonly Lock gate = new();
    private readonly string path;
    private readonly bool keepsDebug;
    private readonly ConsoleRelay console;
    private int written;

    /// <param name="console">Where failures are shown besides; the process's standard error by default.</param>
    public LogFile(string folder, bool keepsDebug = false, Stream? console = null)
    {
        this.keepsDebug = keepsDebug;
        this.console = new ConsoleRelay(console ?? Console.OpenStandardError());
        path = Path.Combine(folder, FileName);
        for (int run = EarlierRunsKept; run > 0; run--)
        {
            string newer = run == 1 ? path : Path.Combine(folder, EarlierFileName(run - 1));
            if (File.Exists(newer))
            {
                IgnoringFileErrors(() => File.Move(newer, Path.Combine(folder, EarlierFileName(run)), overwrite: true));
            }
        }

        Log.Written += Write;
    }

    /// <summary>The log of the run so many launches ago.</summary>
    public static string EarlierFileName(int run) => $"forecourt.{run}.log";

    public void Dispose()
    {
        Log.Written -= Write;
        console.Dispose();
    }

    /// <summary>A full disk is no reason to end the game.</summary>
    private static void IgnoringFileErrors(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (FileErrors.IsFileError(failure))
        {
        }
    }

    private void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Debug && !keepsDebug)
        {
            return;
        }

        lock (gate)
        {
            if (written > MostCharacters)
            {
                return;
            }

            string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}\n";
            written += line.Length;
            IgnoringFileErrors(() =>
            {
                // Opened as every file of the game is: a pipe or a link in the log's place is never written to.
                using FileStream file = FileKinds.Open(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, followLinks: false);
                file.Write(Encoding.UTF8.GetBytes(line));
            });
            if (entry.IsFailure)
            {
                console.Write(line);
            }
        }
    }
}
