/*
 * Checks the building of assets ahead of their use, and the turns that spread work over frames.
 * Factories registered with the loader record where or how often they run, so that the tests can
 * tell a build on a worker from one made by a load. Because they may run on another thread, what
 * they record is guarded by a lock or an interlocked count.
 */
namespace Forecourt.Tests.Engine.Assets;

public sealed class BuildAheadTests
{
    [Fact]
    public void APreparedAssetIsBuiltOnAWorkerOnceAndOutlivesOneReleaseButNotTwo()
    {
        using var engine = new BareEngine();
        int mainThread = Environment.CurrentManagedThreadId;
        var builtOn = new List<int>();
        AssetLoader.RegisterBuildableAhead("Picture", () =>
        {
            lock (builtOn)
            {
                builtOn.Add(Environment.CurrentManagedThreadId);
            }

            return new object();
        });

        AssetLoader.Prepare("Picture");

        // A load that came before the worker began would take the build over, on this thread.
        Assert.True(SpinWait.SpinUntil(() => BuildsSoFar() > 0, TimeSpan.FromMinutes(1)));
        AssetLoader.ReleaseUnused();
        object first = AssetLoader.Load<object>("Picture");
        // Exactly one build has run, and not on this thread: the load took the finished object
        // although a release came before it.
        Assert.NotEqual(mainThread, Assert.Single(builtOn));

        // Built already, it is kept for the next load even though nothing holds it through the release between.
        AssetLoader.Prepare("Picture");
        AssetLoader.ReleaseUnused();
        Assert.Same(first, AssetLoader.Load<object>("Picture"));

        AssetLoader.Prepare("Picture");
        AssetLoader.ReleaseUnused();
        AssetLoader.ReleaseUnused();
        // The second release in a row lets the asset go, so this load has to build a new object,
        // the second in all.
        Assert.NotSame(first, AssetLoader.Load<object>("Picture"));
        Assert.Equal(2, BuildsSoFar());

        int BuildsSoFar()
        {
            lock (builtOn)
            {
                return builtOn.Count;
            }
        }
    }

    [Fact]
    public void ABuildThatFailsOnTheWorkerIsTriedAgainByTheLoadWhichReportsIt()
    {
        using var engine = new BareEngine();
        int attempts = 0;
        AssetLoader.RegisterBuildableAhead("Broken", () =>
        {
            Interlocked.Increment(ref attempts);
            throw new InvalidDataException("The picture is damaged.");
        });

        AssetLoader.Prepare("Broken");
        Assert.Throws<InvalidDataException>(() => AssetLoader.Load<object>("Broken"));
        // One attempt was made ahead and one by the load, whose exception reaches the caller.
        Assert.Equal(2, attempts);
    }

    [Fact]
    public void TurnsLetOneCallerOnInEachFrame()
    {
        using var engine = new BareEngine();
        var framesOfTurns = new List<long>();
        for (int i = 0; i < 3; i++)
        {
            Take().Forget();
        }

        engine.Step(5);
        Assert.Equal(3, framesOfTurns.Distinct().Count());
        // Three different frames with the last two after the first can only be consecutive, such
        // as 4, 5 and 6.
        Assert.Equal(framesOfTurns.Min() + 2, framesOfTurns.Max());

        async Task Take()
        {
            await Wait.Turn();
            framesOfTurns.Add(Clock.Frame);
        }
    }
}
