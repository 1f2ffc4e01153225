using Sniper.Desktop;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Menu;
using Sniper.Game.Mission;
using Sniper.Game.Platform;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission.Screens;

// Plays a mission's screens in a window, page after page as a player meets them, and saves a picture of each:
//   xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project tools/mission-screens -- /tmp/mission [WIDTHxHEIGHT]
var folder = args.Length > 0 ? args[0] : "mission-screens";
var size = args.Length > 1 ? args[1].Split('x').Select(int.Parse).ToArray() : [1280, 720];
using var session = ToolSession.Open("mission-screens", "Mission screens", folder, width: size[0], height: size[1]);
if (session is null) return 1;
const float Frame = ToolSession.Frame;
void Run(float seconds, string? shot = null) => session.Run(seconds, shot);

// The host answers an interstitial request on its own thread; the player closes the advert when it may be.
void DismissInterstitial()
{
    var advert = ((HostApplication)HostPlayer.currentActivity!).interstitial;
    session.RunUntil(() => advert.IsShowing, 5f);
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

// Through the boot and the common scene into the menu, whose services (the language table among them) the
// mission finds in place; the first launch's welcome gift is claimed so that it does not stand over the mission.
while (SceneManager.GetActiveScene().name != SceneNames.Menu) Run(Frame);
WelcomeGiftPage.instance?.claimBtnClick();
Run(1f);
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
return session.Finish();
