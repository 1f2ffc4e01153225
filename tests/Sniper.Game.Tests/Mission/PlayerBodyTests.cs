/*
 * Exercises playercontroller in two settings. Body builds a bare player with a camera and, if
 * asked, a UIHandler, for the tests of damage, bullets and camera delay; the briefing and attacker
 * tests play the real scenes. The camera's delay runs in game time, so it stands still while
 * Time.timeScale is 0. ViewWatch runs as an engine system and gathers facts frame by frame, which
 * the briefing test reads at the end.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Content.People;
using Sniper.Game.Diagnostics;
using Sniper.Game.Mission;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.Game.Tests.Actors;
using Sniper.Game.Weapon;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Mission;

/// <summary>The player's body: hit points, the bullets that take them, the camera's delay and the ground.</summary>
public sealed class PlayerBodyTests
{
    /// <summary>
    /// The level is stored before the player is built because the camera's delay depends on it: 5.5
    /// s on level 1 and 1.8 s on level 2. The health bar is returned in both cases but is joined to
    /// a screen only when withScreens is true. The caller must dispose the harness.
    /// </summary>
    static (GameHarness harness, playercontroller player, Image bar) Body(int level = 1, bool withScreens = true)
    {
        var harness = new GameHarness();
        StaticVariables.iCurrentLevel = level;
        StaticVariables.mGameState = eGameState.GamePlay;
        Image bar;
        playercontroller player;
        using (World.Current.ActivationScope())
        {
            bar = new GameObject("HealthBar").AddComponent<Image>();
            if (withScreens)
            {
                var screens = new GameObject("UIHandler").AddComponent<UIHandler>();
                screens.obj_LF = new GameObject("LF");
                screens.obj_LF.SetActive(false);
                screens._PlayerHeathProgressBar = bar;
            }
            var camera = new GameObject("PlayerCamera");
            var body = new GameObject("Player");
            body.AddComponent<CharacterController>().height = 2f;
            player = body.AddComponent<playercontroller>();
            player.mycamera = camera.transform;
        }
        // The components start in this frame, so what they schedule can be cancelled only after
        // it. Without screens there is no UIHandler to cancel on.
        harness.Step();
        // These cases are about the body, not the mission's opening: no help card or briefing holds time.
        UIHandler.Instance?.CancelInvoke();
        Time.timeScale = 1f;
        return (harness, player, bar);
    }

    /// <summary>
    /// Health starts at 100 and the bar shows the fraction left: one 15 gives 0.85, four twenties
    /// give 0.2. The fifth twenty brings health to zero, yet the bar stays at 0.2 because the
    /// killing hit does not update it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 15f }, 0.85f, false)]
    [InlineData(new[] { 20f, 20f, 20f, 20f }, 0.2f, false)]
    [InlineData(new[] { 20f, 20f, 20f, 20f, 20f }, 0.2f, true)]
    public void Each_hit_shows_the_health_left_until_the_one_that_kills(float[] hits, float bar, bool dead)
    {
        var (harness, player, healthBar) = Body();
        using var _ = harness;
        foreach (var damage in hits) player.Damage(damage);
        Assert.Equal(bar, healthBar.fillAmount, 3);
        // A dead player is first offered to continue; the failure screen follows only if that is declined.
        Assert.Equal(dead, UIHandler.Instance!.prelvlavtive);
        Assert.Equal(dead ? "You are Dead..!!" : "", StaticVariables.str_DeathReason);
        // The killing hit is recorded like the others, so five hits give five events.
        Assert.Equal(hits.Length, GameEvents.Recorded.Count(e => (string)e["event"]! == "player_hit"));
    }

    [Theory]
    [InlineData(1, 5.5f)]
    [InlineData(2, 1.8f)]
    public void The_players_camera_comes_on_a_moment_after_the_mission_loads_in_game_time(int level, float delay)
    {
        var (harness, player, _) = Body(level, withScreens: false);
        using var __ = harness;
        Assert.False(player.mycamera!.gameObject.activeSelf);
        // Time stopped (the briefing) holds the delay.
        Time.timeScale = 0f;
        // Eight seconds exceeds both delays, so a delay that ignored the time scale would have run
        // out by now.
        harness.StepSeconds(8f);
        Assert.False(player.mycamera.gameObject.activeSelf);
        Time.timeScale = 1f;
        // The two looks lie 0.1 s either side of the delay: on level 1 the camera is still off
        // after 5.4 s and on after 5.6 s.
        harness.StepSeconds(delay - 0.1f);
        Assert.False(player.mycamera.gameObject.activeSelf);
        harness.StepSeconds(0.2f);
        Assert.True(player.mycamera.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(1, 5.5f)]
    [InlineData(2, 1.8f)]
    public void Through_the_briefing_the_preview_shows_until_the_players_camera_is_on_and_no_frame_is_left_without_a_view(int level, float delay)
    {
        using var harness = new GameHarness();
        var pointer = new ScriptedPointer(harness);
        StaticVariables.iCurrentLevel = level;
        StaticVariables.iSelectedGun = 1;
        // Added before the scene loads, so that it catches the body's first frame; a later start
        // would make the measured delay too short.
        var watch = World.Current.AddSystem(new ViewWatch());
        SceneManager.LoadScene(SceneNames.GamePlay);
        harness.RunUntil(() => UIHandler.Instance?.obj_Taskpopup is { activeSelf: true }, 15f, "the briefing");
        // A player who reads the briefing for a while; time stands still meanwhile.
        harness.StepSeconds(3f);
        Assert.Null(watch.cameraShownAt);
        pointer.ClickButton("StartMission");
        harness.RunUntil(() => watch.previewGoneAt is not null && watch.cameraShownAt is not null, 10f, "the player's view");
        harness.StepSeconds(1f);

        Assert.Same(playercontroller.mee, genericShooter.myScript!.player);
        // The rifle's camera must be the very one the body holds back, or the delay would act on a
        // camera nobody looks through.
        Assert.Same(genericShooter.myScript.weaponcamera!.transform, playercontroller.mee!.mycamera);
        // Both times are game time, so the three seconds spent reading add nothing. Level 2
        // accepts 1.77 to 1.83 s, counted from the body's first watched frame.
        Assert.InRange(watch.cameraShownAt!.Value - watch.bodyWokeAt!.Value, delay - 0.03f, delay + 0.03f);
        // Both may happen in the same frame, but the preview must not go first.
        Assert.True(watch.cameraShownAt <= watch.previewGoneAt, $"camera at {watch.cameraShownAt}, preview gone at {watch.previewGoneAt}");
        // Keeps the empty list of blind frames from passing merely because hardly any frames were
        // watched.
        Assert.True(watch.framesWatched > 100);
        Assert.Empty(watch.blindFrames);
        Assert.Empty(harness.Exceptions);
    }

    /// <summary>Looks at every mission frame just before it is drawn.</summary>
    sealed class ViewWatch : IEngineSystem
    {
        /// <summary>
        /// This and the next two times are null until the event is first seen; the ??= assignments
        /// then keep the first value.
        /// </summary>
        public float? bodyWokeAt;
        public float? cameraShownAt;
        public float? previewGoneAt;
        public int framesWatched;
        public readonly List<int> blindFrames = [];

        public void LateUpdate()
        {
            // Frames before the player exists are not counted, so loading is not reported as a
            // missing view.
            if (playercontroller.mee is not { } body) return;
            framesWatched++;
            bodyWokeAt ??= Time.time;
            // A camera that only clears depth draws over another; alone it leaves the last frame on screen.
            if (!Camera.allCameras.Any(c => c.clearFlags != CameraClearFlags.Depth)) blindFrames.Add(Time.frameCount);
            if (body.mycamera is { gameObject.activeInHierarchy: true }) cameraShownAt ??= Time.time;
            // A missing level or preview object does not match the pattern; only one that exists
            // and is off counts as gone.
            if (LevelData.Instance?.PreviewCamObj is { activeInHierarchy: false }) previewGoneAt ??= Time.time;
        }
    }

    [Fact]
    public void A_camera_handed_over_after_the_delay_shows_at_once_and_one_handed_over_before_waits()
    {
        var (harness, player, _) = Body(level: 2, withScreens: false);
        using var __ = harness;
        var early = new GameObject("EarlyCamera");
        player.TakeCamera(early.transform);
        // The object was created active, so this shows that TakeCamera switches it off while the
        // delay is running.
        Assert.False(early.activeSelf);
        harness.StepSeconds(1.9f);
        Assert.True(early.activeSelf);
        var late = new GameObject("LateCamera");
        // Switched off by hand first, so that finding it active afterwards proves TakeCamera
        // turned it on.
        late.SetActive(false);
        player.TakeCamera(late.transform);
        Assert.True(late.activeSelf);
    }

    [Theory]
    [InlineData("EnemyBullet", "Player", true, 10)]
    [InlineData("EnemyBullet_done", "Player", true, 0)]
    [InlineData("EnemyBullet", "PlayerShield", false, 0)]
    public void A_bullet_hurts_the_player_once_and_only_the_body_that_is_the_player(string bulletName, string colliderName, bool isPlayer, int damage)
    {
        var (harness, player, _) = Body();
        using var __ = harness;
        Collider target = player.GetComponent<CharacterController>()!;
        if (!isPlayer)
            using (World.Current.ActivationScope())
            {
                var shield = new GameObject(colliderName);
                // At z = 5 the shield's bullet starts at z = 2 and flies away from the player at
                // the origin, who cannot be struck by accident.
                shield.transform.position = new Vector3(0f, 0f, 5f);
                target = shield.AddComponent<BoxCollider>();
            }
        GameObject bullet;
        using (World.Current.ActivationScope())
        {
            // The bullet starts 3 units short of its target and is pushed along +Z into it. Name
            // and damage are set before it moves.
            bullet = EngineObject.Instantiate(CombatTemplates.EnemyBullet, target.transform.position + new Vector3(0f, 0f, -3f), Quaternion.Identity);
            bullet.name = bulletName;
            bullet.GetComponent<EnemyBulletController>()!.DamageVal = 10;
        }
        bullet.GetComponent<Rigidbody>()!.AddForce(new Vector3(0f, 0f, 100f), ForceMode.Impulse);
        harness.StepSeconds(0.5f);
        Assert.Equal(100f - damage, player.hitpoints);
        // A bullet that hurt the player is gone; one that did nothing must still exist.
        Assert.Equal(damage == 0, bullet.alive);
    }

    [Fact]
    public void A_wounded_attacker_turns_to_the_player_and_fires_until_the_players_health_drops()
    {
        using var run = MissionRun.InSandbox(gun: 1);
        run.Session.mi_totalTargetToHit = 2;
        var attacker = Spawners.Spawn(run.Harness, new Vector3(30f, 0.2f, -35f), isTarget: true,
            configure: c => { c.isAttackOnAlert = true; c._Wearbles = new Wearables { Gun = true }; c.DamageTodo = 10; });
        attacker.OnBulletHit(Spawners.HitOn(attacker, "chest"), false);
        Assert.True(attacker.attacking);
        // Height is dropped because the attacker turns only about the vertical. A dot product
        // above 0.99 allows about 8 degrees of error, and the next check rules out any tilt.
        var toPlayer = Vector3.Normalize((run.Aim.transform.position - attacker.transform.position) with { Y = 0f });
        Assert.True(Vector3.Dot(toPlayer, attacker.transform.forward) > 0.99f);
        Assert.Equal(0f, attacker.transform.forward.Y, 3);
        // The wait ends in the first frame with health below 100, so one bullet of 10 has landed:
        // 100 - 10 = 90.
        run.Harness.RunUntil(() => playercontroller.mee!.hitpoints < 100f, 20f, "a hit on the player");
        Assert.Equal(90f, playercontroller.mee!.hitpoints);
    }
}
