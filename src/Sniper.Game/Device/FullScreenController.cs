using Sniper.Engine;

namespace Sniper.Game.Device;

/// <summary>Switches the game to full screen on its first launch; later launches keep the screen mode the window starts in.</summary>
public sealed class FullScreenController : Component
{
    public const string EnableFullScreenKey = "EnableFullScreen";
    const float SwitchDelaySeconds = 1f;

    /// <summary>The player asked for a window (--windowed): the first launch does not take that away; set by the builder.</summary>
    public bool WindowedByPlayer;

    protected override void Awake()
    {
        if (WindowedByPlayer)
        {
            Debug.Log("A window was asked for; the first launch stays windowed");
            return;
        }
        if (PlayerPrefs.GetInt(EnableFullScreenKey, 0) != 0) return;
        Screen.fullScreen = false;
        Invoke(SwitchToFullScreen, SwitchDelaySeconds);
    }

    void SwitchToFullScreen()
    {
        Screen.fullScreen = true;
        PlayerPrefs.SetInt(EnableFullScreenKey, 1);
    }
}
