using System.Text.Json;
using Sniper.Engine;

namespace Sniper.Game.Platform;

/// <summary>
/// The game's account with the mediation network, kept in the settings file config/mediation.json of
/// the content folder rather than in the code.
/// </summary>
public static class MediationSettings
{
    public const string FileName = "mediation.json";

    /// <summary>The application key, or empty (logged) when the settings file is missing or unreadable.</summary>
    public static string ReadAppKey(string contentFolder)
    {
        var path = Path.Combine(contentFolder, "config", FileName);
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("MediationAppKey", out var key)
                && key.ValueKind == JsonValueKind.String)
                return key.GetString()!;
            Debug.LogError($"{path} has no MediationAppKey text");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Debug.LogError($"The mediation settings could not be read from {path}: {e.Message}");
        }
        return "";
    }
}
