using System.Text.Json;
using Sniper.Engine;

namespace Sniper.Game.Platform;

/// <summary>
/// The local push service's file beside the saves: the device's push user id and every notification
/// posted and not yet opened or cleared. Written to a temporary file and renamed over the old one; a
/// file that cannot be read, or is larger than any the service writes, is kept aside and the service
/// starts empty; a notification the service could not have posted is dropped, the others kept, and the
/// file as it was copied aside.
/// </summary>
public sealed class LocalPushStore(string path)
{
    public const int MaxFileBytes = 1024 * 1024;
    const string What = "The push notifications";
    static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    readonly SaveFile file = new(path, MaxFileBytes);

    public string Path => file.Path;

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
        if (file.ReadText(What) is not { } text) return new Document();
        Document document;
        try
        {
            document = JsonSerializer.Deserialize<Document>(text, Options) ?? throw new JsonException("The document is empty");
            if (document.version != 1) throw new JsonException($"Unknown version {document.version}");
        }
        catch (JsonException e)
        {
            file.SetAside(What, e.Message);
            return new Document();
        }
        if (Usable(document) is { Count: > 0 } dropped)
        {
            foreach (var reason in dropped) Debug.LogWarning($"{What}: {reason}");
            file.KeepOriginal(What);
        }
        return document;
    }

    public void Save(Document document) => file.Write(document, Options);

    /// <summary>Keeps only the notifications the service could have posted; says why each other one is dropped.</summary>
    static List<string> Usable(Document document)
    {
        var dropped = new List<string>();
        var ids = new HashSet<string>();
        var pending = 0;
        document.notifications = [.. (document.notifications ?? []).Where(entry =>
        {
            var fault = entry switch
            {
                null => "an empty entry",
                { id: not { Length: > 0 and <= 64 } } => "a notification without a usable id",
                _ when !ids.Add(entry.id) => $"a second notification {entry.id}",
                { contents: not { Length: > 0 and <= LocalPushService.MaxTextLength } } => $"notification {entry.id} has no text of 1 to {LocalPushService.MaxTextLength} characters",
                { data: { } data } when !LocalPushService.UsableData(data) => $"notification {entry.id} carries data the game never posts",
                { delivered: false } when ++pending > LocalPushService.MaxPending => $"notification {entry.id} is beyond the {LocalPushService.MaxPending} that may wait",
                _ => null,
            };
            if (fault is not null) dropped.Add(fault + "; dropped");
            return fault is null;
        })];
        return dropped;
    }
}
