using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Diagnostics;
using Sniper.Game.State;

namespace Sniper.Game.Menu;

/// <summary>
/// The menu's gift: the gift rifle for a rewarded video, as the mission's gift box offers it. A player who
/// owns the rifle already is told so instead.
/// </summary>
public sealed class GiftRiflePage : MenuPopUpPage<GiftRiflePage>
{
    protected override string eventName => "gift";

    public override void Open()
    {
        if (GiftRifle.Owned)
        {
            AdManager.instance?.ShowToast("You already own the gift rifle");
            return;
        }
        base.Open();
    }

    /// <summary>Only a video watched to its reward gives the rifle.</summary>
    public void ClaimClick()
    {
        if (AdManager.instance is not { } ads)
        {
            Debug.LogWarning("No ad scheduler to play the gift's video");
            return;
        }
        ads.ShowRewardVideoWithCallback(rewarded =>
        {
            if (!rewarded || !alive) return;
            GiftRifle.Give();
            GameEvents.Emit("gift_rifle", ("gun", GiftRifle.Gun));
            ads.ShowToast("The gift rifle is yours");
            Close();
        });
    }
}
