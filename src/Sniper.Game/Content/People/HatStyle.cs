namespace Sniper.Game.Content.People;

public enum HatStyle
{
    /// <summary>A peaked cap.</summary>
    Cap,

    /// <summary>A brimmed hat with a crown.</summary>
    Hat,
    Beanie,

    /// <summary>A flat-topped uniform cap with a badge.</summary>
    PoliceCap,
}
