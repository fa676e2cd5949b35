/*
 * Checks that the town can be walked, viewed and tapped as its layout promises. Four of the five
 * tests launch a game and then question its walk grid, camera or showroom areas, which they reach
 * through static members, so the launch has to come first. The stroll test works from layout data
 * alone. Layout coordinates and world coordinates differ by TownLayout's origin, so tests convert
 * between them.
 */
using Forecourt.Content.Town.Layout;
using Forecourt.Engine.Paths;
using Forecourt.Engine.Physics;
using Forecourt.Game.Progression.Tutorial;
using Forecourt.Game.Showroom.World.Areas;

namespace Forecourt.Tests.Content.Town;

public sealed class TownLayoutTests
{
    [Fact]
    public void EveryGuestPointCanBeWalkedToFromEveryWayIn()
    {
        using var game = TestGame.Launch(Saves.LateGame);
        WalkGrid.Active!.Scan();
        ShowRoomGuestPosDataSo points = TownPoints.ForGuests();
        List<List<Vector3>> slots = [.. points.showroomCarportPoss.Values.SelectMany(showroom => showroom)];
        Vector3[] busQueue = [.. Enumerable.Range(0, 12).Select(place => TownPoints.BusArrival[^1].Position + Vector3.UnitZ * place)];

        // Zero means that the path ends exactly on the point, seen from above. A slot's last point
        // is held to the looser limit below, which lets the path stop up to 1.1 short.
        Assert.All(slots.SelectMany(slot => slot.SkipLast(1)), point => Assert.Equal(0, Shortfall(points.DoorBornPos, point)));
        Assert.All(slots, slot => Assert.InRange(Shortfall(points.DoorBornPos, slot[^1]), 0, 1.1f));
        foreach (Vector3 entrance in points.showroomPoss.Values)
        {
            Assert.All(points.borns, exit => Assert.Equal(0, Shortfall(entrance, exit.Position)));
            Assert.All(busQueue, passenger => Assert.Equal(0, Shortfall(passenger, entrance)));
        }
    }

    [Theory]
    [InlineData(-12, -2)]
    [InlineData(12.5f, -2)]
    [InlineData(37.5f, -2)]
    [InlineData(25, TownLayout.BackRow - 2)]
    public void NoLaneIsBlockedByWhatStandsInIt(float x, float z)
    {
        using var game = TestGame.Launch(Saves.Empty);
        Vector3 start = TownLayout.ToWorld(new Vector3(x, 0, z));
        List<Vector3> path = [];

        WalkGrid.Active!.FindPath(start, start + Vector3.UnitZ * 38, path);

        // The start is prepended so that the first leg counts. A straight walk measures 38, which
        // leaves about 5 for detours, and an empty path sums to 0 and fails.
        Assert.InRange(path.Prepend(start).Zip(path, Vector3.Distance).Sum(), 37, 43);
    }

    [Fact]
    public void HostsStrollClearOfEverything()
    {
        IReadOnlyList<Footprint> obstacles = TownWalkways.Showroom().Obstacles;
        // Samples run from 0/40 to 39/40 of the way, so the end is left out here but comes up as
        // the start of the reverse pair.
        IEnumerable<Vector3> steps =
            from host in Enumerable.Range(0, PlotLayout.Hosts)
            from start in PlotLayout.HostPoints(host)
            from end in PlotLayout.HostPoints(host)
            from step in Enumerable.Range(0, 40)
            select Vector3.Lerp(start, end, step / 40f);

        Assert.All(steps, point => Assert.True(obstacles.Min(obstacle => obstacle.DistanceTo(point)) > 0.3f, $"{point}"));
    }

    [Fact]
    public void TheWidestViewFromEveryCornerShowsOnlyDressedGround()
    {
        using var game = TestGame.Launch(Saves.Empty);
        Camera camera = Camera.Main!;
        camera.OrthographicSize = TownView.WidestZoom;
        // Used twice: as fractions of the pan bounds and as fractions of the screen, which makes
        // 16 ground points.
        Vector2[] corners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

        foreach (Vector2 focus in corners.Select(TownView.PanBounds.PointAt))
        {
            camera.Node.Position = TownView.Framing(new Vector3(focus.X, 0, focus.Y), TownView.WidestZoom);
            foreach (
                Vector3 ground in corners.Select(corner => camera.ScreenToRay(corner * Screen.Size).Meet(default, Vector3.UnitY)!.Value))
            {
                // A negative distance means inside the visible area, which is given in layout
                // coordinates, hence the subtracted origin.
                Assert.True(TownLayout.Visible.DistanceTo(ground - TownLayout.Origin) < 0, $"{ground - TownLayout.Origin}");
                Assert.InRange(camera.WorldToViewport(ground).Z, camera.Near + 3, camera.Far - 3);
            }
        }
    }

    [Fact]
    public void TheTutorialsSpotlightFallsOnSomethingToTap()
    {
        using var game = TestGame.Launch(Saves.Empty);
        var targets = game.Find<GuideGame>();
        Node? SpotlitFrom(Node target)
        {
            Camera.Main!.Node.Position = target.Position;
            return ObjectTaps.ColliderAt(Screen.Size / 2 - new Vector2(0, 100))?.Node;
        }

        Dictionary<CAR_TYPE, ShowRoomAreaItem> areas = ShowRoomAreaManager.Instance.ShowRoomItems;
        // The truck's spotlight must find the first car's own node, while the sedan's must find
        // the area's node.
        Assert.Same(areas[CAR_TYPE.TRUCK].cars.Child(0), SpotlitFrom(targets.carGame));
        Assert.Same(areas[CAR_TYPE.SEDAN].Node, SpotlitFrom(targets.carGame_GG));
    }

    /// <summary>How far from the goal the path to it ends.</summary>
    private static float Shortfall(Vector3 start, Vector3 goal)
    {
        List<Vector3> path = [];
        WalkGrid.Active!.FindPath(start, goal, path);
        // Height is ignored: a path ending at (3, 0, 4) for a goal at (3, 1, 5) falls 1 short. An
        // empty path throws here, which fails the test too.
        return Vector2.Distance(path[^1].XZ(), goal.XZ());
    }
}
