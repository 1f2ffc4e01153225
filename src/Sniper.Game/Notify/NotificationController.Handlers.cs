using System.Globalization;
using System.Text.Json;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;
using Sniper.Game.Platform;

namespace Sniper.Game.Notify;

public sealed partial class NotificationController
{
    // Made once and handed to the push service at every start, so no instance is needed to handle a notification.
    static readonly Action<PushNotification> ReceivedHandler = HandleNotificationReceived;
    static readonly Action<PushOpenedResult> OpenedHandler = HandleNotificationOpened;

    /// <summary>A notification fell due while the game runs: logged; its card shows in the tray.</summary>
    public static void HandleNotificationReceived(PushNotification notification)
    {
        Debug.Log($"[HandleNotificationReceived] {notification.body} (shown as {LocalPushService.instance?.inFocusDisplayType})");
        Debug.Log(notification.additionalData is { } data ? "[HandleNotificationReceived] " + JsonSerializer.Serialize(data) : "[HandleNotificationReceived] Additional Data == null");
    }

    /// <summary>The player opened one of the game's notifications: its coins are paid and the tray is cleared.</summary>
    public static void HandleNotificationOpened(PushOpenedResult result)
    {
        var notification = result.notification;
        Debug.Log("[HandleNotificationOpened] " + notification.body);
        var data = notification.additionalData;
        Debug.Log(data is not null ? "[HandleNotificationOpened] " + JsonSerializer.Serialize(data) : "[HandleNotificationOpened] Additional Data == null");
        var coins = 0;
        if (data is not null && data.TryGetValue("coins", out var coinsValue))
        {
            Debug.Log("coinsValue=" + coinsValue);
            // The data comes back from outside the game: only a plain positive amount is paid.
            if (!int.TryParse(coinsValue, NumberStyles.None, CultureInfo.InvariantCulture, out coins) || coins <= 0)
            {
                Debug.LogError($"The notification's coins '{coinsValue}' are not an amount; nothing is paid");
                return;
            }
            if (CallbacksController.instance is { } hub) hub.AddCoins(coins, AdManager.RewardDescType.WatchVideo, AdManager.RewardType.Coins);
            else Debug.LogWarning("No reward hub to pay the notification's coins");
            Debug.Log("coins=" + coins);
        }
        GameEvents.Emit("notification_opened", ("coins", coins));
        LocalPushService.instance?.ClearNotifications();
    }
}
