/*
 * Checks what a mission shows and sets before play begins: help card, briefing, target line, music
 * and volume. Level 1 opens on the help card and the other levels used here on the briefing, which
 * holds time at zero until its start button is pressed. State that must be there when the scene
 * loads goes in through beforeLoad, which ScreensRun runs after its own defaults and before
 * loading.
 */
using Sniper.Engine;
using Sniper.Game.Lang;
using Sniper.Game.Menu;
using Sniper.Game.Mission;
using Sniper.Game.Sound;
using Sniper.Game.State;

namespace Sniper.Game.Tests.Mission.Screens;

public sealed class OpeningTests
{
    [Fact]
    public void Level_one_shows_the_help_card_for_four_seconds_and_then_the_briefing()
    {
        using var run = new ScreensRun(level: 1);
        var help = run.Screens.Helpimage!;
        Assert.True(help.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        // 3.9 and then 0.2 seconds put the two checks on either side of the four-second mark.
        run.Harness.StepSeconds(3.9f);
        Assert.False(run.Screens.obj_Taskpopup!.activeSelf);
        run.Harness.StepSeconds(0.2f);
        Assert.False(help.activeSelf);
        Assert.True(run.Screens.obj_Taskpopup.activeSelf);
    }

    /// <summary>
    /// The reward is 500 for each level plus 500, so level 9 shows 5000. The difficulty comes from
    /// MenuHandler.status and not from the level: levels 1 and 14 are both easy.
    /// </summary>
    [Theory]
    [InlineData(1, "1000", "Easy", "难度：简单")]
    [InlineData(4, "2500", "Medium", "难度：中等")]
    [InlineData(9, "5000", "Difficult", "难度：困难")]
    [InlineData(14, "7500", "Easy", "难度：简单")]
    public void The_briefing_names_the_target_mission_difficulty_and_reward_with_time_stopped(int level, string reward, string difficulty, string shown)
    {
        using var run = new ScreensRun(level, beforeLoad: () => MenuHandler.status = difficulty);
        run.Harness.RunUntil(() => run.Screens.obj_Taskpopup!.activeSelf, 5f, "the briefing");
        var screens = run.Screens;
        // Each level names its own target; the briefing shows that line in the table's Chinese.
        var target = ChineseTable.Entries.Single(e => e.key == LevelData.Instance!._targetText).text;
        Assert.Equal((target, "任务 - " + level, shown, reward), (screens.Tasktext!.text, screens.Tasknum!.text, screens.lvldifficult!.text, screens.lvlreward!.text));
        Assert.Equal(0f, Time.timeScale);
        // The flight must not begin under the briefing; the start button sets it off.
        Assert.False(Tween.IsTweening(LevelData.Instance!.PreviewCamObj!), "the preview camera waits");
    }

    [Fact]
    public void Starting_the_mission_flies_the_preview_camera_and_lets_time_run()
    {
        using var run = new ScreensRun(level: 5);
        run.StartMission();
        Assert.False(run.Screens.obj_Taskpopup!.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(Tween.IsTweening(LevelData.Instance!.PreviewCamObj!), "the preview camera flies to the rifle");
    }

    [Fact]
    public void The_display_shows_the_target_and_mission_number_and_the_mission_is_in_play()
    {
        // The state is set to Menu first, so finding GamePlay proves that loading the scene set
        // it. The start button has not been pressed at this point.
        using var run = new ScreensRun(level: 7, beforeLoad: () => StaticVariables.mGameState = eGameState.Menu);
        Assert.Equal(("目标：车内人员", "任务: 7"), (run.Screens._TargetText!.text, run.Screens._Targetmission!.text));
        Assert.Equal(LevelData.Instance!.iTotalTarget, run.Session.mi_totalTargetToHit);
        Assert.Equal(eGameState.GamePlay, StaticVariables.mGameState);
        Assert.False(run.Screens.freebulletspopup!.activeSelf);
    }

    [Theory]
    [InlineData(1, 1f, eBGSoundSource.GamePlay)]
    [InlineData(0, 0f, eBGSoundSource.NOSound)]
    public void With_the_sound_on_the_mission_music_starts_and_the_loading_screen_s_muting_is_undone(int soundStatus, float masterVolume, eBGSoundSource track)
    {
        using var run = new ScreensRun(beforeLoad: () =>
        {
            StaticVariables.iSoundStatus = soundStatus;
            // Muted beforehand, so a volume of 1 can only come from the mission restoring it. With
            // the sound off it has to stay at 0.
            AudioListener.volume = 0f;
        });
        Assert.Equal(soundStatus, StaticVariables.iSoundStatus);
        Assert.Equal(masterVolume, AudioListener.volume);
        Assert.Equal(track, SoundsHandler.Instance!.mState);
    }
}
