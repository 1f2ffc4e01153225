namespace Sniper.Engine;

/// <summary>A directional light, like the sun: it shines along its transform's forward from infinitely far away.</summary>
public sealed class Light : Component
{
    public Color color { get; set; } = Color.white;
    public float intensity { get; set; } = 1f;

    protected internal override void OnEnable() => RenderingSystem.Of(World.Current).lights.Add(this);
    protected internal override void OnDisable() => RenderingSystem.Of(World.Current).lights.Remove(this);
}
