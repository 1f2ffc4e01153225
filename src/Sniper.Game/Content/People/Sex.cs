/*
 * Tells male from female bodies; Male is the zero default.
 */
namespace Sniper.Game.Content.People;

public enum Sex
{
    Male,
    Female,
}
