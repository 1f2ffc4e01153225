/*
 * Lays out the interstitial's page in fixed coordinates and returns the overlay that shows it.
 * Build only constructs; the host application calls Show later, for command "7", when no other
 * page is up. The advert's parts hang on the card, so their offsets are relative to it.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Platform;

/// <summary>The interstitial's page: an advert card for the game over the dimmed screen.</summary>
public static class InterstitialScreen
{
    public static InterstitialOverlay Build(GameObject root)
    {
        var overlay = OverlayParts.Page<InterstitialOverlay>(root, "Interstitial");
        OverlayParts.Backdrop(overlay, Color.FromHex("#05080E").WithAlpha(0.9f));
        var card = PanelLook.Framed(overlay, "Card", Ui.Center, Vector2.Zero, new Vector2(940f, 600f), PanelLook.Rim, 26f, 4f);
        // Fits inside the card's 4-unit rim: 932 is 940 - 2 × 4, and the lower edge, -211 - 85 =
        // -296, stops 4 above the card's at -300.
        Ui.Box(card, "Band", Ui.Center, new Vector2(0f, -211f), new Vector2(932f, 170f), PanelLook.Night, 22f);
        OverlayParts.Advert(card, new Vector2(0f, 75f), 0.72f, "New missions every week", "Download free");
        OverlayParts.AdBadge(card, OverlayParts.TopLeft, new Vector2(56f, -36f));
        // Centres run from -120 to 56, so the last star ends at 74, clear of the rating's box,
        // which starts at 100.
        for (var i = 0; i < 5; i++) Ui.Icon(card, $"Star{i}", IconKind.Star, Ui.Center, new Vector2(-120f + i * 44f, -170f), 36f, Color.white);
        Ui.Label(card, "Rating", "4.8", Ui.Center, new Vector2(135f, -170f), new Vector2(70f, 36f), 24, OverlayParts.Gold, TextAnchor.MiddleLeft);
        var play = Ui.Box(card, "PlayNow", Ui.Center, new Vector2(0f, -240f), new Vector2(280f, 66f), Color.FromHex("#2F9E44"), 33f);
        Ui.Icon(play, "Play", IconKind.Play, Ui.Center, new Vector2(-90f, 0f), 34f, Color.white);
        Ui.Label(play, "Text", "PLAY NOW", Ui.Center, new Vector2(20f, 0f), new Vector2(200f, 50f), 28, Color.white);
        OverlayParts.CloseControls(overlay, card, new Vector2(1f, 1f), new Vector2(-40f, -36f));
        return overlay;
    }
}
