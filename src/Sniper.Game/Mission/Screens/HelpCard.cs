/*
 * Builds the controls card with two sets of rows, one for each aiming style, laid over the same
 * area. HelpCardView picks the set to show each time the card is enabled, and also decides whether
 * the time bar appears, so Build creates everything up front and gives the view its references.
 * Each row comes from Row, which makes the picture well and translated caption; small helpers then
 * draw mice, arrows and key caps into the well. Closing by button or key goes through
 * UIHandler.CloseHelp.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Mission.Screens;

/// <summary>
/// The controls card: shown at the start of level 1, with a bar that runs down while it stays, and again
/// whenever the player asks for it from the pause page or the briefing. It shows the controls of the aiming
/// style the player chose (mouse look or drag), one illustrated line each, in the chosen language, and a
/// line on when to fire.
/// </summary>
internal static class HelpCard
{
    /// <summary>
    /// The distance from one row's centre to the next. Boxes in a row are 6 less, 50 high, which
    /// leaves a gap between neighbouring wells.
    /// </summary>
    const float RowHeight = 56f;
    /// <summary>
    /// The centre of the picture well, measured from the row's centre. Every picture helper places
    /// its parts relative to this, so the pictures move together with the well.
    /// </summary>
    const float PictureX = -250f;
    static readonly Color Caption = Color.FromHex("#E9EDF2");

    public static void Build(Component parent, UIHandler screens)
    {
        var page = ScreenKit.Page(parent, "Helpimage", Color.black.WithAlpha(0.6f));
        var card = ScreenKit.Card(page, Vector2.Zero, new Vector2(860f, 640f), ScreenKit.Gold);
        ScreenKit.Translated(ScreenKit.Ribbon(card, "HelpTitle", "", ScreenKit.Blue), "Controls");

        // The view's fields are filled after it is added. Its OnEnable skips null references, so
        // it does its full work only once they are set.
        var view = page.gameObject.AddComponent<HelpCardView>();
        view.mouseLook = MouseLookRows(card);
        view.drag = DragRows(card);
        ScreenKit.Translated(ScreenKit.Line(card, "WhenToFire", "", new Vector2(0f, -175f), new Vector2(760f, 40f), 24, ScreenKit.Gold), "Fire when the ring closes round the dot");

        ScreenKit.Caption(ScreenKit.Pill(card, "CloseHelp", "", Sprite.Icon(IconKind.Play), new Vector2(0f, -240f), new Vector2(300f, 70f), ScreenKit.Green, screens.CloseHelp), "GOT IT");

        var track = Ui.Box(card, "TimeLeftTrack", Ui.Center, new Vector2(0f, -295f), new Vector2(640f, 10f), ScreenKit.Well, 5f);
        track.raycastTarget = false;
        // The bar is stretched over the track and set to be filled, so that it can shorten without
        // being resized.
        var bar = Ui.Stretch(Ui.Box(track, "TimeLeft", Ui.Center, Vector2.Zero, Vector2.Zero, ScreenKit.Gold, 5f));
        bar.type = ImageType.Filled;
        bar.raycastTarget = false;
        // The timer sits on the track, not on the page, so hiding the track hides the bar and its
        // RunDownBar together when the player asked for help.
        var timer = track.gameObject.AddComponent<RunDownBar>();
        timer.bar = bar;
        timer.seconds = UIHandler.HelpSeconds;
        view.timer = track.gameObject;
        view.screens = screens;
        screens.Helpimage = page.gameObject;
        // Both keys close the card, as there is nothing else to choose on it.
        PageKeys.On(page.gameObject, back: screens.CloseHelp, main: screens.CloseHelp);
    }

    /// <summary>
    /// Uses seven rows, 0 to 6: four of its own, then the three from KeyRows. The last is centred
    /// at y = -131 and ends at -156, just above the firing hint, so another row would need the
    /// lower part of the card moved.
    /// </summary>
    static GameObject MouseLookRows(RectTransform card)
    {
        var rows = Ui.Node(card, "MouseLookControls", Ui.Center, Vector2.Zero, Vector2.Zero);
        Mouse(Row(rows, "Scope", RowY(0), "Hold the right mouse button: scope"), new Vector2(PictureX, 0f), Pictograms.MouseRight);
        var aim = Row(rows, "Aim", RowY(1), "Move the mouse: aim");
        // No button is lit, because aiming in this style needs only movement.
        Mouse(aim, new Vector2(PictureX, 0f), lit: null);
        Arrows(aim);
        Mouse(Row(rows, "Fire", RowY(2), "Left click while scoped: fire"), new Vector2(PictureX, 0f), Pictograms.MouseLeft);
        WheelOrZ(Row(rows, "Zoom", RowY(3), "Mouse wheel or Z: zoom"));
        KeyRows(rows, 4);
        return rows.gameObject;
    }

    /// <summary>
    /// Has three rows of its own, so KeyRows starts at 3 and the set ends at row 5, y = -75. The
    /// number passed to KeyRows must match the count of rows above it, or rows overlap or leave a
    /// gap.
    /// </summary>
    static GameObject DragRows(RectTransform card)
    {
        var rows = Ui.Node(card, "DragControls", Ui.Center, Vector2.Zero, Vector2.Zero);
        var aim = Row(rows, "Aim", RowY(0), "Hold the left mouse button and drag: aim");
        Mouse(aim, new Vector2(PictureX, 0f), Pictograms.MouseLeft);
        Arrows(aim);
        Slider(Row(rows, "Zoom", RowY(1), "Zoom slider, mouse wheel or Z: zoom"));
        Fire(Row(rows, "Fire", RowY(2), "Click the fire button or press F: fire"));
        KeyRows(rows, 3);
        return rows.gameObject;
    }

    /// <summary>The rows both aiming styles share, from row <paramref name="first"/> down: breath, pause and the window's keys.</summary>
    static void KeyRows(RectTransform rows, int first)
    {
        ScreenKit.KeyCap(Row(rows, "Breath", RowY(first), "Hold Shift: hold your breath"), "Shift", new Vector2(PictureX, 0f), 100f);
        ScreenKit.KeyCap(Row(rows, "Pause", RowY(first + 1), "Press Esc: pause"), "Esc", new Vector2(PictureX, 0f), 84f);
        WindowKeys(Row(rows, "Keys", RowY(first + 2), "Enter or Space: OK · F11: full screen"));
    }

    /// <summary>
    /// Row 0 is centred at 205 and each next one is 56 lower: row 1 at 149, row 4 at -19.
    /// </summary>
    static float RowY(int row) => 205f - row * RowHeight;

    /// <summary>One line of the card: a well for the picture on the left, the words (by their key) on the right.</summary>
    static RectTransform Row(RectTransform rows, string name, float y, string key)
    {
        var row = Ui.Node(rows, name, Ui.Center, new Vector2(0f, y), new Vector2(760f, RowHeight - 6f));
        // The well spans x = -365 to -135 and the caption starts at -120, so pictures must stay
        // within 115 of PictureX to keep inside the well.
        Ui.Box(row, "Well", Ui.Center, new Vector2(PictureX, 0f), new Vector2(230f, RowHeight - 6f), ScreenKit.Well, 14f).raycastTarget = false;
        ScreenKit.Translated(Ui.Label(row, "Caption", "", Ui.Center, new Vector2(120f, 0f), new Vector2(480f, RowHeight - 6f), 26, Caption, TextAnchor.MiddleLeft), key);
        return row;
    }

    /// <summary>
    /// Puts arrows at x = -318 and -182, leaving the middle free for a mouse at PictureX.
    /// </summary>
    static void Arrows(RectTransform row)
    {
        Ui.Icon(row, "Left", IconKind.Back, Ui.Center, new Vector2(PictureX - 68f, 0f), 30f, ScreenKit.Steel);
        Ui.Icon(row, "Right", IconKind.Next, Ui.Center, new Vector2(PictureX + 68f, 0f), 30f, ScreenKit.Steel);
    }

    /// <summary>
    /// Spreads three parts across the well: the mouse at -305, the word at -250 and the key at
    /// -190.
    /// </summary>
    static void WheelOrZ(RectTransform row)
    {
        Mouse(row, new Vector2(PictureX - 55f, 0f), Pictograms.MouseWheel);
        Or(row, PictureX);
        ScreenKit.KeyCap(row, "Z", new Vector2(PictureX + 60f, 2f));
    }

    /// <summary>
    /// Draws a small still picture of the zoom slider from plain boxes, then the wheel and Z beside
    /// it. The fill runs from y = -24 to 4, where the handle is centred, so the two must be moved
    /// together.
    /// </summary>
    static void Slider(RectTransform row)
    {
        var slider = new Vector2(PictureX - 75f, 0f);
        Ui.Box(row, "SliderTrack", Ui.Center, slider, new Vector2(16f, 50f), ScreenKit.Slate, 8f).raycastTarget = false;
        Ui.Box(row, "SliderFill", Ui.Center, slider + new Vector2(0f, -10f), new Vector2(16f, 28f), ScreenKit.Gold.WithAlpha(0.5f), 8f).raycastTarget = false;
        Ui.Box(row, "SliderHandle", Ui.Center, slider + new Vector2(0f, 4f), new Vector2(30f, 14f), ScreenKit.Gold, 7f).raycastTarget = false;
        Mouse(row, new Vector2(PictureX, 0f), Pictograms.MouseWheel);
        ScreenKit.KeyCap(row, "Z", new Vector2(PictureX + 75f, 2f));
    }

    /// <summary>
    /// Imitates the on-screen fire button with a crosshair on a red disc. The word sits 5 right of
    /// PictureX to balance the wide disc against the narrower key.
    /// </summary>
    static void Fire(RectTransform row)
    {
        var button = Ui.Icon(row, "FireButton", IconKind.Circle, Ui.Center, new Vector2(PictureX - 50f, 0f), 54f, ScreenKit.Red);
        Ui.Icon(button, "Mark", IconKind.Crosshair, Ui.Center, Vector2.Zero, 34f, Color.white);
        Or(row, PictureX + 5f);
        ScreenKit.KeyCap(row, "F", new Vector2(PictureX + 60f, 2f));
    }

    /// <summary>The keys every page answers: its main button, and full screen.</summary>
    static void WindowKeys(RectTransform row)
    {
        // The caps are 96 and 70 wide, covering x = -348 to -252 and -225 to -155, so they neither
        // touch nor leave the well.
        ScreenKit.KeyCap(row, "Enter", new Vector2(PictureX - 50f, 2f), 96f);
        ScreenKit.KeyCap(row, "F11", new Vector2(PictureX + 60f, 2f), 70f);
    }

    static void Or(RectTransform row, float x) =>
        ScreenKit.Translated(Ui.Label(row, "Or", "", Ui.Center, new Vector2(x, 0f), new Vector2(40f, 40f), 22, ScreenKit.Steel), "or");

    /// <summary>The mouse, with the button or wheel to use lit in gold.</summary>
    static void Mouse(RectTransform row, Vector2 at, Sprite? lit)
    {
        // Body and highlight use the same place and size because the pictograms are painted on one
        // shared grid; a different size would shift the lit part off its button.
        ScreenKit.Glyph(row, Pictograms.MouseBody, at, 56f);
        if (lit is not null) ScreenKit.Glyph(row, lit, at, 56f).color = ScreenKit.Gold;
    }
}
