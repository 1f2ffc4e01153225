using Sniper.Engine;

namespace Sniper.Game.Content.World;

/// <summary>What a piece of scenery is made of; a bullet's impact raises dust or sparks from it.</summary>
public enum SurfaceKind
{
    Masonry,
    Metal,
    Wood,
    Ground,
    Foliage,
    Water,
}

/// <summary>Marks a scenery collider with the material it is made of.</summary>
public sealed class ScenerySurface : Component
{
    public SurfaceKind kind = SurfaceKind.Masonry;
}
