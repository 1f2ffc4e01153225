namespace Sniper.Engine;

/// <summary>A directional light, like the sun: it shines along its transform's forward from infinitely far away.</summary>
public sealed class Light : Component
{
    public Color color { get; set; } = Color.white;
    public float intensity { get; set; } = 1f;

    /// <summary>Whether what it lights casts shadows onto the ground and onto one another.</summary>
    public LightShadows shadows { get; set; } = LightShadows.None;

    /// <summary>How much of the light a shadow takes away: 0 leaves it lit, 1 leaves only the ambient light.</summary>
    public float shadowStrength { get; set; } = 1f;

    protected internal override void OnEnable() => RenderingSystem.Of(World.Current).lights.Add(this);
    protected internal override void OnDisable() => RenderingSystem.Of(World.Current).lights.Remove(this);
}
