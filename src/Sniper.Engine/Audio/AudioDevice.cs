namespace Sniper.Engine;

/// <summary>The sound device of this process; the desktop program plugs its backend in at start.</summary>
public static class AudioDevice
{
    public static IAudioBackend Backend { get; set; } = new SilentAudioBackend();
}
