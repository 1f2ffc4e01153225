using System.Numerics;

namespace Sniper.Engine;

/// <summary>The six planes of a camera's view volume, for skipping what it cannot see.</summary>
public sealed class Frustum
{
    readonly Plane[] planes;

    Frustum(Plane[] planes) => this.planes = planes;

    /// <summary>
    /// The planes of a view-projection matrix in the engine's row-vector convention, whose clip space
    /// keeps −w ≤ x, y ≤ w and 0 ≤ z ≤ w (as <see cref="Camera.projectionMatrix"/> does).
    /// </summary>
    public static Frustum FromViewProjection(Matrix4x4 m)
    {
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        static Plane From(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
        return new Frustum([From(w + x), From(w - x), From(w + y), From(w - y), From(z), From(w - z)]);
    }

    /// <summary>Whether the box may be seen: false only when it lies wholly outside one plane.</summary>
    public bool Intersects(Bounds bounds)
    {
        var min = bounds.min;
        var max = bounds.max;
        foreach (var plane in planes)
        {
            var n = plane.Normal;
            // The corner farthest along the plane's inward normal decides.
            var corner = new Vector3(n.X >= 0f ? max.X : min.X, n.Y >= 0f ? max.Y : min.Y, n.Z >= 0f ? max.Z : min.Z);
            if (Vector3.Dot(n, corner) + plane.D < 0f) return false;
        }
        return true;
    }
}
