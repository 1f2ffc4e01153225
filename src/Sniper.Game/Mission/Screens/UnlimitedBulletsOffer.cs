using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Mission.Screens;

/// <summary>The unlimited-bullets offer: claim for a rewarded video; its close button comes a few seconds late.</summary>
internal static class UnlimitedBulletsOffer
{
    const int Bullets = 7;

    public static void Build(Component parent, UIHandler screens)
    {
        var page = ScreenKit.Page(parent, "freebulletspopup", Color.black.WithAlpha(0.65f));
        var card = ScreenKit.Card(page, Vector2.Zero, new Vector2(620f, 470f), ScreenKit.Gold);
        ScreenKit.Translated(ScreenKit.Ribbon(card, "FreeTitle", "", ScreenKit.Green), "FREE");
        var infinity = ScreenKit.Line(card, "Infinity", "∞", new Vector2(0f, 125f), new Vector2(200f, 100f), 100, ScreenKit.Gold);
        infinity.outline = new TextEffect(Color.FromHex("#7A4E00"), new Vector2(1.5f, 1.5f));
        // The font draws the sign small for its size; scaled up it reads as the offer's emblem.
        infinity.transform.localScale = new Vector3(2f, 2f, 1f);
        var row = Ui.Box(card, "BulletRow", Ui.Center, new Vector2(0f, 25f), new Vector2(380f, 70f), ScreenKit.Well, 18f);
        row.raycastTarget = false;
        for (var i = 0; i < Bullets; i++)
            Ui.Icon(row, $"Bullet{i}", IconKind.Bullet, Ui.Center, new Vector2((i - (Bullets - 1) / 2f) * 52f, 0f), 54f, Color.white);
        ScreenKit.Translated(ScreenKit.Line(card, "Offer", "", new Vector2(0f, -45f), new Vector2(560f, 50f), 30, Color.white), "WATCH VIDEO TO CLAIM UNLIMITED BULLETS");
        var claim = ScreenKit.Caption(ScreenKit.Pill(card, "Claimbullets", "", Sprite.Icon(IconKind.Video), new Vector2(0f, -140f), new Vector2(380f, 86f), ScreenKit.Green, screens.Claimbullets), "CLAIM");
        var closing = ScreenKit.CloseCorner(card, "closebulletbtn", screens.Closebuttlerpopup);
        var close = closing.gameObject;
        // Escape closes the offer once its close button shows, as the button does.
        PageKeys.On(page.gameObject, back: PageKeys.Press(closing), main: PageKeys.Press(claim));
        close.SetActive(false);
        var delay = page.gameObject.AddComponent<CloseButtonDelay>();
        delay.screens = screens;
        delay.closeButton = close;
        page.gameObject.AddComponent<BulletsOfferEvent>().kind = "unlimited";
        screens.freebulletspopup = page.gameObject;
        screens.closebulletbtn = close;
    }
}
