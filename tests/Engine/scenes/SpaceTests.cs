/*
 * Checks the geometry of nodes, cameras and rectangles against values worked out by hand. Most
 * tests set a pose on one node and read the result from another, so they cover how a parent's
 * rotation, scale, position and size reach its children. Near.Equal does most of the comparing,
 * since the trigonometry leaves small rounding errors.
 */
namespace Forecourt.Tests.Engine.Scenes;

public class SpaceTests
{
    /// <summary>
    /// Forward starts as +Z. With pitch 90 and yaw 90, pitch turns it to -Y and yaw leaves it
    /// there; yaw first would end at +X. With yaw and roll at 90, roll leaves +Z alone and yaw
    /// gives +X; roll last would turn that away.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(90, 90, 0, 0, -1, 0)]
    [InlineData(0, 90, 90, 1, 0, 0)]
    public void EulerAnglesApplyZThenXThenY(float pitch, float yaw, float roll, float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), new Node { LocalEuler = new(pitch, yaw, roll) }.Forward);

    /// <summary>
    /// Negative angles come back with 360 added: -20 gives 340, -160 gives 200 and -45 gives 315.
    /// </summary>
    [Fact]
    public void AnglesAreReadBackFrom0To360() => Near.Equal(new(340, 200, 315), new Node { LocalEuler = new(-20, -160, -45) }.Euler, 0.01f);

    [Fact]
    public void AChildFollowsItsParentAndCanKeepItsPoseUnderAnother()
    {
        var parent = new Node { LocalEuler = new(0, 90, 0), LocalScale = new(2) };
        Node child = parent.AddChild("Child", new Vector3(0, 0, 1));
        // (0, 0, 1) is scaled to (0, 0, 2) and then turned by 90 degrees of yaw to (2, 0, 0).
        Near.Equal(new(2, 0, 0), child.Position);

        parent.LocalPosition = new Vector3(0, 5, 0);
        child.SetParent(new Node { LocalPosition = Vector3.One, LocalEuler = new(30, 0, 0) }, keepWorldPose: true);

        Near.Equal(new(2, 5, 0), child.Position);
        Near.Equal(Vector3.UnitX, child.Forward);
        Near.Equal(new(2), child.Scale);
    }

    [Fact]
    public void WhatWasReadOfANodeFollowsWhenAnAncestorMoves()
    {
        var root = new Node();
        Node middle = root.AddChild("Middle", new Vector3(1, 0, 0));
        Node leaf = middle.AddChild("Leaf", new Vector3(0, 0, 1));
        // Read before the root turns, so that a result kept from here would show up as stale
        // below.
        _ = (leaf.Rotation, leaf.Position, middle.InverseTransformPoint(Vector3.Zero));

        root.LocalEuler = new(0, 90, 0);
        leaf.Position = new Vector3(3, 0, 0);

        Near.Equal(Vector3.UnitX, leaf.Forward);
        // The turned root puts middle at (0, 0, -1), so the leaf lies (3, 0, 1) away from it;
        // undoing the yaw gives (-1, 0, 3).
        Near.Equal(new(-1, 0, 3), leaf.LocalPosition);
        Near.Equal(new(3, 0, 0), leaf.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheScreenStartsAtTheBottomLeft(bool orthographic)
    {
        Camera camera = new Node { LocalPosition = new(0, 0, -5) }.Add(new Camera { Orthographic = orthographic, FieldOfView = 90 });
        // At distance 5 a field of view of 90 degrees reaches 5 down, and 5 times the aspect ratio
        // to the left. The orthographic camera must frame the same corner.
        var corner = new Vector3(-5 * 1080 / 2340f, -5, 0);

        Near.Equal(new(0, 0, 5), camera.WorldToScreen(corner), 0.01f);
        Near.Equal(corner, camera.ScreenToRay(Vector2.Zero).Meet(Vector3.Zero, Vector3.UnitZ)!.Value);
        Vector4 clip = Vector4.Transform(corner, camera.ViewMatrix * camera.ProjectionMatrix(1080 / 2340f));
        Near.Equal(new(-1, -1, 0), new(clip.X / clip.W, clip.Y / clip.W, 0));
    }

    [Fact]
    public void ARectangleHoldsToItsAnchorsWhenItsParentGrows()
    {
        var parent = new RectNode { SizeDelta = new(100, 100) };
        // The anchors span the parent's top edge, so the width is the parent's less 20 and the
        // height stays 30. With the pivot at the top middle, the position is half the parent's
        // height up: 50 at first, 200 later.
        RectNode bar = parent.AddChild(new RectNode { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(-20, 30) });
        Near.Equal(new(0, 50, 0), bar.Position);

        parent.SizeDelta = new Vector2(200, 400);

        Assert.Equal(new Vector2(180, 30), bar.Size);
        Near.Equal(new(0, 200, 0), bar.Position);
    }
}
