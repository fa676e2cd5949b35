using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Bodywork;
using Forecourt.Game.AcquisitionRepair.Repair.Panel;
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

    /// <summary>
    /// The hand shows exactly while a blow would break a window, with its fingertip where the hammer strikes; a tap there breaks
    /// the window under it and moves the bar on. Two such taps bring up the tints, on the flatbed whose load hides a window too.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void ATapWhereTheHandPointsBreaksTheWindowUnderIt(ushort model)
    {
        using var game = TestGame.Launch(new RepairJob(model, 0, WINDOW).Save);
        new RepairBot(game).AwaitStep();
        var hammer = game.Find<WindowsHammer>();
        RectNode hand = HandGuideController.Instance.staticHand;
        float progress = 0;
        RepairCarEventManager.Instance.SetProgressAction += value => progress = value;
        for (int broken = 1; broken <= 2; broken++)
        {
            bool hasWaited = false;
            for (double end = Clock.Time + 20; Clock.Time < end && !(hasWaited && hammer.IsOnTarget); game.Step())
            {
                Assert.Equal(hammer.IsOnTarget, hand.IsActive);
                hasWaited = true;
            }

            Node pane = hammer.Target ?? throw new Xunit.Sdk.XunitException("no cracked window came under the hammer");
            Vector2 fingertip = hand.ScreenRect().Min + new Vector2(0, hand.ScreenRect().Height);
            Assert.True(
                Raycaster.Cast(Camera.Main!.ScreenToRay(fingertip), out RayHit under, 20, layerMask: Layers.Mask("CarGlass")) && under.Node == pane,
                $"the hand points at {(under.Node?.Name ?? "no glass")}, the hammer would break {pane.Name}");
            game.TapAt(fingertip);
            game.Wait(0.3f);
            Assert.False(pane.ActiveSelf, $"the tap under the hand left {pane.Name} whole");
            Assert.Equal(broken * 0.375f, progress, 0.001f);
        }

        game.Until(() => Stage.Find<ChooseColorView>() is { IsRunning: true }, what: "the choice of tint");
        Assert.False(hand.IsActive);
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
