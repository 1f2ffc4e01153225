using Sniper.Engine;
using Sniper.Game.Content.Audio;
using Sniper.Game.Lang;
using Sniper.Game.Sound;

namespace Sniper.Game.Services;

/// <summary>
/// The services that live for the whole run. The boot scene makes them; a run that starts in another
/// scene (the developer's shortcut, a test) makes them the same way.
/// </summary>
public static class PersistentServices
{
    public static void EnsureCreated()
    {
        if (SoundsHandler.Instance is null) CreateSounds();
        if (EngineObject.FindObjectOfType<LanguageInit>() is null) CreateLanguageInit();
    }

    /// <summary>Kept at once: a run that starts in a later scene loads it before the initialiser's first frame.</summary>
    static void CreateLanguageInit()
    {
        var go = new GameObject("LanguageInit");
        EngineObject.DontDestroyOnLoad(go);
        go.AddComponent<LanguageInit>();
    }

    static void CreateSounds()
    {
        using var scope = World.Current.ActivationScope();
        var sounds = GameSounds.Shared;
        var root = new GameObject("SoundsHandler");
        var music = root.CreateChild("BGSound").AddComponent<AudioSource>();
        music.loop = true;
        var effects = root.CreateChild("EffectsSound").AddComponent<AudioSource>();
        var handler = root.AddComponent<SoundsHandler>();
        handler._BGSoundsource = music;
        handler._EffectsSoundssource = effects;
        handler._BGSounds = [sounds.MenuMusic(), sounds.MissionMusic()];
        handler._ButtonSound = sounds.ButtonClick();
        handler._LFSound = sounds.MissionFailed();
        handler._LCSound = sounds.MissionComplete();
        handler._Carchange = sounds.CarChange();
        handler._CrashSounds = sounds.Crashes();
        handler._Hit = sounds.BodyHits();
    }
}
