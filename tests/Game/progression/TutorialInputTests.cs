/*
 * Starts the tutorial at a chosen step by marking that step and those after it in the guide table
 * unfinished, then waits until the MaskView overlay takes input. One test drags, scrolls and taps
 * to see which gestures reach the camera and which moves the dialogue on. The other compares the
 * rectangles of the words over the town with those of the arrow's hole and frame.
 */
using Forecourt.Content;
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Tests.Game.Progression;

/// <summary>The tutorial lets through what it asks the player to do.</summary>
public sealed class TutorialInputTests
{
    [Fact]
    public void TheDialogueThatAsksToDragAndZoomLetsTheTownMoveAndStaysUntilATap()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow.With(data => data.GuideState.SetSteps(false, StepsFrom("D_8"))));
        MaskView overlay = game.Find<MaskView>();
        game.Until(() => overlay.IsRunning && overlay.Step == "D_8" && overlay.Img_Guide.Interactable, what: "the step D_8");
        Camera camera = Camera.Main!;
        (Vector3 place, float size) = (camera.Node.Position, camera.OrthographicSize);

        game.Drag(new Vector2(540, 1300), new Vector2(760, 1550));
        game.Wait(0.5f);
        Assert.NotEqual(place, camera.Node.Position);
        // A drag ends in a release as well, which must not count as the tap that closes the
        // dialogue.
        Assert.Equal(("D_8", true), (overlay.Step, overlay.IsRunning));

        Pointer.Move(new Vector2(540, 1300));
        Pointer.Scroll(2);
        game.Wait(0.5f);
        // A smaller orthographic size means a closer view. It must shrink by more than one unit,
        // so a slight drift does not pass for a zoom.
        Assert.True(camera.OrthographicSize < size - 1, $"The wheel zoomed from {size} to {camera.OrthographicSize}.");
        Assert.Equal(("D_8", true), (overlay.Step, overlay.IsRunning));

        game.TapAt(new Vector2(540, 1300));
        game.Settle();
        Assert.Equal("D_9", overlay.Step);
    }

    [Theory]
    [InlineData("C_1", "empty")] // the truck showroom's empty slot, at D_1
    [InlineData("G_1", "/min")] // the income of the car on it, at G_2
    public void TheArrowOverTheTownLeavesTheWordsThatItPointsAtReadable(string lesson, string words)
    {
        SavedGame save = lesson == "C_1" ? Saves.Empty.WithRepairsDone(1).WithCar(1) : Saves.OneCarOnShow.WithCoins(10_000);
        using var game = TestGame.Launch(save.With(data => data.GuideState.SetSteps(false, StepsFrom(lesson))));
        MaskView overlay = game.Find<MaskView>();
        game.Until(() => overlay.IsRunning && overlay.Img_Guide.Interactable, what: lesson);
        // One tap takes the opening dialogue to the step with the arrow, such as from G_1 to G_2.
        game.TapAt(Screen.Size / 2);
        game.Until(() => overlay.Manner == GuideManner.WorldArrow && overlay.btn_Img.IsRunning, what: "the arrow over the town");
        game.Wait(0.5f);

        Assert.True(game.Sees(words));
        Assert.DoesNotContain(ScreenAudit.Covered(), fault => fault.Contains(nameof(MaskView), StringComparison.Ordinal));

        // The frame round the hole is a ring: words may stand inside it, but none may be crossed by it.
        Rect hole = overlay.btn_Img.RectNode.ScreenRect(), frame = ((RectNode)overlay.btn_Img.Node.Children[0]).ScreenRect();
        // Words inside the hole overlap the frame's rectangle too, so both tests are needed. With
        // a hole from 100 to 200, a label from 120 to 180 passes, while one from 180 to 230 that
        // meets the frame fails.
        Assert.DoesNotContain(WordsOverTheTown(), shown => Overlaps(shown.Rect, frame) && !IsWithin(shown.Rect, hole));
    }

    private static bool Overlaps(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    /// <summary>
    /// Two opposite corners are enough, since both rectangles are upright.
    /// </summary>
    private static bool IsWithin(Rect inner, Rect outer) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private static IEnumerable<(string Text, Rect Rect)> WordsOverTheTown() =>
        Sight.Labels().Where(label => label.Node.GetInParents<Canvas>() is { IsWorldSpace: true })
            .Select(label => (label.PlainText, label.RectNode.ShownRect(label.InkRect)))
            .Where(shown => !shown.Item2.IsEmpty);

    /// <summary>
    /// Relies on the order of the keys in the table. A step that is not there yields an empty list,
    /// and nothing would be marked unfinished.
    /// </summary>
    private static string[] StepsFrom(string first) =>
        [.. TableAssets.Load().GuideDataSo.GuideInfoObjets.Keys.SkipWhile(step => step != first)];
}
