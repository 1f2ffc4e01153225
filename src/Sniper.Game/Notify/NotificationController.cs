using Sniper.Engine;

namespace Sniper.Game.Notify;

/// <summary>Plans and posts the reminder notifications.</summary>
public sealed partial class NotificationController : Component
{
}
