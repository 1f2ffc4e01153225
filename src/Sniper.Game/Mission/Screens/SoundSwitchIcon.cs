using Sniper.Engine;
using Sniper.Game.State;

namespace Sniper.Game.Mission.Screens;

/// <summary>The sound button's speaker: struck through while the sound is off.</summary>
public sealed class SoundSwitchIcon : Component
{
    public Image? glyph;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        if (glyph is not null) glyph.sprite = Sprite.Icon(StaticVariables.iSoundStatus == 1 ? IconKind.SoundOn : IconKind.SoundOff);
    }
}
