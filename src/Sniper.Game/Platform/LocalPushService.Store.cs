using System.Text.Json;
using Sniper.Engine;

namespace Sniper.Game.Platform;

/// <summary>
/// The local push service's file beside the saves: the device's push user id and every notification
/// posted and not yet opened or cleared. Written to a temporary file and renamed over the old one; a
/// file that cannot be read, or is larger than any the service writes, is kept aside and the service
/// starts empty.
/// </summary>
public sealed class LocalPushStore(string path)
{
    public const int MaxFileBytes = 1024 * 1024;
    static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    public string Path { get; } = path;

    public sealed class Document
    {
        public int version { get; set; } = 1;
        public string? playerId { get; set; }
        public List<Entry> notifications { get; set; } = [];
    }

    public sealed class Entry
    {
        public string id { get; set; } = "";
        public string contents { get; set; } = "";
        public Dictionary<string, string>? data { get; set; }
        public DateTimeOffset sendAfter { get; set; }

        /// <summary>True once it has fallen due and stands in the tray.</summary>
        public bool delivered { get; set; }
    }

    public Document Load()
    {
        if (!File.Exists(Path)) return new Document();
        try
        {
            if (new FileInfo(Path).Length > MaxFileBytes) throw new InvalidDataException($"The file is larger than {MaxFileBytes} bytes");
            var document = JsonSerializer.Deserialize<Document>(File.ReadAllText(Path), Options) ?? throw new JsonException("The document is empty");
            if (document.version != 1) throw new JsonException($"Unknown version {document.version}");
            document.notifications ??= [];
            if (document.notifications.Any(n => n is null || n.id is null || n.contents is null)) throw new JsonException("A notification lacks its id or text");
            return document;
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidDataException or UnauthorizedAccessException or NotSupportedException)
        {
            var aside = SafeJsonFile.KeepAside(Path);
            Debug.LogError($"The push notifications could not be read ({e.Message}); kept aside as {aside}");
            return new Document();
        }
    }

    public void Save(Document document) => SafeJsonFile.Write(Path, document, Options);
}
