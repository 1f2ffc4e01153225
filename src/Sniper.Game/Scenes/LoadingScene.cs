/*
 * Builds the loading screen on one canvas from back to front: background, horizon band, faint
 * scope, title and tip, then the bar and its texts. Nothing here moves the progress. The three
 * widgets that change are kept in locals and handed to a LoadingPage component on the canvas at
 * the end, so they have to exist before its fields are filled.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Menu;
using Sniper.Game.Content.UI;
using Sniper.Game.Menu;

namespace Sniper.Game.Scenes;

/// <summary>"LoadingScene": the title over a faint scope, a tip, and the loading page's bar, percentage and dotted line.</summary>
internal sealed class LoadingScene : ISceneBuilder
{
    public void Build(Scene scene)
    {
        var canvas = Ui.Canvas("LoadingCanvas", 10);
        Ui.Stretch(Ui.Box(canvas, "Background", Ui.Center, Vector2.Zero, Vector2.Zero, MenuStyle.Ink));
        var horizon = Ui.Stretch(Ui.Box(canvas, "Horizon", Ui.Center, Vector2.Zero, Vector2.Zero, Color.FromHex("#1F2A3D")));
        // Pulling the top anchor down to 0.4 after the stretch leaves the band on the lowest 40 %
        // of the canvas at whatever screen size.
        horizon.rectTransform.anchorMax = new Vector2(1f, 0.4f);
        Ui.Icon(canvas, "Scope", IconKind.Crosshair, Ui.Center, new Vector2(0f, 90f), 300f, MenuStyle.Gold.WithAlpha(0.16f));
        var title = Ui.Label(canvas, "Title", "SNIPER", Ui.Center, new Vector2(0f, 110f), new Vector2(800f, 140f), 104, MenuStyle.Gold);
        title.shadow = MenuStyle.Shadow;
        MenuWidgets.Translated(Ui.Label(canvas, "Tip", "EVERY GUN IS UNIQUE AND POWERFUL", Ui.Center, new Vector2(0f, -20f), new Vector2(900f, 44f), 30, MenuStyle.Steel));

        var bar = MenuWidgets.Bar(canvas, "ProgressBar", Ui.Center, new Vector2(0f, -170f), new Vector2(640f, 22f), MenuStyle.Gold);
        var percentage = Ui.Label(canvas, "Percentage", "0 %", Ui.Center, new Vector2(0f, -130f), new Vector2(200f, 40f), 28, Color.white);
        var line = Ui.Label(canvas, "LoadingLine", "Loading", Ui.Center, new Vector2(-60f, -215f), new Vector2(240f, 40f), 28, MenuStyle.Steel, TextAnchor.MiddleLeft);

        var page = canvas.gameObject.AddComponent<LoadingPage>();
        page._ProgressBarSlider = bar;
        page.txt_LoadingPercentage = percentage;
        page.txt_Loading = line;
    }
}
