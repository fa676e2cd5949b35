/*
 * Plays the refit garage from the choice of parts to the payment, and checks money, unlocks, saved
 * data and the look of the car. The tests start from a save with two five-star sedans and work
 * through Refitter, which enters the garage, tries parts on and pays. A part tried on only goes
 * into the cart, and the car's StockInfo takes it over when it is paid for. LookOf turns a model
 * into text, so that the same car can be compared in the garage, on its slot, in the panel and
 * after a relaunch.
 */
using Forecourt.Game.Refit.Garage;
using Forecourt.Game.Refit.Looks;
using Forecourt.Game.Refit.Panel;
using Forecourt.Game.Showroom.Panels.Cars;
using Forecourt.Game.Showroom.World.Areas;
using Forecourt.Tools.Bot;

namespace Forecourt.Tests.Game.Refit;

public sealed class RefitTests
{
    private const ushort Sedan = 12;

    /// <summary>A part of each kind, some of them locked behind coins, diamonds or a video.</summary>
    private static readonly (STOCK_TYPE Kind, int Number)[] Picks =
    [
        (STOCK_TYPE.COLOR, 8), (STOCK_TYPE.PAINTING, 3), (STOCK_TYPE.BUMPER, 3), (STOCK_TYPE.TAIL, 2),
        (STOCK_TYPE.AIRINLET, 2), (STOCK_TYPE.WHEEL, 2), (STOCK_TYPE.ENGINE, 2), (STOCK_TYPE.NITRO, 1),
    ];

    /// <summary>Two five-star sedans: one on show, one in the carport.</summary>
    private static SavedGame TwoToRefit => Saves.MidGame.WithLevel(10).WithCoins(5_000_000_000).WithDiamonds(1000)
        .WithCar(Sedan, CarBaseInfo.FiveStars, slot: 2).WithCar(Sedan, CarBaseInfo.FiveStars);

    [Fact]
    public void EveryKindIsPaidForExactlyAndTheNewLookIsSeenEverywhere()
    {
        using var game = TestGame.Launch(TwoToRefit);
        // Income and price are read next, before any part is fitted, as the base for the sums
        // expected after the payment.
        CarBaseInfo car = OnShow(game);
        (double income, double plainIncome, ulong plainPrice) =
            (game.IncomePerSecond, car.GetParkingEarningPreSecond(ifShowAddition: false), car.GetFinalPrice(null, ifShowAddition: false));
        var garage = new Refitter(game).Enter(car);
        foreach ((STOCK_TYPE kind, int number) in Picks)
        {
            garage.TryOn(kind, number);
        }

        // Colour 8 is unlocked for diamonds, bumper 3 for coins and engine 2 by a video.
        double diamonds = game.Diamonds;
        // The unlock is charged while parts are tried on, before the cart is paid for. Each use of
        // TwoToRefit builds the save afresh, so it still gives the starting amount.
        Assert.Equal(TwoToRefit.Diamonds - StockInfo.Part((int)STOCK_TYPE.COLOR, 8).UnlockAmount, diamonds);

        SuspensionArea sliders = garage.OpenTab(STOCK_TYPE.SUSPENSION).Panel.suspensionArea;
        garage.Slide(sliders.bodyHeightScrollbar, 0.9f).Slide(sliders.wheelSpacingScrollbar, 0.2f).Slide(sliders.wheelAngleScrollbar, 0.7f);
        // The suspension is set by sliders and has no number among the picks, but it is charged as
        // part 1 of its kind.
        StockObject[] parts =
            [.. Picks.Select(pick => StockInfo.Part((int)pick.Kind, pick.Number)), StockInfo.Part((int)STOCK_TYPE.SUSPENSION, 1)];
        // Aggregate is used because Sum has no overload for ulong.
        ulong total = parts.Aggregate(0UL, (sum, part) => sum + part.ConsumeAmount);
        Assert.Equal((total, ConstData.StockTypes.Count), (garage.Panel.TotalPrice, garage.Panel.chosenStockTypes.Count()));

        double coins = game.Coins;
        List<string> notices = [];
        EventManager.Instance.TaskAction += notice => notices.Add(notice.TaskType);
        garage.Pay();
        Assert.Equal(coins - total, game.Coins);
        // One notice for the whole cart, not one for each part. Notices of other types may be in
        // the list as well.
        Assert.Single(notices, CommonTaskType.TASK_TYPE_CAR_MODIFICATION);
        Assert.Equal(Picks.Select(pick => pick.Number), Picks.Select(pick => car.StockInfo.StockInts[(int)pick.Kind]));
        StockInfo saved = car.StockInfo;
        // A slider's range of 0 to 1 is stored shifted down by a half: 0.9 becomes 0.4, 0.2
        // becomes -0.3 and 0.7 becomes 0.2.
        Near.Equal(new Vector3(0.4f, -0.3f, 0.2f), new Vector3(saved.BodyHeight, saved.WheelSpacing, saved.WheelAngle), tolerance: 0.05f);
        // The additions are summed before they are applied: 0.1 and 0.2 would give 1.3 times the
        // plain price, not 1.32. The tolerance of 1 covers rounding to whole coins.
        Assert.Equal(plainPrice * (1 + parts.Sum(part => part.PriceAddition)), car.GetFinalPrice(), tolerance: 1);
        game.Wait(1);
        string look = LookOf(garage.Model);
        Assert.Equal($"{PartKeys.Part(STOCK_TYPE.ENGINE, 2)}", garage.Model.currentEngine!.Name);

        garage.Leave();
        // Only this car's share grows: its plain income times the summed additions comes on top of
        // the whole income from before.
        Assert.Equal(income + plainIncome * parts.Sum(part => part.ShowAddition), game.IncomePerSecond, tolerance: 1e-3);
        Assert.Equal(look, LookOf(OnSlot(game, car)));
        new PanelMoves(game).OpenCar(car);
        Assert.Equal(look, LookOf(InPanel(game)));

        game.Relaunch();
        // The relaunched game has its own car objects, so the car has to be looked up again.
        car = OnShow(game);
        // Parts are numbered from 1 but the lock list counts from 0, so colour 8 is asked for as
        // 7.
        Assert.All(Picks, pick => Assert.True(game.Data.LockList.GetStockTypeUnLockState(pick.Kind, pick.Number - 1)));
        Assert.Equal(diamonds, game.Diamonds);
        Assert.Equal(look, LookOf(OnSlot(game, car)));
        Assert.Equal(look, LookOf(new Refitter(game).Enter(car).Model));
    }

    /// <summary>The top colour and paint job are unlocked for diamonds, the ones below them for coins.</summary>
    [Theory]
    [InlineData(1000, 24, 20)]
    [InlineData(100, 23, 19)]
    public void TheBotUnlocksTheBestPartThatItsPurseReaches(double diamonds, int colour, int paint)
    {
        using var game = TestGame.Launch(TwoToRefit.WithDiamonds(diamonds));
        CarBaseInfo car = OnShow(game);

        // The argument allows the bot a fifth of the coins, while the diamonds differ from row to
        // row and decide how far it gets.
        Assert.True(new Refitter(game).Enter(car).RefitAndReturn(game.Coins / 5));

        Assert.Equal((colour, paint), (car.StockInfo.StockInts[(int)STOCK_TYPE.COLOR], car.StockInfo.StockInts[(int)STOCK_TYPE.PAINTING]));
        // A kind's place in StockTypes is also its index in StockInts, where 0 means that no part
        // was bought. Unlock type 2 is the one paid for in diamonds, so only those amounts are
        // summed.
        double unlocks = ConstData.StockTypes.Index().Where(kind => car.StockInfo.StockInts[kind.Index] > 0)
            .Select(kind => StockInfo.Part(kind.Index, car.StockInfo.StockInts[kind.Index]))
            .Where(part => part.UnlockType == 2).Sum(part => (double)part.UnlockAmount);
        Assert.Equal(diamonds - unlocks, game.Diamonds);
    }

    [Fact]
    public void AnUnpaidCartIsGivenUpByResetCancelLeavingOrAnotherCar()
    {
        using var game = TestGame.Launch(TwoToRefit);
        CarBaseInfo car = OnShow(game);
        CarBaseInfo spare = game.Data.CarportData.GetAllCars().Single(other => other.StarLevel == CarBaseInfo.FiveStars && other != car);
        var garage = new Refitter(game).Enter(car);
        string look = LookOf(garage.Model);
        double coins = game.Coins;

        List<string> notices = [];
        EventManager.Instance.TaskAction += notice => notices.Add(notice.TaskType);
        TryOnCheapParts(garage);
        game.Tap("refresh");
        game.Wait(1);
        // Buying with the cart just emptied must cost nothing and raise no notice of a refit.
        garage.Panel.OnClickBuyButton();
        Assert.Equal((look, 0, coins), (LookOf(garage.Model), garage.Panel.chosenStockTypes.Count(), game.Coins));
        Assert.DoesNotContain(CommonTaskType.TASK_TYPE_CAR_MODIFICATION, notices);

        TryOnCheapParts(garage);
        game.Tap("back");
        game.Tap("refit_stay".Translation());
        // Staying keeps the garage open with the three parts still in the cart.
        Assert.Equal((UI_TYPE.SceneRefitView, 3), (game.TopView, garage.Panel.chosenStockTypes.Count()));

        // Switching gives up the first car's cart. The parts tried on here belong to the spare car
        // and are given up by leaving.
        TryOnCheapParts(garage.Switch(next: true));
        Assert.Equal(spare, garage.Model.myCarBaseInfo);
        garage.Leave();

        game.Relaunch();
        Assert.Equal(coins, game.Coins);
        // Both cars are compared with a new StockInfo after the relaunch, so a part that slipped
        // into the save would show.
        Assert.All([OnShow(game), game.Data.CarportData.GetAllCars().Single(other => other.CarId == spare.CarId)], saved =>
            Assert.Equal(new StockInfo().StockInts, saved.StockInfo.StockInts));
        Assert.Equal(look, LookOf(new Refitter(game).Enter(OnShow(game)).Model));
    }

    [Fact]
    public void OfQuickPicksTheLastIsFittedAndAFailedLoadFreesTheInput()
    {
        using var game = TestGame.Launch(TwoToRefit);
        SceneRefitCarBase model = new Refitter(game).Enter(OnShow(game)).Model;
        foreach (STOCK_TYPE kind in (STOCK_TYPE[])[STOCK_TYPE.BUMPER, STOCK_TYPE.WHEEL, STOCK_TYPE.PAINTING, STOCK_TYPE.ENGINE])
        {
            // No frame passes between the two picks, so the second is made before the game has
            // moved on from the first.
            model.ChangePart(kind, 1);
            model.ChangePart(kind, 3);
        }

        game.Wait(3);
        Assert.False(game.IsInputBlocked);
        Assert.Equal([PartKeys.Part(STOCK_TYPE.BUMPER, 3)], model.Fitted(STOCK_TYPE.BUMPER).Select(part => part.Name));
        Assert.Equal(4, model.Fitted(STOCK_TYPE.WHEEL).Count(part => part.Name == PartKeys.Part(STOCK_TYPE.WHEEL, 3)));
        Assert.Equal((3, PartKeys.Part(STOCK_TYPE.ENGINE, 3)), (model.currentPaintIndex, model.currentEngine!.Name));
        // Counts the engines in the bay, since one left over from the first pick would not show in
        // currentEngine.
        Assert.Single(model.currentEngine.Parent!.Children, bay => bay.Name.StartsWith("Car_ENGINE_"));

        // Part 99 cannot be loaded, so the error that names it is announced beforehand.
        game.ExpectError("_99");
        model.ChangePart(STOCK_TYPE.PAINTING, 99);
        model.ChangePart(STOCK_TYPE.ENGINE, 99);
        game.Wait(3);
        Assert.False(game.IsInputBlocked);
        // The failed paint job leaves the car with none, not with number 3 from before.
        Assert.Equal(0, model.currentPaintIndex);
    }

    [Fact]
    public void ACartOfMoreRowsThanItShowsSaysHowManyAreOutOfSight()
    {
        using var game = TestGame.Launch(TwoToRefit);
        var garage = new Refitter(game).Enter(OnShow(game));
        TryOnCheapParts(garage);
        Assert.False(garage.Panel.partListMore.note.IsActive);

        garage.TryOn(STOCK_TYPE.TAIL, 1).TryOn(STOCK_TYPE.PAINTING, 1);
        // The list shows three rows, so five parts leave two out of sight. Cancelling one leaves
        // four parts and a count of 1; cancelling another leaves three, and the note goes.
        Assert.True(game.Sees("refit_cart_more".Translation(2)));

        garage.Panel.CancelPartListItem(STOCK_TYPE.TAIL);
        Assert.True(game.Sees("refit_cart_more".Translation(1)));
        garage.Panel.CancelPartListItem(STOCK_TYPE.PAINTING);
        Assert.False(garage.Panel.partListMore.note.IsActive);
    }

    [Fact]
    public void TheShopClosedUnderTheQuestionOfTheCartLeavesTheGarageOpen()
    {
        using var game = TestGame.Launch(TwoToRefit);
        var garage = new Refitter(game).Enter(OnShow(game));
        // The cart must not be empty, or the back button would have nothing to ask about.
        TryOnCheapParts(garage);
        SceneRefitView panel = garage.Panel;
        game.Tap("Plus");

        // The back button's tap that lands while the garage hides: the question opens over the shop, and is drawn over it.
        panel.OnClickCloseButton();
        game.Settle();
        // The stack runs from the lowest view to the topmost, so the question lies over the shop.
        Assert.Equal([UI_TYPE.SceneRefitView, UI_TYPE.ShopView, UI_TYPE.RefitBuyingTipsView], GameUIManager.Instance.Stack);
        game.Tap(game.Find<RefitBuyingTipsView>().cancelButton);
        game.Tap("close");

        Assert.Equal([UI_TYPE.SceneRefitView], GameUIManager.Instance.Stack);
        Assert.Equal(3, panel.chosenStockTypes.Count());
        // The garage must still answer its own button once both views above it have gone.
        game.Tap("back");
        Assert.True(game.Find<RefitBuyingTipsView>().isShowing);
    }

    [Fact]
    public void AFingerThatFollowsTheBackButtonPastTheTopOfTheScreenDoesNotPressItUnderTheMask()
    {
        using var game = TestGame.Launch(TwoToRefit);
        var garage = new Refitter(game).Enter(OnShow(game));
        TryOnCheapParts(garage);
        RectNode back = garage.Panel.Node.Descendants().OfType<RectNode>().First(node => node.Name == "back");

        game.Press(back.ScreenCenter());
        // Not awaited, because the finger has to stay down while the garage slides away.
        GameUIManager.Instance.OnUIShow(UI_TYPE.ShopView, UI_SHOW_TYPE.HIDE_SHOW).Forget();
        game.Until(() => back.ScreenCenter().Y > Screen.Height, what: "the back button to leave the screen");
        // The finger is moved onto the button beyond the top edge, so press and release both land
        // on it.
        game.MoveTo(back.ScreenCenter());
        game.Release();
        game.Settle();

        // Had the release counted as a click, the cart would have brought up the question as a
        // third view.
        Assert.Equal([UI_TYPE.SceneRefitView, UI_TYPE.ShopView], GameUIManager.Instance.Stack);
    }

    /// <summary>
    /// Puts three kinds into the cart, a number that the checks on the cart's size and on its
    /// hidden rows rely on.
    /// </summary>
    private static void TryOnCheapParts(Refitter garage) =>
        garage.TryOn(STOCK_TYPE.COLOR, 2).TryOn(STOCK_TYPE.BUMPER, 1).TryOn(STOCK_TYPE.WHEEL, 1);

    /// <summary>
    /// Single throws unless exactly one five-star car is on show, so the save must not hold a
    /// second.
    /// </summary>
    private static CarBaseInfo OnShow(TestGame game) =>
        game.Data.CarportData.GetAllCars().Single(car => car is { StarLevel: CarBaseInfo.FiveStars, State: CAR_STATE.RACKING });

    /// <summary>
    /// Finds the slot by the car's id and waits for the model, which may not be there yet when the
    /// town opens.
    /// </summary>
    private static CarLook OnSlot(TestGame game, CarBaseInfo car)
    {
        ShowRoomParkingItem slot = Stage.FindAll<ShowRoomParkingItem>().Single(item => item.stopId == car.CarId);
        game.Until(() => slot.Node.GetInChildren<SceneShowRoomCarBase>() is not null);
        game.Settle();
        return slot.Node.GetInChildren<SceneShowRoomCarBase>()!;
    }

    private static CarLook InPanel(TestGame game)
    {
        Node turntable = CarportCarInfoShowModel.Instance.modelMount;
        game.Until(() => turntable.GetInChildren<SceneShowRoomCarBase>() is not null);
        game.Settle();
        return turntable.GetInChildren<SceneShowRoomCarBase>()!;
    }

    /// <summary>What is seen of a car with its hood shut: paint, paint job, parts and stance. Nitro burns only while it is tried on.</summary>
    private static string LookOf(CarLook look)
    {
        Node model = look.Node, wheel = model.Child("Wheels").Child(0);
        // Names are reduced to one of each, so four equal wheels read as one entry.
        IEnumerable<string> parts = ConstData.StockTypes.Except([STOCK_TYPE.NITRO])
            .Select(kind => string.Join('+', look.Fitted(kind).Select(part => part.Name).Distinct()));
        // The numbers are rounded, so tiny differences in position do not make two equal looks
        // differ. They give the height of the body, the sideways place of the first wheel and its
        // tilt, which the three suspension sliders set.
        return $"{new CarPanels(model).Body.Material.Color} {look.currentPaintIndex} [{string.Join(", ", parts)}] "
            + $"{model.Child(0).LocalPosition.Y:F3} {wheel.LocalPosition.X:F3} {wheel.Child(0).LocalEuler.Z:F2}";
    }
}
