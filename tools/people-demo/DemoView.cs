namespace Sniper.PeopleDemo;

/// <summary>Where the demo's camera looks.</summary>
public enum DemoView
{
    /// <summary>The whole line-up from above, with a scope's view of a far crowd in the corner.</summary>
    All,
    People,
    Poses,
    Vehicles,

    /// <summary>Through a sniper scope at a crowd 80 m away that hides the man with the green cap.</summary>
    Scope,

    /// <summary>Every motion on its own in a row, for close looks with a camera placed by hand.</summary>
    Studio,
}
