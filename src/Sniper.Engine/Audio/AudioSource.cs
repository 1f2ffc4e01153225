namespace Sniper.Engine;

/// <summary>Plays one clip at a time (looping or not) and any number of one-shot clips over it.</summary>
public sealed class AudioSource : Component
{
    float volumeValue = 1f;
    bool playing;

    public AudioClip? clip { get; set; }
    public bool loop { get; set; }
    public float pitch { get; set; } = 1f;
    public bool playOnAwake { get; set; }
    public bool mute { get; set; }

    /// <summary>Seconds into the current clip.</summary>
    public float time { get; set; }

    public bool isPlaying => playing;

    public float volume
    {
        get => volumeValue;
        set
        {
            var clamped = Mathf.Clamp01(value);
            if (clamped == volumeValue) return;
            volumeValue = clamped;
            if (playing) AudioDevice.Backend.SetVolume(this, Audible);
        }
    }

    float Audible => mute ? 0f : volumeValue;

    protected internal override void OnEnable()
    {
        if (playOnAwake && clip is not null && !playing) Play();
    }

    protected internal override void OnDisable() => Stop();

    public void Play()
    {
        if (clip is null) return;
        if (playing) AudioDevice.Backend.Stop(this);
        playing = true;
        time = 0f;
        AudioDevice.Backend.Start(this, clip, loop, Audible, pitch);
        AudioSystem.Of(World.Current).Track(this);
    }

    public void Stop()
    {
        if (!playing) return;
        playing = false;
        AudioDevice.Backend.Stop(this);
        AudioSystem.Of(World.Current).Forget(this);
    }

    /// <summary>Plays the clip once over whatever is playing, without stopping it.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || !isActiveAndEnabled) return;
        AudioDevice.Backend.PlayOneShot(this, oneShot, Audible * Mathf.Clamp01(volumeScale));
    }

    /// <summary>Moves the clock on; false once a clip that does not loop has ended.</summary>
    internal bool Advance(float seconds)
    {
        if (!playing || clip is null) return false;
        time += seconds * pitch;
        if (time < clip.length) return true;
        if (loop)
        {
            time %= Math.Max(clip.length, 1e-3f);
            return true;
        }
        playing = false;
        time = 0f;
        return false;
    }
}
