using System.Collections;
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.State;

namespace Sniper.Game.Menu;

/// <summary>The main page's entrance: the title drops in, then the buttons pop up one by one; and its exit.</summary>
public sealed class MenuAnimationHandler : Component
{
    const float TitleStartY = 1000f;
    const float TitleRestY = 120f;
    const float TitleSeconds = 1f;
    const float PopSeconds = 0.25f;
    const float PopSpacing = 0.15f;
    const float ExitSeconds = 0.5f;

    // ---- set in the scene ----
    public GameObject obj_Title = null!;
    public GameObject[] ScaleObjs = [];

    /// <summary>Plays the entrance after <paramref name="delay"/>; when it ends the menu state becomes <paramref name="mState"/> (None leaves it alone).</summary>
    public void StartEntry(eGameState mState, float delay) => StartCoroutine(Entry(mState, delay));

    /// <summary>Hides the page half a second from now.</summary>
    public void ExitAnimation() => StartCoroutine(Exit());

    /// <summary>The privacy button: the host application shows the privacy policy.</summary>
    public void Click_YinsiButton() => AdsManagerInfo.Instance?.Click_Yinsi(() => { });

    IEnumerator Entry(eGameState mState, float delay)
    {
        foreach (var item in ScaleObjs) item.transform.localScale = Vector3.Zero;
        var title = obj_Title.transform;
        title.localPosition = new Vector3(title.localPosition.X, TitleStartY, 0f);
        yield return new WaitForSeconds(delay);
        Tween.MoveLocalY(obj_Title, TitleRestY, TitleSeconds);
        foreach (var item in ScaleObjs)
        {
            Tween.Scale(item, Vector3.One, PopSeconds).SetEase(Ease.Spring);
            yield return new WaitForSeconds(PopSpacing);
        }
        yield return new WaitForSeconds(PopSpacing);
        if (mState != eGameState.None) StaticVariables.mGameState = mState;
    }

    IEnumerator Exit()
    {
        yield return new WaitForSeconds(ExitSeconds);
        gameObject.SetActive(false);
    }
}
