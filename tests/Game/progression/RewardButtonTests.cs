/*
 * Presses reward buttons as a VIP, with tickets and with neither, and checks what each press
 * costs. The first test uses the second inspection at a car lot, the other the dialog that makes
 * up a shortfall in coins. Both read the balances from the save afterwards, so a payment taken
 * from the wrong place shows.
 */
using Forecourt.Game.AcquisitionRepair.Offers;
using Forecourt.Game.Progression.Offers;
using Forecourt.Game.Progression.Paying;

namespace Forecourt.Tests.Game.Progression;

/// <summary>A reward button is free for a VIP, else takes a ticket, else a video.</summary>
public sealed class RewardButtonTests
{
    private static SavedGame Dealer(bool vip, double tickets) =>
        Saves.Empty.WithLevel(2).WithCoins(50_000).WithRepairsDone(3)
            .With(data => (data.StorageGameData.IsVip, data.ADTicketBalance.Amount) = (vip, tickets));

    /// <summary>
    /// A VIP keeps all 3 tickets, a player with tickets pays one, and only a player with none has
    /// to watch a video.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 3, false)]
    [InlineData(false, 3, 2, false)]
    [InlineData(false, 0, 0, true)]
    public void ASecondInspectionIsPaidForInTheCheapestWayThereIs(bool vip, double tickets, double ticketsLeft, bool takesAVideo)
    {
        using var game = TestGame.Launch(Dealer(vip, tickets));
        var buyer = new CarBuyer(game);
        buyer.Visit(4);
        buyer.LookAt(0);
        // The inspection of the first car leaves coins and tickets untouched; the button under
        // test belongs to the second.
        buyer.Inspect();
        AcquisitionCar second = buyer.LookAt(1);

        game.Tap(buyer.Panel.playAdCheckButton);
        Assert.Equal(takesAVideo, game.IsAdShowing);
        if (takesAVideo)
        {
            game.WatchAd();
        }

        game.Until(() => second.hasChecked);
        Assert.Equal((ticketsLeft, 50_000d), (game.Data.ADTicketBalance.Amount, game.Coins));
        // No waiting time is recorded for this button, unlike the make-up button below.
        Assert.Empty(game.Data.AdTicketTime.AdTimeDic);
    }

    [Fact]
    public void AVipWaitsThreeMinutesBetweenFreeMakeUps()
    {
        // With 2400 coins the third pick is 600 short, and the dialog adds just that.
        using var game = TestGame.Launch(Saves.Empty.WithCoins(2400).With(data => data.StorageGameData.IsVip = true));
        var buyer = new CarBuyer(game);
        buyer.Pick(3);
        game.Tap("GET");
        game.Tap(game.Find<MakeUpDifferenceView>().buttonAdTicket);
        game.Settle();
        Assert.Equal((3000d, false), (game.Coins, game.IsAdShowing));

        // Takes the coins away again, so the same shortfall opens the dialog a second time.
        game.Data.CoinBalance.Reset(2400);
        game.Tap("GET");
        ButtonAdTicket button = game.Find<MakeUpDifferenceView>().buttonAdTicket;
        game.Wait(1.5f);
        Assert.True(game.Sees("00:02:5"));
        // Taps the place where the button stands while its countdown runs; nothing may be paid.
        game.TapAt(button.RectNode.ScreenCenter());
        game.Settle();
        Assert.Equal(2400d, game.Coins);

        // 180 seconds cover what is left of the three minutes.
        game.Wait(180);
        game.Tap(button);
        game.Settle();
        Assert.Equal(3000d, game.Coins);
    }
}
