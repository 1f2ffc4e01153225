using Raylib_cs;

namespace Sniper.Desktop.Tests;

/// <summary>Opens the window a test draws in.</summary>
internal static class TestWindow
{
    /// <summary>
    /// Opens a window, trying twice: after many windows opened and closed in one process the display now and then
    /// refuses one, which says nothing of the code under test. A second refusal fails the test.
    /// </summary>
    public static void Open(int width, int height, string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Raylib.InitWindow(width, height, title);
            // A refused window leaves nothing to close: raylib gave up before making a context.
            if (Raylib.IsWindowReady()) return;
        }
        Assert.Fail("the window did not open");
    }
}
