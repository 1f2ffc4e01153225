using Sniper.Engine;
using Sniper.Game.Lang;

namespace Sniper.Game.Platform;

/// <summary>
/// A rewarded video advert: it plays for <see cref="VideoSeconds"/> with a countdown; the close button
/// appears after a few seconds; only a video watched to its end earns the reward.
/// </summary>
public sealed class RewardedVideoOverlay : PlatformOverlay
{
    Action? onCompleted;

    public float VideoSeconds = 15f;
    public Text? countdownText;
    public Image? countdownRing;
    public Image? progressFill;
    public GameObject? rewardBanner;

    public RewardedVideoOverlay() => CloseButtonDelay = 5f;

    public bool Watched { get; private set; }
    public float SecondsLeft => Math.Max(0f, VideoSeconds - ShownSeconds);

    /// <summary>Plays one video: <paramref name="completed"/> when it reaches its end, <paramref name="closed"/> (watched or not) when closed.</summary>
    public void Play(Action completed, Action<bool> closed)
    {
        Watched = false;
        onCompleted = completed;
        Present(() => closed(Watched));
    }

    protected override void Refresh()
    {
        if (!Watched && ShownSeconds >= VideoSeconds)
        {
            Watched = true;
            var completed = onCompleted;
            onCompleted = null;
            completed?.Invoke();
        }
        base.Refresh();
        var left = SecondsLeft / VideoSeconds;
        if (countdownText is not null) countdownText.text = Watched ? LangMgr.Instance().getWord("Reward earned") : LangMgr.Instance().Format("Reward in {0} s", (int)Math.Ceiling(SecondsLeft));
        if (countdownRing is not null) countdownRing.fillAmount = left;
        if (progressFill is not null) progressFill.fillAmount = 1f - left;
        rewardBanner?.SetActive(Watched);
    }
}
