using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Ready-made emitters. Bursts (muzzle flash, dust, sparks, blood) emit when asked; loops (fire, smoke)
/// play whenever their object is enabled. Fire and smoke rise by their own negative gravity, so they go up
/// however their object is turned. Some looks bring a second one along on a child of their object: fire
/// its smoke, a dust puff its chips, blood its mist.
/// </summary>
public static class ParticlePresets
{
    /// <summary>Gives <paramref name="target"/> the look of <paramref name="preset"/> (adding an emitter if it has none).</summary>
    public static ParticleEmitter Configure(GameObject target, ParticlePreset preset)
    {
        var look = LookOf(preset);
        var emitter = target.GetComponent<ParticleEmitter>() ?? target.AddComponent<ParticleEmitter>();
        look.ApplyTo(emitter);
        if (look.Along is { } along) Configure(CompanionObject(target, along), along.Preset);
        return emitter;
    }

    /// <summary>
    /// Gives <paramref name="target"/> the look of the burst <paramref name="preset"/> set to go off once at the
    /// next step (what is changed on its emitters before then counts); the object removes itself when the last
    /// particle has died.
    /// </summary>
    public static ParticleEmitter Burst(GameObject target, ParticlePreset preset)
    {
        var emitter = Configure(target, preset);
        Arm(target, preset);
        emitter.destroyWhenDone = true;
        return emitter;
    }

    /// <summary>
    /// A new object with the preset at <paramref name="position"/>, its forward along the rotation. A burst
    /// goes off once and its object removes itself when the last particle has died; a loop plays until its
    /// object is destroyed or disabled.
    /// </summary>
    public static ParticleEmitter Create(ParticlePreset preset, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var go = new GameObject(preset.ToString());
        go.transform.SetPositionAndRotation(position, rotation);
        go.transform.SetParent(parent, worldPositionStays: true);
        return IsLoop(preset) ? Configure(go, preset) : Burst(go, preset);
    }

    /// <summary>How many particles one burst of the preset has on its own object (what <see cref="Create"/> emits there); none for a loop.</summary>
    public static int BurstSize(ParticlePreset preset) => Looks.TryGetValue(preset, out var look) ? look.Burst : 0;

    public static bool IsLoop(ParticlePreset preset) => Looks.TryGetValue(preset, out var look) && look.Loops;

    static ParticleLook LookOf(ParticlePreset preset) =>
        Looks.TryGetValue(preset, out var look) ? look : throw new ArgumentOutOfRangeException(nameof(preset), preset, null);

    static void Arm(GameObject target, ParticlePreset preset)
    {
        var look = LookOf(preset);
        target.GetComponent<ParticleEmitter>()!.emitOnEnable = look.Burst;
        if (look.Along is { } along) Arm(CompanionObject(target, along), along.Preset);
    }

    static GameObject CompanionObject(GameObject target, Companion along)
    {
        var name = along.Preset.ToString();
        var child = target.transform.Find(name)?.gameObject ?? target.CreateChild(name, along.Offset);
        child.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, along.Yaw * Mathf.Deg2Rad);
        return child;
    }

    static readonly Dictionary<ParticlePreset, ParticleLook> Looks = new()
    {
        [ParticlePreset.MuzzleFlash] = new()
        {
            Burst = 5, MaxParticles = 30, Lifetime = new(0.05f, 0.09f), StartSpeed = new(1f, 3f),
            Shape = EmitterShape.Cone, ConeAngle = 20f, StartSize = new(0.12f, 0.22f), EndSizeScale = 1.6f,
            StartColor = new(1f, 0.88f, 0.5f), EndColor = new(1f, 0.5f, 0.1f, 0f),
            SimulationSpace = SimulationSpace.Local, Additive = true,
        },
        // Out of the surface: a pale puff that hangs, drifting up as it spreads, and dark chips that fall back.
        [ParticlePreset.DustPuff] = new()
        {
            Burst = 8, MaxParticles = 30, Lifetime = new(0.9f, 1.5f), StartSpeed = new(0.6f, 1.8f),
            Shape = EmitterShape.Cone, ConeAngle = 35f, StartSize = new(0.1f, 0.2f), EndSizeScale = 3.5f,
            StartColor = new(0.82f, 0.78f, 0.7f, 0.9f), EndColor = new(0.86f, 0.83f, 0.77f, 0f),
            GravityModifier = -0.04f, Drag = 2.5f, Along = new(ParticlePreset.Chips, Vector3.Zero),
        },
        [ParticlePreset.Chips] = new()
        {
            Burst = 8, MaxParticles = 30, Lifetime = new(0.5f, 0.9f), StartSpeed = new(2.5f, 5f),
            Shape = EmitterShape.Cone, ConeAngle = 40f, StartSize = new(0.025f, 0.05f), EndSizeScale = 0.8f,
            StartColor = new(0.24f, 0.21f, 0.18f), EndColor = new(0.3f, 0.27f, 0.23f, 0.3f),
            GravityModifier = 1f, Drag = 0.5f, Stretch = 0.02f,
        },
        // Streaks that fly out of the metal and arc down.
        [ParticlePreset.Sparks] = new()
        {
            Burst = 12, MaxParticles = 40, Lifetime = new(0.3f, 0.6f), StartSpeed = new(4f, 8f),
            Shape = EmitterShape.Cone, ConeAngle = 55f, StartSize = new(0.03f, 0.05f), EndSizeScale = 0.5f,
            StartColor = new(1f, 0.95f, 0.6f), EndColor = new(1f, 0.45f, 0.08f, 0f),
            GravityModifier = 1f, Drag = 0.4f, Stretch = 0.04f, Additive = true,
        },
        // A spurt out of the wound along the shot, arcing down, with a mist blown back towards the shooter.
        [ParticlePreset.BloodBurst] = new()
        {
            Burst = 14, MaxParticles = 30, Lifetime = new(0.45f, 0.8f), StartSpeed = new(1.5f, 3.5f),
            Shape = EmitterShape.Cone, ConeAngle = 25f, StartSize = new(0.04f, 0.08f), EndSizeScale = 1.3f,
            StartColor = new(0.5f, 0.02f, 0.02f, 0.95f), EndColor = new(0.32f, 0.01f, 0.01f, 0.2f),
            GravityModifier = 1f, Drag = 0.6f, Stretch = 0.03f, Along = new(ParticlePreset.BloodMist, Vector3.Zero, Yaw: 180f),
        },
        [ParticlePreset.BloodMist] = new()
        {
            Burst = 6, MaxParticles = 20, Lifetime = new(0.25f, 0.5f), StartSpeed = new(0.3f, 0.9f),
            Shape = EmitterShape.Cone, ConeAngle = 50f, StartSize = new(0.12f, 0.2f), EndSizeScale = 2.5f,
            StartColor = new(0.55f, 0.04f, 0.03f, 0.7f), EndColor = new(0.4f, 0.02f, 0.02f, 0f),
            GravityModifier = 0.1f, Drag = 3f,
        },
        [ParticlePreset.Splash] = new()
        {
            Burst = 24, MaxParticles = 40, Lifetime = new(0.6f, 1f), StartSpeed = new(1.5f, 3.5f),
            Shape = EmitterShape.Cone, ConeAngle = 12f, StartSize = new(0.14f, 0.24f), EndSizeScale = 2f,
            StartColor = new(0.95f, 0.97f, 1f, 0.95f), EndColor = new(0.8f, 0.88f, 0.94f, 0.1f),
            GravityModifier = 1f, Drag = 0.8f,
        },
        [ParticlePreset.Fire] = new()
        {
            Loops = true, Rate = 45f, MaxParticles = 60, Lifetime = new(0.5f, 0.9f), StartSpeed = new(0.1f, 0.4f),
            Shape = EmitterShape.Sphere, EmitRadius = 0.3f, StartSize = new(0.35f, 0.55f), EndSizeScale = 0.35f,
            StartColor = new(1f, 0.72f, 0.2f, 0.9f), EndColor = new(0.9f, 0.2f, 0.02f, 0f),
            GravityModifier = -0.25f, Additive = true, Along = new(ParticlePreset.Smoke, new Vector3(0f, 0.6f, 0f)),
        },
        [ParticlePreset.Smoke] = new()
        {
            Loops = true, Rate = 12f, MaxParticles = 60, Lifetime = new(1.8f, 3f), StartSpeed = new(0.1f, 0.3f),
            Shape = EmitterShape.Sphere, EmitRadius = 0.2f, StartSize = new(0.4f, 0.7f), EndSizeScale = 3f,
            StartColor = new(0.22f, 0.21f, 0.2f, 0.55f), EndColor = new(0.45f, 0.44f, 0.43f, 0f),
            GravityModifier = -0.12f, Drag = 0.3f,
        },
    };

    /// <summary>A look that goes along with another on a child of its object, placed and turned about its up axis.</summary>
    readonly record struct Companion(ParticlePreset Preset, Vector3 Offset, float Yaw = 0f);

    /// <summary>
    /// What a preset sets on its emitter. A burst goes off with <see cref="Burst"/> particles; a loop plays
    /// whenever its object is enabled. What a look leaves unset (null, false) keeps the emitter's own value.
    /// </summary>
    sealed record ParticleLook
    {
        public int Burst { get; init; }
        public bool Loops { get; init; }
        public float? Rate { get; init; }
        public required int MaxParticles { get; init; }
        public required FloatRange Lifetime { get; init; }
        public required FloatRange StartSpeed { get; init; }
        public required EmitterShape Shape { get; init; }
        public float? ConeAngle { get; init; }
        public float? EmitRadius { get; init; }
        public required FloatRange StartSize { get; init; }
        public required float EndSizeScale { get; init; }
        public required Color StartColor { get; init; }
        public required Color EndColor { get; init; }
        public float? GravityModifier { get; init; }
        public float? Drag { get; init; }
        public SimulationSpace? SimulationSpace { get; init; }
        public bool Additive { get; init; }
        public float? Stretch { get; init; }
        public Companion? Along { get; init; }

        public void ApplyTo(ParticleEmitter e)
        {
            e.maxParticles = MaxParticles;
            if (Rate is { } rate) e.rate = rate;
            e.lifetime = Lifetime;
            e.startSpeed = StartSpeed;
            e.shape = Shape;
            if (ConeAngle is { } coneAngle) e.coneAngle = coneAngle;
            if (EmitRadius is { } emitRadius) e.emitRadius = emitRadius;
            e.startSize = StartSize;
            e.endSizeScale = EndSizeScale;
            e.startColor = StartColor;
            e.endColor = EndColor;
            if (GravityModifier is { } gravity) e.gravityModifier = gravity;
            if (Drag is { } drag) e.drag = drag;
            if (SimulationSpace is { } space) e.simulationSpace = space;
            if (Additive) e.additive = true;
            if (Stretch is { } stretch) e.stretch = stretch;
            if (Loops) e.playOnEnable = true;
        }
    }
}
