using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Menu;
using Sniper.Game.Scenes;
using Sniper.Game.State;

namespace Sniper.Game.Autoplay;

/// <summary>
/// The way through the menus, from the boot scene or from a mission's outcome: the daily bonus claimed
/// (the welcome gift is one of the pages over the game), pop-ups closed, Play, the rifle the mission needs (bought when the coins allow)
/// shown and so chosen on the gun page, the level's button on the level page, the mission, and its
/// outcome's Next or Retry back to the gun page.
/// </summary>
internal sealed class MenuRoad(PilotHand hand, MissionLog log)
{
    /// <summary>Seconds the menus may take from one mission (or the boot) to the next.</summary>
    const float RoadLimitSeconds = 120f;

    /// <summary>How often a mission is played before the pilot moves on: once, and again up to three times after a loss.</summary>
    const int Attempts = 4;

    const int DragFrames = 12;
    const int SettleFrames = 20;

    public IEnumerator<object?> Play(IReadOnlyList<int> levels)
    {
        foreach (var level in levels)
        {
            var refusal = "";
            yield return ToMission(level, why => refusal = why);
            if (refusal.Length > 0)
            {
                Debug.Log($"Pilot cannot play level {level}: {refusal}");
                log.Ended(new MissionReport(level, false, refusal, StaticVariables.iTotalCoins, 0, 0f));
                continue;
            }
            for (var attempt = 1; ; attempt++)
            {
                var mission = new MissionPlay(hand, log);
                yield return mission.Play();
                if (mission.Report is not { } done) yield break;
                yield return Waits.Click(hand, done.won ? "Next" : "Retry");
                yield return Waits.Until(() => StaticVariables.mGameState == eGameState.Upgrades, 30f, "the gun page after the mission");
                if (done.won || attempt == Attempts) break;
                // As a player would: back to the same mission after a loss.
                yield return ToMission(level, why => refusal = why);
                if (refusal.Length > 0) break;
            }
        }
    }

    /// <summary>From wherever the run stands to the briefing of <paramref name="level"/>, or the reason it cannot be played.</summary>
    IEnumerator<object?> ToMission(int level, Action<string> refuse)
    {
        var limit = (int)(RoadLimitSeconds * 60f);
        for (var frame = 0; !(SceneManager.GetActiveScene().name == SceneNames.GamePlay && StaticVariables.iCurrentLevel == level); frame++)
        {
            if (frame > limit) throw new PilotStuckException($"the menus did not lead to mission {level} within {RoadLimitSeconds:0} s");
            // The level page's state stands through the loading screen; only the menu's own scene is walked.
            var inMenu = SceneManager.GetActiveScene().name == SceneNames.Menu;
            if (inMenu && MenuHandler.Instance is { obj_DailyBonus.activeSelf: true } menu)
                yield return DailyBonus(menu);
            else if (inMenu && ScreenButtons.IsPressable("CloseBtn"))
                yield return Waits.ClickWhile(hand, "CloseBtn", () => ScreenButtons.IsPressable("CloseBtn"));
            else if (inMenu && UpgradesHandler.mee is { Popup_Alert.activeSelf: true })
                yield return Waits.ClickWhile(hand, "CloseAlert", () => UpgradesHandler.mee is { Popup_Alert.activeSelf: true });
            else if (inMenu && StaticVariables.mGameState == eGameState.Menu && MenuHandler.Instance is not null)
                yield return Waits.ClickWhile(hand, "Play", () => StaticVariables.mGameState == eGameState.Menu);
            else if (inMenu && StaticVariables.mGameState == eGameState.Upgrades && UpgradesHandler.mee is { } guns)
            {
                if (level > StaticVariables.iUnlockLevels)
                {
                    refuse($"level {level} is locked");
                    yield break;
                }
                var missing = "";
                yield return ChooseGun(guns, LevelGunBands.RequiredGun(level), why => missing = why);
                if (missing.Length > 0)
                {
                    refuse(missing);
                    yield break;
                }
                yield return Waits.ClickWhile(hand, "Play", () => StaticVariables.mGameState == eGameState.Upgrades);
            }
            else if (inMenu && StaticVariables.mGameState == eGameState.LevelSelection)
                yield return PickLevel(level);
            yield return null;
        }
    }

    /// <summary>Today's bonus claimed when it still can be, then the pop-up closed and left to slide away.</summary>
    IEnumerator<object?> DailyBonus(MenuHandler menu)
    {
        bool Open() => menu.alive && menu.obj_DailyBonus.activeSelf;
        if (menu.obj_DailyBonus.GetComponentInChildren<DailyBonusUIHandler>() is { _ClaimButton.interactable: true })
        {
            yield return Waits.ClickWhile(hand, "Claim", Open);
            yield break;
        }
        yield return Waits.ClickWhile(hand, "DailyBonusClose", Open);
        yield return Waits.Until(() => !Open(), 5f, "the daily bonus to close");
    }

    /// <summary>
    /// Shows the rifle to play with: the best one owned, or the one the level needs when that is better,
    /// bought first; an owned rifle shown is the chosen one.
    /// </summary>
    IEnumerator<object?> ChooseGun(UpgradesHandler guns, int required, Action<string> refuse)
    {
        var best = Enumerable.Range(1, StaticVariables.iTotalGuns).Where(StaticVariables.IsGunUnlocked).DefaultIfEmpty(1).Max();
        var wanted = Math.Max(best, required);
        while (guns.iSelectedGun != wanted)
            yield return Waits.Click(hand, guns.iSelectedGun < wanted ? "Next" : "Prev");
        if (StaticVariables.IsGunUnlocked(wanted)) yield break;
        if (StaticVariables.iTotalCoins < guns.Gunprice)
        {
            refuse($"gun {wanted} costs {guns.Gunprice} coins and there are {StaticVariables.iTotalCoins}");
            yield break;
        }
        yield return Waits.Click(hand, "Buy");
        yield return Waits.Until(() => StaticVariables.IsGunUnlocked(wanted), 5f, $"gun {wanted} bought");
    }

    /// <summary>Drags the level list until the level's button is in view, then presses it.</summary>
    IEnumerator<object?> PickLevel(int level)
    {
        var name = $"Level{level}";
        if (!ScreenButtons.IsPressable(name) && GameObject.Find(name) is { } card && GameObject.Find("LevelScroll") is { } list)
        {
            var view = list.GetComponent<RectTransform>()!.screenRect;
            var from = view.center;
            var shift = Math.Clamp(from.X - card.GetComponent<RectTransform>()!.screenRect.center.X, -view.width * 0.4f, view.width * 0.4f);
            Debug.Log($"Pilot drags the level list {shift:0} px towards {name}");
            hand.Press(from);
            yield return null;
            for (var i = 1; i <= DragFrames; i++)
            {
                hand.MoveTo(from + new Vector2(shift * i / DragFrames, 0f));
                yield return null;
            }
            // Held still before letting go, so that the list does not glide on.
            yield return Waits.Frames(SettleFrames);
            hand.Release();
            yield return Waits.Frames(SettleFrames);
            yield break;
        }
        yield return Waits.Click(hand, name);
        yield return Waits.Until(() => SceneManager.GetActiveScene().name != SceneNames.Menu || UpgradesHandler.mee is { Popup_Alert.activeSelf: true }, 5f, $"level {level} chosen");
    }
}
