using System.Collections.Concurrent;
using System.Globalization;
using Sniper.Engine;
using Sniper.Game.Diagnostics;
using Sniper.Game.Platform;

namespace Sniper.Game.Ads;

/// <summary>
/// The game's side of the conversation with the host application: it sends the JSON commands, keeps the
/// callback of the command that waits for an answer, and turns the host's answers into calls of it.
/// Answers arrive on the host's thread; they are queued and read on the main thread, once per frame,
/// because the callbacks touch game objects.
/// </summary>
public sealed partial class AdsManagerInfo : Component
{
    public static AdsManagerInfo? Instance;

    readonly ConcurrentQueue<string> answers = new();

    public IHostActivity? jo;
    public bool hasInit;
    public Action? onRewardedSuccessful;
    public Action? onRewardedFail;
    public bool isOpen = true;

    protected override void Awake()
    {
        Instance = this;
        DontDestroyOnLoad(gameObject);
        if (!isOpen) return;
        jo = HostPlayer.currentActivity;
        if (jo is null)
        {
            Debug.LogWarning("There is no host application; the channel's commands go nowhere");
            return;
        }
        jo.setListener(new ExActivityListener(this));
        checkInit();
    }

    protected override void OnEnable() => Instance ??= this;

    protected override void OnDisable()
    {
        if (Instance == this) Instance = null;
    }

    public void checkInit()
    {
        Debug.Log("==================================checkInit " + hasInit);
        if (hasInit) return;
        hasInit = true;
        Send(("cmd", "2"), ("exit", Const.forceToExit ? "1" : "0"));
    }

    /// <summary>Asks the host for a rewarded video; its answer runs one of the callbacks.</summary>
    public void PlayAdsVideo(Action? onSuccessful, Action? onFail = null)
    {
        if (!isOpen) return;
        if (onFail is not null) onRewardedFail = onFail;
        Command(onSuccessful, ("cmd", "6"));
    }

    public void AddInsertScreenAds(Action? onSuccessful, string name)
    {
        if (!isOpen) return;
        GameEvents.Emit("interstitial", ("name", name));
        Command(onSuccessful, ("cmd", "7"), ("name", name));
    }

    public void ShowBanner(Action? onSuccessful) => Command(onSuccessful, ("cmd", "10"));
    public void HideBanner(Action? onSuccessful) => Command(onSuccessful, ("cmd", "11"));
    public void OnExitGame(Action? onSuccessful) => Command(onSuccessful, ("cmd", "12"));
    public void Click_Yinsi(Action? onSuccessful) => Command(onSuccessful, ("cmd", "30"));

    public void PlayAdsVideoFail(Action? onFail)
    {
        if (!isOpen) return;
        onRewardedFail = onFail;
        Send(("cmd", "-6"));
    }

    public void ReceiveVideoReward()
    {
        var callback = onRewardedSuccessful;
        onRewardedSuccessful = null;
        callback?.Invoke();
    }

    public void ReceiveVideoFail()
    {
        var callback = onRewardedFail;
        onRewardedFail = null;
        callback?.Invoke();
    }

    /// <summary>One answer of the host, on the main thread.</summary>
    public void ReceiveJavaMessage(string text)
    {
        if (!FlatJson.TryRead(text, out var message))
        {
            Debug.Log("======================ReceiveJavaMessage erro " + text);
            return;
        }
        if (!message.TryGetValue("cmd", out var cmdText)) return;
        if (!int.TryParse(cmdText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var cmd))
        {
            Debug.Log($"The host's answer has no command number: {text}");
            return;
        }
        var succeeded = message.TryGetValue("flag", out var flag) && flag == "1";
        switch (cmd)
        {
            case 8 when succeeded:
            case 9 when succeeded:
                ReceiveVideoReward();
                break;
            case 9:
                ReceiveVideoFail();
                break;
        }
    }

    /// <summary>Called on the host's thread: the answer waits for the main thread.</summary>
    internal void HandOver(string text) => answers.Enqueue(text);

    protected override void Update()
    {
        while (answers.TryDequeue(out var text))
        {
            GameEvents.Emit("bridge_answer", ("json", text));
            ReceiveJavaMessage(text);
        }
    }

    void Command(Action? onSuccessful, params (string key, string value)[] command)
    {
        if (!isOpen) return;
        onRewardedSuccessful = onSuccessful;
        Send(command);
    }

    void Send(params (string key, string value)[] command)
    {
        var text = FlatJson.Write(command);
        GameEvents.Emit("bridge_command", ("json", text));
        if (jo is null)
        {
            Debug.LogWarning($"No host application to take {text}");
            return;
        }
        jo.receiveOrvaneMessage(text);
    }
}
