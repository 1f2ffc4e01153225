using System.Runtime.InteropServices;

namespace Sniper.Desktop.Platform;

/// <summary>
/// The platform's OpenGL library, whose entry points act on the context raylib made current: for the few
/// calls rlgl does not offer (texture comparison and swizzles, the driver's memory queries).
/// </summary>
internal static class OpenGlLibrary
{
    public static readonly string name = OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    static readonly nint handle = NativeLibrary.TryLoad(name, out var loaded) ? loaded : 0;

    /// <summary>The entry point of that name, or 0 where the library or the function is not there.</summary>
    public static nint Function(string function) =>
        handle != 0 && NativeLibrary.TryGetExport(handle, function, out var address) ? address : 0;
}
