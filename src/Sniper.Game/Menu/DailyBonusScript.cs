using System.Globalization;
using Sniper.Engine;

namespace Sniper.Game.Menu;

/// <summary>
/// The day check of the daily bonus, run each time its scene loads: a new calendar day makes the bonus
/// available again, one day after a claimed day lengthens the streak, and anything else starts it over.
/// </summary>
public sealed class DailyBonusScript : Component
{
    public static readonly string _dailyBonusStrin = "CheckDailyBonus";
    public static readonly string _dailyBonusDaysCount = "CheckDailyBonusDays";
    public static readonly string _dailyBonusClaimed = "IsDailyBonusClaimed";
    public static bool isDailyBonusAvaliable;

    /// <summary>The form of the stored day: the local date, as "2026-03-14".</summary>
    public const string DateFormat = "yyyy-MM-dd";

    /// <summary>1 when the bonus of the current day was claimed, else 0.</summary>
    public static int i_DailyBonusClaimedState
    {
        get => PlayerPrefs.GetInt(_dailyBonusClaimed, 0);
        set => PlayerPrefs.SetInt(_dailyBonusClaimed, value);
    }

    /// <summary>The days in a row on which the bonus was claimed, 1 on the first day of a streak.</summary>
    public static int DayCount => PlayerPrefs.GetInt(_dailyBonusDaysCount, 0);

    protected override void Awake() => CheckDay(LocalClock.Today);

    /// <summary>
    /// The day, the count and the claim are saved together. A clock set back never moves the saved day
    /// backwards, so the day already paid cannot be paid again when the clock comes forward.
    /// </summary>
    static void CheckDay(DateTime today)
    {
        using var save = PlayerPrefs.Batch();
        if (StoredDay() is not { } stored)
        {
            isDailyBonusAvaliable = true;
            Store(today, 1);
            i_DailyBonusClaimedState = 0;
            return;
        }
        var days = (today - stored).TotalDays;
        var count = DayCount;
        if (days == 1 && i_DailyBonusClaimedState == 1)
        {
            isDailyBonusAvaliable = true;
            i_DailyBonusClaimedState = 0;
            count++;
        }
        else if (days > 0)
        {
            i_DailyBonusClaimedState = 0;
            isDailyBonusAvaliable = true;
            count = 1;
        }
        else isDailyBonusAvaliable = i_DailyBonusClaimedState == 0;
        if (days < 0) Debug.LogWarning($"The clock reads {today:yyyy-MM-dd}, before the daily bonus's last day {stored:yyyy-MM-dd}; that day stays");
        else Store(today, count);
    }

    /// <summary>The day of the last check; a text that is not a date counts as no check at all (a first run).</summary>
    static DateTime? StoredDay()
    {
        if (!PlayerPrefs.HasKey(_dailyBonusStrin)) return null;
        var text = PlayerPrefs.GetString(_dailyBonusStrin, "");
        if (DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)) return day;
        Debug.LogWarning($"The daily bonus's last day '{text}' is not a date; the streak starts over");
        return null;
    }

    static void Store(DateTime today, int count)
    {
        PlayerPrefs.SetString(_dailyBonusStrin, today.ToString(DateFormat, CultureInfo.InvariantCulture));
        PlayerPrefs.SetInt(_dailyBonusDaysCount, count);
    }
}
