using Forecourt.Engine.Storage;
using Forecourt.Tools.Testing;

namespace Forecourt.Tests.Game.State;

public class SaveTroubleNoticeTests
{
    public static TheoryData<string> Scenes => [nameof(Saves.MidGame), "repair"];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheNoticeStaysWhileSavesFailAndCoversNoControlOrText(string scene)
    {
        SavedGame saved = scene == "repair" ? Saves.MidGame.WithCarInRepair(4, REPAIR_TYPE.FOAM) : Saves.MidGame;
        using var game = TestGame.Launch(saved);
        game.Wait(3);
        DirectoryInfo obstacle = Directory.CreateDirectory(Path.Combine(game.Folder, ConstData.SAVE_FILE_NAME + DataFolder.TemporarySuffix));

        GlobalDataManager.Instance.Save();
        game.Step();
        SaveTroubleNotice notice = game.Find<SaveTroubleNotice>();
        Assert.Equal("Not saved: no permission", notice.textReason.PlainText);
        Rect banner = ((RectNode)notice.panel).ScreenRect();
        IEnumerable<RectNode> others = Sight.Shown<Widget>().Select(widget => widget.RectNode)
            .Concat(Sight.Labels().Select(label => label.RectNode))
            .Where(node => !node.IsUnder(notice.panel) && node.Get<Canvas>() is null && !node.ScreenRect().Intersect(banner).IsEmpty);
        Assert.Empty(others.Select(node => node.Name));

        game.Wait(31);
        Assert.True(notice.panel.IsActive);

        obstacle.Delete();
        game.Wait(31);
        Assert.False(notice.panel.IsActive);
    }
}
