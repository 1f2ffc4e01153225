/*
 * Builds each settings row as a centred node with its name on the left, then hangs the control's
 * boxes and labels on it and wires them to a setting component. A row holds no value of its own:
 * the caller passes a read and a write delegate, which are handed to the component along with the
 * graphics it works on. The delegates are set only after AddComponent has returned, so they are
 * still unset while the component is being added. Presses reach the component through listeners
 * registered here.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;
using Sniper.Game.Menu;

namespace Sniper.Game.Content.Menu;

/// <summary>The settings page's rows: a name on the left and its control (slider, switch or options) on the right.</summary>
public static class SettingsRows
{
    public const float Width = 600f;
    /// <summary>
    /// Rows are centred on their y, so two rows placed less than 58 apart overlap.
    /// </summary>
    public const float Height = 58f;
    const float NameX = -150f;
    /// <summary>
    /// Controls are placed relative to this x, measured from the row's middle; the name label ends
    /// at -150 + 140 = -10.
    /// </summary>
    const float ControlX = 130f;

    /// <summary>A slider row from <paramref name="min"/> to <paramref name="max"/>, with the value written beside the track.</summary>
    public static SettingSlider Slider(Component parent, string name, string key, float y, float min, float max,
        Func<float> read, Action<float> write, Func<float, string> describe)
    {
        var row = Row(parent, name, key, y);
        var track = Ui.Box(row, "Track", Ui.Center, new Vector2(ControlX - 30f, 0f), new Vector2(230f, 14f), MenuStyle.Track, 7f);
        // The track takes the presses for the whole slider; the fill and the handle drawn over it
        // are switched off as targets.
        track.raycastTarget = true;
        var slider = track.gameObject.AddComponent<Slider>();
        slider.targetGraphic = track;
        slider.minValue = min;
        slider.maxValue = max;
        var fill = Ui.Stretch(Ui.Box(track, "Fill", Ui.Center, Vector2.Zero, Vector2.Zero, MenuStyle.Gold.WithAlpha(0.8f), 7f));
        fill.raycastTarget = false;
        slider.fillRect = fill.rectTransform;
        var area = Ui.Stretch(Ui.Node(track, "HandleArea", Ui.Center, Vector2.Zero, Vector2.Zero));
        var handle = Ui.Box(area, "Handle", Ui.Center, Vector2.Zero, new Vector2(34f, 34f), Color.white);
        handle.sprite = Sprite.Icon(IconKind.Circle);
        handle.raycastTarget = false;
        // Both anchors meet in one point at the area's left middle, so the handle keeps its 34 by
        // 34 size instead of stretching with the area.
        handle.rectTransform.anchorMin = new Vector2(0f, 0.5f);
        handle.rectTransform.anchorMax = new Vector2(0f, 0.5f);
        slider.handleRect = handle.rectTransform;
        var setting = track.gameObject.AddComponent<SettingSlider>();
        setting.slider = slider;
        setting.valueText = Ui.Label(row, "Value", "", Ui.Center, new Vector2(ControlX + 140f, 0f), new Vector2(80f, Height), 24, Color.white, TextAnchor.MiddleRight);
        setting.read = read;
        setting.write = write;
        setting.describe = describe;
        // Hooked up last, so that a change raised while the range is being set can't reach the
        // setting before its label and delegates are in place.
        slider.onValueChanged.AddListener(setting.Changed);
        return setting;
    }

    /// <summary>An on/off switch row.</summary>
    public static SettingSwitch Switch(Component parent, string name, string key, float y, Func<bool> read, Action<bool> write)
    {
        var row = Row(parent, name, key, y);
        var face = Ui.Box(row, "Switch", Ui.Center, new Vector2(ControlX - 75f, 0f), new Vector2(140f, 48f), MenuStyle.PanelLight, 24f);
        var knob = Ui.Box(face, "Knob", Ui.Center, Vector2.Zero, new Vector2(40f, 40f), Color.white);
        knob.sprite = Sprite.Icon(IconKind.Circle);
        knob.raycastTarget = false;
        var setting = face.gameObject.AddComponent<SettingSwitch>();
        setting.face = face;
        setting.knob = knob.rectTransform;
        // A knob 46 off the middle has its edge at 46 + 20 = 66 of the face's half-width 70,
        // leaving the same gap of 4 as above and below it.
        setting.knobTravel = 46f;
        setting.caption = Ui.Label(face, "State", "", Ui.Center, Vector2.Zero, new Vector2(70f, 40f), 22, Color.white);
        setting.onColour = MenuStyle.Green;
        setting.offColour = MenuStyle.PanelLight;
        setting.read = read;
        setting.write = write;
        face.gameObject.AddComponent<Button>().onClick.AddListener(setting.Flip);
        return setting;
    }

    /// <summary>A row of options, one of them chosen; <paramref name="optionKeys"/> are the options' captions.</summary>
    public static SettingChoice Choice(Component parent, string name, string key, float y, string[] optionKeys, Func<int> read, Action<int> write)
    {
        var row = Row(parent, name, key, y);
        // Sits on the row, not on an option, because one component serves all the options; it must
        // exist before the click handlers below capture it.
        var setting = row.gameObject.AddComponent<SettingChoice>();
        const float optionWidth = 150f;
        var left = ControlX - 65f;
        setting.options = [.. optionKeys.Select((caption, i) =>
        {
            // Centres are 158 apart: option 0 at 65, option 1 at 223 with its right edge at 298,
            // just inside the row's 300. A third would fall outside.
            var option = Ui.Box(row, "Option" + i, Ui.Center, new Vector2(left + i * (optionWidth + 8f), 0f), new Vector2(optionWidth, 48f), MenuStyle.PanelLight, 24f);
            Ui.Label(option, "Caption", caption, Ui.Center, Vector2.Zero, new Vector2(optionWidth - 12f, 44f), 22, Color.white);
            // Each option has its own i, so its button keeps passing its own index in optionKeys.
            option.gameObject.AddComponent<Button>().onClick.AddListener(() => setting.Choose(i));
            return option;
        })];
        setting.chosenColour = MenuStyle.Blue;
        setting.otherColour = MenuStyle.PanelLight;
        setting.read = read;
        setting.write = write;
        return setting;
    }

    static RectTransform Row(Component parent, string name, string key, float y)
    {
        var row = Ui.Node(parent, name, Ui.Center, new Vector2(0f, y), new Vector2(Width, Height));
        Ui.Label(row, "Name", key, Ui.Center, new Vector2(NameX, 0f), new Vector2(280f, Height), 26, MenuStyle.Steel, TextAnchor.MiddleLeft);
        return row;
    }
}
