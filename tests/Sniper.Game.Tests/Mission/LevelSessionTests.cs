/*
 * Checks how GameManager sets up a mission and how its parts are let go at the end. The first four
 * tests run a complete mission through MissionRun in a sandbox level and look at the chosen level
 * and rifle, the preview camera, the fire button and the static instance slots. The rest build a
 * bare session by hand inside an activation scope, to test the level lookup and the placing of the
 * rig alone. The chosen level and gun are static values, so they are set before the session is
 * used.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Diagnostics;
using Sniper.Game.Mission;
using Sniper.TestKit.Sandbox;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Mission;

public sealed class LevelSessionTests
{
    [Fact]
    public void A_mission_starts_with_the_chosen_level_and_rifle_at_the_firing_point_and_fresh_counters()
    {
        // Leaves values from a supposed earlier mission in the static counters, so the fresh ones
        // checked below can only come from the start of this mission.
        GameManager.ShotCount = 4;
        GameManager.TotalBullets = 10;
        GameManager.UnlimtedBullets = true;
        UIHandler.runOnce = false;
        using var run = MissionRun.InSandbox(level: 3, gun: 2);
        var session = run.Session;

        // Levels and guns are numbered from 1 but stored from 0: level 3 is the third entry, at
        // index 2, and gun 2 is at index 1. The counts make sure that nothing else was left
        // active.
        Assert.Equal([false, false, true, false], session.mg_Levels.Take(4).Select(l => l.activeSelf));
        Assert.Equal(1, session.mg_Levels.Count(l => l.activeSelf));
        Assert.Equal(2, session.mi_SelectedGun);
        Assert.Equal(1, session.mg_PlayerGunsParent.Count(r => r.activeSelf));
        Assert.True(session.mg_PlayerGuns[1].activeInHierarchy);
        Assert.Equal((0, 6, false, true), (GameManager.ShotCount, GameManager.TotalBullets, GameManager.UnlimtedBullets, UIHandler.runOnce));
        Assert.False(ObjectsOpener.mee!.Uiobj!.activeSelf);
        // The static slot must hold the data of the chosen level, not that of another level in the
        // list.
        Assert.Same(session.mg_Levels[2].GetComponent<LevelData>(), LevelData.Instance);
        Assert.True(Vector3.Distance(SandboxLevel.FiringPoint, run.Rig.transform.position) < 1e-3f);
        var start = Assert.Single(GameEvents.Recorded, e => (string)e["event"]! == "mission_start");
        Assert.Equal((3, 2), ((int)start["level"]!, (int)start["gun"]!));
        Assert.Empty(run.Harness.Exceptions);
    }

    [Fact]
    public void The_preview_camera_flies_to_the_rifle_in_two_seconds_and_is_hidden()
    {
        using var run = MissionRun.InSandbox();
        var preview = LevelData.Instance!.PreviewCamObj!;
        Assert.True(preview.activeSelf);
        var target = run.Rig.transform.position;
        var distance = Vector3.Distance(preview.transform.position, target);
        run.Harness.Step();
        // One frame is enough to show that the camera moves towards the rifle; the end of the
        // flight is checked separately.
        Assert.True(Vector3.Distance(preview.transform.position, target) < distance, "the preview closes in");
        run.Harness.RunUntil(() => !preview.activeSelf, 2.1f, "the preview hidden");
        // Measured from the start of the run, the two seconds may come out slightly short or long
        // because time moves in frames.
        Assert.InRange(Time.time - run.StartedAt, 1.97f, 2.05f);
        // The position can still be read after the object is hidden, and shows that the flight
        // ended at the rifle and was not cut short.
        Assert.True(Vector3.Distance(preview.transform.position, target) < 0.01f);
    }

    [Fact]
    public void A_fire_press_reaches_the_rifle_only_through_the_scope()
    {
        using var run = MissionRun.InSandbox();
        run.Pointer.PressButton("shootbtn");
        // Without the scope the press is noted in firestart but goes no further: the rifle's own
        // Is_Fire stays false.
        Assert.True(GameManager.firestart);
        Assert.False(run.Rifle.Is_Fire);
        run.Pointer.Release();

        // The same press is repeated through the scope. It now reaches the rifle, and letting go
        // clears Is_Fire again.
        run.ScopeIn();
        run.Pointer.PressButton("shootbtn");
        Assert.True(run.Rifle.Is_Fire);
        run.Pointer.Release();
        Assert.False(run.Rifle.Is_Fire);
    }

    [Fact]
    public void Ending_the_mission_empties_every_controllers_slot()
    {
        // Disposed by hand and not through a using declaration, because the slots are checked
        // after the mission has ended.
        var run = MissionRun.InSandbox();
        // Makes sure a slot was filled first; a null afterwards then means that it was emptied.
        Assert.NotNull(Game.Weapon.genericShooter.myScript);
        run.Dispose();
        Assert.Null(GameManager._instance);
        Assert.Null(LevelData.Instance);
        Assert.Null(UIHandler.Instance);
        Assert.Null(ObjectsOpener.mee);
        Assert.Null(Game.Weapon.genericShooter.myScript);
        Assert.Null(Game.Weapon.CameraController.myScript);
        Assert.Null(Game.Weapon.ZoomSlider.myScript);
        Assert.Null(Game.Weapon.raycastfire._instance);
        Assert.Null(Game.Weapon.CameraSmoothFollow._instance);
    }

    /// <summary>
    /// The expected number is what getLevelNo returns for the level. Level 30 gives 0, the same as
    /// level 1, so the result does not simply rise with the level number.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(9, 2)]
    [InlineData(15, 3)]
    [InlineData(21, 5)]
    [InlineData(25, 6)]
    [InlineData(30, 0)]
    public void Level_numbers_are_found_in_the_first_environment_list_that_holds_them(int level, int expected)
    {
        using var harness = new GameHarness();
        StaticVariables.iCurrentLevel = level;
        var session = SessionWithoutLevels();
        Assert.Equal(expected, session.getLevelNo());
    }

    /// <summary>
    /// The rows cover a mixed turn, a negative pitch with negative roll, and no turn at all. In the
    /// first, (10, 200, 30) must become (10, 200, 0).
    /// </summary>
    [Theory]
    [InlineData(10f, 200f, 30f)]
    [InlineData(-15f, 45f, -80f)]
    [InlineData(0f, 0f, 0f)]
    public void The_rig_takes_the_firing_points_pitch_and_yaw_without_its_roll(float pitch, float yaw, float roll)
    {
        using var harness = new GameHarness();
        var rig = PlaceRig(Euler.ToQuaternion(pitch, yaw, roll), parent: false);
        var expected = Euler.ToQuaternion(pitch, yaw, 0f);
        // Compares the angle between the two rotations, because one rotation can be written with
        // different numbers, such as a pitch of -15 or 345 degrees.
        Assert.True(VectorMath.Angle(expected, rig.transform.rotation) < 0.01f, $"{rig.transform.eulerAngles}");
        Assert.Equal(new Vector3(5f, 20f, -3f), rig.transform.position);
        Assert.Null(rig.transform.parent);
    }

    [Fact]
    public void A_level_that_asks_for_it_makes_the_rig_a_child_of_the_firing_point_where_it_stands()
    {
        using var harness = new GameHarness();
        var rig = PlaceRig(Euler.ToQuaternion(10f, 200f, 30f), parent: true);
        Assert.Equal("PlayerPoint", rig.transform.parent!.name);
        // Becoming a child must not move the rig: its world position stays that of the firing
        // point, and the roll of 30 degrees is still left out of its world rotation.
        Assert.True(Vector3.Distance(new Vector3(5f, 20f, -3f), rig.transform.position) < 1e-4f);
        Assert.True(VectorMath.Angle(Euler.ToQuaternion(10f, 200f, 0f), rig.transform.rotation) < 0.01f);
    }

    /// <summary>A session with one level whose firing point stands at (5, 20, −3) turned as given, and one bare rig.</summary>
    static GameObject PlaceRig(Quaternion pointRotation, bool parent)
    {
        StaticVariables.iCurrentLevel = 1;
        StaticVariables.iSelectedGun = 1;
        GameObject rig;
        // The objects are created and wired inside one activation scope, so the session has its
        // level, rifle and rig lists before the frame below runs.
        using (World.Current.ActivationScope())
        {
            var level = new GameObject("Level");
            var data = level.AddComponent<LevelData>();
            data._playerPoint = level.CreateChild("PlayerPoint", new Vector3(5f, 20f, -3f), pointRotation).transform;
            data.MakePlayerparent = parent;
            level.SetActive(false);
            rig = new GameObject("Rig");
            // Starts inactive, so the check after the frame shows that the session itself switched
            // the rig on.
            rig.SetActive(false);
            var rifle = new GameObject("Rifle");
            rifle.SetActive(false);
            var session = new GameObject("GameManager").AddComponent<GameManager>();
            session.mg_Levels = [level];
            session.mg_PlayerGuns = [rifle];
            session.mg_PlayerGunsParent = [rig];
        }
        // Runs a single frame, after which the rig must already be active and placed for the
        // callers to inspect.
        FrameLoop.RunFrame(World.Current, EngineHarness.FrameSeconds);
        Assert.True(rig.activeSelf);
        return rig;
    }

    static GameManager SessionWithoutLevels()
    {
        using var scope = World.Current.ActivationScope();
        var level = new GameObject("Level");
        level.SetActive(false);
        var session = new GameObject("GameManager").AddComponent<GameManager>();
        // The same inactive level fills all 30 entries, giving the list one for each level number
        // up to the highest tested. No frame is run, as getLevelNo is called directly.
        session.mg_Levels = [.. Enumerable.Repeat(level, 30)];
        return session;
    }
}
