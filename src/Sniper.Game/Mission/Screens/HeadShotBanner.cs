/*
 * Builds the banner hidden by a CanvasGroup alpha of 0 rather than switched off, and hands its
 * root to the controller as obj_headshotText.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Mission.Screens;

/// <summary>The head-shot banner: invisible until a head shot springs it up; it never takes a press.</summary>
internal static class HeadShotBanner
{
    public static void Build(Component parent, UIHandler screens)
    {
        var banner = Ui.Node(parent, "obj_headshotText", Ui.Center, new Vector2(0f, -150f), new Vector2(480f, 130f));
        // The group's alpha multiplies into everything under the banner, so one value fades band,
        // marks and words together; blocksRaycasts off lets presses through to what lies beneath.
        var fade = banner.gameObject.AddComponent<CanvasGroup>();
        fade.alpha = 0f;
        fade.blocksRaycasts = false;
        fade.interactable = false;
        var band = Ui.Box(banner, "Band", Ui.Center, Vector2.Zero, new Vector2(400f, 92f), Color.FromHex("#C92A2A"), 46f);
        band.raycastTarget = false;
        Ui.Box(band, "Shine", Ui.Center, new Vector2(0f, 24f), new Vector2(340f, 22f), Color.white.WithAlpha(0.18f), 11f).raycastTarget = false;
        // The band ends at 200 from the centre, so marks 76 wide centred at 205 straddle its
        // edges, from 167 to 243.
        foreach (var side in new[] { -1f, 1f })
            Ui.Icon(banner, side < 0f ? "MarkLeft" : "MarkRight", IconKind.Crosshair, Ui.Center, new Vector2(side * 205f, 0f), 76f, ScreenKit.Gold);
        var words = ScreenKit.Translated(Ui.Label(band, "Words", "", Ui.Center, Vector2.Zero, new Vector2(380f, 90f), 64, Color.white), "Head Shot");
        words.outline = new TextEffect(Color.FromHex("#5C0B0B"), new Vector2(2f, 2f));
        words.shadow = ScreenKit.Shadow;
        screens.obj_headshotText = banner.gameObject;
    }
}
