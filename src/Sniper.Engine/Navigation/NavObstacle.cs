using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// A footprint inside a walkable area that agents walk around (a building, a wall, a parked car).
/// Points are on the ground: X = world x, Y = world z. Agents keep the navigation radius away from it.
/// </summary>
public sealed class NavObstacle
{
    public NavObstacle(IReadOnlyList<Vector2> outline)
    {
        Polygon = new NavPolygon(outline);
    }

    /// <summary>The footprint, counter-clockwise.</summary>
    public IReadOnlyList<Vector2> outline => Polygon.Points;

    internal NavPolygon Polygon { get; }

    /// <summary>A rectangle of <paramref name="size"/> (x, z) around <paramref name="center"/> (x, z), turned by a yaw in degrees.</summary>
    public static NavObstacle Rectangle(Vector2 center, Vector2 size, float yawDegrees = 0f) =>
        new(GroundRectangle.Corners(center, size, yawDegrees));
}
