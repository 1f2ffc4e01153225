using Sniper.Engine;
using Sniper.Game.Platform;

namespace Sniper.Game.Notify;

/// <summary>
/// The reminder notifications of a launch, kept for the whole run: the local push service with its file
/// beside the saves, the notification controller with the scene's texts, and the card on a canvas above
/// every screen.
/// </summary>
public static class NotificationServices
{
    public const string StoreFileName = "push-notifications.json";

    public static NotificationController Create(GameOptions options, TimeProvider clock)
    {
        using var scope = World.Current.ActivationScope();
        var root = new GameObject("NotificationController");
        EngineObject.DontDestroyOnLoad(root);
        var push = root.AddComponent<LocalPushService>();
        push.store = new LocalPushStore(Path.Combine(options.DataFolder, StoreFileName));
        push.clock = clock;

        var notifications = root.AddComponent<NotificationController>();
        notifications.pushService = push;
        notifications.builtInIds = PushSettings.Read(options.ContentFolder);
        notifications.clock = clock;
        notifications.LocalNotifications = ["Your sniper rifle is waiting...", "Free coins are waiting for you!", "New targets are on the move. Take the shot!"];
        notifications.RewardTypeList = [NotificationController.RewardType.None, NotificationController.RewardType.Coins, NotificationController.RewardType.None];
        notifications.RewardCoins = [0, 300, 0];

        NotificationCardScreen.Build(root, push);
        return notifications;
    }
}
