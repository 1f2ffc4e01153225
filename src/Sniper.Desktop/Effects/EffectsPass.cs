using Raylib_cs;
using Sniper.Desktop.Rendering;
using Sniper.Engine;
using Color = Sniper.Engine.Color;

namespace Sniper.Desktop.Effects;

/// <summary>
/// Draws the particles and surface marks a camera sees over its meshes: depth-tested against them but not
/// writing depth, so that blobs never hide one another. Whatever covers (smoke, dust, blood, marks) is one
/// alpha-blended draw call and whatever adds light (flames, sparks, flashes) one additive call after it.
/// </summary>
internal sealed class EffectsPass : IRenderPass
{
    readonly EffectShader shader = new();
    readonly TriangleStream stream;
    readonly CameraEffects seen = new();

    public EffectsPass() => stream = new TriangleStream(shader);

    public void Draw(CameraView view)
    {
        // A pass sees only the camera; the world being drawn is the current one.
        seen.Collect(World.Current, view.camera);
        var blended = seen.blended.vertices;
        var additive = seen.additive.vertices;
        if (blended.IsEmpty && additive.IsEmpty) return;
        stream.Reserve(blended.Length + additive.Length);
        stream.Write(0, blended);
        stream.Write(blended.Length, additive);

        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        DrawRange(view, BlendMode.Alpha, view.system.environment.fogColor, 0, blended.Length);
        DrawRange(view, BlendMode.Additive, Color.black, blended.Length, additive.Length);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    void DrawRange(CameraView view, BlendMode blending, Color fadeTo, int firstVertex, int vertexCount)
    {
        if (vertexCount == 0) return;
        // Changing rlgl's blending flushes its batch, which unbinds any shader: blending first, then the shader.
        Rlgl.SetBlendMode(blending);
        shader.Begin(view, fadeTo);
        stream.Draw(firstVertex, vertexCount);
        EffectShader.End();
        view.system.CountDraw(vertexCount / 3);
    }

    public void Dispose()
    {
        stream.Dispose();
        shader.Dispose();
    }
}
