/*
 * Checks the banner shown while saves fail, in a game launched with its full screen. A directory
 * under the temporary file's name makes writes fail, and a save followed by WaitForSaves and one
 * Step brings the banner up. The first test compares the banner's rectangle with the controls and
 * texts on screen and follows it until saving works again; the second examines the drawing order
 * over the welcome-back panel.
 */
using Forecourt.Engine.Storage;
using Forecourt.Tools.Bot;
using Forecourt.Tools.Testing;

namespace Forecourt.Tests.Game.State;

public class SaveTroubleNoticeTests
{
    /// <summary>
    /// The scenes put different controls near the banner. The town and the lot start from the same
    /// rich game, and only the lot, and likewise the garage, has to be entered before the check.
    /// </summary>
    [Theory]
    [InlineData("town")]
    [InlineData("repair")]
    [InlineData("lot")]
    [InlineData("garage")]
    public void TheNoticeStaysWhileSavesFailAndCoversNoControlOrText(string scene)
    {
        SavedGame saved = scene switch
        {
            "repair" => Saves.MidGame.WithCarInRepair(4, REPAIR_TYPE.FOAM),
            "garage" => Saves.FiveStarInCarport,
            _ => Saves.MidGame.WithCoins(1e9),
        };
        using var game = TestGame.Launch(saved);
        if (scene == "lot")
        {
            new CarBuyer(game).Visit(12);
        }
        else if (scene == "garage")
        {
            new Refitter(game).Enter();
        }

        game.Wait(6);
        GlobalDataManager.Instance.WaitForSaves();
        DirectoryInfo obstacle = Directory.CreateDirectory(Path.Combine(game.Folder, ConstData.SAVE_FILE_NAME + AtomicWrites.TemporarySuffix));

        GlobalDataManager.Instance.Save();
        GlobalDataManager.Instance.WaitForSaves();
        game.Step();
        SaveTroubleNotice notice = game.Find<SaveTroubleNotice>();
        Assert.Equal("Not saved: file in the way", notice.textReason.PlainText);
        Rect banner = ((RectNode)notice.panel).ScreenRect();
        // Gathers widgets and labels and drops the banner's own nodes, canvases themselves and
        // whatever stands in the world. What is left and shares any area with the banner is
        // covered by it.
        IEnumerable<RectNode> others = Sight.Shown<Widget>().Select(widget => widget.RectNode)
            .Concat(Sight.Labels().Select(label => label.RectNode))
            .Where(node => !node.IsUnder(notice.panel) && node.Get<Canvas>() is null && IsOnScreenCanvas(node))
            .Where(node => !node.ScreenRect().Intersect(banner).IsEmpty);
        // Compares names and not a count, so a failure tells which controls are covered.
        Assert.Empty(others.Select(node => node.Name));

        // Long enough for the autosave to try again and fail, so the banner must outlast more than
        // the one save made by hand.
        game.Wait(31);
        GlobalDataManager.Instance.WaitForSaves();
        Assert.True(notice.panel.IsActive);

        obstacle.Delete();
        // No save is called for here: the banner has to go through the game's own next autosave,
        // now that the way is free.
        game.Wait(31);
        GlobalDataManager.Instance.WaitForSaves();
        Assert.False(notice.panel.IsActive);
    }

    /// <summary>Over the welcome-back panel it is seen whole, and leaves every word of the panel, its title too, to be read.</summary>
    [Fact]
    public void NoPanelCoversTheNoticeNotEvenTheWelcomeBackNorDoesItCoverThePanelsWords()
    {
        // Three hours away bring up the welcome-back panel, which the assertion below confirms is
        // on top.
        using var game = TestGame.Launch(Saves.MidGame, away: TimeSpan.FromHours(3));
        game.Wait(1);
        Assert.Equal(UI_TYPE.OfflineView, game.TopView);

        // A save still being written would have its own temporary file where the obstacle goes.
        GlobalDataManager.Instance.WaitForSaves();
        Directory.CreateDirectory(Path.Combine(game.Folder, ConstData.SAVE_FILE_NAME + AtomicWrites.TemporarySuffix));
        GlobalDataManager.Instance.Save();
        GlobalDataManager.Instance.WaitForSaves();
        game.Step();

        SaveTroubleNotice notice = game.Find<SaveTroubleNotice>();
        Rect banner = ((RectNode)notice.panel).ScreenRect();
        List<Layering.Mark> marks = Layering.BackToFront();
        int first = marks.FindIndex(mark => mark.Graphic.Node.IsUnder(notice.panel));
        // A missing banner gives -1, and skipping -1 marks skips none, so without this check the
        // next one would judge the whole screen.
        Assert.True(first >= 0, "The notice is not drawn.");
        // Looks only at what is drawn after the banner begins. A mark counts as covering it when
        // it is more than half opaque and takes over a twentieth of its area, so a faint shade or
        // a touching edge passes.
        IEnumerable<string> over = marks.Skip(first)
            .Where(mark => !mark.Graphic.Node.IsUnder(notice.panel) && mark.Alpha > 0.5f && mark.ShareOf(banner) > 0.05f)
            .Select(mark => mark.Graphic.Node.Path);
        Assert.Empty(over);
        // The other direction: no label outside the banner may share any area with it, however
        // small.
        Assert.Empty(Sight.Labels()
            .Where(label => !label.Node.IsUnder(notice.panel) && !label.RectNode.ScreenRect().Intersect(banner).IsEmpty)
            .Select(label => label.PlainText));
    }

    /// <summary>Labels over the world, such as the lot's price tags, stand in the world and are not laid out on the screen.</summary>
    private static bool IsOnScreenCanvas(Node node)
    {
        // The nearest canvas decides, beginning with the node itself; a node under no canvas is
        // not counted as on screen.
        for (Node? outer = node; outer is not null; outer = outer.Parent)
        {
            if (outer.Get<Canvas>() is { } canvas)
            {
                return !canvas.IsWorldSpace;
            }
        }

        return false;
    }
}
