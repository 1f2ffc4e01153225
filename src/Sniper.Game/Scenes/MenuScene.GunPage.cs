/*
 * Builds the gun page: the 3D rifles, which stand in the world before the menu camera, and the
 * canvas controls around them. An UpgradesHandler on the page is the hub: each helper creates its
 * part and stores the widgets in the handler's fields or sends clicks to its methods. Names,
 * prices and statistics start as empty labels for the handler to fill. GunPage adds the handler
 * first because the helpers take it as an argument, and creates the touch area before the controls
 * so that the buttons lie above it.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Menu;
using Sniper.Game.Content.UI;
using Sniper.Game.Menu;
using Sniper.Game.State;

namespace Sniper.Game.Scenes;

internal sealed partial class MenuScene
{
    /// <summary>Where the rifle stands in front of the menu camera, a little left of the middle of the view.</summary>
    static readonly Vector3 GunStand = CameraSpot + new Vector3(-0.5f, 0.18f, 2.3f);
    // Small enough that the longest rifle, butt to muzzle, stands between the page's arrows.
    const float GunHolderScale = 0.082f;

    /// <summary>The gun page: the rifle in 3D with its name, the five statistics, Play or the price, next and previous.</summary>
    static GameObject GunPage(Canvas canvas, (GameObject popup, Text gunNumber) alert)
    {
        var page = MenuWidgets.Page(canvas, "GunPage");
        var guns = page.gameObject.AddComponent<UpgradesHandler>();
        // The alert pop-up is made by the caller and only referenced here; the page does not build
        // its own.
        guns.Popup_Alert = alert.popup;
        guns.requiredgun_txt = alert.gunNumber;
        Rifles(guns);

        // Fully transparent, as it is there to catch the drag over the rifle and not to be seen.
        // It spans x -580 to 240, which includes the arrows' centres, so it has to come before the
        // controls or it would cover them.
        var display = Ui.Box(page, "GunDisplay", Ui.Center, new Vector2(-170f, 30f), new Vector2(820f, 420f), Color.clear);
        display.gameObject.AddComponent<GunDisplayTouch>().page = guns;

        var controls = Ui.Stretch(Ui.Node(page, "Controls", Ui.Center, Vector2.Zero, Vector2.Zero));
        // The group covers the controls alone; the touch area is a sibling outside it and is not
        // affected by its alpha.
        guns._baseGroup = controls.gameObject.AddComponent<CanvasGroup>();
        var back = MenuWidgets.RoutedToMenu(MenuWidgets.Round(controls, "Back", IconKind.Back, new Vector2(0f, 1f), new Vector2(70f, -60f), 80f, MenuStyle.Red));
        var heading = MenuWidgets.Translated(Ui.Label(controls, "Heading", "UPGRADE", new Vector2(0.5f, 1f), new Vector2(-170f, -46f), new Vector2(400f, 50f), 34, MenuStyle.Steel));
        heading.shadow = MenuStyle.Shadow;
        guns.txt_Name = Ui.Label(controls, "GunName", "", new Vector2(0.5f, 1f), new Vector2(-170f, -100f), new Vector2(700f, 64f), 50, MenuStyle.Gold);
        guns.txt_Name.shadow = MenuStyle.Shadow;
        // The arrows stand 390 to either side of x -170, the centre shared by the rifle's area,
        // the name and the Play button. Move them together with it.
        guns.Obj_Prev = Arrow(controls, guns, "Prev", IconKind.Previous, new Vector2(-560f, 30f));
        guns.obj_Next = Arrow(controls, guns, "Next", IconKind.Next, new Vector2(220f, 30f));
        Statistics(controls, guns);
        guns.obj_Play = MenuWidgets.RoutedToMenu(MenuWidgets.Pill(controls, "Play", "Choose Mission", Ui.Center, new Vector2(-170f, -250f), new Vector2(360f, 96f), MenuStyle.Green, IconKind.Play, 38)).gameObject;
        guns.obj_Play.AddComponent<ButtonHighLightScript>();
        // Enter goes on to the levels with a rifle the player has; a locked one is bought with its own button.
        PageKeys.On(page.gameObject, back: PageKeys.Press(back), main: PageKeys.Press(guns.obj_Play.GetComponent<Button>()!));
        // The panel is centred on the same spot as Play, (-170, -250), so the two are
        // alternatives: showing both at once would overlap them.
        guns.obj_Buy = BuyPanel(controls, guns);
        return page.gameObject;
    }

    /// <summary>The twenty rifles under one holder that the drag turns; all hidden until the page shows one.</summary>
    static void Rifles(UpgradesHandler guns)
    {
        var holder = new GameObject("GunsParent");
        holder.transform.position = GunStand;
        // The scale is on the holder, so it applies to each rifle under it and their models can
        // keep their own size.
        holder.transform.localScale = new Vector3(GunHolderScale);
        guns._GunsParent = holder;
        // Gun numbers start at 1 and array indices at 0, so gun n is at index n - 1. All the
        // rifles are built at once here, not when first shown.
        guns._Guns = [.. Enumerable.Range(1, StaticVariables.iTotalGuns).Select(gun => GunShowcase.Build(holder, gun))];
        // An inactive parent hides its children whatever their own state, so the holder must be
        // activated before a rifle can be seen.
        holder.SetActive(false);
    }

    /// <summary>
    /// The name does double duty: it names the object and is the command passed to OnButtonClick,
    /// so "Prev" and "Next" must match what the handler expects.
    /// </summary>
    static GameObject Arrow(Component parent, UpgradesHandler guns, string name, IconKind icon, Vector2 position)
    {
        var arrow = MenuWidgets.Round(parent, name, icon, Ui.Center, position, 84f, MenuStyle.Ink.WithAlpha(0.8f));
        arrow.onClick.AddListener(() => guns.OnButtonClick(name));
        return arrow.gameObject;
    }

    /// <summary>The five statistics, each a name, a bar and a value.</summary>
    static void Statistics(Component parent, UpgradesHandler guns)
    {
        var panel = MenuWidgets.Panel(parent, "Statistics", Ui.Center, new Vector2(455f, 30f), new Vector2(340f, 400f), 22f);
        (Image bar, Text value) Row(string key, int index, Color colour)
        {
            // Rows are 75 apart around the panel's middle: index 0 gives y 150, index 2 gives 0
            // and index 4 gives -150. The last bar then ends at -171, inside the panel's lower
            // edge at -200; a sixth row would fall outside.
            var y = 150f - index * 75f;
            // The key is both the text to translate and, without its spaces, the start of the
            // object names: "Fire Rate" gives "FireRateName", "FireRateValue" and "FireRateBar".
            MenuWidgets.Translated(Ui.Label(panel, key.Replace(" ", "") + "Name", key, Ui.Center, new Vector2(-35f, y + 16f), new Vector2(230f, 30f), 24, MenuStyle.Steel, TextAnchor.MiddleLeft));
            var value = Ui.Label(panel, key.Replace(" ", "") + "Value", "", Ui.Center, new Vector2(105f, y + 16f), new Vector2(100f, 30f), 24, Color.white, TextAnchor.MiddleRight);
            var bar = MenuWidgets.Bar(panel, key.Replace(" ", "") + "Bar", Ui.Center, new Vector2(0f, y - 14f), new Vector2(290f, 14f), colour);
            return (bar, value);
        }
        (guns._Accuracy, guns.txt_Accuracy) = Row("Accuracy", 0, MenuStyle.Gold);
        (guns._FireRate, guns.txt_FireRate) = Row("Fire Rate", 1, MenuStyle.Orange);
        (guns._Reloadtime, guns.txt_Reloadtime) = Row("Reload Time", 2, MenuStyle.Green);
        (guns._BulletCount, guns.txt_BulletCount) = Row("Magazine Size", 3, MenuStyle.Blue);
        (guns._Zoom, guns.txt_Zoom) = Row("Zoom", 4, MenuStyle.Violet);
    }

    /// <summary>A gun not owned: its price and Buy, share to unlock, and on gun 3 the video offer.</summary>
    static GameObject BuyPanel(Component parent, UpgradesHandler guns)
    {
        // The three parts fill the width with gaps of 15: price from x -365 to -135, Buy from -120
        // to 100, share from 115 to 365. Widening one means moving its neighbours.
        var panel = Ui.Node(parent, "BuyPanel", Ui.Center, new Vector2(-170f, -250f), new Vector2(760f, 100f));
        var price = Ui.Box(panel, "Price", Ui.Center, new Vector2(-250f, 0f), new Vector2(230f, 70f), MenuStyle.Ink.WithAlpha(0.85f), 35f);
        Ui.Icon(price, "Coin", IconKind.Coin, Ui.Center, new Vector2(-78f, 0f), 50f, Color.white);
        guns.txt_Cost = Ui.Label(price, "Cost", "", Ui.Center, new Vector2(22f, 0f), new Vector2(150f, 60f), 34, MenuStyle.Gold);
        var buy = MenuWidgets.Pill(panel, "Buy", "BUY", Ui.Center, new Vector2(-10f, 0f), new Vector2(220f, 84f), MenuStyle.Green, IconKind.Coin, 34);
        buy.onClick.AddListener(guns.OnBuyClick);
        var share = MenuWidgets.Pill(panel, "ShareToUnlock", "Share to Unlock", Ui.Center, new Vector2(240f, 0f), new Vector2(250f, 70f), MenuStyle.Blue, IconKind.Share, 26);
        share.onClick.AddListener(guns.Sharetounlock);
        GunVideoOffer(panel, guns);
        return panel.gameObject;
    }

    static void GunVideoOffer(Component panel, UpgradesHandler guns)
    {
        // Stands over the Buy button with the same centre x; its lower edge at y 58 clears the
        // button's top at 42.
        var holder = Ui.Node(panel, "VideoOffer", Ui.Center, new Vector2(-10f, 90f), new Vector2(340f, 64f));
        // The component is on the holder and gets the button as a separate object, so the button
        // can be switched off without deactivating the component itself.
        var offer = holder.gameObject.AddComponent<GunVideoOffer>();
        offer.page = guns;
        var button = MenuWidgets.Pill(holder, "WatchVideo", "WATCH VIDEO AD", Ui.Center, Vector2.Zero, new Vector2(340f, 64f), MenuStyle.Violet, IconKind.Video, 24);
        button.onClick.AddListener(() => guns.OnVideoWatchSuccess(0));
        offer.button = button.gameObject;
        // A child of the button, so the count is hidden along with it.
        offer.count = Ui.Label(button, "Count", "", Ui.Center, new Vector2(120f, 0f), new Vector2(70f, 40f), 26, MenuStyle.Gold, TextAnchor.MiddleLeft);
    }
}
