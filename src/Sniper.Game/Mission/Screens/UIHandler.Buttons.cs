using System.Collections;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;
using Sniper.Game.Scenes;
using Sniper.Game.Sound;
using Sniper.Game.State;

namespace Sniper.Game.Mission;

public sealed partial class UIHandler
{
    const int FreeCoins = 1000;
    const float SoundLabelDelay = 0.1f;
    public const string SoundIsOnLabel = "Sounds Off";
    public const string SoundIsOffLabel = "Sounds On";

    public void ShowPausepage()
    {
        if (outcomeDecided) return;
        Debug.Log("ShowPausepage");
        AdsManagerInfo.Instance?.AddInsertScreenAds(() => { }, "1");
        obj_Pause?.SetActive(true);
        Time.timeScale = 0f;
        GameEvents.Emit("paused", ("level", Level));
    }

    public void Closepause()
    {
        obj_Pause?.SetActive(false);
        Time.timeScale = 1f;
        GameEvents.Emit("resumed", ("level", Level));
    }

    /// <summary>Escape with no page of the mission open (the pause page answers its own).</summary>
    public void PauseByKey()
    {
        if (StaticVariables.mGameState == eGameState.GamePlay && !AnyPageOpen()) ShowPausepage();
    }

    /// <summary>The controls card was opened by the player (from the pause page or the briefing), not by the mission's start.</summary>
    public bool helpAsked { get; private set; }

    /// <summary>Opens the controls card over the page it was asked from; closing it goes back there.</summary>
    public void ShowHelp()
    {
        helpAsked = true;
        Helpimage?.SetActive(true);
    }

    /// <summary>The card's own close button: at the mission's start it goes on to the briefing at once, otherwise back to the page below.</summary>
    public void CloseHelp()
    {
        if (!helpAsked)
        {
            CancelInvoke(nameof(closehelp));
            closehelp();
            return;
        }
        helpAsked = false;
        Helpimage?.SetActive(false);
    }

    bool AnyPageOpen() =>
        new[] { Helpimage, obj_Taskpopup, freebulletspopup, Bullets10Pop, obj_giftbox, obj_Prelclfailpage, obj_LC, obj_LF }
            .Any(page => page is { activeSelf: true });

    /// <summary>The buttons routed by name, answered by the current screen; each click sounds last.</summary>
    public void OnButtonClick(string _btnName)
    {
        // State and name choose together: "Retry" reloads through Loading in GamePlay but opens
        // the menu with isShowGuns set in LevelFail. An unmatched pair, such as any press while
        // the state is None, only plays the sound.
        switch (StaticVariables.mGameState, _btnName)
        {
            case (eGameState.GamePlay, "Retry"):
                // Undoes the zero time scale set by ShowPausepage before leaving the scene.
                Time.timeScale = 1f;
                SceneManager.LoadScene(SceneNames.Loading);
                break;
            case (eGameState.GamePlay, "Sound"):
                Debug.Log("Sound button");
                // The pause page stays paused: the label follows in real time.
                SoundsHandler.Instance?.ChangeSoundState();
                StartCoroutine(ShowSoundStateSoon());
                break;
            case (eGameState.GamePlay, "Home"):
                Time.timeScale = 1f;
                SceneManager.LoadScene(SceneNames.Menu);
                break;
            case (eGameState.LevelWin, "Share"):
                AdManager.instance?.FacebookShare(0);
                break;
            case (eGameState.LevelWin, "Next"):
            case (eGameState.LevelFail, "Retry"):
                StaticVariables.isShowGuns = true;
                SceneManager.LoadScene(SceneNames.Menu);
                break;
            case (eGameState.LevelWin or eGameState.LevelFail, "freecoins"):
                AdManager.instance?.ShowRewardVideo(FreeCoins, AdManager.RewardType.Coins);
                break;
            case (eGameState.LevelFail, "Home"):
                SceneManager.LoadScene(SceneNames.Menu);
                break;
        }
        SoundsHandler.Instance?.PlayButtonSound();
    }

    IEnumerator ShowSoundStateSoon()
    {
        // Game time stands still on the pause page, so a scaled wait would not end until the
        // mission resumed.
        yield return new WaitForSecondsRealtime(SoundLabelDelay);
        SetText(Sound_text, SoundStateLabel());
    }

    /// <summary>What the sound button says, in the player's language: what a press would do.</summary>
    public static string SoundStateLabel() => Word(StaticVariables.iSoundStatus == 1 ? SoundIsOnLabel : SoundIsOffLabel);
}
