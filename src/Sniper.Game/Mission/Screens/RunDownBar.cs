using Sniper.Engine;

namespace Sniper.Game.Mission.Screens;

/// <summary>Empties its bar over the seconds its page stays up, from full each time the page shows.</summary>
public sealed class RunDownBar : Component
{
    public Image? bar;
    public float seconds = 1f;

    protected override void OnEnable()
    {
        if (bar is not { } image) return;
        Tween.Cancel(gameObject);
        image.fillAmount = 1f;
        Tween.Value(gameObject, 1f, 0f, seconds, value => image.fillAmount = value).SetEase(Ease.Linear);
    }
}
