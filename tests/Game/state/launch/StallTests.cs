namespace Forecourt.Tests.Game.State.Launch;

public sealed class StallTests
{
    /// <summary>Waits six seconds in real time, for the watch has the window's own limit.</summary>
    [Fact]
    public void AFrameStuckForMoreThanFiveSecondsIsLoggedOnceWithTheSceneAndTheTopView()
    {
        using var game = TestGame.Launch(Saves.Empty, setup: new TestSetup { WatchesStalls = true });
        game.ExpectError("not finished a frame");
        string? stalled = null;
        game.Stalled += message => stalled = message;

        MainThread.Post(() => Thread.Sleep(TimeSpan.FromSeconds(6)));
        game.Wait(1);

        LogEntry error = Assert.Single(game.Errors);
        Assert.Equal(error.Message, stalled);
        Assert.Matches(@"for [56]\.\d s, in the scene set SCENE_GAME with the view MenuView on top\.$", error.Message);
    }
}
