/*
 * Tests the growth of the company through its panels: building and extending showrooms, shortening
 * or ending the work, and buying publicity. PanelMoves or direct taps drive the panels, while the
 * checks read balances and showroom state from the game. Prices belong to a showroom's next step,
 * so each test works out the expected balance before it starts that step.
 */
using Forecourt.Game.Showroom.Panels.Growth;
using Forecourt.Tools.Bot;
using static Forecourt.Game.State.Config.CAR_TYPE;

namespace Forecourt.Tests.Game.Showroom.Panels;

public sealed class BuildingTests
{
    private static SavedGame Ready => Saves.Empty.WithRepairsDone(4).WithLevel(2).WithCoins(50_000);

    /// <summary>
    /// Looks the state up at each use, so it follows the running game and needs one to be launched.
    /// </summary>
    private static ShowRoomState Sedans => GlobalDataManager.Instance.GetShowRoomState(SEDAN);

    /// <summary>
    /// Holds for a showroom that still has a next step; without one there is no price object to
    /// read.
    /// </summary>
    private static double PriceOf(ShowRoomState showroom) => showroom.GetShowroomUnLockOrExtendNeedObject()!.ExtendNeedMoney;

    [Fact]
    public void AShowroomIsBuiltAndAnotherExtendedEachForItsPrice()
    {
        using var game = TestGame.Launch(Ready);
        var moves = new PanelMoves(game);
        double left = game.Coins - PriceOf(Sedans) - PriceOf(game.Trucks());

        moves.StartBuilding(SEDAN);
        moves.StartBuilding(TRUCK);
        moves.FinishBuilding(SEDAN);
        // The truck showroom is still being extended here, which shows that two sites can run side
        // by side and finish separately.
        Assert.Equal((1u, UI_TYPE.MenuView), (Sedans.Level, game.TopView));

        moves.FinishBuilding(TRUCK);
        Assert.Equal((2u, left), (game.Trucks().Level, game.Coins));
        Assert.True(game.Sees("Needs company level"));
        Assert.Equal(1, moves.LevelUp(TRUCK, 2));
        Assert.Equal(1, moves.LevelUp(SEDAN, 0));
    }

    [Fact]
    public void AVideoShortensTheStepAndDiamondsEndItForOnePayment()
    {
        using var game = TestGame.Launch(Saves.MidGame.WithLevel(8).WithCoins(1e9).WithShowroom(TRUCK, 3));
        new PanelMoves(game).StartBuilding(TRUCK);
        long before = game.Trucks().GetExtendAreaNeedTime();

        game.Tap("Skip 4 min");
        game.WatchAd();
        // Four minutes are 240 seconds; the other 10 allow for time passing during the video.
        Assert.InRange(before - game.Trucks().GetExtendAreaNeedTime(), 240, 250);

        // Read after the video, so that the diamond price is the one for the time still left.
        double left = game.Diamonds - game.Trucks().GetExtendNeedDiamond();
        game.Hammer(game.Find<ShowroomExtendStateView>().buttonDiamond.Node);
        Assert.Equal(left, game.Diamonds);
        Assert.NotEqual(SHOWROOM_EXTEND_STATE.EXTENTDING, game.Trucks().ShowroomExtendState);
    }

    [Theory]
    [InlineData(2, 50_000, true)]
    [InlineData(2, 100, false)]
    [InlineData(1, 50_000, false)]
    public void TheCompanyListAsksTheSameLevelAndPriceAsTheBuildingSite(int level, double coins, bool starts)
    {
        using var game = TestGame.Launch(Ready.WithLevel(level).WithCoins(coins));
        double price = PriceOf(Sedans);
        game.Tap("Company");
        // Below the required level no build button is offered, so the case ends here and its coins
        // play no part.
        if (level == 1)
        {
            Assert.True(game.Sees("require Company LV2") && game.Sees("Unlock previous showroom") && !game.Sees("Build"));
            return;
        }

        game.Tap("Build");

        Assert.Equal(starts ? coins - price : coins, game.Coins);
        Assert.Equal(starts, Sedans.ShowroomExtendState == SHOWROOM_EXTEND_STATE.EXTENTDING);
        Assert.Equal(starts ? UI_TYPE.MenuView : UI_TYPE.InformationView, game.TopView);
        if (starts)
        {
            game.Tap("Company");
            game.Until(() => game.Sees("Finished!"));
            game.Tap("Open");
            // One text for the truck showroom and one for the newly opened sedans.
            Assert.Equal(2, game.Texts.Count(text => text == "In business"));
        }
    }

    [Fact]
    public void PublicityIsBoughtUpToItsLimits()
    {
        using var game = TestGame.Launch(Ready.WithDiamonds(120));
        game.Tap("Company");
        game.Tap("Publicity");

        game.Tap("20");
        Assert.True(game.Sees("Activated") && game.Data.StorageGameData.CanPurchaseCountDownInfo > 0);

        // These prices add up to 100, which with the 20 paid before uses up the 120 diamonds
        // granted.
        Array.ForEach(["10", "15", "20", "25", "30", "Max"], price => game.Tap(price));
        Assert.Equal((0, 70, 0), (game.Diamonds, game.Data.InformationData.Addbusguess, game.Data.InformationData.MaxbusCount));

        // Lets the publicity run out, then runs the game briefly so the panel can show it. With no
        // diamonds left, buying again must lead to the shop.
        game.SkipTime(TimeSpan.FromMinutes(20));
        game.Wait(1.1f);
        Assert.True(game.Sees("time over"));
        game.Tap("20");
        Assert.Equal(UI_TYPE.ShopView, game.TopView);
    }
}
