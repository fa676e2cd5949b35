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
        Assert.Equal(("D_8", true), (overlay.Step, overlay.IsRunning));

        Pointer.Move(new Vector2(540, 1300));
        Pointer.Scroll(2);
        game.Wait(0.5f);
        Assert.True(camera.OrthographicSize < size - 1, $"The wheel zoomed from {size} to {camera.OrthographicSize}.");
        Assert.Equal(("D_8", true), (overlay.Step, overlay.IsRunning));

        game.TapAt(new Vector2(540, 1300));
        game.Settle();
        Assert.Equal("D_9", overlay.Step);
    }

    private static string[] StepsFrom(string first) =>
        [.. TableAssets.Load().GuideDataSo.GuideInfoObjets.Keys.SkipWhile(step => step != first)];
}
