/*
 * Plays whole car repairs in a launched game and checks what they leave behind: the finished
 * steps, the paint on the panels, the buttons on show and the car in the carport. A test builds a
 * save, usually from a RepairJob, launches it with TestGame, and lets a RepairBot play or await
 * steps while the test itself taps, presses and waits between them. Results are read from the
 * game's data, its scene and the current RepairManager. Launching comes first, since the manager,
 * the bot and the views are all reached through the running game.
 */
using Forecourt.Engine.Painting;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Panel;
using Forecourt.Game.AcquisitionRepair.Repair.RunningGear;
using Forecourt.Tools.Bot.Repairs;
using static Forecourt.Game.State.Config.REPAIR_TYPE;

namespace Forecourt.Tests.Game.AcquisitionRepair.Repair;

public sealed class RepairFlowTests
{
    /// <summary>
    /// The faults are listed in the order in which they are played: FOAM is step 0, WATER 1, RUST 2
    /// and PAINT 3. Tests vary the position or the model through a with-expression and keep this
    /// order.
    /// </summary>
    private static readonly RepairJob Rusty = new(1, 0, FOAM, WATER, RUST, PAINT);

    /// <summary>
    /// Looked up at each use and not stored, because tests launch, relaunch and change scenes,
    /// after which a kept reference could belong to an earlier room.
    /// </summary>
    private static RepairManager Repair => RepairManager.Instance;

    public static TheoryData<int, int> Spread => new() { { 1, 0 }, { 7, 1 }, { 13, 2 }, { 20, 3 }, { 27, 0 }, { 35, 0 } };

    [Theory]
    [MemberData(nameof(Spread))]
    public void TheBotRepairsWhatAModelCanBeOfferedWith(int model, int position)
    {
        // Takes the last listed job whose position is not above the row's, so a row need not name
        // a position that the model has exactly. With no such job, Last throws and the test fails.
        RepairJob job = RepairJob.AllOf((ushort)model).Last(job => job.Position <= position);
        // The keys of what Play returns are the steps that were played, so a fault that is skipped
        // or a step that is added fails here.
        Assert.Equal(job.Faults, job.Play().Keys);
    }

    [Fact]
    public void TheHandOverHappensOnceAndTheNextCarGetsAFreshRoom()
    {
        using var game = TestGame.Launch(new RepairJob(1, 0, RUST, PAINT).Save);
        var missions = new List<string>();
        EventManager.Instance.TaskAction += notice => missions.Add(notice.TaskType);
        var bot = new RepairBot(game);
        bot.PlayAllSteps();
        // Every step is already done at this point. These two extra finishing calls must not hand
        // the car over again, which the single car, the single mission notice and the counts of
        // one below confirm.
        Repair.FinishCurrentStep();
        Repair.FinishAll();
        bot.RepairAndReturn();

        Assert.Single(game.Data.CarportData.GetAllCars());
        Assert.Single(missions, "car_fix");
        Assert.Equal((1, 1), (game.Data.StorageGameData.HaveFixCarCount, game.Data.StorageGameData.HaveRepairCarCount));
        Assert.False(game.Data.RepairingCar.hasRepairingCar);

        // Puts a second car into repair by hand, without setting its faults again. The room must
        // start over at RUST with two icons; icons kept from the first car would make the count
        // larger.
        game.Data.RepairingCar.hasRepairingCar = true;
        game.Data.RepairingCar.RepairingCarBaseInfo.CarId = "1_second";
        game.SwitchTo(SCENE_TYPE.SCENE_REPAIR_ROOM);
        Assert.Equal(RUST, bot.AwaitStep());
        Assert.Equal(2, game.Find<StepBar>().Icons.Count);
        bot.RepairAndReturn();
        Assert.Equal(2, game.Data.CarportData.GetAllCars().Count());
    }

    [Fact]
    public void ARepairThatWasLeftResumesAtItsStepWithTheEarlierResultsOnTheCar()
    {
        using var game = TestGame.Launch(Rusty.Save);
        var bot = new RepairBot(game);
        bot.PlayStep();
        // WATER is begun but not finished, so leaving now must save FOAM as done and WATER as
        // still to play.
        bot.BeginStep();
        game.Release();
        game.Tap("back");
        Assert.Equal(SCENE_TYPE.SCENE_GAME, game.Scene);
        game.Relaunch();

        Assert.Equal(WATER, bot.AwaitStep());
        Assert.Equal([true, false, false, false], game.Find<StepBar>().Icons.Select(icon => icon.IsFinished));
        // A share of 1 means that every texel of the panel's main layer is still covered, so the
        // foam came back with the save.
        Assert.Equal(1, CoveredShare(panel: 0));
        bot.RepairAndReturn();
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    public void RinsingLeavesRustOnlyOnThePanelThatHasIt(int position, int rustyPanel)
    {
        using var game = TestGame.Launch((Rusty with { Position = position }).Save);
        var bot = new RepairBot(game);
        for (int step = 0; step < 4; step++)
        {
            bot.PlayStep();
            // Checked after WATER and after RUST, when only the damaged panel may still have
            // covered texels. After FOAM the check is left out, and PAINT must clear the rest, as
            // the last assertion shows.
            if (step is 1 or 2)
            {
                Assert.Equal([rustyPanel], Enumerable.Range(0, Repair.Target.paintableTextures.Length)
                    .Where(panel => CoveredShare(panel) > 0));
            }
        }

        Assert.Equal(0, CoveredShare(rustyPanel));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    public void ARepairCardSkipsEverythingWhetherTheCameraFliesOrAToolIsOut(float after)
    {
        using var game = TestGame.Launch(new RepairJob(1, 0, [.. ConstData.RepairTypes])
            .Save.With(data => data.CardInfo.AddRepairCardCount(2)));
        // The button's label carries the number of cards, so seeing "x2" shows both that the card
        // can be tapped and that none is spent. The delay under test counts from here.
        game.Until(() => game.Sees("x2"));
        game.Wait(after);
        game.Tap("x2");
        game.Wait(2);

        // One of the two cards is spent, and the step count is back at 0 although every repair
        // type was in the job.
        Assert.Equal((1, 0), (game.Data.CardInfo.GetRepairCardCount(), Repair.currentStepCount));
        Assert.DoesNotContain(Repair.tools.Children, tool => tool.IsActive);
        Assert.Equal(0, CoveredShare(panel: 0));
        new RepairBot(game).RepairAndReturn();
        Assert.Single(game.Data.CarportData.GetAllCars());
    }

    /// <summary>Moments in the thick of a step: a pour running, a wheel half off, the tint about to be chosen, a filter in hand.</summary>
    [Theory]
    [InlineData(HEAD, 0.5f)]
    [InlineData(WINDOW, 0.9f)]
    [InlineData(SHEET_METAL, 0)]
    [InlineData(WHEEL, 2)]
    [InlineData(AIR_FILTER, 0.2f)]
    [InlineData(ENGINE_OIL, 0)]
    [InlineData(BATTERY, 0.3f)]
    public void TheSkipInTheMiddleOfAStepHandsTheCarOverOnce(REPAIR_TYPE step, float after)
    {
        using var game = TestGame.Launch(new RepairJob(1, 0, [.. ConstData.RepairTypes])
            .Save.With(data => data.CardInfo.AddRepairCardCount(1)));
        var bot = new RepairBot(game);
        // Plays the steps that come before the one under test, so that the skip meets a car that
        // is partly repaired.
        while (bot.AwaitStep() != step)
        {
            bot.PlayStep();
        }

        bot.BeginStep();
        // The delay decides how far the step has got when the skip comes; at 0 it follows directly
        // on the beginning of the step.
        game.Wait(after);
        game.Release();
        game.Tap("x1");
        game.Wait(1);

        Assert.DoesNotContain(Repair.tools.Children, tool => tool.IsActive);
        bot.RepairAndReturn();
        Assert.Single(game.Data.CarportData.GetAllCars());
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(28, 1)]
    public void ClumsyHandsLeaveNoStepThatCannotBeFinished(int model, int seed)
    {
        using var game = TestGame.Launch(new RepairJob((ushort)model, 0, [.. ConstData.RepairTypes]).Save);
        // The fixed seed makes the same mistakes on each run, so a failure can be repeated.
        new RepairBot(game) { Clumsiness = new Random(seed) }.RepairAndReturn();

        // Proves that the bot did fail a step at least once; without this the test could pass on a
        // faultless run.
        Assert.Contains("Fail,Replay", game.Toasts);
        Assert.Single(game.Data.CarportData.GetAllCars());
        Assert.Equal(1, game.Data.StorageGameData.HaveFixCarCount);
    }

    [Fact]
    public void APressWhileTheDrillTravelsDrillsNothingButTheNextPressDoes()
    {
        using var game = TestGame.Launch(new RepairJob(1, 0, WHEEL).Save);
        new RepairBot(game).AwaitStep();
        var drill = game.Find<Drill>();
        Vector2 anywhere = Screen.Size * new Vector2(0.5f, 0.42f);

        Assert.False(drill.canFix);
        game.Press(anywhere);
        // The finger stays down from before the drill arrives until a second after. The exact
        // comparison of X below shows that this old press moves nothing, and only the new one
        // after the release does.
        game.Until(() => drill.canFix);
        float onTheNail = drill.Node.Position.X;
        game.Wait(1);
        Assert.Equal(onTheNail, drill.Node.Position.X);

        game.Release();
        game.Hold(anywhere, 0.3f);
        Assert.NotEqual(onTheNail, drill.Node.Position.X);
    }

    /// <summary>A car left in the repair room keeps the first free place of its carport, which names it and leads back to it.</summary>
    [Fact]
    public void ACarLeftInTheRepairRoomHoldsItsPlaceInTheCarportAndLeadsBack()
    {
        using var game = TestGame.Launch(Saves.MidGame.WithCarInRepair(3, FOAM, WATER));
        new RepairBot(game).AwaitStep();
        game.Tap("back");
        // Waits for the menu as well as the scene, because the next tap needs the menu on top.
        game.Until(() => game.Scene == SCENE_TYPE.SCENE_GAME && game.TopView == UI_TYPE.MenuView, what: "the town");
        game.Tap("Carport");
        game.Tap("Truck");
        game.Wait(0.5f);
        Assert.True(game.Sees("In the repair room") && game.Sees("Plankett Flatbed"), "the carport does not show the car in repair");

        game.Tap("Repair");
        game.Until(() => game.Scene == SCENE_TYPE.SCENE_REPAIR_ROOM, what: "the repair room");
        Assert.Equal(FOAM, new RepairBot(game).AwaitStep());
    }

    /// <summary>A click on the starter, too short to start anything, points to the hint; a hold let go in the green starts the engine.</summary>
    [Fact]
    public void AClickOnTheStarterNudgesTheHintAndAHoldLetGoInTheGreenStartsIt()
    {
        using var game = TestGame.Launch(new RepairJob(6, 0, FIRE).Save);
        new RepairBot(game).AwaitStep();
        var fire = game.Find<Fire>();
        Node hint = game.Find<RepairCarView>().GetUIElement(FIRE.ViewName())!.Child("Hint");
        game.Wait(1);
        Assert.True(game.Sees("Hold the starter, let go in the green"));

        game.Tap(fire.fireButton);
        float largest = 0;
        // Keeps the largest scale over 30 frames, since the hint may have shrunk back by the last
        // of them.
        for (int frame = 0; frame < 30; frame++, game.Step())
        {
            largest = MathF.Max(largest, hint.LocalScale.X);
        }

        Assert.True(largest > 1.05f, $"the hint stood still at a scale of {largest}");
        Assert.Equal(FIRE, Repair.PlayableStep);

        game.Press(fire.fireButton.RectNode.ScreenCenter());
        // Aims for the middle of the green, so that a frame's overshoot still lets go inside it.
        game.Until(() => fire.blendValue >= (Fire.LowestStart + Fire.HighestStart) / 2, what: "the needle in the green");
        game.Release();
        game.Until(() => Repair.PlayableStep is null, what: "the engine to start");
    }

    [Theory]
    [InlineData(1, RUST)]
    [InlineData(3, WINDOW)] // whose colour choice brings the button back
    public void TheSkipGoesOnceTheLastStepIsDone(int model, REPAIR_TYPE last)
    {
        using var game = TestGame.Launch(new RepairJob((ushort)model, 0, last).Save);
        var bot = new RepairBot(game);
        Assert.Equal(last, bot.AwaitStep());
        // The skip has to be seen first, or its absence at the end would prove nothing.
        game.Until(() => game.Sees("Skip Repair"), what: "the skip");

        bot.PlayStep();
        game.Until(() => Repair.PlayableStep is null && Repair.currentStepCount == Repair.allStepsCount, what: "the end of the step");
        game.Settle();
        Assert.False(game.Sees("Skip Repair"));
    }

    [Fact]
    public void ADearModelOffersNoSkipAndOnlyADevelopmentBuildHasTheFreeButtons()
    {
        SavedGame save = (Rusty with { Model = 21 }).Save;
        // The block ends the first game before the same save is launched again as a development
        // build.
        using (var game = TestGame.Launch(save))
        {
            new RepairBot(game).AwaitStep();
            Assert.False(game.Sees("Skip Repair") || game.Sees("End step") || game.Sees("End all"));
        }

        using var development = TestGame.Launch(save, setup: new TestSetup { IsDevelopment = true });
        new RepairBot(development).AwaitStep();
        development.Tap("End step");
        // The second tap follows at once and must not end WATER along with FOAM, which is why
        // WATER is still awaited.
        development.Tap("End step");
        Assert.Equal(WATER, new RepairBot(development).AwaitStep());
    }

    [Fact]
    public void ACarThatItsCarportRefusesStaysTheRepairingCarUntilThereIsRoom()
    {
        using var game = TestGame.Launch(new RepairJob(35, 0, RUST, PAINT).Save.WithLevel(1));
        new RepairBot(game).PlayAllSteps();
        game.Until(() => game.Scene == SCENE_TYPE.SCENE_GAME);
        game.Settle();
        Assert.Contains("carport is locked", game.Toasts);
        // The refused car is neither lost nor counted: it is still marked as in repair, and the
        // count of fixed cars stays at 0.
        Assert.Equal((true, 0), (game.Data.RepairingCar.hasRepairingCar, game.Data.StorageGameData.HaveFixCarCount));

        game.Data.StorageGameData.Level = game.Data.StorageGameData.IsLevel = 15;
        game.SwitchTo(SCENE_TYPE.SCENE_REPAIR_ROOM);
        // No step is left to play, so null is expected, and entering the room with the level
        // raised is enough to hand the car over.
        Assert.Null(new RepairBot(game).AwaitStep());
        Assert.Single(game.Data.CarportData.GetAllCars());
    }

    /// <summary>How much of a panel's main layer hides the paint.</summary>
    private static double CoveredShare(int panel) =>
        Repair.Target.paintableTextures[panel].OfType<PaintableTexture>().First(layer => layer.Group == 0)
            .Snapshot().Pixels.Average(texel => texel.A > 0 ? 1 : 0);
}
