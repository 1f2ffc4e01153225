namespace Sniper.Game.Mission.Screens;

/// <summary>The player's body as the in-game screens see it: the hit points that a death empties and a continue restores.</summary>
public interface IPlayerHitPoints
{
    float hitpoints { get; set; }
}
