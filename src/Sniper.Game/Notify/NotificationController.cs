using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Platform;

namespace Sniper.Game.Notify;

/// <summary>
/// Keeps a small queue of reminder notifications pending with the push service: plans on each launch how
/// many to post and from when, posts them one after another, and pays the coins a notification carries
/// when the player opens it.
/// </summary>
public sealed partial class NotificationController : Component
{
    public const string FirstTimeKey = "firstTime";
    public const string LastUsedNotificationKey = "LastUsedNotificationID";

    /// <summary>How the due time of the last notification is stored, and read back.</summary>
    public const string StoredTimeFormat = "MM/dd/yyyy HH:mm:ss";

    public static NotificationController? instance;
    public static readonly string keyy = "NotificationTime";
    public static DateTime lasttime;
    public static DateTime currentTime;

    // ---- set in the scene ----
    public List<string> LocalNotifications = [];
    public List<RewardType> RewardTypeList = [];
    public List<int> RewardCoins = [];
    public int duration = 48;

    // ---- from the configuration document ----
    public string PushAppID = "";
    public string GoogleProjectID = "";

    // ---- planning ----
    public int NotificationIndex;
    public DateTime nextTime;
    public int NoOfNotificationsToSet;
    public int TotalNotivationsCount = 1;

    /// <summary>The push service, its built-in ids and the clock planning reads "now" from; set by the builder.</summary>
    public LocalPushService pushService = null!;
    public PushSettings builtInIds = null!;
    public TimeProvider clock = TimeProvider.System;

    bool started;

    protected override void Awake() => instance = this;
    protected override void OnEnable() => instance ??= this;

    protected override void OnDisable()
    {
        if (instance == this) instance = null;
    }

    protected override void Start() => pushService.SetLogLevel(PushLogLevel.Verbose, PushLogLevel.None);

    /// <summary>Starts the push service with the configuration document's ids, else with the game's own, and plans the queue.</summary>
    public void initPushLocally()
    {
        if (PushAppID.Length > 0)
        {
            Debug.Log($"Push ids from the configuration document: {PushAppID}");
            initPushWithIds(PushAppID, GoogleProjectID);
            return;
        }
        var category = AdManager.instance?.Game_Category;
        if (category is not { } known || builtInIds.ApplicationId(known) is not { } appId)
        {
            Debug.Log($"No push application id for the category {category}");
            return;
        }
        initPushWithIds(appId, builtInIds.SenderProjectNumber);
    }

    /// <summary>Starts the push service with the given ids, then plans; once per launch.</summary>
    public void initPushWithIds(string appID, string googleId)
    {
        if (started)
        {
            Debug.LogWarning("The push service is already started in this launch");
            return;
        }
        started = true;
        pushService.StartInit(appID, googleId)
            .HandleNotificationReceived(ReceivedHandler)
            .HandleNotificationOpened(OpenedHandler)
            .EndInit();
        pushService.inFocusDisplayType = PushInFocusDisplay.Notification;
        pushService.permissionObserver += granted => Debug.Log($"Push permission changed: {granted}");
        pushService.subscriptionObserver += state => Debug.Log($"Push subscription changed: subscribed {state.subscribed}, user {state.userId}");
        var state = pushService.GetPermissionSubscriptionState();
        Debug.Log("pushState.subscriptionStatus.subscribed : " + state.subscriptionStatus.subscribed);
        Debug.Log("pushState.subscriptionStatus.userId : " + state.subscriptionStatus.userId);
        GetTimeNSetNotification();
    }

    /// <summary>Moves the text cursor on, back to the first text past the last, and stores it.</summary>
    public void GoToNextNotification()
    {
        NotificationIndex++;
        if (NotificationIndex >= LocalNotifications.Count) NotificationIndex = 0;
        PlayerPrefs.SetInt(LastUsedNotificationKey, NotificationIndex);
    }
}
