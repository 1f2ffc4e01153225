namespace Sniper.Engine;

/// <summary>
/// One world's visual effects: it moves the particles of every enabled emitter each frame in scaled time
/// and keeps the enabled decals and blood overlays for the platform renderer. The components register
/// themselves, so nothing has to wire it.
/// </summary>
internal sealed class EffectsSystem : IEngineSystem
{
    public static EffectsSystem Of(World world) => world.GetSystem<EffectsSystem>() ?? world.AddSystem(new EffectsSystem());

    public readonly List<ParticleEmitter> emitters = [];
    public readonly DecalRegistry decals = new();
    public readonly List<BloodOverlay> overlays = [];

    public void Update()
    {
        var world = World.Current;
        var deltaTime = Time.deltaTime;
        for (var i = 0; i < emitters.Count; i++)
        {
            var emitter = emitters[i];
            if (world.MayRun(emitter)) emitter.Simulate(deltaTime);
        }
    }
}
