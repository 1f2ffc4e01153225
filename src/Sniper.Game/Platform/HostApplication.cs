using System.Collections.Concurrent;
using Sniper.Engine;

namespace Sniper.Game.Platform;

/// <summary>
/// The desktop's stand-in for the host application of the store channel. It takes the game's JSON
/// commands and handles them on a thread of its own, as the real host does: "6" plays a rewarded video
/// and answers "8"/"9", "7" shows an interstitial, "30" the privacy page, "12" ends the program, "2" is
/// the greeting. Its pages are drawn by the game's main thread, which is the host's UI thread here, one
/// at a time and never over another platform page. Answers leave from the host's thread.
/// </summary>
public sealed class HostApplication : Component, IHostActivity
{
    public static readonly string WatchedAnswer = FlatJson.Write(("cmd", "8"), ("flag", "1"));
    public static readonly string ClosedEarlyAnswer = FlatJson.Write(("cmd", "9"), ("flag", "0"));

    readonly BlockingCollection<Action> hostThreadWork = [];
    readonly ConcurrentQueue<Action> uiThreadWork = new();
    readonly Queue<Action> waitingPages = new();
    volatile IExActivityListener? listener;

    public RewardedVideoOverlay rewardedVideo = null!;
    public InterstitialOverlay interstitial = null!;
    public PrivacyPageOverlay privacyPage = null!;

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        HostPlayer.currentActivity = this;
        new Thread(RunHostThread) { Name = "HostApplication", IsBackground = true }.Start();
    }

    protected override void OnDestroy()
    {
        if (HostPlayer.currentActivity == this) HostPlayer.currentActivity = null;
        hostThreadWork.CompleteAdding();
    }

    public void setListener(IExActivityListener gameListener) => listener = gameListener;

    public void receiveOrvaneMessage(string text) => OnHostThread(() => Handle(text));

    void RunHostThread()
    {
        foreach (var work in hostThreadWork.GetConsumingEnumerable())
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    void OnHostThread(Action work)
    {
        if (!hostThreadWork.TryAdd(work)) Debug.LogWarning("The host application has closed; a message was dropped");
    }

    void OnUiThread(Action work) => uiThreadWork.Enqueue(work);

    // On the host's thread.
    void Handle(string text)
    {
        if (!FlatJson.TryRead(text, out var message) || !message.TryGetValue("cmd", out var cmd))
        {
            Debug.LogWarning($"Host application: not a command: {text}");
            return;
        }
        switch (cmd)
        {
            case "2":
                Debug.Log($"Host application: the game is ready (exit {message.GetValueOrDefault("exit", "0")})");
                break;
            case "6":
                OnUiThread(() => WhenFree(() => rewardedVideo.Play(() => { }, watched => OnHostThread(() => Answer(watched ? WatchedAnswer : ClosedEarlyAnswer)))));
                break;
            case "7":
                Debug.Log($"Host application: interstitial for slot {message.GetValueOrDefault("name", "")}");
                OnUiThread(() => WhenFree(() => interstitial.Show(() => { })));
                break;
            case "12":
                OnUiThread(QuitProgram);
                break;
            case "30":
                OnUiThread(() => WhenFree(() => privacyPage.Show(() => { })));
                break;
            default:
                Debug.Log($"Host application: nothing to do for {text}");
                break;
        }
    }

    void Answer(string text)
    {
        if (listener is { } gameListener) gameListener.sendToOrvane(text);
        else Debug.LogWarning($"Host application: no listener for the answer {text}");
    }

    // On the main thread, which runs even while a page is up.
    protected override void Update()
    {
        while (uiThreadWork.TryDequeue(out var work)) work();
        if (waitingPages.Count > 0 && !World.Current.IsSuspended) waitingPages.Dequeue()();
    }

    void WhenFree(Action showPage) => waitingPages.Enqueue(showPage);

    static void QuitProgram()
    {
        Debug.Log("Host application: the game asked to leave");
        PlayerPrefs.Save();
        Application.Quit();
    }
}
