using Forecourt.Engine.Painting;
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Panel;
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;
using Forecourt.Tools.Bot.Repairs;
using static Forecourt.Game.State.Config.REPAIR_TYPE;

namespace Forecourt.Tests.Game.AcquisitionRepair.Repair;

public sealed class SprayToolTests
{
    [Theory]
    [InlineData(FOAM, 0)]
    [InlineData(RUST, 0)]
    [InlineData(RUST, 2)]
    [InlineData(RUST, 3)]
    public void FollowingTheHandPointerMakesProgressAndSendsTheHandAway(REPAIR_TYPE step, int position)
    {
        using var game = TestGame.Launch(new RepairJob(7, position, step).Save);
        new RepairBot(game).AwaitStep();
        var hand = game.Find<HandGuideController>();
        var path = new List<Vector2>();
        for (int frame = 0; frame < 45; frame++, game.Step())
        {
            path.Add(hand.finger.RectNode.ScreenRect().PointAt(Vector2.UnitY));
        }

        game.Press(path[0]);
        path.ForEach(point => game.MoveTo(point));

        // Off the car the spray would change nothing at all; on it, three quarters of a second is a small start (the torch is slow).
        Assert.InRange(game.Find<SprayTool>().progress, 0.005, 0.9);
        Assert.False(hand.staticHand.IsActive);
    }

    /// <summary>The spray lands on the car under the pointer, wherever the tool's model hangs, also on the bonnet and the tail.</summary>
    [Theory]
    [InlineData(FOAM, 0, 3)]
    [InlineData(WATER, 0, 3)]
    [InlineData(RUST, 0, 7)]
    [InlineData(RUST, 2, 13)]
    [InlineData(RUST, 3, 20)]
    [InlineData(PAINT, 1, 7)]
    public void EachSprayLandsUnderThePointer(REPAIR_TYPE step, int position, ushort model)
    {
        using var game = TestGame.Launch(new RepairJob(model, position, FOAM, WATER, RUST, PAINT).Save);
        var bot = new RepairBot(game);
        while (bot.AwaitStep() != step)
        {
            RepairManager.Instance.FinishCurrentStep();
        }

        var tool = game.Find<SprayTool>();
        Camera eye = Camera.Main!;
        foreach (Vector2 share in new[] { new Vector2(0.45f, 0.5f), new Vector2(0.6f, 0.44f) })
        {
            Vector2 pointer = Screen.Size * share;
            Assert.True(PaintableTexture.Raycast(eye.ScreenToRay(pointer), PaintLayers.MainGroup, out RayHit under), $"{pointer} is off the car");
            game.Hold(pointer, 0.6f);
            Vector2 landed = eye.WorldToScreen(tool.splash.Node.Position).XY();
            Assert.True(Vector2.Distance(landed, pointer) < 12, $"{step} lands at {landed}, the pointer is at {pointer}");
            Near.Equal(under.Point, tool.splash.Node.Position, 0.05f);
            game.Release();
            game.Wait(0.6f);
        }
    }

    /// <summary>
    /// A step learns what its camera shows over its first frames; a press on the car in them sprays and counts nothing until all
    /// of it is known, and then both begin, without waiting for a new press.
    /// </summary>
    [Theory]
    [InlineData(FOAM, 3)] // the truck, whose grid is the largest
    [InlineData(RUST, 7)]
    public void TheSprayAndTheBarWaitUntilTheStepKnowsItsSurface(REPAIR_TYPE step, ushort model)
    {
        using var game = TestGame.Launch(new RepairJob(model, 0, step).Save);
        new RepairBot(game).AwaitStep();
        var tool = game.Find<SprayTool>();
        Assert.False(tool.Surface.IsComplete);
        game.Press(Screen.Size * new Vector2(0.5f, 0.5f));
        for (int frame = 0; !tool.Surface.IsComplete; frame++, game.Step())
        {
            Assert.True(frame < 60, "the step's grid takes two seconds");
            Assert.Equal(0, tool.progress);
            Assert.False(tool.splash.IsEmitting);
        }

        game.Wait(0.5f);
        Assert.True(tool.progress > 0, "the spray did not start once the grid was cast");
    }

    /// <summary>Game seconds of the bot's easy sweeping, which never looks for what is left.</summary>
    [Theory]
    [InlineData(20, DamagePosition.Up, RUST)] // a bonnet scoop hides part of the patch from the torch's camera
    [InlineData(17, 0, FOAM)] // one of the two smallest cars
    public void OrdinarySweepingEndsAStepInTenToTwentyFiveSeconds(ushort model, int position, REPAIR_TYPE step)
    {
        using var game = TestGame.Launch(new RepairJob(model, position, step).Save);
        var bot = new RepairBot(game);
        bot.PlayStep();
        Assert.InRange(bot.Seconds[step], 10, 25);
    }

    /// <summary>Progress counts what the camera shows on every panel: foam on the bonnet counts as much as foam on the doors.</summary>
    [Theory]
    [InlineData(FOAM, 4)]
    [InlineData(WATER, 4)]
    [InlineData(FOAM, 20)]
    public void WashingTheBonnetAloneCounts(REPAIR_TYPE step, ushort model)
    {
        using var game = TestGame.Launch(new RepairJob(model, 0, FOAM, WATER).Save);
        var bot = new RepairBot(game);
        while (bot.AwaitStep() != step)
        {
            RepairManager.Instance.FinishCurrentStep();
        }

        Camera eye = Camera.Main!;
        MeshRenderer bonnet = RepairManager.Instance.Target.materialCloners.First(panel => panel.Node.Name == "Cover").Node.Require<MeshRenderer>();
        Vector2 onBonnet = eye.WorldToScreen(bonnet.Mesh.Bounds.Transformed(bonnet.Node.WorldMatrix).Center).XY();
        Assert.True(PaintableTexture.Raycast(eye.ScreenToRay(onBonnet), PaintLayers.MainGroup, out RayHit hit) && hit.Node == bonnet.Node);

        game.Hold(onBonnet, 1);
        Assert.True(game.Find<SprayTool>().progress > 0.01f, $"washing the bonnet makes {game.Find<SprayTool>().progress:P1} of progress");
    }

    [Fact]
    public void APressBegunOnAButtonMovesNeitherTheToolNorTheCamera()
    {
        using var game = TestGame.Launch(new RepairJob(7, 0, FOAM).Save);
        new RepairBot(game).AwaitStep();
        var lance = game.Find<SprayTool>();
        (Vector3, Vector3) before = (lance.Node.Position, Camera.Main!.Node.Position);

        game.Drag(game.PointOf(game.Find<RepairCarView>().returnMainButton.Node), Screen.Size * 0.55f, seconds: 2);

        Assert.Equal(before, (lance.Node.Position, Camera.Main.Node.Position));
        Assert.Equal(0, lance.progress);
    }

    [Fact]
    public void TheFinishButtonComesInLateAndEndsOneStep()
    {
        using var game = TestGame.Launch(new RepairJob(7, 0, FOAM, WATER).Save);
        var bot = new RepairBot(game);
        bot.BeginStep();
        Assert.False(game.Sees("Done"));
        var lance = game.Find<SprayTool>();
        for (int turn = 0; turn < 16 && !game.Sees("Done"); turn++)
        {
            Sweeps.OverView(game, 90, 1600, until: () => game.Sees("Done"));
            Sweeps.TurnCamera(game, 45);
        }

        Assert.InRange(lance.progress, 0.85, 0.9);
        game.Wait(0.6f);
        Rect button = game.Find<RepairCarView>().finishFoamButton.RectNode.ScreenRect();
        Assert.True(button.Min.X > 0 && button.Max.X < Screen.Width, $"the finish button pokes off the screen: {button}");
        game.Tap("Done");

        Assert.True(game.Sees("Foam Complete"));
        Assert.Equal(WATER, bot.AwaitStep());
    }

    /// <summary>A sweep on the car holds the camera still, however far from the middle the finger goes; a swipe beside the car turns it.</summary>
    [Fact]
    public void TheCameraHoldsStillWhileThePlayerWashesAndTurnsOnASwipeBesideTheCar()
    {
        using var game = TestGame.Launch(new RepairJob(7, 0, FOAM).Save);
        new RepairBot(game).AwaitStep();
        var lance = game.Find<SprayTool>();
        Node eye = Camera.Main!.Node;
        Vector3 before = eye.Position;
        Vector2 onCar = Screen.Size * new Vector2(0.45f, 0.5f);
        Assert.True(lance.IsOnCar(onCar));

        game.Press(onCar);
        game.MoveTo(onCar + new Vector2(420, 80), 0.5f);
        game.Wait(1.5f);
        Assert.Equal(before, eye.Position);
        Assert.True(lance.progress > 0, "the sweep sprayed nothing");
        game.Release();

        game.Press(Screen.Size * LeftoverHint.TurnFrom);
        game.MoveTo(Screen.Size * LeftoverHint.TurnFrom + new Vector2(300, 0), 0.5f);
        game.Release();
        Assert.True(Vector3.Distance(before, eye.Position) > 1, "a swipe beside the car did not turn the camera");
    }

    [Fact]
    public void SwipingNeverTipsTheCameraPastItsLimits()
    {
        using var game = TestGame.Launch(new RepairJob(7, 0, FOAM).Save);
        new RepairBot(game).AwaitStep();
        RepairRoomCamera camera = RepairRoomCamera.Instance;
        foreach ((float y, float limit) in new[] { (2300, camera.YMaxAngle), (10f, camera.YMinAngle) })
        {
            game.Press(Screen.Size * LeftoverHint.TurnFrom);
            game.MoveTo(new Vector2(540, y));
            game.Wait(6);
            game.Release();
            Assert.Equal(limit, camera.Node.Euler.X, 1.2);
        }
    }

    /// <summary>
    /// While the room waits to begin, workers draw what the first steps' sprays uncover, which the step's first sight lines would
    /// otherwise draw in one of its frames. No frame runs while the test waits for them, so nothing else can have drawn it.
    /// </summary>
    [Fact]
    public void TheRoomDrawsTheFoamBeforeTheWashBegins()
    {
        using var game = TestGame.Launch(new RepairJob(4, 0, FOAM, WATER).Save);
        game.Until(() => RepairManager.Current is { Target: not null });
        game.Wait(0.1f);
        Assert.Null(RepairManager.Instance.PlayableStep);

        var readied = (IAsyncResult)PaintManager.Instance.Rehearsal;
        Assert.True(readied.AsyncWaitHandle.WaitOne(TimeSpan.FromMinutes(1)), "The room never readied the wash.");
        Coat foam = PaintManager.Instance.bubbleTextures;
        Assert.All(new[] { foam.Normal, foam.Main }, fill => Assert.True(fill.Texture!.HoldsPixels));
    }

    /// <summary>
    /// Every frame of spraying takes the changed points off the step's list: that leaves nothing for the collector, and takes off
    /// just the points that the spray has changed. The tool has taken off those that count already, so a finer threshold finds more.
    /// </summary>
    [Fact]
    public void TakingOffTheChangedPointsMakesNoGarbage()
    {
        const float Touched = 0.02f;
        using var game = TestGame.Launch(new RepairJob(4, 0, FOAM).Save);
        new RepairBot(game).AwaitStep();
        StepSurface surface = game.Find<SprayTool>().Surface;
        game.Until(() => surface.IsComplete);
        game.Hold(Screen.Size / 2, 0.5f);
        game.Release();

        StepSurface.Spot[] left = [.. surface.Left];
        long before = GC.GetAllocatedBytesForCurrentThread();
        bool found = surface.Refresh(Touched);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        StepSurface.Spot[] changed = [.. left.Where(spot => spot.IsChanged(Touched))];
        Assert.True(found && changed.Length > 0, "the spray changed nothing");
        Assert.Equal(left.Except(changed), surface.Left);
    }
}
