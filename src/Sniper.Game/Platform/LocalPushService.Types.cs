namespace Sniper.Game.Platform;

/// <summary>How much the push service writes to the developer log, from nothing to everything.</summary>
public enum PushLogLevel
{
    None = 0,
    Fatal = 1,
    Error = 2,
    Warn = 3,
    Info = 4,
    Debug = 5,
    Verbose = 6,
}

/// <summary>What a notification that falls due while the game is in front does: nothing but the received handler, or a card in the tray as well.</summary>
public enum PushInFocusDisplay
{
    None = 0,
    Notification = 1,
}

/// <summary>One notification of the game: its text, the data it carries and when it is due.</summary>
public sealed record PushNotification(string id, string body, IReadOnlyDictionary<string, string>? additionalData, DateTimeOffset sendAfter);

/// <summary>What the opened handler gets when the player opens a notification.</summary>
public sealed record PushOpenedResult(PushNotification notification);

/// <summary>The device's standing with the push service.</summary>
public sealed record PushSubscriptionState(bool subscribed, string? userId);

/// <summary>The permission and subscription state read in one go.</summary>
public sealed record PushPermissionSubscriptionState(bool permissionGranted, PushSubscriptionState subscriptionStatus);

/// <summary>Collects the handlers of one initialisation; <see cref="EndInit"/> starts the service.</summary>
public sealed class PushInitBuilder(LocalPushService service, string appId, string senderId)
{
    Action<PushNotification>? received;
    Action<PushOpenedResult>? opened;

    public PushInitBuilder HandleNotificationReceived(Action<PushNotification> handler)
    {
        received = handler;
        return this;
    }

    public PushInitBuilder HandleNotificationOpened(Action<PushOpenedResult> handler)
    {
        opened = handler;
        return this;
    }

    public void EndInit() => service.Begin(appId, senderId, received, opened);
}
