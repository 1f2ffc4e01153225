namespace Sniper.Engine;

/// <summary>Whether a light casts shadows, and how their edges look.</summary>
public enum LightShadows
{
    None,
    Hard,
    Soft,
}
