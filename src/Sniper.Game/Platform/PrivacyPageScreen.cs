/*
 * Assembles the privacy page once, as a hidden canvas under the given root, and returns the
 * overlay that later shows it. Nothing here opens it: Show presents the page, and the OK button
 * closes it through the overlay's own Close. No close delay or countdown is set, so the button
 * works from the first moment.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Menu;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Platform;

/// <summary>The host's privacy page: what the game keeps and what it sends, on a panel like the game's own.</summary>
public static class PrivacyPageScreen
{
    public const string Body =
        "Sniper keeps your progress on this computer: coins, rifles, levels and settings, in one file in your data folder.\n\n" +
        "It sends no personal data anywhere. The adverts and rewarded videos are shown by the game itself, and nothing you do in them leaves this computer.\n\n" +
        "To start over, delete the game's data folder.";

    public static PrivacyPageOverlay Build(GameObject root)
    {
        var overlay = OverlayParts.Page<PrivacyPageOverlay>(root, "PrivacyPage");
        OverlayParts.Backdrop(overlay, Color.black.WithAlpha(0.75f));
        var card = MenuWidgets.Panel(overlay, "Card", Ui.Center, Vector2.Zero, new Vector2(820f, 520f), 22f);
        Ui.Icon(card, "Lock", IconKind.Lock, Ui.Center, new Vector2(-95f, 202f), 44f, Color.white);
        Ui.Label(card, "Title", "Privacy", Ui.Center, new Vector2(35f, 202f), new Vector2(180f, 56f), 40, MenuStyle.Gold, TextAnchor.MiddleLeft).shadow = MenuStyle.Shadow;
        Ui.Box(card, "Rule", Ui.Center, new Vector2(0f, 160f), new Vector2(720f, 2f), MenuStyle.Gold.WithAlpha(0.3f));
        // Centred and 290 high, the text spans 145 to -145, between the rule at 160 and the
        // button's top edge at -168; longer text needs this layout checked.
        Ui.Label(card, "Body", Body, Ui.Center, new Vector2(0f, 0f), new Vector2(720f, 290f), 23, Color.white, TextAnchor.UpperLeft).lineSpacing = 1.15f;
        // The overlay's Awake hooks Close to this button, so it must be assigned before then;
        // without it the player could not leave the page.
        overlay.closeButton = MenuWidgets.Pill(card, "OkButton", "OK", Ui.Center, new Vector2(0f, -200f), new Vector2(240f, 64f), MenuStyle.Blue, fontSize: 28);
        return overlay;
    }
}
