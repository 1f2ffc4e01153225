using Sniper.Engine;
using Sniper.Game.Autoplay;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Autoplay;

/// <summary>The scripted player wins the written missions, each with the weakest rifle its level allows.</summary>
public sealed class PilotWinsMissionsTests
{
    [Theory]
    [InlineData(1, "the man in the green cap at the fish market")]
    [InlineData(4, "the driver of the open jeep on the forest road")]
    [InlineData(8, "the briefcase receiver in the clearing")]
    [InlineData(12, "the green convoy with its police escort")]
    [InlineData(15, "the raiders landing by helicopter")]
    public void The_pilot_wins_the_mission_with_the_weakest_rifle_allowed(int level, string mission)
    {
        using var harness = new GameHarness();
        StaticVariables.iCurrentLevel = level;
        StaticVariables.iSelectedGun = LevelGunBands.RequiredGun(level);
        var pilot = Pilot.PlayCurrentMission();
        harness.InputDriver = pilot.BeforeFrame;
        SceneManager.LoadScene(SceneNames.GamePlay);
        harness.RunUntil(() => pilot.Finished, 300f, mission);
        Assert.Null(pilot.StuckReason);
        var report = Assert.Single(pilot.Reports);
        Assert.True(report.won, $"{mission}: {report}");
        Assert.Equal(level, report.level);
        Assert.Empty(harness.Exceptions);
    }
}
