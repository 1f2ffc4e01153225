/*
 * Keeps one list of playing sources per world, created on first use: sources join through Track
 * and leave through Forget, or when Update finds their clip has ended.
 */
namespace Sniper.Engine;

/// <summary>Advances the playback clock of every playing source once per frame, in real time.</summary>
internal sealed class AudioSystem : IEngineSystem
{
    readonly List<AudioSource> playing = [];

    public float MasterVolume { get; set; } = 1f;

    public static AudioSystem Of(World world) => world.GetSystem<AudioSystem>() ?? world.AddSystem(new AudioSystem());

    public void Track(AudioSource source)
    {
        if (!playing.Contains(source)) playing.Add(source);
    }

    public void Forget(AudioSource source) => playing.Remove(source);

    public void Update()
    {
        var delta = Time.unscaledDeltaTime;
        // Runs backwards so that RemoveAt shifts only entries already advanced this frame.
        for (var i = playing.Count - 1; i >= 0; i--)
            if (!playing[i].Advance(delta)) playing.RemoveAt(i);
        AudioDevice.Backend.Update();
    }
}
