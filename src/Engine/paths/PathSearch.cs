namespace Forecourt.Engine.Paths;

/// <summary>
/// A* over a <see cref="CellMap"/>, with the path pulled straight afterwards. Its buffers are reused from search to search.
/// </summary>
public sealed class PathSearch(CellMap map)
{
    private const float Diagonal = 1.41421356f;

    /// <summary>Overrating the distance left visits far fewer cells, and smoothing takes out the small detours that it causes.</summary>
    private const float Greed = 1.3f;

    private static readonly (int Across, int Down)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Visit[] visits = new Visit[map.Count];
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<Vector3> trail = [];
    private int search;

    /// <summary>
    /// Fills <paramref name="corners"/> with the points to walk through, at height 0. A start on closed ground first steps onto open
    /// ground, and a goal that cannot be reached gives the path to the nearest place that can.
    /// </summary>
    public void Find(Vector3 origin, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        int start = map.NearestOpen(origin);
        if (start == CellMap.None)
        {
            return;
        }

        int goal = map.NearestOpen(to);
        int end = Explore(start, goal);
        trail.Clear();
        if (end == goal && map.IsOpen(to))
        {
            trail.Add(to with { Y = 0 });
        }

        for (int cell = end; cell != CellMap.None; cell = visits[cell].From)
        {
            trail.Add(map.CentreOf(cell));
        }

        trail.Reverse();
        Straighten(origin with { Y = 0 }, corners);
    }

    /// <summary>Searches until the goal is reached or nothing is left, and gives the reached cell that is nearest to the goal.</summary>
    private int Explore(int start, int goal)
    {
        search++;
        frontier.Clear();
        visits[start] = new Visit(search, CellMap.None, 0);
        frontier.Enqueue(start, 0);
        int nearest = start;
        while (nearest != goal && frontier.TryDequeue(out int cell, out _))
        {
            if (visits[cell].IsDone)
            {
                continue;
            }

            visits[cell].IsDone = true;
            nearest = Estimate(cell, goal) < Estimate(nearest, goal) ? cell : nearest;
            ReachNeighbours(cell, goal);
        }

        return nearest;
    }

    private void ReachNeighbours(int cell, int goal)
    {
        (int row, int column) = Math.DivRem(cell, map.Columns);
        foreach ((int across, int down) in Steps)
        {
            // A diagonal step needs both cells beside it, or it would cut the corner of an obstacle.
            if (!map.IsOpen(column + across, row + down) || !map.IsOpen(column + across, row) || !map.IsOpen(column, row + down))
            {
                continue;
            }

            int next = cell + down * map.Columns + across;
            float cost = visits[cell].Cost + (across != 0 && down != 0 ? Diagonal : 1);
            if (visits[next].Search != search || (!visits[next].IsDone && cost < visits[next].Cost))
            {
                visits[next] = new Visit(search, cell, cost);
                frontier.Enqueue(next, cost + Estimate(next, goal) * Greed);
            }
        }
    }

    private float Estimate(int cell, int goal)
    {
        int across = Math.Abs(cell % map.Columns - goal % map.Columns);
        int down = Math.Abs(cell / map.Columns - goal / map.Columns);
        return Math.Max(across, down) + (Diagonal - 1) * Math.Min(across, down);
    }

    /// <summary>Keeps only those points of the trail after which the next one is out of sight.</summary>
    private void Straighten(Vector3 anchor, List<Vector3> corners)
    {
        for (int i = 0; i < trail.Count; i++)
        {
            if (i == trail.Count - 1 || !map.IsClear(anchor, trail[i + 1]))
            {
                anchor = trail[i];
                corners.Add(anchor);
            }
        }
    }

    private record struct Visit(int Search, int From, float Cost, bool IsDone = false);
}
