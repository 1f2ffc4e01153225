/*
 * Builds the offer as a hidden page and stores it in the screen controller, which shows and closes
 * it. Claiming plays a rewarded video and refills the allowance; closing while the page is active
 * fails the mission.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Mission.Screens;

/// <summary>The offer shown when the bullets run out: ten more for a rewarded video, or the close button, which gives the mission up.</summary>
internal static class TenBulletsOffer
{
    /// <summary>
    /// Sets only how many icons are drawn; the "+10" text and the controller's TenBullets, which is
    /// what gets granted, must agree with it.
    /// </summary>
    const int Bullets = 10;

    public static void Build(Component parent, UIHandler screens)
    {
        var page = ScreenKit.Page(parent, "Bullets10Pop", Color.black.WithAlpha(0.65f));
        var card = ScreenKit.Card(page, Vector2.Zero, new Vector2(620f, 470f), ScreenKit.Gold);
        ScreenKit.Translated(ScreenKit.Ribbon(card, "BulletsTitle", "", ScreenKit.Orange), "Bullets");
        var amount = ScreenKit.Line(card, "Amount", "+10", new Vector2(0f, 120f), new Vector2(300f, 100f), 88, ScreenKit.Gold);
        amount.outline = new TextEffect(Color.FromHex("#7A4E00"), new Vector2(2f, 2f));
        var row = Ui.Box(card, "BulletRow", Ui.Center, new Vector2(0f, 15f), new Vector2(500f, 84f), ScreenKit.Well, 18f);
        row.raycastTarget = false;
        // Centres the icons on the row: i - 4.5 times 46 runs from -207 to 207, and with icons 62
        // across the outer edges reach 238, inside the row's half width of 250.
        for (var i = 0; i < Bullets; i++)
            Ui.Icon(row, $"Bullet{i}", IconKind.Bullet, Ui.Center, new Vector2((i - (Bullets - 1) / 2f) * 46f, 0f), 62f, Color.white);
        var claim = ScreenKit.Caption(ScreenKit.Pill(card, "Claim10bullets", "", Sprite.Icon(IconKind.Video), new Vector2(0f, -120f), new Vector2(420f, 86f), ScreenKit.Green, screens.Claim10bullets), "WATCH VIDEO AD");
        var close = ScreenKit.CloseCorner(card, "Closebuttlerpopup", screens.Closebuttlerpopup);
        PageKeys.On(page.gameObject, back: PageKeys.Press(close), main: PageKeys.Press(claim));
        page.gameObject.AddComponent<BulletsOfferEvent>().kind = "ten";
        // Closebuttlerpopup tests this reference to tell a refusal from the opening's own offer.
        screens.Bullets10Pop = page.gameObject;
    }
}
