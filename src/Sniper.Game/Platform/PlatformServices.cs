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
        network.overlay = RewardedVideoScreen.Build(root);
        return network;
    }

    public static HostApplication CreateHostApplication()
    {
        var root = new GameObject("HostApplication") { runsWhileSuspended = true };
        var host = root.AddComponent<HostApplication>();
        host.rewardedVideo = RewardedVideoScreen.Build(root);
        host.interstitial = InterstitialScreen.Build(root);
        host.privacyPage = PrivacyPageScreen.Build(root);
        return host;
    }
}
