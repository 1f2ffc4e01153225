/*
 * Builds the pause page as a column of five buttons and stores the page and the sound label in
 * UIHandler. Resume and help call the controller directly, while retry, home and sound are built
 * through ScreenKit.Routed. The sound button alone changes its look with use: its label is handed
 * to the controller and its glyph to SoundSwitchIcon.
 */
using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Mission.Screens;

/// <summary>The pause page: resume, retry, home, the sound switch (whose label says what a press would do) and the controls card.</summary>
internal static class PausePage
{
    /// <summary>
    /// Buttons are placed 95 apart, from y = 185 to -195, so a height of 78 leaves a gap of 17.
    /// </summary>
    static readonly Vector2 ButtonSize = new(380f, 78f);

    public static void Build(Component parent, UIHandler screens)
    {
        var page = ScreenKit.Page(parent, "obj_Pause", ScreenKit.Night.WithAlpha(0.7f));
        var card = ScreenKit.Card(page, Vector2.Zero, new Vector2(500f, 600f), ScreenKit.Steel);
        ScreenKit.Translated(ScreenKit.Ribbon(card, "PauseTitle", "", ScreenKit.Blue), "PAUSE");

        var resume = ScreenKit.Caption(ScreenKit.Pill(card, "Resume", "", Sprite.Icon(IconKind.Play), new Vector2(0f, 185f), ButtonSize, ScreenKit.Green, screens.Closepause), "RESUME");
        ScreenKit.Caption(ScreenKit.Routed(card, screens, "Retry", Pictograms.Retry, new Vector2(0f, 90f), ButtonSize, ScreenKit.Blue), "RETRY");
        ScreenKit.Caption(ScreenKit.Routed(card, screens, "Home", Pictograms.Home, new Vector2(0f, -5f), ButtonSize, ScreenKit.Slate), "HOME");

        var sound = ScreenKit.Routed(card, screens, "Sound", Sprite.Icon(IconKind.SoundOn), new Vector2(0f, -100f), ButtonSize, ScreenKit.Orange);
        var label = sound.GetComponentInChildren<Text>(includeInactive: true)!;
        // The first text comes from the current sound state, not from a fixed caption like the
        // other buttons.
        label.text = UIHandler.SoundStateLabel();
        screens.Sound_text = label;
        var icon = sound.gameObject.AddComponent<SoundSwitchIcon>();
        icon.glyph = sound.transform.Find("Glyph")!.gameObject.GetComponent<Image>();
        // A press also refreshes the glyph, so that picture and label change together.
        sound.onClick.AddListener(icon.Refresh);
        ScreenKit.Caption(ScreenKit.Pill(card, "Help", "", Pictograms.MouseBody, new Vector2(0f, -195f), ButtonSize, ScreenKit.Slate, screens.ShowHelp), "Controls");
        screens.obj_Pause = page.gameObject;
        // Both keys resume, so no key press here can restart or leave the mission.
        PageKeys.On(page.gameObject, back: PageKeys.Press(resume), main: PageKeys.Press(resume));
    }
}
