using Sniper.Engine;
using Sniper.Game.Autoplay;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Autoplay;

/// <summary>The scripted player on a mission started straight in the gameplay scene.</summary>
public sealed class PilotMissionTests : IDisposable
{
    readonly GameHarness harness = new();

    public void Dispose() => harness.Dispose();

    Pilot Fly(int level, int gun)
    {
        StaticVariables.iCurrentLevel = level;
        StaticVariables.iSelectedGun = gun;
        var pilot = Pilot.PlayCurrentMission();
        harness.InputDriver = pilot.BeforeFrame;
        SceneManager.LoadScene(SceneNames.GamePlay);
        harness.RunUntil(() => pilot.Finished, 600f, "the pilot's mission");
        return pilot;
    }

    [Fact]
    public void The_pilot_wins_the_first_mission_with_the_first_gun()
    {
        var pilot = Fly(level: 1, gun: 1);
        Assert.Null(pilot.StuckReason);
        var report = Assert.Single(pilot.Reports);
        Assert.True(report.won, report.ToString());
        Assert.Equal(1, report.level);
        Assert.Equal(StaticVariables.iTotalCoins, report.coins);
        Assert.InRange(report.seconds, 1f, 600f);
        Assert.Empty(harness.Exceptions);
    }
}
