using System.Diagnostics;
using Raylib_cs;
using Sniper.Desktop.Effects;
using Sniper.Engine;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// Draws every enabled camera's view of the world's meshes, in camera depth order, but those a later camera wholly paints over. Each camera takes its
/// part of the screen, has the sun's shadow map drawn for it, clears its part as it asks, and runs the passes in order; the blood overlay goes over the
/// finished picture. Leaves rlgl as it found it (screen matrices, full viewport, no depth test) for the canvases.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    static readonly TimeSpan SettleBudget = TimeSpan.FromMilliseconds(6);

    readonly GpuMeshCache meshes = new();
    readonly ShadowMap shadows;
    readonly CameraView view = new();
    readonly List<IRenderPass> passes = [];
    readonly BloodOverlayPass bloodOverlay = new();
    readonly SceneLeftovers leftovers;

    public SceneRenderer()
    {
        leftovers = new SceneLeftovers(meshes);
        shadows = new ShadowMap(meshes);
        passes.Add(new SkyPass());
        passes.Add(new OpaquePass(meshes, shadows));
        passes.Add(new EffectsPass());
    }

    public void Draw(World world)
    {
        var system = RenderingSystem.Of(world);
        system.BeginFrameCount();
        Rlgl.DrawRenderBatchActive();
        var screenProjection = Rlgl.GetMatrixProjection();
        var screenModelView = Rlgl.GetMatrixModelview();
        foreach (var camera in system.CamerasShown())
        {
            if (!view.Prepare(camera, system)) continue;
            shadows.Render(view);
            CameraTarget.Begin(view);
            foreach (var pass in passes) pass.Draw(view);
            Rlgl.DrawRenderBatchActive();
        }
        Rlgl.Viewport(0, 0, Rlgl.GetFramebufferWidth(), Rlgl.GetFramebufferHeight());
        bloodOverlay.Draw(world);
        Rlgl.SetMatrixProjection(screenProjection);
        Rlgl.SetMatrixModelView(screenModelView);
        SettleScenery(system);
        meshes.EndFrame();
        leftovers.EndFrame(world);
    }

    /// <summary>
    /// Merges and uploads, for a few milliseconds, the scenery regions that changed while no camera drew them
    /// (the map's pieces coming on under the loading overlay), so the first frame that shows them need not.
    /// </summary>
    void SettleScenery(RenderingSystem system)
    {
        var started = Stopwatch.GetTimestamp();
        foreach (var batch in system.staticBatches.Settling())
        {
            meshes.Get(batch.mesh);
            if (Stopwatch.GetElapsedTime(started) >= SettleBudget) return;
        }
    }

    public void Dispose()
    {
        foreach (var pass in passes) pass.Dispose();
        bloodOverlay.Dispose();
        shadows.Dispose();
        meshes.Dispose();
    }
}
