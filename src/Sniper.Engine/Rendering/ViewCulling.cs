using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Picks what one camera draws: renderers and static regions on its layers, near enough and inside its
/// view. They come sorted by how far they reach, nearest first, so that what stands in front is drawn
/// before what it hides and the depth test spares the hidden pixels (software rendering pays per pixel).
/// </summary>
internal static class ViewCulling
{
    static readonly Comparison<DrawItem> NearestFirst = (a, b) => a.reach.CompareTo(b.reach);

    public static void Collect(Camera camera, RenderingSystem system, List<DrawItem> into)
    {
        var view = new View(camera);
        foreach (var renderer in system.renderers) view.AddIfSeen(renderer, into);
        var batches = system.staticBatches.Current();
        foreach (var renderer in system.staticBatches.Oversized) view.AddIfSeen(renderer, into);
        foreach (var batch in batches)
            if (batch.mesh.vertexCount > 0) view.AddIfSeen(batch.mesh, Matrix4x4.Identity, batch.mesh.bounds, Color.white, batch.layer, into);
        into.Sort(NearestFirst);
    }

    readonly ref struct View(Camera camera)
    {
        readonly Frustum frustum = Frustum.FromViewProjection(camera.worldToCameraMatrix * camera.projectionMatrix);
        readonly Vector3 eye = camera.transform.position;
        readonly ReadOnlySpan<float> distances = camera.LayerCullDistances;

        public void AddIfSeen(MeshRenderer renderer, List<DrawItem> into)
        {
            if (renderer.mesh is not { vertexCount: > 0 } mesh) return;
            var placement = renderer.transform.localToWorldMatrix;
            AddIfSeen(mesh, placement, mesh.bounds.Transformed(placement), renderer.color, renderer.gameObject.layer, into);
        }

        public void AddIfSeen(Mesh mesh, Matrix4x4 placement, Bounds bounds, Color tint, int layer, List<DrawItem> into)
        {
            if (!LayerCulling.IsVisible(camera.cullingMask, distances, camera.farClipPlane, layer, eye, bounds) || !frustum.Intersects(bounds)) return;
            into.Add(new DrawItem(mesh, placement, tint, Vector3.Distance(eye, bounds.center) + bounds.extents.Length()));
        }
    }
}
