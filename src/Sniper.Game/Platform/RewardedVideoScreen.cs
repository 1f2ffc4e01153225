/*
 * Lays out the rewarded video's page under the given root, hidden until Play presents it. Build
 * only creates the widgets and hands the changing ones to the overlay, whose Refresh then drives
 * them from its own clock on opening and every frame. The advert itself is drawn by the game, so
 * the video's length is just the overlay's VideoSeconds.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Platform;

/// <summary>The rewarded video's page: the advert, the reward countdown and its ring, the progress bar, the reward banner.</summary>
public static class RewardedVideoScreen
{
    static readonly Vector2 TopRight = new(1f, 1f);
    static readonly Vector2 Bottom = new(0.5f, 0f);

    public static RewardedVideoOverlay Build(GameObject root)
    {
        var overlay = OverlayParts.Page<RewardedVideoOverlay>(root, "RewardedVideo");
        OverlayParts.Backdrop(overlay, PanelLook.Night);
        var ground = Ui.Stretch(Ui.Box(overlay, "Ground", Ui.Center, Vector2.Zero, Vector2.Zero, PanelLook.Face));
        // Lowering the top anchor after the stretch leaves the ground on the bottom 30% of the
        // page.
        ground.rectTransform.anchorMax = new Vector2(1f, 0.3f);
        OverlayParts.Advert(overlay, new Vector2(0f, 30f), 0.95f, "One shot. One target.", "20 rifles, 15 missions, one city", "Play free now");

        OverlayParts.AdBadge(overlay, OverlayParts.TopLeft, new Vector2(56f, -40f));
        overlay.countdownText = Ui.Label(overlay, "Countdown", "", TopRight, new Vector2(-290f, -40f), new Vector2(260f, 40f), 24, Color.white, TextAnchor.MiddleRight);
        // The faint full ring lies at the same spot and size as the gold one, so the drained part
        // stays visible.
        Ui.Icon(overlay, "RingTrack", IconKind.Ring, TopRight, new Vector2(-125f, -40f), 46f, Color.white.WithAlpha(0.15f));
        var ring = Ui.Icon(overlay, "Ring", IconKind.Ring, TopRight, new Vector2(-125f, -40f), 46f, OverlayParts.Gold);
        // Refresh writes fillAmount, which only shows on a filled image. It falls from 1 to 0: 5 s
        // into a 15 s video it is 10/15, about 0.67.
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.fillOrigin = (int)Origin360.Top;
        overlay.countdownRing = ring;
        OverlayParts.CloseControls(overlay, overlay, TopRight, new Vector2(-52f, -40f));

        var track = Ui.Box(overlay, "ProgressTrack", Bottom, new Vector2(0f, 22f), new Vector2(1200f, 6f), Color.white.WithAlpha(0.15f), 3f);
        // Stretched over the track, it fills as the ring drains: after 5 of 15 s a third, 400 of
        // 1200 units.
        var fill = Ui.Stretch(Ui.Box(track, "Progress", Ui.Center, Vector2.Zero, Vector2.Zero, OverlayParts.Gold, 3f));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        overlay.progressFill = fill;

        var banner = Ui.Box(overlay, "RewardBanner", Ui.Center, new Vector2(0f, -292f), new Vector2(460f, 64f), Color.FromHex("#2F9E44"), 32f);
        Ui.Icon(banner, "Coin", IconKind.Coin, Ui.Center, new Vector2(-180f, 0f), 44f, Color.white);
        Ui.Label(banner, "Text", "Reward earned! Close to collect", Ui.Center, new Vector2(24f, 0f), new Vector2(380f, 50f), 24, Color.white);
        // Refresh switches the banner off on opening and on once the video has been watched to its
        // end.
        overlay.rewardBanner = banner.gameObject;
        return overlay;
    }
}
