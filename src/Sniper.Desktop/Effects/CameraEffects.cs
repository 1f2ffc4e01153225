using System.Numerics;
using Sniper.Engine;

namespace Sniper.Desktop.Effects;

/// <summary>
/// The effect triangles one camera sees, split by how they blend: the marks on surfaces and the particles
/// that cover what is behind them in one list (marks first, so that smoke drifts over a hole), the
/// particles that add light in the other. Emitters and decals keep to the camera's layers and distances.
/// </summary>
internal sealed class CameraEffects
{
    readonly EffectBatch scratch = new();

    public EffectVertexList blended { get; } = new();
    public EffectVertexList additive { get; } = new();

    /// <summary>Gathers what <paramref name="camera"/> sees of the world's effects; nothing when the world never had one.</summary>
    public void Collect(World world, Camera camera)
    {
        blended.Clear();
        additive.Clear();
        if (world.GetSystem<EffectsSystem>() is not { } effects) return;
        var rendering = RenderingSystem.Of(world);
        var eye = camera.transform.position;
        foreach (var decal in effects.decals.all)
        {
            if (!Sees(camera, eye, decal.gameObject.layer, decal.transform.position)) continue;
            scratch.Clear();
            decal.AppendTo(scratch);
            blended.Add(scratch, SurfaceLight.On(decal.normal, rendering));
        }
        var right = camera.transform.right;
        var up = camera.transform.up;
        foreach (var emitter in effects.emitters)
        {
            if (emitter.particleCount == 0 || !Sees(camera, eye, emitter.gameObject.layer, emitter.transform.position)) continue;
            scratch.Clear();
            ParticleBillboards.Append(emitter, scratch, right, up);
            (emitter.additive ? additive : blended).Add(scratch, Color.white);
        }
    }

    /// <summary>Whether the world has a surface mark or a live particle for some camera to draw.</summary>
    public static bool AnyIn(World world)
    {
        if (world.GetSystem<EffectsSystem>() is not { } effects) return false;
        if (effects.decals.all.Count > 0) return true;
        foreach (var emitter in effects.emitters)
            if (emitter.particleCount > 0) return true;
        return false;
    }

    static bool Sees(Camera camera, Vector3 eye, int layer, Vector3 position) =>
        LayerCulling.IsVisible(camera.cullingMask, camera.LayerCullDistances, camera.farClipPlane, layer, eye, new Bounds(position, Vector3.Zero));
}
