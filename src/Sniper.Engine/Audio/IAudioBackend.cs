namespace Sniper.Engine;

/// <summary>
/// What the engine tells the sound device. The engine keeps the playback state (time, playing) itself,
/// so a run without a device behaves the same, only silent.
/// </summary>
public interface IAudioBackend
{
    void Start(AudioSource source, AudioClip clip, bool loop, float volume, float pitch);
    void Stop(AudioSource source);
    void SetVolume(AudioSource source, float volume);
    void PlayOneShot(AudioSource source, AudioClip clip, float volume);
    void SetMasterVolume(float volume);

    /// <summary>Once per frame, to keep streams fed.</summary>
    void Update() { }
}

/// <summary>No device: everything is accepted and nothing is heard.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public void Start(AudioSource source, AudioClip clip, bool loop, float volume, float pitch) { }
    public void Stop(AudioSource source) { }
    public void SetVolume(AudioSource source, float volume) { }
    public void PlayOneShot(AudioSource source, AudioClip clip, float volume) { }
    public void SetMasterVolume(float volume) { }
}

/// <summary>Remembers what was played, for tests.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    readonly List<string> events = [];

    public IReadOnlyList<string> Events => events;
    public float MasterVolume { get; private set; } = 1f;

    /// <summary>The clips started or played once, in order.</summary>
    public IEnumerable<string> PlayedClips => events.Where(e => e.StartsWith("start ", StringComparison.Ordinal) || e.StartsWith("oneshot ", StringComparison.Ordinal))
        .Select(e => e.Split(' ')[2]);

    public void Start(AudioSource source, AudioClip clip, bool loop, float volume, float pitch) => events.Add($"start {source.name} {clip.name}");
    public void Stop(AudioSource source) => events.Add($"stop {source.name}");
    public void SetVolume(AudioSource source, float volume) { }
    public void PlayOneShot(AudioSource source, AudioClip clip, float volume) => events.Add($"oneshot {source.name} {clip.name}");

    public void SetMasterVolume(float volume)
    {
        MasterVolume = volume;
        events.Add($"master {volume}");
    }

    public void Clear() => events.Clear();
}
