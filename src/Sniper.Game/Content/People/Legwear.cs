/*
 * Lists the leg clothing choices, with Trousers as the default value.
 */
namespace Sniper.Game.Content.People;

public enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
}
