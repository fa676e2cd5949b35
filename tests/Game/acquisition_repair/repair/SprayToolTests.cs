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

        // Off the car the spray would change nothing at all; on it, three quarters of a second is a small start.
        Assert.InRange(game.Find<SprayTool>().progress, 0.01, 0.9);
        Assert.False(hand.staticHand.IsActive);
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
        for (int frame = 0; frame < 3000 && !game.Sees("Done"); frame++)
        {
            game.MoveTo(new Vector2(760 + 200 * MathF.Sin(frame * 0.2f), 1050 + 220 * MathF.Sin(frame * 0.09f)));
        }

        game.Release();
        Assert.InRange(game.Find<SprayTool>().progress, 0.85, 0.9);
        game.Wait(0.6f);
        Rect button = game.Find<RepairCarView>().finishFoamButton.RectNode.ScreenRect();
        Assert.True(button.Min.X > 0 && button.Max.X < Screen.Width, $"the finish button pokes off the screen: {button}");
        game.Tap("Done");

        Assert.True(game.Sees("Foam Complete"));
        Assert.Equal(WATER, bot.AwaitStep());
    }

    [Fact]
    public void SwipingNeverTipsTheCameraPastItsLimits()
    {
        using var game = TestGame.Launch(new RepairJob(7, 0, FOAM).Save);
        new RepairBot(game).AwaitStep();
        RepairRoomCamera camera = RepairRoomCamera.Instance;
        foreach ((float y, float limit) in new[] { (2300, camera.YMaxAngle), (10f, camera.YMinAngle) })
        {
            game.Press(Screen.Size / 2);
            game.MoveTo(new Vector2(540, y));
            game.Wait(6);
            game.Release();
            Assert.Equal(limit, camera.Node.Euler.X, 1.2);
        }
    }
}
