using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;
using Forecourt.Tools.Bot.Repairs;
using static Forecourt.Game.State.Config.REPAIR_TYPE;

namespace Forecourt.Tests.Game.AcquisitionRepair.Repair;

public sealed class LeftoverHintTests
{
    /// <summary>
    /// Half the car washed, and then nothing: the panel marks a place still to do, on the half not yet washed, and spraying there
    /// makes progress again. Before the progress stops, nothing is marked.
    /// </summary>
    [Theory]
    [InlineData(4, FOAM)] // the hatch whose rinse stalled with nothing in sight
    [InlineData(4, WATER)]
    [InlineData(20, RUST)]
    [InlineData(12, PAINT)]
    public void OnceProgressStopsThePanelMarksWhatIsLeft(ushort model, REPAIR_TYPE step)
    {
        REPAIR_TYPE[] faults = step is FOAM or WATER ? [FOAM, WATER] : [RUST, PAINT];
        using var game = TestGame.Launch(new RepairJob(model, 1, faults).Save);
        var bot = new RepairBot(game);
        while (bot.AwaitStep() != step)
        {
            RepairManager.Instance.FinishCurrentStep();
        }

        var tool = game.Find<SprayTool>();
        Sweeps.OverView(game, step is FOAM or WATER ? 90 : 45, 1000, () => !tool.IsRunning, right: 0.5f);
        Assert.Null(tool.Hint.Place);
        game.Wait(SprayTool.StallTime * 0.5f);
        Assert.Null(tool.Hint.Place);
        game.Wait(SprayTool.StallTime);

        Vector3 left = tool.Hint.Place ?? throw new Xunit.Sdk.XunitException("nothing is marked once the progress has stopped");
        Assert.Contains(left, tool.Surface.Left.Select(spot => spot.Point));
        Vector2 mark = Camera.Main!.WorldToScreen(left).XY();
        Assert.True(Sweeps.IsOnCar(mark), $"the mark at {mark} is not on the car");
        Assert.True(mark.X > Screen.Width * 0.45f, $"the mark at {mark} is on the half that was swept");

        float before = tool.progress;
        game.Hold(mark, 1.5f);
        Assert.True(tool.progress > before, "spraying where the mark is makes no progress");
    }

    /// <summary>
    /// After a player's sweep over the first view, rows well apart, each place that the panel marks is one where spraying raises
    /// the bar: the finger wandering on the mark, for less time than lets a place off.
    /// </summary>
    [Theory]
    [InlineData(4, 0, WATER)] // the hatch, whose marks stood on the windscreen's pillar
    [InlineData(7, 0, WATER)]
    [InlineData(8, 0, FOAM)]
    [InlineData(30, 1, PAINT)]
    public void SprayingWhereTheMarkIsRaisesTheBar(ushort model, int position, REPAIR_TYPE step)
    {
        REPAIR_TYPE[] faults = step is FOAM or WATER ? [FOAM, WATER] : [RUST, PAINT];
        using var game = TestGame.Launch(new RepairJob(model, position, faults).Save);
        var bot = new RepairBot(game);
        while (bot.AwaitStep() != step)
        {
            RepairManager.Instance.FinishCurrentStep();
        }

        var tool = game.Find<SprayTool>();
        Sweeps.OverView(game, HandSprayer.RowGap, HandSprayer.HandSpeed, () => !tool.IsRunning);
        for (int mark = 0; mark < 4 && tool.IsRunning; mark++)
        {
            // Where the camera shows nothing more to do, the hand shows the swipe that turns it instead.
            var hand = game.Find<HandGuideController>().staticHand;
            game.Until(() => tool.Hint.Place is not null || hand.IsActive || !tool.IsRunning, SprayTool.StallTime * 2, "a hint");
            if (tool.Hint.Place is not { } place)
            {
                break;
            }

            Vector2 middle = Camera.Main!.WorldToScreen(place).XY();
            float before = tool.progress;
            game.Press(middle);
            for (float time = 0, angle = 0; time < LeftoverHint.GiveUp * 0.8f; time += Clock.DeltaTime, angle += 0.5f)
            {
                game.MoveTo(middle + LeftoverHint.Wander * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            }

            game.Release();
            Assert.True(tool.progress > before || !tool.IsRunning, $"spraying the mark at {middle} leaves the bar at {before:P1}");
        }
    }
}
