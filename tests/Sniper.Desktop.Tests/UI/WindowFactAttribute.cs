namespace Sniper.Desktop.Tests.UI;

/// <summary>A test that draws in a window: skipped, saying why, when there is no display to open one on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(display)) Skip = "No display to open a window on; run the tests under xvfb-run to draw the canvases";
    }
}
