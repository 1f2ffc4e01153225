using System.Numerics;

namespace Sniper.Engine;

/// <summary>Picks what one camera draws: renderers and static regions on its layers, near enough and inside its view.</summary>
internal static class ViewCulling
{
    public static void Collect(Camera camera, RenderingSystem system, List<DrawItem> into)
    {
        var frustum = Frustum.FromViewProjection(camera.worldToCameraMatrix * camera.projectionMatrix);
        var eye = camera.transform.position;
        var mask = camera.cullingMask;
        var far = camera.farClipPlane;
        var distances = camera.LayerCullDistances;
        foreach (var renderer in system.renderers)
        {
            if (renderer.mesh is not { vertexCount: > 0 } mesh) continue;
            var placement = renderer.transform.localToWorldMatrix;
            var bounds = mesh.bounds.Transformed(placement);
            if (LayerCulling.IsVisible(mask, distances, far, renderer.gameObject.layer, eye, bounds) && frustum.Intersects(bounds))
                into.Add(new DrawItem(mesh, placement, renderer.color));
        }
        foreach (var batch in system.staticBatches.Current())
        {
            var mesh = batch.mesh;
            if (mesh.vertexCount > 0 && LayerCulling.IsVisible(mask, distances, far, batch.layer, eye, mesh.bounds) && frustum.Intersects(mesh.bounds))
                into.Add(new DrawItem(mesh, Matrix4x4.Identity, Color.white));
        }
    }
}
