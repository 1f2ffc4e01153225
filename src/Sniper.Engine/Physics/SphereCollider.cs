/*
 * Describes a ball to the physics library: the shape carries only the scaled radius, the pose
 * carries the centre offset, and a change to either value goes through ShapeChanged.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sniper.Engine;

/// <summary>A sphere of <see cref="radius"/> around <see cref="center"/> (local space); scaled by the largest axis.</summary>
public sealed class SphereCollider : Collider
{
    Vector3 centerValue;
    float radiusValue = 0.5f;

    public Vector3 center
    {
        get => centerValue;
        set { centerValue = value; ShapeChanged(); }
    }

    public float radius
    {
        get => radiusValue;
        set { radiusValue = value; ShapeChanged(); }
    }

    /// <summary>
    /// A sphere cannot stretch per axis, so the largest one decides: radius 0.5 at scale (1, 3, 2)
    /// gives 1.5 before AtLeastMinimum.
    /// </summary>
    float ScaledRadius(Vector3 scale) => ColliderGeometry.AtLeastMinimum(radiusValue * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));

    internal override RigidBodyShape CreateShape(Vector3 scale) => new SphereShape(ScaledRadius(scale));

    internal override (Vector3 position, Quaternion rotation) WorldPose() => (transform.TransformPoint(centerValue), transform.rotation);

    internal override Bounds ComputeBounds(Vector3 scale) =>
        Bounds.FromExtents(transform.TransformPoint(centerValue), new Vector3(ScaledRadius(scale)));
}
