using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Mission.Screens;

/// <summary>
/// The help card of level 1: the desktop controls, one illustrated line each (drag to aim, slider or wheel
/// to zoom, the fire button or F, Z to toggle the zoom, Escape to pause), with a bar that runs down while
/// it shows.
/// </summary>
internal static class HelpCard
{
    const float RowHeight = 76f;
    const float PictureX = -235f;
    static readonly Color Caption = Color.FromHex("#E9EDF2");

    public static void Build(Component parent, UIHandler screens)
    {
        var page = ScreenKit.Page(parent, "Helpimage", Color.black.WithAlpha(0.6f));
        var card = ScreenKit.Card(page, Vector2.Zero, new Vector2(820f, 560f), ScreenKit.Gold);
        ScreenKit.Ribbon(card, "HelpTitle", "How to Play", ScreenKit.Blue);

        var top = 170f;
        Aim(Row(card, "Aim", top, "Hold the left mouse button and drag: aim"));
        Zoom(Row(card, "Zoom", top - RowHeight, "Drag the zoom slider or turn the wheel: zoom"));
        Fire(Row(card, "Fire", top - RowHeight * 2f, "Click the fire button or press F: fire"));
        ScreenKit.KeyCap(Row(card, "ZoomToggle", top - RowHeight * 3f, "Press Z: zoom in or out"), "Z", new Vector2(PictureX, 0f));
        ScreenKit.KeyCap(Row(card, "Pause", top - RowHeight * 4f, "Press Esc: pause"), "Esc", new Vector2(PictureX, 0f), 84f);

        var track = Ui.Box(card, "TimeLeftTrack", Ui.Center, new Vector2(0f, -235f), new Vector2(640f, 10f), ScreenKit.Well, 5f);
        track.raycastTarget = false;
        var bar = Ui.Stretch(Ui.Box(track, "TimeLeft", Ui.Center, Vector2.Zero, Vector2.Zero, ScreenKit.Gold, 5f));
        bar.type = ImageType.Filled;
        bar.raycastTarget = false;
        var timer = page.gameObject.AddComponent<RunDownBar>();
        timer.bar = bar;
        timer.seconds = UIHandler.HelpSeconds;
        screens.Helpimage = page.gameObject;
        PageKeys.On(page.gameObject, back: screens.SkipHelp, main: screens.SkipHelp);
    }

    /// <summary>One line of the card: a well for the picture on the left, the words on the right.</summary>
    static RectTransform Row(RectTransform card, string name, float y, string caption)
    {
        var row = Ui.Node(card, name, Ui.Center, new Vector2(0f, y), new Vector2(720f, RowHeight - 8f));
        Ui.Box(row, "Well", Ui.Center, new Vector2(PictureX, 0f), new Vector2(230f, RowHeight - 8f), ScreenKit.Well, 14f).raycastTarget = false;
        Ui.Label(row, "Caption", caption, Ui.Center, new Vector2(110f, 0f), new Vector2(450f, RowHeight - 8f), 28, Caption, TextAnchor.MiddleLeft);
        return row;
    }

    static void Aim(RectTransform row)
    {
        Mouse(row, new Vector2(PictureX, 0f), lit: Pictograms.MouseLeft);
        Ui.Icon(row, "Left", IconKind.Back, Ui.Center, new Vector2(PictureX - 68f, 0f), 34f, ScreenKit.Steel);
        Ui.Icon(row, "Right", IconKind.Next, Ui.Center, new Vector2(PictureX + 68f, 0f), 34f, ScreenKit.Steel);
    }

    static void Zoom(RectTransform row)
    {
        var slider = new Vector2(PictureX - 55f, 0f);
        Ui.Box(row, "SliderTrack", Ui.Center, slider, new Vector2(16f, 56f), ScreenKit.Slate, 8f).raycastTarget = false;
        Ui.Box(row, "SliderFill", Ui.Center, slider + new Vector2(0f, -12f), new Vector2(16f, 32f), ScreenKit.Gold.WithAlpha(0.5f), 8f).raycastTarget = false;
        Ui.Box(row, "SliderHandle", Ui.Center, slider + new Vector2(0f, 4f), new Vector2(30f, 14f), ScreenKit.Gold, 7f).raycastTarget = false;
        Ui.Label(row, "Or", "or", Ui.Center, new Vector2(PictureX, 0f), new Vector2(40f, 40f), 22, ScreenKit.Steel);
        Mouse(row, new Vector2(PictureX + 55f, 0f), lit: Pictograms.MouseWheel);
    }

    static void Fire(RectTransform row)
    {
        var button = Ui.Icon(row, "FireButton", IconKind.Circle, Ui.Center, new Vector2(PictureX - 50f, 0f), 58f, ScreenKit.Red);
        Ui.Icon(button, "Mark", IconKind.Crosshair, Ui.Center, Vector2.Zero, 36f, Color.white);
        Ui.Label(row, "Or", "or", Ui.Center, new Vector2(PictureX + 5f, 0f), new Vector2(40f, 40f), 22, ScreenKit.Steel);
        ScreenKit.KeyCap(row, "F", new Vector2(PictureX + 60f, 2f));
    }

    static void Mouse(RectTransform row, Vector2 at, Sprite lit)
    {
        ScreenKit.Glyph(row, Pictograms.MouseBody, at, 62f);
        ScreenKit.Glyph(row, lit, at, 62f).color = ScreenKit.Gold;
    }
}
