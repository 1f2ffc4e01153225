using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Lang;
using Sniper.Game.Sound;
using Sniper.Game.State;

namespace Sniper.Game.Menu;

/// <summary>
/// A settings page's on/off switch over one saved setting. It follows the setting every frame, so a change
/// made elsewhere (F11 for full screen) shows at once.
/// </summary>
public sealed class SettingSwitch : Component
{
    // ---- set in the scene ----
    public Image face = null!;
    public Text caption = null!;
    public RectTransform knob = null!;
    public float knobTravel;
    public Color onColour;
    public Color offColour;
    public Func<bool> read = () => false;
    public Action<bool> write = _ => { };

    bool? shown;

    /// <summary>The switch was pressed: the setting turns over.</summary>
    public void Flip()
    {
        SoundsHandler.Instance?.OnPlayEffect((int)eEffectSoundSource.Button);
        write(!read());
        Refresh();
    }

    protected override void OnEnable() => Refresh();
    protected override void Update() => Refresh();

    void Refresh()
    {
        var on = read();
        if (shown == on) return;
        shown = on;
        face.color = on ? onColour : offColour;
        knob.anchoredPosition = new Vector2(on ? knobTravel : -knobTravel, 0f);
        TextTranslate.Show(caption, on ? "On" : "Off");
    }
}
