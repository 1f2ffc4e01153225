using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Mission.Screens;

/// <summary>The unlimited-bullets offer: claim for a rewarded video; its close button comes a few seconds late.</summary>
internal static class UnlimitedBulletsOffer
{
    public static void Build(Component parent, UIHandler screens)
    {
        var page = ScreenKit.Page(parent, "freebulletspopup", Color.black.WithAlpha(0.65f));
        var card = ScreenKit.Card(page, Vector2.Zero, new Vector2(620f, 470f), ScreenKit.Gold);
        ScreenKit.Translated(ScreenKit.Ribbon(card, "FreeTitle", "", ScreenKit.Green), "FREE");
        var infinity = ScreenKit.Line(card, "Infinity", "∞", new Vector2(0f, 105f), new Vector2(300f, 150f), 150, ScreenKit.Gold);
        infinity.outline = new TextEffect(Color.FromHex("#7A4E00"), new Vector2(2f, 2f));
        ScreenKit.Translated(ScreenKit.Line(card, "Offer", "", new Vector2(0f, -15f), new Vector2(560f, 50f), 32, Color.white), "WATCH VIDEO TO CLAIM UNLIMITED BULLETS");
        ScreenKit.Caption(ScreenKit.Pill(card, "Claimbullets", "", Sprite.Icon(IconKind.Video), new Vector2(0f, -120f), new Vector2(380f, 86f), ScreenKit.Green, screens.Claimbullets), "CLAIM");
        var close = ScreenKit.CloseCorner(card, "closebulletbtn", screens.Closebuttlerpopup).gameObject;
        close.SetActive(false);
        var delay = page.gameObject.AddComponent<CloseButtonDelay>();
        delay.screens = screens;
        delay.closeButton = close;
        screens.freebulletspopup = page.gameObject;
        screens.closebulletbtn = close;
    }
}
