/*
 * Checks the menu's page changes, their timing in game seconds, and the sound, camera and daily
 * bonus that go with them. A click on a page button sets the state to None while the pages change,
 * and the state of the new page comes back when it answers; presses made in between do nothing
 * beyond the click sound. Tests therefore wait for a state before the next click and read
 * `bed.Now` right after a click to time what follows. Static variables and saves that steer the
 * opening are set before the game starts.
 */
using Sniper.Engine;
using Sniper.Game.Menu;
using Sniper.Game.Sound;
using Sniper.Game.State;

namespace Sniper.Game.Tests.Menu;

public sealed class MenuPageTests : IDisposable
{
    /// <summary>
    /// Changes land on whole frames, so time limits allow one frame early and two late: 0.5 s is
    /// accepted from about 0.483 to 0.533 s.
    /// </summary>
    const float Frame = 1f / 60f;
    readonly MenuTestBed bed = new();
    public void Dispose() => bed.Dispose();

    [Fact]
    public void Play_covers_at_once_hides_the_main_page_at_half_a_second_and_shows_the_gun_page_at_0_55_when_it_first_answers()
    {
        bed.Open();
        bed.Harness.Click("Play");
        var clicked = bed.Now;
        Assert.Equal(eGameState.None, bed.State);

        var covered = bed.SecondsUntil(() => bed.Common.alphaVal >= 1f);
        Assert.InRange(covered, 0f, 0.25f + Frame);
        // Pressed while the menu is busy. The timings below still hold, which shows that the press
        // did not disturb the change.
        bed.Menu.OnButtonClick("Back");
        Assert.Equal(eGameState.None, bed.State);

        bed.Harness.RunUntil(() => !bed.Menu.obj_Menu.activeSelf, 1f, "the main page to hide");
        Assert.InRange(bed.Now - clicked, 0.5f - Frame, 0.5f + 2 * Frame);
        // Between 0.5 and 0.55 s neither page is active; the screen is still covered, so the
        // player does not see the gap.
        Assert.False(bed.Menu.obj_Upgrades.activeSelf);

        bed.Harness.RunUntil(() => bed.Menu.obj_Upgrades.activeSelf, 1f, "the gun page");
        Assert.InRange(bed.Now - clicked, 0.55f - Frame, 0.55f + 2 * Frame);
        Assert.Equal(eGameState.Upgrades, bed.State);
        // The uncovering is timed from the moment the gun page appears, not from the click.
        var uncovered = bed.SecondsUntil(() => bed.Common.alphaVal <= 0f);
        Assert.InRange(uncovered, 0.25f - 2 * Frame, 0.25f + 2 * Frame);

        bed.Harness.Click("Back");
        // The state was Upgrades, so None shows that this click was accepted, unlike the Back
        // pressed under the cover.
        Assert.Equal(eGameState.None, bed.State);
    }

    [Fact]
    public void Settings_opens_without_a_fade_at_0_51_and_answers_only_when_its_entrance_has_ended()
    {
        bed.Open();
        bed.Harness.Click("Settings");
        var clicked = bed.Now;
        bed.Harness.RunUntil(() => bed.Menu.obj_Settings.activeSelf, 1f, "the settings page");
        Assert.InRange(bed.Now - clicked, 0.51f - Frame, 0.51f + 2 * Frame);
        Assert.Equal(0f, bed.Common.alphaVal);

        bed.Harness.StepSeconds(0.5f);
        // Half a second into the entrance the page is visible but does not answer, so the sound
        // stays on.
        bed.Menu.OnButtonClick("Sounds");
        Assert.Equal(1, StaticVariables.iSoundStatus);

        // A fade of 0.4 s, then the settings and eight buttons 0.15 s apart; each of the eleven waits ends on a frame.
        var answered = bed.SecondsUntil(() => bed.State == eGameState.Settings);
        // The waits add up to 0.4 + 9 × 0.15 = 1.75 s, which puts the answer 2.26 s after the
        // click. Each wait may run over by up to a frame, so the upper limit is about 2.44 s.
        Assert.InRange(bed.Now - clicked, 0.51f + 1.75f - Frame, 0.51f + 1.75f + 11 * Frame);
        Assert.True(answered > 0f);
        Assert.All(bed.Menu.obj_Settings.GetComponent<PopUpAnimationHandler>()!.ScaleObjs, button => Assert.True(button.transform.localScale.X > 0f));
        Assert.False(bed.Menu.obj_Menu.activeSelf);
    }

    [Fact]
    public void Sounds_on_the_settings_page_turns_the_sound_off_and_the_label_offers_it_back_a_tenth_of_a_second_later()
    {
        bed.Open();
        bed.Harness.Click("Settings");
        bed.WaitFor(eGameState.Settings);
        Assert.Equal("音效 关", bed.Menu.Sound_text.text);

        bed.Harness.Click("Sounds");
        Assert.Equal(0, StaticVariables.iSoundStatus);
        Assert.Equal(0f, AudioListener.volume);
        // The label names what a press would do, not the present setting. The sound is already off
        // here, but the label still offers to switch it off until its delayed update.
        Assert.Equal("音效 关", bed.Menu.Sound_text.text);
        bed.Harness.StepSeconds(0.1f);
        Assert.Equal("音效 开", bed.Menu.Sound_text.text);
    }

    [Fact]
    public void Coming_back_to_the_menu_with_the_sound_switched_off_turns_it_on_again()
    {
        // Set before opening, because it is the opening of the menu that switches the sound on
        // again.
        StaticVariables.iSoundStatus = 0;
        bed.Open();
        Assert.Equal(1, StaticVariables.iSoundStatus);
        Assert.Equal(1f, AudioListener.volume);
        Assert.Equal(eBGSoundSource.Menu, SoundsHandler.Instance!.mState);
    }

    [Fact]
    public void Play_pressed_twice_quickly_finds_the_menu_busy_the_second_time_and_only_clicks()
    {
        bed.Open();
        // Counts all button sounds played so far, so the test compares totals: two presses must
        // add exactly two.
        int Clicks() => bed.Harness.Audio.PlayedClips.Count(clip => clip == "button");
        var clicksBefore = Clicks();
        bed.Menu.OnButtonClick("Play");
        bed.Harness.Step();
        bed.Menu.OnButtonClick("Play");
        Assert.Equal(clicksBefore + 2, Clicks());
        bed.WaitFor(eGameState.Upgrades);
        // A second page change would need 0.55 s, so it would have shown itself within this wait.
        bed.Harness.StepSeconds(1.5f);
        Assert.True(bed.Menu.obj_Upgrades.activeSelf);
        Assert.False(bed.Menu.obj_Menu.activeSelf);
        // One recorded event for the gun page proves that the change ran once, which the active
        // flags alone could not tell.
        Assert.Single(bed.Events("page"), e => (string)e["name"]! == "guns");
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_daily_bonus_pop_up_opens_a_second_after_the_main_page_unless_today_is_claimed(bool claimed, int popUps)
    {
        // The test bed has already marked today as claimed, so only the other case has to touch
        // the saves.
        if (!claimed) PlayerPrefs.DeleteKey(DailyBonusScript._dailyBonusStrin);
        // `bed.Open()` would return only when the page answers, too late to time a delay that is
        // counted from the page's appearance.
        GameScenesStart();
        var opened = bed.Now;
        bed.Harness.StepSeconds(0.9f);
        Assert.False(bed.Menu.obj_DailyBonus.activeSelf);
        // The two waits check both sides of the one-second mark: nothing at 0.9 s, the pop-up by
        // about 1.12 s.
        bed.Harness.StepSeconds(0.2f + Frame);
        Assert.Equal(popUps == 1, bed.Menu.obj_DailyBonus.activeSelf);
        if (popUps == 1)
        {
            Assert.InRange(bed.Now - opened, 1f, 1.2f);
            // The pop-up's entrance: a fade of 0.4 s, then six days, the claim and the close button.
            bed.Harness.StepSeconds(0.4f + 8 * 0.15f + 0.3f);
            // The entrance ends after 0.4 + 8 × 0.15 = 1.6 s and the extra 0.3 s is slack; the
            // close button is clicked only once the state is Menu again.
            Assert.Equal(eGameState.Menu, bed.State);
            bed.Harness.Click("DailyBonusClose");
            bed.Harness.StepSeconds(0.8f);
            Assert.False(bed.Menu.obj_DailyBonus.activeSelf);
        }
    }

    [Fact]
    public void DailyBonusClose_on_the_settings_page_does_nothing()
    {
        PlayerPrefs.DeleteKey(DailyBonusScript._dailyBonusStrin);
        bed.Open();
        // Lets the pop-up come up and finish its entrance. It is then left open on purpose while
        // the menu goes to settings, where its close button must have no effect.
        bed.Harness.StepSeconds(1.5f);
        bed.WaitFor(eGameState.Menu);
        bed.Menu.OnButtonClick("Settings");
        bed.WaitFor(eGameState.Settings);
        bed.Menu.OnButtonClick("DailyBonusClose");
        bed.Harness.StepSeconds(1f);
        Assert.True(bed.Menu.obj_DailyBonus.activeSelf);
    }

    [Fact]
    public void After_a_mission_that_asked_for_the_guns_the_menu_opens_on_the_gun_page_at_once()
    {
        StaticVariables.isShowGuns = true;
        bed.Open(eGameState.Upgrades);
        Assert.True(bed.Menu.obj_Upgrades.activeSelf);
        Assert.False(bed.Menu.obj_Menu.activeSelf);
        // The request is used up by this opening, so it does not send the next one to the guns as
        // well.
        Assert.False(StaticVariables.isShowGuns);
        Assert.Equal("false", PlayerPrefs.GetString(StaticVariables.reloadvideo));
        Assert.Equal("false", PlayerPrefs.GetString(StaticVariables.gun5unlocked));
    }

    [Fact]
    public void The_menu_camera_fits_the_screen_on_the_main_page_and_sees_twice_as_wide_on_the_gun_page()
    {
        bed.Open();
        var camera = Camera.main!;
        // The view narrows as the screen gets wider: at 1280 × 720 it is 51.3 / 1.778, about 28.86
        // degrees, and about 57.71 on the gun page.
        var normal = 30f * 1.71f / (1280f / 720f);
        Assert.Equal(normal, camera.fieldOfView, 3);
        bed.GoToGuns();
        Assert.Equal(normal * 2f, camera.fieldOfView, 3);
        bed.Harness.Click("Back");
        bed.WaitFor(eGameState.Menu);
        Assert.Equal(normal, camera.fieldOfView, 3);
    }

    [Fact]
    public void Back_from_the_gun_page_returns_to_the_main_page_which_answers_after_its_entrance()
    {
        bed.Open();
        bed.GoToGuns();
        bed.Harness.Click("Back");
        var clicked = bed.Now;
        bed.Harness.RunUntil(() => bed.Menu.obj_Menu.activeSelf, 1f, "the main page");
        Assert.InRange(bed.Now - clicked, 0.6f - Frame, 0.6f + 2 * Frame);
        // The main page is visible again but still in its entrance; the state stays None until
        // that ends.
        Assert.Equal(eGameState.None, bed.State);
        bed.WaitFor(eGameState.Menu);
        Assert.False(bed.Menu.obj_Upgrades.activeSelf);
    }

    /// <summary>
    /// Starts the same scene as `bed.Open()` but stops as soon as the main page is active, without
    /// waiting for it to answer. The null check comes first because there is no menu handler until
    /// its scene has loaded.
    /// </summary>
    void GameScenesStart()
    {
        Sniper.Game.Scenes.GameScenes.LoadFirst(bed.Harness.Options with { StartScene = Sniper.Game.Scenes.SceneNames.Common });
        bed.Harness.RunUntil(() => bed.Menu is not null && bed.Menu.obj_Menu.activeSelf, 2f, "the main page");
    }
}
