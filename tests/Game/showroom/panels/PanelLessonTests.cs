/*
 * Replays chapters of the tutorial against saved games that are just far enough for them. A test
 * launches the game, calls Unlearn to make the steps of its chapter due, opens the panel where
 * they begin, and lets Follow tap through the holes of the overlay in the given order. The final
 * checks look at the state of the game, so a lesson that shows its steps without doing the work
 * fails.
 */
using Forecourt.Game.Progression.Tutorial;
using Forecourt.Tools.Bot;
using static Forecourt.Game.State.Config.CAR_TYPE;
using static Forecourt.Game.State.Data.Progression.GUIDE_TYPE;

namespace Forecourt.Tests.Game.Showroom.Panels;

/// <summary>The tutorial's way through the panels, played by tapping nothing but the hole in its overlay.</summary>
public sealed class PanelLessonTests
{
    private static SavedGame Player => Saves.Empty.WithRepairsDone(4);

    [Theory]
    [InlineData(2500, 3)]
    [InlineData(50, 1)]
    public void TheFirstCarIsShownAndItsSlotLevelledWhileTheCoinsLast(double coins, int levelUps)
    {
        using var game = TestGame.Launch(Player.WithCoins(coins).WithCar(1));
        // The steps must be due before the showroom opens, since the lesson is picked up from
        // there.
        Unlearn(D, 2, 7);
        new PanelMoves(game).OpenShowroom(TRUCK);

        // D_5 comes back after a level-up while the coins last, so it is listed once per level:
        // three times for 2500 coins, once for 50. D_6 follows when they no longer suffice.
        Follow(game, ["D_2", "D_3", "D_4", .. Enumerable.Repeat("D_5", levelUps), "D_6"]);

        // The slot starts at level 1, so three level-ups end at 4 and one ends at 2.
        Assert.Equal((CAR_STATE.RACKING, 1 + levelUps), (game.Car(1).State, game.Trucks().GetPropLevel(0)));
        Assert.Equal(("D_7", UI_TYPE.MenuView), (game.Find<MaskView>().Step, game.TopView));
    }

    [Fact]
    public void TheSpareCarIsSoldAndCollectedOnlyOnceItsCardIsUncovered()
    {
        using var game = TestGame.Launch(Player.WithLevel(2).WithShowroom(TRUCK, 1).WithCar(14, slot: 0).WithCar(4));
        CarBaseInfo spare = game.Car(4);
        Unlearn(F, 3, 7);
        game.Tap("Carport");

        Follow(game, "F_3");
        // Between F_3 and F_5 there is no hole to follow; a pause and a tap in the middle of the
        // screen lead on.
        game.Wait(3);
        game.TapAt(Screen.Size / 2);
        Follow(game, "F_5");
        game.Until(() => spare.State == CAR_STATE.SALE_SUCCESS, spare.GetSaleNeedTime() + 2);
        // Gives an overlay that comes too early the time to appear; the next step may only show
        // once the card on top has been closed.
        game.Wait(2);
        Assert.False(GuideManager.Instance.IsOverlayShowing);

        game.Tap("close");
        Follow(game, "F_6");
        Assert.Equal("F_7", game.Find<MaskView>().Step);
        // Two cars were saved, so the one left shows that the sold car has gone on collection.
        Assert.Single(game.Data.CarportData.GetAllCars());
    }

    [Theory]
    [InlineData(TRUCK, G, "G_3,G_4")]
    [InlineData(SEDAN, GG, "GG_3")]
    public void TheLessonsOnBuildingStartTheWork(CAR_TYPE type, GUIDE_TYPE chapter, string steps)
    {
        using var game = TestGame.Launch(Player.WithLevel(2).WithCoins(50_000));
        Unlearn(chapter, 3, chapter == G ? 5 : 3);
        new PanelMoves(game).OpenShowroom(type);

        Follow(game, steps.Split(','));

        Assert.Equal(SHOWROOM_EXTEND_STATE.EXTENTDING, GlobalDataManager.Instance.GetShowRoomState(type).ShowroomExtendState);
    }

    [Fact]
    public void TheLessonOnHostsEndsAtTheButtonThatHires()
    {
        using var game = TestGame.Launch(Player.WithLevel(3));
        Unlearn(H, 3, 3);
        game.Tap("Hosts");

        Follow(game, "H_3");
        game.Tap("UNLOCK");

        Assert.True(game.Sees("Level 1"));
    }

    /// <summary>
    /// Turns the guide on and makes the steps from first to last of a chapter due, both ends
    /// included, together with I_6.
    /// </summary>
    private static void Unlearn(GUIDE_TYPE chapter, int first, int last)
    {
        GuideManager.Instance.showGuide = true;
        GuideManager.Instance.DelBoolGuidFalse([.. GuideState.Steps(chapter, first, last), "I_6"]);
    }

    private static void Follow(TestGame game, params string[] steps)
    {
        foreach (string step in steps)
        {
            // Waits for the overlay to cut a hole for exactly this step. The pattern also copes
            // with the overlay not being there yet, and a step shown in another manner does not
            // match.
            game.Until(() => Stage.Find<MaskView>() is { Manner: GuideManner.Hole } overlay && overlay.Step == step, what: step);
            game.Settle();
            // The tap goes to where the hole is, not to the button expected under it, so a
            // misplaced hole makes the lesson stall.
            game.TapAt(game.PointOf(game.Find<GuideHole>().Node));
            game.Settle();
        }
    }
}
