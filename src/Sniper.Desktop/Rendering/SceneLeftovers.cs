using System.Diagnostics;
using Debug = Sniper.Engine.Debug;
using System.Runtime;
using Sniper.Desktop.Platform;
using Sniper.Engine;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// Hands back what the scenes left behind once the loaded ones change: a full collection on the next
/// frame (left to itself, the collector keeps a finished mission's objects and the garbage of building the
/// next for minutes, because they were old enough to be moved to its last generation) and, right after, the
/// GPU copies of the meshes that went with them, and the C heap's free pages that all this left.
/// </summary>
internal sealed class SceneLeftovers(GpuMeshCache meshes)
{
    (Scene? active, int loaded) seen;
    bool due;

    /// <summary>Called once a frame, after drawing.</summary>
    public void EndFrame(World world)
    {
        if (due)
        {
            due = false;
            Collect();
        }
        var now = (world.Scenes.Active, world.Scenes.LoadedCount);
        if (now == seen) return;
        seen = now;
        due = true;
    }

    void Collect()
    {
        var started = Stopwatch.GetTimestamp();
        var before = GC.GetTotalMemory(false);
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        var freed = meshes.Sweep();
        NativeHeap.Trim();
        var (kept, vertices) = meshes.Totals();
        var heap = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        Debug.Log($"Scenes changed: the managed heap went from {before >> 20} MB to {GC.GetTotalMemory(false) >> 20} MB ({heap.TotalCommittedBytes >> 20} MB committed) and {freed} GPU meshes were freed in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms; {kept} hold {vertices} vertices");
    }
}
