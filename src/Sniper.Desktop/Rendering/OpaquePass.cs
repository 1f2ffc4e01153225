using Raylib_cs;

namespace Sniper.Desktop.Rendering;

/// <summary>Draws the meshes a camera sees, depth-tested, one draw call each, shadowed by the camera's shadow map.</summary>
internal sealed class OpaquePass(GpuMeshCache meshes, ShadowMap shadows) : IRenderPass
{
    // rlgl's names for the faces it culls.
    const int CullFront = 0;
    const int CullBack = 1;

    readonly LitShader plain = new(shadowed: false);
    readonly LitShader shadowed = new(shadowed: true);

    public void Draw(CameraView view)
    {
        if (view.items.Count == 0) return;
        Rlgl.EnableDepthTest();
        var shader = plain;
        if (shadows.ready && view.system.sun is { } sun)
        {
            shader = shadowed;
            shadowed.Begin(view, shadows, sun);
        }
        else plain.Begin(view);
        foreach (var item in view.items)
        {
            var gpu = meshes.Get(item.mesh);
            // A mirroring placement turns every face around, so the other side is the one to cull.
            var mirrored = item.localToWorld.GetDeterminant() < 0f;
            if (mirrored) Rlgl.SetCullFace(CullFront);
            shader.Draw(gpu, RaylibSpace.ModelToRaylib(item.localToWorld), item.tint);
            if (mirrored) Rlgl.SetCullFace(CullBack);
            view.system.CountDraw(gpu.triangleCount);
        }
        LitShader.End();
        Rlgl.DisableDepthTest();
    }

    public void Dispose()
    {
        plain.Dispose();
        shadowed.Dispose();
    }
}
