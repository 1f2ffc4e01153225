using Raylib_cs;
using Sniper.Engine;

namespace Sniper.Desktop.Rendering;

/// <summary>Points drawing at a camera's part of the screen and clears it as the camera asks.</summary>
internal static class CameraTarget
{
    public static void Begin(CameraView view)
    {
        Rlgl.DrawRenderBatchActive();
        var (x, y, width, height) = RaylibSpace.ViewportToRaylib(view.pixelRect);
        Rlgl.Viewport(x, y, width, height);
        var flags = view.camera.clearFlags;
        if (flags == CameraClearFlags.Nothing) return;
        // A clear ignores the viewport but keeps to the scissor box.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);
        if (flags == CameraClearFlags.SolidColor)
        {
            var background = RaylibSpace.ToRaylib(view.camera.backgroundColor);
            Rlgl.ClearColor(background.R, background.G, background.B, 255);
            Rlgl.ClearScreenBuffers();
        }
        else
        {
            // rlgl clears colour and depth together; with colour writes masked only the depth goes.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
        Rlgl.DisableScissorTest();
    }
}
