namespace Sniper.Game.Content.People;

public enum CaseStyle
{
    /// <summary>A big travel case.</summary>
    Suitcase,

    /// <summary>A slim document case.</summary>
    Briefcase,
}
