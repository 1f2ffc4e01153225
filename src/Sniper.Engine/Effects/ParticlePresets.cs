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
        switch (preset)
        {
            case ParticlePreset.MuzzleFlash: MuzzleFlash(emitter); break;
            case ParticlePreset.DustPuff: DustPuff(emitter); break;
            case ParticlePreset.Sparks: Sparks(emitter); break;
            case ParticlePreset.BloodBurst: BloodBurst(emitter); break;
            case ParticlePreset.Splash: Splash(emitter); break;
            case ParticlePreset.Fire: Fire(emitter); break;
            case ParticlePreset.Smoke: Smoke(emitter); break;
            default: throw new ArgumentOutOfRangeException(nameof(preset), preset, null);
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

    /// <summary>How many particles one burst of the preset has (what <see cref="Create"/> emits).</summary>
    public static int BurstSize(ParticlePreset preset) => preset switch
    {
        ParticlePreset.MuzzleFlash => 5,
        ParticlePreset.DustPuff => 12,
        ParticlePreset.Sparks => 14,
        ParticlePreset.BloodBurst => 20,
        ParticlePreset.Splash => 24,
        _ => 0,
    };

    public static bool IsLoop(ParticlePreset preset) => preset is ParticlePreset.Fire or ParticlePreset.Smoke;

    static void MuzzleFlash(ParticleEmitter e)
    {
        e.maxParticles = 30;
        e.lifetime = new FloatRange(0.05f, 0.09f);
        e.startSpeed = new FloatRange(1f, 3f);
        e.shape = EmitterShape.Cone;
        e.coneAngle = 20f;
        e.startSize = new FloatRange(0.12f, 0.22f);
        e.endSizeScale = 1.6f;
        e.startColor = new Color(1f, 0.88f, 0.5f);
        e.endColor = new Color(1f, 0.5f, 0.1f, 0f);
        e.simulationSpace = SimulationSpace.Local;
        e.additive = true;
    }

    static void DustPuff(ParticleEmitter e)
    {
        e.maxParticles = 40;
        e.lifetime = new FloatRange(0.6f, 1.1f);
        e.startSpeed = new FloatRange(0.4f, 1.4f);
        e.shape = EmitterShape.Cone;
        e.coneAngle = 45f;
        e.startSize = new FloatRange(0.08f, 0.16f);
        e.endSizeScale = 3f;
        e.startColor = new Color(0.55f, 0.48f, 0.38f, 0.8f);
        e.endColor = new Color(0.62f, 0.57f, 0.49f, 0f);
        e.gravityModifier = 0.05f;
        e.drag = 2.5f;
    }

    static void Sparks(ParticleEmitter e)
    {
        e.maxParticles = 40;
        e.lifetime = new FloatRange(0.25f, 0.5f);
        e.startSpeed = new FloatRange(3f, 7f);
        e.shape = EmitterShape.Cone;
        e.coneAngle = 50f;
        e.startSize = new FloatRange(0.025f, 0.045f);
        e.endSizeScale = 0.4f;
        e.startColor = new Color(1f, 0.95f, 0.5f);
        e.endColor = new Color(1f, 0.55f, 0.1f, 0f);
        e.gravityModifier = 1f;
        e.additive = true;
    }

    static void BloodBurst(ParticleEmitter e)
    {
        e.maxParticles = 40;
        e.lifetime = new FloatRange(0.35f, 0.7f);
        e.startSpeed = new FloatRange(1f, 3f);
        e.shape = EmitterShape.Sphere;
        e.startSize = new FloatRange(0.05f, 0.1f);
        e.endSizeScale = 1.5f;
        e.startColor = new Color(0.45f, 0.02f, 0.02f, 0.95f);
        e.endColor = new Color(0.3f, 0.01f, 0.01f, 0f);
        e.gravityModifier = 0.8f;
        e.drag = 1f;
    }

    static void Splash(ParticleEmitter e)
    {
        e.maxParticles = 40;
        e.lifetime = new FloatRange(0.6f, 1f);
        e.startSpeed = new FloatRange(1.5f, 3.5f);
        e.shape = EmitterShape.Cone;
        e.coneAngle = 12f;
        e.startSize = new FloatRange(0.14f, 0.24f);
        e.endSizeScale = 2f;
        e.startColor = new Color(0.95f, 0.97f, 1f, 0.95f);
        e.endColor = new Color(0.8f, 0.88f, 0.94f, 0.1f);
        e.gravityModifier = 1f;
        e.drag = 0.8f;
    }

    static void Fire(ParticleEmitter e)
    {
        e.maxParticles = 60;
        e.rate = 45f;
        e.lifetime = new FloatRange(0.5f, 0.9f);
        e.startSpeed = new FloatRange(0.1f, 0.4f);
        e.shape = EmitterShape.Sphere;
        e.emitRadius = 0.3f;
        e.startSize = new FloatRange(0.35f, 0.55f);
        e.endSizeScale = 0.35f;
        e.startColor = new Color(1f, 0.72f, 0.2f, 0.9f);
        e.endColor = new Color(0.9f, 0.2f, 0.02f, 0f);
        e.gravityModifier = -0.25f;
        e.additive = true;
        e.playOnEnable = true;
        var smoke = e.transform.Find(SmokeChild)?.gameObject ?? e.gameObject.CreateChild(SmokeChild, new Vector3(0f, 0.6f, 0f));
        Configure(smoke, ParticlePreset.Smoke);
    }

    static void Smoke(ParticleEmitter e)
    {
        e.maxParticles = 60;
        e.rate = 12f;
        e.lifetime = new FloatRange(1.8f, 3f);
        e.startSpeed = new FloatRange(0.1f, 0.3f);
        e.shape = EmitterShape.Sphere;
        e.emitRadius = 0.2f;
        e.startSize = new FloatRange(0.4f, 0.7f);
        e.endSizeScale = 3f;
        e.startColor = new Color(0.22f, 0.21f, 0.2f, 0.55f);
        e.endColor = new Color(0.45f, 0.44f, 0.43f, 0f);
        e.gravityModifier = -0.12f;
        e.drag = 0.3f;
        e.playOnEnable = true;
    }
}
