using Sniper.Engine;
using Sniper.Game.Weapon;

namespace Sniper.Game.Mission.Screens;

/// <summary>The muzzle's flash as the scope sees it: a warm glare over the lens that fades within a tenth of a second.</summary>
internal sealed class MuzzleGlare : Component
{
    const float FadeSeconds = 0.1f;
    const float Strongest = 0.55f;

    public Image? glare;
    float age = float.MaxValue;

    protected override void OnEnable() => genericShooter.Fired += Flash;

    protected override void OnDisable() => genericShooter.Fired -= Flash;

    void Flash() => age = 0f;

    protected override void Update()
    {
        if (glare is null) return;
        age += Time.unscaledDeltaTime;
        var strength = age < FadeSeconds ? Strongest * (1f - age / FadeSeconds) : 0f;
        glare.enabled = strength > 0f;
        glare.alpha = strength;
    }
}
