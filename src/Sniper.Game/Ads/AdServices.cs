using Sniper.Engine;
using Sniper.Game.Platform;
using Sniper.Game.Social;
using Sniper.Game.State;

namespace Sniper.Game.Ads;

/// <summary>
/// The ad and reward services of the boot scene, with their scene values: the outside services' stand-ins,
/// the channel bridge, and the scheduler's object (kept for the whole launch) with the adapter, the reward
/// hub, the coins-added pop-up, the toast facility and the social-service controllers.
/// </summary>
public static class AdServices
{
    public const AdManager.GameCategory Category = AdManager.GameCategory.Action;
    public const int WelcomeGiftReward = 1000;
    public const int RewardToWatchAnotherVideo = 500;

    /// <summary>The boot scene's services; <paramref name="loading"/> is the overlay shown until the scene at build position 1 is in.</summary>
    public static AdManager Create(GameOptions options, GameObject loading)
    {
        // The overlay stays up across the switch, until the scheduler hides it.
        EngineObject.DontDestroyOnLoad(loading);
        return Create(options, loading, bootSequence: true);
    }

    /// <summary>For a run that starts in a later scene: the scheduler has no loading overlay and counts as having led on.</summary>
    public static AdManager CreatePastBoot(GameOptions options) => Create(options, null, bootSequence: false);

    static AdManager Create(GameOptions options, GameObject? loading, bool bootSequence)
    {
        using var scope = World.Current.ActivationScope();
        var mediation = PlatformServices.CreateMediationNetwork();
        // The host comes first: the bridge looks for it when it wakes.
        PlatformServices.CreateHostApplication();
        new GameObject("AdsManagerInfo").AddComponent<AdsManagerInfo>();

        var root = new GameObject("AdManager");
        EngineObject.DontDestroyOnLoad(root);
        var ads = root.AddComponent<AdManager>();
        ads.Loading = loading;
        ads.IsMenuLoaded = !bootSequence;
        ads.Game_Category = Category;
        ads.WelcomeGiftReward = WelcomeGiftReward;
        ads.RewardToWatchAnotherVideo = RewardToWatchAnotherVideo;
        ads.ConfigHostUrl = ConfigHost(options);
        ads.AllCommonUrl = ads.ConfigHostUrl + "allcomman.xml";

        var adapter = root.AddComponent<AdController>();
        adapter.mediationNetwork = mediation;
        adapter.MediationAppKey = MediationSettings.ReadAppKey(options.ContentFolder);

        root.AddComponent<CallbacksController>();
        var webView = root.AddComponent<WebViewController>();
        webView.toast = ToastScreen.Build(root);
        root.AddComponent<UnsavedProgressNotice>().toast = webView.toast;
        CoinsAddedPopUpScreen.Build(root);
        root.CreateChild("PlayServices").AddComponent<PlayServicesController>();
        root.CreateChild("Facebook").AddComponent<FacebookController>();
        return ads;
    }

    /// <summary>The configuration host: the address given on the command line, else the bundled documents.</summary>
    static string ConfigHost(GameOptions options)
    {
        var host = options.ConfigUrl ?? new Uri(Path.Combine(Path.GetFullPath(options.ContentFolder), "config")).AbsoluteUri;
        return host.EndsWith('/') ? host : host + "/";
    }
}
