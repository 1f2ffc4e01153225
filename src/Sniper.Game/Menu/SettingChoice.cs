using Sniper.Engine;
using Sniper.Game.Sound;
using Sniper.Game.State;

namespace Sniper.Game.Menu;

/// <summary>
/// A settings page's row of options of which one is chosen, over one saved setting. Only this row changes
/// its setting, so it reads the setting when the page opens and when an option is pressed.
/// </summary>
public sealed class SettingChoice : Component
{
    // ---- set in the scene ----
    public Image[] options = [];
    public Color chosenColour;
    public Color otherColour;
    public Func<int> read = () => 0;
    public Action<int> write = _ => { };

    int shown = -1;

    /// <summary>Option <paramref name="index"/> was pressed: the setting takes it.</summary>
    public void Choose(int index)
    {
        SoundsHandler.Instance?.OnPlayEffect((int)eEffectSoundSource.Button);
        write(index);
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        var chosen = read();
        if (shown == chosen) return;
        shown = chosen;
        for (var i = 0; i < options.Length; i++) options[i].color = i == chosen ? chosenColour : otherColour;
    }
}
