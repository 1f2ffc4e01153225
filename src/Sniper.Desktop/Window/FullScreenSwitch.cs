using Raylib_cs;
using Sniper.Engine;
using Sniper.Game.State;

namespace Sniper.Desktop.Window;

/// <summary>
/// Full screen and back. Full screen is a borderless window over the whole monitor, so the monitor keeps its
/// mode; going back gives the window its size and place of before. The player's choice (F11, the game's own
/// switch, the settings page) is kept in <see cref="PlayerSettings.FullScreen"/>, and a change of that setting
/// is applied at once, whoever made it.
/// </summary>
internal sealed class FullScreenSwitch
{
    bool applied;

    public static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Lets the game switch the screen mode (<see cref="Screen.fullScreen"/>).</summary>
    public void Connect(World world) => world.Display.FullScreenRequested = Choose;

    /// <summary>The mode of the first frame: the option's when one was given, otherwise the saved setting.</summary>
    public void Start(bool? asked)
    {
        applied = PlayerSettings.FullScreen;
        Apply(asked ?? applied);
    }

    /// <summary>F11: the other mode, kept as the player's choice.</summary>
    public void Toggle() => Choose(!IsFullScreen);

    /// <summary>Applies a setting changed since the last frame.</summary>
    public void Follow()
    {
        var wanted = PlayerSettings.FullScreen;
        if (wanted == applied) return;
        applied = wanted;
        Apply(wanted);
    }

    void Choose(bool fullScreen)
    {
        PlayerSettings.FullScreen = fullScreen;
        applied = fullScreen;
        Apply(fullScreen);
    }

    static void Apply(bool fullScreen)
    {
        if (fullScreen == IsFullScreen) return;
        Raylib.ToggleBorderlessWindowed();
        Debug.Log(fullScreen ? "Full screen" : "Windowed");
    }
}
