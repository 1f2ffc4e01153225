using System.Globalization;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;
using Sniper.Game.Lang;
using Sniper.Game.State;

namespace Sniper.Game.Menu;

/// <summary>The daily-bonus pop-up: the marker of the streak's day, the countdown to midnight and the claim.</summary>
public sealed class DailyBonusUIHandler : Component
{
    static readonly int[] Amounts = [500, 1000, 1500, 3000, 5000, 7500];

    // ---- set in the scene ----
    public Image[] _TodayButton = [];
    public Image[] _ClaimedTicks = [];
    public Text? _ClaimBonusTimer;
    public Button? _ClaimButton;

    public DateTime _today;
    public DateTime _NextClaimDay;

    /// <summary>The coins of day <paramref name="count"/> of a streak: 500 on the first, 7500 from the sixth on, none before the first.</summary>
    public static int AmountForDay(int count) => count <= 0 ? 0 : Amounts[Math.Min(count, Amounts.Length) - 1];

    protected override void Start()
    {
        _today = LocalClock.Today;
        _NextClaimDay = _today.AddHours(24);
        setDataBasedOnSelected();
    }

    protected override void OnEnable()
    {
        if (_ClaimButton is not null) _ClaimButton.interactable = DailyBonusScript.i_DailyBonusClaimedState == 0;
    }

    public void setDataBasedOnSelected()
    {
        foreach (var marker in _TodayButton) marker.gameObject.SetActive(false);
        if (_TodayButton.Length > 0) _TodayButton[TodaysCard(_TodayButton.Length)].gameObject.SetActive(true);
        ShowClaimedTicks();
    }

    /// <summary>The card of today's streak day: past the last card, the last card stands for every later day.</summary>
    static int TodaysCard(int cards) => Math.Max(0, Math.Min(DailyBonusScript.DayCount, cards) - 1);

    /// <summary>Ticks the days of the streak already claimed: the cards before today's, and today's once its bonus is taken.</summary>
    void ShowClaimedTicks()
    {
        var today = TodaysCard(_ClaimedTicks.Length);
        var todayClaimed = DailyBonusScript.DayCount > 0 && DailyBonusScript.i_DailyBonusClaimedState != 0;
        for (var i = 0; i < _ClaimedTicks.Length; i++) _ClaimedTicks[i].gameObject.SetActive(i < today || (i == today && todayClaimed));
    }

    protected override void Update()
    {
        if (_ClaimBonusTimer is null) return;
        if (!DailyBonusScript.isDailyBonusAvaliable || DailyBonusScript.i_DailyBonusClaimedState != 0)
        {
            _ClaimBonusTimer.text = "";
            return;
        }
        _ClaimBonusTimer.text = LangMgr.Instance().Format("Bonus Ends in\n{0}", Countdown(_NextClaimDay - LocalClock.Now));
    }

    /// <summary>hh:mm:ss, at least two digits each; a deadline already passed (the pop-up left open over midnight) reads 00:00:00.</summary>
    public static string Countdown(TimeSpan left)
    {
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        return string.Create(CultureInfo.InvariantCulture, $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }

    public void OnClaimClick() => CheckDailyBonus();

    /// <summary>
    /// Pays the day's amount once: a claimed day pays nothing more, and the claim button stays off until
    /// the next day's bonus. The coins and the claim are saved together.
    /// </summary>
    public void CheckDailyBonus()
    {
        if (DailyBonusScript.i_DailyBonusClaimedState != 0) return;
        var count = DailyBonusScript.DayCount;
        var amount = AmountForDay(count);
        ExternalInterfaceHandler.Instance.ShowToastMsg("congratulations, " + amount + " Coins Added Successfully");
        using (PlayerPrefs.Batch())
        {
            CoinBalance.Add(amount);
            DailyBonusScript.i_DailyBonusClaimedState = 1;
        }
        if (_ClaimButton is not null) _ClaimButton.interactable = false;
        ShowClaimedTicks();
        GameEvents.Emit("daily_bonus", ("day", count), ("amount", amount));
    }
}
