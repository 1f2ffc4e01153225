namespace Sniper.Game.Platform;

public sealed partial class MediationNetwork
{
    /// <summary>The kinds of ads an application asks the network to serve.</summary>
    public enum AdUnit
    {
        RewardedVideo = 0,
        Interstitial = 1,
    }

    /// <summary>
    /// What the network reports. Handlers get one text: the placement of a reward, the reason of a
    /// failure, "True"/"False" for a change of availability, empty otherwise.
    /// </summary>
    public enum Event
    {
        InterstitialReady,
        InterstitialLoadFailed,
        InterstitialShowSucceeded,
        InterstitialShowFailed,
        InterstitialClicked,
        InterstitialOpened,
        InterstitialClosed,
        RewardedVideoOpened,
        RewardedVideoClosed,
        RewardedVideoAvailabilityChanged,
        RewardedVideoStarted,
        RewardedVideoEnded,
        RewardedVideoRewarded,
        RewardedVideoShowFailed,
    }
}
