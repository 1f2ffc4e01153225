#pragma warning disable CS8981 // the game matches on this lower-case class name
using Sniper.Engine;

namespace Sniper.Game.Mission;

/// <summary>The player's body as the rifle sees it: whether it is running and whether it may run.</summary>
public sealed class playercontroller : Component
{
    /// <summary>A running player cannot fire.</summary>
    public bool running;

    /// <summary>Cleared by the rifle while it aims.</summary>
    public bool canrun = true;
}
