using System.Runtime.InteropServices;
using Raylib_cs;

namespace Sniper.Desktop.Window;

/// <summary>
/// Keeps rlgl's idea of the frame buffer's size in step with the window. raylib sets it once, when the window
/// opens, and the renderers read it to restore the whole-window viewport after each camera; left stale, a
/// resized or full-screen window would get its picture squeezed into the first size's corner.
/// </summary>
internal static partial class FrameBuffer
{
    public static void Follow(int width, int height)
    {
        if (Rlgl.GetFramebufferWidth() == width && Rlgl.GetFramebufferHeight() == height) return;
        SetWidth(width);
        SetHeight(height);
    }

    // Raylib-cs does not bind these two of rlgl's functions; they are exported by the same native library.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlSetFramebufferWidth")]
    private static partial void SetWidth(int width);

    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlSetFramebufferHeight")]
    private static partial void SetHeight(int height);
}
