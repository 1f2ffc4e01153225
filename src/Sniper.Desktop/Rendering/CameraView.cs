using System.Numerics;
using Sniper.Engine;

namespace Sniper.Desktop.Rendering;

/// <summary>The camera being drawn: what it sees this frame and its matrices in raylib's space.</summary>
internal sealed class CameraView
{
    readonly List<DrawItem> visible = [];

    public Camera camera { get; private set; } = null!;
    public RenderingSystem system { get; private set; } = null!;
    public Rect pixelRect { get; private set; }

    /// <summary>What the camera sees, culled by its layers, distances and view.</summary>
    public IReadOnlyList<DrawItem> items => visible;

    /// <summary>The camera's view and projection in raylib's space and layout.</summary>
    public Matrix4x4 view { get; private set; }
    public Matrix4x4 projection { get; private set; }

    /// <summary>The camera's position in raylib's space.</summary>
    public Vector3 eye { get; private set; }

    /// <summary>Takes up a camera; false when it paints no pixels.</summary>
    public bool Prepare(Camera viewer, RenderingSystem rendering)
    {
        camera = viewer;
        system = rendering;
        pixelRect = viewer.pixelRect;
        visible.Clear();
        if (pixelRect.width < 1f || pixelRect.height < 1f) return false;
        view = RaylibSpace.ViewToRaylib(viewer.worldToCameraMatrix);
        projection = RaylibSpace.Projection(viewer.fieldOfView, viewer.aspect, viewer.nearClipPlane, DrawnFarPlane(viewer));
        eye = RaylibSpace.ToRaylib(viewer.transform.position);
        ViewCulling.Collect(viewer, rendering, visible);
        return true;
    }

    /// <summary>The far plane the quality preset draws to: weaker devices give up the distance first.</summary>
    static float DrawnFarPlane(Camera viewer) =>
        MathF.Max(viewer.nearClipPlane * 2f, viewer.farClipPlane * QualitySettings.current.drawDistanceScale);
}
