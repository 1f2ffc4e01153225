namespace Sniper.Game.Content.People;

/// <summary>The things a figure can carry; each is a child object named as the member.</summary>
public enum Accessory
{
    Gun,
    Hat,
    Suitcase,
    Headphone,
    Bag,
    SuicideBomb,
    Phone,
}
