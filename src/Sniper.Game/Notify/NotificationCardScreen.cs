/*
 * Builds the notification card's widget tree in code and wires it to a NotificationCard component,
 * which then runs it. Build creates the canvas under the given parent, hands the component the
 * push service and the objects it changes later, and connects the two clicks to it. Text and coin
 * amount start empty because the component fills them for each notification it shows.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;
using Sniper.Game.Platform;

namespace Sniper.Game.Notify;

/// <summary>The notification card's own canvas, above every screen of the game: the card at the top-right corner with the game's badge, the text, the coins it carries and a cross.</summary>
public static class NotificationCardScreen
{
    public const int SortingOrder = 900;
    static readonly Vector2 CardSize = new(470f, 118f);
    static readonly Color Face = Color.FromHex("#F4F6FA");
    static readonly Color Ink = Color.FromHex("#1B2638");
    static readonly Color Muted = Color.FromHex("#5C6B80");
    static readonly Color Badge = Color.FromHex("#223048");
    static readonly Color Gold = Color.FromHex("#F2C14E");

    public static NotificationCard Build(GameObject parent, LocalPushService pushService)
    {
        // NotificationCard.Awake reads Card's position and hides it, so it must not run before
        // card.Card is assigned below.
        using var scope = World.Current.ActivationScope();
        var canvas = Ui.Canvas("NotificationCard", SortingOrder);
        canvas.transform.SetParent(parent.transform, false);
        var card = canvas.gameObject.AddComponent<NotificationCard>();
        card.pushService = pushService;

        var corner = new Vector2(1f, 1f);
        // Half the card plus a margin of 20 puts the centre at (-255, -79) from the top-right
        // corner; the slide-in ends at this position.
        var panel = Ui.Box(canvas, "Card", corner, new Vector2(-CardSize.X / 2f - 20f, -CardSize.Y / 2f - 20f), CardSize, Face, 18f);
        panel.gameObject.AddComponent<Button>().onClick.AddListener(card.OpenClick);
        card.Card = panel.gameObject;

        var badge = Ui.Icon(panel, "AppBadge", IconKind.Circle, Ui.Center, new Vector2(-CardSize.X / 2f + 52f, 0f), 68f, Badge);
        Ui.Icon(badge, "Crosshair", IconKind.Crosshair, Ui.Center, Vector2.Zero, 44f, Gold);
        Ui.Label(panel, "App", "SNIPER", Ui.Center, new Vector2(30f, 34f), new Vector2(330f, 28f), 18, Muted, TextAnchor.MiddleLeft);
        // The text spans x -135 to 195, between the badge ending at -149 and the cross starting at
        // 200.
        card.Body = Ui.Label(panel, "Body", "", Ui.Center, new Vector2(30f, -4f), new Vector2(330f, 48f), 22, Ink, TextAnchor.UpperLeft);

        var coins = Ui.Box(panel, "Coins", Ui.Center, new Vector2(-95f, -38f), new Vector2(80f, 28f), Badge, 14f);
        Ui.Icon(coins, "Coin", IconKind.Coin, Ui.Center, new Vector2(-22f, 0f), 22f, Color.white);
        card.Coins = Ui.Label(coins, "Amount", "", Ui.Center, new Vector2(12f, 0f), new Vector2(48f, 26f), 16, Gold, TextAnchor.MiddleLeft);
        card.CoinBadge = coins.gameObject;

        var close = Ui.Icon(panel, "DismissBtn", IconKind.Close, Ui.Center, new Vector2(CardSize.X / 2f - 24f, CardSize.Y / 2f - 24f), 22f, Muted);
        // The cross must catch the pointer itself, or the click would reach the panel's button and
        // open the notification.
        close.raycastTarget = true;
        close.gameObject.AddComponent<Button>().onClick.AddListener(card.DismissClick);
        return card;
    }
}
