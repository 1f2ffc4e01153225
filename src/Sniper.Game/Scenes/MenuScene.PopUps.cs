/*
 * Builds the windows that lie over the menu pages, each on a canvas of its own with a higher order
 * than the pages. PopUpPage makes the common frame for the rate, share and gift windows, while the
 * ad, exit and alert windows assemble their own. Each builder adds a page component, gives it the
 * objects it works on, and then connects buttons and keys to its methods. PopUps runs last in
 * Build, but Alert is called earlier because the gun page takes its result as an argument.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Config;
using Sniper.Game.Content.Menu;
using Sniper.Game.Content.UI;
using Sniper.Game.Menu;
using Sniper.Game.Platform;

namespace Sniper.Game.Scenes;

internal sealed partial class MenuScene
{
    /// <summary>The pages over the menu: rate, share, the menu ad and the exit dialog, each hidden until asked for.</summary>
    static void PopUps()
    {
        // These builders return nothing, so the menu pages reach the windows through static
        // instance members, such as RatePage.instance.
        BuildRatePage();
        BuildSharePage();
        BuildMenuAdPage();
        BuildGiftRiflePage();
        BuildExitDialog();
    }

    /// <summary>
    /// The page component gets both the visible parts and the click targets: a star calls StarClick
    /// with its number from 1 to 5, and the two pills call RateClick and ThankYouClick.
    /// </summary>
    static void BuildRatePage()
    {
        var (canvas, panel, page) = PopUpPage<RatePage>("RatePage", new Vector2(700f, 440f), "Rate Us", 170f, (p, popUp) => p.PopUp = popUp);
        page.Desc = Ui.Label(panel, "Desc", "Enjoying the game? Please give us five stars!", Ui.Center, new Vector2(0f, 95f), new Vector2(620f, 50f), 28, Color.white);
        // The collection expression runs the Select at once, which is what creates the stars; a
        // query left lazy would build none. FillStars is in star order, so star 1 is at index 0.
        page.FillStars = [.. Enumerable.Range(1, 5).Select(star =>
        {
            // Five stars 110 apart are centred on the panel: star 1 is at x = -220, star 3 at 0
            // and star 5 at 220.
            var at = new Vector2(-220f + (star - 1) * 110f, -5f);
            var empty = Ui.Box(panel, $"Star{star}", Ui.Center, at, new Vector2(96f, 96f), MenuStyle.Steel.WithAlpha(0.6f));
            empty.sprite = Sprite.Icon(IconKind.StarEmpty);
            empty.gameObject.AddComponent<Button>().onClick.AddListener(() => page.StarClick(star));
            // Only the gold fill goes into the array. The grey outline beneath is its parent and
            // carries the button, so a star with its fill hidden can still be clicked.
            return Ui.Icon(empty, "Fill", IconKind.Star, Ui.Center, Vector2.Zero, 96f, MenuStyle.Gold).gameObject;
        })];
        var rate = MenuWidgets.Pill(panel, "RateBtn", "Rate", Ui.Center, new Vector2(0f, -140f), new Vector2(280f, 80f), MenuStyle.Orange, IconKind.Star, 32);
        rate.onClick.AddListener(page.RateClick);
        page.RateBtn = rate.gameObject;
        // This pill has the same place and size as the rate pill, so the two must not show
        // together. The main key chooses between them when pressed, by asking whether rate is
        // interactable.
        var thanks = MenuWidgets.Pill(panel, "ThankYouBtn", "Thanks", Ui.Center, new Vector2(0f, -140f), new Vector2(280f, 80f), MenuStyle.Blue, IconKind.ThumbsUp, 32);
        thanks.onClick.AddListener(page.ThankYouClick);
        page.ThankYouBtn = thanks.gameObject;
        var close = CloseCross(panel, new Vector2(325f, 195f));
        close.onClick.AddListener(page.Close);
        // One of the two buttons shows at a time: rate, then the thanks.
        PageKeys.On(canvas.gameObject, back: PageKeys.Press(close), main: () => PageKeys.Press(rate.IsInteractable() ? rate : thanks)());
    }

    static void BuildSharePage()
    {
        var (canvas, panel, page) = PopUpPage<SharePage>("SharePage", new Vector2(700f, 420f), "Share", 160f, (p, popUp) => p.PopUp = popUp);
        Ui.Icon(panel, "Share", IconKind.Share, Ui.Center, new Vector2(0f, 50f), 110f, MenuStyle.Blue);
        page.Desc = Ui.Label(panel, "Desc", "Share this game with your friends!", Ui.Center, new Vector2(0f, -35f), new Vector2(620f, 50f), 28, Color.white);
        var share = MenuWidgets.Pill(panel, "ShareBtn", "Share", Ui.Center, new Vector2(0f, -130f), new Vector2(280f, 80f), MenuStyle.Blue, IconKind.Share, 32);
        share.onClick.AddListener(page.ShareClick);
        var close = CloseCross(panel, new Vector2(325f, 185f));
        close.onClick.AddListener(page.Close);
        page.CloseBtn = close.gameObject;
        PageKeys.On(canvas.gameObject, back: PageKeys.Press(close), main: PageKeys.Press(share));
    }

    /// <summary>The menu ad: the configuration's picture panel, opened and closed by the page.</summary>
    static void BuildMenuAdPage()
    {
        // PopUpPage is not used here because the panel comes ready made from MenuAdPanelScreen.
        // The component sits on the canvas while its Page is the panel beneath, and the keys are
        // bound to that panel, not to the canvas.
        var canvas = Ui.Canvas("MenuAdCanvas", PopUpsOrder);
        var panel = MenuAdPanelScreen.Build(canvas);
        var page = canvas.gameObject.AddComponent<MenuAdPage>();
        page.Page = panel.gameObject;
        page.MenuAdImg = panel.MenuAdImg;
        page.CloseBtn = panel.CloseBtn;
        panel.AdButton.onClick.AddListener(page.MenuAdClick);
        // The close object must carry a Button: the "!" only quiets the compiler, and a missing
        // one would throw on the next line.
        var close = panel.CloseBtn.GetComponent<Button>()!;
        close.onClick.AddListener(page.Close);
        PageKeys.On(page.Page, back: PageKeys.Press(close), main: PageKeys.Press(panel.AdButton));
    }

    static void BuildGiftRiflePage()
    {
        var (canvas, panel, page) = PopUpPage<GiftRiflePage>("GiftRiflePage", new Vector2(660f, 500f), "Congratulations", 190f, (p, popUp) => p.PopUp = popUp);
        Ui.Label(panel, "Gift", "YOU GOT A GIFT", Ui.Center, new Vector2(0f, 125f), new Vector2(560f, 50f), 34, Color.white);
        var rifle = RifleArt.Build(panel, "Gun5", new Vector2(0f, 10f), 5);
        rifle.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
        var claim = MenuWidgets.Pill(panel, "Gun5claim", "CLAIM", Ui.Center, new Vector2(0f, -160f), new Vector2(320f, 84f), MenuStyle.Green, IconKind.Video, 34);
        claim.onClick.AddListener(page.ClaimClick);
        var close = CloseCross(panel, new Vector2(305f, 225f));
        close.onClick.AddListener(page.Close);
        PageKeys.On(canvas.gameObject, back: PageKeys.Press(close), main: PageKeys.Press(claim));
    }

    static void BuildExitDialog()
    {
        // One order above the other pop-ups (41 against 40), so the exit question covers any of
        // them that is open.
        var canvas = Ui.Canvas("ExitPopUp", PopUpsOrder + 1);
        var page = canvas.gameObject.AddComponent<ExitPopUp>();
        var dialog = MenuWidgets.Page(canvas, "ExitInNoNet");
        page.ExitInNoNet = dialog.gameObject;
        MenuWidgets.Dim(dialog);
        var panel = MenuWidgets.Panel(dialog, "PopUp", Ui.Center, Vector2.Zero, new Vector2(640f, 360f));
        page.PopUp = panel.gameObject;
        MenuWidgets.Translated(Heading(panel, "Exit", 125f));
        MenuWidgets.Translated(Ui.Label(panel, "Question", "Are you sure you want to exit?", Ui.Center, new Vector2(0f, 30f), new Vector2(580f, 50f), 32, Color.white));
        var yes = MenuWidgets.Pill(panel, "YesBtn", "Yes", Ui.Center, new Vector2(-140f, -100f), new Vector2(220f, 80f), MenuStyle.Red, null, 32);
        yes.onClick.AddListener(page.YesClick);
        page.YesBtn = yes.gameObject;
        var no = MenuWidgets.Pill(panel, "NoBtn", "No", Ui.Center, new Vector2(140f, -100f), new Vector2(220f, 80f), MenuStyle.Green, null, 32);
        no.onClick.AddListener(page.NoClick);
        page.NoBtn = no.gameObject;
        // Back answers No and the main key answers Yes, calling the page's methods directly
        // instead of pressing the buttons as the other windows do.
        PageKeys.On(dialog.gameObject, back: page.NoClick, main: page.YesClick);
    }

    /// <summary>The required-gun alert, above the screen's fade so that it shows even while the menu is covered.</summary>
    static (GameObject popup, Text gunNumber) Alert(MenuHandler menu)
    {
        var canvas = Ui.Canvas("RequiredGunAlert", AlertOrder);
        var alert = MenuWidgets.Page(canvas, "Popup_Alert");
        MenuWidgets.Dim(alert);
        var panel = MenuWidgets.Panel(alert, "Panel", Ui.Center, Vector2.Zero, new Vector2(620f, 380f));
        MenuWidgets.Translated(Heading(panel, "ALERT", 135f));
        Ui.Label(panel, "Line1", "This mission needs", Ui.Center, new Vector2(0f, 65f), new Vector2(560f, 44f), 30, Color.white);
        var badge = Ui.Box(panel, "Gun", Ui.Center, new Vector2(0f, -5f), new Vector2(220f, 76f), MenuStyle.Ink, 38f);
        // The number starts empty and is returned beside the pop-up, so that whoever shows the
        // alert can fill in the gun first.
        var number = Ui.Label(badge, "Number", "", Ui.Center, Vector2.Zero, new Vector2(210f, 70f), 44, MenuStyle.Gold);
        Ui.Label(panel, "Line2", "or a stronger one after it", Ui.Center, new Vector2(0f, -75f), new Vector2(560f, 44f), 28, MenuStyle.Steel);
        var close = MenuWidgets.Pill(panel, "CloseAlert", "Back", Ui.Center, new Vector2(0f, -145f), new Vector2(240f, 70f), MenuStyle.Red, IconKind.Back, 30);
        // A click has two listeners: this one passes the button's name to the current
        // MenuHandler.Instance, if there is one, and the next calls CloseAlert on the menu given
        // to this method.
        close.onClick.AddListener(() => MenuHandler.Instance?.OnButtonClick("CloseAlert"));
        close.onClick.AddListener(menu.CloseAlert);
        PageKeys.On(alert.gameObject, back: PageKeys.Press(close), main: PageKeys.Press(close));
        // The loop in Build that switches the pages off does not include the alert, so it has to
        // be hidden here.
        alert.gameObject.SetActive(false);
        return (alert.gameObject, number);
    }

    /// <summary>A dimmed pop-up on its own canvas: the panel that slides in, handed to the page, under a heading.</summary>
    static (Canvas canvas, RectTransform panel, T page) PopUpPage<T>(string name, Vector2 size, string heading, float headingY, Action<T, GameObject> bindPopUp)
        where T : Component, new()
    {
        var canvas = Ui.Canvas(name, PopUpsOrder);
        MenuWidgets.Dim(canvas);
        var panel = MenuWidgets.Panel(canvas, "PopUp", Ui.Center, Vector2.Zero, size);
        // T is only known to be a Component, with no shared PopUp member, so the caller's
        // bindPopUp does the assignment. It runs after AddComponent, so the page cannot use its
        // panel while being added.
        var page = canvas.gameObject.AddComponent<T>();
        bindPopUp(page, panel.gameObject);
        Heading(panel, heading, headingY);
        return (canvas, panel, page);
    }

    /// <summary>
    /// Returns the label so that a caller can pass it on to Translated, as the exit dialog and the
    /// alert do.
    /// </summary>
    static Text Heading(Component panel, string text, float y)
    {
        var heading = Ui.Label(panel, "Heading", text, Ui.Center, new Vector2(0f, y), new Vector2(560f, 64f), 44, MenuStyle.Gold);
        heading.shadow = MenuStyle.Shadow;
        return heading;
    }

    /// <summary>
    /// Callers place the cross 25 units in from the panel's corner: a 700 by 440 panel has its
    /// corner at (350, 220), hence (325, 195). A resized panel needs a new position.
    /// </summary>
    static Button CloseCross(Component panel, Vector2 position) => MenuWidgets.Round(panel, "CloseBtn", IconKind.Close, Ui.Center, position, 64f, MenuStyle.Red);
}
