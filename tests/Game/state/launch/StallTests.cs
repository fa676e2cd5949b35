using Microsoft.Extensions.Time.Testing;

namespace Forecourt.Tests.Game.State.Launch;

/// <summary>The watch reads a clock of the test's, which a frame moves while it runs, as a frame stuck that long would.</summary>
public sealed class StallTests
{
    private readonly FakeTimeProvider clock = new();
    private readonly List<int> endings = [];

    [Fact]
    public void AFrameStuckForMoreThanFiveSecondsIsNotedOnceWithTheSceneAndTheTopViewAndThePlayGoesOn()
    {
        using TestGame game = Launch();
        string? stalled = null;
        game.Stalled += message => stalled = message;

        MainThread.Post(() => Pass(seconds: 6));
        game.Wait(1);

        LogEntry error = Assert.Single(game.Errors);
        Assert.Equal(error.Message, stalled);
        Assert.Equal("The game has not finished a frame for 5.0 s, in the scene set SCENE_GAME with the view MenuView on top.", error.Message);
        game.Tap("Get a car");
        Assert.Empty(endings);
    }

    [Fact]
    public void AFrameThatMakesNoProgressForAMinuteEndsTheProcessAfterSayingWhere()
    {
        using TestGame game = Launch();
        string? stuck = null;
        game.Stuck += message => stuck = message;

        MainThread.Post(() => Pass(seconds: 61));
        game.Step();

        Assert.Equal([1], endings);
        Assert.Matches("^The frame has made no progress for 60 s, and has run for 6[01] s, in the scene set SCENE_GAME", stuck);
    }

    private TestGame Launch() => TestGame.Launch(Saves.Empty, setup: new TestSetup
    {
        WatchesStalls = true,
        StallClock = clock,
        EndsStuckProcess = endings.Add,
    });

    /// <summary>A second at a time, as a real clock goes: the watch sees the time at the end of each move.</summary>
    private void Pass(int seconds)
    {
        for (int second = 0; second < seconds; second++)
        {
            clock.Advance(TimeSpan.FromSeconds(1));
        }
    }
}
