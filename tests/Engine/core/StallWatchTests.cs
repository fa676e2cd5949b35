namespace Forecourt.Tests.Engine.Core;

/// <summary>The watch runs on its own thread, so these wait in real time, a second or so each.</summary>
public sealed class StallWatchTests
{
    private static readonly TimeSpan limit = TimeSpan.FromMilliseconds(300);

    /// <summary>The first frame, twice the limit, is within its own; the time between frames does not count.</summary>
    [Fact]
    public void AStuckFrameIsReportedOnceWhereItIsAndTheNextOneAgain()
    {
        List<LogEntry> written = Written(() =>
        {
            using var watch = new StallWatch(() => "in the test", limit);
            Frame(watch, lasting: limit * 2);
            Thread.Sleep(limit * 4);
            Frame(watch, lasting: limit * 4);
            Frame(watch, lasting: limit * 3);
        });

        Assert.Collection(
            written,
            stalled => Assert.Equal((LogLevel.Error, true), (stalled.Level, stalled.Message.EndsWith("in the test."))),
            ended => Assert.Equal((LogLevel.Info, true), (ended.Level, ended.Message.Contains("ended after"))),
            stalled => Assert.Equal(LogLevel.Error, stalled.Level),
            ended => Assert.Equal(LogLevel.Info, ended.Level));
    }

    [Fact]
    public void AWatchThatFailsToSayWhereStillReports()
    {
        List<LogEntry> written = Written(() =>
        {
            using var watch = new StallWatch(() => throw new InvalidOperationException(), limit);
            Frame(watch, lasting: TimeSpan.Zero);
            Frame(watch, lasting: limit * 3);
        });

        Assert.Contains("could not be told", written[0].Message);
    }

    private static void Frame(StallWatch watch, TimeSpan lasting)
    {
        watch.FrameBegins();
        Thread.Sleep(lasting);
        watch.FrameEnds();
    }

    private static List<LogEntry> Written(Action play)
    {
        List<LogEntry> written = [];
        void Note(LogEntry entry)
        {
            if (!entry.Message.Contains("frame"))
            {
                return;
            }

            lock (written)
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
