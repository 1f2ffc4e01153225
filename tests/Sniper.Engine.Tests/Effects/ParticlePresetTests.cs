/*
 * Checks the particle presets by stepping an EngineHarness world and reading the emitters' state.
 * ParticlePresets.Create makes an effect at a place and turn, while Configure sets one up on an
 * object the test already has. Bursts must empty themselves and remove their object, loops must go
 * on, and effects that bring a child emitter must treat it as part of the whole. Nothing moves
 * until the harness is stepped.
 */
using System.Numerics;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Effects;

public sealed class ParticlePresetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one gets its own world
    /// and disposes it.
    /// </summary>
    readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    [Theory]
    [InlineData(ParticlePreset.MuzzleFlash)]
    [InlineData(ParticlePreset.DustPuff)]
    [InlineData(ParticlePreset.Chips)]
    [InlineData(ParticlePreset.Sparks)]
    [InlineData(ParticlePreset.BloodBurst)]
    [InlineData(ParticlePreset.BloodMist)]
    [InlineData(ParticlePreset.Splash)]
    public void A_burst_goes_off_once_and_removes_itself(ParticlePreset preset)
    {
        var emitter = ParticlePresets.Create(preset, new Vector3(1f, 2f, 3f), Quaternion.Identity);
        harness.Step();
        Assert.Equal(ParticlePresets.BurstSize(preset), emitter.particleCount);
        // Emission is over after the first step although the particles are still in flight:
        // isPlaying tells of emitting, not of living particles.
        Assert.False(emitter.isPlaying);

        // Waiting out the longest possible lifetime, plus a margin, means that no particle can
        // still hold the object back.
        harness.StepSeconds(emitter.lifetime.largest + 0.1f);
        Assert.False(emitter.gameObject.alive);
    }

    [Theory]
    [InlineData(ParticlePreset.Sparks)]
    [InlineData(ParticlePreset.Chips)]
    [InlineData(ParticlePreset.BloodBurst)]
    public void What_a_hit_throws_out_of_a_wall_arcs_down_and_falls_back(ParticlePreset preset)
    {
        var launch = new Vector3(0f, 2f, 0f);
        // The look rotation turns the emitter's forward to +X, which stands for the wall's outward
        // side.
        var emitter = ParticlePresets.Create(preset, launch, VectorMath.LookRotation(Vector3.UnitX));
        harness.Step();
        var leaving = emitter.particles.ToArray();
        Assert.True(leaving.Average(p => p.velocity.X) > 1f, "thrown out of the wall");

        harness.StepSeconds(0.25f);
        var falling = emitter.particles.ToArray();
        // With equal counts no particle has died, so the averages below compare the same set.
        Assert.Equal(leaving.Length, falling.Length);
        // A fall of more than 1.5 in a quarter of a second asks for a downward pull above 6 units
        // per second squared.
        Assert.True(falling.Average(p => p.velocity.Y) < leaving.Average(p => p.velocity.Y) - 1.5f, "pulled down");
    }

    [Fact]
    public void A_burst_stays_until_the_look_it_brings_along_has_faded()
    {
        var emitter = ParticlePresets.Create(ParticlePreset.DustPuff, Vector3.Zero, Quaternion.Identity);
        var chips = emitter.transform.Find(nameof(ParticlePreset.Chips))!.GetComponent<ParticleEmitter>()!;
        // Set before the first step, so that the chips are emitted with it. They outlast the dust
        // by a second: about 0.9 is left at the first check, and the further second uses it up.
        chips.lifetime = emitter.lifetime.largest + 1f;
        harness.Step();
        Assert.Equal(ParticlePresets.BurstSize(ParticlePreset.Chips), chips.particleCount);

        harness.StepSeconds(emitter.lifetime.largest + 0.1f);
        Assert.Equal(0, emitter.particleCount);
        Assert.True(emitter.gameObject.alive, "the chips are still flying");
        harness.StepSeconds(1f);
        Assert.False(emitter.gameObject.alive);
    }

    [Theory]
    [InlineData(ParticlePreset.Fire)]
    [InlineData(ParticlePreset.Smoke)]
    public void A_loop_keeps_playing_and_rises(ParticlePreset preset)
    {
        var emitter = ParticlePresets.Create(preset, Vector3.Zero, Quaternion.Identity);
        harness.StepSeconds(5f);

        Assert.True(emitter.isPlaying);
        Assert.True(emitter.gameObject.alive);
        Assert.True(emitter.particleCount > 5);
        // The emitter sits at the origin, so a mean height above 0.2 can only come from rising.
        Assert.True(emitter.particles.ToArray().Average(p => p.position.Y) > 0.2f);
    }

    [Fact]
    public void Fire_comes_with_smoke_and_plays_when_its_object_is_switched_on()
    {
        var fireEffect = new GameObject("obj_FireEffct");
        // Switched off before it is configured, so the ten steps below prove that an inactive
        // effect emits nothing; SetActive alone then has to start both fire and smoke.
        fireEffect.SetActive(false);
        var fire = ParticlePresets.Configure(fireEffect, ParticlePreset.Fire);
        var smoke = fireEffect.transform.Find("Smoke")?.GetComponent<ParticleEmitter>();
        Assert.NotNull(smoke);
        harness.Step(10);
        Assert.Equal(0, fire.particleCount);

        fireEffect.SetActive(true);
        harness.StepSeconds(1f);
        Assert.True(fire.isPlaying && smoke.isPlaying);
        Assert.True(fire.additive);
        Assert.False(smoke.additive);
    }

    [Fact]
    public void Configuring_an_object_twice_keeps_one_emitter_and_one_smoke()
    {
        var go = new GameObject("fx");
        // Starting from another preset shows that Fire takes over the existing emitter; the second
        // Fire must find the smoke child and not add another.
        ParticlePresets.Configure(go, ParticlePreset.Sparks);
        ParticlePresets.Configure(go, ParticlePreset.Fire);
        ParticlePresets.Configure(go, ParticlePreset.Fire);

        Assert.Single(go.GetComponents<ParticleEmitter>());
        Assert.Equal(1, go.transform.childCount);
    }

    [Fact]
    public void Muzzle_flash_particles_follow_the_muzzle_along_its_forward()
    {
        var muzzle = new GameObject("muzzle");
        // A quarter turn about Y takes forward from +Z to +X, so particles that ignored the
        // muzzle's turn would fail the X check.
        muzzle.transform.rotation = Euler.ToQuaternion(0f, 90f, 0f);
        var flash = ParticlePresets.Configure(muzzle.CreateChild("flash"), ParticlePreset.MuzzleFlash);
        flash.Emit(5);
        harness.Step();

        // Exactly the five asked for: configuring the flash adds no burst of its own here.
        Assert.Equal(5, flash.particleCount);
        Assert.All(flash.particles.ToArray(), p => Assert.True(flash.WorldPositionOf(p).X > 0f));
    }
}
