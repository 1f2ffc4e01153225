/*
 * Builds the coin reward pop-up in code and hands its movable and changing parts to the
 * CoinsAddedPopUp component on the canvas. AdServices calls Build once while it sets up the ad
 * services; CallbacksController later reaches the component through its static instance and calls
 * Open, which fills the empty labels and starts the slide.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Ads;

/// <summary>The coins-added pop-up's canvas: the dimmed screen, the panel with the coin, the two lines, the offer of another video and the close button.</summary>
public static class CoinsAddedPopUpScreen
{
    static readonly Color Green = Color.FromHex("#2F9E44");
    static readonly Color Red = Color.FromHex("#E03131");

    public static CoinsAddedPopUp Build(GameObject parent)
    {
        var canvas = Ui.Canvas("CoinsAddedPopUp", 600);
        canvas.transform.SetParent(parent.transform, false);
        // Awake hides this canvas object, so the fields assigned below must all be set before the
        // first Open.
        var popUp = canvas.gameObject.AddComponent<CoinsAddedPopUp>();
        Ui.Stretch(Ui.Box(canvas, "Dim", Ui.Center, Vector2.Zero, Vector2.Zero, Color.black.WithAlpha(0.6f)));

        // Zero offset matches the slide, which ends at local y 0; another offset here would be
        // lost on opening.
        var panel = PanelLook.Framed(canvas, "PopUp", Ui.Center, Vector2.Zero, new Vector2(640f, 420f), PanelLook.Rim, 30f, 6f);
        popUp.PopUp = panel.gameObject;
        Ui.Icon(panel, "Glow", IconKind.Circle, Ui.Center, new Vector2(0f, 112f), 176f, PanelLook.Gold.WithAlpha(0.12f));
        Ui.Icon(panel, "Coin", IconKind.Coin, Ui.Center, new Vector2(0f, 112f), 124f, Color.white);

        popUp.Desc = Ui.Label(panel, "Desc", "", Ui.Center, new Vector2(0f, 22f), new Vector2(580f, 54f), 38, PanelLook.Gold);
        popUp.Desc.shadow = new TextEffect(Color.black.WithAlpha(0.6f), new Vector2(2f, -2f));
        popUp.RewardDesc = Ui.Label(panel, "RewardDesc", "", Ui.Center, new Vector2(0f, -36f), new Vector2(580f, 44f), 30, Color.white);

        var watch = Ui.Box(panel, "WatchVideoBtn", Ui.Center, new Vector2(0f, -130f), new Vector2(400f, 76f), Green, 38f);
        watch.gameObject.AddComponent<Button>().onClick.AddListener(popUp.WatchVideoClick);
        Ui.Icon(watch, "Video", IconKind.Video, Ui.Center, new Vector2(-158f, 0f), 42f, Color.white);
        Ui.Label(watch, "Caption", "WATCH VIDEO AD", Ui.Center, new Vector2(-22f, 0f), new Vector2(210f, 56f), 24, Color.white);
        Ui.Icon(watch, "Coin", IconKind.Coin, Ui.Center, new Vector2(100f, 0f), 34f, Color.white);
        // Open rewrites this from RewardToWatchAnotherVideo, so 500 shows as "+500".
        popUp.WatchAgainCoins = Ui.Label(watch, "Amount", "", Ui.Center, new Vector2(160f, 0f), new Vector2(70f, 44f), 26, PanelLook.Gold, TextAnchor.MiddleLeft);

        // The panel's corner is at (320, 210); this button reaches (332, 222), overlapping the
        // corner by 12 units.
        var close = Ui.Box(panel, "CloseBtn", Ui.Center, new Vector2(300f, 190f), new Vector2(64f, 64f), Red);
        close.sprite = Sprite.Icon(IconKind.Circle);
        Ui.Icon(close, "Cross", IconKind.Close, Ui.Center, Vector2.Zero, 30f, Color.white);
        var closing = close.gameObject.AddComponent<Button>();
        closing.onClick.AddListener(popUp.Close);
        // SlideIn scales this object up from zero after 2.5 seconds, and the cross grows with it
        // as its child.
        popUp.CloseBtn = close.gameObject;
        // Enter takes the coins and closes, like Escape: another video is the player's own click.
        PageKeys.On(canvas.gameObject, back: PageKeys.Press(closing), main: PageKeys.Press(closing));
        return popUp;
    }
}
