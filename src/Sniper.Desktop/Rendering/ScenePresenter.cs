using System.Numerics;
using Raylib_cs;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// Puts the scene's picture on the window, one full-screen quad: as it is, or with its stair-stepped edges smoothed.
/// The smoothing looks at each pixel's four diagonal neighbours; where their brightness says an edge crosses
/// it, it blends along the edge (the fast approximate anti-aliasing of FXAA's first versions), which costs software
/// rendering a fraction of what multisampling does. Flat areas, most of the picture, keep their pixel unchanged.
/// </summary>
internal sealed class ScenePresenter : IDisposable
{
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        void main() { gl_Position = vec4(vertexPosition, 1.0); }
        """;

    const string FragmentSource = """
        uniform sampler2D texture0;
        out vec4 finalColor;
        #ifdef SMOOTH
        uniform vec2 texelSize;

        float luma(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }

        float lumaAt(int x, int y) { return luma(texelFetch(texture0, ivec2(x, y), 0).rgb); }

        void main()
        {
            ivec2 texel = ivec2(gl_FragCoord.xy);
            vec3 middle = texelFetch(texture0, texel, 0).rgb;
            // The diagonal neighbours' rows and columns, those past the picture's border repeating the border's.
            ivec2 low = max(texel - 1, ivec2(0));
            ivec2 high = min(texel + 1, textureSize(texture0, 0) - 1);
            float lumaM = luma(middle);
            float lumaNW = lumaAt(low.x, low.y);
            float lumaNE = lumaAt(high.x, low.y);
            float lumaSW = lumaAt(low.x, high.y);
            float lumaSE = lumaAt(high.x, high.y);
            float lumaMin = min(lumaM, min(min(lumaNW, lumaNE), min(lumaSW, lumaSE)));
            float lumaMax = max(lumaM, max(max(lumaNW, lumaNE), max(lumaSW, lumaSE)));
            // Too little contrast for an edge anyone would see.
            if (lumaMax - lumaMin < max(1.0 / 24.0, lumaMax * 0.125))
            {
                finalColor = vec4(middle, 1.0);
                return;
            }
            // Along the edge: across the brightness gradient.
            vec2 along = vec2(-((lumaNW + lumaNE) - (lumaSW + lumaSE)), (lumaNW + lumaSW) - (lumaNE + lumaSE));
            float reduce = max((lumaNW + lumaNE + lumaSW + lumaSE) * (0.25 / 8.0), 1.0 / 128.0);
            float scale = 1.0 / (min(abs(along.x), abs(along.y)) + reduce);
            along = clamp(along * scale, vec2(-8.0), vec2(8.0)) * texelSize;
            vec2 at = gl_FragCoord.xy * texelSize;
            vec3 near = 0.5 * (texture(texture0, at - along / 6.0).rgb + texture(texture0, at + along / 6.0).rgb);
            vec3 wide = near * 0.5 + 0.25 * (texture(texture0, at - along * 0.5).rgb + texture(texture0, at + along * 0.5).rgb);
            float lumaWide = luma(wide);
            // The wide blend reached past the edge's far side: keep the near one.
            finalColor = vec4(lumaWide < lumaMin || lumaWide > lumaMax ? near : wide, 1.0);
        }
        #else
        void main() { finalColor = vec4(texelFetch(texture0, ivec2(gl_FragCoord.xy), 0).rgb, 1.0); }
        #endif
        """;

    readonly Shader copy = ShaderProgram.Load("scene copy", VertexSource, "#version 330\n" + FragmentSource);
    readonly Shader smooth = ShaderProgram.Load("edge smoothing", VertexSource, "#version 330\n#define SMOOTH\n" + FragmentSource);
    readonly int texelSize;

    public ScenePresenter() => texelSize = ShaderProgram.Location(smooth, "texelSize");

    /// <summary>Draws the target over the whole of what is being drawn on (the window, or a target of the same size); leaves the viewport at all of it.</summary>
    public void Draw(SceneTarget target, bool smoothEdges)
    {
        var shader = smoothEdges ? smooth : copy;
        Rlgl.Viewport(0, 0, target.width, target.height);
        Rlgl.DrawRenderBatchActive();
        // Every pixel is replaced, so there is nothing beneath to blend with.
        Rlgl.DisableColorBlend();
        // Set through raylib, which binds the program first: rlgl binds a shader mode's program only as it draws.
        if (smoothEdges) Raylib.SetShaderValue(smooth, texelSize, new Vector2(1f / target.width, 1f / target.height), ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(shader);
        Rlgl.SetTexture(target.texture);
        FullScreenQuad.Draw();
        Raylib.EndShaderMode();
        Rlgl.SetTexture(0);
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(copy);
        Raylib.UnloadShader(smooth);
    }
}
