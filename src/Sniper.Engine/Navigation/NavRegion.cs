using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// The ground that one area mask allows: the union of its areas. Answers the planner's questions
/// (is a point walkable, is a straight walk clear, where is the nearest walkable point) and owns the
/// corner graph, built the first time a path has to bend.
/// </summary>
internal sealed class NavRegion
{
    readonly WalkableArea[] areas;
    readonly List<float> crossings = [];
    VisibilityGraph? graph;

    public NavRegion(IEnumerable<NavArea> declared, float radius)
    {
        areas = [.. declared.Select(a => new WalkableArea(a, radius))];
    }

    public bool IsEmpty => areas.Length == 0;

    public VisibilityGraph Graph => graph ??= new VisibilityGraph(this, BendPoints.Find(this, areas));

    public bool IsWalkable(Vector2 p)
    {
        foreach (var area in areas)
            if (area.Contains(p)) return true;
        return false;
    }

    /// <summary>
    /// The height of the area under <paramref name="p"/> (obstacles stand on it too); where areas overlap,
    /// the one nearest <paramref name="nearY"/>.
    /// </summary>
    public bool TryHeightAt(Vector2 p, float nearY, out float height)
    {
        height = 0f;
        var found = false;
        foreach (var area in areas)
        {
            if (!area.Outline.Contains(p) || (found && MathF.Abs(area.Height - nearY) >= MathF.Abs(height - nearY))) continue;
            height = area.Height;
            found = true;
        }
        return found;
    }

    /// <summary>Whether walking straight from a to b stays on walkable ground.</summary>
    public bool IsClear(Vector2 a, Vector2 b) => areas.Length == 1 ? areas[0].IsClear(a, b, crossings) : StraightReach(a, b) >= 1f;

    /// <summary>How far towards b one gets walking straight from a, before leaving walkable ground.</summary>
    public Vector2 ReachToward(Vector2 a, Vector2 b)
    {
        var reach = StraightReach(a, b);
        if (reach >= 1f) return b;
        var length = Vector2.Distance(a, b);
        // Stop a hair short of the edge, so the end of the walk stays on the ground.
        return Vector2.Lerp(a, b, MathF.Max(0f, reach - 1e-3f / MathF.Max(length, 1e-3f)));
    }

    /// <summary>The fraction of a→b that can be walked from a, 1 when all of it.</summary>
    float StraightReach(Vector2 a, Vector2 b)
    {
        crossings.Clear();
        crossings.Add(0f);
        crossings.Add(1f);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        foreach (var area in areas) area.CollectCrossings(a, b, min, max, crossings);
        crossings.Sort();
        for (var i = 0; i + 1 < crossings.Count; i++)
        {
            if (crossings[i + 1] - crossings[i] < 1e-5f) continue;
            if (!IsWalkable(Vector2.Lerp(a, b, (crossings[i] + crossings[i + 1]) * 0.5f))) return crossings[i];
        }
        return 1f;
    }

    /// <summary>
    /// The corners of the shortest walk between the walkable points nearest to <paramref name="from"/> and
    /// <paramref name="to"/>, each at the height of the ground under it; partial when the goal is out of reach.
    /// </summary>
    public Vector3[] Plan(Vector3 from, Vector3 to, out bool complete)
    {
        TryNearest(from, out var start, out _);
        TryNearest(to, out var goal, out _);
        var start2 = new Vector2(start.X, start.Z);
        var goal2 = new Vector2(goal.X, goal.Z);
        complete = true;
        // Most walks are straight: only a bent one needs the corner graph.
        List<Vector2> ground = IsClear(start2, goal2) ? [start2, goal2] : Graph.FindPath(start2, goal2, out complete);
        var corners = new Vector3[ground.Count];
        var height = start.Y;
        for (var i = 0; i < ground.Count; i++)
        {
            if (TryHeightAt(ground[i], height, out var here)) height = here;
            corners[i] = new Vector3(ground[i].X, height, ground[i].Y);
        }
        if (complete) corners[^1] = goal;
        return corners;
    }

    /// <summary>The walkable point nearest to <paramref name="point"/> in space, at its area's height.</summary>
    public bool TryNearest(Vector3 point, out Vector3 nearest, out float distance)
    {
        var ground = new Vector2(point.X, point.Z);
        nearest = default;
        distance = float.PositiveInfinity;
        foreach (var area in areas)
        {
            var onArea = area.Nearest(ground);
            var candidate = new Vector3(onArea.X, area.Height, onArea.Y);
            var d = Vector3.Distance(candidate, point);
            if (d >= distance) continue;
            distance = d;
            nearest = candidate;
        }
        return areas.Length > 0;
    }
}
