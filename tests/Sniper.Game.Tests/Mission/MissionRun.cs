using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Actors;
using Sniper.Game.Mission;
using Sniper.Game.Platform;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.Game.Weapon;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Mission;

/// <summary>
/// A mission played through the real scenes: the gameplay scene opens its map, adds the level scene, and
/// the player starts it from the briefing and the chosen rifle stands ready at the firing point. Input goes through the scripted pointer and touches.
/// Shots are taken as a careful player takes them: the view turned onto the spot through the aim controller's own angles, as a drag
/// would set them, and one press of the fire button once it has settled.
/// </summary>
internal sealed class MissionRun : IDisposable
{
    // The view eases towards the aim; the second, shorter look catches a target that shifted meanwhile.
    static readonly float[] UsualLooks = [4f, 1f];

    /// <summary>The proving ground played in the level's slot instead of the level's own mission.</summary>
    public static MissionRun InSandbox(int level = 1, int gun = 1, Action? beforeLoad = null) => new(level, gun, beforeLoad, sandbox: true);

    /// <param name="sandbox">Play the proving ground in the level's slot instead of the level's own mission.</param>
    public MissionRun(int level = 1, int gun = 1, Action? beforeLoad = null, bool sandbox = false)
    {
        Harness = new GameHarness();
        if (sandbox) Harness.UseSandboxLevels();
        Pointer = new ScriptedPointer(Harness);
        Touches = new ScriptedTouches(Harness);
        StaticVariables.iCurrentLevel = level;
        StaticVariables.iSelectedGun = gun;
        beforeLoad?.Invoke();
        SceneManager.LoadScene(SceneNames.GamePlay);
        Harness.RunUntil(() => genericShooter.myScript is { } rifle && rifle.isActiveAndEnabled && Clips.isPlaying, 10f, "the rifle at the firing point");
        // The briefing holds time until the player starts the mission (after the help card on level 1).
        Harness.RunUntil(() => UIHandler.Instance?.obj_Taskpopup is { activeSelf: true }, 6f, "the briefing");
        Pointer.ClickButton("StartMission");
        StartedAt = Time.time;
        Harness.RunUntil(() => !Clips.isPlaying, 2f, "the ready motion");
    }

    public GameHarness Harness { get; }

    /// <summary>The game time at which the briefing's start button was released.</summary>
    public float StartedAt { get; }
    public ScriptedPointer Pointer { get; }
    public ScriptedTouches Touches { get; }
    public GameManager Session => GameManager._instance!;
    public genericShooter Rifle => genericShooter.myScript!;
    public raycastfire Resolver => raycastfire._instance!;
    public CameraController Aim => CameraController.myScript!;
    public Animation Clips => Rifle.GetComponent<Animation>()!;
    public Slider ZoomSlider => Game.Weapon.ZoomSlider.myScript!.MySlider.GetComponent<Slider>()!;
    public GameObject Rig => Session.mg_PlayerGunsParent[StaticVariables.iSelectedGun - 1];

    /// <summary>Turns the wheel up until the scope is on and the view is zoomed in, then waits for the rifle to be idle.</summary>
    public void ScopeIn(float notches = 3f)
    {
        Pointer.Scroll(notches);
        Harness.RunUntil(() => Rifle.isCameraZoomed && !Clips.isPlaying && !Rifle.isreloading, 5f, "zoomed in and idle");
    }

    /// <summary>Waits until the rifle may take its next shot (an empty magazine is reloaded first).</summary>
    public void WaitForNextShot() =>
        Harness.RunUntil(() => Rifle.Is_ReadyShoot && !Clips.isPlaying && !Rifle.isreloading && Rifle.currentammo > 0 && Rifle.isCameraZoomed, 6f, "ready for the next shot");

    /// <summary>One press and release of the fire button, a frame each.</summary>
    public void PressFire() => Pointer.ClickButton(MissionHud.FireButtonName);

    /// <summary>The failure page is up.</summary>
    public bool Failed => UIHandler.Instance!.obj_LF!.activeSelf;

    /// <summary>The completion page is up.</summary>
    public bool Completed => UIHandler.Instance!.obj_LC!.activeSelf;

    /// <summary>The character <paramref name="spawner"/> made, once it has appeared.</summary>
    public AIHandler Spawned(string spawner)
    {
        AIHandler? Made() => GameObject.Find(spawner)?.GetComponent<AICreator>()?.spawned;
        Harness.RunUntil(() => Made() is not null, 30f, spawner);
        return Made()!;
    }

    /// <summary>The middle of the body part of <paramref name="who"/> whose hit shape is named <paramref name="part"/> ("head", "chest"…).</summary>
    public static Vector3 PartOf(Component who, string part) =>
        who.GetComponentsInChildren<Collider>().First(c => c.name.Equals(part, StringComparison.OrdinalIgnoreCase)).bounds.center;

    /// <summary>Where a car's body takes a square hit: its middle, above the wheels.</summary>
    public static Vector3 BodyOf(GameObject car) => car.transform.position + new Vector3(0f, 0.8f, 0f);

    /// <summary>
    /// Turns the view onto <paramref name="point"/> and lets it settle for each of <paramref name="looks"/> seconds in turn
    /// (4 s and then 1 s when none are given), aiming again at where the point is at the start of each look.
    /// </summary>
    public void TurnOnto(Func<Vector3> point, params float[] looks)
    {
        // The view does not turn while the rifle reloads.
        Harness.RunUntil(() => !Rifle.isreloading, 6f, "the reload done");
        foreach (var seconds in looks.Length > 0 ? looks : UsualLooks)
        {
            var local = Vector3.Transform(point() - Aim.transform.position, Quaternion.Inverse(Rig.transform.rotation));
            Aim.rotationX = MathF.Atan2(local.X, local.Z) * Mathf.Rad2Deg;
            Aim.rotationY = MathF.Asin(local.Y / local.Length()) * Mathf.Rad2Deg;
            Harness.StepSeconds(seconds);
        }
    }

    /// <summary>
    /// One shot without spread at whatever the scope is on, once the rifle is ready, the scope's wander
    /// taken away (as a perfectly held breath would); what the ray struck.
    /// </summary>
    public Collider Fire()
    {
        Rifle.spreadAim = 0f;
        Resolver.inaccuracy = 0f;
        if (ScopeSteadiness.current is { } steadiness)
        {
            steadiness.enabled = false;
            Harness.Step();
        }
        WaitForNextShot();
        PressFire();
        Harness.Step();
        var hit = Resolver._hit;
        Assert.True(hit.HasValue, "the shot struck nothing");
        return hit.Value.collider;
    }

    /// <summary>Stops <paramref name="car"/> where it is and puts one shot through its body.</summary>
    public Collider ShootCar(GameObject car)
    {
        car.GetComponent<WaypointMover>()!.Stop();
        TurnOnto(() => BodyOf(car));
        return Fire();
    }

    /// <summary>A point on the scope's line of sight, <paramref name="metres"/> from the eye.</summary>
    public Vector3 OnSight(float metres) => Resolver.transform.position + Resolver.transform.forward * metres;

    public void Dispose() => Harness.Dispose();
}
