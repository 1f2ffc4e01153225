using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// A flat walkable ground polygon at a height, with the obstacles standing on it. The outline is where
/// agents' centres may go (X = world x, Y = world z); obstacles grow by the navigation radius.
/// An area belongs to one area kind (<see cref="areaIndex"/>, 0..31) that masks select.
/// </summary>
public sealed class NavArea
{
    public NavArea(IReadOnlyList<Vector2> outline, float height, IReadOnlyList<NavObstacle>? obstacles = null, int areaIndex = 0)
    {
        if (areaIndex is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(areaIndex), areaIndex, "Area kinds are 0 to 31");
        Polygon = new NavPolygon(outline);
        this.height = height;
        this.obstacles = obstacles?.ToArray() ?? [];
        this.areaIndex = areaIndex;
    }

    public IReadOnlyList<Vector2> outline => Polygon.Points;
    public float height { get; }
    public IReadOnlyList<NavObstacle> obstacles { get; }
    public int areaIndex { get; }
    public int areaMask => 1 << areaIndex;

    internal NavPolygon Polygon { get; }

    /// <summary>A rectangle of <paramref name="size"/> (x, z) centred on <paramref name="center"/>, whose Y is the height.</summary>
    public static NavArea Rectangle(Vector3 center, Vector2 size, float yawDegrees = 0f, IReadOnlyList<NavObstacle>? obstacles = null, int areaIndex = 0) =>
        new(GroundRectangle.Corners(new Vector2(center.X, center.Z), size, yawDegrees), center.Y, obstacles, areaIndex);
}
