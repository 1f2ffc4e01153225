using Sniper.Engine;

namespace Sniper.Game.Menu;

/// <summary>The title's breathing glow: full for 2.4 s, then fading between 1 and 0.1 and back for as long as it is shown.</summary>
public sealed class TitleEyeEffect : Component
{
    const float FadeSeconds = 2.25f;
    const float HoldAfterFadeIn = 2.4f;
    const float HoldAfterFadeOut = 2.27f;
    const float Dimmest = 0.1f;

    // ---- set in the scene ----
    public Image _img = null!;

    public float alphaVal = 1f;

    /// <summary>
    /// The breathing starts whenever the title is shown: timed calls stop while a page is hidden, so
    /// a cycle begun only at creation would end the first time the page closes.
    /// </summary>
    protected override void OnEnable() => FadeIn();

    public void FadeIn()
    {
        Tween.Value(gameObject, alphaVal, 1f, FadeSeconds, OnValueChange).SetEase(Ease.Linear);
        Invoke(FadeOut, HoldAfterFadeIn);
    }

    public void FadeOut()
    {
        Tween.Value(gameObject, alphaVal, Dimmest, FadeSeconds, OnValueChange).SetEase(Ease.Linear);
        Invoke(FadeIn, HoldAfterFadeOut);
    }

    public void OnValueChange(float valChange)
    {
        alphaVal = valChange;
        _img.alpha = valChange;
    }
}
