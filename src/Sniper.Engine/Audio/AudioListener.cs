namespace Sniper.Engine;

/// <summary>The master volume of everything the game plays.</summary>
public static class AudioListener
{
    public static float volume
    {
        get => AudioSystem.Of(World.Current).MasterVolume;
        set
        {
            var clamped = Mathf.Clamp01(value);
            AudioSystem.Of(World.Current).MasterVolume = clamped;
            AudioDevice.Backend.SetMasterVolume(clamped);
        }
    }
}
