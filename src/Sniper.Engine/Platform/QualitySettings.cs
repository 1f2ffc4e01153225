namespace Sniper.Engine;

/// <summary>One graphics quality preset: what the renderer gives up on weaker devices.</summary>
/// <param name="drawDistanceScale">The share of each camera's far plane that is drawn (1 draws it all).</param>
public sealed record QualityPreset(string name, float drawDistanceScale);

/// <summary>The graphics quality presets, from the cheapest (0) to the best, and the one in use.</summary>
public static class QualitySettings
{
    /// <summary>The best preset, in use until the game picks one.</summary>
    public const int DefaultLevel = 3;

    public static readonly IReadOnlyList<QualityPreset> Presets =
    [
        new("Fastest", 0.5f),
        new("Fast", 0.65f),
        new("Simple", 0.8f),
        new("Good", 1f),
    ];

    public static string[] names => [.. Presets.Select(p => p.name)];

    public static int GetQualityLevel() => DeviceProfile.Of(World.Current).QualityLevel;

    /// <summary>Switches to the preset at <paramref name="index"/>; an index outside the list changes nothing.</summary>
    public static void SetQualityLevel(int index)
    {
        if (index < 0 || index >= Presets.Count)
        {
            Debug.LogError($"There is no quality preset {index}; the presets are 0 to {Presets.Count - 1}");
            return;
        }
        DeviceProfile.Of(World.Current).QualityLevel = index;
        Debug.Log($"Quality preset {index} ({Presets[index].name})");
    }

    /// <summary>The preset in use.</summary>
    public static QualityPreset current => Presets[GetQualityLevel()];
}
