/*
 * Casts rays at colliders, taps and drags on a box through the pointer, and drops a body on its
 * floor. The tests put their nodes into one engine per test instance, and the rays start at the
 * origin and look along +Z unless a test says otherwise.
 */
using Forecourt.Engine.Physics;

namespace Forecourt.Tests.Engine.Physics;

public sealed class ColliderTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    private readonly BareEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("box", 9)]
    [InlineData("sphere", 9)]
    [InlineData("mesh", 10)]
    public void ARayHitsAScaledShapeAtItsWorldDistanceAndOnlyFromOutside(string shape, float distance)
    {
        Node node = engine.Scene.AddMesh("Shape", Sheets.Grid(8), position: new Vector3(0, 0, 10));
        node.LocalScale = new Vector3(2);
        node.Add<Collider>(shape switch { "box" => new BoxCollider(), "sphere" => new SphereCollider(), _ => new MeshCollider() });

        Assert.True(Raycaster.Cast(Ahead, out RayHit hit));
        // Scaled by 2, the box and the sphere reach one unit towards the ray, 10 - 1 = 9, while
        // the sheet is flat and is met at 10.
        Assert.Equal(distance, hit.Distance, 0.001);
        Assert.Equal(-1, hit.Normal.Z, 0.001);
        Assert.False(Raycaster.Cast(Ahead, out _, maxDistance: distance - 0.1f));
        Assert.False(Raycaster.Cast(Ahead with { Origin = new Vector3(2.1f, 0, 0) }, out _));
        // This ray starts inside the box and the sphere, and behind the sheet, so it meets no
        // outer side.
        Assert.False(Raycaster.Cast(new Ray(new Vector3(0, 0, 10.5f), -Vector3.UnitZ), out _));
    }

    [Fact]
    public void TheNearestRunningColliderOfTheAskedLayersIsHit()
    {
        BoxCollider far = BoxAt(9), near = BoxAt(3), glass = BoxAt(6);
        glass.Node.Layer = Layers.Named("Glass");

        // The mask lets the ray pass the nearer box at 3 and hit the glass at 6.
        Assert.Equal((near, glass), (Hit(Layers.All), Hit(Layers.Mask("Glass"))));
        near.Enabled = false;
        glass.Node.SetActive(false);
        // A disabled collider and one on an inactive node both let the ray through to the box at
        // 9.
        Assert.Equal(far, Hit(Layers.All));

        static Collider? Hit(int mask) => Raycaster.Cast(Ahead, out RayHit hit, layerMask: mask) ? hit.Collider : null;
    }

    [Fact]
    public void AClickTapsButADragOnlyPressesAndReleases()
    {
        engine.Scene.Add(new Camera { IsMain = true });
        BoxCollider box = BoxAt(3);
        var heard = new List<string>();
        box.Pressed += () => heard.Add("press");
        box.Released += () => heard.Add("release");
        box.Tapped += () => heard.Add("tap");

        // The corner of the screen misses the box, so this tap adds nothing to the list.
        engine.Tap(Vector2.Zero);
        engine.Tap(Screen.Size / 2);
        Pointer.Press(Screen.Size / 2);
        Pointer.Move(Screen.Size / 2 + new Vector2(100, 0));
        engine.Step(2);
        // The release is back over the box, so it is the 100 pixels travelled in between that rule
        // out a tap.
        Pointer.Release(Screen.Size / 2);
        engine.Step(2);

        Assert.Equal(["press", "release", "tap", "press", "release"], heard);
    }

    [Fact]
    public void AFallingBodyComesToRestOnItsFloor()
    {
        FallingBody body = engine.Scene.AddChild("Nut", new Vector3(0, 2, 0)).Add(new FallingBody { Floor = 0.5f });
        engine.Wait(3);
        // The body stops exactly at its floor and switches itself off.
        Assert.Equal((0.5f, false), (body.Node.Position.Y, body.Enabled));
    }

    private BoxCollider BoxAt(float z) => engine.Scene.AddChild("Box", new Vector3(0, 0, z)).Add<BoxCollider>();
}
