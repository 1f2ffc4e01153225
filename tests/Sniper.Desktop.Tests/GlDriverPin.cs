using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sniper.Desktop.Tests;

/// <summary>
/// The window tests open and close many windows in one process. Closing the last one lets the windowing
/// library unload the GL driver, and loading it again now and then crashes inside the next window's set-up;
/// holding the driver loaded for the whole run keeps one copy of it.
/// </summary>
internal static class GlDriverPin
{
    [ModuleInitializer]
    internal static void HoldDriver()
    {
        if (OperatingSystem.IsLinux()) NativeLibrary.TryLoad("libGL.so.1", out _);
    }
}
