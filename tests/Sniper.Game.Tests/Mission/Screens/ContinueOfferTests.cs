/*
 * Checks the offer to continue that comes between the player's death and the failure screen.
 * ShowLevelFail opens it when the hit points are zero, and a ring then drains frame by frame until
 * the player watches a video, skips, or runs out of ring. Other reasons for failing go straight to
 * the failure screen.
 */
using Sniper.Game.Lang;
using Sniper.Game.State;

namespace Sniper.Game.Tests.Mission.Screens;

public sealed class ContinueOfferTests
{
    static void Die(ScreensRun run)
    {
        // Hit points and reason must be set before ShowLevelFail, which picks the page from this
        // state and shows the reason.
        run.Player.hitpoints = 0f;
        StaticVariables.str_DeathReason = "You are Dead..!!";
        run.Screens.ShowLevelFail();
    }

    [Fact]
    public void A_player_who_dies_twice_is_offered_to_continue_twice_and_fails_once_when_the_ring_runs_out()
    {
        using var run = new ScreensRun(level: 6);
        run.VideosReward();
        run.StartMission();
        var offer = run.Screens.obj_Prelclfailpage!;
        var coins = StaticVariables.iTotalCoins;

        Die(run);
        Assert.True(offer.activeSelf);
        Assert.Equal(eGameState.None, StaticVariables.mGameState);
        run.Harness.Step(60);
        var ringLeft = run.Screens.Colorciecle!.fillAmount;
        // The ring loses 0.0035 a frame, so 60 frames take 0.21 and leave 0.79.
        Assert.Equal(1f - 60 * 0.0035f, ringLeft, 3);

        run.Press(offer, "Watchandcontinue");
        Assert.False(offer.activeSelf);
        Assert.Equal((eGameState.GamePlay, 100f, 1f), (StaticVariables.mGameState, run.Player.hitpoints, run.Screens._PlayerHeathProgressBar!.fillAmount));
        Assert.Equal(coins, StaticVariables.iTotalCoins);

        Die(run);
        Assert.True(offer.activeSelf);
        // The second offer goes on from what the first left, about 0.79, and is not refilled; the
        // margin of 0.01 allows for two frames of draining.
        Assert.InRange(run.Screens.Colorciecle.fillAmount, ringLeft - 0.01f, ringLeft);
        run.Harness.RunUntil(() => run.Screens.obj_LF!.activeSelf, 6f, "the failure screen");
        Assert.False(offer.activeSelf);
        run.Harness.StepSeconds(3f);

        // Level 6 pays 600 for failing, and pays it once although the player died twice.
        Assert.Equal(coins + 600, StaticVariables.iTotalCoins);
        Assert.Single(run.Events("mission_fail"));
        Assert.Equal(2, run.Events("continue_offer").Count());
        Assert.Equal("你被射杀了..！！", run.Screens._LF_Reason!.text);
    }

    [Fact]
    public void Skipping_the_offer_opens_the_failure_screen_on_the_next_frame()
    {
        using var run = new ScreensRun();
        run.StartMission();
        Die(run);
        run.Press(run.Screens.obj_Prelclfailpage!, "CloseSkip");
        // Skipping only empties the ring; the failure screen opens in the following frame, when
        // the countdown finds nothing left.
        Assert.Equal(0f, run.Screens.Colorciecle!.fillAmount);
        run.Harness.Step();
        Assert.True(run.Screens.obj_LF!.activeSelf);
        Assert.False(run.Screens.obj_Prelclfailpage!.activeSelf);
    }

    [Theory]
    [InlineData("You Killed Civilians..!!", 100f)]
    [InlineData("You Shot Police..!!", 40f)]
    [InlineData("Enemy Escaped..!!", 100f)]
    public void A_failure_that_is_not_the_player_s_death_opens_the_failure_screen_without_the_offer(string reason, float hitPoints)
    {
        using var run = new ScreensRun();
        run.StartMission();
        run.Player.hitpoints = hitPoints;
        StaticVariables.str_DeathReason = reason;
        run.Screens.ShowLevelFail();
        Assert.False(run.Screens.obj_Prelclfailpage!.activeSelf);
        Assert.True(run.Screens.obj_LF!.activeSelf);
        // The reason doubles as the key into the translation table, so its text must match an
        // entry exactly.
        Assert.Equal(LangMgr.Instance().cn[reason], run.Screens._LF_Reason!.text);
        Assert.Empty(run.Events("continue_offer"));
    }
}
