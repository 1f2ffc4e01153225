using System.Text.RegularExpressions;
using Sniper.Engine;

namespace Sniper.Game.Platform;

/// <summary>
/// The desktop's stand-in for the ad mediation network. Started with the application's key, each ad unit
/// has an ad ready a moment later; a rewarded video plays as a full-screen overlay and reports opened,
/// started, ended and rewarded (only when watched to the end), then closed, in that order. After a show
/// the next ad loads.
/// </summary>
public sealed partial class MediationNetwork : Component
{
    public const string RewardedPlacement = "DefaultRewardedVideo";
    static readonly Regex ApplicationKey = new("^[0-9a-f]{8}$");

    readonly Dictionary<Event, List<Action<string>>> handlers = [];
    readonly Dictionary<AdUnit, float> loading = [];
    readonly HashSet<AdUnit> ready = [];
    string? applicationKey;

    /// <summary>How long the network takes to have an ad ready, in real seconds.</summary>
    public float LoadSeconds = 2f;
    public RewardedVideoOverlay overlay = null!;

    public bool IsTrackingNetworkState { get; private set; }

    protected override void Awake() => DontDestroyOnLoad(gameObject);

    public void AddHandler(Event kind, Action<string> handler)
    {
        if (!handlers.TryGetValue(kind, out var list)) handlers[kind] = list = [];
        list.Add(handler);
    }

    public void RemoveHandler(Event kind, Action<string> handler)
    {
        if (handlers.TryGetValue(kind, out var list)) list.Remove(handler);
    }

    /// <summary>Starts one ad unit for the application; a key the network does not know starts nothing.</summary>
    public void Init(string appKey, AdUnit unit)
    {
        if (!ApplicationKey.IsMatch(appKey ?? ""))
        {
            Debug.LogError($"Mediation network: '{appKey}' is not an application key (8 lowercase hexadecimal characters); {unit} not started");
            return;
        }
        if (applicationKey is not null && applicationKey != appKey)
        {
            Debug.LogError($"Mediation network: already started for another application; {unit} not started");
            return;
        }
        applicationKey = appKey;
        if (loading.ContainsKey(unit) || ready.Contains(unit)) return;
        Debug.Log($"Mediation network: {unit} started");
        loading[unit] = 0f;
    }

    public void TrackNetworkState(bool track)
    {
        IsTrackingNetworkState = track;
        Debug.Log($"Mediation network: tracking the network state {(track ? "on" : "off")}");
    }

    public bool IsRewardedVideoAvailable() => ready.Contains(AdUnit.RewardedVideo);
    public bool IsInterstitialReady() => ready.Contains(AdUnit.Interstitial);

    public void ShowRewardedVideo()
    {
        if (!ready.Remove(AdUnit.RewardedVideo))
        {
            Raise(Event.RewardedVideoShowFailed, "No rewarded video is ready");
            return;
        }
        Raise(Event.RewardedVideoAvailabilityChanged, bool.FalseString);
        overlay.Play(
            () =>
            {
                Raise(Event.RewardedVideoEnded, "");
                Raise(Event.RewardedVideoRewarded, RewardedPlacement);
            },
            _ =>
            {
                loading[AdUnit.RewardedVideo] = 0f;
                Raise(Event.RewardedVideoClosed, "");
            });
        Raise(Event.RewardedVideoOpened, "");
        Raise(Event.RewardedVideoStarted, "");
    }

    protected override void Update()
    {
        foreach (var unit in loading.Keys.ToArray())
        {
            var seconds = loading[unit] + Time.unscaledDeltaTime;
            if (seconds < LoadSeconds)
            {
                loading[unit] = seconds;
                continue;
            }
            loading.Remove(unit);
            ready.Add(unit);
            if (unit == AdUnit.RewardedVideo) Raise(Event.RewardedVideoAvailabilityChanged, bool.TrueString);
            else Raise(Event.InterstitialReady, "");
        }
    }

    void Raise(Event kind, string detail)
    {
        if (!handlers.TryGetValue(kind, out var list)) return;
        foreach (var handler in list.ToArray())
        {
            // One failing handler must not keep the event from the others.
            try
            {
                handler(detail);
            }
            catch (Exception e)
            {
                Debug.LogException(e, this);
            }
        }
    }
}
