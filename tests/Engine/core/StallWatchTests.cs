using Microsoft.Extensions.Time.Testing;

namespace Forecourt.Tests.Engine.Core;

/// <summary>The watch reads a clock that only the test moves, so that nothing here waits in real time.</summary>
public sealed class StallWatchTests
{
    private static readonly TimeSpan limit = TimeSpan.FromSeconds(5);

    private readonly FakeTimeProvider clock = new();
    private readonly List<int> endings = [];

    /// <summary>The first frame, twice the limit, is within its own; the time between frames does not count.</summary>
    [Fact]
    public void AStuckFrameIsReportedOnceWhereItIsAndTheNextOneAgain()
    {
        List<LogEntry> written = Written(() =>
        {
            using StallWatch watch = Watch(() => "in the test");
            Frame(watch, lasting: limit * 2);
            Pass(limit * 4);
            Frame(watch, lasting: limit * 4);
            Frame(watch, lasting: limit * 3);
            Frame(watch, lasting: limit / 2);
        });

        Assert.Collection(
            written,
            stalled => Assert.Equal((LogLevel.Error, "The game has not finished a frame for 5.0 s, in the test."), (stalled.Level, stalled.Message)),
            ended => Assert.Equal((LogLevel.Info, "The frame that was stuck ended after 20.0 s."), (ended.Level, ended.Message)),
            stalled => Assert.Equal(LogLevel.Error, stalled.Level),
            ended => Assert.Equal((LogLevel.Info, "The frame that was stuck ended after 15.0 s."), (ended.Level, ended.Message)));
        Assert.Empty(endings);
    }

    [Fact]
    public void AWatchThatFailsToSayWhereStillReports()
    {
        List<LogEntry> written = Written(() =>
        {
            using StallWatch watch = Watch(() => throw new InvalidOperationException());
            Frame(watch, lasting: TimeSpan.Zero);
            Frame(watch, lasting: limit * 3);
        });

        Assert.Contains("could not be told", written[0].Message);
    }

    /// <summary>
    /// A frame that is late but moves is a slow machine's; one that stops moving is stuck. Only a frame that has not moved for the whole
    /// of the time to give up ends the process, and one that ends just before is let go; one that moves for ten times as long is in a loop.
    /// </summary>
    [Theory]
    [InlineData(60, true, false)]
    [InlineData(59, false, false)]
    [InlineData(120, false, true)]
    [InlineData(599, false, true)]
    [InlineData(600, true, true)]
    public void OnlyAFrameThatMakesNoProgressForTheWholeTimeEndsTheProcess(int seconds, bool ends, bool moves)
    {
        long progress = 0;
        string? givenUp = null;
        Written(() =>
        {
            using StallWatch watch = Watch(() => "in the garage", progress: () => progress);
            watch.GivingUp += why => givenUp = why;
            Frame(watch, lasting: TimeSpan.Zero);
            watch.FrameBegins();
            for (int second = 0; second < seconds; second++)
            {
                progress += moves ? 1 : 0;
                clock.Advance(TimeSpan.FromSeconds(1));
            }

            watch.FrameEnds();
            clock.Advance(TimeSpan.FromMinutes(5));
        });

        Assert.Equal(ends ? [1] : [], endings);
        Assert.Equal(ends, givenUp?.EndsWith("in the garage: the game is stuck, and the process ends.") == true);
    }

    /// <summary>
    /// A process stopped for a minute in the middle of a frame (SIGSTOP, a laptop asleep) moves the clock in one go, with the watch's
    /// looks missed: that time is left out, and only a frame that then stays still for the limit is reported. A minute of it between
    /// frames, or several stops in one frame, count no more.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, -60, 2 }, false)]
    [InlineData(new[] { -60, 4, -600, 0 }, false)]
    [InlineData(new[] { 1, -3, 1, -3, 1, -3, 1 }, false)]
    [InlineData(new[] { 2, -60, 6 }, true)]
    [InlineData(new[] { 6 }, true)]
    public void TimeInWhichTheProcessDidNotRunIsNoStuckFrame(int[] seconds, bool isReported)
    {
        List<LogEntry> written = Written(() =>
        {
            using StallWatch watch = Watch(() => "in the town");
            Frame(watch, lasting: TimeSpan.Zero);
            watch.FrameBegins();
            foreach (int stretch in seconds)
            {
                // A negative stretch is a stop: the clock moves on while nothing of the process runs.
                if (stretch < 0)
                {
                    clock.Advance(TimeSpan.FromSeconds(-stretch));
                }
                else
                {
                    Pass(TimeSpan.FromSeconds(stretch));
                }
            }

            watch.FrameEnds();
            Frame(watch, lasting: TimeSpan.FromSeconds(1));
            clock.Advance(TimeSpan.FromMinutes(1));
            Frame(watch, lasting: TimeSpan.FromSeconds(1));
        });

        Assert.Equal(isReported, written.Any(entry => entry.Level == LogLevel.Error));
        Assert.Empty(endings);
    }

    private StallWatch Watch(Func<string> whereabouts, Func<long>? progress = null) =>
        new(whereabouts, limit, clock) { Progress = progress, GivesUpAfter = TimeSpan.FromMinutes(1), EndProcess = endings.Add };

    private void Frame(StallWatch watch, TimeSpan lasting)
    {
        watch.FrameBegins();
        Pass(lasting);
        watch.FrameEnds();
    }

    /// <summary>A second at a time, as a real clock goes: the watch sees the time at the end of each move.</summary>
    private void Pass(TimeSpan time)
    {
        for (TimeSpan step = TimeSpan.FromSeconds(1); time > TimeSpan.Zero; time -= step)
        {
            clock.Advance(time < step ? time : step);
        }
    }

    /// <summary>What the watch logs; it logs on the thread that moves the clock, which is the test's.</summary>
    private static List<LogEntry> Written(Action play)
    {
        List<LogEntry> written = [];
        void Note(LogEntry entry)
        {
            if (entry.Message.Contains("frame"))
            {
                written.Add(entry);
            }
        }

        Log.Written += Note;
        try
        {
            play();
        }
        finally
        {
            Log.Written -= Note;
        }

        return written;
    }
}
