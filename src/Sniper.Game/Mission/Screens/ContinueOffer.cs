/*
 * Builds the page that offers a dead player a way to go on, and hands its moving parts to
 * UIHandler. Build lays out the ribbon, ring, heart and two buttons, then stores the page and the
 * gold ring in the controller's fields. No countdown runs here: the ring is only prepared for it,
 * and both buttons call straight into UIHandler.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Mission.Screens;

/// <summary>The continue offer shown to a player shot dead: the countdown ring round a beating heart, watch to continue or skip.</summary>
internal static class ContinueOffer
{
    public static void Build(Component parent, UIHandler screens)
    {
        var page = ScreenKit.Page(parent, "obj_Prelclfailpage", Color.FromHex("#2A0606").WithAlpha(0.72f));
        var card = ScreenKit.Card(page, Vector2.Zero, new Vector2(560f, 540f), ScreenKit.Red);
        ScreenKit.Translated(ScreenKit.Ribbon(card, "Dead", "", ScreenKit.Red), "You are Dead..!!");

        var ringAt = new Vector2(0f, 75f);
        Ui.Icon(card, "RingTrack", IconKind.Ring, Ui.Center, ringAt, 230f, Color.white.WithAlpha(0.12f));
        var ring = Ui.Icon(card, "Colorciecle", IconKind.Ring, Ui.Center, ringAt, 230f, ScreenKit.Gold);
        // A radial fill from the top lets fillAmount cut the ring like a clock face: 1 is the full
        // circle, 0.25 a quarter of it. The faint track has the same centre and size, so the
        // emptied part still shows.
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.fillOrigin = (int)Origin360.Top;
        ring.fillAmount = 1f;
        Ui.Icon(card, "Heart", IconKind.Heart, Ui.Center, ringAt, 110f, Color.white).gameObject.AddComponent<Pulse>();
        screens.Colorciecle = ring;

        var watch = ScreenKit.Caption(ScreenKit.Pill(card, "Watchandcontinue", "", Sprite.Icon(IconKind.Video), new Vector2(0f, -120f), new Vector2(400f, 86f), ScreenKit.Green, screens.Watchandcontinue), "RESUME");
        var skip = ScreenKit.Pill(card, "CloseSkip", "Skip", Sprite.Icon(IconKind.Next), new Vector2(0f, -210f), new Vector2(220f, 58f), ScreenKit.Slate, screens.CloseSkip);
        // Back presses skip and main presses watch, so a key takes the same path as a click.
        PageKeys.On(page.gameObject, back: PageKeys.Press(skip), main: PageKeys.Press(watch));
        screens.obj_Prelclfailpage = page.gameObject;
    }
}
