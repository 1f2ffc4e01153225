/*
 * Tests the particle emitter: bursts through Emit, steady emission between Play and Stop, and how
 * particles move, age, change their look and die as the harness steps. The constructor sets up one
 * emitter with a lifetime range and a speed, and a test overrides only what it needs. Many tests
 * copy the particles into an array and compare it with a later state. Directions and lifetimes are
 * random, so those checks use bounds, apart from the seeded test.
 */
using System.Numerics;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.Effects;

public sealed class ParticleEmitterTests : IDisposable
{
    readonly EngineHarness harness = new();
    readonly ParticleEmitter emitter;

    public ParticleEmitterTests()
    {
        emitter = new GameObject("emitter").AddComponent<ParticleEmitter>();
        // Lifetimes fall between 0.5 and 1 s. Several tests below choose their waiting times from
        // these limits.
        emitter.lifetime = new FloatRange(0.5f, 1f);
        emitter.startSpeed = 2f;
    }

    public void Dispose() => harness.Dispose();

    [Fact]
    public void A_burst_lives_no_longer_than_the_longest_lifetime()
    {
        emitter.Emit(10);
        Assert.Equal(10, emitter.particleCount);

        // 0.45 s is below the shortest lifetime, so all ten are left. The next wait brings the
        // total to 1.05 s, past the longest.
        harness.StepSeconds(0.45f);
        Assert.Equal(10, emitter.particleCount);
        harness.StepSeconds(0.6f);
        Assert.Equal(0, emitter.particleCount);
        Assert.True(emitter.gameObject.alive);
    }

    [Fact]
    public void A_burst_stops_at_the_particle_limit()
    {
        emitter.maxParticles = 8;
        emitter.Emit(5);
        // Only three of these five fit under the limit of eight; the rest are dropped without an
        // error.
        emitter.Emit(5);
        Assert.Equal(8, emitter.particleCount);
    }

    [Fact]
    public void Gravity_pulls_particles_down_and_its_modifier_scales_it()
    {
        emitter.startSpeed = 0f;
        emitter.lifetime = 5f;
        emitter.gravityModifier = 0.5f;
        emitter.transform.position = new Vector3(0f, 10f, 0f);
        emitter.Emit(3);

        // Sixty steps make about one second. At half gravity the speed is then 4.905 and the fall
        // 0.5 × 4.905 = 2.45, so Y is near 7.55. The tolerances leave room for the error of
        // stepwise integration.
        harness.Step(60);
        foreach (var p in emitter.particles)
        {
            Assert.Equal(-9.81f * 0.5f, p.velocity.Y, 0.05f);
            Assert.InRange(p.position.Y, 10f - 0.5f * 4.905f - 0.1f, 10f - 0.5f * 4.905f + 0.1f);
        }
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(45f)]
    public void A_cone_sends_every_particle_within_its_angle_of_the_emitter_forward(float angle)
    {
        // A tilted rotation makes sure that the cone follows the emitter's own forward and not a
        // world axis.
        emitter.transform.rotation = Euler.ToQuaternion(new Vector3(30f, 70f, 0f));
        emitter.coneAngle = angle;
        emitter.Emit(100);

        var forward = emitter.transform.forward;
        var angles = emitter.particles.ToArray().Select(p => VectorMath.Angle(forward, p.velocity)).ToArray();
        Assert.All(angles, a => Assert.InRange(a, 0f, angle + 0.01f));
        // Spread out, not all along the axis.
        Assert.True(angles.Max() > angle * 0.7f);
    }

    [Fact]
    public void A_sphere_sends_particles_every_way()
    {
        emitter.shape = EmitterShape.Sphere;
        emitter.Emit(200);

        var velocities = emitter.particles.ToArray().Select(p => p.velocity).ToArray();
        // The speed is 2, so a component beyond 1 means a direction at least 30 degrees out of the
        // plane. Among 200 particles some should go that far each way.
        Assert.Contains(velocities, v => v.Z < -1f);
        Assert.Contains(velocities, v => v.Y > 1f);
        Assert.Contains(velocities, v => v.Y < -1f);
        Assert.All(velocities, v => Assert.Equal(2f, v.Length(), 0.001f));
    }

    [Theory]
    [InlineData(30f, 2f)]
    [InlineData(12f, 3f)]
    public void Playing_emits_at_the_rate_until_stopped(float rate, float seconds)
    {
        emitter.rate = rate;
        // The long lifetime and high limit keep deaths and the cap out of the count, leaving rate
        // times seconds: 30 × 2 = 60, or 12 × 3 = 36. One particle either way allows for the
        // fraction not yet emitted.
        emitter.lifetime = 100f;
        emitter.maxParticles = 1000;
        emitter.Play();
        Assert.True(emitter.isPlaying);

        harness.StepSeconds(seconds);
        Assert.InRange(emitter.particleCount, rate * seconds - 1f, rate * seconds + 1f);

        emitter.Stop();
        var stoppedAt = emitter.particleCount;
        // Stop ends emission but leaves the living particles, so the count neither grows nor
        // falls.
        harness.StepSeconds(1f);
        Assert.False(emitter.isPlaying);
        Assert.Equal(stoppedAt, emitter.particleCount);
    }

    [Fact]
    public void Time_scale_zero_holds_particles_where_they_are()
    {
        emitter.rate = 20f;
        emitter.Play();
        emitter.Emit(5);
        harness.Step(3);
        var before = emitter.particles.ToArray();

        Time.timeScale = 0f;
        // At a rate of 20, three seconds would add 60 particles and move the old ones if the scale
        // were ignored.
        harness.StepSeconds(3f);
        Assert.Equal(before, emitter.particles.ToArray());

        Time.timeScale = 1f;
        // One step at normal scale shows that the particles were only held and can move again.
        harness.Step();
        Assert.NotEqual(before[0].position, emitter.particles[0].position);
    }

    [Fact]
    public void Particles_hold_while_the_game_is_suspended()
    {
        emitter.Emit(5);
        harness.Step();
        var before = emitter.particles.ToArray();

        harness.World.Suspend(this);
        harness.StepSeconds(2f);
        Assert.Equal(before, emitter.particles.ToArray());
        harness.World.Resume(this);
    }

    [Fact]
    public void Size_and_colour_go_from_their_start_to_their_end_over_life()
    {
        emitter.lifetime = 1f;
        emitter.startSize = 0.2f;
        emitter.endSizeScale = 3f;
        emitter.startColor = Color.white;
        emitter.endColor = Color.red.WithAlpha(0f);
        emitter.Emit(1);
        Assert.Equal(0.2f, emitter.SizeOf(emitter.particles[0]), 0.001f);
        Assert.Equal(Color.white, emitter.ColorOf(emitter.particles[0]));

        // Thirty steps are half of the one second lifetime. Size runs from 0.2 to 0.2 × 3 = 0.6,
        // so it is 0.4 here. Green and alpha both run from 1 to 0 and stand at 0.5.
        harness.Step(30);
        var p = emitter.particles[0];
        Assert.Equal(0.5f, p.normalizedAge, 0.02f);
        Assert.Equal(0.4f, emitter.SizeOf(p), 0.01f);
        Assert.Equal(0.5f, emitter.ColorOf(p).g, 0.02f);
        Assert.Equal(0.5f, emitter.ColorOf(p).a, 0.02f);
    }

    [Theory]
    [InlineData(SimulationSpace.World, 0f)]
    [InlineData(SimulationSpace.Local, 5f)]
    public void Local_particles_follow_the_emitter_and_world_particles_stay(SimulationSpace space, float expectedX)
    {
        emitter.simulationSpace = space;
        emitter.startSpeed = 0f;
        emitter.Emit(1);

        // The emitter moves after the burst and no step follows, so the difference comes only from
        // how WorldPositionOf reads the stored position.
        emitter.transform.position = new Vector3(5f, 0f, 0f);
        Assert.Equal(expectedX, emitter.WorldPositionOf(emitter.particles[0]).X, 0.001f);
    }

    [Fact]
    public void Disabling_clears_particles_and_enabling_plays_and_bursts_when_asked()
    {
        emitter.Emit(4);
        emitter.enabled = false;
        Assert.Equal(0, emitter.particleCount);

        // Set while the emitter is disabled, because enabling is what acts on them. The zero rate
        // means that all six particles come from the burst.
        emitter.playOnEnable = true;
        emitter.emitOnEnable = 6;
        emitter.rate = 0f;
        emitter.enabled = true;
        harness.Step();
        Assert.True(emitter.isPlaying);
        Assert.Equal(6, emitter.particleCount);
    }

    [Fact]
    public void A_burst_that_asks_to_be_destroyed_goes_once_its_particles_die()
    {
        emitter.destroyWhenDone = true;
        // An emitter that has not emitted yet must not count as done, however long it waits.
        harness.StepSeconds(2f);
        Assert.True(emitter.gameObject.alive);

        emitter.Emit(3);
        harness.StepSeconds(1.1f);
        Assert.False(emitter.gameObject.alive);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        GameRandom.InitState(7);
        emitter.Emit(5);
        var first = emitter.particles.ToArray();
        // Without this the second burst would be added to the first, and the arrays would differ
        // in length.
        emitter.Clear();

        // The same seed restarts the random sequence. The arrays match exactly only if Emit draws
        // from GameRandom in the same order both times.
        GameRandom.InitState(7);
        emitter.Emit(5);
        Assert.Equal(first, emitter.particles.ToArray());
    }
}
