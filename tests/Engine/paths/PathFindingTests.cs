/*
 * Walks a follower over a yard of 20 by 20 units and checks its route, its speed and where it
 * stops. SetUp lays the floor, puts the grid over it and counts arrivals; a test then gives the
 * Seeker a goal and lets the engine run, while the PathFollower moves the node.
 */
using Forecourt.Engine.Paths;

namespace Forecourt.Tests.Engine.Paths;

public sealed class PathFindingTests
{
    private static readonly Footprint Yard = Footprint.Between(-10, -10, 10, 10);
    private static readonly Footprint Wall = Footprint.Between(-0.2f, -10, 0.2f, 6);

    private WalkGrid grid = null!;
    private Node walker = null!;
    private PathFollower follower = null!;
    private int arrivals;

    [Fact]
    public void OpenGroundIsCrossedInOneStraightLineAtFullSpeed()
    {
        using BareEngine engine = SetUp();
        var goal = new Vector3(3, 0, 6);
        walker.Require<Seeker>().StartPath(goal);

        engine.Wait(1.25f);
        // The way is 10 units long (8 along x, 6 along z), so 1.25 seconds at speed 4 end halfway,
        // heading along (0.8, 0, 0.6).
        Assert.True(Vector3.Distance(new Vector3(-1, 0, 3), walker.Position) < 0.1f);
        Assert.True(Vector3.Dot(walker.Forward, new Vector3(0.8f, 0, 0.6f)) > 0.99f);
        follower.CanMove = false;
        engine.Wait(5);
        Assert.Equal(0, arrivals);

        follower.CanMove = true;
        engine.Wait(5);
        // The walker goes on from where it was held, ends exactly on the goal and reports it once.
        Assert.Equal((goal, 1), (walker.Position, arrivals));
    }

    [Fact]
    public void AWallThatAppearsOnTheWayIsWalkedRoundAfterAScan()
    {
        using BareEngine engine = SetUp();
        walker.Require<Seeker>().StartPath(new Vector3(5, 0, 0));
        engine.Wait(0.5f);
        engine.Scene.AddChild("Wall").Add(new WalkShape { Obstacles = [Wall] });
        // The wall blocks the line at z = 0 and leaves a gap from z = 6 to 10. StartPath is not
        // called again, so the scan alone must lead the walker onto a new route.
        grid.Scan();

        for (int frame = 0; frame < 330; frame++)
        {
            engine.Step();
            Assert.True(Wall.DistanceTo(walker.Position) > 0.1f, $"In the wall at {walker.Position}");
        }

        Assert.Equal((new Vector3(5, 0, 0), 1), (walker.Position, arrivals));
    }

    /// <summary>
    /// The goals lie inside the wall, behind it and outside the yard. The first two end at the wall
    /// near x = 0, the last at the yard's edge, x = -10.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(-30, -10)]
    public void AGoalOutOfReachEndsAtTheNearestOpenGround(float goalX, float nearX)
    {
        using BareEngine engine = SetUp();
        // Turned by a quarter, this obstacle runs along z and cuts the yard in two.
        engine.Scene.AddChild("Wall", default, new Vector3(0, 90, 0))
            .Add(new WalkShape { Obstacles = [Footprint.Around(default, 30, 0.1f)] });
        walker.Require<Seeker>().StartPath(new Vector3(goalX, 0, 0));

        engine.Wait(5);

        Assert.Equal(1, arrivals);
        Assert.Equal(nearX, walker.Position.X, tolerance: 1f);
    }

    private BareEngine SetUp()
    {
        var engine = new BareEngine();
        engine.Scene.Add(new WalkShape { Floors = [Yard] });
        grid = engine.Scene.Add(new WalkGrid(Yard, cellSize: 0.5f));
        walker = engine.Scene.AddChild("Walker", new Vector3(-5, 0, 0));
        walker.Add<Seeker>();
        follower = walker.Add(new PathFollower { MaxSpeed = 4 });
        follower.TargetReached += () => arrivals++;
        return engine;
    }
}
