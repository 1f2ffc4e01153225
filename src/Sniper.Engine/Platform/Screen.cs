namespace Sniper.Engine;

/// <summary>The window's drawable size in pixels and its screen mode.</summary>
public static class Screen
{
    public static int width => World.Current.Display.Width;
    public static int height => World.Current.Display.Height;

    public static bool fullScreen
    {
        get => World.Current.Display.FullScreen;
        set => World.Current.Display.RequestFullScreen(value);
    }
}

/// <summary>The display behind <see cref="Screen"/>; the window sets its size, tests keep the reference size.</summary>
public sealed class DisplayState
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public bool FullScreen { get; set; }

    /// <summary>Set by the window so that the game can switch the screen mode.</summary>
    public Action<bool>? FullScreenRequested { get; set; }

    public void RequestFullScreen(bool value)
    {
        FullScreen = value;
        FullScreenRequested?.Invoke(value);
    }
}
