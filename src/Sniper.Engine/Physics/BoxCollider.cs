/*
 * Supplies the box shape, pose and world bounds for a collider; changing the centre or size stores
 * the value first and then reports the change through ShapeChanged.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sniper.Engine;

/// <summary>A box of <see cref="size"/> around <see cref="center"/>, both in the object's local space.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 centerValue;
    Vector3 sizeValue = Vector3.One;

    public Vector3 center
    {
        get => centerValue;
        set { centerValue = value; ShapeChanged(); }
    }

    public Vector3 size
    {
        get => sizeValue;
        set { sizeValue = value; ShapeChanged(); }
    }

    internal override RigidBodyShape CreateShape(Vector3 scale) => new BoxShape(ColliderGeometry.AtLeastMinimum(sizeValue * scale));

    internal override (Vector3 position, Quaternion rotation) WorldPose() => (transform.TransformPoint(centerValue), transform.rotation);

    /// <summary>
    /// Abs keeps the half extents positive under mirrored scale: size 2 at scale -3 gives 3, not
    /// -3.
    /// </summary>
    internal override Bounds ComputeBounds(Vector3 scale) =>
        Bounds.FromExtents(transform.TransformPoint(centerValue), ColliderGeometry.RotatedExtents(transform.rotation, Vector3.Abs(sizeValue * scale) * 0.5f));
}
