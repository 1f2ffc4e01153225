/*
 * Keeps one waiting callback and the kind of the last call, and ends a request either at once or
 * when an answer is reported later. OnAdsRelatedCalls and OnExternalCallFromGame record both;
 * three kinds of the latter are answered before it returns, while the others leave the callback
 * waiting for OnReturn or OnVideoAdsViewSuccess. Those paths empty the slot before calling, so a
 * callback runs at most once per registration. Score and sign-in calls and the text and status
 * queries leave the slot alone.
 */
using Sniper.Engine;
using Sniper.Game.State;

namespace Sniper.Game.Ads;

/// <summary>Takes one <see cref="eBUTTON_CALL_STATE"/>, the kind of the call being answered.</summary>
public delegate void ExternalInterfaceCallBack(eBUTTON_CALL_STATE _btnState);

/// <summary>
/// Answers the menus' calls to services the game does not have (free coins, rate, gift, promo code,
/// sign-in, more games) locally, mostly with a log line. The operations are virtual so that a platform
/// variant could replace them; this one is the whole behaviour.
/// </summary>
public class ExternalInterfaceHandler : Component
{
    public const string ProductName = "Sniper";

    static ExternalInterfaceHandler? mInstance;

    /// <summary>
    /// The single waiting callback. A new call with a callback replaces it without invoking the old
    /// one; a call that passes null leaves it in place.
    /// </summary>
    public ExternalInterfaceCallBack? OnInterfaceCallback;
    /// <summary>
    /// Kind of the last ad or menu call, which OnReturn falls back on. OnPGSRelatedCalls does not
    /// change it.
    /// </summary>
    public eBUTTON_CALL_STATE mButtonState;
    public string _status = "";
    /// <summary>
    /// Flips on each SignIn call, so a second one signs out again.
    /// </summary>
    public bool isSignedIn;

    /// <summary>Made on first use, on an object of its own that outlives scene changes.</summary>
    public static ExternalInterfaceHandler Instance
    {
        get
        {
            // The static reference can outlast its object, so a destroyed handler is replaced like
            // a missing one; the new handler starts with no callback waiting.
            if (mInstance is { alive: true }) return mInstance;
            var host = new GameObject("ExternalInterfaceHandler");
            DontDestroyOnLoad(host);
            mInstance = host.AddComponent<ExternalInterfaceHandler>();
            return mInstance;
        }
    }

    /// <summary>
    /// Registers the callback without answering it: it waits for a later report, and OnReturn with
    /// None would then pass it AdsState. The level number has no effect.
    /// </summary>
    public virtual void OnAdsRelatedCalls(eADS_STATE mAdsState, int levelNo, ExternalInterfaceCallBack? onCallBack)
    {
        _ = levelNo;
        Debug.Log("Ads State::" + mAdsState);
        mButtonState = eBUTTON_CALL_STATE.AdsState;
        if (onCallBack is not null) OnInterfaceCallback = onCallBack;
        if (AdsLine(mAdsState) is { } line) Debug.Log(line);
    }

    public virtual void OnExternalCallFromGame(eBUTTON_CALL_STATE _touchState, ExternalInterfaceCallBack? onCallBack)
    {
        Debug.Log("::" + _touchState);
        mButtonState = _touchState;
        if (onCallBack is not null) OnInterfaceCallback = onCallBack;
        // The second value tells whether the call is answered right here. Rate, for example, logs
        // its line and runs the callback before this method returns, while GiftBox logs and leaves
        // it waiting. A kind not listed logs no success line, yet its callback is already stored.
        var (line, answers) = _touchState switch
        {
            eBUTTON_CALL_STATE.PromoCode => ("************* PROMO CODE Success:", false),
            eBUTTON_CALL_STATE.CoinVideoAds => ("************* COIN VIDEO Success:", false),
            eBUTTON_CALL_STATE.ResumeVideoAds => ("************* RESUME VIDEO Success:", true),
            eBUTTON_CALL_STATE.MoreGames => ("************* MORE GAMES Success:", false),
            eBUTTON_CALL_STATE.FBShare => ("************* FBSHARE Success:", true),
            eBUTTON_CALL_STATE.Rate => ("************* Rate Success:", true),
            eBUTTON_CALL_STATE.GiftBox => ("************* Gift Box Success:", false),
            eBUTTON_CALL_STATE.YouTubeSubscribe => ("************* Subscribe Success:", false),
            _ => ((string?)null, false),
        };
        if (line is not null) Debug.Log(line);
        if (answers) Answer(mButtonState);
    }

    public virtual void ShowToastMsg(string description) => Debug.Log("SHOW TOAST SUCCESS :: " + description);

    public virtual void OnPGSRelatedCalls(eBUTTON_CALL_STATE _touchState, int ScoreVal)
    {
        switch (_touchState)
        {
            case eBUTTON_CALL_STATE.SignIn:
                Debug.Log("SIGN IN :: SUCCESS");
                isSignedIn = !isSignedIn;
                break;
            case eBUTTON_CALL_STATE.SubmitScore:
                Debug.Log("************* Submit Score Success:" + ScoreVal);
                break;
            case eBUTTON_CALL_STATE.SubmitAchievement:
                Debug.Log("************* Show Achievement Success:" + ScoreVal);
                break;
            case eBUTTON_CALL_STATE.ShowLeaderboard or eBUTTON_CALL_STATE.ShowAchievement:
                Debug.Log("************* Show Achievement Success:");
                break;
        }
    }

    public virtual string getStringForPopUps(eBUTTON_CALL_STATE buttonId) => buttonId switch
    {
        eBUTTON_CALL_STATE.MoreGames => GameRandom.Range(1, 5).ToString(System.Globalization.CultureInfo.InvariantCulture),
        eBUTTON_CALL_STATE.FBShare => "Like Playing" + ProductName + " Please Share your happiness!!",
        eBUTTON_CALL_STATE.Rate => "Like Playing" + ProductName + " Please Rate Us!!",
        _ => "Buy",
    };

    public virtual bool getSocialButtonStatus(eBUTTON_CALL_STATE mState) => mState == eBUTTON_CALL_STATE.SignIn;

    /// <summary>
    /// Matches one exact level for each kind: level 2 for Rate and level 5 for FBShare, so levels
    /// 3, 4 and 6 give false for both.
    /// </summary>
    public virtual bool getRateShareStatus(eBUTTON_CALL_STATE mState, int levelNo) => mState switch
    {
        eBUTTON_CALL_STATE.Rate => levelNo == 2,
        eBUTTON_CALL_STATE.FBShare => levelNo == 5,
        _ => false,
    };

    /// <summary>The platform's answer to the pending call; state 0 means the kind of the last call.</summary>
    public void OnReturn(eBUTTON_CALL_STATE mState, string _status)
    {
        _ = _status;
        // After a PromoCode call, None passes PromoCode to the callback, whereas Rate would pass
        // Rate whatever was asked.
        Answer(mState == eBUTTON_CALL_STATE.None ? mButtonState : mState);
    }

    /// <summary>
    /// Clears the waiting callback for every reward type but invokes it just for ResumeGame; with
    /// another type the wait ends silently.
    /// </summary>
    public void OnVideoAdsViewSuccess(eVIDEO_ADS_STATE mRewardType)
    {
        Debug.Log("TYPE ::" + mRewardType);
        var callback = OnInterfaceCallback;
        OnInterfaceCallback = null;
        if (mRewardType == eVIDEO_ADS_STATE.ResumeGame) callback?.Invoke(eBUTTON_CALL_STATE.ResumeVideoAds);
    }

    public void OnSignedInResponse() { }
    public void OnSignedOutResponse() { }

    void Answer(eBUTTON_CALL_STATE state)
    {
        // The slot is emptied before the call so that a callback which starts a new request can
        // register its own without having it wiped afterwards. With nothing waiting, the answer
        // has no effect.
        var callback = OnInterfaceCallback;
        OnInterfaceCallback = null;
        callback?.Invoke(state);
    }

    /// <summary>
    /// Null for a state without a line of its own, which makes OnAdsRelatedCalls skip its second
    /// log entry.
    /// </summary>
    static string? AdsLine(eADS_STATE state) => state switch
    {
        eADS_STATE.Menu => "************* MENU Ads Success:",
        eADS_STATE.GamePlay => "************* GAME PLAY Ads Success:",
        eADS_STATE.LevelComplete => "************* LEVEL COMPLETE Ads Success:",
        eADS_STATE.LevelFailed => "************* LEVEL FAIL Ads Success:",
        eADS_STATE.ResumePage => "************* Resume Page Ads Success:",
        eADS_STATE.LevelSelection => "************* Level Selection Ads Success:",
        eADS_STATE.Pause => "************* Pause Ads Success:",
        _ => null,
    };
}
