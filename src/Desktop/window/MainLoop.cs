using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Window;

/// <summary>Steps and draws the running game in real time, until the window is closed or the process is asked to end.</summary>
public sealed class MainLoop : IDisposable
{
    /// <summary>Minimised, the game goes on earning, in few and long steps.</summary>
    public const int MinimisedFrameRate = 10;

    /// <summary>After a stall the game goes on from where it was instead of leaping ahead.</summary>
    private const float LongestStep = 0.25f;

    private readonly PosixSignalRegistration[] signals;
    private volatile bool wasAskedToEnd;

    // Left to itself the runtime would end the process at once, before the game has saved.
    public MainLoop() => signals =
    [
        .. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, context => context.Cancel = wasAskedToEnd = true)),
    ];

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
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    /// <summary>Rounds down, so that where the display sets the same pace no refresh is missed.</summary>
    private static void SleepOutFrame(long start, int frameRate) =>
        Thread.Sleep(Math.Max(0, (int)(1000.0 / frameRate - Stopwatch.GetElapsedTime(start).TotalMilliseconds)));
}
