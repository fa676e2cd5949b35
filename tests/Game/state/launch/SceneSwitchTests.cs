/*
 * Switches between the town and the repair, refit and collecting sets, and checks which scenes,
 * views and managers remain after each switch. SceneGame and SceneGameUI stay loaded throughout,
 * while the other scenes are exchanged. A switch that fails must log its error, show a toast and
 * end in the town with the menu open. Tests break a switch by registering a template that throws
 * before they call SwitchTo.
 */
using Forecourt.Tests.Game.Platform;

namespace Forecourt.Tests.Game.State.Launch;

public sealed class SceneSwitchTests
{
    /// <summary>
    /// Sorted by name, so the expected lists do not depend on the order in which scenes were
    /// loaded.
    /// </summary>
    private static IEnumerable<string> Loaded => ScenePersistenceManager.Instance.sceneLoader.CurrentShowScenes.Order();

    [Fact]
    public void ASwitchExchangesTheScenesThatAreNotKeptAndTheActiveOne()
    {
        using var game = TestGame.Launch(Saves.Empty.WithCarInRepair(1, REPAIR_TYPE.WHEEL));
        // A save with a car in repair starts in the repair room, so the game goes to town first to
        // make the next switch a real exchange.
        game.SwitchTo(SCENE_TYPE.SCENE_GAME);
        (GameUIManager views, SceneGameManager simulation) = (GameUIManager.Instance, SceneGameManager.Instance);

        game.SwitchTo(SCENE_TYPE.SCENE_REPAIR_ROOM);
        Assert.Equal(["SceneGame", "SceneGameUI", "SceneRepairCar", "SceneRepairCarGame"], Loaded);
        // Kept from before the switch back, so that the test can see this very node destroyed and
        // not merely missing from the list.
        Node room = Stage.Active;
        Assert.DoesNotContain(UI_TYPE.MenuView, views.Stack);

        game.SwitchTo(SCENE_TYPE.SCENE_GAME);
        Assert.Equal(["SceneGame", "SceneGameUI", "SceneWorld"], Loaded);
        Assert.Equal(("SceneRepairCar", true, "SceneWorld"), (room.Name, room.IsDestroyed, Stage.Active.Name));
        // The same instances must survive both switches, since they belong to the scenes that are
        // kept.
        Assert.Equal((views, simulation), (GameUIManager.Instance, SceneGameManager.Instance));
        Assert.Equal([UI_TYPE.MenuView], views.Stack);
    }

    /// <summary>
    /// With three repairs the count is two because the launch arrives in town once and the SwitchTo
    /// in the test arrives again; two or four repairs ask at neither arrival.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 2)]
    [InlineData(4, 0)]
    public void EveryArrivalInTownAsksForARatingAfterExactlyThreeRepairs(int repairs, int prompts)
    {
        var host = new RecordingHost();
        using var game = TestGame.Launch(Saves.Empty.WithRepairsDone(repairs), setup: new TestSetup { Host = () => host });
        game.SwitchTo(SCENE_TYPE.SCENE_GAME);

        Assert.Equal(prompts, host.Calls.Count(call => call.StartsWith("gameOpenAppRate")));
    }

    [Fact]
    public void ASwitchThatFailsTellsThePlayerAndReturnsToAUsableTown()
    {
        using var game = TestGame.Launch(Saves.Empty);
        // One scene of the set can be built and the other throws, so the switch fails with the set
        // incomplete; neither scene may be left loaded afterwards.
        AssetLoader.RegisterTemplate(SceneSets.SCENE_NAME_REFIT_ROOM, () => new Node(SceneSets.SCENE_NAME_REFIT_ROOM));
        AssetLoader.RegisterTemplate(SceneSets.SCENE_NAME_REFIT_ROOM_GAME, () => throw new InvalidOperationException("broken"));
        game.ExpectError("broken");

        game.SwitchTo(SCENE_TYPE.SCENE_REFIT_ROOM);

        Assert.Single(game.Errors);
        Assert.Equal(["scene_switch_failed".Translation()], game.Toasts);
        Assert.Equal(["SceneGame", "SceneGameUI", "SceneWorld"], Loaded);
        game.Tap("gear");
        Assert.Equal((SCENE_TYPE.SCENE_GAME, UI_TYPE.SettingView), (game.Scene, game.TopView));
    }

    [Fact]
    public void GoingRoundEverySetLeavesNoHandlerNodeOrTimerBehind()
    {
        using var game = TestGame.Launch(Saves.FiveStarInCarport.WithCarInRepair(1, REPAIR_TYPE.WHEEL));
        // The refit and collecting sets take their car from these fields, which the test fills by
        // hand because it switches directly without playing through the menus.
        GlobalDataManager handOver = GlobalDataManager.Instance;
        handOver.EntryCarBaseId = 1;
        handOver.CurrentRefitCarBaseInfo = game.Data.CarportData.GetAllCars().First(car => car.GetCouldRefit());
        handOver.CurrentRefitCars = [handOver.CurrentRefitCarBaseInfo];
        SCENE_TYPE[] round =
        [
            SCENE_TYPE.SCENE_COLLECT_CAR, SCENE_TYPE.SCENE_GAME, SCENE_TYPE.SCENE_REPAIR_ROOM, SCENE_TYPE.SCENE_GAME,
            SCENE_TYPE.SCENE_REFIT_ROOM, SCENE_TYPE.SCENE_GAME,
        ];
        (int Handlers, int Nodes, int Timers) Counts() =>
            (EventManager.Instance.HandlerCount, Stage.Scenes.Sum(scene => scene.Descendants().Count()), Runtime.PendingCalls);

        // The baseline is taken after a full round, so that things made once on a first visit do
        // not count as leaks. Two more rounds must add nothing: one node left behind in each would
        // raise the count by two.
        Array.ForEach(round, game.SwitchTo);
        var afterOneRound = Counts();
        Array.ForEach([.. round, .. round], game.SwitchTo);

        Assert.Equal(afterOneRound, Counts());
    }

    [Theory]
    [InlineData(SCENE_TYPE.SCENE_COLLECT_CAR, UI_TYPE.SceneCollectCarView)]
    [InlineData(SCENE_TYPE.SCENE_REPAIR_ROOM, UI_TYPE.SceneRepairCarView)]
    [InlineData(SCENE_TYPE.SCENE_REFIT_ROOM, UI_TYPE.SceneRefitView)]
    public void EachSetOpensItsOwnViewAndOneWhoseViewIsBrokenLeadsBackToTown(SCENE_TYPE set, UI_TYPE view)
    {
        using var game = TestGame.Launch(Saves.FiveStarInCarport.WithCarInRepair(1, REPAIR_TYPE.WHEEL));
        GlobalDataManager handOver = GlobalDataManager.Instance;
        handOver.EntryCarBaseId = 1;
        handOver.CurrentRefitCarBaseInfo = game.Data.CarportData.GetAllCars().First(car => car.GetCouldRefit());
        handOver.CurrentRefitCars = [handOver.CurrentRefitCarBaseInfo];
        game.SwitchTo(set);
        Assert.Equal([view], GameUIManager.Instance.Stack);
        game.SwitchTo(SCENE_TYPE.SCENE_GAME);

        // Replaced only after the set has opened properly once, so the failure that follows comes
        // from the view and not from the hand-over data.
        AssetLoader.RegisterTemplate(view.ToString(), () => throw new InvalidOperationException("broken"));
        game.ExpectError("broken");
        game.SwitchTo(set);

        Assert.Equal((SCENE_TYPE.SCENE_GAME, UI_TYPE.MenuView), (game.Scene, game.TopView));
        Assert.Equal("scene_switch_failed".Translation(), game.Toasts[^1]);
        // Tap throws when something covers the button, so this also shows that the failed switch
        // left nothing lying over the town.
        game.Tap("gear");
    }
}
