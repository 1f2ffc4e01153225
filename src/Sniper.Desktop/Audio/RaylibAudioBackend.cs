/*
 * Maps each audio source to at most one voice that it started, so a new Start, a Stop or a volume
 * change finds what the source is playing. One-shots take a free copy from the clip's pool and
 * leave no voice, so Stop and SetVolume do not reach them. Raylib objects are made on a clip's
 * first use, cached per clip and released only in Dispose. Update has to run regularly while music
 * plays, because a stream is decoded piece by piece.
 */
using Raylib_cs;
using Sniper.Engine;

namespace Sniper.Desktop.Audio;

/// <summary>
/// Plays the game's clips on raylib's audio device: looping clips as music streams, the rest as sounds
/// with a few aliases each so that one-shots overlap. Without a device it stays silent after one log line.
/// Clips are played from their WAV images (<see cref="WavEncoder.ImageOf"/>).
/// </summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    const int AliasesPerClip = 4;
    /// <summary>
    /// Set once in the constructor; while it is false nothing is loaded and the three dictionaries
    /// stay empty.
    /// </summary>
    readonly bool ready;
    readonly Dictionary<AudioClip, Sound[]> sounds = [];
    readonly Dictionary<AudioClip, Music> streams = [];
    readonly Dictionary<AudioSource, Voice> voices = [];

    public RaylibAudioBackend()
    {
        ready = QuietAudioStart.Open();
        if (!ready) Debug.LogWarning("No audio device; the game stays silent");
    }

    public void Start(AudioSource source, AudioClip clip, bool loop, float volume, float pitch)
    {
        if (!ready) return;
        // A source has one voice, so the old one is silenced before its entry is overwritten and
        // can no longer be found.
        Stop(source);
        if (loop)
        {
            var music = StreamOf(clip);
            // Music is a struct: the flag is set on this copy, and the voice below keeps the same
            // copy for Update to pass on.
            music.Looping = true;
            Raylib.SetMusicVolume(music, volume);
            Raylib.SetMusicPitch(music, pitch);
            Raylib.PlayMusicStream(music);
            voices[source] = new Voice(music, null);
        }
        else
        {
            var sound = FreeAlias(clip);
            Raylib.SetSoundVolume(sound, volume);
            Raylib.SetSoundPitch(sound, pitch);
            Raylib.PlaySound(sound);
            voices[source] = new Voice(null, sound);
        }
    }

    public void Stop(AudioSource source)
    {
        if (!ready || !voices.Remove(source, out var voice)) return;
        if (voice.Music is { } music) Raylib.StopMusicStream(music);
        if (voice.Sound is { } sound) Raylib.StopSound(sound);
    }

    public void SetVolume(AudioSource source, float volume)
    {
        if (!ready || !voices.TryGetValue(source, out var voice)) return;
        if (voice.Music is { } music) Raylib.SetMusicVolume(music, volume);
        if (voice.Sound is { } sound) Raylib.SetSoundVolume(sound, volume);
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume)
    {
        if (!ready) return;
        var sound = FreeAlias(clip);
        Raylib.SetSoundVolume(sound, volume);
        Raylib.PlaySound(sound);
    }

    public void SetMasterVolume(float volume)
    {
        if (ready) Raylib.SetMasterVolume(volume);
    }

    public void Update()
    {
        // Sounds are fully loaded and need no feeding. Without a device there are no voices, so no
        // check of ready is needed.
        foreach (var voice in voices.Values)
            if (voice.Music is { } music) Raylib.UpdateMusicStream(music);
    }

    Sound FreeAlias(AudioClip clip)
    {
        if (!sounds.TryGetValue(clip, out var pool))
        {
            var wave = Raylib.LoadWaveFromMemory(".wav", WavEncoder.ImageOf(clip));
            var first = Raylib.LoadSoundFromWave(wave);
            // The sound holds its own converted samples, so the wave can go at once.
            Raylib.UnloadWave(wave);
            pool = new Sound[AliasesPerClip];
            pool[0] = first;
            // Aliases share the first sound's samples and add only their own playing state, so the
            // clip's data is held once for all four.
            for (var i = 1; i < pool.Length; i++) pool[i] = Raylib.LoadSoundAlias(first);
            sounds[clip] = pool;
        }
        foreach (var sound in pool)
            if (!Raylib.IsSoundPlaying(sound)) return sound;
        // With all four busy the first is handed out again and PlaySound restarts it: a fifth
        // overlapping shot cuts one off.
        return pool[0];
    }

    Music StreamOf(AudioClip clip)
    {
        if (streams.TryGetValue(clip, out var known)) return known;
        // The decoder reads the image while the stream plays; it is pinned, and kept as long as the clip.
        var image = WavEncoder.ImageOf(clip);
        // Raylib picks the decoder by this extension, read as a C string, hence the closing zero.
        var type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
        Music music;
        fixed (byte* data = image) music = Raylib.LoadMusicStreamFromMemory(type, data, image.Length);
        streams[clip] = music;
        return music;
    }

    public void Dispose()
    {
        if (!ready) return;
        foreach (var pool in sounds.Values)
        {
            // Aliases go before the sound whose samples they share, and the device closes last.
            for (var i = 1; i < pool.Length; i++) Raylib.UnloadSoundAlias(pool[i]);
            Raylib.UnloadSound(pool[0]);
        }
        foreach (var music in streams.Values) Raylib.UnloadMusicStream(music);
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// Start fills exactly one of the two: Music for a loop, Sound otherwise.
    /// </summary>
    readonly record struct Voice(Music? Music, Sound? Sound);
}
