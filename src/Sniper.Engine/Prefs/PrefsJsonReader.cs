/*
 * Parses the text into a JSON tree, checks the root and its version, then walks three sections in
 * a fixed order, filling one shared PrefsDocument. The section walker handles key length and
 * repeats, and hands the value to a callback that converts and stores it. Damage inside a section
 * ends up as a line in the change list, which makes JsonPrefsFile keep a copy of the file, while a
 * JsonException makes it set the whole file aside.
 */
using System.Text.Json;

namespace Sniper.Engine;

/// <summary>
/// Reads prefs.json entry by entry, accepting only what the writer can write: whole numbers within 32
/// bits under "ints", finite 32-bit numbers under "floats", texts of bounded length under "strings",
/// keys of bounded length, each key under one type. An entry that fails is dropped or brought into
/// range and described in the list of changes; the others are kept. A file that is not such a document
/// at all is refused as a whole.
/// </summary>
static class PrefsJsonReader
{
    public static PrefsDocument Read(string text, List<string> changes)
    {
        // The tree is disposed on return, so only copied numbers and strings may go into the
        // document, never a JsonElement.
        using var json = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 8 });
        var root = json.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException("The document is not an object");
        // When the property is missing, version stays Undefined, which has no raw text; hence the
        // "(none)" case in the message.
        if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out var number) || number != 1)
            throw new JsonException($"Unknown version {(version.ValueKind == JsonValueKind.Undefined ? "(none)" : version.GetRawText())}");
        var document = new PrefsDocument();
        // The callback stores the value itself; Section ignores what it returns. Ints go first, so
        // a key stored here wins over the same key under floats or strings.
        Section(root, "ints", document, changes, (key, value) => Int(key, value, changes) is { } i ? document.ints[key] = i : (int?)null);
        Section(root, "floats", document, changes, (key, value) => Float(key, value, changes) is { } f ? document.floats[key] = f : (float?)null);
        Section(root, "strings", document, changes, (key, value) => Text(key, value, changes) is { } s ? document.strings[key] = s : null);
        return document;
    }

    static void Section(JsonElement root, string name, PrefsDocument document, List<string> changes, Func<string, JsonElement, object?> add)
    {
        // A missing or null section counts as empty and is not recorded as a change.
        if (!root.TryGetProperty(name, out var section) || section.ValueKind == JsonValueKind.Null) return;
        if (section.ValueKind != JsonValueKind.Object)
        {
            changes.Add($"\"{name}\" is not an object; its entries are dropped");
            return;
        }
        foreach (var entry in section.EnumerateObject())
        {
            // Repeats are judged by what was stored: a key whose first value was dropped can still
            // be filled by a later one.
            if (entry.Name.Length > PrefsDocument.MaxKeyLength)
                changes.Add($"a key of {entry.Name.Length} characters under \"{name}\" is longer than {PrefsDocument.MaxKeyLength}; dropped");
            else if (document.HasKey(entry.Name))
                changes.Add($"\"{entry.Name}\" appears again under \"{name}\"; the first value is kept");
            else add(entry.Name, entry.Value);
        }
    }

    static int? Int(string key, JsonElement value, List<string> changes)
    {
        if (value.ValueKind == JsonValueKind.Number)
        {
            if (value.TryGetInt32(out var whole)) return whole;
            // 3000000000 fails TryGetInt32 but is whole as a double, so it becomes 2147483647; 1.5
            // falls through and is dropped.
            if (value.TryGetDouble(out var wide) && double.IsFinite(wide) && Math.Floor(wide) == wide)
            {
                var clamped = wide < 0 ? int.MinValue : int.MaxValue;
                changes.Add($"\"{key}\" = {Shown(value)} is beyond 32 bits; set to {clamped}");
                return clamped;
            }
        }
        changes.Add($"\"{key}\" = {Shown(value)} is not a whole number; dropped");
        return null;
    }

    static float? Float(string key, JsonElement value, List<string> changes)
    {
        // Finiteness is tested after narrowing: 1e39 fits a double but becomes infinity as a
        // float, so it is dropped.
        if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) && float.IsFinite((float)number)) return (float)number;
        changes.Add($"\"{key}\" = {Shown(value)} is not a finite number; dropped");
        return null;
    }

    static string? Text(string key, JsonElement value, List<string> changes)
    {
        if (value.ValueKind == JsonValueKind.String && value.GetString() is { Length: <= PrefsDocument.MaxStringLength } text) return text;
        changes.Add(value.ValueKind == JsonValueKind.String
            ? $"\"{key}\" is a text longer than {PrefsDocument.MaxStringLength} characters; dropped"
            : $"\"{key}\" = {Shown(value)} is not a text; dropped");
        return null;
    }

    /// <summary>
    /// Cuts the raw JSON to 40 characters, so a huge value cannot flood the log.
    /// </summary>
    static string Shown(JsonElement value)
    {
        var raw = value.GetRawText();
        return raw.Length <= 40 ? raw : raw[..40] + "…";
    }
}
