using System.Numerics;
using Raylib_cs;
using EngineColor = Sniper.Engine.Color;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// The mesh look: vertex colours times the tint, lit by one directional light (Lambert) and the ambient
/// light, then faded into linear or exponential distance fog. Lighting is per vertex, which for flat-shaded
/// meshes is per face anyway and keeps the per-pixel work of software rendering small; fog is per pixel so
/// that big ground faces fade correctly.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec3 litColor;
        out vec3 worldPosition;
        void main()
        {
            vec3 normal = normalize(mat3(matNormal) * vertexNormal);
            float lambert = max(dot(normal, -lightDirection), 0.0);
            litColor = vertexColor.rgb * colDiffuse.rgb * (ambientColor + lightColor * lambert);
            worldPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentSource = """
        #version 330
        in vec3 litColor;
        in vec3 worldPosition;
        uniform vec3 eyePosition;
        uniform int fogMode;
        uniform vec3 fogColor;
        uniform vec3 fogParameters;
        out vec4 finalColor;
        void main()
        {
            float distanceToEye = distance(worldPosition, eyePosition);
            float clearness = 1.0;
            if (fogMode == 1) clearness = clamp((fogParameters.y - distanceToEye) / max(fogParameters.y - fogParameters.x, 0.0001), 0.0, 1.0);
            else if (fogMode == 2) clearness = exp(-fogParameters.z * distanceToEye);
            else if (fogMode == 3) clearness = exp(-pow(fogParameters.z * distanceToEye, 2.0));
            finalColor = vec4(mix(fogColor, litColor, clearness), 1.0);
        }
        """;

    readonly Shader shader;
    readonly int mvp, matModel, matNormal, colDiffuse;
    readonly int lightDirection, lightColor, ambientColor, eyePosition, fogMode, fogColor, fogParameters;
    Matrix4x4 viewProjection;

    public LitShader()
    {
        shader = ShaderProgram.Load("mesh", VertexSource, FragmentSource);
        mvp = ShaderProgram.Location(shader, "mvp");
        matModel = ShaderProgram.Location(shader, "matModel");
        matNormal = ShaderProgram.Location(shader, "matNormal");
        colDiffuse = ShaderProgram.Location(shader, "colDiffuse");
        lightDirection = ShaderProgram.Location(shader, "lightDirection");
        lightColor = ShaderProgram.Location(shader, "lightColor");
        ambientColor = ShaderProgram.Location(shader, "ambientColor");
        eyePosition = ShaderProgram.Location(shader, "eyePosition");
        fogMode = ShaderProgram.Location(shader, "fogMode");
        fogColor = ShaderProgram.Location(shader, "fogColor");
        fogParameters = ShaderProgram.Location(shader, "fogParameters");
    }

    /// <summary>Takes the shader up for a camera and sets what is the same for all its meshes: light, ambient, fog and the eye.</summary>
    public void Begin(CameraView view)
    {
        viewProjection = view.projection * view.view;
        Rlgl.EnableShader(shader.Id);
        var environment = view.system.environment;
        var sun = view.system.sun;
        SetVector(lightDirection, sun is null ? -Vector3.UnitY : RaylibSpace.ToRaylib(sun.transform.forward));
        SetVector(lightColor, sun is null ? Vector3.Zero : Rgb(sun.color) * sun.intensity);
        SetVector(ambientColor, Rgb(environment.ambientLight));
        SetVector(eyePosition, view.eye);
        var mode = environment.fog ? (int)environment.fogMode : 0;
        Rlgl.SetUniform(fogMode, &mode, (int)ShaderUniformDataType.Int, 1);
        SetVector(fogColor, Rgb(environment.fogColor));
        SetVector(fogParameters, new Vector3(environment.fogStartDistance, environment.fogEndDistance, environment.fogDensity));
    }

    /// <summary>
    /// One draw call, straight through rlgl: raylib's own mesh drawing would also bind textures and set
    /// matrices this shader does not use, which software rendering pays for on every call.
    /// </summary>
    public void Draw(GpuMesh mesh, Matrix4x4 raylibModel, EngineColor tint)
    {
        Rlgl.SetUniformMatrix(mvp, viewProjection * raylibModel);
        Rlgl.SetUniformMatrix(matModel, raylibModel);
        Rlgl.SetUniformMatrix(matNormal, Matrix4x4.Invert(raylibModel, out var inverse) ? Matrix4x4.Transpose(inverse) : raylibModel);
        var color = new Vector4(tint.r, tint.g, tint.b, tint.a);
        Rlgl.SetUniform(colDiffuse, &color, (int)ShaderUniformDataType.Vec4, 1);
        Rlgl.EnableVertexArray(mesh.raylibMesh.VaoId);
        Rlgl.DrawVertexArray(0, mesh.raylibMesh.VertexCount);
    }

    public static void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    void SetVector(int location, Vector3 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);

    static Vector3 Rgb(EngineColor color) => new(color.r, color.g, color.b);

    public void Dispose() => Raylib.UnloadShader(shader);
}
