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

    /// <summary>Cameras by increasing depth; equal depths keep their enabling order.</summary>
    public Camera[] CamerasInDrawOrder() => [.. cameras.OrderBy(c => c.depth)];

    /// <summary>
    /// The cameras worth drawing, in draw order: those whose whole part of the screen a later camera clears
    /// and paints over (the bullet camera over the player's) would leave no pixel, and software rendering
    /// would pay for the world once more to show nothing.
    /// </summary>
    public List<Camera> CamerasShown()
    {
        var ordered = CamerasInDrawOrder();
        var shown = new List<Camera>(ordered.Length);
        for (var i = 0; i < ordered.Length; i++)
            if (!IsPaintedOver(ordered[i].pixelRect, ordered.AsSpan(i + 1))) shown.Add(ordered[i]);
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
