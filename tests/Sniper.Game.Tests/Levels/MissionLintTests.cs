/*
 * Checks each level in the catalog by rule, mostly without playing it. Every test lays its level
 * out in a fresh MissionSurvey, which gives the eye, the spawners, the cars and the colliders, and
 * disposes it at the end. Only the tests of the player's body and of the bullets let game time
 * run. The sight and turning tests share TargetWays, which yields the aim points along each
 * target's way, escape points included.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Content.UI;
using Sniper.Game.Lang;
using Sniper.Game.Mission;
using Sniper.Game.Mission.Screens;
using Sniper.Game.Scenes.Levels;
using Sniper.Game.State;

namespace Sniper.Game.Tests.Levels;

/// <summary>What every mission must get right before anyone plays it.</summary>
public sealed class MissionLintTests
{
    /// <summary>
    /// Runs from 1 to Count inclusive, so a level added to the catalog is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, LevelCatalog.Count)];

    const float LongestShot = 160f;

    [Theory, MemberData(nameof(Levels))]
    public void The_rifle_stands_high_on_something_solid_and_the_preview_camera_looks_over_the_scene(int level)
    {
        using var survey = new MissionSurvey(level);
        Assert.NotNull(survey.Data._playerPoint);
        // The ray looks 3 units down, but the surface must be less than 2 below the eye. An eye at
        // 12 over a roof at 10.5 passes with 1.5.
        Assert.True(Physics.Raycast(survey.Eye, -Vector3.UnitY, out var below, 3f), "the rifle stands on nothing");
        Assert.True(survey.Eye.Y - below.point.Y < 2f);
        // Height is measured from world zero, not from the ground beneath the rifle.
        Assert.True(survey.Eye.Y > 8f, "the firing point is not high above the scene");
        var preview = survey.Data.PreviewCamObj;
        Assert.NotNull(preview?.GetComponent<Camera>());
        Assert.True(preview!.transform.position.Y > survey.Eye.Y, "the preview camera is below the rifle");
    }

    /// <summary>Armed targets aim at the eye; the body their bullets must meet has to be there all mission long.</summary>
    [Theory, MemberData(nameof(Levels))]
    public void The_players_body_stays_round_the_eye_while_the_mission_runs(int level)
    {
        using var survey = new MissionSurvey(level);
        var body = survey.Root.GetComponentInChildren<playercontroller>()!.GetComponent<CharacterController>()!;
        // The body is checked after ten seconds rather than at once, so that one which falls or
        // drifts away from the eye is caught.
        survey.Play(10f);
        Assert.True(body.bounds.Contains(survey.Eye), $"the body spans {body.bounds.min} to {body.bounds.max}, the eye is at {survey.Eye}");
    }

    /// <summary>A bullet fired at the eye from wherever an armed target stands in the rifle's sight takes the player's hit points.</summary>
    [Theory, MemberData(nameof(Levels))]
    public void Every_armed_targets_bullet_reaches_the_players_body(int level)
    {
        using var survey = new MissionSurvey(level);
        var player = survey.Root.GetComponentInChildren<playercontroller>()!;
        StaticVariables.mGameState = eGameState.GamePlay;
        survey.Play(1f);
        foreach (var gunman in survey.Spawners.Where(s => s.isTarget && s.isAttackOnAlert))
        {
            // A rider shoots from where its platform has carried it by now.
            IEnumerable<Vector3> stands = gunman.Parent_Obj is null ? MissionSurvey.Route(gunman) : [gunman._StPt!.position];
            // Takes the first stand that has a clear line to the eye. First throws when there is
            // none, so an armed target that can never be seen from the rifle fails the test too.
            var muzzle = stands.Select(p => p + new Vector3(0f, MissionSurvey.HeadHeight, 0f)).First(survey.Sees);
            // Read anew for each gunman, because the same player keeps the damage of the earlier
            // bullets.
            var before = player.hitpoints;
            GameObject bullet;
            using (World.Current.ActivationScope()) bullet = EngineObject.Instantiate(CombatTemplates.EnemyBullet, muzzle, Quaternion.Identity);
            bullet.GetComponent<Rigidbody>()!.AddForce(Vector3.Normalize(survey.Eye - muzzle) * 100f, ForceMode.Impulse);
            survey.Play(3f);
            Assert.True(player.hitpoints < before, $"{gunman.name}'s bullet from {muzzle} did not reach the player");
        }
    }

    [Theory, MemberData(nameof(Levels))]
    public void The_briefing_is_a_line_of_the_language_table_and_counts_every_target(int level)
    {
        using var survey = new MissionSurvey(level);
        Assert.Contains(survey.Data._targetText, ChineseTable.Entries.Select(e => e.key));
        var chinese = ChineseTable.Entries.First(e => e.key == survey.Data._targetText).text;
        // Both languages are measured, since a line that fits in one may wrap further in the
        // other.
        Assert.All([survey.Data._targetText, chinese], shown => Assert.True(FitsTheTargetLine(survey.Root.transform, shown), $"'{shown}' runs out of the display's target line"));
        var targets = survey.Spawners.Count(s => s.isTarget) + survey.Cars.Count(c => c.isTarget);
        // The level's stated total must equal the target spawners plus the target cars: three men
        // and one car need a total of 4.
        Assert.Equal(targets, survey.Data.iTotalTarget);
        Assert.True(targets > 0);
    }

    /// <summary>
    /// Builds a real label with the display's own box and text size, and compares the height the
    /// wrapped text wants with the height of the box.
    /// </summary>
    static bool FitsTheTargetLine(Component parent, string text)
    {
        var label = Ui.Label(parent, "Fitting", text, Ui.Center, Vector2.Zero, HeadUpDisplay.TargetTextBox, HeadUpDisplay.TargetTextSize, Color.white);
        return label.preferredHeight <= HeadUpDisplay.TargetTextBox.Y;
    }

    [Theory, MemberData(nameof(Levels))]
    public void Everyone_who_walks_starts_and_goes_on_walkable_ground(int level)
    {
        using var survey = new MissionSurvey(level);
        // Riders are left out because they stand on a moving platform, not on the walkable ground.
        foreach (var spawner in survey.Spawners.Where(s => s.Parent_Obj is null))
        {
            // Only the start and the travel points are tested, not the ground between them.
            foreach (var point in MissionSurvey.Route(spawner)) Assert.True(MissionSurvey.OnGround(point), $"{spawner.name}: {point} is not walkable");
            if (spawner._AlertEscapePoint is { } escape) Assert.True(MissionSurvey.OnGround(escape.position), $"{spawner.name}: its escape {escape.position} is not walkable");
        }
    }

    [Theory, MemberData(nameof(Levels))]
    public void Every_target_can_be_seen_from_the_rifle_along_its_whole_way(int level)
    {
        using var survey = new MissionSurvey(level);
        foreach (var (who, aims) in survey.TargetWays()) AllInSight(survey, who, aims);
    }

    /// <summary>The rifle turns 120° either way from where its firing point faces, 40° further down and 25° up.</summary>
    [Theory, MemberData(nameof(Levels))]
    public void Every_target_stays_where_the_rifle_can_turn(int level)
    {
        using var survey = new MissionSurvey(level);
        var facing = survey.Data._playerPoint.eulerAngles;
        foreach (var (who, aims) in survey.TargetWays())
            foreach (var point in aims)
            {
                var towards = point - survey.Eye;
                // Yaw is 0 along +Z and 90 along +X. With the negated sine, down is positive below
                // the eye: a point 10 along X and 10 lower gives a yaw of 90 and a down of 45.
                var yaw = MathF.Atan2(towards.X, towards.Z) * Mathf.Rad2Deg;
                var down = -MathF.Asin(towards.Y / towards.Length()) * Mathf.Rad2Deg;
                // DeltaAngle takes the short way round the circle, so facing 350 and a yaw of 10
                // differ by 20, not 340.
                Assert.True(MathF.Abs(Mathf.DeltaAngle(facing.Y, yaw)) <= YawReach, $"{who} at {point} is beyond the rifle's turn");
                // Euler angles may come as 0 to 360, so the pitch is first brought to a signed
                // angle: 350 becomes -10, and a point 20 down is then 30 below where the rifle
                // points.
                var below = down - Mathf.DeltaAngle(0f, facing.X);
                Assert.True(below is >= -UpReach and <= DownReach, $"{who} at {point} is {below:0}° below where the rifle points");
            }
    }

    const float YawReach = 120f;
    const float DownReach = 40f;
    const float UpReach = 25f;

    /// <summary>
    /// Distance is tested before sight, so a point that is too far is reported as such even when it
    /// is also hidden.
    /// </summary>
    static void AllInSight(MissionSurvey survey, string who, IEnumerable<Vector3> points)
    {
        foreach (var point in points)
        {
            Assert.True(Vector3.Distance(survey.Eye, point) < LongestShot, $"{who} at {point} is too far for a fair shot");
            Assert.True(survey.Sees(point), $"{who} at {point} is hidden from the rifle");
        }
    }

    /// <summary>
    /// Hits are judged by collider names, so scenery with an unlucky name would change the result
    /// of a shot. Inactive colliders are checked as well.
    /// </summary>
    [Theory, MemberData(nameof(Levels))]
    public void No_collider_outside_a_figure_or_a_car_has_a_name_the_shot_rules_read(int level)
    {
        using var survey = new MissionSurvey(level);
        foreach (var collider in survey.Colliders)
        {
            // Lower case makes the name parts match however they are capitalised.
            var name = collider.name.ToLowerInvariant();
            // A collider counts as part of a figure when an Animator sits on it or above it.
            var inFigure = collider.GetComponentInParent<Animator>() is not null;
            if (!inFigure) Assert.False(name.Contains("head") || name.Contains("neck"), $"{collider.name} would count as a head shot");
            var car = collider.GetComponentInParent<VehicleMovementHandler>();
            // The pattern also fails when there is no car at all, so such a name on plain scenery
            // is caught.
            if (name.Contains("cartarget")) Assert.True(car is { isTarget: true }, $"{collider.name} is not on a target car");
            if (name.Contains("carbody")) Assert.True(car is { isTarget: false }, $"{collider.name} is not on a car that must not be shot");
            Assert.NotEqual("EnemyBullet", collider.name);
        }
    }

    [Theory, MemberData(nameof(Levels))]
    public void Targets_die_from_one_head_hit_of_the_weakest_allowed_rifle_and_not_from_one_body_hit(int level)
    {
        using var survey = new MissionSurvey(level);
        // Gun numbers start at 1 and the damage table at 0, hence the minus one.
        var damage = StaticVariables._bullethitValues[LevelGunBands.RequiredGun(level) - 1];
        Assert.All(survey.Spawners.Where(s => s.isTarget), s =>
        {
            // Both bounds are inclusive. With a damage of 40, health must be at least 41 to
            // outlast one plain hit, and at most 40 times the head-shot factor, cut to a whole
            // number.
            Assert.InRange(s.CharHealth, damage + 1, (int)(damage * AIHandler.HeadShotFactor));
            // Three plain hits must add up to the full health, so a damage of 40 allows 120 at
            // most.
            Assert.True(3 * damage >= s.CharHealth);
        });
    }
}
