using Sniper.Engine;
using Sniper.Game.State;

namespace Sniper.Game.Mission.Screens;

/// <summary>
/// Each time the controls card shows: the lines of the aiming style chosen now, and the running-down bar
/// only when the card is the mission's opening, which gives way to the briefing by itself.
/// </summary>
internal sealed class HelpCardView : Component
{
    public GameObject? mouseLook;
    public GameObject? drag;
    public GameObject? timer;
    public UIHandler? screens;

    protected override void OnEnable()
    {
        var looking = PlayerSettings.Aim == AimStyle.MouseLook;
        mouseLook?.SetActive(looking);
        drag?.SetActive(!looking);
        timer?.SetActive(screens is not { helpAsked: true });
    }
}
