using System.Text.Json;
using Sniper.Engine;

namespace Sniper.Game.Config;

/// <summary>
/// A settings file in config/ of the content folder: values the game is built with (service ids, device
/// defaults) kept out of the code. A missing or unreadable file is logged and reads as empty.
/// </summary>
public static class SettingsFile
{
    const int MaxBytes = 64 * 1024;

    /// <summary>The file's top-level object, or null (logged).</summary>
    public static JsonElement? Read(string contentFolder, string fileName)
    {
        var path = Path.Combine(contentFolder, "config", fileName);
        try
        {
            if (new FileInfo(path).Length > MaxBytes) throw new InvalidDataException($"larger than {MaxBytes} bytes");
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind == JsonValueKind.Object) return document.RootElement.Clone();
            Debug.LogError($"{path} does not hold an object");
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or JsonException)
        {
            Debug.LogError($"The settings {path} could not be read: {e.Message}");
        }
        return null;
    }

    /// <summary>A text value of the settings, or null (logged) when it is missing.</summary>
    public static string? Text(JsonElement? settings, string name, string fileName)
    {
        if (settings is { } found && found.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String) return value.GetString();
        Debug.LogError($"{fileName} has no text {name}");
        return null;
    }
}
