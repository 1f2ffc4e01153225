using System.Diagnostics;
using Raylib_cs;
using Sniper.Desktop.Effects;
using Sniper.Engine;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// Draws every enabled camera's view of the world's meshes, in camera depth order, but those a later camera wholly paints over. Each camera takes its
/// part of the screen, has the sun's shadow map drawn for it, clears its part as it asks, and runs the passes in order. To have its edges smoothed the
/// picture is drawn into the scene's own target and goes onto the window through the smoothing; otherwise the cameras draw straight into the window.
/// A picture that stays the same from one frame to the next (the menu's city behind still pages) is kept, smoothed, in a target and put on the window
/// again without being drawn. A multisampled window always takes the cameras straight, since its samples are its smoothing. The blood overlay goes
/// over the finished picture. Leaves rlgl as it found it (screen matrices, full viewport, no depth test) for the canvases.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    static readonly TimeSpan SettleBudget = TimeSpan.FromMilliseconds(6);

    readonly GpuMeshCache meshes = new();
    readonly ShadowMap shadows;
    readonly List<CameraView> viewPool = [];
    readonly List<CameraView> shownViews = [];
    readonly List<IRenderPass> passes = [];
    readonly BloodOverlayPass bloodOverlay = new();
    readonly SceneLeftovers leftovers;
    readonly SceneTarget scene = new(withDepth: true);
    readonly SceneTarget smoothedStill = new(withDepth: false);
    readonly ScenePresenter presenter = new();
    readonly SceneSignature signature = new();

    public SceneRenderer()
    {
        leftovers = new SceneLeftovers(meshes);
        shadows = new ShadowMap(meshes);
        passes.Add(new OpaquePass(meshes, shadows));
        passes.Add(new SkyPass());
        passes.Add(new EffectsPass());
    }

    /// <summary>How the last frame's picture reached the window.</summary>
    public ScenePath lastPath { get; private set; }

    /// <param name="smoothEdges">Smooth the picture's edges on the way to the window.</param>
    /// <param name="multisampled">The window has samples of its own: draw straight into it.</param>
    public void Draw(World world, bool smoothEdges = false, bool multisampled = false)
    {
        var system = RenderingSystem.Of(world);
        system.BeginFrameCount();
        Rlgl.DrawRenderBatchActive();
        var screenProjection = Rlgl.GetMatrixProjection();
        var screenModelView = Rlgl.GetMatrixModelview();
        var width = Rlgl.GetFramebufferWidth();
        var height = Rlgl.GetFramebufferHeight();
        var views = Prepare(system);
        var still = !multisampled && signature.Same(views, system, moving: CameraEffects.AnyIn(world));
        lastPath = multisampled || (!smoothEdges && !still) ? ScenePath.Straight
            : still && scene.Holds(width, height) ? ScenePath.Kept
            : ScenePath.ThroughTarget;
        if (lastPath == ScenePath.Straight)
        {
            scene.Release();
            Rlgl.ClearColor(0, 0, 0, 255);
            Rlgl.ClearScreenBuffers();
            DrawCameras(views, intoTarget: false);
        }
        else
        {
            if (lastPath == ScenePath.ThroughTarget)
            {
                smoothedStill.Release();
                scene.Begin(width, height);
                DrawCameras(views, intoTarget: true);
                SceneTarget.End();
            }
            Present(still, smoothEdges);
        }
        Rlgl.Viewport(0, 0, width, height);
        bloodOverlay.Draw(world);
        Rlgl.SetMatrixProjection(screenProjection);
        Rlgl.SetMatrixModelView(screenModelView);
        SettleScenery(system);
        meshes.EndFrame();
        leftovers.EndFrame(world);
    }

    /// <summary>Puts the scene's picture on the window; a still one smoothed once and kept smoothed.</summary>
    void Present(bool still, bool smoothEdges)
    {
        if (!still || !smoothEdges)
        {
            smoothedStill.Release();
            presenter.Draw(scene, smoothEdges);
            return;
        }
        if (!smoothedStill.Holds(scene.width, scene.height))
        {
            smoothedStill.Begin(scene.width, scene.height);
            presenter.Draw(scene, smoothEdges: true);
            SceneTarget.End();
        }
        presenter.Draw(smoothedStill, smoothEdges: false);
    }

    /// <summary>The views of the cameras shown that paint pixels, each with what it sees.</summary>
    List<CameraView> Prepare(RenderingSystem system)
    {
        shownViews.Clear();
        foreach (var camera in system.CamerasShown())
        {
            if (viewPool.Count == shownViews.Count) viewPool.Add(new CameraView());
            var view = viewPool[shownViews.Count];
            if (view.Prepare(camera, system)) shownViews.Add(view);
        }
        return shownViews;
    }

    void DrawCameras(List<CameraView> shown, bool intoTarget)
    {
        foreach (var view in shown)
        {
            shadows.Render(view);
            // The shadow map was drawn into a framebuffer of its own.
            if (intoTarget) scene.Bind();
            CameraTarget.Begin(view);
            foreach (var pass in passes) pass.Draw(view);
            Rlgl.DrawRenderBatchActive();
        }
    }

    /// <summary>
    /// Merges and uploads, for a few milliseconds, the scenery regions that changed while no camera drew them
    /// (the map's pieces coming on under the loading overlay), so the first frame that shows them need not.
    /// </summary>
    void SettleScenery(RenderingSystem system)
    {
        if (system.staticBatches.Settled) return;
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
        presenter.Dispose();
        smoothedStill.Dispose();
        scene.Dispose();
        meshes.Dispose();
    }
}
