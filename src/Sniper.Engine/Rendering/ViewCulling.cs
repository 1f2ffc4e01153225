using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Picks what one camera draws: renderers and static regions on its layers, near enough and inside its
/// view, each in its far version where that cannot be told apart. They come sorted by how far they reach,
/// nearest first, so that what stands in front is drawn before what it hides and the depth test spares the
/// hidden pixels (software rendering pays per pixel).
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
            if (batch.mesh.vertexCount > 0) view.AddIfSeen(batch, into);
        into.Sort(NearestFirst);
    }

    readonly ref struct View(Camera camera)
    {
        readonly Frustum frustum = Frustum.FromViewProjection(camera.worldToCameraMatrix * camera.projectionMatrix);
        readonly Vector3 eye = camera.transform.position;
        readonly ReadOnlySpan<float> distances = camera.LayerCullDistances;
        readonly float fieldOfView = camera.fieldOfView;
        readonly float pixelHeight = camera.pixelRect.height;

        public void AddIfSeen(MeshRenderer renderer, List<DrawItem> into)
        {
            if (renderer.mesh is not { vertexCount: > 0 } mesh) return;
            var placement = renderer.transform.localToWorldMatrix;
            var bounds = mesh.bounds.Transformed(placement);
            if (!IsSeen(renderer.gameObject.layer, bounds)) return;
            Add(DetailLevels.Drawn(mesh, DetailLevels.Distance(eye, bounds), fieldOfView, pixelHeight), placement, bounds, renderer.color, into);
        }

        public void AddIfSeen(StaticBatch batch, List<DrawItem> into)
        {
            var bounds = batch.mesh.bounds;
            if (IsSeen(batch.layer, bounds)) Add(batch.MeshAt(DetailLevels.Distance(eye, bounds), fieldOfView, pixelHeight), Matrix4x4.Identity, bounds, Color.white, into);
        }

        bool IsSeen(int layer, Bounds bounds) =>
            LayerCulling.IsVisible(camera.cullingMask, distances, camera.farClipPlane, layer, eye, bounds) && frustum.Intersects(bounds);

        void Add(Mesh mesh, Matrix4x4 placement, Bounds bounds, Color tint, List<DrawItem> into) =>
            into.Add(new DrawItem(mesh, placement, tint, Vector3.Distance(eye, bounds.center) + bounds.extents.Length()));
    }
}
