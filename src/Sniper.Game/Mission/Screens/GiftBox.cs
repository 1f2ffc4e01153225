/*
 * Builds the gift page that GiftBadge opens from the completion screen. Build stores the page in
 * screens.obj_giftbox, and the badge reads that field only when pressed, so this page can be built
 * after the completion page. Claiming and closing are both left to UIHandler.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;
using Sniper.Game.Platform;

namespace Sniper.Game.Mission.Screens;

/// <summary>The gift box: gun 5 for a rewarded video; closing it goes to the menu.</summary>
internal static class GiftBox
{
    public static void Build(Component parent, UIHandler screens)
    {
        var page = ScreenKit.Page(parent, "obj_giftbox", Color.black.WithAlpha(0.7f));
        var card = ScreenKit.Card(page, Vector2.Zero, new Vector2(660f, 520f), ScreenKit.Gold);
        ScreenKit.Translated(ScreenKit.Ribbon(card, "Congratulations", "", ScreenKit.Green), "Congratulations");
        ScreenKit.Translated(ScreenKit.Line(card, "Gift", "", new Vector2(0f, 175f), new Vector2(560f, 56f), 40, ScreenKit.Gold), "YOU GOT A GIFT");
        // The glow shares the rifle's centre and is added before it, so that it lies behind.
        Ui.Icon(card, "Glow", IconKind.Circle, Ui.Center, new Vector2(0f, 40f), 300f, ScreenKit.Gold.WithAlpha(0.1f));
        var rifle = RifleArt.Build(card, "Gun5", new Vector2(0f, 40f), 5);
        rifle.transform.localScale = new Vector3(0.9f, 0.9f, 1f);
        // The gifts stand at x = -215 and 215. At 72 wide their inner edges are at ±179, which
        // leaves 358 units between them for the gift line.
        foreach (var side in new[] { -1f, 1f })
            Ui.Icon(card, side < 0f ? "BoxLeft" : "BoxRight", IconKind.Gift, Ui.Center, new Vector2(side * 215f, 175f), 72f, Color.white).gameObject.AddComponent<Pulse>();
        var claim = ScreenKit.Caption(ScreenKit.Pill(card, "Gun5claim", "", Sprite.Icon(IconKind.Video), new Vector2(0f, -160f), new Vector2(380f, 86f), ScreenKit.Green, screens.Gun5claim), "CLAIM");
        var close = ScreenKit.CloseCorner(card, "closegiftbox", screens.closegiftbox);
        // Back closes the box; only the main key starts the claim.
        PageKeys.On(page.gameObject, back: PageKeys.Press(close), main: PageKeys.Press(claim));
        screens.obj_giftbox = page.gameObject;
    }
}
