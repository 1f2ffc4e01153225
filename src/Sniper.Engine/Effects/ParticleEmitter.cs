using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Emits and moves small coloured blobs: bursts with <see cref="Emit"/>, continuous emission at
/// <see cref="rate"/> between <see cref="Play"/> and <see cref="Stop"/>. Particles move in scaled time,
/// so they hold when the game's time scale is 0. Disabling the emitter clears its particles.
/// </summary>
public sealed class ParticleEmitter : Component
{
    const float Gravity = 9.81f;

    Particle[] buffer = new Particle[100];
    int count;
    float emissionDebt;
    bool enablePending;
    bool emittedOnce;

    /// <summary>Particles per second while playing.</summary>
    public float rate { get; set; } = 10f;
    public bool isPlaying { get; private set; }

    /// <summary>Seconds a particle lives.</summary>
    public FloatRange lifetime { get; set; } = 1f;

    /// <summary>Metres per second along the particle's direction when emitted.</summary>
    public FloatRange startSpeed { get; set; } = 1f;

    /// <summary>Diameter in metres when emitted.</summary>
    public FloatRange startSize { get; set; } = 0.1f;

    /// <summary>The size at the end of life as a multiple of the start size (fire shrinks, smoke grows).</summary>
    public float endSizeScale { get; set; } = 1f;

    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = Color.white.WithAlpha(0f);

    public EmitterShape shape { get; set; } = EmitterShape.Cone;

    /// <summary>Half-angle in degrees of the cone around the emitter's forward.</summary>
    public float coneAngle { get; set; } = 25f;

    /// <summary>Particles start anywhere within this radius of the emitter.</summary>
    public float emitRadius { get; set; }

    /// <summary>Multiple of the world's gravity; negative values rise.</summary>
    public float gravityModifier { get; set; }

    /// <summary>How fast particles lose speed, per second (0 keeps it).</summary>
    public float drag { get; set; }

    public SimulationSpace simulationSpace { get; set; } = SimulationSpace.World;

    /// <summary>
    /// Seconds of travel a particle is drawn stretched over, along its motion as the camera sees it (0 draws
    /// a round blob): a fast spark reads as a streak.
    /// </summary>
    public float stretch { get; set; }

    /// <summary>Drawn adding light (flames, sparks, flashes) rather than covering what is behind.</summary>
    public bool additive { get; set; }

    /// <summary>Starts continuous emission whenever the emitter becomes enabled.</summary>
    public bool playOnEnable { get; set; }

    /// <summary>Particles emitted at once whenever the emitter becomes enabled.</summary>
    public int emitOnEnable { get; set; }

    /// <summary>
    /// Destroys the object once it has emitted, is not playing and its last particle has died, and so has the
    /// last particle of every emitter below it.
    /// </summary>
    public bool destroyWhenDone { get; set; }

    public int maxParticles
    {
        get => buffer.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            Array.Resize(ref buffer, value);
            count = Math.Min(count, value);
        }
    }

    public int particleCount => count;
    public ReadOnlySpan<Particle> particles => buffer.AsSpan(0, count);

    protected internal override void OnEnable()
    {
        EffectsSystem.Of(World.Current).emitters.Add(this);
        // The enable-time emission waits for the next simulation, so values set right after AddComponent count.
        enablePending = true;
    }

    protected internal override void OnDisable()
    {
        EffectsSystem.Of(World.Current).emitters.Remove(this);
        isPlaying = false;
        Clear();
    }

    public void Play() => isPlaying = true;

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop()
    {
        isPlaying = false;
        emissionDebt = 0f;
    }

    public void Clear() => count = 0;

    /// <summary>Emits up to <paramref name="n"/> particles at once (fewer when <see cref="maxParticles"/> are alive).</summary>
    public void Emit(int n)
    {
        if (n <= 0) return;
        emittedOnce = true;
        var local = simulationSpace == SimulationSpace.Local;
        var origin = transform.position;
        var turn = transform.rotation;
        for (var i = 0; i < n && count < buffer.Length; i++)
        {
            var direction = shape == EmitterShape.Cone ? ConeDirection(coneAngle) : SphereDirection();
            var offset = emitRadius > 0f ? SphereDirection() * emitRadius * MathF.Cbrt(GameRandom.value) : Vector3.Zero;
            var speed = startSpeed.Pick();
            buffer[count++] = new Particle
            {
                position = local ? offset : origin + Vector3.Transform(offset, turn),
                velocity = (local ? direction : Vector3.Transform(direction, turn)) * speed,
                lifetime = MathF.Max(lifetime.Pick(), 1e-3f),
                startSize = startSize.Pick(),
            };
        }
    }

    public Color ColorOf(in Particle p) => Color.Lerp(startColor, endColor, p.normalizedAge);

    public float SizeOf(in Particle p) => p.startSize * Mathf.Lerp(1f, endSizeScale, p.normalizedAge);

    public Vector3 WorldPositionOf(in Particle p) =>
        simulationSpace == SimulationSpace.Local ? transform.position + Vector3.Transform(p.position, transform.rotation) : p.position;

    /// <summary>Ages and moves the live particles, then emits what is due.</summary>
    internal void Simulate(float deltaTime)
    {
        if (enablePending)
        {
            enablePending = false;
            if (playOnEnable) Play();
            Emit(emitOnEnable);
        }
        Move(deltaTime);
        if (isPlaying)
        {
            emissionDebt += rate * deltaTime;
            var due = (int)emissionDebt;
            emissionDebt -= due;
            Emit(due);
        }
        if (destroyWhenDone && emittedOnce && !isPlaying && count == 0 && !ChildrenBusy()) Destroy(gameObject);
    }

    bool ChildrenBusy()
    {
        foreach (var child in GetComponentsInChildren<ParticleEmitter>())
            if (child != this && child.particleCount > 0) return true;
        return false;
    }

    void Move(float deltaTime)
    {
        if (deltaTime <= 0f) return;
        var pull = new Vector3(0f, -Gravity * gravityModifier, 0f);
        if (simulationSpace == SimulationSpace.Local) pull = Vector3.Transform(pull, Quaternion.Inverse(transform.rotation));
        var keep = drag > 0f ? MathF.Exp(-drag * deltaTime) : 1f;
        for (var i = count - 1; i >= 0; i--)
        {
            ref var p = ref buffer[i];
            p.age += deltaTime;
            if (p.age >= p.lifetime)
            {
                buffer[i] = buffer[--count];
                continue;
            }
            p.velocity = (p.velocity + pull * deltaTime) * keep;
            p.position += p.velocity * deltaTime;
        }
    }

    /// <summary>Uniform over the spherical cap around +Z.</summary>
    static Vector3 ConeDirection(float halfAngleDegrees)
    {
        var cosine = Mathf.LerpUnclamped(1f, MathF.Cos(Mathf.Clamp(halfAngleDegrees, 0f, 180f) * Mathf.Deg2Rad), GameRandom.value);
        return AroundZ(cosine);
    }

    static Vector3 SphereDirection() => AroundZ(1f - 2f * GameRandom.value);

    static Vector3 AroundZ(float cosine)
    {
        var sine = MathF.Sqrt(MathF.Max(0f, 1f - cosine * cosine));
        var turn = GameRandom.value * 2f * MathF.PI;
        return new Vector3(sine * MathF.Cos(turn), sine * MathF.Sin(turn), cosine);
    }
}
