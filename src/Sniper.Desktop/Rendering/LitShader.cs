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

    readonly Material material;
    readonly int lightDirection, lightColor, ambientColor, eyePosition, fogMode, fogColor, fogParameters;

    public LitShader()
    {
        var shader = ShaderProgram.Load("mesh", VertexSource, FragmentSource);
        lightDirection = ShaderProgram.Location(shader, "lightDirection");
        lightColor = ShaderProgram.Location(shader, "lightColor");
        ambientColor = ShaderProgram.Location(shader, "ambientColor");
        eyePosition = ShaderProgram.Location(shader, "eyePosition");
        fogMode = ShaderProgram.Location(shader, "fogMode");
        fogColor = ShaderProgram.Location(shader, "fogColor");
        fogParameters = ShaderProgram.Location(shader, "fogParameters");
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    /// <summary>Sets what is the same for every mesh of a camera: light, ambient, fog and the eye.</summary>
    public void SetScene(CameraView view)
    {
        var shader = material.Shader;
        var environment = view.system.environment;
        var sun = view.system.sun;
        var direction = sun is null ? -Vector3.UnitY : RaylibSpace.ToRaylib(sun.transform.forward);
        var light = sun is null ? Vector3.Zero : Rgb(sun.color) * sun.intensity;
        Raylib.SetShaderValue(shader, lightDirection, direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, lightColor, light, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, ambientColor, Rgb(environment.ambientLight), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, eyePosition, view.eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, fogMode, environment.fog ? (int)environment.fogMode : 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, fogColor, Rgb(environment.fogColor), ShaderUniformDataType.Vec3);
        var parameters = new Vector3(environment.fogStartDistance, environment.fogEndDistance, environment.fogDensity);
        Raylib.SetShaderValue(shader, fogParameters, parameters, ShaderUniformDataType.Vec3);
    }

    public void Draw(GpuMesh mesh, Matrix4x4 raylibModel, EngineColor tint)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibSpace.ToRaylib(tint);
        Raylib.DrawMesh(mesh.raylibMesh, material, raylibModel);
    }

    static Vector3 Rgb(EngineColor color) => new(color.r, color.g, color.b);

    public void Dispose() => Raylib.UnloadMaterial(material);
}
