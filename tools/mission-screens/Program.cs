using System.Diagnostics;
using Raylib_cs;
using Sniper.Desktop.Platform;
using Sniper.Desktop.Rendering;
using Sniper.Desktop.UI;
using Sniper.Engine;
using Sniper.Game;
using Sniper.Game.Ads;
using Sniper.Game.Mission;
using Sniper.Game.Platform;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission.Screens;

// Plays a mission's screens in a window, page after page as a player meets them, and saves a picture of each:
//   xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project tools/mission-screens -- /tmp/mission [WIDTHxHEIGHT]
var folder = args.Length > 0 ? args[0] : "mission-screens";
var size = args.Length > 1 ? args[1].Split('x').Select(int.Parse).ToArray() : [1280, 720];
const float Frame = 1f / 60f;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(size[0], size[1], "Mission screens");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("The window could not be opened (is there a display?)");
    return 1;
}

var content = Path.Combine(AppContext.BaseDirectory, "content");
var data = Path.Combine(Path.GetTempPath(), $"mission-screens-{Environment.ProcessId}");
var world = new World();
world.Display.Width = Raylib.GetScreenWidth();
world.Display.Height = Raylib.GetScreenHeight();
int missing;
using (var scene = new SceneRenderer())
using (var canvases = new CanvasRenderer(content))
using (var game = SniperGame.Start(world, new GameOptions { DataFolder = data, ContentFolder = content }))
{
    void Run(float seconds, string? shot = null)
    {
        var frames = (int)MathF.Ceiling(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            FrameLoop.RunFrame(world, Frame);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            scene.Draw(world);
            canvases.Draw(world);
            if (shot is not null && i == frames - 1) Screenshot.Save(Path.Combine(folder, shot));
            Raylib.EndDrawing();
        }
    }

    // The host answers an interstitial request on its own thread; the player closes the advert when it may be.
    void DismissInterstitial()
    {
        var advert = ((HostApplication)HostPlayer.currentActivity!).interstitial;
        var watch = Stopwatch.StartNew();
        while (!advert.IsShowing && watch.Elapsed < TimeSpan.FromSeconds(5)) Run(Frame);
        while (advert.IsShowing && !advert.CanClose) Run(Frame);
        advert.Close();
    }

    // As the menu starts a mission: the level chosen, the loading screen's muting, then the gameplay scene.
    StandInPlayer StartMission(int level, int unlocked)
    {
        StaticVariables.iCurrentLevel = level;
        StaticVariables.iUnlockLevels = unlocked;
        PlayerPrefs.SetString(StaticVariables.reloadvideo, "false");
        SceneManager.LoadScene(SceneNames.GamePlay);
        while (UIHandler.Instance is not { isActiveAndEnabled: true } opened || !(opened.Helpimage!.activeSelf || opened.obj_Taskpopup!.activeSelf)) Run(Frame);
        return new GameObject("PlayerBody").AddComponent<StandInPlayer>();
    }

    // Through the boot scene, whose services (the language table among them) the mission finds in place.
    while (SceneManager.GetActiveScene().name != SceneNames.Common) Run(Frame);
    AdManager.instance!.RotationVideoAdsList = [3];
    AdManager.instance.SetInitialAdIndex();

    var player = StartMission(level: 1, unlocked: 1);
    var screens = UIHandler.Instance!;
    Run(1.5f, "help-card.png");
    Run(3.3f, "briefing.png");
    screens.obj_Taskpopup!.GetComponent<Sniper.Game.Mission.Screens.UnlimitedBulletsLink>()!.Open();
    Run(3.4f, "unlimited-bullets-offer.png");
    screens.Claimbullets();
    Run(UIHandler.HelpSeconds + 0.2f);
    screens.CloseTaskpopup();
    // The preview camera's flight to the rifle and the player's camera coming on.
    Run(3f, "head-up-display.png");
    screens.PlayerGetHit(55);
    Run(0.15f, "player-hit.png");
    screens.OnHeadShot();
    Run(1.2f, "head-shot.png");
    Run(3.5f);

    screens.ShowPausepage();
    DismissInterstitial();
    Run(0.5f, "pause.png");
    screens.Closepause();

    screens.Stopgame();
    screens.Bullets10Pop!.SetActive(true);
    Run(0.5f, "ten-bullets-offer.png");
    screens.Claim10bullets();

    player.hitpoints = 0f;
    StaticVariables.str_DeathReason = "You are Dead..!!";
    screens.ShowLevelFail();
    Run(1.5f, "continue-offer.png");
    screens.CloseSkip();
    Run(Frame);
    DismissInterstitial();
    Run(2f, "mission-failed.png");

    StartMission(level: 4, unlocked: 4);
    screens = UIHandler.Instance!;
    Run(0.5f);
    screens.CloseTaskpopup();
    Run(2.5f);
    screens.OnHeadShot();
    screens.OnHeadShot();
    Run(1f);
    screens.ShowLevelComplete();
    DismissInterstitial();
    Run(2f, "mission-complete.png");
    screens.obj_giftbox!.SetActive(true);
    Run(0.6f, "gift-box.png");
    missing = canvases.MissingGlyphs;
}
Raylib.CloseWindow();
Directory.Delete(data, true);
if (missing > 0) Console.Error.WriteLine($"{missing} characters were drawn as '?'");
return missing > 0 ? 1 : 0;
