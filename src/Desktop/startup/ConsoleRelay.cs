using System.Text;

namespace Forecourt.Desktop.Startup;

/// <summary>
/// Hands lines on to the console from a thread of its own, so that no caller ever waits for it: a console that nobody reads (a pager
/// left on its first page, a terminal held still) takes nothing once its pipe is full. What does not fit in the queue meanwhile is
/// dropped here, kept in the log file all the same, and counted in one line once the console takes lines again.
/// </summary>
public sealed class ConsoleRelay : IDisposable
{
    /// <summary>Lines waiting for the console; a stuck one holds no more than this.</summary>
    public const int MostWaiting = 256;

    /// <summary>At the end the lines still waiting get this long to reach a console that reads; one that does not is left behind.</summary>
    private static readonly TimeSpan LastLinesWait = TimeSpan.FromMilliseconds(500);

    private readonly object gate = new();
    private readonly Queue<string> waiting = new();
    private readonly Stream console;
    private readonly Thread writer;
    private int dropped;
    private bool isClosed;

    public ConsoleRelay(Stream console)
    {
        this.console = console;
        writer = new Thread(Drain) { IsBackground = true, Name = "Console" };
        writer.Start();
    }

    /// <summary>Never waits for the console.</summary>
    public void Write(string line)
    {
        lock (gate)
        {
            if (isClosed)
            {
                return;
            }

            // The note of what was dropped takes a place of its own, before the line that comes after those dropped.
            if (waiting.Count >= MostWaiting - (dropped > 0 ? 1 : 0))
            {
                dropped++;
                return;
            }

            if (dropped > 0)
            {
                waiting.Enqueue(DroppedNote(dropped));
                dropped = 0;
            }

            waiting.Enqueue(line);
            Monitor.Pulse(gate);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            Monitor.Pulse(gate);
        }

        writer.Join(LastLinesWait);
    }

    /// <summary>The lines the console missed, told where it recovers.</summary>
    public static string DroppedNote(int count) =>
        $"{count} more {(count == 1 ? "line" : "lines")} of the log could not be shown here while the console took nothing; {LogFile.FileName} has them.\n";

    private void Drain()
    {
        while (Next() is { } line)
        {
            try
            {
                console.Write(Encoding.UTF8.GetBytes(line));
                console.Flush();
            }
            catch (Exception failure) when (failure is IOException or ObjectDisposedException or NotSupportedException)
            {
                // Its reader has gone: nothing more can reach it.
                lock (gate)
                {
                    isClosed = true;
                    waiting.Clear();
                }

                return;
            }
        }
    }

    /// <summary>Waits for a line, or for the note of those dropped once the queue has room again; null at the end.</summary>
    private string? Next()
    {
        lock (gate)
        {
            while (waiting.Count == 0 && dropped == 0 && !isClosed)
            {
                Monitor.Wait(gate);
            }

            if (waiting.TryDequeue(out string? line))
            {
                return line;
            }

            if (dropped > 0)
            {
                string note = DroppedNote(dropped);
                dropped = 0;
                return note;
            }

            return null;
        }
    }
}
