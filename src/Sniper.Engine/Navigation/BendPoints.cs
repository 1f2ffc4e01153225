using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// The places where shortest walks bend: just off every corner of the walkable ground that juts into it
/// (obstacle corners, the inner corners of areas and of areas that join or cross).
/// </summary>
internal static class BendPoints
{
    const int Directions = 16;
    const float Nudge = 0.02f;

    public static Vector2[] Find(NavRegion region, IReadOnlyList<WalkableArea> areas)
    {
        var bends = new List<Vector2>();
        foreach (var corner in Corners(areas))
            if (TryBend(region, corner, out var bend) && !bends.Any(b => Vector2.DistanceSquared(b, bend) < Nudge * Nudge * 0.25f)) bends.Add(bend);
        return [.. bends];
    }

    static IEnumerable<Vector2> Corners(IReadOnlyList<WalkableArea> areas)
    {
        var crossings = new List<float>();
        for (var i = 0; i < areas.Count; i++)
        {
            foreach (var p in areas[i].Outline.Points) yield return p;
            foreach (var obstacle in areas[i].Obstacles)
                foreach (var p in obstacle.Points) yield return p;
            // Where two outlines cross, their union may have an inner corner that is a corner of neither.
            var points = areas[i].Outline.Points;
            for (int e = 0, f = points.Length - 1; e < points.Length; f = e++)
                for (var j = i + 1; j < areas.Count; j++)
                {
                    crossings.Clear();
                    areas[j].Outline.CollectCrossings(points[f], points[e], crossings);
                    foreach (var t in crossings) yield return Vector2.Lerp(points[f], points[e], t);
                }
        }
    }

    /// <summary>
    /// A corner is a bend when walkable ground wraps around more than half of it; the bend point lies just
    /// off the corner, in the middle of that ground.
    /// </summary>
    static bool TryBend(NavRegion region, Vector2 corner, out Vector2 bend)
    {
        bend = corner;
        Span<bool> walkable = stackalloc bool[Directions];
        var count = 0;
        for (var k = 0; k < Directions; k++)
        {
            walkable[k] = region.IsWalkable(corner + Direction(k) * Nudge);
            if (walkable[k]) count++;
        }
        if (count < Directions / 2 || count == Directions) return false;
        // The longest run of walkable directions, going round once from a blocked one.
        var blocked = 0;
        while (walkable[blocked]) blocked++;
        int bestStart = 0, bestLength = 0, runStart = 0, runLength = 0;
        for (var step = 1; step <= Directions; step++)
        {
            var k = (blocked + step) % Directions;
            if (walkable[k])
            {
                if (runLength++ == 0) runStart = k;
                if (runLength > bestLength) (bestStart, bestLength) = (runStart, runLength);
            }
            else runLength = 0;
        }
        bend = corner + Direction(bestStart + (bestLength - 1) * 0.5f) * Nudge;
        return region.IsWalkable(bend);
    }

    static Vector2 Direction(float k)
    {
        var angle = k * (MathF.Tau / Directions);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
