/*
 * Checks that a tag in the world fades out while a button of the main screen covers it, and that
 * WorldCover reports when and where that cover changes. The tag tests find the income tag and a
 * button, bring them together by moving the camera, the tag's holder or the button, and read the
 * tag's opacity or its IsCovered. The cover tests collect the rectangles passed to
 * WorldCover.Changed and compare them with the button's place on the screen. A last test measures
 * what a frame of a crowded town allocates.
 */
using Forecourt.Engine.UI;
using Forecourt.Game.Showroom.World;
using Forecourt.Game.Showroom.World.Map;
using static Forecourt.Game.State.Config.CAR_TYPE;

namespace Forecourt.Tests.Game.Showroom.World;

public sealed class TagsMakeWayTests
{
    [Theory]
    [InlineData("GetCar")]
    [InlineData("Coins")]
    public void ATagFadesUnderAButtonOfTheMainScreenAndComesBackOnceClearOfIt(string button)
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        Node tag = IncomeTag();
        RectNode cover = Named(GameUIManager.Instance.baseRoot, button)!;

        Pan(tag, cover.ScreenRect().Center);
        // The opacity changes over time, so the tests wait a second before they expect exactly 0
        // or 1.
        game.Wait(1);
        Assert.Equal(0, tag.Get<OpacityGroup>()!.Alpha);

        Pan(tag, Screen.Size / 2);
        game.Wait(1);
        Assert.Equal(1, tag.Get<OpacityGroup>()!.Alpha);
    }

    [Fact]
    public void AStillTagFadesWhenAButtonComesOverItAndComesBackWhenItGoes()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        Node tag = IncomeTag();
        RectNode cover = Named(GameUIManager.Instance.baseRoot, "GetCar")!;
        Pan(tag, cover.ScreenRect().Center);
        game.Wait(1);

        // Neither the tag nor the camera moves from here on, so the tag can learn of the change
        // from the cover alone.
        cover.SetActive(false);
        game.Wait(1);
        Assert.Equal(1, tag.Get<OpacityGroup>()!.Alpha);

        cover.SetActive(true);
        game.Wait(1);
        Assert.Equal(0, tag.Get<OpacityGroup>()!.Alpha);
    }

    [Fact]
    public void AStillCameraSeesATagFadeWhenWhatHoldsItMovesUnderAButton()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        Node tag = IncomeTag();
        RectNode cover = Named(GameUIManager.Instance.baseRoot, "GetCar")!;
        Pan(tag, Screen.Size / 2);
        game.Wait(1);
        Assert.Equal(1, tag.Get<OpacityGroup>()!.Alpha);

        Camera camera = Camera.Main!;
        Node holder = tag.Parent!;
        // Moves the holder by the gap between the tag and the world point that lies under the
        // button at the tag's own depth. The tag rides along and lands there while the camera
        // stays still.
        holder.Position += camera.ScreenToWorld(cover.ScreenRect().Center, camera.WorldToScreen(tag.Position).Z) - tag.Position;
        game.Wait(1);
        Assert.Equal(0, tag.Get<OpacityGroup>()!.Alpha);
    }

    [Theory]
    [InlineData("GetCar", 0.5f, false)]
    [InlineData("GetCar", 7f, false)]
    [InlineData("Coins", 3f, false)]
    [InlineData("GetCar", 2f, true)]
    public void ATagCarriedAcrossAButtonInStepsIsCoveredInTheFrameItMeetsItAndNotBefore(string button, float pixelsAFrame, bool grows)
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        Node tag = IncomeTag();
        RectNode cover = Named(GameUIManager.Instance.baseRoot, button)!;
        Camera camera = Camera.Main!;
        Rect target = cover.ScreenRect();
        // Starts at mid-screen on the button's height, clear of the button, so that the walk is a
        // straight line into it.
        Pan(tag, new Vector2(Screen.Width / 2, target.Center.Y));
        game.Wait(1);

        // What holds the tag walks toward the button and past it, and the tag is asked in every frame against a measure of its own.
        Node holder = tag.Parent!;
        float depth = camera.WorldToScreen(tag.Position).Z;
        Vector2 toward = Vector2.Normalize(target.Center - camera.WorldToScreen(tag.Position).XY());
        var part = (RectNode)tag.Children.First(child => child is RectNode { IsActive: true });
        int covered = 0, clear = 0;
        // The walk covers two screen widths whatever the step: at 0.5 pixels a frame it takes four
        // frames for each pixel of width. Starting from the middle, that carries the tag over the
        // button and out beyond it.
        for (int frame = 0; frame < 2 * Screen.Width / pixelsAFrame; frame++)
        {
            Vector2 next = camera.WorldToScreen(tag.Position).XY() + toward * pixelsAFrame;
            holder.Position += camera.ScreenToWorld(next, depth) - tag.Position;
            if (grows && frame % 7 == 0)
            {
                // Grows the part by 1.3 at frames 0, 14, 28 and shrinks it back at 7, 21, 35, so
                // the tag's outline also changes without a change of place.
                part.LocalScale *= frame % 14 == 0 ? 1.3f : 1 / 1.3f;
            }

            game.Step();
            var canvas = (RectNode)tag;
            // Measured after the step, from the rectangle the tag shows in this very frame, so an
            // answer that lags by one frame fails.
            bool isMet = WorldCover.Meets(canvas.ShownRect(canvas.ChildrenRect()));
            Assert.Equal(isMet, tag.Get<YieldsToPanels>()!.IsCovered);
            (covered, clear) = isMet ? (covered + 1, clear) : (covered, clear + 1);
        }

        // A walk that stayed clear, or stayed covered, would have tested one answer only.
        Assert.True(covered > 0 && clear > 0);
    }

    [Fact]
    public void TheCoverTellsWhereItChangedOnceThePanelsChangedAndOnlyThen()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        RectNode cover = Named(GameUIManager.Instance.baseRoot, "GetCar")!;
        List<Rect> told = [];
        WorldCover.Changed += told.Add;
        game.Wait(1);
        // A second in which no panel changes must pass without a report.
        Assert.Empty(told);

        Rect place = cover.ScreenRect();
        cover.SetActive(false);
        game.Wait(1);
        Rect change = Assert.Single(told);
        // The intersection equals the button's place when the reported area contains all of it, so
        // a larger area passes too.
        Assert.Equal(place, change.Intersect(place));

        told.Clear();
        cover.SetActive(true);
        game.Wait(1);
        Assert.Single(told);
    }

    [Theory]
    [InlineData(0.01f, false)]
    [InlineData(-0.2f, false)]
    [InlineData(2f, true)]
    [InlineData(-40f, true)]
    public void TheCoverTellsOfAPanelThatMovesOnlyWhenItMovesByAPixelOrMore(float by, bool isTold)
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        RectNode cover = Named(GameUIManager.Instance.baseRoot, "GetCar")!;
        List<Rect> told = [];
        WorldCover.Changed += told.Add;
        // Turns pixels into the button's own units: a rectangle 200 units wide that shows 100
        // pixels wide gives 0.5, and a move of 2 pixels is then 4 units.
        float pixelsPerUnit = cover.ScreenRect().Width / cover.Rect.Width;
        game.Wait(1);

        // Moved there and back by a little again and again, as a panel laid out anew each frame does.
        for (int frame = 0; frame < 4; frame++)
        {
            // Sideways the button goes there and back, but its height adds up by half of the
            // amount in each frame. For -0.2 that is -0.4 pixels after four frames, still less
            // than the pixel that would be reported.
            cover.AnchoredPosition += new Vector2(frame % 2 == 0 ? by : -by, by / 2) / pixelsPerUnit;
            game.Step();
        }

        game.Wait(1);
        Assert.Equal(isTold, told.Count > 0);
    }

    [Fact]
    public void TheCoverFollowsAGraphicThatWhatHoldsItMovesOrShrinksAndNotWhatLiesOnIt()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        RectNode cover = Named(GameUIManager.Instance.baseRoot, "GetCar")!;
        List<Rect> told = [];
        WorldCover.Changed += told.Add;
        game.Wait(1);
        Rect place = cover.ScreenRect();
        Assert.True(WorldCover.Meets(Spot(place.Center)));

        // What lies on a graphic moves within it.
        RectNode onIt = cover.AddChild(new RectNode("On it") { SizeDelta = new Vector2(20) });
        game.Wait(1);
        // Adding the child may itself be reported, so the list is emptied before the move that
        // must stay silent.
        told.Clear();
        onIt.AnchoredPosition += new Vector2(15, 0);
        game.Wait(1);
        Assert.Empty(told);

        // The layer that holds the button is moved, as a panel sliding in would be.
        Node holder = cover.Parent!;
        // The screen height cancels out, which leaves three times the button's own height: a
        // button 50 units high moves by 150. That takes it wholly clear of its old place, as the
        // check of its centre confirms.
        holder.LocalPosition += new Vector3(0, 3 * place.Height * cover.Rect.Height / place.Height, 0);
        game.Wait(1);
        Rect moved = cover.ScreenRect();
        Assert.True(moved.Center.Y > place.Max.Y);
        Rect change = Assert.Single(told);
        // The one report has to contain the new place, and the two checks after it show that the
        // cover moved there and left nothing behind.
        Assert.Equal(moved, change.Intersect(moved));
        Assert.True(WorldCover.Meets(Spot(moved.Center)));
        Assert.False(WorldCover.Meets(Spot(place.Center)));

        // Shrunk to nothing and back, it goes and comes.
        told.Clear();
        // The node stays active here, so the cover has to notice the size itself. Going and coming
        // back make the two reports counted at the end.
        cover.LocalScale = Vector3.Zero;
        game.Wait(1);
        Assert.False(WorldCover.Meets(Spot(moved.Center)));
        cover.LocalScale = Vector3.One;
        game.Wait(1);
        Assert.True(WorldCover.Meets(Spot(moved.Center)));
        Assert.Equal(2, told.Count);
    }

    [Fact]
    public void AFrameOfTheBusyTownAllocatesNothing()
    {
        using var game = TestGame.Launch(Saves.LateGame);
        game.BringCrowd(60);
        // The crowd gets half a minute to spread out before anything is measured.
        game.Wait(30);

        // Allocated before the first measurement, so the array does not count as part of a frame.
        long[] frames = new long[21];
        for (int i = 0; i < frames.Length; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            frames[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Array.Sort(frames);
        // After sorting, the middle one of 21 values is the median. It is 0 when at least 11
        // frames allocated nothing, so up to 10 may have a rare cost of their own.
        Assert.Equal(0, frames[frames.Length / 2]);
    }

    /// <summary>
    /// A square of two pixels around the point: (10, 10) gives one from (9, 9) to (11, 11).
    /// </summary>
    private static Rect Spot(Vector2 point) => new(point - new Vector2(1), new Vector2(2));

    /// <summary>The tag over the first slot of the truck showroom.</summary>
    private static Node IncomeTag()
    {
        Node? node = SceneWorldMapManager.Instance.showroomArea[(int)TRUCK].revenueRateItems.rateTxtList[0].Node;
        // Climbs from the label to the node that carries YieldsToPanels, which also holds the
        // opacity the tests read. The label or one of its ancestors must have it, since that is
        // what ends the loop.
        while (node.Get<YieldsToPanels>() is null)
        {
            node = node.Parent!;
        }

        return node;
    }

    /// <summary>
    /// Searches depth first and returns the first active node of that name, or null. An inactive
    /// match is passed over, so the tests look the button up before they switch it off.
    /// </summary>
    private static RectNode? Named(Node node, string name)
    {
        if (node is RectNode { IsActive: true } found && node.Name == name)
        {
            return found;
        }

        return node.Children.Select(child => Named(child, name)).FirstOrDefault(found => found is not null);
    }

    /// <summary>Moves the camera so that the middle of a tag shows at a point of the screen.</summary>
    private static void Pan(Node tag, Vector2 screen)
    {
        Camera camera = Camera.Main!;
        Vector3 seen = camera.WorldToScreen(tag.Position);
        // Shifts the camera by the gap between the tag and the world point now seen at the target,
        // taken at the tag's depth. With the tag at x = 5 and that point at x = 3 the camera moves
        // by 2, and the tag then shows at the target.
        camera.Node.Position += tag.Position - camera.ScreenToWorld(screen, seen.Z);
    }
}
