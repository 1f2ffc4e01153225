namespace Sniper.Desktop.Tests.Rendering;

/// <summary>A test that opens a window: skipped, saying why, when there is no display to open it on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No DISPLAY to open a window on; run the tests under xvfb-run to draw the scene";
    }
}
