using Raylib_cs;
using Sniper.Engine;

namespace Sniper.Desktop.Effects;

/// <summary>
/// Paints the world's blood overlays over the whole picture once a frame, after every camera and before
/// the canvases: a red vignette in screen pixels, one alpha-blended draw call.
/// </summary>
internal sealed class BloodOverlayPass : IDisposable
{
    readonly EffectShader shader = new();
    readonly TriangleStream stream;
    readonly BloodOverlayVertices overlays = new();

    public BloodOverlayPass() => stream = new TriangleStream(shader);

    public void Draw(World world)
    {
        var width = Rlgl.GetFramebufferWidth();
        var height = Rlgl.GetFramebufferHeight();
        overlays.Collect(world, width, height);
        var vertices = overlays.vertices.vertices;
        if (vertices.IsEmpty) return;
        stream.Reserve(vertices.Length);
        stream.Write(0, vertices);
        // Changing rlgl's blending flushes its batch, which unbinds any shader: blending first, then the shader.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        shader.BeginScreen(width, height);
        stream.Draw(0, vertices.Length);
        EffectShader.End();
        RenderingSystem.Of(world).CountDraw(vertices.Length / 3);
    }

    public void Dispose()
    {
        stream.Dispose();
        shader.Dispose();
    }
}
