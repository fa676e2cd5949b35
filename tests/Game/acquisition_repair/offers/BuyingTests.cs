/*
 * Takes a dealer through the lot, from the choice of a model to a car in the repair room. Tests
 * launch the Dealer save and reach the row of three cars through Visit, which fixes the share of
 * lemons. From there a CarBuyer looks at cars, inspects and buys, or a test taps the buttons
 * itself. An inspected car costs its haggled handPrice and an unseen one its askingPrice, so the
 * coins left in the purse show which price was taken.
 */
using Forecourt.Game.AcquisitionRepair.Offers;
using Forecourt.Game.AcquisitionRepair.Repair;

namespace Forecourt.Tests.Game.AcquisitionRepair.Offers;

public sealed class BuyingTests
{
    private const double Purse = 50_000;
    private const ushort Model = 4;
    /// <summary>
    /// With this rate a car is a lemon unless one of the game's own rules makes it sound. The tests
    /// that use it look for those rules.
    /// </summary>
    private const float AlwaysLemons = 2;

    // No car is on show, so the coins change only by what the test does.
    private static SavedGame Dealer => Saves.Empty.WithLevel(2).WithCoins(Purse).WithRepairsDone(3);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABoughtCarIsPaidForAndWaitsInTheRepairRoom(bool inspect)
    {
        using var game = TestGame.Launch(Dealer);
        CarBuyer buyer = Visit(game);
        AcquisitionCar car = buyer.LookAt(1);
        if (inspect)
        {
            buyer.Inspect();
            // The report has to show the title of each fault the car has, not just some of them.
            Assert.All(car.MyRepairInfo.Steps(), fault => Assert.True(game.Sees(fault.Title())));
            Assert.Equal(car.handPrice.ToShortString(), buyer.Panel.bargainAreaItem.finalPriceText.Text);
        }

        buyer.Buy();

        ulong price = inspect ? car.handPrice : car.askingPrice;
        Assert.Equal(SCENE_TYPE.SCENE_REPAIR_ROOM, game.Scene);
        Assert.Equal(Purse - price, game.Coins);
        // Starting again makes the checks below read the saved game and not what was left in
        // memory.
        game.Relaunch();
        RepairingCar saved = game.Data.RepairingCar;
        Assert.Equal((true, price), (saved.hasRepairingCar, (ulong)saved.RepairingCarHandPrice));
        Assert.Equal(car.MyBaseInfo.StarLevel, saved.RepairingCarBaseInfo.StarLevel);
        // The id is the model's number, 4, then an underscore and 13 digits.
        Assert.Matches(@"^4_\d{13}$", saved.RepairingCarBaseInfo.CarId);
        Assert.Equal(car.MyRepairInfo.RepairSteps, saved.RepairingCarRepairInfo.RepairSteps);
    }

    [Fact]
    public void BackOverTheRowTheModelsBannerAndTheInspectedCarsHaggledPriceShow()
    {
        using var game = TestGame.Launch(Dealer);
        CarBuyer buyer = Visit(game);
        AcquisitionCar car = buyer.LookAt(1);
        buyer.Inspect();
        game.Tap(buyer.Panel.seeMoreButton);
        game.Until(() => game.Sees($"Car_name_{Model}".Translation()), what: "the model's banner over the row");
        Assert.True(car.carBase.pricePos.IsActive);
        Assert.Equal($"<sprite=0>{car.handPrice.ToShortString()}", car.carBase.myPriceText.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALemonBoughtUnseenIsDiscardedOrRefunded(bool recover)
    {
        using var game = TestGame.Launch(Dealer);
        CarBuyer buyer = Visit(game, AlwaysLemons);
        AcquisitionCar lemon = buyer.LookAt(1);
        buyer.Buy();
        Assert.Equal(Purse - lemon.askingPrice, game.Coins);
        // A lemon leaves no way on but the two buttons for giving it up: neither repairing nor the
        // next car is offered.
        Assert.False(buyer.Panel.repairButton.IsRunning || buyer.Panel.nextButton.IsRunning);

        buyer.TakeReward(recover ? buyer.Panel.recoverLossesButton : buyer.Panel.discardButton);

        game.Until(() => game.TopView == UI_TYPE.MenuView);
        // Recovering the losses restores the whole purse. Discarding loses the asking price and
        // pays 300 for the wreck.
        Assert.Equal(recover ? Purse : Purse - lemon.askingPrice + 300, game.Coins);
        Assert.False(game.Data.RepairingCar.hasRepairingCar);
    }

    [Fact]
    public void AnInspectedLemonCannotBeBoughtAndTheThirdCarIsSound()
    {
        using var game = TestGame.Launch(Dealer);
        CarBuyer buyer = Visit(game, AlwaysLemons);
        foreach (int place in (int[])[0, 1])
        {
            buyer.LookAt(place);
            // The free inspection is offered for the first car of the row only.
            Assert.Equal(place == 0, buyer.Panel.freeCheckButton.IsRunning);
            buyer.Inspect();
            game.Wait(0.5f);
            Assert.True(game.Sees("LEMON!"));
            Assert.False(game.Sees("BUY"));
            game.Tap("See more");
            game.Wait(1);
        }

        // Inspected lemons are counted in the save. At 2 the next car is sound even at this rate,
        // and inspecting it sets the count back to 0.
        Assert.Equal(2, game.Data.RepairingCar.continuityDiscardCount);
        AcquisitionCar sound = buyer.LookAt(2);
        buyer.Inspect();
        Assert.Equal(0, game.Data.RepairingCar.continuityDiscardCount);
        buyer.Buy();
        Assert.Equal(Purse - sound.handPrice, game.Coins);
    }

    [Fact]
    public void ACarefulBuyerWalksPastTheLemonsByTheArrows()
    {
        using var game = TestGame.Launch(Dealer);
        game.SetLemonRate(AlwaysLemons);
        AcquisitionCar car = new CarBuyer(game).Acquire(Model);
        // The index counts from 1, so 3 is the car that LookAt calls 2: the first two were lemons
        // and the buyer passed them.
        Assert.Equal((3, SCENE_TYPE.SCENE_REPAIR_ROOM, Purse - car.handPrice), (car.index, game.Scene, game.Coins));
    }

    [Fact]
    public void TwoLemonsOnEarlierVisitsMakeTheNextCarSound()
    {
        // The count comes from the save here, so the rule has to hold across visits: the very
        // first car is sound.
        using var game = TestGame.Launch(Dealer.With(data => data.RepairingCar.continuityDiscardCount = 2));
        CarBuyer buyer = Visit(game, AlwaysLemons);
        AcquisitionCar car = buyer.LookAt(0);
        buyer.Inspect();
        Assert.False(car.discard);
    }

    [Fact]
    public void ASecondRowHasOnlyGoodCarsAndNoThirdFollows()
    {
        using var game = TestGame.Launch(Dealer);
        CarBuyer buyer = Visit(game, AlwaysLemons);
        AcquisitionCar first = buyer.LookAt(0);
        Assert.False(game.Sees("Refresh"));
        buyer.Inspect();
        buyer.TakeReward(buyer.Panel.changeCarsButton);
        // The old row's car being destroyed is the sign that the new row has taken over. Looking
        // at a place any earlier could pick a car that is about to go.
        game.Until(() => first.IsDestroyed);

        for (int place = 0; place < 3; place++)
        {
            AcquisitionCar car = buyer.LookAt(place);
            Assert.Equal(place == 0, buyer.Panel.freeCheckButton.IsRunning);
            buyer.Inspect();
            // The second row ignores the lemon rate: all three cars are sound with five stars'
            // level or more, and no further row is offered.
            Assert.True(car is { discard: false, MyBaseInfo.StarLevel: >= 5 });
            Assert.False(game.Sees("Refresh"));
        }

        AcquisitionCar bought = buyer.LookAt(1);
        buyer.Buy();
        Assert.Equal(Purse - bought.handPrice, game.Coins);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(AlwaysLemons, false)]
    [InlineData(AlwaysLemons, true)]
    public void AFiveStarCardPutsAFiveStarCarInTheRow(float lemonRate, bool inASecondRow)
    {
        using var game = TestGame.Launch(Dealer.With(data => data.CardInfo.FullStarCardCounts[Model] = new() { Amount = 2 }));
        CarBuyer buyer = Visit(game, lemonRate, useCard: true);
        // One of the two cards is spent on entering the lot, before any car is looked at.
        Assert.Equal(1, game.Data.CardInfo.GetFullStarCardAmount(Model));
        if (inASecondRow)
        {
            AcquisitionCar first = buyer.LookAt(0);
            buyer.Inspect();
            buyer.TakeReward(buyer.Panel.changeCarsButton);
            game.Until(() => first.IsDestroyed);
        }

        // Select is lazy, so each car is looked at and inspected in turn and First stops at the
        // one with five stars. That car is then still the one on show, which Buy below depends on.
        // Collecting the cars into a list first would leave the third on show.
        AcquisitionCar best = Enumerable.Range(0, 3).Select(buyer.LookAt).First(car =>
        {
            buyer.Inspect();
            return car.HasFiveStars;
        });
        // The banner has to come and go again before the purchase is made.
        game.Until(() => game.Sees("FIVE STARS!"));
        game.Until(() => !game.Sees("FIVE STARS!"));

        buyer.Buy();
        Assert.True(game.Data.RepairingCar is { fullStarCar: true, hasRepairingCar: true });
        Assert.Equal(Purse - best.handPrice, game.Coins);
    }

    [Fact]
    public void ACarThatWasPaidForIsNeverOverwritten()
    {
        using var game = TestGame.Launch(Dealer);
        CarBuyer buyer = Visit(game);
        AcquisitionCar car = buyer.LookAt(1);
        game.Tap("BUY");
        game.Wait(6);
        // Once the car is paid for, the arrows and the buy button are gone, so no second car can
        // be bought from this row.
        Assert.False(buyer.Panel.previousButton.IsRunning || buyer.Panel.nextButton.IsRunning || game.Sees("BUY"));

        // Leaves with the paid car waiting and tries to get another. The game leads to the repair
        // room instead, with a message, and both the car and the purse are as the first purchase
        // left them.
        game.Tap("back");
        buyer.Pick(1);
        game.Tap("GET");
        game.Wait(0.5f);

        Assert.Equal(SCENE_TYPE.SCENE_REPAIR_ROOM, game.Scene);
        Assert.Contains("Finish repairing this car first", game.Toasts);
        Assert.Equal(car.MyBaseInfo.CarId, game.Data.RepairingCar.RepairingCarBaseInfo.CarId);
        Assert.Equal(Purse - car.askingPrice, game.Coins);
    }

    [Fact]
    public void AShortfallOnTheLotNamesTheMissingCoinsAndBuysNothing()
    {
        using var game = TestGame.Launch(Dealer);
        CarBuyer buyer = Visit(game);
        AcquisitionCar car = buyer.LookAt(1);
        // Leaves the purse 17 coins short of the asking price, and 17 is the difference that the
        // game must name.
        game.Data.CoinBalance.Reset(car.askingPrice - 17);
        game.Tap("BUY");

        Assert.Equal(UI_TYPE.MakeUpDifferenceView, game.TopView);
        Assert.True(GlobalDataManager.Instance is { CollectScene: true, PriceDifference: 17 });
        Assert.Equal(car.askingPrice - 17, game.Coins);
        Assert.False(game.Data.RepairingCar.hasRepairingCar);
    }

    [Fact]
    public void AReportLeftHalfWayIsWholeOnReturn()
    {
        using var game = TestGame.Launch(Dealer);
        CarBuyer buyer = Visit(game);
        AcquisitionCar car = buyer.LookAt(1);
        game.Tap(buyer.Panel.freeCheckButton);
        game.Until(() => game.Sees("See more"));
        game.Tap("See more");
        // Leaving in the middle of the report must stop it, so after three seconds neither its
        // title nor the next arrow has turned up.
        game.Wait(3);
        Assert.False(game.Sees("Inspection") || buyer.Panel.nextButton.IsRunning);

        buyer.LookAt(1);
        // A tenth of a second is too short for the report to play again, so faults, price and
        // mileage must be there at once.
        game.Wait(0.1f);
        Assert.All(car.MyRepairInfo.Steps(), fault => Assert.True(game.Sees(fault.Title())));
        Assert.True(game.Sees(car.handPrice.ToShortString()) && game.Sees("DEAL") && game.Sees($"{car.MyBaseInfo.Mileage} km"));
    }

    [Fact]
    public void WhileTheReportCountsThePriceTagShowsTheReportsFigure()
    {
        using var game = TestGame.Launch(Dealer);
        CarBuyer buyer = Visit(game);
        AcquisitionCar car = buyer.LookAt(1);
        Label report = buyer.Panel.bargainAreaItem.finalPriceText, tag = car.carBase.myPriceText;
        HashSet<string> figures = [];
        game.Tap(buyer.Panel.freeCheckButton);
        game.Until(() => car.carBase.pricePos.IsActive);
        // Neither arrow is shown while the report counts, so the loop runs to the end of the count
        // and compares the two labels on each frame. The tag is trimmed because it also holds the
        // coin picture.
        while (!(buyer.Panel.previousButton.IsRunning || buyer.Panel.nextButton.IsRunning))
        {
            Assert.Equal(report.PlainText, tag.PlainText.Trim());
            figures.Add(report.PlainText);
            game.Step();
        }

        Assert.Equal(car.handPrice.ToShortString(), tag.PlainText.Trim());
        // The asking price is among the figures seen, so the count did pass through it and the
        // loop did not merely see the final price.
        Assert.Contains(car.askingPrice.ToShortString(), figures);
    }

    [Fact]
    public void APriceTagStandsForItsCar()
    {
        using var game = TestGame.Launch(Dealer);
        CarBuyer buyer = Visit(game);
        AcquisitionCar car = buyer.Lot.cars[1];
        // Taps the place on the screen where the tag of the second car is drawn. That must select
        // the car itself, as a tap on its body would.
        game.TapAt(Camera.Main!.WorldToScreen(car.carBase.pricePos.Position).AsVector2());
        game.Until(() => game.Sees("BUY"));
        Assert.Same(car, buyer.Lot.currentAcquisitionCar);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDeveloperButtonsNeedADevelopmentRun(bool isDevelopment)
    {
        using var game = TestGame.Launch(Dealer, setup: new() { IsDevelopment = isDevelopment });
        CarBuyer buyer = Visit(game);
        // Both signs of the developer tools, the button and the test area, have to follow the
        // launch setting together.
        Assert.Equal((isDevelopment, isDevelopment), (game.Sees("No discard"), buyer.Panel.testArea is not null));
    }

    private static CarBuyer Visit(TestGame game, float lemonRate = 0, bool useCard = false)
    {
        var buyer = new CarBuyer(game);
        // The rate is set before the visit, since the visit brings up the row it applies to.
        // Without a rate given it is 0, so tests on sound cars do not depend on chance.
        game.SetLemonRate(lemonRate);
        buyer.Visit(Model, useCard);
        return buyer;
    }
}
