using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Exact ray tests against spheres, boxes and capsules placed in the world. Directions are unit vectors and a ray
/// that starts inside a shape does not meet it, as with the library's own rays. Distances are worked out from the
/// ray's closest approach rather than from a quadratic in the raw origin, so a head-sized sphere a hundred metres
/// away keeps millimetre precision in single floats.
/// </summary>
internal static class RayIntersection
{
    public static bool Sphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var offset = origin - center;
        if (offset.LengthSquared() <= radius * radius) return false;
        var along = -Vector3.Dot(offset, direction);
        if (along < 0f) return false;
        var missBy = offset + direction * along;
        var depth = radius * radius - missBy.LengthSquared();
        if (depth < 0f) return false;
        distance = along - MathF.Sqrt(depth);
        normal = (offset + direction * distance) / radius;
        return true;
    }

    /// <summary>A box of half size <paramref name="half"/> turned by <paramref name="rotation"/> about its centre.</summary>
    public static bool Box(Vector3 origin, Vector3 direction, Vector3 center, Quaternion rotation, Vector3 half, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var toLocal = Quaternion.Conjugate(rotation);
        var o = Vector3.Transform(origin - center, toLocal);
        var d = Vector3.Transform(direction, toLocal);
        var enter = float.NegativeInfinity;
        var leave = float.PositiveInfinity;
        var enterAxis = -1;
        for (var axis = 0; axis < 3; axis++)
        {
            var start = ColliderGeometry.Component(o, axis);
            var step = ColliderGeometry.Component(d, axis);
            var extent = ColliderGeometry.Component(half, axis);
            if (MathF.Abs(step) < 1e-12f)
            {
                if (MathF.Abs(start) > extent) return false;
                continue;
            }
            var near = (-extent - start) / step;
            var far = (extent - start) / step;
            if (near > far) (near, far) = (far, near);
            if (near > enter) (enter, enterAxis) = (near, axis);
            leave = MathF.Min(leave, far);
            if (enter > leave) return false;
        }
        // Entering at or behind the origin means the ray starts inside or the box lies behind it.
        if (enterAxis < 0 || enter <= 0f) return false;
        distance = enter;
        var face = ColliderGeometry.Unit(enterAxis) * -MathF.Sign(ColliderGeometry.Component(d, enterAxis));
        normal = Vector3.Transform(face, rotation);
        return true;
    }

    /// <summary>A capsule whose straight part runs <paramref name="halfSegment"/> either way along the unit <paramref name="axis"/>.</summary>
    public static bool Capsule(Vector3 origin, Vector3 direction, Vector3 center, Vector3 axis, float halfSegment, float radius,
        out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var offset = origin - center;
        var originAlong = Vector3.Dot(offset, axis);
        var fromSpine = offset - axis * Math.Clamp(originAlong, -halfSegment, halfSegment);
        if (fromSpine.LengthSquared() <= radius * radius) return false;

        // From outside, the ray enters the capsule where it first enters one of its three convex parts.
        var met = false;
        distance = float.PositiveInfinity;
        var directionAlong = Vector3.Dot(direction, axis);
        var acrossOrigin = offset - axis * originAlong;
        var acrossDirection = direction - axis * directionAlong;
        var acrossSpeed = acrossDirection.LengthSquared();
        if (acrossSpeed > 1e-12f)
        {
            var closest = -Vector3.Dot(acrossOrigin, acrossDirection) / acrossSpeed;
            var depth = radius * radius - (acrossOrigin + acrossDirection * closest).LengthSquared();
            if (depth >= 0f)
            {
                var side = closest - MathF.Sqrt(depth / acrossSpeed);
                if (side >= 0f && MathF.Abs(originAlong + side * directionAlong) <= halfSegment)
                {
                    met = true;
                    distance = side;
                    normal = (acrossOrigin + acrossDirection * side) / radius;
                }
            }
        }
        foreach (var end in (ReadOnlySpan<float>)[-halfSegment, halfSegment])
        {
            if (!Sphere(origin, direction, center + axis * end, radius, out var cap, out var capNormal) || cap >= distance) continue;
            met = true;
            distance = cap;
            normal = capNormal;
        }
        return met;
    }

    /// <summary>Whether the ray passes within <paramref name="radius"/> of <paramref name="center"/> before <paramref name="maxDistance"/>.</summary>
    public static bool NearSphere(Vector3 origin, Vector3 direction, float maxDistance, Vector3 center, float radius)
    {
        var offset = center - origin;
        var along = Math.Clamp(Vector3.Dot(offset, direction), 0f, maxDistance);
        return (offset - direction * along).LengthSquared() <= radius * radius;
    }

    /// <summary>Whether the ray enters the axis-aligned box before <paramref name="maxDistance"/>; <paramref name="inverse"/> is 1 / direction.</summary>
    public static bool CrossesBox(Vector3 origin, Vector3 inverse, float maxDistance, Vector3 min, Vector3 max)
    {
        var enter = 0f;
        var leave = maxDistance;
        return Slab(origin.X, inverse.X, min.X, max.X, ref enter, ref leave)
            && Slab(origin.Y, inverse.Y, min.Y, max.Y, ref enter, ref leave)
            && Slab(origin.Z, inverse.Z, min.Z, max.Z, ref enter, ref leave);
    }

    // Plain comparisons rather than Min and Max: this runs for every group of every ray.
    static bool Slab(float origin, float inverse, float min, float max, ref float enter, ref float leave)
    {
        var near = (min - origin) * inverse;
        var far = (max - origin) * inverse;
        if (near > far) (near, far) = (far, near);
        if (near > enter) enter = near;
        if (far < leave) leave = far;
        return enter <= leave;
    }

    /// <summary>1 / direction, with axes the ray does not move along turned into a huge finite factor so no 0 × ∞ arises.</summary>
    public static Vector3 Inverse(Vector3 direction) => new(InverseOf(direction.X), InverseOf(direction.Y), InverseOf(direction.Z));

    static float InverseOf(float value) => 1f / (MathF.Abs(value) < 1e-30f ? 1e-30f : value);
}
