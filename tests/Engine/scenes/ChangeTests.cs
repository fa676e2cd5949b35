using Forecourt.Engine.UI;

namespace Forecourt.Tests.Engine.Scenes;

/// <summary>What a reader of a tree's changes, such as the cover of the main screen, is told, and what it is spared.</summary>
public sealed class ChangeTests
{
    public static TheoryData<string> Changes => ["moved", "turned", "scaled", "resized", "anchored", "switched off", "child added", "child removed", "component switched", "faded"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeDeepInATreeIsToldOnceAtItsTop(string change)
    {
        using var engine = new BareEngine();
        RectNode top = engine.Scene.AddChild(new RectNode("Top"));
        RectNode leaf = top.AddChild(new RectNode("Middle")).AddChild(new RectNode("Leaf"));
        Image image = leaf.Add(new Image());
        OpacityGroup group = leaf.Add(new OpacityGroup());
        Assert.True(top.TakeChanges());
        Assert.False(top.TakeChanges());

        Action make = change switch
        {
            "moved" => () => leaf.AnchoredPosition = new Vector2(3, 0),
            "turned" => () => leaf.LocalEuler = new Vector3(0, 0, 10),
            "scaled" => () => leaf.LocalScale = new Vector3(2),
            "resized" => () => leaf.SizeDelta = new Vector2(40, 20),
            "anchored" => () => leaf.AnchorMax = Vector2.One,
            "switched off" => () => leaf.SetActive(false),
            "child added" => () => leaf.AddChild(new RectNode("New")),
            "child removed" => () => leaf.Parent!.AddChild(new RectNode("Gone")).DestroyNow(),
            "component switched" => () => image.Enabled = false,
            "faded" => () => group.Alpha = 0.4f,
            _ => throw new ArgumentOutOfRangeException(nameof(change)),
        };

        make();
        Assert.True(top.TakeChanges());
        Assert.False(top.TakeChanges());

        make();
        Assert.Equal(change is "child added" or "child removed", top.TakeChanges());
    }

    [Fact]
    public void WhatIsOnlyReadOrSetAsItWasIsNoChange()
    {
        using var engine = new BareEngine();
        RectNode top = engine.Scene.AddChild(new RectNode("Top"));
        RectNode leaf = top.AddChild(new RectNode("Leaf") { SizeDelta = new Vector2(10) });
        OpacityGroup group = leaf.Add(new OpacityGroup { Alpha = 0.5f });
        top.TakeChanges();

        _ = (leaf.Position, leaf.Rect, leaf.WorldMatrix);
        (leaf.SizeDelta, group.Alpha) = (new Vector2(10), 0.5f);
        leaf.SetActive(true);

        Assert.False(top.TakeChanges());
    }

    [Fact]
    public void AskingAtTheTopForgetsForEveryReaderBelowIt()
    {
        using var engine = new BareEngine();
        Node top = engine.Scene.AddChild("Top");
        Node left = top.AddChild("Left"), right = top.AddChild("Right");
        top.TakeChanges();

        left.LocalPosition = Vector3.One;
        right.LocalPosition = Vector3.One;
        Assert.True(left.TakeChanges());
        right.LocalPosition = Vector3.UnitX;

        Assert.True(top.TakeChanges());
        Assert.False(right.TakeChanges());
        left.LocalPosition = Vector3.UnitY;
        Assert.True(top.TakeChanges());
    }
}
