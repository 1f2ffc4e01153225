using Sniper.Engine;
using Color = Sniper.Engine.Color;

namespace Sniper.Desktop.Effects;

/// <summary>The triangles of a world's blood overlays over a screen, in screen pixels (bottom-left origin).</summary>
internal sealed class BloodOverlayVertices
{
    readonly EffectBatch vignette = new();

    public EffectVertexList vertices { get; } = new();

    /// <summary>Gathers the overlays for a screen of this size; nothing while every overlay has faded.</summary>
    public void Collect(World world, float width, float height)
    {
        vertices.Clear();
        if (world.GetSystem<EffectsSystem>() is not { } effects) return;
        foreach (var overlay in effects.overlays)
        {
            vignette.Clear();
            VignetteGeometry.Append(vignette, overlay.color, overlay.intensity, width, height);
            vertices.Add(vignette, Color.white);
        }
    }
}
