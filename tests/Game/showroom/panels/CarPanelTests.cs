/*
 * Plays through the car panels: swapping cars on a slot, selling, buying places in the carport,
 * picking a model and turning a car on its stage. PanelMoves handles the longer routes and plain
 * taps the rest, and the checks compare balances, car states and the view on top. Expected
 * balances are worked out before the paying step, because selling or buying changes what they are
 * computed from.
 */
using Forecourt.Game.Refit.Looks;
using Forecourt.Game.Showroom.Panels.Cars;
using Forecourt.Tools.Bot;
using static Forecourt.Game.State.Config.CAR_TYPE;

namespace Forecourt.Tests.Game.Showroom.Panels;

public sealed class CarPanelTests
{
    private const ushort Mule = 1;
    private const ushort Van = 2;
    private const ushort Bullhorn = 14;

    /// <summary>
    /// The Bullhorn is the one car owned and stands on no slot, so selling it empties the carport.
    /// </summary>
    private static SavedGame SpareCar => Saves.Empty.WithRepairsDone(4).WithCar(Bullhorn);

    [Fact]
    public void TheGridMarksTheBestCarAndSwapsItOntoTheSlot()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow.WithCar(Van).WithCar(Bullhorn).WithCar(3).WithCar(6).WithCar(8));
        var moves = new PanelMoves(game);
        double income = game.IncomePerSecond;
        game.Tap(moves.OpenProp(TRUCK, 0).changeCarButton);
        // Single also demands that no second card carries the mark.
        Assert.Equal(Bullhorn, Sight.Shown<CarportCarItem>().Single(card => card.maxEarnTip.IsActive).carBaseInfo!.CarBaseId);

        moves.PutOnShow(game.Car(Bullhorn), slot: 0);
        Assert.Equal((CAR_STATE.RACKING, CAR_STATE.IDLE), (game.Car(Bullhorn).State, game.Car(Mule).State));
        Assert.True(game.IncomePerSecond > income);
        // The best car is now on the slot, so no other card may be recommended over it.
        Assert.DoesNotContain(Sight.Shown<CarportCarItem>(), card => card.maxEarnTip.IsActive);

        // The last row lies below the window, and its strip must come into reach.
        game.Tap(PanelMoves.CardOf(game.Car(Bullhorn)));
        // Gives the list time to scroll before the button is tested. A null obstacle then means
        // that nothing covers the point where a finger would press.
        game.Wait(0.6f);
        Node rack = game.Find<ParkingExtend>().rackButton.Node;
        Assert.Null(Sight.Obstacle(rack, game.PointOf(rack)));
        Assert.True(game.Sees("In use"));

        game.Tap("close");
        Assert.Equal(UI_TYPE.ShowroomInfoView, game.TopView);
        Assert.True(game.Sees("Haywick Bullhorn"));
    }

    [Fact]
    public void ASaleRunsOutShowsItsRedPointAndPaysOnce()
    {
        using var game = TestGame.Launch(SpareCar);
        var moves = new PanelMoves(game);
        CarBaseInfo car = game.Car(Bullhorn);
        double expected = game.Coins + car.GetFinalPrice();
        moves.Sell(car);
        game.Tap("close");

        game.SkipTime(TimeSpan.FromSeconds(car.GetSaleNeedTime()));
        game.Wait(1.1f);
        // The list of red points is indexed by car type.
        Node redPoint = game.Find<CarportView>().redPointList[(int)TRUCK];
        Assert.True(redPoint.IsActive);

        // The card is hammered, not tapped once, yet the balance must rise by a single price.
        game.Hammer(PanelMoves.CardOf(car).collectButton);
        Assert.Equal(expected, game.Coins);
        Assert.False(game.Data.CarportData.CheckHaveCar() || redPoint.ActiveSelf);
    }

    [Fact]
    public void DiamondsEndASaleInTheCarsPanelAndNothingIsPaidTwice()
    {
        using var game = TestGame.Launch(SpareCar);
        CarBaseInfo car = game.Car(Bullhorn);
        new PanelMoves(game).Sell(car);
        var panel = game.Find<CarportCarInfoShowView>();
        (double coins, double diamonds) = (game.Coins + car.GetFinalPrice(), game.Diamonds - car.GetSaleNeedDiamond());

        // The diamond button that takes the place of the sell button ignores taps for a moment.
        game.Wait(PaymentLook.PauseSeconds);
        game.Hammer(panel.runningSale.buttonDiamond.Node);
        // The hammering may already have gone on to collect the money and close the panel. The
        // success button is pressed just when the panel is still on top, and both ways must end
        // with one payment and one price in diamonds.
        if (game.TopView == UI_TYPE.CarportCarInfoShowView)
        {
            game.Hammer(panel.saleSuccessObj);
        }

        Assert.Equal((coins, diamonds, UI_TYPE.CarportView), (game.Coins, game.Diamonds, game.TopView));
    }

    [Fact]
    public void AVideoEndsAShortSaleInTheStrip()
    {
        using var game = TestGame.Launch(SpareCar);
        CarBaseInfo car = game.Car(Bullhorn);
        game.Tap(new PanelMoves(game).OpenProp(TRUCK, 0).changeCarButton);
        // The first tap on the name opens the car's strip for Sell, the second brings it back with
        // the sale running. The sale is short enough for the skipped 4 minutes to end it.
        Array.ForEach([car.CarName(), "Sell", car.CarName(), "Skip 4 min"], text => game.Tap(text));
        game.WatchAd();

        Assert.True(game.Sees("Sold!"));
        game.Tap("Collect");
        Assert.True(game.Sees("There is no car in this carport"));
    }

    [Fact]
    public void APlaceIsBoughtOrLeadsToTheShop()
    {
        using var game = TestGame.Launch(SpareCar.WithCoins(2500));
        var moves = new PanelMoves(game);
        CarportState carport = GlobalDataManager.Instance.GetCarportState(TRUCK);
        // The 2500 coins cover the first locked place but not the one after it.
        double left = game.Coins - carport.GetLockedParking()[0].UnlockCost;

        moves.BuyCarportPlace(TRUCK);
        // Four places are open and three are free, since the spare car stands in the fourth.
        Assert.Equal((left, 4, 3), (game.Coins, carport.UnLockedCarport.Count, game.Texts.Count(text => text == "Free space")));

        // The second purchase must change nothing but the view.
        moves.BuyCarportPlace(TRUCK);
        Assert.Equal((left, 4, UI_TYPE.ShopView), (game.Coins, carport.UnLockedCarport.Count, game.TopView));
    }

    [Fact]
    public void TheBotCanPickThePlaceThatCostsDiamondsOverTheNextOneForCoins()
    {
        using var game = TestGame.Launch(SpareCar.WithCoins(2500).WithDiamonds(50));
        CarportState carport = GlobalDataManager.Instance.GetCarportState(TRUCK);
        // Takes the first place priced in diamonds, which may lie behind others sold for coins.
        // The coins must stay at 2500, proving that none of those was bought instead.
        CarportConfigData place = carport.GetLockedParking().First(place => place.UnlockType == CarportConfigData.UnlockByDiamonds);

        new PanelMoves(game).BuyCarportPlace(TRUCK, forDiamonds: true);

        Assert.Equal((2500d, 50 - (double)place.UnlockCost), (game.Coins, game.Diamonds));
        Assert.Contains(place.Slot, carport.UnLockedCarport);
    }

    [Fact]
    public void BothListsLeadToTheModelPickerAndComeBack()
    {
        using var game = TestGame.Launch(SpareCar);
        var moves = new PanelMoves(game);
        // Kept as delegates so that each list is opened when its turn comes, from the town that
        // BackToTown restored.
        Action[] lists = [() => game.Tap("Carport"), () => game.Tap(moves.OpenProp(TRUCK, 0).changeCarButton)];
        foreach (Action open in lists)
        {
            open();
            // Remembers which list was open, because closing the picker must return to that one
            // and not to a fixed view.
            UI_TYPE list = game.TopView;
            game.Tap("Get a car");
            Assert.Equal(UI_TYPE.CollectCarView, game.TopView);
            game.Tap("close");
            Assert.Equal(list, game.TopView);
            moves.BackToTown();
        }
    }

    [Fact]
    public void TheCarTurnsUntilAFingerSpinsItAndIsGoneWithItsPanel()
    {
        using var game = TestGame.Launch(SpareCar);
        game.Tap("Carport");
        game.Tap("Haywick Bullhorn");
        CarportCarInfoShowModel stage = CarportCarInfoShowModel.Instance;
        Vector2 point = game.PointOf(game.Find<CarportCarInfoShowAreaDrag>().Node);

        // Left alone, the camera moves around the car; under a finger, the camera halts and the
        // car itself turns. Eye and yaw are therefore read after the press and compared
        // separately.
        game.Press(point);
        (Vector3 eye, float yaw) = (stage.modelCamera.Node.Position, stage.modelParent.Euler.Y);
        game.MoveTo(point + new Vector2(200, 0), seconds: 0.5f);
        Assert.Equal(eye, stage.modelCamera.Node.Position);
        // A drag of 200 to the side must turn the car by more than 30, beyond any small drift.
        Assert.NotEqual(yaw, stage.modelParent.Euler.Y, tolerance: 30);

        game.Release();
        game.Wait(0.5f);
        // Half a second after the release the camera must be on the move again.
        Assert.NotEqual(eye, stage.modelCamera.Node.Position);

        game.Tap("close");
        // The stage was fetched before closing and is still readable, so it can be checked that
        // the car was removed and the camera stopped.
        Assert.Null(stage.modelParent.GetInChildren<SceneShowRoomCarBase>());
        Assert.False(stage.modelCamera.IsRunning);
    }
}
