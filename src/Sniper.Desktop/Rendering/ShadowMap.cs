using System.Numerics;
using Raylib_cs;
using Sniper.Engine;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// The sun's depth map for one camera: the casters near what the camera looks at, drawn depth only from
/// the sun into a square depth texture that the lit shader then reads to darken what they hide.
/// Both sides of every face cast, so single-sided awnings and boards throw shadows too. The map is
/// redrawn every other frame for the same camera: it keeps the frame it was drawn for, so still shadows stay
/// exactly in place and moving ones trail by a frame, which at walking speed is less than a texel. Two
/// cameras drawn in one frame (the bullet camera over the rifle's, the briefing's overview flying down) each
/// keep a map of their own, so neither makes the other redraw every frame.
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
        // Depth only: the map has no colour to write.
        void main() { }
        """;

    readonly GpuMeshCache meshes;
    readonly Shader shader = ShaderProgram.Load("shadow depth", VertexSource, FragmentSource);
    readonly int mvp;
    readonly ShadowCasters casterFinder = new();
    readonly List<DrawItem> casters = [];
    readonly Slot[] slots = [new(), new()];
    Slot current;
    int renders;

    /// <summary>One depth texture with the camera and the frame it was last drawn for.</summary>
    sealed class Slot
    {
        public readonly uint framebuffer = Rlgl.LoadFramebuffer();
        public readonly uint texture = Rlgl.LoadTextureDepth(Size, Size, false);
        public Camera? owner;
        public bool reusable;
        public int usedAt;
        public ShadowFrame frame;

        public Slot()
        {
            DepthComparison.Enable(texture);
            Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
            if (!Rlgl.FramebufferComplete(framebuffer)) throw new InvalidOperationException("The shadow map's framebuffer is incomplete (raylib's log says why)");
        }
    }

    public ShadowMap(GpuMeshCache meshes)
    {
        this.meshes = meshes;
        mvp = ShaderProgram.Location(shader, "mvp");
        current = slots[0];
    }

    /// <summary>The depth texture of the camera of the last <see cref="Render"/>.</summary>
    public uint depthTexture => current.texture;

    /// <summary>The frame its map was drawn for; meaningful while <see cref="ready"/>.</summary>
    public ShadowFrame frame => current.frame;

    /// <summary>Whether the camera of the last <see cref="Render"/> has a map.</summary>
    public bool ready { get; private set; }

    /// <summary>Has a map ready for the camera when its sun casts shadows and the camera sees far enough; leaves the framebuffer unbound.</summary>
    public void Render(CameraView view)
    {
        ready = Casts(view);
        if (!ready) return;
        var sun = view.system.sun!;
        var camera = view.camera;
        current = SlotFor(camera);
        if (current.reusable)
        {
            current.reusable = false;
            return;
        }
        current.reusable = true;
        var look = camera.transform.forward;
        current.frame = ShadowFrame.For(RaylibSpace.ToRaylib(sun.transform.forward), view.eye, RaylibSpace.ToRaylib(look),
            camera.fieldOfView, FocusDistance(camera, look), Size);
        casterFinder.Collect(view, current.frame, casters);

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(current.framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableShader(shader.Id);
        var worldToClip = current.frame.worldToClip;
        foreach (var caster in casters)
        {
            var gpu = meshes.Get(caster.mesh);
            Rlgl.SetUniformMatrix(mvp, worldToClip * RaylibSpace.ModelToRaylib(caster.localToWorld));
            gpu.Draw();
            view.system.CountDraw(gpu.triangleCount);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Whether the view is shadowed: its sun casts shadows and it sees far enough and the layer of the world.</summary>
    public static bool Casts(CameraView view) =>
        view.system.sun is { } sun && sun.shadows != LightShadows.None && sun.shadowStrength > 0f
        && view.camera.farClipPlane >= ShortestShadowedView && LayerCulling.IsInMask(view.camera.cullingMask, 0);

    /// <summary>The camera's own slot, or else the one used longest ago, which it takes over.</summary>
    Slot SlotFor(Camera camera)
    {
        // A plain loop: this runs every frame for every camera, and a lambda over the camera would allocate.
        var slot = slots[0];
        foreach (var candidate in slots)
        {
            if (candidate.owner == camera)
            {
                slot = candidate;
                break;
            }
            if (candidate.usedAt < slot.usedAt) slot = candidate;
        }
        if (slot.owner != camera)
        {
            slot.owner = camera;
            slot.reusable = false;
        }
        slot.usedAt = ++renders;
        return slot;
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
        foreach (var slot in slots)
        {
            Rlgl.UnloadFramebuffer(slot.framebuffer);
            Rlgl.UnloadTexture(slot.texture);
        }
        Raylib.UnloadShader(shader);
    }
}
