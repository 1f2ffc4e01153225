using System.Globalization;
using System.Text.Json.Nodes;
using Sniper.Engine;

namespace Sniper.Game.Platform;

/// <summary>
/// The desktop's stand-in for the push notification service. The game posts notifications to this
/// device with a due time; they are kept in a file beside the saves, and one that falls due (while the
/// game runs, or while it was closed) stands in the tray, which the notification card shows. Opening it
/// hands its data to the game's opened handler.
/// </summary>
public sealed class LocalPushService : Component
{
    /// <summary>The form of send_after: "Monday, 15 June 2009 20:45:30", in UTC.</summary>
    public const string SendAfterFormat = "dddd, dd MMMM yyyy HH:mm:ss";
    public const int MaxPending = 64;
    public const int MaxTextLength = 256;
    const int MaxDataFields = 8;
    const int MaxDataLength = 64;
    const string DataRule = "data must be at most 8 short texts";
    const float CheckSeconds = 1f;

    public static LocalPushService? instance;

    public LocalPushStore store = null!;
    public TimeProvider clock = TimeProvider.System;

    LocalPushStore.Document document = new();
    IReadOnlyList<PushNotification> tray = [];
    Action<PushNotification>? received;
    Action<PushOpenedResult>? opened;
    readonly List<PushOpenedResult> openedBeforeStart = [];
    PushLogLevel logLevel = PushLogLevel.Warn;
    float sinceCheck;
    bool permitted = true;

    public bool IsStarted { get; private set; }
    public PushInFocusDisplay inFocusDisplayType { get; set; } = PushInFocusDisplay.Notification;

    public event Action<bool>? permissionObserver;
    public event Action<PushSubscriptionState>? subscriptionObserver;

    /// <summary>Whether the player lets the game post notifications; without it the device has no push token.</summary>
    public bool NotificationsPermitted
    {
        get => permitted;
        set
        {
            if (permitted == value) return;
            permitted = value;
            permissionObserver?.Invoke(value);
        }
    }

    /// <summary>The notifications that have fallen due and wait in the tray, oldest first.</summary>
    public IReadOnlyList<PushNotification> Tray => tray;

    /// <summary>The posted notifications that are not yet due, soonest first.</summary>
    public IReadOnlyList<PushNotification> Scheduled => [.. document.notifications.Where(n => !n.delivered).OrderBy(n => n.sendAfter).Select(ToNotification)];

    protected override void Awake()
    {
        instance = this;
        document = store.Load();
        // What fell due while the game was closed waits in the tray.
        DeliverDue(running: false);
        RefreshTray();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        sinceCheck += Time.unscaledDeltaTime;
        if (sinceCheck < CheckSeconds) return;
        sinceCheck = 0f;
        DeliverDue(running: true);
    }

    public void SetLogLevel(PushLogLevel logLevel, PushLogLevel visualLevel)
    {
        this.logLevel = logLevel;
        if (visualLevel != PushLogLevel.None) Say(PushLogLevel.Info, "on-screen alerts are not shown on the desktop; they go to the log");
    }

    public PushInitBuilder StartInit(string appId, string senderId) => new(this, appId, senderId);

    internal void Begin(string appId, string senderId, Action<PushNotification>? onReceived, Action<PushOpenedResult>? onOpened)
    {
        if (!Guid.TryParseExact(appId, "D", out _) || senderId.Length == 0 || !senderId.All(char.IsAsciiDigit))
        {
            Debug.LogError($"Local push service: '{appId}' / '{senderId}' is not an application id and a sender project number; not started");
            return;
        }
        received = onReceived;
        opened = onOpened;
        IsStarted = true;
        if (document.playerId is null)
        {
            document.playerId = Guid.NewGuid().ToString("D");
            Save();
            subscriptionObserver?.Invoke(GetPermissionSubscriptionState().subscriptionStatus);
        }
        Say(PushLogLevel.Info, $"started for {appId}, player {document.playerId}");
        foreach (var result in openedBeforeStart) opened?.Invoke(result);
        openedBeforeStart.Clear();
    }

    public PushPermissionSubscriptionState GetPermissionSubscriptionState() =>
        new(permitted, new PushSubscriptionState(IsStarted && permitted, IsStarted ? document.playerId : null));

    /// <summary>The device's push user id and push token; the token is null until the service is started and notifications are permitted.</summary>
    public void IdsAvailable(Action<string?, string?> callback)
    {
        var userId = IsStarted ? document.playerId : null;
        callback(userId, IsStarted && permitted ? "local-" + userId : null);
    }

    /// <summary>Posts a notification to this device; exactly one of the callbacks gets the service's answer.</summary>
    public void PostNotification(JsonObject payload, Action<JsonObject> onSuccess, Action<JsonObject> onFailure)
    {
        if (Validate(payload, out var entry) is { } problem)
        {
            Say(PushLogLevel.Warn, "post refused: " + problem);
            onFailure(new JsonObject { ["errors"] = new JsonArray(problem) });
            return;
        }
        document.notifications.Add(entry!);
        Save();
        Say(PushLogLevel.Debug, $"posted {entry!.id} due {entry.sendAfter:O}");
        onSuccess(new JsonObject { ["id"] = entry.id, ["recipients"] = 1 });
    }

    /// <summary>The player opened a notification of the tray: it leaves the tray and its data goes to the game.</summary>
    public void Open(PushNotification notification)
    {
        if (!Remove(notification)) return;
        var result = new PushOpenedResult(notification);
        if (opened is null) openedBeforeStart.Add(result);
        else opened(result);
    }

    /// <summary>The player put a notification away unopened.</summary>
    public void Dismiss(PushNotification notification) => Remove(notification);

    /// <summary>Takes the game's notifications out of the tray.</summary>
    public void ClearNotifications()
    {
        if (document.notifications.RemoveAll(n => n.delivered) > 0) Save();
    }

    string? Validate(JsonObject payload, out LocalPushStore.Entry? entry)
    {
        entry = null;
        if (!IsStarted) return "The service is not started";
        if (document.notifications.Count(n => !n.delivered) >= MaxPending) return $"More than {MaxPending} notifications are pending";
        if (payload["include_player_ids"] is not JsonArray players || !players.Any(p => p?.GetValueKind() == System.Text.Json.JsonValueKind.String && (string)p! == document.playerId))
            return "All included players are not subscribed";
        if (payload["contents"]?["en"] is not JsonValue contents || !contents.TryGetValue<string>(out var text) || text.Length is 0 or > MaxTextLength)
            return $"contents.en must be a text of 1 to {MaxTextLength} characters";
        var due = clock.GetUtcNow();
        if (payload["send_after"] is { } sendAfter
            && !(sendAfter is JsonValue value && value.TryGetValue<string>(out var written)
                 && DateTimeOffset.TryParseExact(written, SendAfterFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out due)))
            return $"send_after must be written as {SendAfterFormat}";
        Dictionary<string, string>? data = null;
        if (payload["data"] is { } extra)
        {
            if (extra is not JsonObject fields || fields.Any(f => f.Value is not JsonValue v || !v.TryGetValue<string>(out _)))
                return DataRule;
            data = fields.ToDictionary(f => f.Key, f => (string)f.Value!);
            if (!UsableData(data)) return DataRule;
        }
        entry = new LocalPushStore.Entry { id = Guid.NewGuid().ToString("D"), contents = text, data = data, sendAfter = due };
        return null;
    }

    /// <summary>At most eight fields, each a short name and a short text.</summary>
    public static bool UsableData(IReadOnlyDictionary<string, string> data) =>
        data.Count <= MaxDataFields && data.All(f => f.Key.Length <= MaxDataLength && f.Value is { Length: <= MaxDataLength });

    void DeliverDue(bool running)
    {
        var now = clock.GetUtcNow();
        var due = document.notifications.Where(n => !n.delivered && n.sendAfter <= now).ToList();
        if (due.Count == 0) return;
        foreach (var entry in due)
        {
            entry.delivered = true;
            if (!running) continue;
            if (IsStarted) received?.Invoke(ToNotification(entry));
            if (inFocusDisplayType == PushInFocusDisplay.None) document.notifications.Remove(entry);
        }
        Save();
    }

    bool Remove(PushNotification notification)
    {
        if (document.notifications.RemoveAll(n => n.id == notification.id) == 0) return false;
        Save();
        return true;
    }

    /// <summary>Writes the file and brings the tray up to date, after every change.</summary>
    void Save()
    {
        RefreshTray();
        try
        {
            store.Save(document);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Local push service: {store.Path} could not be written: {e.Message}");
        }
    }

    void RefreshTray() => tray = [.. document.notifications.Where(n => n.delivered).OrderBy(n => n.sendAfter).Select(ToNotification)];

    static PushNotification ToNotification(LocalPushStore.Entry entry) => new(entry.id, entry.contents, entry.data, entry.sendAfter);

    void Say(PushLogLevel level, string text)
    {
        if (level <= logLevel) Debug.Log("Local push service: " + text);
    }
}
