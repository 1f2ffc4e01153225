/*
 * Plays the opening of the game from the boot scene with simulated clicks, as a new player would
 * meet it. Both tests share one harness per test instance: they load the boot scene, wait for the
 * welcome gift and claim it, which lets the daily bonus appear. The longer test then goes on
 * through the gun and level pages to the mission and back, checking coins, sound and the recorded
 * page events. Progress is judged by polling static game state, so each click has to follow the
 * wait for its page.
 */
using Sniper.Engine;
using Sniper.Game.Menu;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Menu;

public sealed class MenuRoadTests : IDisposable
{
    readonly GameHarness harness = new();
    public void Dispose() => harness.Dispose();

    void WaitFor(eGameState state) => harness.RunUntil(() => StaticVariables.mGameState == state, 5f, $"the menu state {state}");
    static string Active => SceneManager.GetActiveScene().name;

    [Fact]
    public void On_a_first_launch_the_daily_bonus_waits_for_the_welcome_gift()
    {
        harness.Load(SceneNames.Boot);
        harness.RunUntil(() => WelcomeGiftPage.instance is { isActiveAndEnabled: true }, 10f, "the welcome gift");
        // Three seconds pass with the gift unclaimed, so an inactive bonus here means it is held
        // back, not merely late. After the claim it has only one second to appear.
        harness.StepSeconds(3f);
        Assert.False(MenuHandler.Instance!.obj_DailyBonus.activeSelf);
        harness.Click("ClaimBtn");
        harness.RunUntil(() => MenuHandler.Instance!.obj_DailyBonus.activeSelf, 1f, "the daily bonus");
    }

    [Fact]
    public void A_first_launch_goes_from_the_boot_through_the_gift_the_bonus_and_the_menus_to_the_mission_and_back_to_the_guns()
    {
        harness.Load(SceneNames.Boot);
        harness.RunUntil(() => WelcomeGiftPage.instance is { isActiveAndEnabled: true }, 10f, "the welcome gift");
        harness.StepSeconds(0.5f);
        harness.Click("ClaimBtn");
        harness.RunUntil(() => MenuHandler.Instance?.obj_DailyBonus.activeSelf == true, 3f, "the daily bonus");
        harness.StepSeconds(2f);
        harness.Click("Claim");
        harness.Click("DailyBonusClose");
        harness.RunUntil(() => !MenuHandler.Instance!.obj_DailyBonus.activeSelf, 1f, "the pop-up to close");
        WaitFor(eGameState.Menu);
        // Both claims together bring the total to 1500; the 1000 added by hand further down makes
        // the 2500 checked after the return.
        Assert.Equal(1000 + 500, StaticVariables.iTotalCoins);

        harness.Click("Play");
        WaitFor(eGameState.Upgrades);
        harness.Click("Play");
        WaitFor(eGameState.LevelSelection);
        harness.StepSeconds(0.2f);
        harness.Click("Level1");
        harness.RunUntil(() => Active == SceneNames.Loading, 1f, "the loading screen");
        Assert.Equal(0f, AudioListener.volume);
        harness.RunUntil(() => Active == SceneNames.GamePlay, 3f, "the mission");
        Assert.NotNull(CommonUIHandler.Instance);

        // The mission's Next: the menu again, on the gun page.
        StaticVariables.iTotalCoins += 1000;
        // Set before the menu scene loads, so the menu comes up in the Upgrades state and not on
        // its main page.
        StaticVariables.isShowGuns = true;
        SceneManager.LoadScene(SceneNames.Menu);
        WaitFor(eGameState.Upgrades);
        Assert.True(MenuHandler.Instance!.obj_Upgrades.activeSelf);
        Assert.Equal(2500, StaticVariables.iTotalCoins);
        Assert.Equal(1f, AudioListener.volume);
        Assert.False(MenuHandler.Instance.obj_DailyBonus.activeSelf);

        // Event names and recorded events are paired by position, so both lists must be in the
        // same order. The filter then keeps the name carried by each page event.
        var pages = harness.EventNames.Zip(Sniper.Game.Diagnostics.GameEvents.Recorded).Where(p => p.First == "page").Select(p => (string)p.Second["name"]!);
        Assert.Equal(new[] { "welcome_gift", "main", "daily_bonus", "guns", "levels", "guns" }, pages);
        Assert.Contains("welcome_gift", harness.EventNames);
        Assert.Contains("daily_bonus", harness.EventNames);
        Assert.Contains("level_selected", harness.EventNames);
        Assert.Empty(harness.Exceptions);
    }
}
