/*
 * Checks that winning pays the reward and unlocks the next level with a single save.
 */
using Sniper.Game.State;

namespace Sniper.Game.Tests.Mission.Screens;

public sealed class OutcomeSaveTests
{
    [Fact]
    public void A_completed_mission_saves_its_coins_and_the_level_it_unlocks_in_one_write()
    {
        using var run = new ScreensRun(level: 4, unlockedLevels: 4);
        run.StartMission();
        // Counted after the mission starts, so that writes made while loading stay out of the sum.
        var (coins, writes) = (StaticVariables.iTotalCoins, run.Harness.Prefs.SaveCount);
        run.Screens.ShowLevelComplete();
        Assert.Equal(writes + 1, run.Harness.Prefs.SaveCount);
        Assert.Equal((coins + 2500, 5), (StaticVariables.iTotalCoins, StaticVariables.iUnlockLevels));
    }
}
