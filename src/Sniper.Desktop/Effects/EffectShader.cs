using System.Numerics;
using Raylib_cs;
using Sniper.Desktop.Rendering;
using EngineColor = Sniper.Engine.Color;

namespace Sniper.Desktop.Effects;

/// <summary>
/// The look of effects: vertex colours as they are, unlit (marks come pre-lit), faded with distance like
/// the meshes behind them, and pulled towards the eye just enough to stay in front of their surface far
/// away. Fog is worked out per vertex, not per pixel as for the meshes: effects are small enough for it to
/// look the same, and under software rendering their overlapping pixels are the cost (2000 particles ran
/// at about 38 fps with fog per pixel, about 60 with it per vertex).
/// </summary>
internal sealed unsafe class EffectShader : IDisposable
{
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec3 eyePosition;
        uniform float depthSlack;
        uniform int fogMode;
        uniform vec3 fogColor;
        uniform vec3 fogParameters;
        out vec4 color;
        void main()
        {
            vec3 toEye = eyePosition - vertexPosition;
            float distanceToEye = length(toEye);
            float clearness = 1.0;
            if (fogMode == 1) clearness = clamp((fogParameters.y - distanceToEye) / max(fogParameters.y - fogParameters.x, 0.0001), 0.0, 1.0);
            else if (fogMode == 2) clearness = exp(-fogParameters.z * distanceToEye);
            else if (fogMode == 3) clearness = exp(-pow(fogParameters.z * distanceToEye, 2.0));
            color = vec4(mix(fogColor, vertexColor.rgb, clearness), vertexColor.a);
            // Along the line of sight, so only the depth changes: by the slack the depth buffer has at this distance.
            vec3 pulled = vertexPosition + toEye * min(depthSlack * distanceToEye, 0.5);
            gl_Position = mvp * vec4(pulled, 1.0);
        }
        """;

    const string FragmentSource = """
        #version 330
        in vec4 color;
        out vec4 finalColor;
        void main()
        {
            finalColor = color;
        }
        """;

    const int NoFog = 0;

    /// <summary>
    /// Depth-buffer steps a vertex is pulled towards the eye. A step grows with the square of the distance
    /// (about d² / (near · 2²⁴) metres), and past a few hundred metres it outgrows the hair that marks float
    /// above their surface, which then flickers through them in a scope.
    /// </summary>
    const float DepthSteps = 2f;
    const float DepthBufferSteps = 1 << 24;

    readonly Shader shader;
    readonly int mvp, eyePosition, depthSlack, fogMode, fogColor, fogParameters;

    public EffectShader()
    {
        shader = ShaderProgram.Load("effect", VertexSource, FragmentSource);
        mvp = ShaderProgram.Location(shader, "mvp");
        eyePosition = ShaderProgram.Location(shader, "eyePosition");
        depthSlack = ShaderProgram.Location(shader, "depthSlack");
        fogMode = ShaderProgram.Location(shader, "fogMode");
        fogColor = ShaderProgram.Location(shader, "fogColor");
        fogParameters = ShaderProgram.Location(shader, "fogParameters");
        positionAttribute = AttributeLocation(ShaderLocationIndex.VertexPosition);
        colorAttribute = AttributeLocation(ShaderLocationIndex.VertexColor);
    }

    /// <summary>Where the shader reads a vertex's position and colour, for the vertex stream's layout.</summary>
    public uint positionAttribute { get; }
    public uint colorAttribute { get; }

    /// <summary>
    /// Takes the shader up for a camera's view of the world. Far-away effects fade into <paramref name="fadeTo"/>:
    /// the fog's colour for what covers, black for what adds light (adding the fog's colour would brighten the distance).
    /// </summary>
    public void Begin(CameraView view, EngineColor fadeTo)
    {
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniformMatrix(mvp, view.projection * view.view);
        SetVector(eyePosition, view.eye);
        SetFloat(depthSlack, DepthSteps / (view.camera.nearClipPlane * DepthBufferSteps));
        var environment = view.system.environment;
        SetInt(fogMode, environment.fog ? (int)environment.fogMode : NoFog);
        SetVector(fogParameters, new Vector3(environment.fogStartDistance, environment.fogEndDistance, environment.fogDensity));
        SetVector(fogColor, new Vector3(fadeTo.r, fadeTo.g, fadeTo.b));
    }

    /// <summary>Takes the shader up for flat drawing in screen pixels (bottom-left origin), without fog.</summary>
    public void BeginScreen(int width, int height)
    {
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniformMatrix(mvp, Matrix4x4.Transpose(Matrix4x4.CreateOrthographicOffCenter(0f, width, 0f, height, -1f, 1f)));
        SetInt(fogMode, NoFog);
        SetFloat(depthSlack, 0f);
    }

    public static void End() => Rlgl.DisableShader();

    uint AttributeLocation(ShaderLocationIndex index)
    {
        var location = shader.Locs[(int)index];
        if (location < 0) throw new InvalidOperationException($"The effect shader has no {index} attribute");
        return (uint)location;
    }

    void SetVector(int location, Vector3 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);

    void SetFloat(int location, float value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Float, 1);

    void SetInt(int location, int value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Int, 1);

    public void Dispose() => Raylib.UnloadShader(shader);
}
