using System.Collections;
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.State;

namespace Sniper.Game.Menu;

/// <summary>A pop-up page's entrance (its centre fades in, then its items pop up one by one) and its exit.</summary>
public sealed class PopUpAnimationHandler : Component
{
    const float FadeSeconds = 0.5f;
    const float AfterFade = 0.4f;
    const float PopSeconds = 0.25f;
    const float PopSpacing = 0.15f;
    const float ExitSeconds = 0.5f;

    // ---- set in the scene ----
    public CanvasGroup? obj_CenterFade;
    public GameObject[] ScaleObjs = [];

    /// <summary>Plays the entrance after <paramref name="delay"/>; when it ends the menu state becomes <paramref name="mState"/> (None leaves it alone).</summary>
    public void EntryAnimation(eGameState mState, float delay) => StartCoroutine(Entry(mState, delay));

    /// <summary>Fades the centre out and hides the page half a second from now.</summary>
    public void ExitAnimation() => StartCoroutine(Exit());

    public void FadeCenterObject(float Val)
    {
        if (obj_CenterFade is not null) obj_CenterFade.alpha = Val;
    }

    IEnumerator Entry(eGameState mState, float delay)
    {
        foreach (var item in ScaleObjs) item.transform.localScale = Vector3.Zero;
        yield return new WaitForSeconds(delay);
        if (obj_CenterFade is not null)
        {
            Tween.Value(gameObject, 0f, 1f, FadeSeconds, FadeCenterObject).SetEase(Ease.Linear);
            yield return new WaitForSeconds(AfterFade);
        }
        foreach (var item in ScaleObjs)
        {
            Tween.Scale(item, Vector3.One, PopSeconds).SetEase(Ease.Spring);
            yield return new WaitForSeconds(PopSpacing);
        }
        if (mState != eGameState.None) StaticVariables.mGameState = mState;
    }

    IEnumerator Exit()
    {
        if (obj_CenterFade is not null) Tween.Value(gameObject, 1f, 0f, FadeSeconds, FadeCenterObject).SetEase(Ease.Linear);
        yield return new WaitForSeconds(ExitSeconds);
        gameObject.SetActive(false);
    }
}
