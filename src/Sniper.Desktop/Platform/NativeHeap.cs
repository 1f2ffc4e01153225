using System.Runtime.InteropServices;
using Sniper.Engine;

namespace Sniper.Desktop.Platform;

/// <summary>
/// The C library's heap, where the GL driver keeps buffers, textures and its shader compiler's work. glibc
/// hands freed memory back to the system only from the top of its heap, so what a finished scene and the
/// building of the next one freed in the middle stays resident (some 15 MB a mission under llvmpipe) until
/// malloc_trim asks for it. glibc also gives every thread that allocates a heap of its own, up to eight
/// per core, and the driver starts a rendering thread per core: each keeps what it freed, so two heaps are
/// shared. Other C libraries have neither call, and both do nothing there.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>mallopt's M_ARENA_MAX.</summary>
    const int ArenaMax = -8;
    const int SharedArenas = 2;

    static readonly nint libc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var handle) ? handle : 0;
    static readonly delegate* unmanaged<nuint, int> mallocTrim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");

    /// <summary>Keeps the threads to a few shared heaps; called before the window starts the driver's threads.</summary>
    public static void ShareArenas()
    {
        if (Export("mallopt") is var mallopt and not 0) ((delegate* unmanaged<int, int, int>)mallopt)(ArenaMax, SharedArenas);
    }

    /// <summary>Returns the heap's free pages to the system.</summary>
    public static void Trim()
    {
        if (mallocTrim != null) mallocTrim(0);
    }

    static nint Export(string name)
    {
        if (libc != 0 && NativeLibrary.TryGetExport(libc, name, out var function)) return function;
        Debug.Log($"The C library has no {name}; its heap stays as it is");
        return 0;
    }
}
