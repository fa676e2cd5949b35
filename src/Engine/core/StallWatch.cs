using Forecourt.Engine.Platforms;

namespace Forecourt.Engine.Core;

/// <summary>
/// The one watch over work that may get stuck: a frame of the game, a shot of the gallery. A frame that has made no progress within
/// <see cref="Limit"/> is logged once, as an error naming where the game was, and again, as information, if it ends after all. One that
/// has still made none after <see cref="GivesUpAfter"/> is stuck for good, and the process ends.
/// </summary>
/// <remarks>
/// Only the time within a frame counts: a loop that sleeps between frames, a minimised window that steps ten times a second or a
/// test that pauses between its frames is not stuck. A slow machine makes a frame late; only a frame that stops moving is stuck, which is
/// why the end waits far longer than the report. The first frame builds the first scenes and readies much of the code, and has
/// <see cref="FirstFrameShare"/> times as long. The watch looks on the timers of its clock, so that a test can move it by hand.
/// Nor does time in which the process did not run (stopped by SIGSTOP or a debugger, a laptop asleep): the watch, which looks every
/// twentieth of the limit, then sees a gap since its last look of <see cref="AbsentAfter"/> or more, and leaves it out. A frame that
/// waits for what never comes keeps the watch's own thread running, and so still counts its time.
/// </remarks>
public sealed class StallWatch(Func<string> whereabouts, TimeSpan? limit = null, TimeProvider? time = null) : IDisposable
{
    public static readonly TimeSpan DefaultLimit = TimeSpan.FromSeconds(5);

    public const int FirstFrameShare = 4;

    /// <summary>A frame that goes on this many times as long as <see cref="GivesUpAfter"/>, progress or not, is caught in a loop.</summary>
    public const int LongestFrameShare = 10;

    /// <summary>How the report of a stuck frame begins, for those that expect one.</summary>
    public const string Report = "The game has not finished a frame for";

    private readonly TimeProvider time = time ?? TimeProvider.System;
    private readonly Lock gate = new();
    private ITimer? looks;
    private bool isRunning, isReported, hasGivenUp;
    private long began, movedAt, seen, lookedAt;
    private int framesEnded;

    public TimeSpan Limit { get; } = limit ?? DefaultLimit;

    /// <summary>A count that moves while the frame's work goes on (<see cref="WorkDone"/>, the engine's frames); none counts the frame alone.</summary>
    public Func<long>? Progress { get; init; }

    /// <summary>
    /// The whole seconds of processor time that the process has used: a frame that waits for what never comes uses none, a slow one on a
    /// loaded machine goes on using some.
    /// </summary>
    public static long WorkDone() => (long)Environment.CpuUsage.TotalTime.TotalSeconds;

    /// <summary>The time without progress after which the process ends; none lets a frame go on for as long as it takes.</summary>
    public TimeSpan? GivesUpAfter { get; init; }

    /// <summary>Ends the process with the status it is given; tests put something harmless in its place.</summary>
    public Action<int> EndProcess { get; init; } = StuckProcess.End;

    /// <summary>Raised off the main thread, after the error was logged, with its message. The frame may still end.</summary>
    public event Action<string>? Stalled;

    /// <summary>Raised off the main thread, with the reason, just before the process ends.</summary>
    public event Action<string>? GivingUp;

    /// <summary>Called on the main thread as a frame begins: before its step. Called again before it ends, the time starts over.</summary>
    public void FrameBegins()
    {
        lock (gate)
        {
            if (looks is null)
            {
                lookedAt = time.GetTimestamp();
                looks = time.CreateTimer(_ => Look(), null, LookEvery, LookEvery);
            }
            isRunning = true;
            isReported = false;
            began = movedAt = time.GetTimestamp();
            seen = Progress?.Invoke() ?? 0;
        }
    }

    /// <summary>Called on the main thread once the frame has been stepped and drawn.</summary>
    public void FrameEnds()
    {
        bool wasReported;
        long start;
        lock (gate)
        {
            (wasReported, start) = (isReported, began);
            isRunning = isReported = false;
            framesEnded++;
        }

        if (wasReported)
        {
            Log.Info($"The frame that was stuck ended after {time.GetElapsedTime(start).TotalSeconds:F1} s.");
        }
    }

    /// <summary>Once the watch has looked; a look that is running ends first.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            looks?.Dispose();
            looks = null;
            isRunning = false;
        }
    }

    private TimeSpan LookEvery => Limit / 20;

    /// <summary>A gap between two looks this long is time in which the process did not run: ten looks missed in a row.</summary>
    private TimeSpan AbsentAfter => LookEvery * 10;

    /// <summary>Moves the frame's times on by the gap, past what a look takes, since the look before (or the start); false where there was none.</summary>
    private bool LeavesOutAbsence(long now, out TimeSpan absent)
    {
        absent = time.GetElapsedTime(lookedAt, now) - LookEvery;
        lookedAt = now;
        if (absent + LookEvery < AbsentAfter)
        {
            return false;
        }

        long ticks = (long)(absent.TotalSeconds * time.TimestampFrequency);
        (began, movedAt) = (began + ticks, movedAt + ticks);
        return true;
    }

    private void Look()
    {
        string? report = null, ending = null, absence = null;
        lock (gate)
        {
            long now = time.GetTimestamp();
            if (LeavesOutAbsence(now, out TimeSpan absent) && isRunning)
            {
                absence = $"The game did not run for {absent.TotalSeconds:F1} s (stopped, or the computer slept), which no frame counts.";
            }

            if (!isRunning || hasGivenUp)
            {
                return;
            }

            if (Progress?.Invoke() is { } count && count != seen)
            {
                (seen, movedAt) = (count, now);
            }

            TimeSpan still = time.GetElapsedTime(movedAt, now);
            int share = framesEnded == 0 ? FirstFrameShare : 1;
            if (!isReported && still >= Limit * share)
            {
                isReported = true;
                report = $"{Report} {still.TotalSeconds:F1} s, {Describe()}.";
            }

            if (GivesUpAfter is { } end && (still >= end * share || time.GetElapsedTime(began, now) >= end * share * LongestFrameShare))
            {
                hasGivenUp = true;
                ending = $"The frame has made no progress for {still.TotalSeconds:F0} s, and has run for "
                    + $"{time.GetElapsedTime(began, now).TotalSeconds:F0} s, {Describe()}: the game is stuck, and the process ends.";
            }
        }

        if (absence is not null)
        {
            Log.Info(absence);
        }

        if (report is not null)
        {
            Log.Error(report);
            Log.Guard(() => Stalled?.Invoke(report));
        }

        if (ending is not null)
        {
            Log.Guard(() => GivingUp?.Invoke(ending));
            EndProcess(1);
        }
    }

    /// <summary>Asked on the watching side, while the main thread may be stuck.</summary>
    private string Describe()
    {
        try
        {
            return whereabouts();
        }
        catch (Exception failure)
        {
            return $"somewhere that could not be told ({failure.GetType().Name})";
        }
    }
}
