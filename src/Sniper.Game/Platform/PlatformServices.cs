using Sniper.Engine;

namespace Sniper.Game.Platform;

/// <summary>
/// Makes the stand-ins of the outside services. Each lives on a root of its own that outlives scene
/// changes and keeps running while the game is suspended, since its overlays are what the player sees then.
/// </summary>
public static class PlatformServices
{
    public static MediationNetwork CreateMediationNetwork()
    {
        var root = new GameObject("MediationNetwork") { runsWhileSuspended = true };
        var network = root.AddComponent<MediationNetwork>();
        network.overlay = CreateOverlay<RewardedVideoOverlay>(root, "RewardedVideo");
        return network;
    }

    public static HostApplication CreateHostApplication()
    {
        var root = new GameObject("HostApplication") { runsWhileSuspended = true };
        var host = root.AddComponent<HostApplication>();
        host.rewardedVideo = CreateOverlay<RewardedVideoOverlay>(root, "RewardedVideo");
        host.interstitial = CreateOverlay<InterstitialOverlay>(root, "Interstitial");
        host.privacyPage = CreateOverlay<PrivacyPageOverlay>(root, "PrivacyPage");
        return host;
    }

    static T CreateOverlay<T>(GameObject root, string name) where T : PlatformOverlay, new()
    {
        var page = root.CreateChild(name);
        page.SetActive(false);
        return page.AddComponent<T>();
    }
}
