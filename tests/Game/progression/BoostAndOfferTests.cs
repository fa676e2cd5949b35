/*
 * Plays the income boost and the menu offers (investor, speed-up and bus) through a running game,
 * and checks their timers, payouts and order of appearance. Each test launches its own game from a
 * save built on Quiet, where no guest comes, so coins move only by what the test does. RewardMoves
 * carries out the longer player actions, while Standing reads which offers are on the screen at
 * that moment. Time passes in three ways: Wait plays it, SkipTime moves the clock of the running
 * game, and Relaunch moves it while the game is closed.
 */
using Forecourt.Game.Progression.Boost;
using Forecourt.Game.Progression.Offers;
using Forecourt.Tools.Bot;
using Forecourt.Tools.Testing;
using static Forecourt.Tests.Game.Progression.RewardSaves;

namespace Forecourt.Tests.Game.Progression;

public sealed class BoostAndOfferTests
{
    /// <summary>
    /// With FirstTimeShow off, the speed-up and the bus can be taken straight after the launch;
    /// from plain Quiet only the investor stands there at first.
    /// </summary>
    private static SavedGame AllOffering => Quiet.With(data => data.StorageAdData.FirstTimeShow = false);

    /// <summary>
    /// A boost that ended an hour ago adds nothing, so one video gives 1200 seconds from now. With
    /// 21000 left the sum would be 22200, which is cut to 21600, six hours.
    /// </summary>
    [Theory]
    [InlineData(-3600, 1200)]
    [InlineData(21000, 21600)]
    public void AVideoDoublesTheIncomeFromNowForAtMostSixHours(int left, int expected)
    {
        using var game = TestGame.Launch(
            Quiet.With(data => data.MoneyUpData.MoneyUpEndTimestamp = data.StorageGameData.LatestTimestamp + left));
        new RewardMoves(game).Boost();
        double doubled = game.IncomePerSecond;
        // Up to five seconds may run off while the video is watched.
        Assert.InRange(game.Data.MoneyUpData.CountDown, expected - 5, expected);

        // Once the boost has run out, the income must be half of what it was.
        game.Relaunch(TimeSpan.FromSeconds(expected));
        Assert.Equal(doubled / 2, game.IncomePerSecond, tolerance: 1e-3);
    }

    [Fact]
    public void ThreeVideosEarnOneBoxAndThenNoneCountForHalfAnHour()
    {
        using var game = TestGame.Launch(Quiet);
        var moves = new RewardMoves(game);
        moves.Boost(videos: 2);
        game.Tap("MoneyUp");
        // Calls the handler itself, so the claim is tried after two videos whatever the button
        // looks like; no card may come of it.
        game.Find<MoneyUpView>().OnClickClaimButton();
        game.Tap("close");
        Assert.Equal(0, game.HostCards());

        // The third video completes the set and brings the cards of one box.
        moves.Boost();
        long cards = game.HostCards();
        Assert.InRange(cards, 3, 8);
        // Three more videos inside the half hour leave both the counter and the cards as they
        // were.
        moves.Boost(videos: 3);
        Assert.Equal((0, cards), (game.Data.MoneyUpData.HasWatchedAd, game.HostCards()));

        game.SkipTime(TimeSpan.FromMinutes(30));
        moves.Boost();
        Assert.Equal(1, game.Data.MoneyUpData.HasWatchedAd);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClockSetBackLengthensNoTimer(bool whileClosed)
    {
        using var game = TestGame.Launch(AllOffering);
        var moves = new RewardMoves(game);
        moves.TakeOffer(MENU_AD_TYPE.SPEED_UP);
        moves.TakeOffer(MENU_AD_TYPE.INVEST);
        moves.Boost(videos: 3);
        long[] before = Timers();
        // The clock goes back two days, once through a relaunch and once under the running game,
        // as the two may handle it in different places.
        if (whileClosed)
        {
            game.Relaunch(TimeSpan.FromDays(-2));
        }
        else
        {
            game.SkipTime(TimeSpan.FromDays(-2));
        }

        game.Wait(2);
        // First minus Second is what ran off. Below 0 the timer would have grown, and above 10 it
        // would have lost more than the test took.
        Assert.All(before.Zip(Timers()), timer => Assert.InRange(timer.First - timer.Second, 0, 10));
        // The investor that was taken stays hidden for at most four minutes more, not for two
        // days, and cannot be taken meanwhile.
        Assert.InRange(game.Data.StorageAdData.MenuInvestAdData.HideCountDown, 1, 240);
        Assert.False(moves.TakeOffer(MENU_AD_TYPE.INVEST));

        long[] Timers() =>
            [game.Data.MoneyUpData.CountDown, game.Data.MoneyUpData.CanClaimCountDown,
                game.Data.StorageAdData.MenuSpeedUpAdData.EffectiveCountDown];
    }

    /// <summary>
    /// Opening and closing the settings counts as the next visit. After it the speed-up and then
    /// the bus stand alone, about a minute apart. A bus that was looked at but not taken leaves,
    /// and has 365 seconds to come back.
    /// </summary>
    [Fact]
    public void TheInvestorComesFirstAndTheOthersFollowFromTheNextVisit()
    {
        using var game = TestGame.Launch(Quiet);
        Assert.Equal([MENU_AD_TYPE.INVEST], Standing());
        game.Tap("gear");
        game.Tap("close");
        game.Wait(65);
        Assert.Equal([MENU_AD_TYPE.SPEED_UP], Standing());
        game.Wait(60);
        Assert.Equal([MENU_AD_TYPE.BUS], Standing());

        game.Tap("offer_bus");
        game.Wait(60);
        game.Tap("close");
        Assert.DoesNotContain(MENU_AD_TYPE.BUS, Standing());
        game.Until(() => Standing().Contains(MENU_AD_TYPE.BUS), seconds: 365);
    }

    /// <summary>
    /// The save says that the same kind was offered three times, so the other kind is due: after
    /// money come 10 diamonds, and after diamonds come coins worth 300 seconds of income.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterThreeRepeatsTheInvestorOffersTheOtherKindAndPaysOnlyForAWholeVideo(bool wasMoney)
    {
        using var game = TestGame.Launch(Quiet.WithDiamonds(0)
            .With(data => (data.StorageAdData.MenuAdInvestMoney, data.StorageAdData.MenuAdInvestSameTypeCount) = (wasMoney, 3)));
        game.Tap("offer_coins");
        game.Tap("GET");
        // Closing the video early pays nothing and leaves the offer open, so it can still be used
        // below.
        game.CloseAd();
        Assert.Equal((UI_TYPE.MenuAdInvestView, Quiet.Coins, 0), (game.TopView, game.Coins, game.Diamonds));

        new RewardMoves(game).Use(game.Find<MenuAdView>().buttonAdTicket);
        Assert.Equal(wasMoney ? (Quiet.Coins, 10) : (Quiet.Coins + 300 * game.IncomePerSecond, 0), (game.Coins, game.Diamonds));
        Assert.Empty(Standing());
    }

    [Fact]
    public void TheSpeedUpRunsTwoMinutesAndOutlastsAnotherView()
    {
        using var game = TestGame.Launch(AllOffering);
        bool isFast = false;
        // One handler listens to both events, so isFast tells whether the latest one was the
        // start.
        EventManager.Instance.AddHandler(
            (e, _) => isFast = e == EEvent.MENU_AD_SPEED_UP_START, EEvent.MENU_AD_SPEED_UP_START, EEvent.MENU_AD_SPEED_UP_END);
        new RewardMoves(game).TakeOffer(MENU_AD_TYPE.SPEED_UP);
        game.Tap("gear");
        // 100 seconds pass under another view and 22 after it. The sum of 122 is just past the two
        // minutes, so the time under the view must have counted.
        game.Wait(100);
        game.Tap("close");
        Assert.True(isFast);
        Assert.False(game.Find<MenuAdSpeedUp>().MyButton.Interactable);

        game.Wait(22);
        Assert.False(isFast);
        Assert.DoesNotContain(MENU_AD_TYPE.SPEED_UP, Standing());
    }

    [Fact]
    public void TheBusBringsTheGuestsThatItAnnounces()
    {
        // The save already carries a bus state with 50 guests, a number outside the announced
        // range, so a leftover value could not pass for a fresh one.
        using var game = TestGame.Launch(
            AllOffering.With(data => (data.StorageGameData.Isbusbuffstate, data.InformationData.Addbusguess) = (true, 50)));
        game.Tap("offer_bus");
        Assert.True(game.Sees("30 to 45"));
        new RewardMoves(game).Use(game.Find<MenuAdView>().buttonAdTicket);
        game.Wait(40);

        // No guest comes by himself in this save, so the counter of this mission holds the
        // passengers of the bus alone.
        TaskSystemDataObject guests =
            GlobalConfigDataManager.Instance.tables.TaskSystemDataSo.TaskSystemDataObjects.First(row => row.Type == "total_customer");
        Assert.InRange(game.Data.TaskSystemData.GetTaskSystemStateObjectByTaskId(guests.Id).Count, 30ul, 45ul);
    }

    private static MENU_AD_TYPE[] Standing() => [.. Sight.Shown<MenuAdSpot>().Select(spot => spot.MenuADType)];
}
