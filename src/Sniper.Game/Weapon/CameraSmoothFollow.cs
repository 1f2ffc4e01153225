using Sniper.Engine;

namespace Sniper.Game.Weapon;

/// <summary>The bullet camera's follow camera.</summary>
public sealed partial class CameraSmoothFollow : Component
{
}
