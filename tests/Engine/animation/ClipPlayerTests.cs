/*
 * Checks how clips move a node relative to the pose it was built in, and when their callbacks run.
 * Each test gets a fresh figure whose arm rests at y = 5, with one clip that ends and one that
 * loops; it plays a clip, steps the engine by hand and reads the arm. Disposing the engine also
 * fails a test that left a logged failure.
 */
using Forecourt.Engine.Animation;

namespace Forecourt.Tests.Engine.Animation;

public sealed class ClipPlayerTests : IDisposable
{
    private readonly BareEngine engine = new();
    private readonly Node arm;
    private readonly ClipPlayer player;

    public ClipPlayerTests()
    {
        Node figure = engine.Scene.AddChild("Figure");
        arm = figure.AddChild("Arm", new Vector3(0, 5, 0));
        player = figure.Add<ClipPlayer>().Add(
            new Clip("Lift", 1).Move("Arm", (0, Vector3.Zero), (1, new Vector3(0, 2, 0))),
            new Clip("Turn", 1, loop: true).Spin("Arm", new Vector3(0, 80, 0)));
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void AClipPlayedOnceMovesFromTheBuiltPoseHoldsItsEndAndCallsBackOnce()
    {
        int completions = 0;
        player.Speed = 2;
        player.Play("Lift", onComplete: () => completions++);

        engine.Wait(0.25f);
        Assert.Equal(("Lift", 0), (player.Current, completions));
        // At double speed 0.25 s is half of the clip, so the arm is 1 above its rest at 5.
        Assert.Equal(6, arm.LocalPosition.Y, 0.01);

        engine.Wait(2);
        Assert.Equal(("", 1, 7), (player.Current, completions, arm.LocalPosition.Y));
    }

    [Fact]
    public void ACrossFadeTakesWhatTheNewClipLeavesAloneBackToRestAndTheLoopGoesOn()
    {
        player.Play("Lift");
        engine.Wait(1.1f);

        player.Play("Turn", fade: 0.5f);
        engine.Wait(0.25f);
        // Halfway through the fade the arm is midway between the held 7 and its rest at 5.
        Assert.Equal(6, arm.LocalPosition.Y, 0.01);

        engine.Wait(1.25f);
        Assert.Equal(5, arm.LocalPosition.Y);
        // The loop has run for 1.5 s, so it is halfway through its second round of 80 degrees.
        Assert.Equal(40, arm.LocalEuler.Y, 0.1);
    }

    [Fact]
    public void AReplacedClipDoesNotCallBackAndACallbackMayStartTheNextClip()
    {
        player.Play("Lift", onComplete: () => Assert.Fail("It was replaced."));
        player.Play("Lift", onComplete: () => player.Play("Turn"));
        engine.Wait(1.5f);
        Assert.Equal("Turn", player.Current);
    }
}
