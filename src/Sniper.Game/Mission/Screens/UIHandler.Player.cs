using Sniper.Game.Mission.Screens;

namespace Sniper.Game.Mission;

public sealed partial class UIHandler
{
    /// <summary>The player's hit points; without a player body nobody has died.</summary>
    static float PlayerHitPoints
    {
        get => FindObjectOfType<IPlayerHitPoints>()?.hitpoints ?? 100f;
        set
        {
            if (FindObjectOfType<IPlayerHitPoints>() is { } player) player.hitpoints = value;
        }
    }
}
