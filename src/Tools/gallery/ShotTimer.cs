using System.Diagnostics;

namespace Forecourt.Tools.Gallery;

/// <summary>
/// Ends the process, naming the shot, when one takes longer than its limit. A shot that hangs holds the thread that takes it, so the
/// time is kept on a thread of its own.
/// </summary>
internal sealed class ShotTimer : IDisposable
{
    private readonly TimeSpan limit;
    private readonly Thread thread;
    private readonly ManualResetEventSlim stopped = new();
    private static ShotTimer? current;
    private Running? running;

    public ShotTimer(TimeSpan limit)
    {
        this.limit = limit;
        current = this;
        thread = new Thread(Watch) { IsBackground = true, Name = "Shot timer" };
        thread.Start();
    }

    /// <summary>Times <paramref name="work"/> as the shot <paramref name="name"/>.</summary>
    public void Time(string name, Action work)
    {
        Volatile.Write(ref running, new Running(name, Stopwatch.GetTimestamp()));
        try
        {
            work();
        }
        finally
        {
            Volatile.Write(ref running, null);
        }
    }

    /// <summary>
    /// For shots that come out of one play: the time of the shot that is being played towards starts again, under its own name.
    /// </summary>
    public static void Restart(string name)
    {
        if (current is { } timer && Volatile.Read(ref timer.running) is not null)
        {
            Volatile.Write(ref timer.running, new Running(name, Stopwatch.GetTimestamp()));
        }
    }

    public void Dispose()
    {
        current = null;
        stopped.Set();
        thread.Join();
        stopped.Dispose();
    }

    private void Watch()
    {
        while (!stopped.Wait(TimeSpan.FromSeconds(1)))
        {
            if (Volatile.Read(ref running) is { } shot && Stopwatch.GetElapsedTime(shot.Began) > limit)
            {
                Console.Error.WriteLine($"{shot.Name} failed: it took more than {limit.TotalSeconds:F0} s, and the gallery stops there.");
                Environment.Exit(1);
            }
        }
    }

    private sealed record Running(string Name, long Began);
}
