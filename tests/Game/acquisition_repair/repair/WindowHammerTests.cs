using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Bodywork;
using Forecourt.Tools.Bot.Repairs;
using static Forecourt.Game.State.Config.REPAIR_TYPE;

namespace Forecourt.Tests.Game.AcquisitionRepair.Repair;

public sealed class WindowHammerTests
{
    /// <summary>
    /// The flatbed's cabin stands well forward, and its load hides the rear window. The camera circles the cabin, so that the
    /// hammer stays over the glass, and a blow struck from behind the load breaks nothing.
    /// </summary>
    [Fact]
    public void TheCameraCirclesTheCabinAndAHiddenWindowCannotBeBroken()
    {
        using var game = TestGame.Launch(new RepairJob(3, 0, WINDOW).Save);
        new RepairBot(game).AwaitStep();
        Node panes = RepairManager.Instance.Target.breakGlassGroup!, rear = panes.Child("BreakRear");
        Vector3 cabin = panes.Children.Select(pane => pane.Require<MeshRenderer>())
            .Select(pane => pane.Mesh.Bounds.Transformed(pane.Node.WorldMatrix)).Aggregate((all, pane) => all.Union(pane)).Center;
        Camera eye = Camera.Main!;
        float widest = 0;
        bool wasBehind = false;
        for (double end = Clock.Time + 14; Clock.Time < end && !wasBehind; game.Step())
        {
            widest = MathF.Max(widest, MathF.Abs(eye.WorldToScreen(cabin).X - Screen.Width / 2));
            wasBehind = Vector3.Dot(eye.Node.Forward, RepairManager.Instance.Target.Node.Forward) > 0.97f;
        }

        Assert.True(wasBehind, "the camera never came round behind the cabin");
        Assert.InRange(widest, 0, 40);
        Assert.False(game.Find<WindowsHammer>().IsOnTarget);
        game.TapAt(Screen.Size * new Vector2(0.5f, 0.42f));
        game.Wait(0.6f);
        Assert.True(rear.ActiveSelf, "the hidden rear window was broken");
    }

    /// <summary>The hammer knows the cracked windows from the car, not from their names: renamed, they still break, and a part whose name looks like one hides them.</summary>
    [Fact]
    public void TheHammerBreaksTheCarsCrackedWindowsWhateverTheirNames()
    {
        using var game = TestGame.Launch(new RepairJob(7, 0, WINDOW).Save);
        var bot = new RepairBot(game);
        bot.AwaitStep();
        CarBase car = RepairManager.Instance.Target;
        foreach ((int index, Node pane) in car.panels.CrackedWindows.Index())
        {
            pane.Name = $"Pane{index}";
        }

        car.panels.Trim.Node.Name = "BreakerBar";
        bot.PlayStep();

        Assert.True(car.panels.CrackedWindows.Count(pane => !pane.ActiveSelf) >= 2, "the hammer broke fewer than two renamed windows");
    }
}
