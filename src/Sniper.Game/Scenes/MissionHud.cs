/*
 * Builds the mission's head-up display and keeps references to the parts that other code needs
 * while playing. Build creates the canvas and the UIHandler, then the scope, aim pointer, zoom
 * slider, fire button and bullet counter under one stretched node, and lets MissionScreens add its
 * pages last. The constructor is private, so Build is the way to get an instance, and its
 * properties are fixed from then on. The controls report presses and releases to ZoomSlider and
 * GameManager.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;
using Sniper.Game.Mission;
using Sniper.Game.Mission.Screens;
using Sniper.Game.Weapon;

namespace Sniper.Game.Scenes;

/// <summary>
/// The mission's canvas: the rifle's part of the head-up display (scope, aim pointer, zoom slider on the
/// left where a drag does not aim, the fire button on the right, the bullet icons and counter), with the
/// in-game screens' own widgets and pages laid in and over it.
/// </summary>
internal sealed class MissionHud
{
    /// <summary>
    /// Used as the name of the button's object, so a change here also changes what a lookup by
    /// object name finds.
    /// </summary>
    public const string FireButtonName = "shootbtn";
    public const string ZoomSliderName = "ZoomSlider";
    /// <summary>
    /// Upper end of the slider's range, which starts at 0.
    /// </summary>
    public const int ZoomSteps = 10;
    /// <summary>
    /// Number of icons drawn, fixed whatever the magazine holds; the label beside them is separate.
    /// </summary>
    const int BulletIcons = 6;

    static readonly Color Panel = Color.FromHex("#0E1420").WithAlpha(0.78f);
    static readonly Color Gold = Color.FromHex("#F2C14E");
    static readonly Color Danger = Color.FromHex("#C0392B");

    MissionHud(UIHandler screens, GameObject scope, Text counter, Image?[] bullets)
    {
        // The handler sits on the canvas object, so this finds that canvas's raycaster. The canvas
        // must have one, as the exclamation mark checks nothing at run time.
        Raycaster = screens.GetComponent<GraphicRaycaster>()!;
        Screens = screens;
        Scope = scope;
        Counter = counter;
        Bullets = bullets;
    }

    public UIHandler Screens { get; }

    /// <summary>Finds the controls under a touch, so that the aim controller can leave those touches alone.</summary>
    public GraphicRaycaster Raycaster { get; }
    public GameObject Scope { get; }
    public Text Counter { get; }
    public Image?[] Bullets { get; }

    public static MissionHud Build()
    {
        var canvas = Ui.Canvas("MissionCanvas", 10);
        var screens = canvas.gameObject.AddComponent<UIHandler>();
        var hud = Ui.Stretch(Ui.Node(canvas, "InGameUI", Ui.Center, Vector2.Zero, Vector2.Zero));
        // Made first so that the pointer and the controls, which follow under the same node, are
        // laid over the scope.
        var scope = ScopeOverlay.Build(hud);
        var pointer = Ui.Icon(hud, "AimPointer", IconKind.Crosshair, Ui.Center, Vector2.Zero, 46f, Color.white.WithAlpha(0.85f));
        ZoomControl(hud);
        FireButton(hud);
        var (counter, bullets) = BulletCounter(hud);
        // Both references are filled in before MissionScreens.Build receives the handler.
        screens.obj_InGameUI = hud.gameObject;
        screens.img_AimPointer = pointer;
        MissionScreens.Build(canvas, hud, screens);
        return new MissionHud(screens, scope, counter, bullets);
    }

    /// <summary>A vertical slider in the left sixth of the screen; its parts are named so that a touch on them is a control touch.</summary>
    static void ZoomControl(RectTransform hud)
    {
        // The track spans y from -220 to 180 around the left middle; the plus and minus labels
        // stand 25 units beyond its ends, so they must move with it.
        var track = Ui.Box(hud, ZoomSliderName, new Vector2(0f, 0.5f), new Vector2(80f, -20f), new Vector2(46f, 400f), Panel, 23f);
        var slider = track.gameObject.AddComponent<Slider>();
        slider.targetGraphic = track;
        slider.direction = Slider.Direction.BottomToTop;
        slider.minValue = 0f;
        slider.maxValue = ZoomSteps;
        var fill = Ui.Stretch(Ui.Box(track, "zoomFill", Ui.Center, Vector2.Zero, Vector2.Zero, Gold.WithAlpha(0.45f), 23f), 6f);
        // The fill and the handle take no raycasts, so touches go to the track, where the Slider
        // is.
        fill.raycastTarget = false;
        slider.fillRect = fill.rectTransform;
        // The inset of 22 shortens the handle's travel to 356 units. The handle is 28 high and
        // reaches 14 past either end of it, so it stays 8 units inside the track.
        var area = Ui.Stretch(Ui.Node(track, "zoomHandleArea", Ui.Center, Vector2.Zero, Vector2.Zero), 22f);
        var handle = Ui.Box(area, "zoomHandle", Ui.Center, Vector2.Zero, new Vector2(56f, 28f), Gold, 14f);
        handle.raycastTarget = false;
        // Both anchors at the bottom centre put the handle at the lowest value, matching the
        // minimum of 0.
        handle.rectTransform.anchorMin = new Vector2(0.5f, 0f);
        handle.rectTransform.anchorMax = new Vector2(0.5f, 0f);
        slider.handleRect = handle.rectTransform;
        var zoom = track.gameObject.AddComponent<ZoomSlider>();
        zoom.MySlider = track.gameObject;
        // ZoomSlider is told when the control is held and when it is let go, which a change of
        // value alone would not show.
        slider.onPress.AddListener(() => zoom.SliderState(true));
        slider.onRelease.AddListener(() => zoom.SliderState(false));
        Ui.Label(hud, "zoomIn", "+", new Vector2(0f, 0.5f), new Vector2(80f, 205f), new Vector2(40f, 40f), 34, Color.white);
        Ui.Label(hud, "zoomOut", "-", new Vector2(0f, 0.5f), new Vector2(80f, -245f), new Vector2(40f, 40f), 34, Color.white);
    }

    static void FireButton(RectTransform hud)
    {
        // The corner radius of 75 is half the side of 150, which turns the box into a circle.
        var face = Ui.Box(hud, FireButtonName, new Vector2(1f, 0f), new Vector2(-140f, 170f), new Vector2(150f, 150f), Danger.WithAlpha(0.85f), 75f);
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        // Press and release send true and false, so holding the button can be told from a tap. The
        // manager is looked up each time, and without one the touch does nothing.
        button.onPress.AddListener(() => GameManager._instance?.CheckFire(true));
        button.onRelease.AddListener(() => GameManager._instance?.CheckFire(false));
        Ui.Icon(face, "shootbtnIcon", IconKind.Crosshair, Ui.Center, Vector2.Zero, 84f, Color.white);
    }

    static (Text counter, Image?[] icons) BulletCounter(RectTransform hud)
    {
        var corner = new Vector2(1f, 1f);
        Ui.Box(hud, "BulletPanel", corner, new Vector2(-170f, -48f), new Vector2(300f, 60f), Panel, 12f).raycastTarget = false;
        var icons = new Image?[BulletIcons];
        // Six icons 30 units apart run from -290 to -140, measured from the right edge. The
        // counter begins at -90, so there is room for one more icon at most before they meet.
        for (var i = 0; i < BulletIcons; i++) icons[i] = Ui.Icon(hud, $"Bullet{i}", IconKind.Bullet, corner, new Vector2(-290f + i * 30f, -48f), 34f, Color.white);
        var counter = Ui.Label(hud, "BulletTxt", "", corner, new Vector2(-60f, -48f), new Vector2(60f, 44f), 32, Gold);
        return (counter, icons);
    }
}
