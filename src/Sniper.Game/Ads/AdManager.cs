using Sniper.Engine;

namespace Sniper.Game.Ads;

/// <summary>The ad scheduler of the boot scene.</summary>
public sealed partial class AdManager : Component
{
}
