/*
 * Flies the scripted player through mission 1 in a full game harness, loading the gameplay scene
 * directly so that menus and the gun page play no part. Launch puts the level and gun into
 * StaticVariables, hooks the pilot to the harness's input driver and loads the scene; Fly then
 * waits for the pilot to finish. The second test passes Shields.Place through the same hook to
 * block the lines of fire. Both tests read the outcome from the pilot, the harness and static game
 * state.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Mission;
using Sniper.Game.Weapon;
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

    Pilot Launch(int level, int gun, Action? beforeEachFrame = null)
    {
        StaticVariables.iCurrentLevel = level;
        StaticVariables.iSelectedGun = gun;
        var pilot = Pilot.PlayCurrentMission();
        // The extra action runs ahead of the pilot, so the pilot judges a frame with the boxes
        // already moved for that frame.
        harness.InputDriver = input =>
        {
            beforeEachFrame?.Invoke();
            pilot.BeforeFrame(input);
        };
        SceneManager.LoadScene(SceneNames.GamePlay);
        return pilot;
    }

    Pilot Fly(int level, int gun)
    {
        var pilot = Launch(level, gun);
        harness.RunUntil(() => pilot.Finished, 600f, "the pilot's mission");
        return pilot;
    }

    /// <summary>Before each frame, a passer-by's box stands 15 m out on the line from the eye to every target.</summary>
    sealed class Shields
    {
        /// <summary>
        /// Keyed by target, so a target keeps one box that is moved from frame to frame, and a
        /// target that appears later gets its own.
        /// </summary>
        readonly Dictionary<Component, GameObject> shields = [];

        public void Place()
        {
            if (raycastfire._instance is not { } resolver) return;
            var eye = resolver.transform.position;
            IEnumerable<Component> targets = [
                .. EngineObject.FindObjectsOfType<AIHandler>().Where(a => a.CompareTag("target")),
                .. EngineObject.FindObjectsOfType<VehicleMovementHandler>().Where(v => v.isTarget)];
            foreach (var target in targets)
            {
                if (!shields.TryGetValue(target, out var shield))
                {
                    shield = new GameObject("Passer-by") { tag = "civilians" };
                    var box = shield.AddComponent<BoxCollider>();
                    box.size = new Vector3(3f, 3f, 0.3f);
                    box.followsTransform = true;
                    shields[target] = shield;
                }
                // UnitY lifts the point 1 m above the target's origin. With the eye at (0, 1.7, 0)
                // and a target at (0, 0, 80), the box lands near (0, 1.57, 15); its 3 m width and
                // height cover about 5.7 degrees to either side.
                var toward = Vector3.Normalize(target.transform.position + Vector3.UnitY - eye);
                shield.transform.position = eye + toward * 15f;
                shield.transform.rotation = VectorMath.LookRotation(toward, Vector3.UnitY);
            }
        }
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

    [Fact]
    public void The_pilot_follows_the_targets_but_never_fires_while_a_passer_by_stands_in_every_line()
    {
        var shields = new Shields();
        var pilot = Launch(level: 1, gun: 1, shields.Place);
        harness.RunUntil(() => StaticVariables.mGameState == eGameState.GamePlay && Time.timeScale > 0f, 60f, "the mission under way");
        var startYaw = CameraController.myScript!.requested;
        harness.StepSeconds(40f);
        // A changed yaw shows that the pilot was tracking, so the zero shot count below cannot
        // come from an idle pilot.
        Assert.NotEqual(startYaw, CameraController.myScript!.requested);
        Assert.Equal(0, GameManager.ShotCount);
        Assert.DoesNotContain("shot", harness.EventNames);
        Assert.False(pilot.Finished);
    }
}
