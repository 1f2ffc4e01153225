/*
 * Assembles the whole forest into one SceneryChunk and returns its root object. Build lays the
 * ground first, then the road, pad, helicopter, trees and hills. What is drawn goes through Piece,
 * Place or the merger, while ground, road, trees and rocks get their solid boxes from separate
 * Solid calls, so a change of size has to be made in both. The Road points drive the paved strips
 * and also DistanceToRoad, which keeps the trees off them. Tree choices come from LayoutHash on
 * the grid cell, so the same forest grows every time.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>
/// The forest north of the city: a road winding out of the central avenue through pines and broadleaf
/// trees to a clearing with a helicopter on its pad, with rocks among the trees and hills beyond.
/// </summary>
internal static class ForestDistrict
{
    /// <summary>
    /// Narrower than the city's 14 m streets in MapLayout; the overlap of the road pieces and the
    /// trees' margin are both worked out from it.
    /// </summary>
    const float RoadWidth = 9f;
    const float TreeSpacing = 16f;
    /// <summary>
    /// Measured from MapLayout.Clearing to a tree's trunk, not from the pad, which stands 12 m west
    /// and 8 m north of that point.
    /// </summary>
    const float ClearingRadius = 38f;

    /// <summary>The forest road's centre line, from the city's edge northwards.</summary>
    public static readonly Vector3[] Road =
    [
        new(0f, 0f, MapLayout.ForestSouthZ), new(0f, 0f, 175f), new(18f, 0f, 212f), new(58f, 0f, 240f),
        new(105f, 0f, 252f), MapLayout.Clearing, new(175f, 0f, 305f), new(225f, 0f, 365f), new(250f, 0f, MapLayout.NorthEdge),
    ];

    public static GameObject Build()
    {
        var chunk = new SceneryChunk("Forest");
        var south = MapLayout.ForestSouthZ;
        var north = MapLayout.NorthEdge;
        var west = MapLayout.WestEdge;
        // The forest ends at the quay's X because the harbour's sea plane starts there and runs up
        // to the same north edge.
        var east = MapLayout.HarbourQuayX;
        var centre = new Vector3((west + east) * 0.5f, 0f, (south + north) * 0.5f);
        var size = new Vector2(east - west, north - south);
        chunk.Piece("Ground", new MeshBuilder().Plane(Vector3.Zero, size, WorldPalette.Grass).Build("forest_ground"), centre);
        // The slab is 1 m thick and centred half a metre down, so its top lies level with the
        // drawn grass at height 0.
        chunk.Solid("Ground", centre + new Vector3(0f, -0.5f, 0f), new Vector3(size.X, 1f, size.Y), SurfaceKind.Ground);
        RoadSurface(chunk);
        var pad = ForestModels.Helipad();
        chunk.Place(pad, MapLayout.Clearing + new Vector3(-12f, 0f, 8f));
        // Raised by 0.2 m, the thickness of the pad, so that the skids stand on it and not in it.
        chunk.Place(ForestModels.Helicopter(), MapLayout.Clearing + new Vector3(-12f, 0.2f, 8f), Euler.ToQuaternion(0f, 35f, 0f));
        Trees(chunk, west, east, south, north);
        // Each hill's centre is sunk 6 m, so one of height 45 rises about 39 m above the grass.
        // Hills are only drawn and get no solid box.
        foreach (var (x, z, r, h) in new[] { (-330f, 470f, 120f, 45f), (-60f, 500f, 140f, 60f), (200f, 520f, 130f, 50f), (-420f, 300f, 110f, 40f) })
            chunk.Piece("Hill", ForestModels.Hill(r, h, WorldPalette.Pine * 1.2f), new Vector3(x, -6f, z));
        return chunk.Root;
    }

    static void RoadSurface(SceneryChunk chunk)
    {
        for (var i = 0; i + 1 < Road.Length; i++)
        {
            var from = Road[i];
            var to = Road[i + 1];
            var along = to - from;
            // The 2 cm lift keeps the asphalt from fighting with the grass for the same plane; the
            // lane mark lies another centimetre up for the same reason.
            var middle = (from + to) * 0.5f + new Vector3(0f, 0.02f, 0f);
            var turn = VectorMath.LookRotation(along);
            // Each piece runs a little past its ends so that the bends have no gaps.
            var length = along.Length() + RoadWidth * 0.5f;
            chunk.Piece("Road", new MeshBuilder()
                .Plane(Vector3.Zero, new Vector2(RoadWidth, length), WorldPalette.Asphalt)
                .Plane(new Vector3(0f, 0.01f, 0f), new Vector2(0.2f, length), WorldPalette.LaneMark * 0.9f)
                .Build($"forest_road_{i}"), middle, turn);
            // Centred 0.2 m below the asphalt and 0.4 m thick, so its top is flush with the drawn
            // surface.
            chunk.Solid("Road", middle + new Vector3(0f, -0.2f, 0f), new Vector3(RoadWidth, 0.4f, length), SurfaceKind.Ground, turn);
        }
    }

    /// <summary>Trees on a jittered grid, kept off the road, the clearing and the city's edge.</summary>
    static void Trees(SceneryChunk chunk, float west, float east, float south, float north)
    {
        var props = new CellMerger("Trees");
        var columns = (int)((east - west) / TreeSpacing);
        var rows = (int)((north - south) / TreeSpacing);
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                // The last argument of each LayoutHash call numbers the decision, so that density,
                // position, size, turn and kind vary independently within a cell. Reusing a number
                // would tie two of them together. About 42 cells in 100 stay empty here.
                if (LayoutHash.Value(column, row, 1) < 0.42f) continue;
                var at = new Vector3(
                    west + (column + LayoutHash.Value(column, row, 2)) * TreeSpacing,
                    0f,
                    south + 14f + (row + LayoutHash.Value(column, row, 3)) * TreeSpacing);
                // Distance is taken to the road's centre line: the 11 m limit less half the 9 m
                // width leaves trunks at least 6.5 m from the asphalt.
                if (at.Z > north - 6f || Vector3.Distance(at, MapLayout.Clearing) < ClearingRadius || DistanceToRoad(at) < RoadWidth + 2f) continue;
                var scale = LayoutHash.Range(0.85f, 1.45f, column, row, 4);
                var turn = Euler.ToQuaternion(0f, LayoutHash.Range(0f, 360f, column, row, 5), 0f);
                var pine = LayoutHash.Value(column, row, 6) < 0.65f;
                props.Add(pine ? PropModels.PineTree : PropModels.BroadleafTree, at, turn, scale);
                // Pines and broadleaf trees share this box. Its centre height and its size grow
                // with the same scale, so its foot stays on the ground.
                chunk.Solid("Tree", at + new Vector3(0f, 4f * scale, 0f), new Vector3(3.2f, 8f, 3.2f) * scale, SurfaceKind.Foliage);
                if (LayoutHash.Value(column, row, 7) < 0.05f)
                {
                    var rock = at + new Vector3(4f, 0f, 3f);
                    props.Add(PropModels.Rock, rock, turn, scale * 1.4f);
                    chunk.Solid("Rock", rock + new Vector3(0f, 0.6f * scale, 0f), new Vector3(2.4f, 1.6f, 2.4f) * scale, SurfaceKind.Masonry);
                }
            }
        // Placed once, after the loops, so that the merger already holds all the trees and rocks.
        props.PlaceIn(chunk);
    }

    static float DistanceToRoad(Vector3 point)
    {
        var best = float.MaxValue;
        for (var i = 0; i + 1 < Road.Length; i++)
        {
            var from = Road[i];
            var along = Road[i + 1] - from;
            // Projects the point onto the segment; the clamp stops at the segment's ends, without
            // which the endless line would count as road. For (10, 0, 150) and the first piece, t
            // is 23 / 48 and the distance 10, so a tree there is refused. Neighbouring Road points
            // must differ, or this divides by zero.
            var t = Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector3.Distance(point, from + along * t));
        }
        return best;
    }
}
