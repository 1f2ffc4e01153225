using System.Numerics;
using Sniper.Engine;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// What casts into a shadow frame: the meshes the camera's layers and distances allow that reach the frame's
/// box, less the flat ones (ground, roads, quays) that have nothing beneath to shade and whose filling of the
/// whole map would cost software rendering more than everything standing on them. What moves (people,
/// vehicles) casts with its own mesh, or its far version where the camera draws that; the merged still
/// scenery with its boxes.
/// </summary>
internal sealed class ShadowCasters
{
    readonly ShadowProxies proxies = new();

    public void Collect(CameraView view, in ShadowFrame frame, List<DrawItem> into)
    {
        into.Clear();
        var system = view.system;
        foreach (var renderer in system.renderers) AddIfCasting(view, frame, renderer, into);
        foreach (var renderer in system.staticBatches.Oversized) AddIfCasting(view, frame, renderer, into);
        foreach (var batch in system.staticBatches.Current())
            if (batch.mesh.vertexCount > 0) AddIfCasting(view, frame, proxies.For(batch), Matrix4x4.Identity, batch.mesh.bounds, batch.layer, into);
    }

    static void AddIfCasting(CameraView view, in ShadowFrame frame, MeshRenderer renderer, List<DrawItem> into)
    {
        if (renderer.mesh is not { vertexCount: > 0 } mesh) return;
        var placement = renderer.transform.localToWorldMatrix;
        var bounds = mesh.bounds.Transformed(placement);
        // A far version that cannot be told apart from where the camera stands casts a shadow that cannot either.
        var camera = view.camera;
        mesh = DetailLevels.Drawn(mesh, DetailLevels.Distance(camera.transform.position, bounds), camera.fieldOfView, view.pixelRect.height);
        AddIfCasting(view, frame, mesh, placement, bounds, renderer.gameObject.layer, into);
    }

    static void AddIfCasting(CameraView view, in ShadowFrame frame, Mesh mesh, Matrix4x4 placement, Bounds bounds, int layer, List<DrawItem> into)
    {
        if (bounds.size.Y <= ShadowProxies.FlatHeight || mesh.vertexCount == 0) return;
        var camera = view.camera;
        if (!LayerCulling.IsVisible(camera.cullingMask, camera.LayerCullDistances, camera.farClipPlane, layer, camera.transform.position, bounds)) return;
        if (!frame.MayCast(RaylibSpace.ToRaylib(bounds.center), bounds.extents.Length())) return;
        into.Add(new DrawItem(mesh, placement, Color.white, 0f));
    }
}
