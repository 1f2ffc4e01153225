using System.Runtime.InteropServices;
using Sniper.Engine;

namespace Sniper.Desktop.Platform;

/// <summary>
/// The C library's heap, where the GL driver keeps buffers, textures and its shader compiler's work. glibc
/// hands freed memory back to the system only from the top of its heap, so what a finished scene and the
/// building of the next one freed in the middle stays resident (some 15 MB a mission under llvmpipe) until
/// malloc_trim asks for it; other C libraries have no such call, and trimming does nothing there.
/// </summary>
internal static unsafe class NativeHeap
{
    static readonly delegate* unmanaged<nuint, int> mallocTrim = Find();

    /// <summary>Returns the heap's free pages to the system.</summary>
    public static void Trim()
    {
        if (mallocTrim != null) mallocTrim(0);
    }

    static delegate* unmanaged<nuint, int> Find()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
            return (delegate* unmanaged<nuint, int>)trim;
        Debug.Log("The C library cannot trim its heap; freed native memory stays with the process");
        return null;
    }
}
