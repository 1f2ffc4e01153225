using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Shortest walks among obstacles: the corners that paths bend around, linked wherever one sees the other,
/// searched with A*. Built once per region; a query only links its two ends to the corners.
/// </summary>
internal sealed class VisibilityGraph
{
    readonly NavRegion region;
    readonly Vector2[] nodes;
    readonly List<(int to, float cost)>[] links;
    readonly float[] cost;
    const int FromStart = -1;
    readonly float[] remaining;
    readonly int[] previous;
    readonly bool[] closed;
    readonly PriorityQueue<int, float> open = new();

    public VisibilityGraph(NavRegion region, Vector2[] nodes)
    {
        this.region = region;
        this.nodes = nodes;
        var n = nodes.Length;
        links = new List<(int, float)>[n];
        for (var i = 0; i < n; i++) links[i] = [];
        for (var i = 0; i < n; i++)
            for (var j = i + 1; j < n; j++)
            {
                if (!region.IsClear(nodes[i], nodes[j])) continue;
                var d = Vector2.Distance(nodes[i], nodes[j]);
                links[i].Add((j, d));
                links[j].Add((i, d));
            }
        // One extra slot stands for the goal.
        cost = new float[n + 1];
        remaining = new float[n];
        previous = new int[n + 1];
        closed = new bool[n + 1];
    }

    /// <summary>
    /// The corners of the shortest walk from <paramref name="start"/> to <paramref name="goal"/> (which do not see
    /// each other), both included. When the goal cannot be reached the walk ends as near to it as the ground allows.
    /// </summary>
    public List<Vector2> FindPath(Vector2 start, Vector2 goal, out bool complete)
    {
        var n = nodes.Length;
        var goalIndex = n;
        open.Clear();
        Array.Fill(closed, false);
        cost[goalIndex] = float.PositiveInfinity;
        // Every corner is offered as seen from the start; the sight line is checked only for corners the
        // search actually reaches, which keeps a query to a few dozen checks.
        for (var i = 0; i < n; i++)
        {
            remaining[i] = Vector2.Distance(nodes[i], goal);
            cost[i] = Vector2.Distance(start, nodes[i]);
            previous[i] = FromStart;
            open.Enqueue(i, cost[i] + remaining[i]);
        }
        while (open.TryDequeue(out var here, out _))
        {
            if (closed[here]) continue;
            if (here == goalIndex)
            {
                complete = true;
                return Trace(start, goalIndex, goal);
            }
            if (previous[here] == FromStart && !region.IsClear(start, nodes[here]))
            {
                Reroute(here);
                continue;
            }
            closed[here] = true;
            if (region.IsClear(nodes[here], goal)) Relax(here, goalIndex, remaining[here], 0f);
            foreach (var (to, step) in links[here]) Relax(here, to, step, remaining[to]);
        }
        complete = false;
        return NearestReach(start, goal);
    }

    /// <summary>A corner the start cannot see is reached through the best corner already settled, if any.</summary>
    void Reroute(int node)
    {
        cost[node] = float.PositiveInfinity;
        foreach (var (from, step) in links[node])
        {
            if (!closed[from] || cost[from] + step >= cost[node]) continue;
            cost[node] = cost[from] + step;
            previous[node] = from;
        }
        if (!float.IsPositiveInfinity(cost[node])) open.Enqueue(node, cost[node] + remaining[node]);
    }

    /// <summary>The walk that ends nearest the goal: to a reachable corner, then straight towards the goal as far as the ground goes.</summary>
    List<Vector2> NearestReach(Vector2 start, Vector2 goal)
    {
        var bestCorner = -1;
        var bestEnd = region.ReachToward(start, goal);
        var bestDistance = Vector2.Distance(bestEnd, goal);
        for (var i = 0; i < nodes.Length; i++)
        {
            if (!closed[i]) continue;
            var end = region.ReachToward(nodes[i], goal);
            var distance = Vector2.Distance(end, goal);
            if (distance >= bestDistance) continue;
            (bestCorner, bestEnd, bestDistance) = (i, end, distance);
        }
        if (bestCorner < 0) return [start, bestEnd];
        var corners = Trace(start, bestCorner, nodes[bestCorner]);
        corners.Add(bestEnd);
        return corners;
    }

    void Relax(int from, int to, float step, float heuristic)
    {
        if (closed[to]) return;
        var candidate = cost[from] + step;
        if (candidate >= cost[to]) return;
        cost[to] = candidate;
        previous[to] = from;
        open.Enqueue(to, candidate + heuristic);
    }

    List<Vector2> Trace(Vector2 start, int last, Vector2 end)
    {
        var corners = new List<Vector2> { end };
        for (var i = previous[last]; i != FromStart; i = previous[i]) corners.Add(nodes[i]);
        corners.Add(start);
        corners.Reverse();
        return corners;
    }
}
