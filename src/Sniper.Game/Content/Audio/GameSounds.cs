using Sniper.Engine;
using Sniper.Game.Content.Audio.Effects;
using Sniper.Game.Content.Audio.Music;
using Sniper.Game.Content.Audio.Synthesis;

namespace Sniper.Game.Content.Audio;

/// <summary>
/// Every tune and sound effect of the game, synthesized in code (44.1 kHz mono). Each clip is built on
/// first use and kept, so later calls return the same clip; creation is thread-safe, so loading can
/// warm the cache in the background.
/// </summary>
public sealed class GameSounds
{
    public static GameSounds Shared { get; } = new();

    private readonly Lazy<AudioClip> menuMusic = Cached("menu_music", MenuTheme.Render);
    private readonly Lazy<AudioClip> missionMusic = Cached("mission_music", MissionTheme.Render);
    private readonly Lazy<AudioClip> buttonClick = Cached("button", ButtonClickSound.Render);
    private readonly Lazy<AudioClip> missionComplete = Cached("level_complete", MissionCompleteSting.Render);
    private readonly Lazy<AudioClip> missionFailed = Cached("level_fail", MissionFailedSting.Render);
    private readonly Lazy<AudioClip> carChange = Cached("car_change", CarChangeSound.Render);
    private readonly Lazy<AudioClip[]> crashes = CachedVariants("crash", CrashSound.VariantCount, CrashSound.Render);
    private readonly Lazy<AudioClip[]> bodyHits = CachedVariants("hit", BodyHitSound.VariantCount, BodyHitSound.Render);
    private readonly Lazy<AudioClip> rifleShot = Cached("rifle_shot", RifleShotSound.Render);
    private readonly Lazy<AudioClip> reload = Cached("reload", ReloadSound.Render);
    private readonly Lazy<AudioClip> ready = Cached("ready", ReadySound.Render);
    private readonly Lazy<AudioClip> emptyClick = Cached("empty_click", EmptyClickSound.Render);

    /// <summary>Calm, tense loop for the menus; set the source to loop.</summary>
    public AudioClip MenuMusic() => menuMusic.Value;

    /// <summary>Darker, driving loop for missions; set the source to loop.</summary>
    public AudioClip MissionMusic() => missionMusic.Value;

    public AudioClip ButtonClick() => buttonClick.Value;

    public AudioClip MissionComplete() => missionComplete.Value;

    public AudioClip MissionFailed() => missionFailed.Value;

    public AudioClip CarChange() => carChange.Value;

    /// <summary>Metal crash variants ("crash_1".."crash_3"); pick one at random per crash. The array is a copy.</summary>
    public AudioClip[] Crashes() => [.. crashes.Value];

    /// <summary>Dull impact variants ("hit_1".."hit_3"); pick one at random per hit. The array is a copy.</summary>
    public AudioClip[] BodyHits() => [.. bodyHits.Value];

    public AudioClip RifleShot() => rifleShot.Value;

    public AudioClip Reload() => reload.Value;

    public AudioClip Ready() => ready.Value;

    public AudioClip EmptyClick() => emptyClick.Value;

    /// <summary>Every clip above, for loading them all up front.</summary>
    public IReadOnlyList<AudioClip> All() =>
    [
        MenuMusic(), MissionMusic(), ButtonClick(), MissionComplete(), MissionFailed(), CarChange(),
        .. Crashes(), .. BodyHits(), RifleShot(), Reload(), Ready(), EmptyClick(),
    ];

    private static Lazy<AudioClip> Cached(string name, Func<float[]> render) =>
        new(() => Clip(name, render()));

    private static Lazy<AudioClip[]> CachedVariants(string name, int count, Func<int, float[]> render) =>
        new(() => [.. Enumerable.Range(0, count).Select(variant => Clip($"{name}_{variant + 1}", render(variant)))]);

    private static AudioClip Clip(string name, float[] samples) => new(name, samples, AudioFormat.SampleRate);
}
