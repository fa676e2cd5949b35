/*
 * Covers three dialogs that hand out rewards: earnings for time away, awards for company levels,
 * and coins for a shortfall. Each must pay the right sum once, also under a double tap or a crash
 * right after collecting. The saves are built so that the dialog opens at launch, except for the
 * shortfall, which a test sets up in GlobalDataManager and opens itself.
 */
using Forecourt.Game.Progression.Offers;
using Forecourt.Game.Progression.Rewards;
using Forecourt.Tools.Bot;
using Forecourt.Tools.Testing;
using static Forecourt.Tests.Game.Progression.RewardSaves;

namespace Forecourt.Tests.Game.Progression;

public sealed class RewardDialogTests
{
    /// <summary>
    /// Without the manager 3 hours are paid as 2 (7200 seconds); with him all 3 count, and 12 are
    /// cut to 10 (36000). The choice then multiplies that, and Get x3 costs 20 of the 40 diamonds.
    /// </summary>
    [Theory]
    [InlineData(3, false, "Continue", 7200, 20)]
    [InlineData(3, true, "Get x2", 2 * 10800, 20)]
    [InlineData(12, true, "Get x3", 3 * 36000, 0)]
    public void TimeAwayIsPaidOnceHoweverFastTheTaps(int hours, bool hasManager, string choice, int paidSeconds, int diamondsLeft)
    {
        using var game = TestGame.Launch(
            Quiet.WithDiamonds(40)
                .With(data => (data.StorageGameData.IsFactoryManagerPurchased, data.ADTicketBalance.Amount) = (hasManager, 5)),
            TimeSpan.FromHours(hours));
        // The point is found once, before the first tap, so the second tap lands there even if the
        // dialog has closed.
        Vector2 button = game.PointOf(Sight.Matching(choice)[0]);
        game.TapAt(button);
        game.TapAt(button);
        game.Settle();

        Assert.Equal((UI_TYPE.MenuView, 20 + diamondsLeft), (game.TopView, game.Diamonds));
        // Time away earns three tenths of the normal income.
        Assert.Equal(Quiet.Coins + game.IncomePerSecond * paidSeconds * 0.3f, game.Coins, tolerance: 5);
    }

    [Fact]
    public void ShortOfDiamondsTheOfflineEarningsWait()
    {
        // One diamond less than Get x3 costs, so the dialog stays open and nothing is paid.
        using var game = TestGame.Launch(Quiet.WithDiamonds(19), TimeSpan.FromHours(3));
        game.Tap("Get x3");

        Assert.Equal((UI_TYPE.OfflineView, Quiet.Coins, 19), (game.TopView, game.Coins, game.Diamonds));
        Assert.Equal(["Not enough diamonds."], game.Toasts);
    }

    [Fact]
    public void TheAwardsOfSeveralLevelsWaitUntilTheyAreCollectedTogether()
    {
        // The company is at level 3 but awards were collected only up to 1, so those of levels 2
        // and 3 are due.
        using var game = TestGame.Launch(Quiet.WithLevel(3).WithDiamonds(0).With(data => data.StorageGameData.IsLevel = 1));
        // The uncollected awards must still be there after another launch.
        game.Relaunch();
        game.Settle();
        CompanyObject[] levels = [.. GlobalConfigDataManager.Instance.CompanyDataSo.CompanyObjects.Take(1..3)];
        // Money and diamonds of the two levels are merged into one entry each, while the cars are
        // listed singly.
        Assert.Equal(
            [(MYTYPE.CAR, 6), (MYTYPE.CARD, 1), (MYTYPE.MONEY, 1), (MYTYPE.DIAMOND, 1), (MYTYPE.Stall, 1)],
            Sight.Shown<AwardSystemElements>().CountBy(entry => entry.myType).Select(kind => (kind.Key, kind.Value)));

        Assert.True(new RewardMoves(game).TakeAward());
        // Crashes straight after collecting: the awards must be in the save and must not be
        // offered again.
        game.Crash();

        Assert.False(new RewardMoves(game).TakeAward());
        Assert.Equal((Quiet.Coins + levels.Sum(level => level.Money), levels.Sum(level => level.Diamond)), (game.Coins, game.Diamonds));
        Assert.Equal(1, game.Data.CardInfo.GetFullStarCardAmount(5));
    }

    /// <summary>
    /// The limit is 300 seconds of income, inclusive. One coin more is refused in town but is still
    /// made up on the lot.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    public void AShortfallIsMadeUpOnTheLotOrWithinFiveMinutesOfIncome(int beyond, bool onLot, bool isOffered)
    {
        using var game = TestGame.Launch(Quiet);
        // The dialog takes its sum and place from these shared values, so they are set before it
        // opens.
        double missing = game.IncomePerSecond * 300 + beyond;
        (GlobalDataManager.Instance.PriceDifference, GlobalDataManager.Instance.CollectScene) = (missing, onLot);
        game.Open(UI_TYPE.MakeUpDifferenceView);
        if (isOffered)
        {
            new RewardMoves(game).Use(game.Find<MakeUpDifferenceView>().buttonAdTicket);
        }
        else
        {
            game.Tap("OK");
        }

        Assert.Equal((UI_TYPE.MenuView, Quiet.Coins + (isOffered ? missing : 0)), (game.TopView, game.Coins));
    }
}
