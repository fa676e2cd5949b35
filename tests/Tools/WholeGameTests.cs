/*
 * Plays the game through the bot, monkey and watchdog tools, so a failure may come from the game
 * or from the tool driving it. Two tests hand all the play to a runner and two launch their own
 * game from a prepared save. The monkey test asserts nothing itself and fails only when its run
 * throws.
 */
using Forecourt.Tools.Bot.Career;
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
        // The last step reported must be this exact text, so rewording it breaks the test.
        Assert.Equal("opened it", reached[^1]);
    }

    [Fact]
    public void APlayerWithNoCoinsAndNoCarHasACarOnShowAfterOneBreak()
    {
        using var game = TestGame.Launch(Saves.Empty.WithCoins(0));
        var sittings = new Sittings(game, new Dealer(game));

        // Two sittings have one break between them.
        bool isOnShow = sittings.PlayUntil(() => game.Data.CarportData.GetAllCars().Any(car => car.State == CAR_STATE.RACKING), last: 2);

        Assert.True(isOnShow, "No car was put on show in two sittings.");
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void AShortMonkeyRunFindsNoFault(int seed, bool isLate)
    {
        new MonkeyRun(isLate ? Saves.LateGame : Saves.New, seed, minutes: 3).Play();
    }

    [Fact]
    public void TheWatchdogNoticesALostCar()
    {
        using var game = TestGame.Launch(Saves.Empty.WithCar(1));
        var watchdog = new Watchdog(game);
        // Passes while the car is still there, so the later throw comes from the removal.
        watchdog.Check();

        game.Data.CarportData.CarportStates[CAR_TYPE.TRUCK].Cars.Clear();

        Assert.Contains("vanished", Assert.Throws<PlayException>(watchdog.Check).Message);
    }
}
