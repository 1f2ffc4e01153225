/*
 * Lists the hair choices, with Short as the default value.
 */
namespace Sniper.Game.Content.People;

public enum HairStyle
{
    Short,
    Bald,
    Long,
    Ponytail,
    Bun,
}
