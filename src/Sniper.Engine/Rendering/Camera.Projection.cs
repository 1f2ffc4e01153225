using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// The camera's spaces. Camera space is left-handed like the world: +X right, +Y up, +Z forward, no
/// scale. Clip space (after <see cref="projectionMatrix"/>) keeps −w ≤ x, y ≤ w and 0 ≤ z ≤ w. Viewport
/// points run 0..1 from the bottom-left of the camera's rect and screen points are pixels from the
/// bottom-left of the screen; in both, z is the distance in front of the camera in metres.
/// </summary>
public sealed partial class Camera
{
    /// <summary>From world space to camera space (row-vector convention, like every engine matrix).</summary>
    public Matrix4x4 worldToCameraMatrix =>
        Matrix4x4.CreateTranslation(-transform.position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(transform.rotation));

    public Matrix4x4 cameraToWorldMatrix =>
        Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);

    /// <summary>A left-handed perspective of <see cref="fieldOfView"/>, <see cref="aspect"/> and the clip planes.</summary>
    public Matrix4x4 projectionMatrix =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView * Mathf.Deg2Rad, aspect, nearClipPlane, farClipPlane);

    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        var view = Vector3.Transform(position, worldToCameraMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1f), projectionMatrix);
        var w = MathF.Abs(clip.W) < 1e-7f ? 1e-7f : clip.W;
        return new Vector3(0.5f + 0.5f * clip.X / w, 0.5f + 0.5f * clip.Y / w, view.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 position) => ViewportToScreenPoint(WorldToViewportPoint(position));

    /// <summary>The world point at the viewport point, z metres in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 position) =>
        Vector3.Transform(ViewDirection(position) * position.Z, cameraToWorldMatrix);

    public Vector3 ScreenToWorldPoint(Vector3 position) => ViewportToWorldPoint(ScreenToViewportPoint(position));

    public Vector3 ScreenToViewportPoint(Vector3 position)
    {
        var r = pixelRect;
        return new Vector3(
            r.width > 0f ? (position.X - r.x) / r.width : 0f,
            r.height > 0f ? (position.Y - r.y) / r.height : 0f,
            position.Z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 position)
    {
        var r = pixelRect;
        return new Vector3(r.x + position.X * r.width, r.y + position.Y * r.height, position.Z);
    }

    /// <summary>The ray from the near plane through the viewport point.</summary>
    public Ray ViewportPointToRay(Vector3 position)
    {
        var direction = ViewDirection(position);
        var origin = Vector3.Transform(direction * nearClipPlane, cameraToWorldMatrix);
        return new Ray(origin, Vector3.Transform(direction, transform.rotation));
    }

    public Ray ScreenPointToRay(Vector3 position) => ViewportPointToRay(ScreenToViewportPoint(position));

    /// <summary>The camera-space direction through a viewport point, scaled to reach 1 m in front.</summary>
    Vector3 ViewDirection(Vector3 viewport)
    {
        var tanHalf = MathF.Tan(fieldOfView * Mathf.Deg2Rad * 0.5f);
        return new Vector3((viewport.X * 2f - 1f) * tanHalf * aspect, (viewport.Y * 2f - 1f) * tanHalf, 1f);
    }
}
