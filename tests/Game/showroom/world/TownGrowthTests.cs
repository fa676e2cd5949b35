/*
 * Follows a town as its showrooms are built and extended, and checks the cards, tags, markers,
 * fences and stages that the map shows at each stage. The tests use the steps of TownPlay:
 * StartExtension sets the state and sends the events, FinishTimer skips the building time, and
 * ExtendAreaComplete claims the result, while Extend runs the three in that order. Previews are
 * sent as events of their own and must be undone by their cancel event.
 */
using Forecourt.Content.Town.Layout;
using Forecourt.Game.Showroom.World.Areas;
using Forecourt.Game.Showroom.World.Extensions;
using Forecourt.Game.Showroom.World.Map;
using Forecourt.Game.Showroom.World.Tips;
using static Forecourt.Game.State.Config.CAR_TYPE;
using static Forecourt.Tests.Game.Showroom.World.TownPlay;

namespace Forecourt.Tests.Game.Showroom.World;

public sealed class TownGrowthTests
{
    private static SceneWorldMapManager Map => SceneWorldMapManager.Instance;

    [Fact]
    public void TheCardCountsDownThenMovesOnWithTheCraneUntilAllIsBuilt()
    {
        using var game = TestGame.Launch(Saves.Empty);
        Assert.Equal(["build"], TextsOf<ShowroomStateShow>());
        Assert.Equal(["empty", "empty"], TextsOf<RevenueRateItems>());

        game.StartExtension(SEDAN);
        game.Wait(5.5f);
        // Hours and minutes must read zero while the seconds are left open, so less than a minute
        // of building time may remain.
        Assert.Matches(@"^building\n00:00:\d\d$", TextsOf<ShowroomStateShow>().Single());
        Assert.Equal(0, Map.stateShow.Node.Position.Y, tolerance: 0.001f);
        game.FinishTimer(SEDAN);
        Assert.Equal(["complete"], TextsOf<ShowroomStateShow>());

        game.Showroom(SEDAN).ExtendAreaComplete();
        // The finished timer alone leaves the card at "complete". The claim moves the town on: the
        // lock marker at index 1 then stands on the SUV plot, whose empty ground appears.
        Assert.Equal([false, true, false, true, true], Map.showroomLockArea.Select(marker => marker.Node.IsActive));
        Assert.Equal(TownLayout.ToWorld(SUV, default), Map.showroomLockArea[1].Node.Position);
        Assert.True(Map.showroomArea[(int)SUV].emptyParent.IsActive && Map.restAreaObj.IsActive);

        Array.ForEach([SUV, SPORTCAR, RACINGCAR], game.Extend);
        Assert.Empty(TextsOf<ShowroomStateShow>());
        Assert.DoesNotContain(Map.showroomLockArea, marker => marker.Node.IsActive);
    }

    [Fact]
    public void ABuildingSiteOpensItsPanelAndALockedPlotNothing()
    {
        using var game = TestGame.Launch(Saves.Empty);

        // Aims the camera at a podium of the still locked SUV plot, so that a tap in the middle of
        // the screen lands on it.
        LookAt(TownLayout.ToWorld(SUV, PlotLayout.Podium(0)));
        game.TapAt(Screen.Size / 2);
        game.Settle();
        Assert.Equal(UI_TYPE.MenuView, game.TopView);

        LookAt(Map.stateShow.txtState.Node.Position);
        game.TapAt(Screen.Size / 2);
        game.Settle();
        Assert.Equal((UI_TYPE.ShowroomServiceAreaView, SEDAN), (game.TopView, GlobalDataManager.Instance.CurrentShowroomType));
    }

    [Fact]
    public void EachLevelAddsItsStageCountersSlotsAndTags()
    {
        using var game = TestGame.Launch(Saves.Empty);
        ShowRoomWorldMapItem area = Map.showroomArea[0];
        static int Shown(Node parent) => parent.Children.Count(child => child.IsActive);
        Node slots = ShowRoomAreaManager.Instance.ShowRoomItems[TRUCK].cars;

        // Stages, counters, slots and tags expected after each of three extensions in a row. The
        // game is not launched anew between them, so every row builds on the one before.
        foreach (var expected in new[] { (2, 2, 4, 4), (3, 3, 5, 5), (4, 4, 6, 6) })
        {
            game.Extend(TRUCK);
            Assert.Equal(
                expected, (Shown(area.areasParent), Shown(area.counterManager.Node), Shown(slots), Shown(area.revenueRateItems.Node)));
            // The last slot shown, index 3 when there are four, must be the one marked as ready to
            // unlock.
            Assert.True(Slot(TRUCK, expected.Item3 - 1).couldUnLockedTrans.IsActive);
        }
    }

    [Fact]
    public void AnExtensionsMarkersOutlastARelaunchAndGoWithTheClaim()
    {
        using var game = TestGame.Launch(Saves.Empty);
        Assert.Contains("3.5K", TextsOf<ExtendTipsManager>().Single());

        Send(EEvent.SHOWROOM_EXTEND_PREVIEW, TRUCK, 1u);
        game.Step();
        // The preview takes the price tip away and puts up two markers. The cancel brings the
        // count back to one, without a step in between.
        Assert.Equal((0, 2), (TextsOf<ExtendTipsManager>().Length, Stage.FindAll<ExtendingObjClick>().Count()));
        Send(EEvent.SHOWROOM_EXTEND_CANCEL_PREVIEW, TRUCK, 1u);
        Assert.Single(Stage.FindAll<ExtendingObjClick>());

        game.StartExtension(TRUCK);
        Assert.Equal(["TRUCK", "0m30s", "TRUCK", "0m30s"], TextsOf<ExtendingStete>());
        // The extension has 30 seconds left and the player is away for 60, so it must run out
        // while the game is closed, and its markers must return as complete.
        game.Relaunch(away: TimeSpan.FromSeconds(60));
        game.Wait(1.1f);
        Assert.Equal(["TRUCK", "Complete", "TRUCK", "Complete"], TextsOf<ExtendingStete>());

        game.Showroom(TRUCK).ExtendAreaComplete();
        game.Step();
        Assert.Empty(Stage.FindAll<ExtendingObjClick>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePriceTipAndARunningMarkerBothOpenTheExtensionPage(bool isRunning)
    {
        using var game = TestGame.Launch(Saves.Empty);
        if (isRunning)
        {
            game.StartExtension(TRUCK);
            game.Step();
        }

        // With no extension running the price tip is the one thing to click. With one running
        // there are two markers, and the last of them is tapped.
        game.Tap(Stage.FindAll<ExtendingObjClick>().Last());

        Assert.Equal((UI_TYPE.ShowroomInfoView, 1), (game.TopView, GlobalDataManager.Instance.showroomInfoViewIndex));
    }

    [Theory]
    [InlineData(3601, "1h0m")]
    [InlineData(3600, "60m0s")]
    [InlineData(61, "1m1s")]
    [InlineData(0, "Complete")]
    public void TheCountdownChoosesItsUnits(long seconds, string text) => Assert.Equal(text, ExtendingStete.FormatTime(seconds));

    [Fact]
    public void PreviewingTheRearWingMovesTheFencesUntilItIsCancelled()
    {
        using var game = TestGame.Launch(Saves.Empty.WithShowroom(TRUCK, 2).WithShowroom(SEDAN, 3));
        (ShowroomFenceArea truck, ShowroomFenceArea sedan) = (game.Find<TruckFenceArea>(), game.Find<SedanFenceArea>());
        (bool, bool, bool) Fences() => (truck.internalObj.IsActive, truck.level2Obj.IsActive, sedan.expandBoundaryObjs[TRUCK].IsActive);
        // Before any preview, the sedan side has its fence toward the SUV plot, while the truck
        // side has none toward the sedans, whose showroom is already built.
        Assert.True(sedan.boundaryObjs[SUV].IsActive && !truck.boundaryObjs[SEDAN].IsActive);

        Send(EEvent.SHOWROOM_EXTEND_PREVIEW, TRUCK, 2u);
        Assert.Equal((false, true, false), Fences());
        Send(EEvent.SHOWROOM_EXTEND_CANCEL_PREVIEW, TRUCK, 2u);
        Assert.Equal((true, false, true), Fences());
        // Starting the extension must leave the fences just as the preview showed them.
        game.StartExtension(TRUCK);
        Assert.Equal((false, true, false), Fences());
    }
}
