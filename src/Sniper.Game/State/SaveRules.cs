using System.Globalization;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Config;
using Sniper.Game.Device;
using Sniper.Game.Menu;
using Sniper.Game.Notify;

namespace Sniper.Game.State;

/// <summary>
/// What the game can use under the keys of its save, checked as the save loads: a value out of range is
/// brought into it, one the game cannot use is dropped so that its default applies.
/// </summary>
public static class SaveRules
{
    public static PrefsRules Create()
    {
        var rules = new PrefsRules()
            .Int(StaticVariables.str_TotalCoins, 0, StaticVariables.MaxCoins)
            .Int(StaticVariables.str_TotalDiamond, 0, StaticVariables.MaxCoins)
            // A chosen gun beyond the guns falls back to gun 1, which is always owned.
            .IntOneOf(StaticVariables.str_SelectedGun, [.. Enumerable.Range(1, StaticVariables.iTotalGuns)])
            .String(StaticVariables.str_UnlockedGun, UnlockedGuns)
            .Int(StaticVariables.str_UnlockedLevels, 1, StaticVariables.iTotalLevels)
            .Int(StaticVariables.str_SelectedLevel, 1, StaticVariables.iTotalLevels)
            .IntOneOf(StaticVariables.str_SoundStatus, 0, 1)
            .String(DailyBonusScript._dailyBonusStrin, Day)
            .Int(DailyBonusScript._dailyBonusDaysCount, 0, int.MaxValue)
            .IntOneOf(DailyBonusScript._dailyBonusClaimed, 0, 1)
            .IntPrefix(UpgradesHandler.VideoKeyPrefix, 0, int.MaxValue)
            .IntOneOf(FullScreenController.EnableFullScreenKey, 0, 1)
            .Int(AdManager.SessionCountKey, 0, int.MaxValue)
            .Int(SocialBtnsController.BtnTypeKey, 0, 3)
            .Int(LCMoreGames.LastShownKey, -1, int.MaxValue - 1)
            .Int(NotificationController.LastUsedNotificationKey, 0, int.MaxValue);
        PlayerSettings.AddRules(rules);
        return rules;
    }

    /// <summary>One "0" or "1" per gun, with gun 1 always owned; a string cut short or too long is fitted to the guns.</summary>
    static string? UnlockedGuns(string text)
    {
        if (text.Length == 0 || text.Any(c => c is not ('0' or '1'))) return null;
        var fitted = text.Length >= StaticVariables.iTotalGuns ? text[..StaticVariables.iTotalGuns] : text.PadRight(StaticVariables.iTotalGuns, '0');
        return "1" + fitted[1..];
    }

    static string? Day(string text) =>
        DateTime.TryParseExact(text, DailyBonusScript.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _) ? text : null;
}
