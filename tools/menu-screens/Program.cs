using System.Numerics;
using Sniper.Desktop;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Menu;
using Sniper.Game.Scenes;
using Sniper.Game.State;

// Plays a first launch in a window, from the boot scene through every menu page to the loading screen,
// with real clicks, and saves a picture of each page:
//   xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run --project tools/menu-screens -- /tmp/menu [WIDTHxHEIGHT]
// The window is 1280x720 unless a size is given, to see the pages at other window sizes.
var folder = args.Length > 0 ? args[0] : "menu-screens";
var size = args.Length > 1 ? args[1].Split('x').Select(int.Parse).ToArray() : [1280, 720];
using var session = ToolSession.Open("menu-screens", "Menu screens", folder, width: size[0], height: size[1]);
if (session is null) return 1;
var world = session.World;
void Run(float seconds, string? shot = null)
{
    session.Run(seconds, shot);
    if (shot is not null) Console.WriteLine($"{shot}: {RenderStats.drawCalls} draw calls, {RenderStats.triangles} triangles");
}

// The result of the wait is dropped, so the script goes on after the limit too; a page that never
// came then shows up as the exception in Click.
void RunUntil(Func<bool> condition, float limitSeconds) => session.RunUntil(condition, limitSeconds);

// Sets the pointer and button for exactly one frame. Repeated calls with the button down at moving
// points make a drag.
void Press(Vector2 at, bool down)
{
    world.Input.SetMousePosition(at);
    world.Input.SetMouseButton(0, down);
    Run(ToolSession.Frame);
}

void Click(string name, float settle = 0.1f)
{
    var widget = GameObject.Find(name) ?? throw new InvalidOperationException($"No active '{name}' to click");
    var at = widget.GetComponent<RectTransform>()!.screenRect.center;
    // Press and release need a frame each, or the input would never be seen held down; settle then
    // gives the page time to react.
    Press(at, true);
    Press(at, false);
    Run(settle);
}

void Key(KeyCode key)
{
    world.Input.SetKey(key, true);
    Run(ToolSession.Frame);
    world.Input.SetKey(key, false);
    Run(ToolSession.Frame);
}

RunUntil(() => WelcomeGiftPage.instance is { isActiveAndEnabled: true }, 15f);
Run(1.5f, "welcome-gift.png");
Click("ClaimBtn");
RunUntil(() => MenuHandler.Instance?.obj_DailyBonus.activeSelf == true, 10f);
Run(1.5f, "daily-bonus.png");
Click("Claim", 0.3f);
Run(0.2f, "daily-bonus-claimed.png");
Click("DailyBonusClose", 1f);
Run(1f, "main.png");

Click("Yinsi", 0.5f);
Run(0.5f, "privacy.png");
Key(KeyCode.Escape);
Run(0.5f);

Click("Settings", 2.6f);
Run(0.1f, "settings.png");
Click("Back", 2.5f);

RatePage.instance!.Open();
Run(0.6f);
Click("Star4");
Run(0.3f, "rate.png");
RatePage.instance.Close();
SharePage.instance!.Open();
Run(3.2f, "share.png");
SharePage.instance.Close();
Click("MoreGames", 1f);
Run(2.8f, "menu-ad.png");
MenuAdPage.instance!.Close();
AdManager.instance!.ExitLink = "";
Key(KeyCode.Escape);
Run(1.2f, "exit.png");
Click("NoBtn", 0.3f);

Click("Play", 1f);
Run(0.3f, "guns.png");
var display = GameObject.Find("GunDisplay")!.GetComponent<RectTransform>()!.screenRect.center;
Press(display, true);
// Twelve steps of 14 pixels drag the gun 168 pixels to the right, and the release below happens at
// that same point, so it adds no movement.
for (var step = 1; step <= 12; step++) Press(display + new Vector2(step * 14f, 0f), true);
Run(0.3f, "guns-spin.png");
Press(display + new Vector2(168f, 0f), false);
Run(0.8f);
Click("Next", 0.8f);
Run(0.1f, "guns-buy.png");
Click("Next", 0.8f);
Run(0.1f, "guns-video.png");
// Two steps back undo the two Next clicks, so Play is pressed on the gun shown at the start.
Click("Prev", 0.2f);
Click("Prev", 0.8f);

StaticVariables.iUnlockLevels = 6;
Click("Play", 1.2f);
Run(0.3f, "levels.png");
Click("Level6", 0.8f);
Run(0.3f, "alert.png");
Click("CloseAlert", 0.5f);
var list = GameObject.Find("LevelScroll")!.GetComponent<RectTransform>()!.screenRect.center;
Press(list, true);
for (var step = 1; step <= 20; step++) Press(list + new Vector2(step * 40f, 0f), true);
Press(list + new Vector2(800f, 0f), false);
Run(1f);
Click("Level1", 0.7f);
Run(1f, "loading.png");
RunUntil(() => SceneManager.GetActiveScene().name == SceneNames.GamePlay, 10f);
Run(3f, "mission.png");
// The mission's Next leads back to the menu on the gun page.
StaticVariables.isShowGuns = true;
SceneManager.LoadScene(SceneNames.Menu);
RunUntil(() => MenuHandler.Instance?.obj_Upgrades.activeSelf == true, 5f);
Run(1f, "guns-after-mission.png");
// Every rifle of the gun page, side-on, one picture each.
for (var gun = 1; gun <= 20; gun++)
{
    Run(0.8f, $"rifle-{gun:00}.png");
    if (gun < 20) Click("Next", 0.1f);
}
return session.Finish();
