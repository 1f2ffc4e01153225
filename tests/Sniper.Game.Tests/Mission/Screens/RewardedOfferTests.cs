/*
 * Checks the four offers that pay for watching a video: continuing after death, ten bullets,
 * unlimited bullets and the gift. Open brings a test to the wanted page and names its watch
 * button. The video is either rewarded at once, after VideosReward, or held open, after
 * VideosFromMediation, so that CloseVideoEarly can end it without a reward. The choice must be
 * made before the button is pressed. The rest checks what a reward changes, what declining does,
 * and when an offer is shown at all.
 */
using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.Scenes;
using Sniper.Game.State;

namespace Sniper.Game.Tests.Mission.Screens;

public sealed class RewardedOfferTests
{
    /// <summary>
    /// The colour of a used bullet icon, set by hand so that a test can see the icons turn white
    /// again.
    /// </summary>
    static readonly Color Spent = Color.FromHex("#404040FF");

    /// <summary>Opens the offer the way the game does and returns the page with the name of its watch button.</summary>
    static (GameObject page, string watch) Open(ScreensRun run, string offer)
    {
        var screens = run.Screens;
        switch (offer)
        {
            case "continue":
                run.StartMission();
                // Zero hit points make ShowLevelFail open the offer and not the failure screen.
                run.Player.hitpoints = 0f;
                screens.ShowLevelFail();
                return (screens.obj_Prelclfailpage!, "Watchandcontinue");
            case "ten bullets":
                run.StartMission();
                // As the rifle does when the allowance is used up.
                GameManager.ShotCount = 6;
                // Count, icons and time are set together, because the reward has to restore all
                // three.
                foreach (var icon in run.Session.BulletImages) icon!.color = Spent;
                Time.timeScale = 0f;
                screens.Bullets10Pop!.SetActive(true);
                return (screens.Bullets10Pop, "Claim10bullets");
            case "unlimited bullets":
                // This offer is reached from the briefing, before the mission starts, so
                // StartMission is not called here.
                run.Harness.RunUntil(() => screens.obj_Taskpopup!.activeSelf, 5f, "the briefing");
                run.Press(screens.obj_Taskpopup!, "UnlimitedBullets");
                return (screens.freebulletspopup!, "Claimbullets");
            case "gift":
                run.StartMission();
                screens.ShowLevelComplete();
                // The gift button answers only after the rewards have been counted up.
                run.RunUntilAnswering();
                run.Press(screens.obj_LC!, "OpenGift");
                return (screens.obj_giftbox!, "Gun5claim");
            default:
                // A misspelt name in a test's data stops here and does not test the wrong page.
                throw new ArgumentOutOfRangeException(nameof(offer), offer, "No such offer");
        }
    }

    [Theory]
    [InlineData("continue")]
    [InlineData("ten bullets")]
    [InlineData("unlimited bullets")]
    [InlineData("gift")]
    public void A_video_closed_before_its_reward_leaves_the_offer_as_it_was(string offer)
    {
        using var run = new ScreensRun();
        run.VideosFromMediation();
        var (page, watch) = Open(run, offer);
        // Taken after the offer is open, since opening it already changes the state and time. The
        // same tuple is built again after the video and compared as a whole.
        var before = (StaticVariables.mGameState, Time.timeScale, GameManager.ShotCount, GameManager.TotalBullets, GameManager.UnlimtedBullets,
            run.Session.BulletTxt!.text, run.Player.hitpoints, StaticVariables.strUnlockedGun, PlayerPrefs.GetString(StaticVariables.reloadvideo));
        // The ring is kept out of the tuple because it is the one value meant to change.
        var ring = run.Screens.Colorciecle!.fillAmount;

        run.Press(page, watch);
        run.CloseVideoEarly();
        // Ten frames give a wrongly paid reward time to arrive, and let the ring drain by about
        // 0.035, more than the 0.01 asked for below.
        run.Harness.Step(10);

        Assert.True(page.activeSelf);
        Assert.Equal(before, (StaticVariables.mGameState, Time.timeScale, GameManager.ShotCount, GameManager.TotalBullets, GameManager.UnlimtedBullets,
            run.Session.BulletTxt!.text, run.Player.hitpoints, StaticVariables.strUnlockedGun, PlayerPrefs.GetString(StaticVariables.reloadvideo)));
        Assert.Equal(SceneNames.GamePlay, SceneManager.GetActiveScene().name);
        if (offer == "continue") Assert.True(run.Screens.Colorciecle.fillAmount < ring - 0.01f, "the countdown keeps running");
    }

    [Fact]
    public void Ten_bullets_for_a_video_light_all_six_icons_and_let_time_run()
    {
        using var run = new ScreensRun();
        run.VideosReward();
        var (page, watch) = Open(run, "ten bullets");
        run.Press(page, watch);
        Assert.False(page.activeSelf);
        // The shot count falls from 6 to 0 and the allowance becomes 10, though there are six
        // icons to show it.
        Assert.Equal((1f, 0, 10, "10"), (Time.timeScale, GameManager.ShotCount, GameManager.TotalBullets, run.Session.BulletTxt!.text));
        Assert.All(run.Session.BulletImages, icon => Assert.Equal(Color.white, icon!.color));
    }

    [Fact]
    public void Declining_the_ten_bullets_opens_the_failure_screen_at_once_with_the_reason_left_from_before()
    {
        using var run = new ScreensRun(level: 3);
        // The reason is static and outlives a mission, so it is cleared here to make the expected
        // text certain.
        StaticVariables.str_DeathReason = "";
        var (page, _) = Open(run, "ten bullets");
        var coins = StaticVariables.iTotalCoins;
        run.Press(page, "Closebuttlerpopup");
        Assert.False(page.activeSelf);
        Assert.True(run.Screens.obj_LF!.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        // Declining sets no reason of its own, so the screen shows the empty one from above.
        Assert.Equal("", run.Screens._LF_Reason!.text);
        // Failing level 3 pays 300, at 100 for a level, also when the player ran out of bullets.
        Assert.Equal(coins + 300, StaticVariables.iTotalCoins);
    }

    /// <summary>
    /// After the reward the opening goes on where it would have gone: to the briefing on level 2,
    /// to the controls card on level 1.
    /// </summary>
    [Theory]
    [InlineData(2, "obj_Taskpopup")]
    [InlineData(1, "Helpimage")]
    public void Unlimited_bullets_for_a_video_count_no_shot_and_the_opening_goes_on(int level, string nextPage)
    {
        using var run = new ScreensRun(level);
        run.VideosReward();
        var (page, watch) = Open(run, "unlimited bullets");
        // Cleared on purpose, so that the check below can tell whether claiming the reward sets
        // the number of targets again.
        run.Session.mi_totalTargetToHit = 0;
        run.Press(page, watch);
        Assert.False(page.activeSelf);
        // The reward is also stored in the preferences as the text true, which later keeps the
        // briefing from offering it again.
        Assert.Equal((true, 0, "∞", "true"), (GameManager.UnlimtedBullets, GameManager.ShotCount, run.Session.BulletTxt!.text, PlayerPrefs.GetString(StaticVariables.reloadvideo)));
        Assert.Equal(LevelData.Instance!.iTotalTarget, run.Session.mi_totalTargetToHit);
        var shown = nextPage == "obj_Taskpopup" ? run.Screens.obj_Taskpopup! : run.Screens.Helpimage!;
        Assert.True(shown.activeSelf);
        Assert.Equal(eGameState.GamePlay, StaticVariables.mGameState);
    }

    [Fact]
    public void The_unlimited_bullets_offer_shows_its_close_button_after_three_seconds_and_closing_it_returns_to_the_briefing()
    {
        using var run = new ScreensRun();
        var (page, _) = Open(run, "unlimited bullets");
        var close = run.Screens.closebulletbtn!;
        Assert.False(run.Screens.obj_Taskpopup!.activeSelf);
        // Checks both sides of the three seconds: 2.9 is too early, and 0.2 more makes 3.1.
        run.Harness.StepSeconds(2.9f);
        Assert.False(close.activeSelf);
        run.Harness.StepSeconds(0.2f);
        Assert.True(close.activeSelf);
        run.Press(page, "closebulletbtn");
        Assert.False(page.activeSelf);
        Assert.True(run.Screens.obj_Taskpopup.activeSelf);
        // The mission has not begun, so time must still stand when the briefing returns.
        Assert.Equal(0f, Time.timeScale);
    }

    [Theory]
    [InlineData("false", true)]
    [InlineData("true", false)]
    public void The_briefing_leads_to_the_unlimited_bullets_only_while_that_reward_is_still_to_be_won(string reloadVideo, bool offered)
    {
        // The preference is written before the scene loads, because the briefing decides on its
        // button when it opens.
        using var run = new ScreensRun(beforeLoad: () => PlayerPrefs.SetString(StaticVariables.reloadvideo, reloadVideo));
        run.Harness.RunUntil(() => run.Screens.obj_Taskpopup!.activeSelf, 1f, "the briefing");
        Assert.Equal(offered, ScreensRun.ButtonOn(run.Screens.obj_Taskpopup!, "UnlimitedBullets").gameObject.activeSelf);
    }

    [Fact]
    public void The_gift_for_a_video_unlocks_gun_five_and_opens_the_menu()
    {
        using var run = new ScreensRun();
        run.VideosReward();
        var (page, watch) = Open(run, "gift");
        run.Press(page, watch);
        // The scene changes in the frame after the press, so the menu is active only after this
        // step.
        run.Harness.Step();
        // The gun is recorded twice, in the string of unlocked guns and as a flag of its own, and
        // both must agree.
        Assert.True(StaticVariables.IsGunUnlocked(5));
        Assert.Equal("true", PlayerPrefs.GetString(StaticVariables.gun5unlocked));
        Assert.Equal(SceneNames.Menu, SceneManager.GetActiveScene().name);
    }

    /// <summary>
    /// The fifth character of the string stands for gun five: 10001 means it is owned and the gift
    /// is hidden, whatever the flag says.
    /// </summary>
    [Theory]
    [InlineData("10000000000000000000", "false", true)]
    [InlineData("10001000000000000000", "false", false)]
    [InlineData("10001000000000000000", "true", false)]
    // The claimed flag alone does not make the rifle the player's.
    [InlineData("10000000000000000000", "true", true)]
    public void The_completion_screen_offers_the_gift_only_while_gun_five_is_locked(string unlockedGuns, string claimedFlag, bool offered)
    {
        using var run = new ScreensRun(beforeLoad: () =>
        {
            StaticVariables.strUnlockedGun = unlockedGuns;
            PlayerPrefs.SetString(StaticVariables.gun5unlocked, claimedFlag);
        });
        run.StartMission();
        run.Screens.ShowLevelComplete();
        // activeInHierarchy is used because the button counts as offered only if the page around
        // it is showing too.
        Assert.Equal(offered, ScreensRun.ButtonOn(run.Screens.obj_LC!, "OpenGift").gameObject.activeInHierarchy);
    }
}
