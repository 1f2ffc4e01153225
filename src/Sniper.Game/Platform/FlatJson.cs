using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sniper.Game.Platform;

/// <summary>The messages between the game and the host: one flat JSON object of string values, keys in order.</summary>
public static class FlatJson
{
    public static string Write(params (string key, string value)[] pairs)
    {
        var json = new JsonObject();
        foreach (var (key, value) in pairs) json[key] = value;
        return json.ToJsonString();
    }

    /// <summary>
    /// Reads a JSON object into its keys and values: strings as they are, any other value as its JSON
    /// text. False when the text is not a JSON object.
    /// </summary>
    public static bool TryRead(string text, out Dictionary<string, string> values)
    {
        values = [];
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return false;
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = property.Value.ValueKind == JsonValueKind.String ? property.Value.GetString()! : property.Value.GetRawText();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
