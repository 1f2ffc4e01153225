using System.Numerics;
using Raylib_cs;
using Sniper.Engine;
using EngineColor = Sniper.Engine.Color;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// The mesh look: vertex colours times the tint, lit by the sun (Lambert, darkened where the shadow map
/// says something stands between) and by an ambient light that comes more from the sky above than from the
/// ground below, then faded into a distance haze that takes the sky's colour along the view, so far blocks
/// melt into the sky behind them. Light is worked out per vertex, which for flat-shaded meshes is per face
/// anyway and keeps software rendering's per-pixel work small; the shadow and the haze are per pixel.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    /// <summary>Texture slot of the shadow map; slot 0 stays raylib's.</summary>
    const int ShadowSlot = 1;

    const string VertexSource = """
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
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 eyePosition;
        #ifdef SHADOWED
        uniform mat4 shadowWorldToMap;
        uniform float shadowNormalOffset;
        // The two parts of the light and the ray from the eye, each carrying one of the point's shadow map
        // coordinates in its fourth place: three interpolated slots instead of four.
        out vec4 ambientLit;
        out vec4 sunLit;
        out vec4 rayFromEye;
        #else
        out vec3 litColor;
        out vec3 rayFromEye;
        #endif
        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            vec3 normal = normalize(mat3(matNormal) * vertexNormal);
            float lambert = max(dot(normal, -lightDirection), 0.0);
            vec3 albedo = vertexColor.rgb * colDiffuse.rgb;
            // Upward faces take the sky's tint, downward ones the ground's; upright ones the plain ambient.
            vec3 hemisphere = mix(vec3(1.0), normal.y >= 0.0 ? ambientSky : ambientGround, abs(normal.y));
            vec3 ray = world.xyz - eyePosition;
            #ifdef SHADOWED
            // Pushed out along the normal by about a texel, so faces do not shadow themselves.
            vec3 shadowPosition = (shadowWorldToMap * vec4(world.xyz + normal * shadowNormalOffset, 1.0)).xyz;
            ambientLit = vec4(albedo * ambientColor * hemisphere, shadowPosition.x);
            sunLit = vec4(albedo * lightColor * lambert, shadowPosition.y);
            rayFromEye = vec4(ray, shadowPosition.z);
            #else
            litColor = albedo * (ambientColor * hemisphere + lightColor * lambert);
            rayFromEye = ray;
            #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentSource = """
        uniform int fogMode;
        uniform vec3 fogParameters;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        out vec4 finalColor;
        #ifdef SHADOWED
        in vec4 ambientLit;
        in vec4 sunLit;
        in vec4 rayFromEye;
        uniform sampler2DShadow shadowMap;
        uniform float shadowStrength;
        uniform int shadowSoft;

        // How much sun reaches the pixel: 1 outside the map, fading to 1 toward its edge so its end is never seen.
        float sunlight(vec3 shadowPosition)
        {
            vec2 fromCentre = abs(shadowPosition.xy - 0.5) * 2.0;
            float edge = max(fromCentre.x, fromCentre.y);
            if (edge >= 1.0 || shadowPosition.z >= 1.0) return 1.0;
            vec3 lookup = vec3(shadowPosition.xy, shadowPosition.z - 0.0004);
            // Soft: the four neighbours blended by where the pixel falls between them, edges a texel wide, not stairs.
            // Hard: the nearest texel alone, read at its centre where the blend gives it all the weight.
            if (shadowSoft == 0)
            {
                vec2 size = vec2(textureSize(shadowMap, 0));
                lookup.xy = (floor(shadowPosition.xy * size) + 0.5) / size;
            }
            float visible = texture(shadowMap, lookup);
            float fade = smoothstep(0.8, 1.0, edge);
            return mix(1.0 - shadowStrength * (1.0 - visible), 1.0, fade);
        }
        #else
        in vec3 litColor;
        in vec3 rayFromEye;
        #endif

        void main()
        {
            #ifdef SHADOWED
            // Faces turned away from the sun take none of it, shadowed or not.
            vec3 color = sunLit.rgb == vec3(0.0) ? ambientLit.rgb
                : ambientLit.rgb + sunLit.rgb * sunlight(vec3(ambientLit.w, sunLit.w, rayFromEye.w));
            #else
            vec3 color = litColor;
            #endif
            vec3 ray = rayFromEye.xyz;
            float distanceToEye = length(ray);
            float clearness = 1.0;
            float thickness = fogParameters.z * distanceToEye;
            if (fogMode == 1) clearness = clamp((fogParameters.y - distanceToEye) / max(fogParameters.y - fogParameters.x, 0.0001), 0.0, 1.0);
            // One exponential for both exponential modes: software rendering may run every side of a branch.
            else if (fogMode >= 2) clearness = exp(-(fogMode == 3 ? thickness * thickness : thickness));
            // The sky's own gradient above the horizon, the horizon's colour below it.
            float elevation = max(ray.y / max(distanceToEye, 0.0001), 0.0);
            vec3 haze = mix(skyHorizon, skyTop, sqrt(elevation));
            finalColor = vec4(mix(haze, color, clearness), 1.0);
        }
        """;

    readonly Shader shader;
    readonly bool shadowed;
    readonly int mvp, matModel, matNormal, colDiffuse;
    readonly int lightDirection, lightColor, ambientColor, ambientSky, ambientGround, eyePosition, fogMode, fogParameters, skyTop, skyHorizon;
    readonly int shadowMap, shadowWorldToMap, shadowNormalOffset, shadowStrength, shadowSoft;
    /// <summary>The shadow map's clip space (−1..1) to its texture coordinates and depth (0..1), in raylib's layout.</summary>
    static readonly Matrix4x4 ClipToMap = new(
        0.5f, 0f, 0f, 0.5f,
        0f, 0.5f, 0f, 0.5f,
        0f, 0f, 0.5f, 0.5f,
        0f, 0f, 0f, 1f);

    Matrix4x4 viewProjection;

    /// <summary>
    /// Compiles the shadowed or the plain variant: views without a shadow map (the menu, the rifle in the
    /// hands) take the plain one, whose fewer per-pixel inputs cost software rendering less.
    /// </summary>
    public LitShader(bool shadowed)
    {
        this.shadowed = shadowed;
        var header = shadowed ? "#version 330\n#define SHADOWED\n" : "#version 330\n";
        shader = ShaderProgram.Load(shadowed ? "shadowed mesh" : "mesh", header + VertexSource, header + FragmentSource);
        mvp = ShaderProgram.Location(shader, "mvp");
        matModel = ShaderProgram.Location(shader, "matModel");
        matNormal = ShaderProgram.Location(shader, "matNormal");
        colDiffuse = ShaderProgram.Location(shader, "colDiffuse");
        lightDirection = ShaderProgram.Location(shader, "lightDirection");
        lightColor = ShaderProgram.Location(shader, "lightColor");
        ambientColor = ShaderProgram.Location(shader, "ambientColor");
        ambientSky = ShaderProgram.Location(shader, "ambientSky");
        ambientGround = ShaderProgram.Location(shader, "ambientGround");
        eyePosition = ShaderProgram.Location(shader, "eyePosition");
        fogMode = ShaderProgram.Location(shader, "fogMode");
        fogParameters = ShaderProgram.Location(shader, "fogParameters");
        skyTop = ShaderProgram.Location(shader, "skyTop");
        skyHorizon = ShaderProgram.Location(shader, "skyHorizon");
        if (!shadowed) return;
        shadowMap = ShaderProgram.Location(shader, "shadowMap");
        shadowWorldToMap = ShaderProgram.Location(shader, "shadowWorldToMap");
        shadowNormalOffset = ShaderProgram.Location(shader, "shadowNormalOffset");
        shadowStrength = ShaderProgram.Location(shader, "shadowStrength");
        shadowSoft = ShaderProgram.Location(shader, "shadowSoft");
    }

    /// <summary>Takes the shader up for a camera and sets what is the same for all its meshes: light, ambient, haze and the eye.</summary>
    public void Begin(CameraView view)
    {
        viewProjection = view.projection * view.view;
        Rlgl.EnableShader(shader.Id);
        var environment = view.system.environment;
        var sun = view.system.sun;
        SetVector(lightDirection, sun is null ? -Vector3.UnitY : RaylibSpace.ToRaylib(sun.transform.forward));
        SetVector(lightColor, sun is null ? Vector3.Zero : Rgb(sun.color) * sun.intensity);
        SetVector(ambientColor, Rgb(environment.ambientLight));
        var (sky, ground) = AmbientTints(environment.skyTop, environment.skyBottom);
        SetVector(ambientSky, sky);
        SetVector(ambientGround, ground);
        SetVector(eyePosition, view.eye);
        SetInt(fogMode, environment.fog ? (int)environment.fogMode : 0);
        SetVector(fogParameters, new Vector3(environment.fogStartDistance, environment.fogEndDistance, environment.fogDensity));
        SetVector(skyTop, Rgb(environment.skyTop));
        SetVector(skyHorizon, Rgb(environment.skyHorizon));
    }

    /// <summary>Besides <see cref="Begin(CameraView)"/>, the shadowed variant reads the camera's shadow map of the sun.</summary>
    public void Begin(CameraView view, ShadowMap shadows, Light sun)
    {
        if (!shadowed) throw new InvalidOperationException("The plain mesh shader reads no shadow map");
        Begin(view);
        SetFloat(shadowStrength, sun.shadowStrength);
        SetInt(shadowSoft, sun.shadows == LightShadows.Soft ? 1 : 0);
        Rlgl.SetUniformMatrix(shadowWorldToMap, ClipToMap * shadows.frame.worldToClip);
        SetFloat(shadowNormalOffset, shadows.frame.texel * 1.5f);
        SetInt(shadowMap, ShadowSlot);
        Rlgl.ActiveTextureSlot(ShadowSlot);
        Rlgl.EnableTexture(shadows.depthTexture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>
    /// The factors by which faces turned fully up or down change the ambient light: up a little brighter
    /// and toward the sky's hue, down darker and toward the ground's, upright faces unchanged.
    /// </summary>
    static (Vector3 sky, Vector3 ground) AmbientTints(EngineColor skyTop, EngineColor skyBottom)
    {
        static Vector3 Hue(EngineColor c)
        {
            var rgb = Rgb(c);
            var mean = MathF.Max((rgb.X + rgb.Y + rgb.Z) / 3f, 0.001f);
            return Vector3.Lerp(Vector3.One, rgb / mean, 0.25f);
        }
        return (Hue(skyTop) * 1.08f, Hue(skyBottom) * 0.75f);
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
        mesh.Draw();
    }

    public static void End()
    {
        Rlgl.DisableVertexArray();
        // Unbinding is harmless where the plain variant bound nothing.
        Rlgl.ActiveTextureSlot(ShadowSlot);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableShader();
    }

    void SetVector(int location, Vector3 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);

    void SetFloat(int location, float value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Float, 1);

    void SetInt(int location, int value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Int, 1);

    static Vector3 Rgb(EngineColor color) => new(color.r, color.g, color.b);

    public void Dispose() => Raylib.UnloadShader(shader);
}
