using Raylib_cs;

namespace Sniper.Desktop.Rendering;

/// <summary>
/// The picture the cameras draw into before it reaches the window: a colour texture the size of the frame buffer
/// with a depth buffer, made again when the window changes size. Keeping the scene off the window lets edges be
/// smoothed over the finished picture and lets a still picture be shown again without drawing it. A target without depth
/// keeps a picture already drawn (the smoothed one of a still scene).
/// </summary>
internal sealed class SceneTarget(bool withDepth) : IDisposable
{
    uint framebuffer;

    public uint texture { get; private set; }
    public int width { get; private set; }
    public int height { get; private set; }

    bool holding;

    /// <summary>Whether it holds a picture of this size, drawn and not released since.</summary>
    public bool Holds(int frameWidth, int frameHeight) => holding && frameWidth == width && frameHeight == height;

    /// <summary>Frees the picture and its buffers, while they are not needed; the next <see cref="Begin"/> makes them again.</summary>
    public void Release()
    {
        holding = false;
        if (framebuffer == 0) return;
        // Unloading the framebuffer also frees its depth buffer; the colour texture goes on its own.
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(texture);
        framebuffer = texture = 0;
        width = height = 0;
    }

    /// <summary>
    /// Points drawing at the target, at the frame buffer's size, and leaves the viewport at the whole target. A target with
    /// depth is cleared to black for the cameras; one without is about to be painted over whole.
    /// </summary>
    public void Begin(int frameWidth, int frameHeight)
    {
        if (frameWidth != width || frameHeight != height) Make(frameWidth, frameHeight);
        Rlgl.DrawRenderBatchActive();
        Bind();
        Rlgl.Viewport(0, 0, width, height);
        if (withDepth)
        {
            Rlgl.ClearColor(0, 0, 0, 255);
            Rlgl.ClearScreenBuffers();
        }
        holding = true;
    }

    /// <summary>Points drawing at the target again (after a shadow map was drawn elsewhere).</summary>
    public void Bind() => Rlgl.EnableFramebuffer(framebuffer);

    /// <summary>Points drawing back at the window.</summary>
    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableFramebuffer();
    }

    void Make(int frameWidth, int frameHeight)
    {
        Release();
        width = frameWidth;
        height = frameHeight;
        framebuffer = Rlgl.LoadFramebuffer();
        unsafe
        {
            texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        }
        // Smoothing reads between texels; reads past the border repeat the border.
        TextureSampling.LinearClampedToEdge(texture);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (withDepth)
        {
            var depth = Rlgl.LoadTextureDepth(width, height, true);
            Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }
        if (!Rlgl.FramebufferComplete(framebuffer)) throw new InvalidOperationException("The scene's framebuffer is incomplete (raylib's log says why)");
        Rlgl.DisableFramebuffer();
    }

    public void Dispose() => Release();
}
