/*
 * Follows the game from its first scenes to the menu and through the loading screen, along with
 * the fade that covers scene changes. It uses the harness directly and not the menu test bed,
 * whose constructor marks the player as returning, since one test needs a first launch. A test
 * sets saves and the static name of the next scene, starts in a chosen scene and steps one frame
 * before it reads the objects in it. The common handler survives scene changes; the loading page
 * does not, so it is looked up anew.
 */
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Menu;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Menu;

public sealed class SceneTransitionTests : IDisposable
{
    const float Frame = 1f / 60f;
    readonly GameHarness harness = new();
    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Searched for on each read, because loading the scene again creates another page and a kept
    /// reference would point to the old one.
    /// </summary>
    LoadingPage Loading => EngineObject.FindObjectOfType<LoadingPage>()!;

    void StartIn(string scene) => GameScenes.LoadFirst(harness.Options with { StartScene = scene });

    [Fact]
    public void The_common_scene_covers_the_screen_keeps_its_object_and_moves_on_to_the_menu_after_a_quarter_second()
    {
        // A saved session count makes this a returning player, so the welcome gift stays closed.
        PlayerPrefs.SetInt(AdManager.SessionCountKey, 3);
        StartIn(SceneNames.Common);
        harness.Step();
        var common = CommonUIHandler.Instance!;
        // Both the handler's own value and the image it drives must start fully covering.
        Assert.Equal((1f, 1f), (common.alphaVal, common._img.alpha));
        Assert.Equal(StaticVariables.iTotalGuns, common._gunDetails.Length);
        Assert.Equal(StaticVariables.iTotalLevels, common._levelDetails.Length);
        var started = Time.time;
        harness.RunUntil(() => SceneManager.GetActiveScene().name == SceneNames.Menu, 1f, "the menu");
        Assert.InRange(Time.time - started, 0.25f - Frame, 0.25f + 2 * Frame);
        // The same object, not a new one with equal values: it has to carry the fade across the
        // scene change.
        Assert.Same(common, CommonUIHandler.Instance);
        Assert.False(WelcomeGiftPage.instance!.gameObject.activeSelf);
    }

    [Fact]
    public void The_fade_runs_a_quarter_second_linear_each_way_even_with_the_game_stopped()
    {
        StartIn(SceneNames.Loading);
        harness.Step();
        var common = CommonUIHandler.Instance!;
        common.OnValueChange(0f);
        // A stopped game clock must not stop the fade, or a screen covered while paused would
        // never clear.
        Time.timeScale = 0f;
        common.FadeIn();
        harness.Step();
        harness.StepSeconds(0.125f);
        // Halfway through 0.25 s a linear fade stands at 0.5; the extra frame stepped before
        // brings it to about 0.57, hence the range.
        Assert.InRange(common.alphaVal, 0.45f, 0.6f);
        harness.StepSeconds(0.15f);
        Assert.Equal(1f, common._img.alpha);
        common.FadeOut();
        harness.StepSeconds(0.3f);
        Assert.Equal(0f, common._img.alpha);
        // The time scale is static, so it is put back before the next test runs.
        Time.timeScale = 1f;
    }

    [Fact]
    public void The_first_launch_opens_the_welcome_gift_whose_claim_pays_without_a_pop_up_and_lets_the_menu_come()
    {
        // No session count is saved here, which is what makes it a first launch.
        StartIn(SceneNames.Common);
        harness.Step();
        var gift = WelcomeGiftPage.instance!;
        Assert.True(gift.gameObject.activeSelf);
        // The menu loads underneath while the gift stays open; the gift does not hold the scene
        // change back.
        harness.RunUntil(() => MenuHandler.Instance is not null, 1f, "the menu under the gift");
        Assert.True(gift.gameObject.activeSelf);
        harness.StepSeconds(0.5f);
        var before = StaticVariables.iTotalCoins;
        harness.Click("ClaimBtn");
        Assert.Equal(before + AdServices.WelcomeGiftReward, StaticVariables.iTotalCoins);
        Assert.False(gift.gameObject.activeSelf);
        // The claim button is switched off by the claim, so the reward cannot be taken twice.
        Assert.False(gift.ClaimBtn.interactable);
        Assert.False(CoinsAddedPopUp.instance!.gameObject.activeSelf);
        Assert.Contains(harness.EventNames, e => e == "welcome_gift");
        harness.StepSeconds(9f);
        Assert.Equal(SceneNames.Menu, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void The_loading_screen_is_silent_waits_two_seconds_then_loads_the_named_scene_in_the_background()
    {
        // Set before the scene starts, because the loading page reads this name when its wait is
        // over.
        StaticVariables.str_SceneToLoad = SceneNames.OnlyEnvi;
        StartIn(SceneNames.Loading);
        harness.Step();
        Assert.Equal(0f, AudioListener.volume);
        var page = Loading;
        var line = page.txt_Loading.text;
        // Just inside the two seconds: percentage, bar and text line are untouched, and no load
        // has been started.
        harness.StepSeconds(1.9f);
        Assert.Equal(("0 %", 0f, line), (page.txt_LoadingPercentage.text, page._ProgressBarSlider.fillAmount, page.txt_Loading.text));
        Assert.Null(page._async);
        harness.RunUntil(() => SceneManager.GetActiveScene().name == SceneNames.OnlyEnvi, 1f, "the named scene");
    }

    [Fact]
    public void The_loading_screen_uncovers_the_fade_the_menu_left_over_it()
    {
        // An empty name keeps the loading page from moving on, so only the fade is under test.
        StaticVariables.str_SceneToLoad = "";
        StartIn(SceneNames.Loading);
        harness.Step();
        var common = CommonUIHandler.Instance!;
        // The level page's Play covers the screen and opens the loading screen under the cover.
        common.OnValueChange(1f);
        SceneManager.LoadScene(SceneNames.Loading);
        // Longer than the 0.25 s fade, so the cover must be gone completely.
        harness.StepSeconds(0.4f);
        Assert.Equal(0f, common._img.alpha);
        Assert.True(Loading.isActiveAndEnabled);
    }

    [Fact]
    public void An_empty_or_unknown_scene_name_leaves_the_loading_screen_standing()
    {
        StaticVariables.str_SceneToLoad = "";
        StartIn(SceneNames.Loading);
        harness.StepSeconds(3f);
        Assert.Equal(SceneNames.Loading, SceneManager.GetActiveScene().name);
        Assert.Equal("0 %", Loading.txt_LoadingPercentage.text);
        StaticVariables.str_SceneToLoad = "MenuSceneNew";
        // Asks for the load directly, without the two-second wait, to try an unknown name on the
        // same page.
        Loading.RequestToLoadNextScene();
        harness.StepSeconds(1f);
        Assert.Equal(SceneNames.Loading, SceneManager.GetActiveScene().name);
    }

    [Theory]
    [InlineData(0f, 0.1f, "10 %")]
    [InlineData(0.5f, 0.6f, "60 %")]
    [InlineData(0.9f, 1f, "100 %")]
    [InlineData(0.95f, 1f, "100 %")]
    public void The_bar_shows_the_progress_and_a_tenth_and_the_percentage_its_whole_hundredths(float progress, float fill, string text)
    {
        StaticVariables.str_SceneToLoad = "";
        StartIn(SceneNames.Loading);
        harness.Step();
        // The tenth is added by the caller, not by the method: 0.5 is passed as 0.6 and shows "60
        // %". For 0.95 the sum is 1.05, and both bar and text stop at the full value.
        Loading.ShowProgress(progress + 0.1f);
        Assert.Equal(fill, Loading._ProgressBarSlider.fillAmount, 4);
        Assert.Equal(text, Loading.txt_LoadingPercentage.text);
    }

    [Fact]
    public void While_loading_the_dots_grow_every_tenth_of_a_second_and_start_over_after_three()
    {
        StaticVariables.str_SceneToLoad = SceneNames.OnlyEnvi;
        StartIn(SceneNames.Loading);
        harness.Step();
        var page = Loading;
        page.RequestToLoadNextScene();
        // Holds the finished scene back, as its activation would remove the page whose text is
        // being watched.
        page._async!.allowSceneActivation = false;
        var seen = new List<string>();
        // At most 40 steps of 0.025 s, one second in all; the four changes need about 0.4 s, so
        // the limit only ends a failing run.
        for (var i = 0; i < 40 && seen.Count < 5; i++)
        {
            harness.Step(1, 0.025f);
            // Keeps a text only when it differs from the last one, so several steps within the
            // same tenth count once.
            if (seen.Count == 0 || seen[^1] != page.txt_Loading.text) seen.Add(page.txt_Loading.text);
        }
        Assert.Equal(new[] { "加载中", "加载中.", "加载中..", "加载中...", "加载中" }, seen.Take(5));
    }
}
