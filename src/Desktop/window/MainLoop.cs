using System.Diagnostics;
using System.Runtime.InteropServices;
using Forecourt.Desktop.Platforms;
using Forecourt.Engine.Platforms;

namespace Forecourt.Desktop.Window;

/// <summary>Steps and draws the running game in real time, until the window is closed or the process is asked to end.</summary>
public sealed class MainLoop : IDisposable
{
    /// <summary>Minimised, the game goes on earning, in few and long steps.</summary>
    public const int MinimisedFrameRate = 10;

    /// <summary>
    /// After SIGTERM, SIGINT, SIGHUP or any other signal that would end it, the game closes in order, with its save. When it has not done so by then, its main thread is
    /// held up (by a disk that has stopped answering, for one) and the process ends without it.
    /// </summary>
    public static readonly TimeSpan LongestEnding = TimeSpan.FromSeconds(4);

    /// <summary>After a stall the game goes on from where it was instead of leaping ahead.</summary>
    private const float LongestStep = 0.25f;

    private readonly IDisposable requests;
    private readonly Lock gate = new();
    private volatile bool wasAskedToEnd;
    private PosixSignal request;
    private Thread? deadline;

    public MainLoop()
    {
        requests = SessionEnd.Watch(AskToEnd);

        // Now, while no thread is held up: at the deadline, finding the call could wait on the stuck one.
        StuckProcess.Prepare();
    }

    /// <param name="stalls">Watches the step and the drawing of each frame. Reading the events is left out: on some systems it waits
    /// for as long as the player drags the window.</param>
    public void Run(GameWindow window, StallWatch stalls)
    {
        long lastStart = Stopwatch.GetTimestamp();
        while (!wasAskedToEnd && !window.WasClosed)
        {
            long start = Stopwatch.GetTimestamp();
            window.ReadEvents();
            stalls.FrameBegins();
            Runtime.Step(Math.Min((float)Stopwatch.GetElapsedTime(lastStart, start).TotalSeconds, LongestStep));
            lastStart = start;
            if (!window.IsMinimised)
            {
                window.Draw();
            }

            stalls.FrameEnds();

            SleepOutFrame(start, window.IsMinimised ? MinimisedFrameRate : Runtime.TargetFrameRate);
        }

        // Said here, not where the signal came: that thread must stay free to start the deadline, whatever the log is doing.
        if (wasAskedToEnd)
        {
            Log.Info($"{SessionEnd.NameOf(request)} asks the game to end, so it saves and ends.");
        }
    }

    /// <summary>The deadline stays: it covers the whole ending, which goes on after the loop.</summary>
    public void Dispose() => requests.Dispose();

    /// <summary>Rounds down, so that where the display sets the same pace no refresh is missed.</summary>
    private static void SleepOutFrame(long start, int frameRate) =>
        Thread.Sleep(Math.Max(0, (int)(1000.0 / frameRate - Stopwatch.GetElapsedTime(start).TotalMilliseconds)));

    /// <summary>
    /// Exits as a shell reports a process that a signal ended. The stuck thread may hold the log, or a lock that the runtime's own
    /// ending waits for, so the warning, written on a thread that stands ready from the request on, gets a moment and no more, and the
    /// process ends without running anything else.
    /// </summary>
    private static void EndAtTheDeadline(PosixSignal signal)
    {
        int status = 128 + SessionEnd.NumberOf(signal);
        string warning = $"The game did not close within {LongestEnding.TotalSeconds} s of {SessionEnd.NameOf(signal)}, so it ends without its last save.";
        using var due = new ManualResetEventSlim();
        Thread warner = OnItsOwnThread("Last warning", () =>
        {
            due.Wait();
            Log.Warning(warning);
        });
        Thread.Sleep(LongestEnding);
        due.Set();
        warner.Join(TimeSpan.FromSeconds(1));
        StuckProcess.End(status);
    }

    /// <summary>
    /// Threads of their own, not the pool's: on a busy machine the pool's threads can all be taken for longer than the ending may last,
    /// and the runtime hands some signals to the pool already.
    /// </summary>
    private static Thread OnItsOwnThread(string name, Action work)
    {
        var thread = new Thread(() => work()) { IsBackground = true, Name = name };
        thread.Start();
        return thread;
    }

    /// <summary>Runs on the thread that the system's request came on, so the main thread may be anywhere.</summary>
    private void AskToEnd(PosixSignal signal)
    {
        request = signal;
        wasAskedToEnd = true;
        lock (gate)
        {
            deadline ??= OnItsOwnThread("Deadline of the ending", () => EndAtTheDeadline(signal));
        }
    }
}
