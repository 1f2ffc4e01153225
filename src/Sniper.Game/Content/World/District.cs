namespace Sniper.Game.Content.World;

/// <summary>The four parts of the map a mission is set in, in the order of the game's environment lists.</summary>
public enum District
{
    Harbour,
    City,
    RailYard,
    Forest,
}
