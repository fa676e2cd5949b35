using Forecourt.Engine.Storage;

namespace Forecourt.Desktop.Startup;

/// <summary>Writes the log into the data folder, and keeps that of the run before. Failures also go to the console.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "forecourt.log", PreviousFileName = "forecourt.previous.log";

    /// <summary>A failure that comes back in every frame must not fill the disk.</summary>
    private const int MostCharacters = 8 << 20;

    private readonly Lock gate = new();
    private readonly string path;
    private int written;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, FileName);
        if (File.Exists(path))
        {
            IgnoringFileErrors(() => File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true));
        }

        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    /// <summary>A full disk is no reason to end the game.</summary>
    private static void IgnoringFileErrors(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
        }
    }

    private void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (written > MostCharacters)
            {
                return;
            }

            string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}\n";
            written += line.Length;
            IgnoringFileErrors(() => File.AppendAllText(path, line));
            if (entry.IsFailure)
            {
                Console.Error.Write(line);
            }
        }
    }
}
