using System.Diagnostics;
using Raylib_cs;
using Sniper.Desktop.Platform;
using Sniper.Desktop.UI;
using Sniper.Engine;
using Sniper.Game;
using Sniper.Game.Ads;
using Sniper.Game.Platform;

// Runs the real boot scene in a window, opens each ad page over it and saves a picture of each:
//   xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project tools/ads-screens -- /tmp/ads
var folder = args.Length > 0 ? args[0] : "ads-screens";
const float Frame = 1f / 60f;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(1280, 720, "Ads screens");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("The window could not be opened (is there a display?)");
    return 1;
}

var content = Path.Combine(AppContext.BaseDirectory, "content");
var data = Path.Combine(Path.GetTempPath(), $"ads-screens-{Environment.ProcessId}");
var world = new World();
world.Display.Width = Raylib.GetScreenWidth();
world.Display.Height = Raylib.GetScreenHeight();
int missing;
using (var renderer = new CanvasRenderer(content))
using (var game = SniperGame.Start(world, new GameOptions { DataFolder = data, ContentFolder = content }))
{
    void Run(float seconds, string? shot = null)
    {
        for (var i = 0; i < (int)MathF.Ceiling(seconds / Frame); i++)
        {
            FrameLoop.RunFrame(world, Frame);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            renderer.Draw(world);
            if (shot is not null && i == (int)MathF.Ceiling(seconds / Frame) - 1) Screenshot.Save(Path.Combine(folder, shot));
            Raylib.EndDrawing();
        }
    }

    void WaitFor(PlatformOverlay page)
    {
        var watch = Stopwatch.StartNew();
        while (!page.IsShowing && watch.Elapsed < TimeSpan.FromSeconds(5)) Run(Frame);
    }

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
    missing = renderer.MissingGlyphs;
}
Raylib.CloseWindow();
Directory.Delete(data, true);
if (missing > 0) Console.Error.WriteLine($"{missing} characters were drawn as '?'");
return missing > 0 ? 1 : 0;
