using System.Globalization;
using System.Text.Json.Nodes;
using Sniper.Engine;
using Sniper.Game.Diagnostics;
using Sniper.Game.Platform;

namespace Sniper.Game.Notify;

public sealed partial class NotificationController
{
    /// <summary>
    /// Decides how many notifications this launch posts and from which time: the whole queue on the first
    /// launch and whenever the last planned one is due or past, a part of it while more than one spacing
    /// is still ahead, nothing while less than one is.
    /// </summary>
    public void GetTimeNSetNotification()
    {
        if (duration < 1)
        {
            Debug.LogError($"Notifications need a spacing of at least one hour, not {duration}");
            return;
        }
        if (!PlayerPrefs.HasKey(FirstTimeKey))
        {
            Debug.Log("--------------- GetTimeNSetNotifications for firstTime");
            PlayerPrefs.SetString(FirstTimeKey, "false");
            NoOfNotificationsToSet = TotalNotivationsCount;
            lasttime = Now();
            currentTime = lasttime;
            SetNotification(NoOfNotificationsToSet);
            StoreLastTime();
            return;
        }
        currentTime = Now();
        if (!TryReadStoredTime(out lasttime))
        {
            // An unreadable plan counts as one that is over.
            lasttime = currentTime;
        }
        var difference = lasttime - currentTime;
        var h = difference.TotalHours;
        Debug.Log("hours=" + difference.Hours);
        Debug.Log("--------GetNSetNotifications diff=" + difference + "::hours=" + h);
        if (h / duration > 1)
        {
            var r = (int)Math.Round(h, MidpointRounding.ToEven);
            var extraTime = r % duration != 0 ? duration - r % duration : 0;
            Debug.Log("extraTime=" + extraTime);
            NoOfNotificationsToSet = Math.Clamp((TotalNotivationsCount * duration - (int)h) / duration, 0, TotalNotivationsCount);
            Debug.Log("Notification setCount 22222=" + NoOfNotificationsToSet);
            lasttime = currentTime.AddHours(duration * (TotalNotivationsCount - NoOfNotificationsToSet) - extraTime);
            SetNotification(NoOfNotificationsToSet);
        }
        else if (h <= 0)
        {
            NoOfNotificationsToSet = TotalNotivationsCount;
            lasttime = Now();
            currentTime = lasttime;
            SetNotification(NoOfNotificationsToSet);
        }
    }

    /// <summary>Posts the notification under the text cursor, due one spacing after the last; on success the next, until the count is used up.</summary>
    public void SetNotification(int NotificationsCount) => pushService.IdsAvailable((userId, pushToken) => Post(NotificationsCount, userId, pushToken));

    void Post(int count, string? userId, string? pushToken)
    {
        if (pushToken is null || userId is null)
        {
            Debug.Log("Error Device not recognised");
            return;
        }
        nextTime = lasttime.AddHours(duration);
        var t = (nextTime - currentTime).TotalHours;
        Debug.Log("SetNotification nextTime=" + nextTime.ToString(StoredTimeFormat, CultureInfo.InvariantCulture) + ":::tm=" + t);
        NotificationIndex = PlayerPrefs.GetInt(LastUsedNotificationKey, 0);
        if (!HasUsableTexts()) return;
        // A cursor left by a longer list of texts starts the texts over.
        if (NotificationIndex < 0 || NotificationIndex >= LocalNotifications.Count) NotificationIndex = 0;
        var kind = RewardTypeList[NotificationIndex];
        if (kind is not (RewardType.None or RewardType.Coins))
        {
            GoToNextNotification();
            SetNotification(count);
            return;
        }
        var sendAfter = clock.GetUtcNow().UtcDateTime.AddHours(t).ToString(LocalPushService.SendAfterFormat, CultureInfo.InvariantCulture);
        var payload = new JsonObject();
        if (kind == RewardType.Coins) payload["data"] = new JsonObject { ["coins"] = RewardCoins[NotificationIndex].ToString(CultureInfo.InvariantCulture) };
        payload["contents"] = new JsonObject { ["en"] = LocalNotifications[NotificationIndex] };
        payload["include_player_ids"] = new JsonArray(userId);
        payload["send_after"] = sendAfter;
        var textIndex = NotificationIndex;
        pushService.PostNotification(payload,
            _ =>
            {
                GameEvents.Emit("notification_posted", ("send_after", sendAfter), ("text", textIndex));
                GoToNextNotification();
                lasttime = nextTime;
                count--;
                Debug.Log("Notification Posted Successful NotificationCount=" + count);
                if (count > 0) SetNotification(count);
                else StoreLastTime();
            },
            response =>
            {
                Debug.Log("Notification Falied to post " + response.ToJsonString());
                StoreLastTime();
            });
    }

    /// <summary>Every text needs its kind and coins, and at least one kind must be postable, or the cursor would skip for ever.</summary>
    bool HasUsableTexts()
    {
        if (LocalNotifications.Count == 0 || RewardTypeList.Count < LocalNotifications.Count || RewardCoins.Count < LocalNotifications.Count)
        {
            Debug.LogError($"Each of the {LocalNotifications.Count} notification texts needs its kind and its coins ({RewardTypeList.Count} kinds, {RewardCoins.Count} coins); nothing is posted");
            return false;
        }
        if (RewardTypeList.Take(LocalNotifications.Count).Any(k => k is RewardType.None or RewardType.Coins)) return true;
        Debug.LogError("No notification text has a kind that can be posted; nothing is posted");
        return false;
    }

    DateTime Now() => clock.GetLocalNow().DateTime;

    static void StoreLastTime() => PlayerPrefs.SetString(keyy, lasttime.ToString(StoredTimeFormat, CultureInfo.InvariantCulture));

    static bool TryReadStoredTime(out DateTime time)
    {
        var text = PlayerPrefs.GetString(keyy, "");
        if (DateTime.TryParseExact(text, StoredTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)) return true;
        Debug.LogError($"The stored notification time '{text}' cannot be read; planning afresh");
        return false;
    }
}
