/*
 * Checks what a bullet hit on a civilian leaves behind: a particle burst on the body part hit and
 * a decal on the wall behind it. Each test spawns a civilian, builds a hit on the chest, passes it
 * to OnBulletHit and steps the harness before it looks for the effects.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.State;
using Sniper.TestKit;

namespace Sniper.Game.Tests.Actors;

public sealed class BloodEffectTests : IDisposable
{
    readonly GameHarness harness = new();

    public void Dispose() => harness.Dispose();

    [Fact]
    public void A_hit_bursts_blood_at_the_wound_and_splats_the_wall_behind()
    {
        StaticVariables.mGameState = eGameState.GamePlay;
        using (World.Current.ActivationScope())
        {
            var wall = new GameObject("Wall");
            wall.transform.position = new Vector3(0f, 1.5f, -2f);
            wall.AddComponent<BoxCollider>().size = new Vector3(6f, 3f, 0.3f);
        }
        var civilian = Spawners.Spawn(harness, Vector3.Zero, isTarget: false);
        var hit = Spawners.HitOn(civilian, "chest");
        civilian.OnBulletHit(hit, false);
        harness.Step(2);

        var burst = hit.collider.GetComponentInChildren<ParticleEmitter>();
        Assert.NotNull(burst);
        var splat = Assert.Single(EngineObject.FindObjectsOfType<Decal>());
        Assert.Equal(DecalKind.BloodSplat, splat.kind);
        // The wall is centred at z = -2 and 0.3 thick, so the face towards the civilian lies at
        // -1.85, and the splat must sit on it and face +Z.
        Assert.InRange(splat.transform.position.Z, -1.9f, -1.8f);
        Assert.True(Vector3.Dot(splat.normal, Vector3.UnitZ) > 0.99f);
    }

    /// <summary>
    /// The growths fit distance / 25 times the square root of tan(view / 2) / tan(3.5°), and never
    /// less than 1. At 20 m and 7° that gives 0.8, raised to 1; at 200 m and 7° it gives 8; at 200
    /// m and 28° it gives 8 × 2.019 = 16.152.
    /// </summary>
    [Theory]
    [InlineData(20f, 7f, 1f)]
    [InlineData(200f, 7f, 8f)]
    [InlineData(10f, 60f, 1.229f)]
    [InlineData(200f, 28f, 16.152f)]
    public void The_burst_grows_with_the_eyes_distance_and_the_width_of_its_view_so_the_scope_shows_it(float distance, float fieldOfView, float grown)
    {
        StaticVariables.mGameState = eGameState.GamePlay;
        // The ungrown size is read from a fresh preset, so the test keeps holding when the
        // preset's own size is changed.
        var preset = ParticlePresets.Create(ParticlePreset.BloodBurst, Vector3.Zero, Quaternion.Identity).startSize;
        var civilian = Spawners.Spawn(harness, Vector3.Zero, isTarget: false);
        var hit = Spawners.HitOn(civilian, "chest");
        using (World.Current.ActivationScope())
        {
            var eye = new GameObject("Eye") { tag = "MainCamera" };
            eye.transform.position = hit.point + new Vector3(0f, 0f, distance);
            eye.AddComponent<Camera>().fieldOfView = fieldOfView;
        }
        civilian.OnBulletHit(hit, false);
        harness.Step();

        var burst = hit.collider.GetComponentInChildren<ParticleEmitter>()!;
        Assert.Equal(preset.max * grown, burst.startSize.max, 3);
    }
}
