/*
 * Drives a PanZoomCamera through the static Pointer, one engine step at a time, and checks where
 * the focus and the ground under the pointer end up. A test calls SetUp first, which fills the
 * camera fields and returns the engine for the test to dispose. Drag leaves the pointer pressed,
 * so a test that wants to see the view coast or settle releases it itself.
 */
namespace Forecourt.Tests.Engine.Input;

public sealed class PanZoomCameraTests
{
    private static readonly Vector2 Start = new(500, 1000);

    private Camera camera = null!;
    private PanZoomCamera panZoom = null!;
    private bool isCovered;

    [Fact]
    public void TheGroundFollowsTheFingerThenCoastsToRest()
    {
        using BareEngine engine = SetUp();
        Vector3 grabbed = GroundAt(Start);
        Drag(engine, new Vector2(-20, 10), frames: 10);
        Assert.True(Vector3.Distance(grabbed, GroundAt(Pointer.Position)) < 0.01f);

        float releasedAt = panZoom.Focus.X;
        Pointer.Release(Pointer.Position);
        engine.Wait(3);
        Vector3 rest = panZoom.Focus;
        engine.Wait(1);

        // The view coasts 2 to 8 units past the release, and three seconds bring it to a full
        // stop: the fourth changes nothing.
        Assert.InRange(rest.X - releasedAt, 2, 8);
        Assert.Equal(rest, panZoom.Focus);
    }

    [Fact]
    public void TheViewStaysInsideItsBounds()
    {
        using BareEngine engine = SetUp();
        Drag(engine, new Vector2(-300, 300), frames: 20);
        Pointer.Release(Pointer.Position);
        engine.Wait(2);

        // The drag covers 6000 pixels each way, far past bounds that run from -30 to -30 + 60 =
        // 30, so the focus stops in a corner.
        Assert.True(Vector3.Distance(new Vector3(30, 0, -30), panZoom.Focus) < 0.01f);
    }

    /// <summary>
    /// Five frames of step 2 make 10 pixels, still a tap; step 40 makes 200, which the cover or the
    /// switch must stop.
    /// </summary>
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(40, true, true)]
    [InlineData(40, false, false)]
    public void AWobblyTapACoveredPressAndASwitchedOffCameraMoveNothing(float step, bool covered, bool enabled)
    {
        using BareEngine engine = SetUp();
        (isCovered, panZoom.Enabled) = (covered, enabled);
        Drag(engine, new Vector2(step, 0), frames: 5);

        Assert.Equal(new Vector3(0, 20, -20), camera.Node.Position);
    }

    [Theory]
    [InlineData(20, 10)]
    [InlineData(-20, 30)]
    public void TheWheelZoomsAboutThePointerWithinTheLimits(float notches, float size)
    {
        using BareEngine engine = SetUp();
        Vector3 under = GroundAt(Start);
        Pointer.Move(Start);
        Pointer.Scroll(notches);
        engine.Wait(1);

        Assert.Equal(size, camera.OrthographicSize);
        Assert.True(Vector3.Distance(under, GroundAt(Start)) < 0.01f);
    }

    private Vector3 GroundAt(Vector2 screen) => camera.ScreenToRay(screen).Meet(Vector3.Zero, Vector3.UnitY)!.Value;

    private static void Drag(BareEngine engine, Vector2 step, int frames)
    {
        Pointer.Press(Start);
        engine.Step();
        for (int i = 1; i <= frames; i++)
        {
            Pointer.Move(Start + step * i);
            engine.Step();
        }
    }

    private BareEngine SetUp()
    {
        var engine = new BareEngine();
        Node node = engine.Scene.AddChild("Camera", new Vector3(0, 20, -20), new Vector3(45, 0, 0));
        camera = node.Add(new Camera { Orthographic = true, OrthographicSize = 20 });
        // IsCovered reads the field when called, so a test can still change it after SetUp.
        panZoom =
            node.Add(new PanZoomCamera { Bounds = new Rect(-30, -30, 60, 60), MinSize = 10, MaxSize = 30, IsCovered = () => isCovered });
        return engine;
    }
}
