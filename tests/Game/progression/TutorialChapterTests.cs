/*
 * Plays the game from saves whose tutorial steps are partly unfinished and checks which lesson
 * comes up, which waits and which is left out. Step flags are set either in the save before launch
 * or through GuideManager in the running game, and the results are read from GuideManager and
 * MaskView. Unseen supplies the steps of whole chapters from the guide table, so the tests need
 * not spell them out.
 */
using Forecourt.Content;
using Forecourt.Game.Progression.Tutorial;
using Forecourt.Game.Showroom.Panels.Growth;
using Forecourt.Tools.Bot;
using static Forecourt.Game.State.Config.CAR_TYPE;
using static Forecourt.Game.State.Data.Progression.GUIDE_TYPE;

namespace Forecourt.Tests.Game.Progression;

public sealed class TutorialChapterTests
{
    [Fact]
    public void TheLessonOnExtendingWaitsUntilTheSecondPurchaseHasBeenTaught()
    {
        // Given money in the middle of the second purchase, with enough coins for the lesson on extending.
        SavedGame save = Saves.OneCarOnShow.WithRepairsDone(1).WithCoins(10_000).With(data => data.GuideState.SetSteps(
            false, ["E_3", "E_4", "E_5", "E_6", "E_7", "E_8", .. Unseen(F, GG, G, H, I)]));
        using var game = TestGame.Launch(save);
        game.Settle();

        // E_1 is expected although the list above begins at E_3: the lesson on the second purchase
        // starts from its first step, and G_1 still reads unfinished.
        Assert.Equal(("E_1", false), (game.Find<MaskView>().Step, GuideManager.Instance.GetBoolOne("G_1")));
    }

    [Fact]
    public void ExtendingUnaskedDuringTheSecondPurchaseLeavesOutTheLessonOnExtending()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow.WithCoins(10_000));
        GuideManager guide = GuideManager.Instance;
        // A step reads finished while showGuide is off, so without this line the last check would
        // prove nothing.
        guide.showGuide = true;
        guide.DelBoolGuidFalse(["E_4", "E_5", "E_6", "E_7", "E_8", .. Unseen(G), "I_6"]);
        new PanelMoves(game).OpenShowroom(TRUCK);
        game.Tap("Extend");
        game.Tap(game.Find<ShowroomExtendStateView>().extendObj);

        Assert.Equal(SHOWROOM_EXTEND_STATE.EXTENTDING, game.Data.ShowRoomData.ShowRoomStates[TRUCK].ShowroomExtendState);
        Assert.False(guide.IsOverlayShowing);
        Assert.All(GuideState.Steps(G, 1, 5), step => Assert.True(guide.GetBoolOne(step), step));
    }

    [Theory]
    [InlineData(H, 3)]
    [InlineData(GG, 2)]
    public void ALessonOnWhatThePlayerHasDoneUnaskedIsLeftOut(GUIDE_TYPE chapter, int level)
    {
        // The host does the task of chapter H beforehand and the sedan showroom that of GG.
        SavedGame save = Saves.OneCarOnShow.WithLevel(level).WithCoins(0).WithHost(MODEL_TYPE.TRUCK_1, 1).WithShowroom(SEDAN, 1)
            .With(data => data.GuideState.SetSteps(false, Unseen(GG, G, H, I)));
        using var game = TestGame.Launch(save);
        game.Settle();

        // Shows that the lesson was left out singly, not because the whole tutorial was off.
        Assert.True(GuideManager.Instance.showGuide);
        Assert.False(GuideManager.Instance.IsOverlayShowing);
        Assert.True(GuideManager.Instance.GetBoolOne($"{chapter}_3"));
    }

    /// <summary>Only a lesson not yet begun is left out: one that the player has begun goes on where it stands.</summary>
    [Theory]
    [InlineData("H_1,H_2,H_3", true)]
    [InlineData("H_2,H_3", false)]
    [InlineData("H_3", false)]
    public void ALessonAlreadyBegunIsNotLeftOutThoughItsTaskIsDone(string unfinished, bool leftOut)
    {
        SavedGame save = Saves.OneCarOnShow.WithLevel(2).WithCoins(0).WithHost(MODEL_TYPE.TRUCK_1, 1)
            .With(data => data.GuideState.SetSteps(false, [.. unfinished.Split(','), .. Unseen(I)]));
        using var game = TestGame.Launch(save);
        GuideManager guide = GuideManager.Instance;

        guide.LeaveOutWhatIsDone();

        Assert.True(guide.showGuide);
        // With H_1 unfinished the lesson has not begun, so H_3 turns finished. With H_1 finished
        // the same call leaves H_3 as it was.
        Assert.Equal(leftOut, guide.GetBoolOne("H_3"));
    }

    [Theory]
    [InlineData("F_6,F_7", 2, "GG_1", GG)] // the sale of the car that the lesson on selling put up
    [InlineData("GG_3", 3, "H_1", G)] // the coins for the second showroom
    public void ALessonThatWaitsOnThePlayerHoldsBackNoLaterLesson(string waiting, int level, string next, GUIDE_TYPE from)
    {
        // Chapters before the given one are dropped: from G this yields G, H and I. In that row G
        // is unfinished too, yet H_1 is expected, so G does not hold it back either.
        GUIDE_TYPE[] later = [.. new[] { GG, G, H, I }.SkipWhile(chapter => chapter != from)];
        SavedGame save = Saves.OneCarOnShow.WithRepairsDone(2).WithLevel(level).WithCoins(0)
            .With(data => data.GuideState.SetSteps(false, [.. waiting.Split(','), .. Unseen(later)]));
        using var game = TestGame.Launch(save);
        game.Settle();

        Assert.Equal((next, true), (game.Find<MaskView>().Step, GuideManager.Instance.IsOverlayShowing));
    }

    /// <summary>
    /// The underscore belongs to the prefix: with "G" alone the steps of GG would match as well.
    /// </summary>
    private static string[] Unseen(params GUIDE_TYPE[] chapters) =>
    [
        .. TableAssets.Load().GuideDataSo.GuideInfoObjets.Keys
            .Where(key => chapters.Any(chapter => key.StartsWith($"{chapter}_", StringComparison.Ordinal))),
    ];
}
