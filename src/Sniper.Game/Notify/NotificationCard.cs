using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Lang;
using Sniper.Game.Platform;

namespace Sniper.Game.Notify;

/// <summary>
/// The tray of the push service on screen: the oldest notification that has fallen due slides in at the
/// corner; clicking it opens it, the cross puts it away, and the next one follows.
/// </summary>
public sealed class NotificationCard : Component
{
    const float SlideFrom = 560f;
    const float SlideSeconds = 0.45f;

    public LocalPushService pushService = null!;
    public GameObject Card = null!;
    public Text Body = null!;
    public GameObject CoinBadge = null!;
    public Text Coins = null!;

    Vector3 restingPosition;

    /// <summary>The notification on the card, or null while the tray is empty.</summary>
    public PushNotification? Shown { get; private set; }

    protected override void Awake()
    {
        restingPosition = Card.transform.localPosition;
        Card.SetActive(false);
    }

    protected override void Update()
    {
        var first = pushService.Tray.Count > 0 ? pushService.Tray[0] : null;
        if (first?.id == Shown?.id) return;
        Show(first);
    }

    void Show(PushNotification? notification)
    {
        Shown = notification;
        Tween.Cancel(Card);
        Card.SetActive(notification is not null);
        if (notification is null) return;
        TextTranslate.Show(Body, notification.body);
        var coins = notification.additionalData?.GetValueOrDefault("coins");
        CoinBadge.SetActive(coins is not null);
        Coins.text = "+" + coins;
        // Real time: the card comes in over a paused game too.
        Card.transform.localPosition = restingPosition + new Vector3(SlideFrom, 0f, 0f);
        Tween.MoveLocalX(Card, restingPosition.X, SlideSeconds).SetEase(Ease.EaseOutBack).SetUnscaled();
    }

    /// <summary>The card was clicked: the notification is opened and its data goes to the game.</summary>
    public void OpenClick()
    {
        if (Shown is { } notification) pushService.Open(notification);
    }

    /// <summary>The cross: the notification leaves the tray unopened.</summary>
    public void DismissClick()
    {
        if (Shown is { } notification) pushService.Dismiss(notification);
    }
}
