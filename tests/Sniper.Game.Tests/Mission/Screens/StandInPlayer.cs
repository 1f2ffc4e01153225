using Sniper.Engine;
using Sniper.Game.Mission.Screens;

namespace Sniper.Game.Tests.Mission.Screens;

/// <summary>The player's body as far as the screens go: its hit points.</summary>
internal sealed class StandInPlayer : Component, IPlayerHitPoints
{
    public float hitpoints { get; set; } = 100f;
}
