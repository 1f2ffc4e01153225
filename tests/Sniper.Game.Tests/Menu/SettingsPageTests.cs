/*
 * Drives the settings page with simulated clicks and drags, then checks the result in the static
 * PlayerSettings, in what the page shows and, in some tests, in the PlayerPrefs store. Each test
 * reaches the page from the menu through OpenSettings and finds a control by row and part name
 * through Widget. Values set before OpenSettings test what the page reads as it opens; values set
 * after it test how the open page follows a change.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Lang;
using Sniper.Game.State;

namespace Sniper.Game.Tests.Menu;

/// <summary>The desktop player's settings on the settings page, set with the mouse and saved in the preference store.</summary>
public sealed class SettingsPageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no two tests share a bed.
    /// </summary>
    readonly MenuTestBed bed = new();
    public void Dispose() => bed.Dispose();

    void OpenSettings()
    {
        bed.Open();
        bed.Harness.Click("Settings");
        bed.WaitFor(eGameState.Settings);
    }

    /// <summary>
    /// A missing row or part ends the test with a null reference here, before a wrong value could
    /// be compared.
    /// </summary>
    static RectTransform Widget(string row, string part) =>
        GameObject.Find(row)!.transform.Find(part)!.GetComponent<RectTransform>()!;

    /// <summary>Drags the row's slider handle from the track's left end to <paramref name="fraction"/> of its length.</summary>
    void DragSlider(string row, float fraction)
    {
        var track = Widget(row, "Track").screenRect;
        var y = track.center.Y;
        // The press starts one unit inside the left end, so it falls within the track and not on
        // its edge. On a track 200 wide, a fraction of 0.25 releases 50 from the left end.
        bed.Harness.Drag(new Vector2(track.xMin + 1f, y), new Vector2(track.xMin + track.width * fraction, y));
    }

    /// <summary>
    /// Looked up again at each use, so it gives the title as it stands after a language change.
    /// </summary>
    string SettingsTitle => Label(bed.Menu.obj_Settings, "Title", "Panel");

    /// <summary>The text of the label named <paramref name="name"/> whose parent is named <paramref name="parent"/>, under <paramref name="root"/>.</summary>
    static string Label(GameObject root, string name, string parent) =>
        root.GetComponentsInChildren<Text>(includeInactive: true).Single(t => t.gameObject.name == name && t.transform.parent?.gameObject.name == parent).text;

    static string Shown(string row) => Widget(row, "Value").GetComponent<Text>()!.text;

    [Fact]
    public void Dragging_the_sliders_sets_the_volumes_and_the_sensitivity_and_saves_them()
    {
        OpenSettings();

        DragSlider("MusicVolume", 0.25f);
        // Released a fifth of the track's length past its right end, to show that the volume stops
        // at exactly 1.
        DragSlider("EffectsVolume", 1.2f);
        // Three quarters along a scale from 0.25 to 4 in equal ratios is 0.25 × 16^0.75 = 0.25 × 8
        // = 2, the value expected below.
        DragSlider("Sensitivity", 0.75f);

        Assert.Equal(0.25f, PlayerSettings.MusicVolume, 0.02f);
        Assert.Equal("25%", Shown("MusicVolume"));
        Assert.Equal(1f, PlayerSettings.EffectsVolume);
        // The track runs from a quarter to four times the speed, halving and doubling in equal steps.
        Assert.Equal(2f, PlayerSettings.Sensitivity, 0.05f);
        Assert.EndsWith("×", Shown("Sensitivity"));
        // The fallback of -1 is far from 0.25, so a key that was never written fails the check.
        Assert.Equal(0.25f, PlayerPrefs.GetFloat(PlayerSettings.MusicVolumeKey, -1f), 0.02f);
    }

    [Fact]
    public void The_switches_and_options_turn_their_settings_over_and_show_what_they_hold()
    {
        OpenSettings();
        // These starting values matter: each click below is expected to turn one of them to its
        // opposite.
        Assert.Equal((false, false, AimStyle.MouseLook, true), (PlayerSettings.FullScreen, PlayerSettings.InvertY, PlayerSettings.Aim, PlayerSettings.SmoothEdges));
        Assert.Equal("开", Widget("SmoothEdges", "Switch").transform.Find("State")!.GetComponent<Text>()!.text);

        bed.Harness.Click(Widget("FullScreen", "Switch"));
        bed.Harness.Click(Widget("InvertY", "Switch"));
        bed.Harness.Click(Widget("AimStyle", "Option1"));
        bed.Harness.Click(Widget("SmoothEdges", "Switch"));

        Assert.Equal((true, true, AimStyle.Drag, false), (PlayerSettings.FullScreen, PlayerSettings.InvertY, PlayerSettings.Aim, PlayerSettings.SmoothEdges));
        Assert.Equal("开", Widget("FullScreen", "Switch").transform.Find("State")!.GetComponent<Text>()!.text);
        Assert.Equal("关", Widget("SmoothEdges", "Switch").transform.Find("State")!.GetComponent<Text>()!.text);
        Assert.Equal(1, PlayerPrefs.GetInt(PlayerSettings.FullScreenKey, 0));
        // Each fallback is the opposite of the value expected, so a missing key cannot pass for a
        // saved one.
        Assert.Equal(0, PlayerPrefs.GetInt(PlayerSettings.SmoothEdgesKey, 1));

        bed.Harness.Click(Widget("FullScreen", "Switch"));
        bed.Harness.Click(Widget("AimStyle", "Option0"));
        Assert.Equal((false, AimStyle.MouseLook), (PlayerSettings.FullScreen, PlayerSettings.Aim));
        Assert.Equal("关", Widget("FullScreen", "Switch").transform.Find("State")!.GetComponent<Text>()!.text);
    }

    [Fact]
    public void A_full_screen_change_made_elsewhere_shows_on_the_switch_at_once()
    {
        OpenSettings();
        // Set in code and not by a click, so the switch has to pick up the change itself within
        // the next frame.
        PlayerSettings.FullScreen = true;
        bed.Harness.Step();
        Assert.Equal("开", Widget("FullScreen", "Switch").transform.Find("State")!.GetComponent<Text>()!.text);
    }

    [Fact]
    public void The_page_opens_on_the_saved_values()
    {
        // Set before the page opens, so the labels and the slider have to be filled from the
        // settings and not from a drag.
        PlayerSettings.MusicVolume = 0.4f;
        PlayerSettings.Sensitivity = 0.5f;
        PlayerSettings.Aim = AimStyle.Drag;
        OpenSettings();

        Assert.Equal("40%", Shown("MusicVolume"));
        Assert.Equal("0.50×", Shown("Sensitivity"));
        Assert.Equal(0.4f, Widget("MusicVolume", "Track").GetComponent<Slider>()!.value, 0.001f);
        // Compared without tolerance: opening the page must not write a rounded slider value back
        // into the setting.
        Assert.Equal(0.5f, PlayerSettings.Sensitivity);
    }

    [Fact]
    public void Choosing_english_switches_the_page_at_once_and_the_other_pages_when_they_show()
    {
        OpenSettings();
        Assert.Equal("设置", SettingsTitle);

        bed.Harness.Click(Widget("Language", "Option0"));

        Assert.Equal(LangMgr.English, PlayerPrefs.GetString(PlayerSettings.LanguageKey));
        Assert.Equal("Settings", SettingsTitle);
        Assert.Equal("Sounds Off", bed.Menu.Sound_text.text);
        Assert.Equal("Music Volume", Widget("MusicVolume", "Name").GetComponent<Text>()!.text);

        bed.Harness.Click("Back");
        bed.WaitFor(eGameState.Menu);
        // The caption is read once the menu is showing again, as a page out of sight may take the
        // new language when it next shows.
        Assert.Equal("PLAY", Label(bed.Menu.obj_Menu, "Caption", "Play"));

        bed.Harness.Click("Settings");
        bed.WaitFor(eGameState.Settings);
        bed.Harness.Click(Widget("Language", "Option1"));
        Assert.Equal("设置", SettingsTitle);
        Assert.Equal("音效 关", bed.Menu.Sound_text.text);
    }
}
