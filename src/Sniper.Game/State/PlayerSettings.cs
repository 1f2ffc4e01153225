using Sniper.Engine;

namespace Sniper.Game.State;

/// <summary>How the player turns the rifle: the desktop's mouse look, or the touch-style drag.</summary>
public enum AimStyle
{
    MouseLook = 0,
    Drag = 1,
}

/// <summary>
/// The desktop player's own settings, saved in the preference store beside the game's keys under an
/// "opt_" prefix that no key of the game uses. Values read back are kept in range, so a hand-edited
/// save can never push the game outside what its settings page offers. Readers look a setting up when
/// they use it (a dictionary lookup), so a change applies at once without anyone being told.
/// </summary>
public static class PlayerSettings
{
    public const string MusicVolumeKey = "opt_MusicVolume";
    public const string EffectsVolumeKey = "opt_EffectsVolume";
    public const string FullScreenKey = "opt_FullScreen";
    public const string LanguageKey = "opt_Language";
    public const string AimStyleKey = "opt_AimStyle";
    public const string SensitivityKey = "opt_Sensitivity";
    public const string InvertYKey = "opt_InvertY";
    public const string SmoothEdgesKey = "opt_SmoothEdges";

    public const float MinSensitivity = 0.25f;
    public const float MaxSensitivity = 4f;

    public static float MusicVolume { get => Volume(MusicVolumeKey); set => Set(MusicVolumeKey, Math.Clamp(value, 0f, 1f)); }
    public static float EffectsVolume { get => Volume(EffectsVolumeKey); set => Set(EffectsVolumeKey, Math.Clamp(value, 0f, 1f)); }

    public static bool FullScreen { get => PlayerPrefs.GetInt(FullScreenKey, 0) == 1; set => Set(FullScreenKey, value ? 1 : 0); }

    /// <summary>"en" or "zh"; empty until the player or the first launch chose one.</summary>
    public static string Language
    {
        get => PlayerPrefs.GetString(LanguageKey, "") switch { "en" => "en", "zh" => "zh", _ => "" };
        set => Set(LanguageKey, value is "zh" ? "zh" : "en");
    }

    public static AimStyle Aim
    {
        get => PlayerPrefs.GetInt(AimStyleKey, (int)AimStyle.MouseLook) == (int)AimStyle.Drag ? AimStyle.Drag : AimStyle.MouseLook;
        set => Set(AimStyleKey, (int)value);
    }

    /// <summary>A multiplier on the aiming speed, 1 by default.</summary>
    public static float Sensitivity
    {
        get
        {
            var value = PlayerPrefs.GetFloat(SensitivityKey, 1f);
            return float.IsFinite(value) ? Math.Clamp(value, MinSensitivity, MaxSensitivity) : 1f;
        }
        set => Set(SensitivityKey, Math.Clamp(value, MinSensitivity, MaxSensitivity));
    }

    public static bool InvertY { get => PlayerPrefs.GetInt(InvertYKey, 0) == 1; set => Set(InvertYKey, value ? 1 : 0); }

    /// <summary>Whether the window smooths the scene's stair-stepped edges; on unless the player turned it off.</summary>
    public static bool SmoothEdges { get => PlayerPrefs.GetInt(SmoothEdgesKey, 1) == 1; set => Set(SmoothEdgesKey, value ? 1 : 0); }

    /// <summary>What a saved setting may hold, checked as the save loads (the same ranges the setters keep).</summary>
    public static void AddRules(PrefsRules rules) => rules
        .Float(MusicVolumeKey, 0f, 1f)
        .Float(EffectsVolumeKey, 0f, 1f)
        .IntOneOf(FullScreenKey, 0, 1)
        .String(LanguageKey, text => text is "en" or "zh" ? text : null)
        .IntOneOf(AimStyleKey, (int)AimStyle.MouseLook, (int)AimStyle.Drag)
        .Float(SensitivityKey, MinSensitivity, MaxSensitivity)
        .IntOneOf(InvertYKey, 0, 1)
        .IntOneOf(SmoothEdgesKey, 0, 1);

    static float Volume(string key)
    {
        var value = PlayerPrefs.GetFloat(key, 1f);
        return float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    static void Set(string key, float value) => PlayerPrefs.SetFloat(key, value);

    static void Set(string key, int value) => PlayerPrefs.SetInt(key, value);

    static void Set(string key, string value) => PlayerPrefs.SetString(key, value);
}
