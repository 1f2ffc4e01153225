using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>
/// The four upright faces of a box standing on the ground, for laying windows and doors on them: each
/// face knows its outward normal, its horizontal axis and how wide it is.
/// </summary>
internal readonly record struct FacadeFace(Vector3 normal, Vector3 along, float width, float halfDepth, float yaw)
{
    public static IEnumerable<FacadeFace> Of(Vector3 size)
    {
        for (var i = 0; i < 4; i++)
        {
            var yaw = 90f * i;
            var radians = yaw * Mathf.Deg2Rad;
            var normal = new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians));
            var along = new Vector3(MathF.Cos(radians), 0f, -MathF.Sin(radians));
            var even = i % 2 == 0;
            yield return new FacadeFace(normal, along, even ? size.X : size.Z, (even ? size.Z : size.X) * 0.5f, yaw);
        }
    }

    /// <summary>The rotation that stands a flat <see cref="MeshBuilder.Plane"/> up on this face, facing out.</summary>
    public Quaternion Upright => Euler.ToQuaternion(90f, yaw, 0f);

    /// <summary>A point on the face: <paramref name="across"/> metres from its middle, at height <paramref name="height"/>, lifted off it.</summary>
    public Vector3 At(float across, float height, float lift = 0.03f) => normal * (halfDepth + lift) + along * across + new Vector3(0f, height, 0f);

    /// <summary>A flat panel (window, door, sign) on the face.</summary>
    public void Panel(MeshBuilder builder, float across, float centreHeight, float width, float height, Color color, float lift = 0.03f) =>
        builder.Plane(At(across, centreHeight, lift), new Vector2(width, height), color, Upright);
}
