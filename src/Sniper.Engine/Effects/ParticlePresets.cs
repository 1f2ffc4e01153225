using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Ready-made emitters. Bursts (muzzle flash, dust, sparks, blood) emit when asked; loops (fire, smoke)
/// play whenever their object is enabled. Fire and smoke rise by their own negative gravity, so they go up
/// however their object is turned.
/// </summary>
public static class ParticlePresets
{
    const string SmokeChild = "Smoke";

    /// <summary>Gives <paramref name="target"/> the look of <paramref name="preset"/> (adding an emitter if it has none).</summary>
    public static ParticleEmitter Configure(GameObject target, ParticlePreset preset)
    {
        var emitter = target.GetComponent<ParticleEmitter>() ?? target.AddComponent<ParticleEmitter>();
        if (!Looks.TryGetValue(preset, out var look)) throw new ArgumentOutOfRangeException(nameof(preset), preset, null);
        look.ApplyTo(emitter);
        if (preset == ParticlePreset.Fire)
        {
            var smoke = target.transform.Find(SmokeChild)?.gameObject ?? target.CreateChild(SmokeChild, new Vector3(0f, 0.6f, 0f));
            Configure(smoke, ParticlePreset.Smoke);
        }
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
        var emitter = Configure(go, preset);
        if (IsLoop(preset)) return emitter;
        emitter.emitOnEnable = BurstSize(preset);
        emitter.destroyWhenDone = true;
        return emitter;
    }

    /// <summary>How many particles one burst of the preset has (what <see cref="Create"/> emits); none for a loop.</summary>
    public static int BurstSize(ParticlePreset preset) => Looks.TryGetValue(preset, out var look) ? look.Burst : 0;

    public static bool IsLoop(ParticlePreset preset) => Looks.TryGetValue(preset, out var look) && look.Loops;

    static readonly Dictionary<ParticlePreset, ParticleLook> Looks = new()
    {
        [ParticlePreset.MuzzleFlash] = new()
        {
            Burst = 5, MaxParticles = 30, Lifetime = new(0.05f, 0.09f), StartSpeed = new(1f, 3f),
            Shape = EmitterShape.Cone, ConeAngle = 20f, StartSize = new(0.12f, 0.22f), EndSizeScale = 1.6f,
            StartColor = new(1f, 0.88f, 0.5f), EndColor = new(1f, 0.5f, 0.1f, 0f),
            SimulationSpace = SimulationSpace.Local, Additive = true,
        },
        [ParticlePreset.DustPuff] = new()
        {
            Burst = 12, MaxParticles = 40, Lifetime = new(0.6f, 1.1f), StartSpeed = new(0.4f, 1.4f),
            Shape = EmitterShape.Cone, ConeAngle = 45f, StartSize = new(0.08f, 0.16f), EndSizeScale = 3f,
            StartColor = new(0.55f, 0.48f, 0.38f, 0.8f), EndColor = new(0.62f, 0.57f, 0.49f, 0f),
            GravityModifier = 0.05f, Drag = 2.5f,
        },
        [ParticlePreset.Sparks] = new()
        {
            Burst = 14, MaxParticles = 40, Lifetime = new(0.25f, 0.5f), StartSpeed = new(3f, 7f),
            Shape = EmitterShape.Cone, ConeAngle = 50f, StartSize = new(0.025f, 0.045f), EndSizeScale = 0.4f,
            StartColor = new(1f, 0.95f, 0.5f), EndColor = new(1f, 0.55f, 0.1f, 0f),
            GravityModifier = 1f, Additive = true,
        },
        [ParticlePreset.BloodBurst] = new()
        {
            Burst = 20, MaxParticles = 40, Lifetime = new(0.35f, 0.7f), StartSpeed = new(1f, 3f),
            Shape = EmitterShape.Sphere, StartSize = new(0.05f, 0.1f), EndSizeScale = 1.5f,
            StartColor = new(0.45f, 0.02f, 0.02f, 0.95f), EndColor = new(0.3f, 0.01f, 0.01f, 0f),
            GravityModifier = 0.8f, Drag = 1f,
        },
        [ParticlePreset.Splash] = new()
        {
            Burst = 24, MaxParticles = 40, Lifetime = new(0.6f, 1f), StartSpeed = new(1.5f, 3.5f),
            Shape = EmitterShape.Cone, ConeAngle = 12f, StartSize = new(0.14f, 0.24f), EndSizeScale = 2f,
            StartColor = new(0.95f, 0.97f, 1f, 0.95f), EndColor = new(0.8f, 0.88f, 0.94f, 0.1f),
            GravityModifier = 1f, Drag = 0.8f,
        },
        // Fire brings its smoke along, as a child (see Configure).
        [ParticlePreset.Fire] = new()
        {
            Loops = true, Rate = 45f, MaxParticles = 60, Lifetime = new(0.5f, 0.9f), StartSpeed = new(0.1f, 0.4f),
            Shape = EmitterShape.Sphere, EmitRadius = 0.3f, StartSize = new(0.35f, 0.55f), EndSizeScale = 0.35f,
            StartColor = new(1f, 0.72f, 0.2f, 0.9f), EndColor = new(0.9f, 0.2f, 0.02f, 0f),
            GravityModifier = -0.25f, Additive = true,
        },
        [ParticlePreset.Smoke] = new()
        {
            Loops = true, Rate = 12f, MaxParticles = 60, Lifetime = new(1.8f, 3f), StartSpeed = new(0.1f, 0.3f),
            Shape = EmitterShape.Sphere, EmitRadius = 0.2f, StartSize = new(0.4f, 0.7f), EndSizeScale = 3f,
            StartColor = new(0.22f, 0.21f, 0.2f, 0.55f), EndColor = new(0.45f, 0.44f, 0.43f, 0f),
            GravityModifier = -0.12f, Drag = 0.3f,
        },
    };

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
            if (Loops) e.playOnEnable = true;
        }
    }
}
