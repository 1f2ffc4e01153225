namespace Sniper.Game.Actors;

/// <summary>
/// What a spawned character carries, as its spawner declares it. The suitcase flag may flip at a route
/// point; <see cref="Sit"/> shows nothing and only makes the character idle seated.
/// </summary>
public sealed class Wearables
{
    public bool Gun;
    public bool Hat;
    public bool Suitcase;
    public bool Headphone;
    public bool Bag;
    public bool SuicideBomb;
    public bool Phone;
    public bool Sit;
}
