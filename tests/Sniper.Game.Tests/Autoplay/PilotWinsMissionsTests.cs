using Sniper.Game.Autoplay;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Autoplay;

/// <summary>
/// The scripted player wins every mission through the whole game — the menus, the gun page where it buys the
/// weakest rifle the level allows, the mission with its offers — as a player with every level open would.
/// </summary>
public sealed class PilotWinsMissionsTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, StaticVariables.iTotalLevels)];

    [Theory, MemberData(nameof(Levels))]
    public void The_pilot_wins_the_mission_with_the_weakest_rifle_allowed(int level)
    {
        using var harness = new GameHarness();
        StaticVariables.iUnlockLevels = StaticVariables.iTotalLevels;
        StaticVariables.iTotalCoins = 500000;
        var pilot = Pilot.PlayLevels(level, level);
        harness.InputDriver = pilot.BeforeFrame;
        harness.Load(SceneNames.Boot);
        harness.RunUntil(() => pilot.Finished, 600f, $"mission {level}");
        Assert.Null(pilot.StuckReason);
        Assert.True(pilot.AllWon, string.Join("; ", pilot.Reports));
        Assert.All(pilot.Reports, r => Assert.Equal(level, r.level));
        Assert.Equal(LevelGunBands.RequiredGun(level), StaticVariables.iSelectedGun);
        Assert.Empty(harness.Exceptions);
    }
}
