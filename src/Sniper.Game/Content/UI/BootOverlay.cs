/*
 * Builds the loading screen as one canvas and returns its root object, leaving it to the caller to
 * keep or remove. Widgets are added from the background to the text, and Label passes every text
 * with a letter in it to TextTranslate. After Build returns, only the LoadingSweep component moves
 * anything, sliding the bar's segment on unscaled time.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.UI;

/// <summary>The first screen the player sees while the services start: the title in Chinese and English.</summary>
public static class BootOverlay
{
    static readonly Color Night = Color.FromHex("#0E1420");
    static readonly Color Dusk = Color.FromHex("#1F2A3D");
    static readonly Color Gold = Color.FromHex("#F2C14E");
    static readonly Color Steel = Color.FromHex("#AEB8C6");

    public static GameObject Build()
    {
        var canvas = Ui.Canvas("LoadingOverlay", 100);
        Ui.Stretch(Ui.Box(canvas, "Background", Ui.Center, Vector2.Zero, Vector2.Zero, Night));
        // Stretch sets both anchors, so the lower anchorMax has to come after it. It limits the
        // band to the bottom 42% of the canvas, about 302 of 720 units.
        Ui.Stretch(Ui.Box(canvas, "Horizon", Ui.Center, Vector2.Zero, Vector2.Zero, Dusk)).GetComponent<RectTransform>()!.anchorMax = new Vector2(1f, 0.42f);
        Ui.Icon(canvas, "Scope", IconKind.Crosshair, Ui.Center, new Vector2(0f, 120f), 220f, Gold.WithAlpha(0.22f));

        var title = Ui.Label(canvas, "Title", "SNIPER", Ui.Center, new Vector2(0f, 110f), new Vector2(900f, 150f), 120, Gold);
        title.shadow = new TextEffect(Color.black.WithAlpha(0.7f), new Vector2(4f, -4f));
        var english = Ui.Label(canvas, "TitleEnglish", "S N I P E R", Ui.Center, new Vector2(0f, 10f), new Vector2(900f, 60f), 44, Steel);
        english.outline = new TextEffect(Color.black.WithAlpha(0.6f), new Vector2(1.5f, 1.5f));
        Ui.Label(canvas, "Tagline", "One shot. One target.", Ui.Center, new Vector2(0f, -45f), new Vector2(900f, 40f), 22, Steel.WithAlpha(0.8f));

        var track = Ui.Box(canvas, "LoadingBar", Ui.Center, new Vector2(0f, -170f), new Vector2(420f, 8f), Color.white.WithAlpha(0.12f), 4f);
        var segment = Ui.Box(track, "Sweep", Ui.Center, Vector2.Zero, new Vector2(110f, 8f), Gold, 4f);
        var sweep = canvas.gameObject.AddComponent<LoadingSweep>();
        sweep.segment = segment.GetComponent<RectTransform>();
        // Bar width less segment width: the centre moves between -155 and 155, so the segment's
        // ends just touch the bar's ends at ±210. Change it with either width.
        sweep.travel = 420f - 110f;

        Ui.Label(canvas, "LoadingText", "Loading....", Ui.Center, new Vector2(0f, -205f), new Vector2(400f, 40f), 26, Color.white);
        return canvas.gameObject;
    }
}
