using Raylib_cs;
using Sniper.Engine;

namespace Sniper.Desktop.UI;

/// <summary>
/// Sends widget triangles to raylib. Positions arrive in a widget's own space and go through its
/// local-to-screen transform, then from the game's bottom-left screen origin to raylib's top-left one.
/// Texture coordinates arrive as raylib's (0..1, v down).
/// </summary>
internal sealed class UiBatch
{
    int screenHeight;
    Sniper.Engine.Rect? clip;
    uint shaderId;

    /// <summary>Starts drawing over the scene; the widgets' triangles face either way once transformed, so culling is off.</summary>
    public void Begin(int height)
    {
        screenHeight = height;
        clip = null;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }

    public void End()
    {
        UseShader(null);
        SetClip(null);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Draws what follows with <paramref name="shader"/>, or raylib's own when null. Only a change of shader ends the batch,
    /// so that labels drawn one after the other with the same shader (the large distance-field ones) share their draws.
    /// </summary>
    public void UseShader(Shader? shader)
    {
        var wanted = shader?.Id ?? 0u;
        if (wanted == shaderId) return;
        if (shaderId != 0) Raylib.EndShaderMode();
        shaderId = wanted;
        if (shader is { } next) Raylib.BeginShaderMode(next);
    }

    /// <summary>Limits drawing to a screen rectangle (game pixels), or lifts the limit.</summary>
    public void SetClip(Sniper.Engine.Rect? screenRect)
    {
        if (clip == screenRect) return;
        if (clip is not null) Raylib.EndScissorMode();
        clip = screenRect;
        if (screenRect is not { } r) return;
        var left = (int)MathF.Floor(r.xMin);
        var top = (int)MathF.Floor(screenHeight - r.yMax);
        Raylib.BeginScissorMode(left, top, Math.Max(0, (int)MathF.Ceiling(r.xMax) - left), Math.Max(0, (int)MathF.Ceiling(screenHeight - r.yMin) - top));
    }

    /// <summary>
    /// Draws a list of triangles (three vertices each). They go to raylib as quads whose last corner
    /// repeats, because its batch keeps textured draws in quad mode: a textured triangle draw would
    /// be merged into a quad draw when the texture changes.
    /// </summary>
    public void Triangles(uint texture, List<UiVertex> vertices, Affine2 toScreen, Raylib_cs.Color colour)
    {
        if (vertices.Count == 0 || colour.A == 0) return;
        Rlgl.CheckRenderBatchLimit(vertices.Count / 3 * 4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        for (var i = 0; i + 2 < vertices.Count; i += 3)
        {
            Emit(vertices[i], toScreen);
            Emit(vertices[i + 1], toScreen);
            Emit(vertices[i + 2], toScreen);
            Emit(vertices[i + 2], toScreen);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    void Emit(UiVertex vertex, Affine2 toScreen)
    {
        var at = toScreen.Apply(vertex.position);
        Rlgl.TexCoord2f(vertex.uv.X, vertex.uv.Y);
        Rlgl.Vertex2f(at.X, screenHeight - at.Y);
    }

    public static Raylib_cs.Color ToRaylib(Sniper.Engine.Color c, float alpha) =>
        new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a * alpha));

    static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
