using Forecourt.Tools.Bot.Runs;
using Forecourt.Tools.Monkey;
using Forecourt.Tools.Testing;

namespace Forecourt.Tests.Tools;

public class WholeGameTests
{
    [Fact]
    public void TheMainRoadChargesAndPaysWhatItShows()
    {
        List<string> reached = [];
        new MainRoad(seed: 1, reached.Add).Play(toFirstRefit: false);
        Assert.Equal("opened it", reached[^1]);
    }

    [Fact]
    public void TheWatchdogNoticesALostCar()
    {
        using var game = TestGame.Launch(Saves.Empty.WithCar(1));
        var watchdog = new Watchdog(game);
        watchdog.Check();

        game.Data.CarportData.CarportStates[CAR_TYPE.TRUCK].Cars.Clear();

        Assert.Contains("vanished", Assert.Throws<PlayException>(watchdog.Check).Message);
    }
}
