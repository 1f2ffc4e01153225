using System.Runtime.InteropServices;
using Sniper.Engine;

namespace Sniper.Desktop.Platform;

/// <summary>
/// Asks the OpenGL driver of the window's context how much graphics memory the device has. NVIDIA's
/// drivers answer through GL_NVX_gpu_memory_info, Mesa's through GLX_MESA_query_renderer; other drivers
/// do not say, and the answer is 0.
/// </summary>
internal static unsafe class GraphicsMemory
{
    const int GpuMemoryInfoDedicatedVidmemNvx = 0x9047;
    const int GlxRendererVideoMemoryMesa = 0x8187;
    const int GlNoError = 0;

    /// <summary>Megabytes of graphics memory, or 0; call on the window's thread once its context is current.</summary>
    public static int QueryMegabytes()
    {
        var megabytes = FromNvidia();
        if (megabytes <= 0) megabytes = FromMesa();
        Debug.Log(megabytes > 0 ? $"Graphics memory: {megabytes} MB" : "The graphics driver does not report its memory");
        return Math.Max(0, megabytes);
    }

    static int FromNvidia()
    {
        var (getIntegerPtr, getErrorPtr) = (OpenGlLibrary.Function("glGetIntegerv"), OpenGlLibrary.Function("glGetError"));
        if (getIntegerPtr == 0 || getErrorPtr == 0) return 0;
        var getInteger = (delegate* unmanaged<int, int*, void>)getIntegerPtr;
        var getError = (delegate* unmanaged<int>)getErrorPtr;
        // Errors left by earlier calls must not be taken for this query's answer (a context keeps a few at most).
        for (var i = 0; i < 16 && getError() != GlNoError; i++) { }
        var kilobytes = 0;
        getInteger(GpuMemoryInfoDedicatedVidmemNvx, &kilobytes);
        return getError() == GlNoError ? kilobytes / 1024 : 0;
    }

    static int FromMesa()
    {
        var getProcPtr = OpenGlLibrary.Function("glXGetProcAddressARB");
        var currentDisplayPtr = OpenGlLibrary.Function("glXGetCurrentDisplay");
        var extensionsPtr = OpenGlLibrary.Function("glXQueryExtensionsString");
        if (getProcPtr == 0 || currentDisplayPtr == 0 || extensionsPtr == 0) return 0;
        var display = ((delegate* unmanaged<IntPtr>)currentDisplayPtr)();
        if (display == IntPtr.Zero) return 0;
        var extensions = Marshal.PtrToStringAnsi(((delegate* unmanaged<IntPtr, int, IntPtr>)extensionsPtr)(display, 0)) ?? "";
        if (!extensions.Split(' ').Contains("GLX_MESA_query_renderer")) return 0;
        var name = "glXQueryCurrentRendererIntegerMESA\0"u8;
        IntPtr query;
        fixed (byte* bytes = name) query = ((delegate* unmanaged<byte*, IntPtr>)getProcPtr)(bytes);
        if (query == IntPtr.Zero) return 0;
        var value = 0u;
        return ((delegate* unmanaged<int, uint*, int>)query)(GlxRendererVideoMemoryMesa, &value) != 0 ? (int)Math.Min(value, int.MaxValue) : 0;
    }
}
