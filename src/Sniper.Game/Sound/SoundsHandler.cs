using Sniper.Engine;
using Sniper.Game.State;

namespace Sniper.Game.Sound;

/// <summary>
/// The game's music and effect sounds and the player's sound switch. One instance lives for the whole run;
/// other code reaches it through <see cref="Instance"/> and calls it only when it exists. The switch mutes
/// everything through the master volume; the player's music and effects volumes (<see cref="PlayerSettings"/>)
/// scale the two sources, and are read every frame so that a change is heard at once.
/// </summary>
public sealed class SoundsHandler : Component
{
    const float FadeSeconds = 3f;
    const float MenuMusicVolume = 0.5f;
    const float MissionMusicVolume = 0.7f;

    public static SoundsHandler? Instance;

    public AudioSource _BGSoundsource = null!;
    public AudioSource _EffectsSoundssource = null!;
    /// <summary>
    /// Indexed by the value of eBGSoundSource, so the order of the clips must follow that enum.
    /// </summary>
    public AudioClip?[] _BGSounds = [];
    public AudioClip? _ButtonSound;
    public AudioClip? _LFSound;
    public AudioClip? _LCSound;
    public AudioClip? _Carchange;
    public AudioClip? _HitWall;
    public AudioClip?[] _CrashSounds = [];
    public AudioClip?[] _Hit = [];
    /// <summary>
    /// The level a fade-in ends at, not the volume being heard at the moment.
    /// </summary>
    public float BGVolume = 0.5f;
    /// <summary>
    /// The last track accepted; a request for the same one is ignored.
    /// </summary>
    public eBGSoundSource mState = eBGSoundSource.NOSound;

    /// <summary>The music's level before the player's music volume: what the fades and the switch set.</summary>
    float musicLevel;

    protected override void Awake()
    {
        Instance = this;
        DontDestroyOnLoad(gameObject);
        BGVolume = Math.Min(StaticVariables.iSoundStatus, MenuMusicVolume);
        SetMusicLevel(BGVolume);
        ApplyEffectsVolume();
    }

    protected override void Update()
    {
        SetMusicLevel(musicLevel);
        ApplyEffectsVolume();
    }

    protected override void OnDisable()
    {
        // Clears the reference only if it is still this object, so a newer instance is not lost
        // when an older one is disabled.
        if (Instance == this) Instance = null;
    }

    public void OnChangeBGSound(int mSource)
    {
        Debug.Log($"Requested track {mSource}, current {mState}");
        if (!Enum.IsDefined((eBGSoundSource)mSource) || (eBGSoundSource)mSource == mState) return;
        mState = (eBGSoundSource)mSource;
        if (mState == eBGSoundSource.NOSound)
        {
            _BGSoundsource.Stop();
            return;
        }
        _BGSoundsource.clip = mSource < _BGSounds.Length ? _BGSounds[mSource] : null;
        _BGSoundsource.Play();
        SetMusicLevel(0f);
        var status = StaticVariables.iSoundStatus;
        BGVolume = Math.Min(status, mState == eBGSoundSource.GamePlay ? MissionMusicVolume : MenuMusicVolume);
        FadeVolumeOfBG(false);
    }

    /// <summary>
    /// Fades the music to silence or to <see cref="BGVolume"/> in 3 s. The fade runs in real time so that
    /// a mission's briefing, which stops game time, does not hold the music at silence.
    /// </summary>
    public void FadeVolumeOfBG(bool FadeOut)
    {
        Tween.Cancel(gameObject);
        var target = FadeOut ? 0f : BGVolume;
        Tween.Value(gameObject, musicLevel, target, FadeSeconds, SetMusicLevel)
            .SetEase(Ease.Linear)
            .SetUnscaled();
    }

    public void ChangeSoundState()
    {
        Debug.Log("Sound" + StaticVariables.iSoundStatus);
        var status = StaticVariables.iSoundStatus == 1 ? 0 : 1;
        StaticVariables.iSoundStatus = status;
        AudioListener.volume = status;
        SetMusicLevel(MenuMusicVolume);
        ApplyEffectsVolume();
        Debug.Log("Sound" + status);
    }

    void SetMusicLevel(float level)
    {
        musicLevel = level;
        _BGSoundsource.volume = level * PlayerSettings.MusicVolume;
    }

    /// <summary>
    /// The effects follow the switch as it stands, not as it stood at the start: the main menu turns the switch
    /// back on without toggling it, and a launch with the switch off would otherwise stay without effects.
    /// </summary>
    void ApplyEffectsVolume() => _EffectsSoundssource.volume = StaticVariables.iSoundStatus * PlayerSettings.EffectsVolume;

    public void OnPlayEffect(int mEffects)
    {
        // A number without a case here plays nothing.
        switch ((eEffectSoundSource)mEffects)
        {
            case eEffectSoundSource.Button: PlayButtonSound(); break;
            case eEffectSoundSource.LevelFail: PlayLevelFail(); break;
            case eEffectSoundSource.LevelComplete: PlayLevelComplete(); break;
            case eEffectSoundSource.Carchange: PlayCarchange(); break;
            case eEffectSoundSource.Crash: PlayCarCrash(); break;
            case eEffectSoundSource.hit: PlayHit(); break;
        }
    }

    public void PlayButtonSound() => _EffectsSoundssource.PlayOneShot(_ButtonSound);
    public void PlayLevelFail() => _EffectsSoundssource.PlayOneShot(_LFSound);
    public void PlayLevelComplete() => _EffectsSoundssource.PlayOneShot(_LCSound);
    public void PlayCarchange() => _EffectsSoundssource.PlayOneShot(_Carchange);
    public void PlayCarCrash() => _EffectsSoundssource.PlayOneShot(PickOne(_CrashSounds));
    public void PlayHit() => _EffectsSoundssource.PlayOneShot(PickOne(_Hit));

    /// <summary>
    /// An empty array yields null before an index is drawn.
    /// </summary>
    static AudioClip? PickOne(AudioClip?[] clips) => clips.Length == 0 ? null : clips[GameRandom.Range(0, clips.Length)];
}
