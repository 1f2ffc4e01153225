using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Mission;
using Sniper.Game.Scenes;
using Sniper.Game.State;
using Sniper.Game.Weapon;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Mission;

/// <summary>
/// A mission played through the real scenes: the gameplay scene opens its map, adds the level scene, and
/// the player starts it from the briefing and the chosen rifle stands ready at the firing point. Input goes through the scripted pointer and touches.
/// </summary>
internal sealed class MissionRun : IDisposable
{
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

    /// <summary>A point on the scope's line of sight, <paramref name="metres"/> from the eye.</summary>
    public Vector3 OnSight(float metres) => Resolver.transform.position + Resolver.transform.forward * metres;

    public void Dispose() => Harness.Dispose();
}
