using Sniper.Engine;
using Sniper.Game.Weapon;

namespace Sniper.Game.Mission.Screens;

/// <summary>The breath left, under the scope's centre: blue while held, orange while it comes back after running out.</summary>
internal sealed class BreathGauge : Component
{
    static readonly Color Full = Color.white.WithAlpha(0.7f);
    static readonly Color Held = Color.FromHex("#5AC8FA");
    static readonly Color Recovering = Color.FromHex("#FF9500");

    public Image? bar;

    protected override void Update()
    {
        if (bar is null || ScopeSteadiness.current is not { } steadiness) return;
        bar.fillAmount = steadiness.breath;
        bar.color = steadiness.holdingBreath ? Held : steadiness.breath < 1f ? Recovering : Full;
    }
}
