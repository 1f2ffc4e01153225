using Sniper.Desktop;
using Sniper.Game.Ads;
using Sniper.Game.Platform;

// Runs the real boot scene in a window, opens each ad page over it and saves a picture of each:
//   xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project tools/ads-screens -- /tmp/ads
var folder = args.Length > 0 ? args[0] : "ads-screens";
using var session = ToolSession.Open("ads-screens", "Ads screens", folder);
if (session is null) return 1;
void Run(float seconds, string? shot = null) => session.Run(seconds, shot);
void WaitFor(PlatformOverlay page) => session.RunUntil(() => page.IsShowing, 5f);

Run(2.5f);
var ads = AdManager.instance!;
var network = AdController.instance!.mediationNetwork;
ads.ShowRewardVideoWithCallback(_ => { });
Run(6.3f, "rewarded-video.png");
Run(9f, "rewarded-video-watched.png");
network.overlay.Close();

CallbacksController.instance!.AddCoins(1000, AdManager.RewardDescType.WatchVideo, AdManager.RewardType.Coins);
Run(3.3f, "coins-added.png");
CoinsAddedPopUp.instance!.Close();

var host = (HostApplication)HostPlayer.currentActivity!;
AdsManagerInfo.Instance!.AddInsertScreenAds(null, "native");
WaitFor(host.interstitial);
Run(2.2f, "interstitial.png");
host.interstitial.Close();

AdsManagerInfo.Instance.Click_Yinsi(null);
WaitFor(host.privacyPage);
Run(0.5f, "privacy-page.png");
host.privacyPage.Close();

ads.ShowToast(AdController.NotReadyToast);
Run(0.6f, "toast.png");
return session.Finish();
