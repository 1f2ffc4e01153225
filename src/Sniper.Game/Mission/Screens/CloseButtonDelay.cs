using System.Collections;
using Sniper.Engine;

namespace Sniper.Game.Mission.Screens;

/// <summary>Keeps the unlimited-bullets offer's close button away for its first seconds, then asks the screens to show it.</summary>
public sealed class CloseButtonDelay : Component
{
    public UIHandler? screens;
    public GameObject? closeButton;

    /// <summary>Real seconds, as the offer opens over the stopped briefing.</summary>
    public float seconds = 3f;

    protected override void OnEnable()
    {
        closeButton?.SetActive(false);
        StartCoroutine(ShowLater());
    }

    IEnumerator ShowLater()
    {
        yield return new WaitForSecondsRealtime(seconds);
        screens?.activebulletclosebtn();
    }
}
