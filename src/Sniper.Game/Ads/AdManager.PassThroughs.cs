/*
 * Forwards requests to the play-services, web-view and social-button controllers through their
 * static instances, so a call is silently dropped while its controller is absent. GoToPush loads a
 * scene instead. RunActions also uses SubmitScore and UnlockAchievements for PageType.LC.
 */
using Sniper.Engine;
using Sniper.Game.Scenes;
using Sniper.Game.Social;

namespace Sniper.Game.Ads;

public sealed partial class AdManager
{
    public void SubmitScore(int score) => PlayServicesController.instance?.SubmitScoreToLB(score);
    public void UnlockAchievements(int LvlNo) => PlayServicesController.instance?.Check_UnlockAchievement(LvlNo);
    public void ShowLeaderBoards() => PlayServicesController.instance?.ShowLeaderBoards();
    public void ShowAchievements() => PlayServicesController.instance?.ShowAchievements();
    public void ShowMoreGames() => WebViewController.instance?.ShowMoreGames();
    public void ShowSocialBtns() => SocialBtnsController.instance?.Open();
    public void HideSocialBtns() => SocialBtnsController.instance?.Close();

    public void GoToPush() => SceneManager.LoadScene(SceneNames.PushController);

    /// <summary>
    /// Answers false for any level, so a caller carries on as if no pop-up was opened.
    /// </summary>
    public bool CheckAndDisplayPopUp(int LvlNo)
    {
        _ = LvlNo;
        return false;
    }

    // The rate button widget calls these; the game has no rate or share pop-up of its own here.
    public void ShowRatePopUp() { }
    public void ShowSharePopUp() { }
    public void ShareIT() { }
}
