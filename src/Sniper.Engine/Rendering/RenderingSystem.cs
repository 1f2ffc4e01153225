using System.Runtime.InteropServices;

namespace Sniper.Engine;

/// <summary>
/// One world's rendering state: its cameras, renderers, lights, scene look and the last frame's counts.
/// The components register themselves, so nothing has to wire it; the platform renderer reads it.
/// </summary>
internal sealed class RenderingSystem : IEngineSystem
{
    public static RenderingSystem Of(World world) => world.GetSystem<RenderingSystem>() ?? world.AddSystem(new RenderingSystem());

    /// <summary>Enabled cameras, in the order they were enabled.</summary>
    public readonly List<Camera> cameras = [];

    /// <summary>Enabled renderers that are not static.</summary>
    public readonly List<MeshRenderer> renderers = [];
    public readonly StaticBatches staticBatches = new();
    public readonly List<Light> lights = [];
    public readonly RenderEnvironment environment = new();

    public int drawCalls { get; private set; }
    public int triangles { get; private set; }

    /// <summary>The light that lights the scene: the first enabled one.</summary>
    public Light? sun => lights.Count > 0 ? lights[0] : null;

    readonly List<Camera> ordered = [];
    readonly List<Camera> shown = [];

    /// <summary>
    /// The cameras worth drawing, by increasing depth (equal depths in their enabling order): those whose whole part of the screen a later camera clears
    /// and paints over (the bullet camera over the player's) would leave no pixel, and software rendering
    /// would pay for the world once more to show nothing. The list is the same one each call, refilled, so
    /// that asking every frame allocates nothing.
    /// </summary>
    public IReadOnlyList<Camera> CamerasShown()
    {
        ordered.Clear();
        // An insertion by depth, after the equal ones: the few cameras stay in enabling order without a sort's allocations.
        foreach (var camera in cameras)
        {
            var at = ordered.Count;
            while (at > 0 && ordered[at - 1].depth > camera.depth) at--;
            ordered.Insert(at, camera);
        }
        shown.Clear();
        var later = CollectionsMarshal.AsSpan(ordered);
        for (var i = 0; i < later.Length; i++)
            if (!IsPaintedOver(later[i].pixelRect, later[(i + 1)..])) shown.Add(later[i]);
        return shown;
    }

    static bool IsPaintedOver(Rect area, ReadOnlySpan<Camera> later)
    {
        foreach (var camera in later)
        {
            if (camera.clearFlags is not (CameraClearFlags.Skybox or CameraClearFlags.SolidColor)) continue;
            var cover = camera.pixelRect;
            if (cover.width >= 1f && cover.height >= 1f && cover.xMin <= area.xMin && cover.yMin <= area.yMin
                && cover.xMax >= area.xMax && cover.yMax >= area.yMax) return true;
        }
        return false;
    }

    public void BeginFrameCount()
    {
        drawCalls = 0;
        triangles = 0;
    }

    public void CountDraw(int triangleCount)
    {
        drawCalls++;
        triangles += triangleCount;
    }
}
