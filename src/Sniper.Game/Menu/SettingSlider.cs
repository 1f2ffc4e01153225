using Sniper.Engine;

namespace Sniper.Game.Menu;

/// <summary>A settings page's slider over one saved setting: it shows the saved value when the page opens and saves every change.</summary>
public sealed class SettingSlider : Component
{
    // ---- set in the scene ----
    public Slider slider = null!;
    public Text? valueText;
    public Func<float> read = () => 0f;
    public Action<float> write = _ => { };
    public Func<float, string> describe = _ => "";

    protected override void OnEnable()
    {
        slider.SetValueWithoutNotify(read());
        ShowValue();
    }

    /// <summary>The slider moved: the setting takes the new value at once.</summary>
    public void Changed(float value)
    {
        write(value);
        ShowValue();
    }

    void ShowValue()
    {
        if (valueText is not null) valueText.text = describe(slider.value);
    }
}
