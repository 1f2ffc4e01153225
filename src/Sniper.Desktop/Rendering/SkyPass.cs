using System.Numerics;
using Raylib_cs;
using Sniper.Engine;
using EngineColor = Sniper.Engine.Color;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// Paints the sky gradient behind a Skybox camera's view: one quad over the whole viewport whose pixels
/// take their colour from the elevation of the view ray through them. It goes after the meshes, at the far
/// plane and depth-tested, so only the pixels they left uncovered (their depth still cleared) pay for it.
/// </summary>
internal sealed class SkyPass : IRenderPass
{
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        out vec2 viewPoint;
        void main()
        {
            viewPoint = vertexPosition.xy;
            // At the far plane, which passes the depth test only where the camera's cleared depth is left.
            gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// Elevation is the sine of the ray's angle above the horizon. The square root makes the colour
    /// change fastest near the horizon: at 0.25 the mix is already half skyTop.
    /// </summary>
    const string FragmentSource = """
        #version 330
        in vec2 viewPoint;
        uniform vec3 viewForward;
        uniform vec3 viewRight;
        uniform vec3 viewUp;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 skyBottom;
        out vec4 finalColor;
        void main()
        {
            float elevation = normalize(viewForward + viewPoint.x * viewRight + viewPoint.y * viewUp).y;
            vec3 color = elevation >= 0.0
                ? mix(skyHorizon, skyTop, sqrt(elevation))
                : mix(skyHorizon, skyBottom, sqrt(-elevation));
            finalColor = vec4(color, 1.0);
        }
        """;

    readonly Shader shader = ShaderProgram.Load("sky", VertexSource, FragmentSource);
    readonly int viewForward, viewRight, viewUp, skyTop, skyHorizon, skyBottom;

    public SkyPass()
    {
        viewForward = ShaderProgram.Location(shader, "viewForward");
        viewRight = ShaderProgram.Location(shader, "viewRight");
        viewUp = ShaderProgram.Location(shader, "viewUp");
        skyTop = ShaderProgram.Location(shader, "skyTop");
        skyHorizon = ShaderProgram.Location(shader, "skyHorizon");
        skyBottom = ShaderProgram.Location(shader, "skyBottom");
    }

    public void Draw(CameraView view)
    {
        var camera = view.camera;
        if (camera.clearFlags != CameraClearFlags.Skybox) return;
        var turn = camera.transform.rotation;
        var tanHalf = MathF.Tan(camera.fieldOfView * Mathf.Deg2Rad * 0.5f);
        // The viewport's edges are at ±1: these reach the view's edges from its centre.
        SetVector(viewForward, Vector3.Transform(Vector3.UnitZ, turn));
        SetVector(viewRight, Vector3.Transform(Vector3.UnitX, turn) * tanHalf * camera.aspect);
        SetVector(viewUp, Vector3.Transform(Vector3.UnitY, turn) * tanHalf);
        var environment = view.system.environment;
        SetColor(skyTop, environment.skyTop);
        SetColor(skyHorizon, environment.skyHorizon);
        SetColor(skyBottom, environment.skyBottom);

        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Raylib.BeginShaderMode(shader);
        FullScreenQuad.Draw();
        // Ending the shader mode draws the quad while the depth test is still on.
        Raylib.EndShaderMode();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        view.system.CountDraw(2);
    }

    /// <summary>
    /// Mirrors Z as for the rest of the scene; the shader reads only the ray's Y, which the mirror
    /// leaves alone.
    /// </summary>
    void SetVector(int location, Vector3 world) =>
        Raylib.SetShaderValue(shader, location, RaylibSpace.ToRaylib(world), ShaderUniformDataType.Vec3);

    void SetColor(int location, EngineColor color) =>
        Raylib.SetShaderValue(shader, location, new Vector3(color.r, color.g, color.b), ShaderUniformDataType.Vec3);

    public void Dispose() => Raylib.UnloadShader(shader);
}
