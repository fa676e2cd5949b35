/*
 * Tests tweens in an engine whose time the tests move by hand. Each makes a node and starts tweens
 * on it, lets time pass with Wait or Step, then checks positions, callbacks or allocated bytes.
 * The two allocation tests go through their scenario once before the run that counts, so that
 * one-time costs stay out of the figure.
 */
namespace Forecourt.Tests.Engine.Tweens;

public sealed class TweenTests
{
    /// <summary>
    /// Easing out covers 1 - 0.5² = 0.75 of the way at half time, hence 7.5. At 1.2 s the second
    /// pass is 0.2 s old: Restart stands at 1 - 0.8² = 0.36, Yoyo on its way back at 1 - 0.2² =
    /// 0.96. After both passes Yoyo is back at 0 and Incremental has added 10 twice.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.5f, 7.5f)]
    [InlineData(LoopType.Restart, 1.2f, 3.6f)]
    [InlineData(LoopType.Yoyo, 1.2f, 9.6f)]
    [InlineData(LoopType.Yoyo, 3, 0)]
    [InlineData(LoopType.Incremental, 3, 20)]
    public void ATweenEasesOutAndLoops(LoopType loop, float seconds, float x)
    {
        using var engine = new BareEngine();
        Node node = engine.Scene.AddChild("Mover");
        node.MoveTo(Axis.X, 10, 1).Loop(2, loop);
        engine.Wait(seconds);
        Assert.Equal(x, node.Position.X, 0.01f);
    }

    [Fact]
    public void ATweenDiesWithItsOwnerWithoutItsCallbackButItsAwaitEnds()
    {
        using var engine = new BareEngine();
        Node node = engine.Scene.AddChild("Mover");
        bool calledBack = false;
        Task waiting = node.ScaleTo(2, 1).Then(() => calledBack = true).Task;

        node.Destroy();
        // Twice the tween's length, so one that outlived its node would have called back by now.
        engine.Wait(2);

        Assert.True(waiting.IsCompletedSuccessfully);
        Assert.False(calledBack);
    }

    [Fact]
    public void ASequenceStartsEachStepWhereTheLastEndedAndRepeatsItsCallbacks()
    {
        using var engine = new BareEngine();
        Node node = engine.Scene.AddChild("Mover");
        List<Vector3> seen = [];
        // A pass takes 0.5 + 0.5 + 1 = 2 s, since the joined move runs beside the first. At 1.5 s
        // the linear move is halfway from 4 to 8, and both passes are over at 4 s.
        Tween sequence = new Sequence(node)
            .Append(node.MoveTo(Axis.X, 4, 0.5f)).Join(node.MoveTo(Axis.Y, 2, 0.25f))
            .AppendCallback(() => seen.Add(node.Position))
            .AppendInterval(0.5f)
            .Append(node.MoveTo(Axis.X, 8, 1).Ease(Easing.Linear))
            .Loop(2);

        engine.Wait(1.5f);
        Near.Equal(new(6, 2, 0), node.Position);
        engine.Wait(2.5f);

        Assert.False(sequence.IsPlaying);
        Assert.Equal([new Vector3(4, 2, 0), new Vector3(4, 2, 0)], seen);
    }

    [Fact]
    public void ATweenAllocatesNothingOnceMadeAlsoWhereItBeginsLate()
    {
        using var engine = new BareEngine();
        Node node = engine.Scene.AddChild("Mover");
        Play();

        long allocated = Play();
        Assert.Equal(0, allocated);
        Near.Equal(new(1, 2, 3), node.Position);

        long Play()
        {
            node.Position = Vector3.Zero;
            var swings = new Sequence(node);
            for (int i = 0; i < 10; i++)
            {
                swings.Append(node.LocalRotateTo(new Vector3(0, 0, i % 2 * 20 - 10), 0.1f));
            }

            node.MoveTo(new Vector3(1, 2, 3), 0.5f).Delay(0.3f);
            engine.Step();
            // Counting starts once the tweens are made. The delayed move begins at about 0.3 s,
            // inside the counted wait, which outlasts it and the 1 s of swings.
            long before = GC.GetAllocatedBytesForCurrentThread();
            engine.Wait(1.2f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void KillingANodesTweensTakesThoseOfItAndItsComponentsAloneAndAllocatesNothing()
    {
        using var engine = new BareEngine();
        Node node = engine.Scene.AddChild("Mover"), other = engine.Scene.AddChild("Other");
        Owner owner = node.Add(new Owner());
        Play();
        node.KillTweens();
        engine.Step();

        Tween[] tweens = Play();
        long before = GC.GetAllocatedBytesForCurrentThread();
        node.KillTweens();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal([false, false, true], tweens.Select(tween => tween.IsPlaying));

        Tween[] Play() => [node.MoveTo(Vector3.One, 1), Tween.Run(owner, 1, static _ => { }), other.MoveTo(Vector3.One, 1)];
    }

    private sealed class Owner : Component;
}
