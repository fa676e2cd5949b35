/*
 * Plays the buying lessons step by step through the real overlay. Each test opens a chosen part of
 * the lessons by handing the later steps to the guide, and Follow then waits for each named step
 * and taps where the overlay points. A step that is skipped, renamed or out of order leaves Follow
 * waiting. The end state shows what was bought and what it cost.
 */
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Tests.Game.AcquisitionRepair.Offers;

/// <summary>The tutorial's two purchases, by a player who taps only where the overlay says.</summary>
public sealed class BuyingLessonTests
{
    [Fact]
    public void TheFirstLessonPassesOverALemonAndBuysUnseen()
    {
        using var game = TestGame.Launch(Saves.Empty);
        double coins = game.Coins;
        OpenPickerWithLessonsFrom(game, "A_6");
        Assert.Equal(10, new CarBuyer(game).Picker.currentChooseLevelIndex);

        Follow(game, "A_6", "A_7", "B_1", "B_2", "B_3", "B_4", "B_5", "B_6", "B_7");

        RepairingCar bought = game.Data.RepairingCar;
        Assert.Equal((SCENE_TYPE.SCENE_REPAIR_ROOM, true, 1), (game.Scene, bought.hasRepairingCar, bought.RepairingCarBaseInfo.CarBaseId));
        Assert.Equal(coins - bought.RepairingCarHandPrice, game.Coins);
    }

    [Fact]
    public void TheSecondLessonLendsTheCoinsAndHagglesForTheBetterCar()
    {
        using var game = TestGame.Launch(Saves.Empty.WithCoins(1500).WithRepairsDone(1));
        var buyer = new CarBuyer(game);
        OpenPickerWithLessonsFrom(game, "E_2");
        Follow(game, "E_2", "E_2_1", "E_2_2");
        // The purse began with 1500, so the lesson has added 1520.
        Assert.Equal(3020, game.Coins);

        // "Click the button again": the one click goes to the button, not to the bubble.
        Follow(game, "E_2_3");
        game.Until(() => game.Scene == SCENE_TYPE.SCENE_COLLECT_CAR && game.TopView == UI_TYPE.SceneCollectCarView, what: "the lot");
        game.Tap(buyer.Lot.cars[0]);
        Follow(game, "E_4", "E_5", "E_6", "E_7");

        RepairingCar bought = game.Data.RepairingCar;
        Assert.Equal((SCENE_TYPE.SCENE_REPAIR_ROOM, 7), (game.Scene, bought.RepairingCarBaseInfo.StarLevel));
        Assert.Equal(3020 - bought.RepairingCarHandPrice, game.Coins);
    }

    [Fact]
    public void ALotReachedBeforeTheLessonTakesTheLessonUpAtTheFirstTap()
    {
        using var game = TestGame.Launch(Saves.Empty);
        GuideManager guide = GuideManager.Instance;
        guide.showGuide = true;
        guide.DelBoolGuidFalse([.. game.Data.GuideState.GuideStateDic.Keys.Where(step => string.CompareOrdinal(step, "A_7") >= 0)]);
        var buyer = new CarBuyer(game);

        // The lot is reached through the buyer instead of through A_7 and B_1. Tapping a car there
        // has to bring up B_2, and following that must lead to the inspection.
        buyer.Visit(2);
        buyer.LookAt(1);
        Follow(game, "B_2");
        game.Until(() => buyer.Lot.cars[1].hasChecked, what: "the inspection");
    }

    private static void OpenPickerWithLessonsFrom(TestGame game, string firstStep)
    {
        GuideManager guide = GuideManager.Instance;
        guide.showGuide = true;
        // Names are compared by character code, so from "E_2" on means "E_2" itself, "E_2_1" and
        // "E_4", but nothing from A to D. The keys are copied to a list first, so the call may
        // change the dictionary.
        guide.DelBoolGuidFalse([.. game.Data.GuideState.GuideStateDic.Keys.Where(step => string.CompareOrdinal(step, firstStep) >= 0)]);
        game.Tap("Get a car");
    }

    private static void Follow(TestGame game, params string[] steps)
    {
        MaskView overlay = GuideManager.Instance.Guide.Require<MaskView>();
        foreach (string step in steps)
        {
            game.Until(() => overlay.IsRunning && overlay.Step == step, what: step);
            // The overlay can show a step before it takes taps. It is ready when its button
            // picture is up or its full image can be pressed.
            game.Until(() => overlay.btn_Img.IsRunning || overlay.Img_Guide.Interactable);
            game.Wait(0.5f);
            // With a button picture the tap goes to its centre, otherwise the middle of the screen
            // will do.
            game.TapAt(overlay.btn_Img.IsRunning ? overlay.btn_Img.RectNode.ScreenCenter() : Screen.Size / 2);
            game.Settle();
        }
    }
}
