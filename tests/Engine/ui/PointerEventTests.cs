/*
 * Gestures are played on a headless engine and checked by who answers them. Each test builds nodes
 * under the Root canvas of UITest or a canvas of its own, and its callbacks add names to the
 * shared clicks list. Engine.Tap, Drag or single Pointer calls then play the gesture, with a Step
 * between changes so that the engine sees them one frame at a time. What the tests compare is the
 * list, in order, or the position a widget ended at.
 */
using Forecourt.Engine.Physics;
using Forecourt.Engine.UI;

namespace Forecourt.Tests.Engine.UI;

public sealed class PointerEventTests : UITest
{
    /// <summary>
    /// Callbacks of buttons, objects and swipes write here, so one comparison shows who answered,
    /// in which order, and that nobody else did.
    /// </summary>
    private readonly List<string> clicks = [];

    [Fact]
    public void TheTopmostButtonGetsTheClickUnlessSomethingLetsItThrough()
    {
        // The higher sort order puts this canvas over Root, so its button takes the first tap
        // although all three buttons share the middle of the screen.
        RectNode overlay = Engine.Scene.AddChild(Canvas.CreateScreen("Overlay", sortOrder: 5)).With(NewButton("overlay"));
        RectNode second = NewButton("second").With(Box(50, 50, new Image()));
        Root.With(NewButton("first"), second);

        Engine.Tap(Middle);
        // Five gestures give three clicks. The first goes to the overlay. Once its group lets taps
        // through, the second lands on the image inside the second button and counts for that
        // button. A button that is not interactable still swallows the third. Scaled to zero it no
        // longer covers anything, so the fourth reaches the first button. The drag lets go 300 to
        // the right, beyond that button's half width of 100, and clicks nothing.
        overlay.Add(new OpacityGroup { BlocksTaps = false });
        Engine.Tap(Middle);
        second.Require<Button>().Interactable = false;
        Engine.Tap(Middle);
        second.LocalScale = Vector3.Zero;
        Engine.Tap(Middle);
        Drag(Middle, new Vector2(300, 0));

        Assert.Equal(["overlay", "second", "first"], clicks);
    }

    [Fact]
    public void AReleaseOffTheScreenClicksNothingThatSlidOutThereUnderAMask()
    {
        RectNode back = NewButton("back");
        Root.With(back);
        RectNode mask = Engine.Scene.AddChild(Canvas.CreateScreen("Mask", sortOrder: 5)).With(NewButton("mask"));
        mask.SetActive(false);
        Vector2 above = new(Middle.X, Screen.Size.Y + 200);

        // The press lands on the back button while the mask is off. The button and the pointer
        // then move together to a point 200 above the top edge, so the release is over the pressed
        // button and is refused because it is off the screen.
        Pointer.Press(Middle);
        Engine.Step();
        mask.SetActive(true);
        back.AnchoredPosition = new Vector2(0, above.Y - Middle.Y);
        Pointer.Move(above);
        Engine.Step();
        Pointer.Release(above);
        Engine.Step();
        Engine.Tap(above);

        Assert.Empty(clicks);
        Assert.Null(UIEvents.TapTarget(above));
    }

    [Fact]
    public void AMaskRaisedWhileAnObjectIsHeldStopsItsTap()
    {
        Engine.Scene.AddChild("Camera", new Vector3(0, 0, -5)).Add(new Camera { IsMain = true });
        Engine.Scene.AddChild("Object").Add(new BoxCollider { Size = Vector3.One }).Tapped += () => clicks.Add("object");
        // Larger than the screen's middle by far and added switched off, so the press below
        // reaches the object and the release meets the mask.
        RectNode mask = Box(2000, 3000, new TapArea());
        Root.With(mask);
        mask.SetActive(false);

        Pointer.Press(Middle);
        Engine.Step();
        mask.SetActive(true);
        Pointer.Release(Middle);
        Engine.Step(2);
        Assert.Empty(clicks);

        // The same object answers a plain tap once the mask is gone, which proves that the empty
        // list above was the mask's doing.
        mask.SetActive(false);
        Engine.Tap(Middle);
        Assert.Equal(["object"], clicks);
    }

    [Fact]
    public void AButtonThatHidesItselfOnThePressStillShieldsTheObjectBehindIt()
    {
        Engine.Scene.AddChild("Camera", new Vector3(0, 0, -5)).Add(new Camera { IsMain = true });
        Engine.Scene.AddChild("Object").Add(new BoxCollider { Size = Vector3.One }).Tapped += () => clicks.Add("object");
        var slider = new Slider();
        // The press changes the value, so the slider is gone before the release. The press still
        // belongs to it, and the object behind hears nothing until the second tap.
        slider.Changed += _ => slider.Node.SetActive(false);
        Root.With(Box(200, 100, slider));

        Engine.Tap(Middle);
        Assert.Empty(clicks);
        Engine.Tap(Middle);
        Assert.Equal(["object"], clicks);
    }

    [Theory]
    [InlineData(1, 0, "target")]
    [InlineData(1, 80, "backdrop")]
    [InlineData(0, 0, "backdrop")]
    public void OnlyAnOpenHoleLetsTheTapThrough(float threshold, float offset, string expected)
    {
        // The hole is 100 wide, so an offset of 80 is outside it yet within the backdrop's half
        // width of 100. With a threshold of 0 the backdrop takes the tap even in the middle of the
        // hole.
        var hole = new HoleMask { RayThreshold = threshold };
        RectNode backdrop = NewButton("backdrop");
        backdrop.Add(new HoleBackdrop { Hole = hole });
        Root.With(NewButton("target"), backdrop, Box(100, 100, hole));

        Engine.Tap(Middle + new Vector2(offset, 0));

        Assert.Equal([expected], clicks);
    }

    [Fact]
    public void AWorldCanvasIsTappedWhereTheCameraShowsIt()
    {
        Engine.Scene.AddChild("Camera", new Vector3(0, 6, -8), new Vector3(30, 0, 0)).Add(new Camera { IsMain = true });
        RectNode sign = NewButton("sign");
        sign.Add(new Canvas { IsWorldSpace = true, Tappable = true });
        (sign.LocalPosition, sign.LocalScale) = (new Vector3(1.5f, 1, 2), new Vector3(0.005f));
        Engine.Scene.AddChild(sign);

        Engine.Tap(sign.ScreenCenter() + new Vector2(-200, 0));
        Engine.Tap(sign.ScreenCenter());

        Assert.Equal(["sign"], clicks);
    }

    [Fact]
    public void ScreenCanvasesStandWhereTheUICameraSeesThem()
    {
        Camera camera = Engine.Scene.AddChild("Camera", new Vector3(0, 0, -10)).Add(new Camera { Orthographic = true });
        RectNode corner = Root.AddChild(
            new RectNode { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, AnchoredPosition = new(100, 200) });

        // The node hangs on the lower left corner, so its anchored position is also its screen
        // point, and the 10 is its distance from the camera.
        Near.Equal(new Vector3(100, 200, 10), camera.WorldToScreen(corner.Position), 0.01f);
        corner.Position += Vector3.UnitX;
        // One world unit to the right is 234 canvas units: 100 + 234 = 334.
        Assert.Equal(334, corner.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void DraggingAListCancelsThePressOfItsButtonAndClippedButtonsAreNotHit()
    {
        ScrollArea area = NewList();

        // The rest before the release keeps the list from coasting. About 150 up, button 2 stands
        // at the middle where button 1 was. The tap 400 lower is beyond the area's half height of
        // 300, where a clipped button lies.
        Drag(Middle, new Vector2(0, 150), restSeconds: 1);
        Engine.Tap(Middle - new Vector2(0, 400));
        Assert.Empty(clicks);
        Assert.InRange(area.Content.AnchoredPosition.Y, 120, 150);

        Engine.Tap(Middle);
        Assert.Equal(["2"], clicks);
    }

    [Fact]
    public void AListCoastsAfterAFlingSpringsBackFromItsEndAndFollowsTheWheel()
    {
        ScrollArea area = NewList();

        // The list starts at its top end, so pulling down overshoots it. The content follows by
        // less than the 250 dragged, then springs back to a vertical position of 1, the top.
        Drag(Middle, new Vector2(0, -250));
        Assert.InRange(area.Content.AnchoredPosition.Y, -200, -20);
        Engine.Wait(2);
        Assert.Equal(1, area.VerticalPosition, 0.001f);

        // Let go without a rest, the list travels past 350, well over the 200 it was dragged. The
        // wheel then takes it to the bottom, position 0, and no further.
        Drag(Middle, new Vector2(0, 200));
        Engine.Wait(3);
        Assert.True(area.Content.AnchoredPosition.Y > 350);

        Pointer.Scroll(-100);
        Engine.Step();
        Assert.Equal(0, area.VerticalPosition, 0.001f);
    }

    [Fact]
    public void ASliderFollowsThePointerAndTabsKeepOneOn()
    {
        RectNode handle = Box(40, 40);
        var slider = new Slider { MaxValue = 10, Handle = handle };
        var group = new ToggleGroup();
        Toggle[] tabs = [new() { Group = group, IsOn = true }, new() { Group = group }];
        Root.With(Box(400, 300, new ColumnLayout())
            .With(Box(400, 100, tabs[0]), Box(400, 100, slider).With(handle), Box(400, 100, tabs[1])));

        // The column puts the slider at the middle of the screen. A quarter of its width of 400
        // adds 2.5 to the 5 at its centre. The second tap on the same tab must not turn it off.
        Drag(Middle, new Vector2(100, 0));
        Engine.Tap(tabs[1].RectNode.ScreenCenter());
        Engine.Tap(tabs[1].RectNode.ScreenCenter());

        Assert.Equal(7.5f, slider.Value, 0.01f);
        Assert.Equal(Middle.X + 100, handle.ScreenCenter().X, 0.1f);
        Assert.Equal([false, true], tabs.Select(tab => tab.IsOn));
    }

    [Fact]
    public void OnlyAMovingPressOffTheUIIsASwipe()
    {
        Root.With(NewButton("button"));
        Engine.Scene.Add<SwipeDetector>().Ended += swipe => clicks.Add($"{swipe.Direction}");

        // The first drag starts on the button and the tap does not move, so neither counts. The
        // last goes 300 up and 20 aside, and the larger part names the direction.
        Drag(Middle, new Vector2(300, 0));
        Engine.Tap(Middle / 2);
        Drag(Middle / 2, new Vector2(20, 300));

        Assert.Equal(["Up"], clicks);
    }

    private RectNode NewButton(string name)
    {
        var button = new Button();
        button.Clicked += () => clicks.Add(name);
        return Box(200, 200, button);
    }

    private ScrollArea NewList()
    {
        // The fitter gives the content the height of its twelve buttons, 2400 against the 600 of
        // the area. Anchors and pivot at the top make it grow downwards and start at position 0.
        // The step lays it out before a test measures it.
        RectNode content = Box(200, 0, new ColumnLayout(), new SizeFitter { Vertical = true });
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        var area = new ScrollArea { Content = content.With(Enumerable.Range(0, 12).Select(i => NewButton($"{i}"))) };
        Root.With(Box(200, 600, area).With(content));
        Engine.Step();
        return area;
    }
}
