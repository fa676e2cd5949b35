using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Bodywork;
using Forecourt.Game.AcquisitionRepair.Repair.Panel;
using Forecourt.Tools.Bot.Repairs;
using static Forecourt.Game.State.Config.REPAIR_TYPE;

namespace Forecourt.Tests.Game.AcquisitionRepair.Repair;

public sealed class FrontHammerTests
{
    /// <summary>
    /// The outline frames the front, a press on the front knocks it, and the mallet's face comes down under the pointer; the new
    /// front then snaps home when it is dragged over its place. The Norbury saloon's front sits low, and the flatbed's high.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(3)]
    [InlineData(27)]
    public void TheMalletKnocksTheFrontWhereThePointerIs(ushort model)
    {
        using var game = TestGame.Launch(new RepairJob(model, 0, HEAD).Save);
        new RepairBot(game).AwaitStep();
        game.Wait(0.3f);
        Camera eye = Camera.Main!;
        Vector2 front = eye.WorldToScreen(RepairManager.Instance.Target.frontPos).XY();
        Rect outline = ((RectNode)game.Find<RepairCarView>().GetUIElement("FrontOutline")!).ScreenRect();
        Assert.True(outline.Contains(front), $"the outline {outline} misses the front at {front}");

        var hammer = game.Find<HeadHammer>();
        Vector2? struck = null;
        RepairCarEventManager.Instance.SetProgressAction += _ => struck ??= eye.WorldToScreen(hammer.face.Position).XY();
        Vector2 pointer = front + new Vector2(60, 20);
        game.Press(pointer);
        game.Until(() => struck is not null, what: "the first knock");
        Assert.True(Vector2.Distance(struck!.Value, pointer) < 25, $"the mallet struck at {struck}, the pointer is at {pointer}");

        game.Until(() => Stage.Find<CarFront>() is not null, what: "the new front");
        game.Release();
        game.Drag(front - new Vector2(0, 400), front, seconds: 0.5f);
        game.Until(() => RepairManager.Instance.PlayableStep is null, what: "the front to snap home");
    }

    /// <summary>As the hint says: the new front is dragged in. The finger that knocked the old one loose, held on where it was, leaves it waiting.</summary>
    [Theory]
    [InlineData(5)]
    [InlineData(27)]
    public void TheNewFrontWaitsForADragAndNotForTheFingerThatKnocked(ushort model)
    {
        using var game = TestGame.Launch(new RepairJob(model, 0, HEAD).Save);
        new RepairBot(game).AwaitStep();
        game.Wait(0.3f);
        Vector2 front = Camera.Main!.WorldToScreen(RepairManager.Instance.Target.frontPos).XY();
        game.Press(front + new Vector2(120, 0));
        game.Until(() => Stage.Find<CarFront>() is not null, what: "the new front");
        game.Wait(2);
        Assert.Equal(HEAD, RepairManager.Instance.PlayableStep);

        Vector2 home = game.Find<CarFront>().SnapPoint * Screen.Size;
        game.MoveTo(home - new Vector2(0, 300), 0.3f);
        game.MoveTo(home, 0.3f);
        game.Until(() => RepairManager.Instance.PlayableStep is null, what: "the front to snap home");
        game.Release();
    }
}
