using System.Text.Json.Nodes;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;
using Sniper.Game.Platform;
using Sniper.Game.Scenes;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Ads;

/// <summary>The real boot scene with its ad services, and short ways to drive the networks.</summary>
public sealed class AdsTestBed : IDisposable
{
    public AdsTestBed() => Harness.Load(SceneNames.Boot);

    public GameHarness Harness { get; } = new();
    public AdManager Ads => AdManager.instance!;
    public AdController Adapter => AdController.instance!;
    public AdsManagerInfo Bridge => AdsManagerInfo.Instance!;
    public HostApplication Host => (HostApplication)HostPlayer.currentActivity!;
    public MediationNetwork Mediation => Adapter.mediationNetwork;
    public CoinsAddedPopUp PopUp => CoinsAddedPopUp.instance!;
    public ToastView Toast => WebViewController.instance!.toast;

    public IEnumerable<JsonObject> Events(string name) => GameEvents.Recorded.Where(e => (string)e["event"]! == name);

    /// <summary>The networks of the reported videos, in order, with their outcome.</summary>
    public List<(int network, bool rewarded)> ReportedVideos =>
        [.. Events("ad_video").Select(e => ((int)e["network"]!, (bool)e["rewarded"]!))];

    public IEnumerable<string> CommandsSent => Events("bridge_command").Select(e => (string)e["json"]!);

    public void UseVideoRotation(params int[] codes)
    {
        Ads.RotationVideoAdsList = [.. codes];
        Ads.SetInitialAdIndex();
    }

    public void WaitForMediationVideo() => Harness.RunUntil(Mediation.IsRewardedVideoAvailable, 5f, "a mediation video");

    /// <summary>Lets the overlay's video play to its end (or only until its close button shows) and closes it.</summary>
    public void Watch(RewardedVideoOverlay overlay, bool toTheEnd)
    {
        Harness.RunUntilReal(() => overlay.IsShowing, 5f, "the video overlay");
        Harness.RunUntil(() => toTheEnd ? overlay.Watched : overlay.CanClose, 30f, "the video's end or its close button");
        overlay.Close();
    }

    public void Dispose() => Harness.Dispose();
}
