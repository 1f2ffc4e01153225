namespace Sniper.Game.Notify;

public sealed partial class NotificationController
{
    /// <summary>Reward carried by a scheduled notification.</summary>
    public enum RewardType
    {
        None = 0,
        Coins = 1,
    }
}
