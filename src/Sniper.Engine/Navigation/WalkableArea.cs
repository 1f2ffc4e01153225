/*
 * Turns one declared area into the geometry that walk planning tests: the outline as given, and
 * each obstacle grown by the navigation radius. The constructor fixes these and then cuts their
 * edges into the pieces that border walkable ground. Point and line tests work on the polygons
 * directly, while the nearest-point search scans only the precomputed pieces. The outline itself
 * is not shrunk, so the radius keeps walkers away from obstacles but not from the outer edge.
 */
using System.Numerics;

namespace Sniper.Engine;

/// <summary>One declared area as the planner sees it: its outline minus its obstacles grown by the navigation radius.</summary>
internal sealed class WalkableArea
{
    readonly List<BoundaryPiece> boundary = [];

    public WalkableArea(NavArea area, float radius)
    {
        Outline = area.Polygon;
        Obstacles = [.. area.obstacles.Select(o => o.Polygon.Grown(radius))];
        Height = area.height;
        // Must come last: it calls Contains, which reads Outline and Obstacles.
        CollectBoundary();
    }

    public NavPolygon Outline { get; }
    public NavPolygon[] Obstacles { get; }
    public float Height { get; }

    public bool Contains(Vector2 p)
    {
        if (!Outline.Contains(p)) return false;
        foreach (var obstacle in Obstacles)
            if (obstacle.Contains(p)) return false;
        return true;
    }

    /// <summary>Whether a→b stays on this area alone: inside its outline and out of its obstacles.</summary>
    public bool IsClear(Vector2 a, Vector2 b, List<float> buffer)
    {
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        // The bounding box of the segment rules out distant obstacles before the costlier stretch
        // test.
        foreach (var obstacle in Obstacles)
            if (obstacle.Overlaps(min, max) && obstacle.HasStretch(a, b, inside: true, buffer)) return false;
        return !Outline.HasStretch(a, b, inside: false, buffer);
    }

    public void CollectCrossings(Vector2 a, Vector2 b, Vector2 min, Vector2 max, List<float> into)
    {
        if (!Outline.Overlaps(min, max)) return;
        Outline.CollectCrossings(a, b, into);
        foreach (var obstacle in Obstacles)
            if (obstacle.Overlaps(min, max)) obstacle.CollectCrossings(a, b, into);
    }

    /// <summary>The walkable point of this area nearest to <paramref name="p"/> on the ground, nudged just inside.</summary>
    public Vector2 Nearest(Vector2 p)
    {
        if (Contains(p)) return p;
        var best = p;
        var bestDistance = float.PositiveInfinity;
        // Distances are compared before the nudge, and on a tie the earlier piece wins. With no
        // boundary pieces, p comes back unchanged.
        foreach (var piece in boundary)
        {
            var candidate = NavPolygon.ClosestOnSegment(p, piece.A, piece.B);
            var distance = Vector2.DistanceSquared(candidate, p);
            if (distance >= bestDistance) continue;
            bestDistance = distance;
            best = candidate + piece.Inward * InsideNudge;
        }
        return best;
    }

    const float InsideNudge = 1e-3f;

    /// <summary>The parts of the outline and obstacle edges that border walkable ground.</summary>
    void CollectBoundary()
    {
        var polygons = new List<NavPolygon> { Outline };
        polygons.AddRange(Obstacles);
        var cuts = new List<float>();
        for (var owner = 0; owner < polygons.Count; owner++)
        {
            var points = polygons[owner].Points;
            // Starting j at the last point makes the closing edge the first one visited.
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                var a = points[j];
                var b = points[i];
                cuts.Clear();
                cuts.Add(0f);
                cuts.Add(1f);
                // Cuts are fractions along a→b. Crossings at 0.25 and 0.6 give 0, 0.25, 0.6, 1
                // after sorting, so three pieces, each wholly walkable or wholly blocked on its
                // inward side.
                for (var other = 0; other < polygons.Count; other++)
                    if (other != owner) polygons[other].CollectCrossings(a, b, cuts);
                cuts.Sort();
                var outward = NavPolygon.OutwardNormal(a, b);
                // Walkable ground lies inside the outline but outside an obstacle, so the normal
                // flips only for owner 0.
                var inward = owner == 0 ? -outward : outward;
                for (var k = 0; k + 1 < cuts.Count; k++)
                {
                    if (cuts[k + 1] - cuts[k] < 1e-6f) continue;
                    var from = Vector2.Lerp(a, b, cuts[k]);
                    var to = Vector2.Lerp(a, b, cuts[k + 1]);
                    // The midpoint lies on a polygon's edge, where containment is ambiguous; the
                    // nudge moves the test onto the side that should be walkable.
                    if (Contains((from + to) * 0.5f + inward * InsideNudge)) boundary.Add(new BoundaryPiece(from, to, inward));
                }
            }
        }
    }

    readonly record struct BoundaryPiece(Vector2 A, Vector2 B, Vector2 Inward);
}
