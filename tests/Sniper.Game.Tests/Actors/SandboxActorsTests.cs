/*
 * Checks the people and vehicles that the sandbox mission itself provides, with no extra spawning.
 * One test passes a ready-made hit on an officer to the shot resolver and follows the failure that
 * comes of it; the other lets the mission run and counts who is there.
 */
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Diagnostics;
using Sniper.Game.Mission;
using Sniper.Game.State;
using Sniper.Game.Tests.Mission;

namespace Sniper.Game.Tests.Actors;

/// <summary>The sandbox's people as the shot resolver meets them.</summary>
public sealed class SandboxActorsTests
{
    [Theory]
    [InlineData("OfficerOnGuard")]
    [InlineData("OfficerOnBeat")]
    public void Shooting_an_officer_fails_the_mission_a_second_later(string officerName)
    {
        using var run = MissionRun.InSandbox();
        var officer = GameObject.Find(officerName)!;
        var head = officer.GetComponentsInChildren<Collider>().First(c => c.name == "head");
        Assert.Equal("civilians", head.tag);
        // The hit is written into the resolver by hand and OnAIShoot is called directly, so
        // neither the officer's position nor the player's aim matters.
        run.Resolver._hit = new RaycastHit(head, head.transform.position, -officer.transform.forward, 50f);
        run.Resolver.OnAIShoot();
        run.Harness.Step();
        Assert.Equal("Dead", officer.GetComponent<Animator>()!.GetCurrentState()!.name);
        // Failure is due a second after the shot: the page is still hidden shortly before that and
        // showing shortly after.
        run.Harness.StepSeconds(0.9f);
        Assert.False(UIHandler.Instance!.obj_LF!.activeSelf);
        run.Harness.StepSeconds(0.2f);
        Assert.True(UIHandler.Instance.obj_LF.activeSelf);
        Assert.Equal("You Killed Police..!!", StaticVariables.str_DeathReason);
        Assert.Contains(GameEvents.Recorded, e => (string)e["event"]! == "hit" && (string)e["role"]! == "police");
    }

    [Fact]
    public void The_park_has_its_target_and_civilians_and_a_police_van_arrives()
    {
        using var run = MissionRun.InSandbox();
        // Gives the van time to appear before the vehicles are searched.
        run.Harness.StepSeconds(7f);
        Assert.Single(run.Session._Enemies);
        Assert.Equal(4, run.Session._Civilians.Count);
        var target = run.Session._Enemies[0].GetComponent<AIHandler>()!;
        Assert.Equal("Target_Char", target.name);
        Assert.True(target.transform.Find("pelvis") is not null);
        // Excluding targets and the name PoliceCar keeps an ordinary police car from passing for
        // the van.
        Assert.Contains(EngineObject.FindObjectsOfType<VehicleMovementHandler>(), v => !v.isTarget && v.name != "PoliceCar");
        Assert.Empty(run.Harness.Exceptions);
    }
}
