using System.Text.RegularExpressions;
using Sniper.Engine;

/// <summary>
/// What a camera draws, summed by kind of mesh: the merged scenery by the meshes of its members, the
/// moving renderers by their own, so the heaviest kinds show where triangles are worth cutting.
/// </summary>
static partial class ViewCensus
{
    public static void Print(string label, Camera camera, World world)
    {
        var system = RenderingSystem.Of(world);
        var items = new List<DrawItem>();
        ViewCulling.Collect(camera, system, items);
        var batches = system.staticBatches.Current();
        var batchOf = batches.ToDictionary(b => b.mesh).Concat(batches.Where(b => b.farMesh.vertexCount > 0).ToDictionary(b => b.farMesh))
            .ToDictionary(p => p.Key, p => (batch: p.Value, far: p.Key == p.Value.farMesh));
        var kinds = new Dictionary<string, (int count, int triangles)>();
        void Add(string name, int triangles)
        {
            var kind = Digits().Replace(name, "#");
            kinds[kind] = kinds.TryGetValue(kind, out var k) ? (k.count + 1, k.triangles + triangles) : (1, triangles);
        }
        var total = 0;
        foreach (var item in items)
        {
            total += item.mesh.triangleCount;
            if (batchOf.TryGetValue(item.mesh, out var found))
            {
                foreach (var member in found.batch.members)
                    if ((found.far ? member.mesh?.farVersion ?? member.mesh : member.mesh) is { } drawn) Add(drawn.name, drawn.triangleCount);
            }
            else Add(item.mesh.name, item.mesh.triangleCount);
        }
        Console.WriteLine($"{label} census: {items.Count} draws, {total} triangles, fov {camera.fieldOfView:0}");
        foreach (var (kind, (count, triangles)) in kinds.OrderByDescending(k => k.Value.triangles).Take(60))
            Console.WriteLine($"  {triangles,7} {count,5}x {kind}");
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
