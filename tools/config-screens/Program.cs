using System.Globalization;
using System.Text.Json.Nodes;
using Sniper.Desktop;
using Sniper.Game.Ads;
using Sniper.Game.Config;
using Sniper.Game.Content.UI;
using Sniper.Game.Platform;

// Runs the real boot scene in a window with the bundled configuration documents, places the menu-ad
// page and the more-games tiles as a menu would, posts a reminder that is due at once, and saves a
// picture of each:
//   xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project tools/config-screens -- /tmp/config
var folder = args.Length > 0 ? args[0] : "config-screens";
using var session = ToolSession.Open("config-screens", "Configuration screens", folder, o => o with { Windowed = true });
if (session is null) return 1;
// A returning player: no welcome gift over the pages pictured.
Sniper.Engine.PlayerPrefs.SetInt(AdManager.SessionCountKey, 1);
void Run(float seconds, string? shot = null) => session.Run(seconds, shot);
void RunUntil(Func<bool> done, string what)
{
    if (!session.RunUntil(done, 10f)) throw new TimeoutException("Not reached: " + what);
}

Run(0.5f);
var ads = AdManager.instance!;
RunUntil(() => ads.menuAdImg is not null && XMLReader.instance!.MoreGamesImagesReady, "the menu ad and the more-games pictures");
// Past the boot, on the common scene, as the menu would be.
Run(8f);
var menu = Ui.Canvas("Menu", 100);
Ui.Stretch(Ui.Box(menu, "Backdrop", Ui.Center, System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero, Sniper.Engine.Color.FromHex("#2B3A55")));

var menuAd = MenuAdPanelScreen.Build(menu);
Run(0.3f, "menu-ad.png");
menuAd.gameObject.SetActive(false);

var tiles = MoreGamesTiles.Build(menu);
ads.ShowLCMoreGames();
Run(0.3f, "more-games.png");
ads.HideLCMoreGames();
ads.ShowLCMoreGames();
Run(0.3f, "more-games-next.png");
ads.HideLCMoreGames();

var push = LocalPushService.instance!;
var now = TimeProvider.System.GetUtcNow().UtcDateTime.ToString(LocalPushService.SendAfterFormat, CultureInfo.InvariantCulture);
push.PostNotification(new JsonObject
{
    ["data"] = new JsonObject { ["coins"] = "300" },
    ["contents"] = new JsonObject { ["en"] = "Free coins are waiting for you!" },
    ["include_player_ids"] = new JsonArray(push.GetPermissionSubscriptionState().subscriptionStatus.userId),
    ["send_after"] = now,
}, _ => { }, failure => Console.Error.WriteLine("The reminder was refused: " + failure.ToJsonString()));
RunUntil(() => push.Tray.Count > 0, "the reminder in the tray");
Run(0.8f, "notification-card.png");
return session.Finish();
