/*
 * Checks when a node's Changed, Regrouped and PlaceChanged handlers run and when they stay quiet.
 * The tests build a small tree in a BareEngine, subscribe, change something below or above the
 * watcher and compare what was told. Changed and Regrouped are told at most once a frame, so
 * engine.Step or ForgetChanges has to come between two changes that should both be heard.
 * PlaceChanged goes by reading instead: once told, it stays silent until the place is read again.
 * The last test runs all three through repeated subscribing and unsubscribing and measures the
 * memory it takes.
 */
using Forecourt.Engine.UI;

namespace Forecourt.Tests.Engine.Scenes;

/// <summary>What a watcher of a tree's changes, such as the cover of the main screen, is told, and what it is spared.</summary>
public sealed class ChangeTests
{
    /// <summary>
    /// The switch in the test below turns these names into actions, so a name added here needs an
    /// arm there, or the test throws.
    /// </summary>
    public static TheoryData<string> Changes => ["moved", "turned", "scaled", "resized", "anchored", "switched off", "child added", "child removed", "component switched", "faded"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeDeepInATreeIsToldOnceAFrameAtItsTop(string change)
    {
        using var engine = new BareEngine();
        RectNode top = engine.Scene.AddChild(new RectNode("Top"));
        RectNode leaf = top.AddChild(new RectNode("Middle")).AddChild(new RectNode("Leaf"));
        Image image = leaf.Add(new Image());
        OpacityGroup group = leaf.Add(new OpacityGroup());
        int told = 0, toldRegrouped = 0;
        top.Changed += () => told++;
        top.Regrouped += () => toldRegrouped++;
        // The step ends the frame in which the tree was built, so the counts that follow come from
        // the change alone.
        engine.Step();
        Assert.Equal((0, 0), (told, toldRegrouped));

        // Each change is kept as an action so that it can be made several times: twice within one
        // frame, then once more in the next.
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

        // The second call must not be told again, even where it is a real change, such as a second
        // new child.
        make();
        make();
        // What only moves, turns or resizes is told to the places it moves, not as a regrouping.
        bool isMove = change is "moved" or "turned" or "scaled" or "resized" or "anchored";
        Assert.Equal((1, isMove ? 0 : 1), (told, toldRegrouped));
        engine.Step();

        make();
        // Most arms now set a value that is already there, which is no change, so the counts stay
        // at 1. Adding a child, or adding one and destroying it, changes the tree again and brings
        // them to 2.
        int again = change is "child added" or "child removed" ? 2 : 1;
        Assert.Equal((again, isMove ? 0 : again), (told, toldRegrouped));
    }

    [Fact]
    public void ARegroupingAfterAMoveInTheSameFrameIsStillTold()
    {
        using var engine = new BareEngine();
        Node top = engine.Scene.AddChild("Top");
        Node left = top.AddChild("Left"), right = top.AddChild("Right");
        List<string> told = [];
        top.Changed += () => told.Add("changed");
        top.Regrouped += () => told.Add("regrouped");
        engine.Step();

        // The move uses up this frame's Changed. The switching off must still reach Regrouped, and
        // must not bring a second Changed with it.
        left.LocalPosition = Vector3.One;
        right.SetActive(false);
        Assert.Equal(["changed", "regrouped"], told);
    }

    [Fact]
    public void WhatIsOnlyReadOrSetAsItWasIsNoChange()
    {
        using var engine = new BareEngine();
        RectNode top = engine.Scene.AddChild(new RectNode("Top"));
        RectNode leaf = top.AddChild(new RectNode("Leaf") { SizeDelta = new Vector2(10) });
        OpacityGroup group = leaf.Add(new OpacityGroup { Alpha = 0.5f });
        bool isTold = false;
        top.Changed += () => isTold = true;
        engine.Step();

        // Reading a world position, rectangle or matrix may make the engine work it out, but that
        // must not count as a change.
        _ = (leaf.Position, leaf.Rect, leaf.WorldMatrix);
        (leaf.SizeDelta, group.Alpha) = (new Vector2(10), 0.5f);
        // The leaf is active already, so this asks for nothing new.
        leaf.SetActive(true);
        engine.Step();

        Assert.False(isTold);
    }

    [Fact]
    public void EveryWatcherIsToldWhereverItSitsInTheTree()
    {
        using var engine = new BareEngine();
        Node top = engine.Scene.AddChild("Top");
        Node left = top.AddChild("Left"), right = top.AddChild("Right");
        List<string> told = [];
        top.Changed += () => told.Add("top");
        left.Changed += () => told.Add("left");
        right.Changed += () => told.Add("right");
        top.Changed += () => told.Add("top again");
        engine.Step();

        // The news climbs from the moved node to the top, and handlers on one node run in the
        // order they subscribed. When left moves, only left is told, since top has already been
        // told in this frame.
        right.LocalPosition = Vector3.One;
        left.LocalPosition = Vector3.One;
        Assert.Equal(["right", "top", "top again", "left"], told);

        told.Clear();
        engine.Step();
        // After the step top can be told again; left did not move, so it stays out of the list.
        right.LocalPosition = Vector3.UnitX;
        Assert.Equal(["right", "top", "top again"], told);

        // One that looked within the frame is told of what follows, and those below it too.
        told.Clear();
        // Without this call the next move would pass in silence, because right and top were both
        // told of the move just before. It is made on top, yet right is heard again too.
        top.ForgetChanges();
        right.LocalPosition = Vector3.UnitY;
        Assert.Equal(["right", "top", "top again"], told);
    }

    [Fact]
    public void APlaceIsToldChangedWhenAnAncestorMovesUntilItIsReadAgain()
    {
        using var engine = new BareEngine();
        Node holder = engine.Scene.AddChild("Holder");
        Node tag = holder.AddChild("Middle").AddChild("Tag");
        Node beside = holder.AddChild("Beside");
        int told = 0;
        tag.PlaceChanged += () => told++;

        // A sibling branch moves, which leaves the tag where it is.
        beside.LocalPosition = Vector3.One;
        Assert.Equal(0, told);
        holder.LocalPosition = Vector3.One;
        // Nobody read the tag's place after the first move, so this second one adds nothing to the
        // count.
        holder.LocalPosition = Vector3.UnitX;
        Assert.Equal(1, told);

        // This read is part of the test: it makes the next change of place worth telling, with no
        // step in between.
        Assert.Equal(Vector3.UnitX, tag.Position);
        // The tag sits at the holder's own origin, so turning the holder leaves its position at
        // (1, 0, 0) and changes only its rotation. That still counts as a change of place.
        holder.LocalEuler = new Vector3(0, 90, 0);
        Assert.Equal(2, told);
    }

    [Fact]
    public void WatchersComingGoingAndBeingToldAllocateNothingOnceDone()
    {
        using var engine = new BareEngine();
        Node holder = engine.Scene.AddChild("Holder");
        Node tag = holder.AddChild("Tag");
        int[] told = new int[3];
        // The delegates are made once, before measuring, since building them inside the cycle
        // would itself allocate.
        Action first = () => told[0]++, second = () => told[1]++, third = () => told[2]++;
        engine.Step();
        // A first cycle takes the one-time costs, such as growing lists and compiling methods, so
        // that the second shows only the lasting ones.
        Cycle();
        Array.Clear(told);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // Ten rounds must give each handler at least ten calls; otherwise zero bytes could simply
        // mean that nothing was told.
        Assert.All(told, count => Assert.True(count >= 10));

        // As a tag over a guest does each time it shows: two handlers on its own changes and its place, and one on its holder's place.
        void Cycle()
        {
            for (int i = 0; i < 10; i++)
            {
                tag.Changed += first;
                tag.Changed += second;
                tag.PlaceChanged += first;
                tag.PlaceChanged += second;
                tag.Regrouped += first;
                holder.PlaceChanged += third;
                tag.SetActive(false);
                tag.SetActive(true);
                // In the measured cycle this is a real move in every round: i runs from 0 to 9,
                // and the cycle before left the holder at 9.
                holder.LocalPosition = new Vector3(i, 0, 0);
                engine.Step();
                // Reading both places lets PlaceChanged be told again in the next round.
                _ = (tag.Position, holder.Position);
                tag.Changed -= first;
                tag.Changed -= second;
                tag.PlaceChanged -= first;
                tag.PlaceChanged -= second;
                tag.Regrouped -= first;
                holder.PlaceChanged -= third;
            }
        }
    }
}
