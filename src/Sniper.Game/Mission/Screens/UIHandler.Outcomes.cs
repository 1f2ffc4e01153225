using System.Collections;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;
using Sniper.Game.Lang;
using Sniper.Game.Sound;
using Sniper.Game.State;

namespace Sniper.Game.Mission;

public sealed partial class UIHandler
{
    const int CompletionPerHeadShot = 500;
    const int FailurePerLevel = 100;
    const int FailureLevelCap = 1000;
    const int FailurePerHeadShot = 100;
    const float FadeInSeconds = 0.5f;
    const float CountSeconds = 0.5f;

    /// <summary>The widgets one outcome screen counts its rewards up on.</summary>
    readonly record struct OutcomeView(CanvasGroup? background, Text? level, Text? headShots, Text? total);

    /// <summary>The last target has died: pay the level and head-shot rewards, unlock the next level and count it all up.</summary>
    public void ShowLevelComplete()
    {
        if (!OpensOutcome(MissionEnding.Complete)) return;
        // The coins paid and the level unlocked reach the save in one write: a crash keeps both or neither.
        using var save = PlayerPrefs.Batch();
        Debug.Log("ShowLevelComplete");
        AdsManagerInfo.Instance?.AddInsertScreenAds(() => { }, "native");
        StaticVariables.mGameState = eGameState.None;
        levelScore = levelreward;
        headshotScore = CompletionPerHeadShot * headshotCount;
        Pay();

        SoundsHandler.Instance?.PlayLevelComplete();
        obj_LC?.SetActive(true);
        SetText(_Mission, LangMgr.Instance().Format("Mission {0} Completed..!!", Level));
        SetText(_LC_App, Word("Excellent..!!"));
        UnlockNextLevel();
        StartCoroutine(CountUp(new OutcomeView(_LCBg, _LC_LReward, _LC_HReward, _LC_TReward), eGameState.LevelWin));

        AdManager.instance?.RunActions(AdManager.PageType.LC, Level, 0);
        AdManager.instance?.SubmitScore(StaticVariables.iTotalCoins);
        GameEvents.Emit("mission_complete", ("level", Level), ("level_reward", levelScore), ("headshot_reward", headshotScore),
            ("total", TotalScore), ("headshots", headshotCount));
    }

    /// <summary>
    /// A failure, its reason already stored: a player shot dead is offered to continue once, until a
    /// continue re-arms the offer; anything else opens the failure screen. Nothing once another outcome is decided.
    /// </summary>
    public void ShowLevelFail()
    {
        if (outcomeDecided && ending != MissionEnding.Fail) return;
        if (!outcomeDecided && RunOnce && PlayerHitPoints <= 0f)
        {
            RunOnce = false;
            StaticVariables.mGameState = eGameState.None;
            obj_Prelclfailpage?.SetActive(true);
            prelvlavtive = true;
            AdManager.instance?.RunActions(AdManager.PageType.PreLF, Level, 0);
            GameEvents.Emit("continue_offer", ("level", Level), ("ring", Colorciecle?.fillAmount ?? 0f));
            return;
        }
        Levelfailpage();
    }

    /// <summary>The failure screen: the stored reason as it stands, the smaller rewards paid and counted up.</summary>
    public void Levelfailpage()
    {
        if (!OpensOutcome(MissionEnding.Fail)) return;
        Debug.Log("Levelfailpage: " + StaticVariables.str_DeathReason);
        AdsManagerInfo.Instance?.AddInsertScreenAds(() => { }, "native");
        StaticVariables.mGameState = eGameState.None;
        levelScore = Math.Min(Level * FailurePerLevel, FailureLevelCap);
        headshotScore = FailurePerHeadShot * headshotCount;
        Pay();

        SoundsHandler.Instance?.PlayLevelFail();
        obj_LF?.SetActive(true);
        SetText(_LF_Reason, Word(StaticVariables.str_DeathReason));
        StartCoroutine(CountUp(new OutcomeView(_LFBg, _LF_LReward, _LF_HReward, _LF_TReward), eGameState.LevelFail));

        AdManager.instance?.RunActions(AdManager.PageType.LF, Level, 0);
        GameEvents.Emit("mission_fail", ("level", Level), ("reason", StaticVariables.str_DeathReason), ("total", TotalScore));
    }

    /// <summary>The coins are in the balance before anything is counted on screen.</summary>
    void Pay()
    {
        TotalScore = levelScore + headshotScore;
        CoinBalance.Add(TotalScore);
    }

    static void UnlockNextLevel()
    {
        var unlocked = StaticVariables.iUnlockLevels;
        if (Level != unlocked || unlocked >= StaticVariables.iTotalLevels) return;
        StaticVariables.iUnlockLevels = unlocked + 1;
        GameEvents.Emit("level_unlocked", ("level", unlocked + 1));
    }

    /// <summary>
    /// Fades the screen in and counts the three rewards up one after another; its buttons answer once the
    /// counting is done, a frame plus 1.45 s after the screen opened.
    /// </summary>
    IEnumerator CountUp(OutcomeView view, eGameState answering)
    {
        if (view.background is { } background) background.alpha = 0f;
        foreach (var counter in new[] { view.level, view.headShots, view.total }) SetText(counter, "0");
        yield return null;
        if (view.background is { } fading) Tween.Alpha(fading.gameObject, 1f, FadeInSeconds).SetEase(Ease.Linear);
        yield return new WaitForSeconds(0.35f);
        Count(view.level, levelScore, 0f);
        Count(view.headShots, headshotScore, 0.25f);
        Count(view.total, TotalScore, 0.5f);
        yield return new WaitForSeconds(1.1f);
        StaticVariables.mGameState = answering;
    }

    static void Count(Text? counter, int amount, float delay)
    {
        if (counter is null) return;
        Tween.Value(counter.gameObject, 0f, amount, CountSeconds, value => counter.text = Number(Mathf.RoundToInt(value)))
            .SetDelay(delay)
            .SetEase(Ease.Linear);
    }
}
