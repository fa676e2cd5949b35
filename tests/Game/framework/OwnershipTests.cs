/*
 * Checks who holds a scene-wide instance when two copies exist, and what an owner takes along when
 * it is destroyed. Components are added to nodes of a BareEngine scene, and stepping the engine
 * lets pending loads and removals happen.
 */
using Forecourt.Tests.Engine;

namespace Forecourt.Tests.Game.Framework;

public sealed class OwnershipTests
{
    [Fact]
    public void ASecondSceneSingletonLivesOnUnregisteredButASecondSdkSingletonGoes()
    {
        using var engine = new BareEngine();
        Manager first = engine.Scene.AddChild("A").Add<Manager>(), second = engine.Scene.AddChild("B").Add<Manager>();
        Unique only = engine.Scene.AddChild("C").Add<Unique>(), twin = engine.Scene.AddChild("D").Add<Unique>();
        engine.Step();
        Assert.Same(first, Manager.Instance);
        Assert.Same(only, Unique.Current);
        Assert.True(twin.IsDestroyed);

        // The second Manager was alive but not registered, so it can take over Instance as soon as
        // the first is gone.
        first.DestroyNow();

        Assert.Same(second, Manager.Instance);
    }

    [Fact]
    public void AnOwnerTakesItsInstancesWithItEvenThoseStillLoading()
    {
        using var engine = new BareEngine();
        AssetLoader.RegisterTemplate("Crate", () => new Node("Crate"));
        Manager owner = engine.Scene.AddChild("Owner").Add<Manager>();
        owner.InstantiateAsync("Crate").Forget();
        engine.Step();
        Assert.NotNull(engine.Scene.Find("Crate"));

        // No step runs between this request and the owner's destruction, so the load is still
        // pending. The next step must leave neither a node nor an open handle behind.
        owner.InstantiateAsync("Crate").Forget();
        owner.Node.DestroyNow();
        engine.Step();

        Assert.Empty(engine.Scene.Children);
        Assert.Equal(0, AssetLoader.OpenHandleCount);
    }

    private sealed class Manager : BaseSingleBehaviour<Manager>;

    private sealed class Unique : SdkSceneSingleton<Unique>;
}
