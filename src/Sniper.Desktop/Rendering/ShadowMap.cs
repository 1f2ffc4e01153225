using System.Numerics;
using Raylib_cs;
using Sniper.Engine;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// The sun's depth map for one camera: the casters near what the camera looks at, drawn depth only from
/// the sun into a square depth texture that the lit shader then reads to darken what they hide.
/// Both sides of every face cast, so single-sided awnings and boards throw shadows too. The map is
/// redrawn every other frame for the same camera: it keeps the frame it was drawn for, so still shadows stay
/// exactly in place and moving ones trail by a frame, which at walking speed is less than a texel.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>Texels along a side: 11 cm a texel over the wide view's 110 m, 2-4 cm over what a scope sees; larger maps cost software rendering more than they show.</summary>
    public const int Size = 1024;

    /// <summary>Cameras that see no farther than this (the rifle in the hands) go without shadows.</summary>
    const float ShortestShadowedView = 20f;

    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    const string FragmentSource = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;

    readonly GpuMeshCache meshes;
    readonly Shader shader = ShaderProgram.Load("shadow depth", VertexSource, FragmentSource);
    readonly int mvp;
    readonly uint framebuffer;
    readonly List<DrawItem> casters = [];
    Camera? drawnFor;
    bool reusable;

    public ShadowMap(GpuMeshCache meshes)
    {
        this.meshes = meshes;
        mvp = ShaderProgram.Location(shader, "mvp");
        framebuffer = Rlgl.LoadFramebuffer();
        depthTexture = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(framebuffer, depthTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer)) throw new InvalidOperationException("The shadow map's framebuffer is incomplete (raylib's log says why)");
    }

    public uint depthTexture { get; }

    /// <summary>The frame drawn last; meaningful while <see cref="ready"/>.</summary>
    public ShadowFrame frame { get; private set; }

    /// <summary>Whether the camera of the last <see cref="Render"/> has a map.</summary>
    public bool ready { get; private set; }

    /// <summary>Has a map ready for the camera when its sun casts shadows and the camera sees far enough; leaves the framebuffer unbound.</summary>
    public void Render(CameraView view)
    {
        var sun = view.system.sun;
        var camera = view.camera;
        if (sun is null || sun.shadows == LightShadows.None || sun.shadowStrength <= 0f
            || camera.farClipPlane < ShortestShadowedView || !LayerCulling.IsInMask(camera.cullingMask, 0))
        {
            ready = false;
            return;
        }
        ready = true;
        if (drawnFor == camera && reusable)
        {
            reusable = false;
            return;
        }
        drawnFor = camera;
        reusable = true;
        var look = camera.transform.forward;
        frame = ShadowFrame.For(RaylibSpace.ToRaylib(sun.transform.forward), view.eye, RaylibSpace.ToRaylib(look),
            camera.fieldOfView, FocusDistance(camera, look), Size);
        ShadowCasters.Collect(view, frame, casters);

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableShader(shader.Id);
        var worldToClip = frame.worldToClip;
        foreach (var caster in casters)
        {
            var gpu = meshes.Get(caster.mesh);
            Rlgl.SetUniformMatrix(mvp, worldToClip * RaylibSpace.ModelToRaylib(caster.localToWorld));
            Rlgl.EnableVertexArray(gpu.raylibMesh.VaoId);
            Rlgl.DrawVertexArray(0, gpu.raylibMesh.VertexCount);
            view.system.CountDraw(gpu.triangleCount);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Rlgl.DisableFramebuffer();
    }

    /// <summary>How far the view's centre reaches: the first solid thing it meets, or half its far plane over open ground.</summary>
    static float FocusDistance(Camera camera, Vector3 look)
    {
        var far = camera.farClipPlane * 0.5f;
        return Physics.Raycast(camera.transform.position, look, out var hit, far, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore)
            ? hit.distance
            : far;
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(depthTexture);
        Raylib.UnloadShader(shader);
    }
}
