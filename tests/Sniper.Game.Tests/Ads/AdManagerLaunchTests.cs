/*
 * Runs the boot scene and checks how AdManager counts the launch, waits, and hands over to the
 * common scene. The tests step game time to either side of its eight-second wait, then read the
 * active scene and IsMenuLoaded. Others skip the boot scene, either by making the component
 * directly or by starting in a later scene.
 */
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;
using Sniper.Game.Scenes;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Ads;

public sealed class AdManagerLaunchTests : IDisposable
{
    readonly GameHarness harness = new();
    public void Dispose() => harness.Dispose();

    [Theory]
    [InlineData(null, 0, 1)]
    [InlineData(4, 4, 5)]
    public void Each_launch_counts_itself_once(int? stored, int duringLaunch, int storedAfter)
    {
        // Stored before the boot scene loads, because the launch reads it; null leaves the key
        // unset, as on a first launch. The manager keeps the number it read while the stored one
        // goes up: 4 gives a SessionCount of 4 and a stored 5.
        if (stored is { } count) PlayerPrefs.SetInt(AdManager.SessionCountKey, count);
        harness.Load(SceneNames.Boot);
        harness.StepSeconds(9f);
        Assert.Equal(duringLaunch, AdManager.instance!.SessionCount);
        Assert.Equal(storedAfter, PlayerPrefs.GetInt(AdManager.SessionCountKey));
    }

    [Fact]
    public void The_boot_scene_waits_eight_seconds_then_leads_on_and_the_scheduler_stays()
    {
        harness.Load(SceneNames.Boot);
        var ads = AdManager.instance!;
        Assert.Equal("AdManager", ads.name);
        Assert.True(ads.Loading!.activeSelf);
        harness.StepSeconds(7.9f);
        Assert.Equal(SceneNames.Boot, SceneManager.GetActiveScene().name);
        Assert.False(ads.IsMenuLoaded);

        // 7.9 and 0.2 seconds make 8.1, so the two groups of checks lie just before and just after
        // the eight-second mark.
        harness.StepSeconds(0.2f);
        Assert.Equal(SceneNames.Common, SceneManager.GetActiveScene().name);
        Assert.True(ads.IsMenuLoaded);
        Assert.Same(ads, AdManager.instance);
        // The object must outlive the boot scene: a reference to it alone would not show that the
        // engine had kept it.
        Assert.True(ads.alive);
        Assert.False(ads.Loading.activeSelf);
    }

    [Fact]
    public void With_the_menu_ad_image_present_the_switch_comes_at_once_and_only_once()
    {
        harness.Load(SceneNames.Boot);
        var ads = AdManager.instance!;
        ads.menuAdImg = Sprite.Icon(IconKind.Star);
        ads.LoadFirstScene();
        // A second request right after the first; the count below shows that only one of them
        // loads the scene.
        ads.OpenMenuScene(0f, true);
        harness.Step(2);
        Assert.Equal(SceneNames.Common, SceneManager.GetActiveScene().name);
        // The common scene moves on to the menu by itself; what counts is that it is loaded once.
        int CommonLoads() => GameEvents.Recorded.Count(e => (string)e["event"]! == "scene_loaded" && (string)e["name"]! == SceneNames.Common);
        Assert.Equal(1, CommonLoads());

        // Passes the end of the boot wait, so a switch still pending from it would show up as a
        // second load.
        harness.StepSeconds(9f);
        ads.LoadFirstScene();
        harness.Step(2);
        Assert.Equal(1, CommonLoads());
    }

    [Fact]
    public void The_wait_is_in_game_time()
    {
        harness.Load(SceneNames.Boot);
        Time.timeScale = 0f;
        // At time scale 0 these ten seconds add nothing to the wait, which then still needs its
        // full eight.
        harness.StepSeconds(10f);
        Assert.False(AdManager.instance!.IsMenuLoaded);
        Time.timeScale = 1f;
        harness.StepSeconds(8.1f);
        Assert.True(AdManager.instance!.IsMenuLoaded);
    }

    [Theory]
    [InlineData(AdManager.GameCategory.Action, "Action.xml")]
    [InlineData(AdManager.GameCategory.Other, "Innovative.xml")]
    [InlineData((AdManager.GameCategory)42, null)]
    public void The_menu_ad_document_follows_the_category(AdManager.GameCategory category, string? document)
    {
        var go = new GameObject("ads");
        // Kept inactive until the host address and category are set, because the document's
        // address is worked out on activation; no frame is stepped before it is read.
        go.SetActive(false);
        var ads = go.AddComponent<AdManager>();
        ads.ConfigHostUrl = "file:///config/";
        ads.Game_Category = category;
        go.SetActive(true);
        // A category without a document gives an empty address, not the bare host address.
        Assert.Equal(document is null ? "" : "file:///config/" + document, ads.MenuAdUrl);
        Assert.Equal(-90f, ads.LastAdShownTime);
    }

    [Fact]
    public void A_run_that_starts_in_a_later_scene_has_the_scheduler_without_the_boot_sequence()
    {
        GameScenes.LoadFirst(harness.Options with { StartScene = SceneNames.Menu });
        // Long enough for the boot wait to have run out and changed the scene, had it been
        // started.
        harness.StepSeconds(10f);
        Assert.Equal(SceneNames.Menu, SceneManager.GetActiveScene().name);
        Assert.NotNull(AdManager.instance);
        Assert.Null(AdManager.instance.Loading);
        Assert.NotNull(AdController.instance);
        Assert.NotNull(AdsManagerInfo.Instance);
    }

    [Fact]
    public void The_push_scene_is_one_call_away()
    {
        harness.Load(SceneNames.Boot);
        AdManager.instance!.GoToPush();
        harness.Step();
        Assert.Equal(SceneNames.PushController, SceneManager.GetActiveScene().name);
        Assert.NotNull(AdManager.instance);
    }
}
