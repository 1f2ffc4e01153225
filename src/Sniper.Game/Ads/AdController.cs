/*
 * Starts rewarded videos and hands their outcome to AdManager.VideoWatchedSuccessfully. The
 * mediation network answers through handlers that Start registers and OnDestroy removes, the
 * channel's host through two callbacks given to its bridge, and the third network is reported as
 * rewarded inside the call itself. IsRewardVideoRequested is the shared mark: it is set when a
 * mediation video starts and makes the mediation and third-network entry points turn a new request
 * away. Reported outcomes also go out as an "ad_video" event carrying the network's number.
 */
using Sniper.Engine;
using Sniper.Game.Diagnostics;
using Sniper.Game.Platform;

namespace Sniper.Game.Ads;

/// <summary>
/// The only class that talks to the ad networks: the mediation network (1), the channel's host (2) and the
/// third network (3), whose rewarded "video" completes at once and backs up the mediation network. It
/// keeps the marks that stop two videos at once and reports every finished video to the scheduler.
/// </summary>
public sealed class AdController : Component
{
    public const string NotReadyToast = "Video not ready to display";

    public static AdController? instance;

    public MediationNetwork mediationNetwork = null!;
    public string MediationAppKey = "";
    public bool IsThirdVideoRequested;
    public bool IsChannelVideoRequested;
    public bool IsRewardVideoRequested;
    /// <summary>
    /// Carries the result from the reward event to the close event, which is where it is reported.
    /// </summary>
    public bool IsVideoRewarded;
    public bool IsThirdInterstitialEnabled;
    /// <summary>
    /// Set by AdManager.RequestRewardVideo when its video rotation contains 3; without it the third
    /// network does not stand in for a missing mediation video.
    /// </summary>
    public bool IsThirdRewardEnabled;
    public int RequestCount;

    (MediationNetwork.Event kind, Action<string> handler)[] handlers = [];

    protected override void Awake() => instance = this;
    /// <summary>
    /// Takes the slot again after OnDisable emptied it, but unlike Awake leaves another controller
    /// in place.
    /// </summary>
    protected override void OnEnable() => instance ??= this;

    protected override void OnDisable()
    {
        // Clears the slot only if this controller holds it, so disabling an older one does not
        // unhook its successor.
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        IsChannelVideoRequested = false;
        IsRewardVideoRequested = false;
        // The list is kept in a field because OnDestroy must pass the very same delegates to
        // RemoveHandler; a lambda written out a second time would be a different object and would
        // not match.
        handlers =
        [
            (MediationNetwork.Event.InterstitialReady, _ => Debug.Log("Mediation interstitial ready")),
            (MediationNetwork.Event.InterstitialLoadFailed, error => Debug.Log("Mediation interstitial load failed: " + error)),
            (MediationNetwork.Event.InterstitialShowSucceeded, _ => Debug.Log("Mediation interstitial shown")),
            (MediationNetwork.Event.InterstitialShowFailed, error => Debug.Log("Mediation interstitial show failed: " + error)),
            (MediationNetwork.Event.InterstitialClicked, _ => Debug.Log("Mediation interstitial clicked")),
            (MediationNetwork.Event.InterstitialOpened, _ => Debug.Log("Mediation interstitial opened")),
            (MediationNetwork.Event.InterstitialClosed, _ => Debug.Log("Mediation interstitial closed")),
            (MediationNetwork.Event.RewardedVideoOpened, _ => RewardedVideoOpened()),
            (MediationNetwork.Event.RewardedVideoClosed, _ => RewardedVideoClosed()),
            (MediationNetwork.Event.RewardedVideoAvailabilityChanged, available => Debug.Log("Mediation rewarded video available: " + available)),
            (MediationNetwork.Event.RewardedVideoStarted, _ => Debug.Log("Mediation rewarded video started")),
            (MediationNetwork.Event.RewardedVideoEnded, _ => Debug.Log("Mediation rewarded video ended")),
            (MediationNetwork.Event.RewardedVideoRewarded, RewardedVideoRewarded),
            (MediationNetwork.Event.RewardedVideoShowFailed, error => Debug.Log("Mediation rewarded video show failed: " + error)),
        ];
        // Handlers go in before Init, so an event raised during initialisation already finds its
        // listener.
        foreach (var (kind, handler) in handlers) mediationNetwork.AddHandler(kind, handler);
        mediationNetwork.Init(MediationAppKey, MediationNetwork.AdUnit.RewardedVideo);
        mediationNetwork.Init(MediationAppKey, MediationNetwork.AdUnit.Interstitial);
        mediationNetwork.TrackNetworkState(true);
    }

    protected override void OnDestroy()
    {
        // If Start has not run, the list is still empty and the network is not touched.
        foreach (var (kind, handler) in handlers) mediationNetwork.RemoveHandler(kind, handler);
    }

    public bool IsMediationRewardVideoAvailable() => mediationNetwork.IsRewardedVideoAvailable();
    public bool IsMediationInterstitialAvailable() => mediationNetwork.IsInterstitialReady();

    public void ShowMediationRewardVideo()
    {
        if (IsRewardVideoRequested)
        {
            Debug.Log("A rewarded video is already showing");
            return;
        }
        if (IsMediationRewardVideoAvailable())
        {
            Debug.Log("Showing a mediation rewarded video");
            // Set before the show call, so that an event raised during that call can clear the
            // mark without it being set again afterwards.
            IsRewardVideoRequested = true;
            mediationNetwork.ShowRewardedVideo();
        }
        else if (IsThirdRewardEnabled)
        {
            Debug.Log("No mediation video; the third network stands in");
            ShowThirdRewardVideo();
        }
        else
        {
            // Nothing was played, so the player gets a toast and no outcome is reported to
            // AdManager.
            AdManager.instance?.ShowToast(NotReadyToast);
            Debug.Log("No mediation video and no fallback");
        }
    }

    public void ShowChannelRewardVideo()
    {
        Debug.Log("看视频获得奖励===============");
        // The bridge gets one callback for a rewarded view and one for an early close; they end in
        // Report(2, true) and Report(2, false).
        if (AdsManagerInfo.Instance is { } bridge) bridge.PlayAdsVideo(VideoAdCallbackhandler, ChannelVideoClosedEarly);
        else Debug.LogWarning("No channel bridge for a rewarded video");
    }

    /// <summary>The third network pays at once, without a video.</summary>
    public void ShowThirdRewardVideo()
    {
        Debug.Log("ShowThirdRewardVideo");
        if (IsRewardVideoRequested)
        {
            Debug.Log("A rewarded video is already showing");
            return;
        }
        Debug.Log("Third network video requested: " + IsThirdVideoRequested);
        if (IsThirdVideoRequested) return;
        // Runs synchronously: the waiting callback or the reward hub has been called before this
        // method returns, and so before AdManager moves its rotation cursor on.
        Report(3, true);
    }

    public void RequestChannelRewardVideo()
    {
        if (IsChannelVideoRequested)
        {
            Debug.Log("A channel rewarded video is already requested");
            return;
        }
        Debug.Log("Channel rewarded video requested");
        // Only the mark changes here; the video itself is started by ShowChannelRewardVideo.
        IsChannelVideoRequested = true;
    }

    /// <summary>A rewarded view of the channel's host.</summary>
    public void VideoAdCallbackhandler() => Report(2, true);

    void ChannelVideoClosedEarly() => Report(2, false);

    void RewardedVideoOpened()
    {
        // Wipes the result of the previous video, so that one closed early does not inherit its
        // reward.
        IsVideoRewarded = false;
        Debug.Log("Mediation rewarded video opened");
    }

    void RewardedVideoRewarded(string placement)
    {
        IsRewardVideoRequested = false;
        // Only remembers the reward; payment waits for the close event. Opened, rewarded, closed
        // reports true, while opened, closed reports false, so this event must arrive before the
        // close to count.
        IsVideoRewarded = true;
        Debug.Log("Mediation rewarded video rewarded at " + placement);
    }

    void RewardedVideoClosed()
    {
        Debug.Log("Mediation rewarded video closed, rewarded " + IsVideoRewarded);
        // Cleared before AdManager is told, because its callback may ask for the next video at
        // once and would otherwise be turned away as already showing.
        IsRewardVideoRequested = false;
        GameEvents.Emit("ad_video", ("network", 1), ("rewarded", IsVideoRewarded));
        AdManager.instance?.VideoWatchedSuccessfully(IsVideoRewarded);
    }

    /// <summary>
    /// Common ending for networks 2 and 3, whose result is known in a single step. The marks are
    /// cleared first for the same reason as in RewardedVideoClosed.
    /// </summary>
    void Report(int network, bool rewarded)
    {
        IsThirdVideoRequested = false;
        IsRewardVideoRequested = false;
        GameEvents.Emit("ad_video", ("network", network), ("rewarded", rewarded));
        AdManager.instance?.VideoWatchedSuccessfully(rewarded);
    }
}
