/*
 * Supplies a capsule's shape, pose and world bounds for any of three local axes. The shape is the
 * same upright capsule in each case, and only WorldPose turns it onto the chosen axis, so shape
 * and pose must be used together. Property setters store the value and then call ShapeChanged.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sniper.Engine;

/// <summary>
/// A capsule around <see cref="center"/> whose <see cref="height"/> (caps included) runs along the local axis
/// <see cref="direction"/>: 0 = X, 1 = Y, 2 = Z.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>
    /// A turn of -90° about Z carries +Y onto +X; below, +90° about X carries +Y onto +Z.
    /// </summary>
    static readonly Quaternion AlongX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
    static readonly Quaternion AlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    Vector3 centerValue;
    float radiusValue = 0.5f;
    float heightValue = 2f;
    int directionValue = 1;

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

    public float height
    {
        get => heightValue;
        set { heightValue = value; ShapeChanged(); }
    }

    public int direction
    {
        get => directionValue;
        set
        {
            // Both checks run before the store, so a rejected value leaves the collider unchanged,
            // and AxisRotation's default case can only mean 2.
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, 2);
            directionValue = value;
            ShapeChanged();
        }
    }

    // The library's capsule stands along Y; the other directions turn it over.
    Quaternion AxisRotation => directionValue switch { 0 => AlongX, 1 => Quaternion.Identity, _ => AlongZ };

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        var (r, halfSegment) = ColliderGeometry.Capsule(radiusValue, heightValue, scale, directionValue);
        // The library takes the length of the straight part without the caps, hence twice the half
        // segment.
        return new CapsuleShape(r, 2f * halfSegment);
    }

    /// <summary>
    /// The right-hand factor applies first: the capsule is laid along its local axis, then turned
    /// with the object.
    /// </summary>
    internal override (Vector3 position, Quaternion rotation) WorldPose() =>
        (transform.TransformPoint(centerValue), transform.rotation * AxisRotation);

    internal override Bounds ComputeBounds(Vector3 scale)
    {
        var (r, halfSegment) = ColliderGeometry.Capsule(radiusValue, heightValue, scale, directionValue);
        // The axis vector is rotated directly, so AxisRotation plays no part in the bounds.
        var axis = Vector3.Transform(ColliderGeometry.Unit(directionValue), transform.rotation);
        return ColliderGeometry.CapsuleBounds(transform.TransformPoint(centerValue), axis, r, halfSegment);
    }
}
