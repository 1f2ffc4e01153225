using Sniper.Engine;
using Sniper.Game.State;

namespace Sniper.Game.Mission.Screens;

/// <summary>
/// The briefing's way to the unlimited-bullets offer. It shows only while the reward is still to be won
/// since the menu last opened, which is also when the offer can show its close button.
/// </summary>
public sealed class UnlimitedBulletsLink : Component
{
    public UIHandler? screens;
    public GameObject? button;

    protected override void OnEnable() => button?.SetActive(PlayerPrefs.GetString(StaticVariables.reloadvideo) == "false");

    /// <summary>Swaps the briefing for the offer; time stays stopped.</summary>
    public void Open()
    {
        if (screens is null) return;
        screens.obj_Taskpopup?.SetActive(false);
        screens.freebulletspopup?.SetActive(true);
    }
}
