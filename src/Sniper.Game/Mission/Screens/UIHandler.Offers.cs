using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Scenes;
using Sniper.Game.State;

namespace Sniper.Game.Mission;

public sealed partial class UIHandler
{
    /// <summary>How much of the continue ring runs out each frame, whatever the frame's length.</summary>
    const float RingStepPerFrame = 0.0035f;
    const int TenBullets = 10;

    void TickContinueCountdown()
    {
        if (!prelvlavtive || Colorciecle is not { } ring) return;
        ring.fillAmount -= RingStepPerFrame;
        if (ring.fillAmount > 0f || !runOnce) return;
        runOnce = false;
        Levelfailpage();
    }

    /// <summary>The continue offer's watch button: after a rewarded video the player stands again with full health.</summary>
    public void Watchandcontinue()
    {
        Debug.Log("Watchandcontinue");
        PlayOfferVideo(() =>
        {
            StaticVariables.mGameState = eGameState.GamePlay;
            PlayerHitPoints = 100f;
            // The bar shows the health the player stands with again, not what it showed before the fatal hit.
            if (_PlayerHeathProgressBar is not null) _PlayerHeathProgressBar.fillAmount = 1f;
            RunOnce = true;
            obj_Prelclfailpage?.SetActive(false);
            prelvlavtive = false;
        });
    }

    /// <summary>The continue offer's skip button: the ring runs out, so the failure screen opens on the next frame.</summary>
    public void CloseSkip()
    {
        if (Colorciecle is not null) Colorciecle.fillAmount = 0f;
    }

    /// <summary>The ten-bullets offer's watch button: after a rewarded video the allowance is ten, all icons lit, and time runs.</summary>
    public void Claim10bullets() => PlayOfferVideo(() =>
    {
        Time.timeScale = 1f;
        GameManager.ShotCount = 0;
        SetText(GameManager._instance?.BulletTxt, Number(TenBullets));
        GameManager.TotalBullets = TenBullets;
        foreach (var icon in GameManager._instance?.BulletImages ?? [])
            if (icon is not null) icon.color = Color.white;
        Bullets10Pop?.SetActive(false);
    });

    /// <summary>
    /// Time runs again. While the ten-bullets offer shows this is its refusal and the mission fails at once;
    /// otherwise it leads on to the help card or the briefing. The unlimited-bullets offer closes either way.
    /// </summary>
    public void Closebuttlerpopup()
    {
        Time.timeScale = 1f;
        if (Bullets10Pop is { activeSelf: true } offer)
        {
            offer.SetActive(false);
            Levelfailpage();
        }
        else OpenMission();
        freebulletspopup?.SetActive(false);
    }

    /// <summary>The unlimited-bullets offer's claim button: after a rewarded video no shot is counted, and the opening goes on.</summary>
    public void Claimbullets() => PlayOfferVideo(() =>
    {
        GameManager.UnlimtedBullets = true;
        GameManager.ShotCount = 0;
        SetText(GameManager._instance?.BulletTxt, "∞");
        Closebuttlerpopup();
        PlayerPrefs.SetString(StaticVariables.reloadvideo, "true");
        SetStartData();
    });

    /// <summary>Shows the unlimited-bullets offer's close button, unless the reward was already won since the menu opened.</summary>
    public void activebulletclosebtn()
    {
        if (PlayerPrefs.GetString(StaticVariables.reloadvideo) == "false") closebulletbtn?.SetActive(true);
    }

    /// <summary>The gift box's claim button: after a rewarded video gun 5 is the player's, and the menu opens.</summary>
    public void Gun5claim() => PlayRewardVideo(() =>
    {
        GiftRifle.Give();
        obj_giftbox?.SetActive(false);
        SceneManager.LoadScene(SceneNames.Menu);
    });

    public void closegiftbox() => SceneManager.LoadScene(SceneNames.Menu);

    /// <summary>An offer of the mission's play: a reward that comes once the outcome is decided gives nothing.</summary>
    void PlayOfferVideo(Action onRewarded) => PlayRewardVideo(() =>
    {
        if (!outcomeDecided) onRewarded();
    });

    /// <summary>Plays a rewarded video; only a video watched to its reward, while this mission is still on, runs <paramref name="onRewarded"/>.</summary>
    void PlayRewardVideo(Action onRewarded)
    {
        if (AdManager.instance is not { } ads)
        {
            Debug.LogWarning("No ad scheduler to play a rewarded video");
            return;
        }
        ads.ShowRewardVideoWithCallback(rewarded =>
        {
            if (rewarded && alive) onRewarded();
        });
    }
}
