/*
 * Checks weapon sway, the menu camera's field of view and a turret by stepping the engine frame by
 * frame and reading back the state that results. xUnit builds a new instance of the class for each
 * test case, so every case gets its own harness and world, shut down again by Dispose. The sway
 * tests share Held, which sets up an eye and a rifle in a known rest pose, and TiltOf, which
 * measures how far the rifle has left that pose.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Weapon;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Weapon;

public sealed class WeaponHandlingTests : IDisposable
{
    readonly EngineHarness harness = new();
    public void Dispose() => harness.Dispose();

    (Transform eye, weaponSway sway) Held()
    {
        var eye = new GameObject("Eye").transform;
        var rifle = new GameObject("Rifle");
        // This rest pose is repeated in TiltOf; change both together, or a rifle at rest would
        // measure as tilted.
        rifle.transform.localEulerAngles = new Vector3(2f, 5f, 0f);
        var sway = rifle.AddComponent<weaponSway>();
        sway.myCamera = eye;
        harness.Step();
        return (eye, sway);
    }

    static float TiltOf(weaponSway sway) => VectorMath.Angle(Euler.ToQuaternion(2f, 5f, 0f), sway.transform.localRotation);

    [Theory]
    [InlineData(false, 10f, 15f)]
    [InlineData(true, 10f, 2.5f)]
    [InlineData(false, -10f, 15f)]
    [InlineData(true, -10f, 2.5f)]
    public void A_fast_turn_tilts_the_weapon_up_to_fifteen_degrees_and_a_sixth_of_that_while_aiming(bool aiming, float degreesPerFrame, float limit)
    {
        var (eye, sway) = Held();
        sway.doaim = aiming;
        var most = 0f;
        for (var frame = 0; frame < 900; frame++)
        {
            eye.Rotate(Vector3.UnitY, degreesPerFrame, Space.World);
            harness.Step();
            most = MathF.Max(most, TiltOf(sway));
        }
        // The sign of the tilt depends on the turn's direction, so only its size is compared with
        // the limit. The peak angle may fall 5% short: for a limit of 15, anything from 14.25 to
        // 15.01 passes.
        Assert.Equal(limit, MathF.Abs(sway.Ytilt));
        Assert.InRange(most, limit * 0.95f, limit + 0.01f);
    }

    [Fact]
    public void A_slow_turn_through_north_tilts_no_more_than_anywhere_else()
    {
        var (eye, sway) = Held();
        // The jump to 350 degrees gets a frame of its own before recording starts. From there 1.2
        // degrees a frame crosses north on the ninth step (350 + 10.8 = 360.8), where a plain
        // subtraction of yaw angles would see a turn of almost a full circle.
        eye.eulerAngles = new Vector3(0f, 350f, 0f);
        harness.Step();
        var tilts = new List<float>();
        for (var frame = 0; frame < 20; frame++)
        {
            eye.Rotate(Vector3.UnitY, 1.2f, Space.World);
            harness.Step();
            tilts.Add(sway.Ytilt);
        }
        Assert.All(tilts, t => Assert.Equal(3f, t));
    }

    [Fact]
    public void A_still_camera_lets_the_weapon_settle_back_to_rest()
    {
        var (eye, sway) = Held();
        for (var frame = 0; frame < 120; frame++)
        {
            eye.Rotate(Vector3.UnitX, 5f, Space.World);
            harness.Step();
        }
        // Proves the pitching really moved the weapon; without it the settling check below could
        // pass on a rifle that never tilted.
        Assert.True(TiltOf(sway) > 1f);
        harness.StepSeconds(15f);
        Assert.True(TiltOf(sway) < 0.1f, $"{TiltOf(sway)}");
    }

    [Theory]
    [InlineData(1280, 720, 30f * 1.71f / (1280f / 720f))]
    [InlineData(1400, 1000, 30f * 1.71f / 1.4f)]
    [InlineData(1024, 768, 30f * 1.62f / (1024f / 768f))]
    public void The_menu_camera_fits_its_field_of_view_to_the_screen_and_doubles_it_off_the_menu(int width, int height, float menuFieldOfView)
    {
        harness.World.Display.Width = width;
        harness.World.Display.Height = height;
        var camera = new GameObject("MenuCamera").AddComponent<Camera>();
        var modifier = camera.gameObject.AddComponent<CameraAspectRatioModifier>();
        harness.Step();
        modifier.ChangeFieldOfView(true);
        Assert.Equal(menuFieldOfView, camera.fieldOfView, 3);
        modifier.ChangeFieldOfView(false);
        Assert.Equal(menuFieldOfView * 2f, camera.fieldOfView, 3);
    }

    [Theory]
    [InlineData(KeyCode.D, 30f)]
    [InlineData(KeyCode.A, -30f)]
    public void The_turret_turns_while_its_key_is_held(KeyCode key, float degrees)
    {
        var turret = new GameObject("Turret").AddComponent<MoveTurret>();
        harness.Step();
        harness.Input.SetKey(key, true);
        harness.StepSeconds(1f);
        // The second after the release shows that the turret stops: further turning would change
        // the final angle. DeltaAngle maps a yaw of 330 to -30, so both directions compare as
        // signed degrees.
        harness.Input.SetKey(key, false);
        harness.StepSeconds(1f);
        Assert.Equal(degrees, Mathf.DeltaAngle(0f, turret.transform.eulerAngles.Y), 1);
    }
}
