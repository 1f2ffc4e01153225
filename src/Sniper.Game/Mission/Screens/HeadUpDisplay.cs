using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Mission.Screens;

/// <summary>
/// The screens' part of the head-up display, laid into the display's root beside the rifle's own widgets:
/// the pause button and the mission number with the health bar at the upper left, the target line at the top,
/// narrow enough to stay clear of the bullet counter on a four-by-three window too.
/// </summary>
internal static class HeadUpDisplay
{
    static readonly Color Panel = ScreenKit.Night.WithAlpha(0.78f);
    static readonly Vector2 TopLeft = new(0f, 1f);
    static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>Room for the longest target line in two rows.</summary>
    public static readonly Vector2 TargetTextBox = new(468f, 54f);
    public const int TargetTextSize = 20;

    public static void Build(RectTransform hud, UIHandler screens)
    {
        ScreenKit.Round(hud, "PauseBtn", Pictograms.Pause, TopLeft, new Vector2(56f, -54f), 72f, ScreenKit.Slate, screens.ShowPausepage);
        // Under every page: Escape pauses the mission when nothing else is open.
        PageKeys.On(hud.gameObject, back: screens.PauseByKey, main: null);

        var status = Ui.Box(hud, "StatusPanel", TopLeft, new Vector2(218f, -54f), new Vector2(232f, 76f), Panel, 16f);
        status.raycastTarget = false;
        screens._Targetmission = Ui.Label(status, "_Targetmission", "", Ui.Center, new Vector2(0f, 15f), new Vector2(200f, 32f), 24, ScreenKit.Gold, TextAnchor.MiddleLeft);
        Ui.Icon(status, "Heart", IconKind.Heart, Ui.Center, new Vector2(-84f, -17f), 30f, Color.white);
        var track = Ui.Box(status, "HealthTrack", Ui.Center, new Vector2(18f, -17f), new Vector2(160f, 16f), ScreenKit.Well, 8f);
        track.raycastTarget = false;
        var health = Ui.Stretch(Ui.Box(track, "_PlayerHeathProgressBar", Ui.Center, Vector2.Zero, Vector2.Zero, ScreenKit.Red, 8f), 2f);
        health.type = ImageType.Filled;
        health.raycastTarget = false;
        screens._PlayerHeathProgressBar = health;

        var line = Ui.Box(hud, "TargetLine", Top, new Vector2(0f, -44f), new Vector2(520f, 60f), Panel, 26f);
        line.raycastTarget = false;
        Ui.Icon(line, "Mark", IconKind.Crosshair, Ui.Center, new Vector2(-232f, 0f), 32f, ScreenKit.Gold);
        screens._TargetText = Ui.Label(line, "_TargetText", "", Ui.Center, new Vector2(16f, 0f), TargetTextBox, TargetTextSize, Color.white);
        screens._TargetText.outline = ScreenKit.Outline;
    }
}
