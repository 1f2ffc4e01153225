/*
 * Builds the menu's first page as one object tree and returns its root, which Build stores in the
 * menu controller and then switches off along with the other pages. MainPage makes the title, the
 * Play button and two edge columns, then hands the pieces to be animated to MenuAnimationHandler.
 * It runs before PopUps, so its links to the exit, ad and rate pages are looked up when they are
 * used, not while building.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Menu;
using Sniper.Game.Content.UI;
using Sniper.Game.Menu;

namespace Sniper.Game.Scenes;

internal sealed partial class MenuScene
{
    /// <summary>
    /// Neighbours in a side column stand 130 apart (120, -10, -140 on the left), so a size of 92
    /// leaves 38 units between them; a larger value eats into that gap.
    /// </summary>
    const float SideButton = 92f;

    /// <summary>The main page: the breathing title, Play, the services on the left and the rewards and settings on the right.</summary>
    static GameObject MainPage(Canvas canvas, MenuHandler menu)
    {
        var page = MenuWidgets.Page(canvas, "MainPage");
        var title = Title(page);

        // The page pops the holder in while the button inside it pulses: two tweens of one scale would fight.
        var playHolder = Ui.Node(page, "PlayHolder", Ui.Center, new Vector2(0f, -170f), new Vector2(380f, 104f));
        var play = MenuWidgets.RoutedToMenu(MenuWidgets.Pill(playHolder, "Play", "PLAY", Ui.Center, Vector2.Zero, new Vector2(380f, 104f), MenuStyle.Green, IconKind.Play, 40));
        play.gameObject.AddComponent<ButtonHighLightScript>();
        // ExitPopUp.instance is read at the key press because the dialog has not been built yet at
        // this point; while it is null, the back key does nothing.
        PageKeys.On(page.gameObject, back: () => ExitPopUp.instance?.OnBackKey(), main: PageKeys.Press(play));

        // Both anchors are halfway up a screen edge, so the x offsets of 100 and -100 keep the
        // columns equally far from their edges at any canvas width.
        var left = new Vector2(0f, 0.5f);
        var right = new Vector2(1f, 0.5f);
        var lb = Side(page, "LB", IconKind.Trophy, left, new Vector2(100f, 120f), MenuStyle.Blue, "Leaderboard");
        var ach = Side(page, "Ach", IconKind.Medal, left, new Vector2(100f, -10f), MenuStyle.Violet, "Achievements");
        var more = Side(page, "MoreGames", IconKind.Heart, left, new Vector2(100f, -140f), MenuStyle.Teal, "More Games");
        more.onClick.AddListener(() => MenuAdPage.instance?.Open());
        MoreGamesBadge(more);

        var rate = Side(page, "Rate", IconKind.Star, right, new Vector2(-100f, 185f), MenuStyle.Orange, "Rate");
        rate.onClick.AddListener(() => RatePage.instance?.Open());
        rate.gameObject.AddComponent<RateBtnHandler>();
        menu.btn_Rate = rate.gameObject;
        var coins = Side(page, "FreeCoins", IconKind.Video, right, new Vector2(-100f, 55f), MenuStyle.Green, "Free Coins");
        var gift = Side(page, "FreeGift", IconKind.Gift, right, new Vector2(-100f, -75f), MenuStyle.Red, "Gift");
        var settings = Side(page, "Settings", IconKind.Gear, right, new Vector2(-100f, -205f), MenuStyle.PanelLight, "Settings");

        // The handler's fields are filled only after AddComponent returns, so nothing it runs
        // while being added can count on them. A new side button has to be listed in ScaleObjs as
        // well; the privacy pill is not in that list.
        var animation = page.gameObject.AddComponent<MenuAnimationHandler>();
        var privacy = MenuWidgets.RoutedToMenu(MenuWidgets.Pill(page, "Yinsi", "Privacy Policy", new Vector2(0f, 1f), new Vector2(110f, -44f), new Vector2(180f, 52f), MenuStyle.Ink.WithAlpha(0.82f), null, 22));
        privacy.onClick.AddListener(animation.Click_YinsiButton);
        animation.obj_Title = title;
        animation.ScaleObjs = [playHolder.gameObject, lb.gameObject, ach.gameObject, more.gameObject, rate.gameObject, coins.gameObject, gift.gameObject, settings.gameObject];
        return page.gameObject;
    }

    /// <summary>The title: the name in gold over a scope glint that breathes.</summary>
    static GameObject Title(Component page)
    {
        var title = Ui.Node(page, "Title", Ui.Center, new Vector2(0f, 120f), new Vector2(900f, 260f));
        var glint = Ui.Icon(title, "Eye", IconKind.Crosshair, Ui.Center, new Vector2(0f, 10f), 250f, MenuStyle.Gold.WithAlpha(0.45f));
        glint.gameObject.AddComponent<TitleEyeEffect>()._img = glint;
        var name = Ui.Label(title, "TitleText", "SNIPER", Ui.Center, new Vector2(0f, 30f), new Vector2(900f, 160f), 132, MenuStyle.Gold);
        name.shadow = new TextEffect(Color.black.WithAlpha(0.75f), new Vector2(5f, -5f));
        name.outline = new TextEffect(Color.FromHex("#5C3D0A"), new Vector2(2f, 2f));
        var english = Ui.Label(title, "TitleEnglish", "S N I P E R", Ui.Center, new Vector2(0f, -70f), new Vector2(900f, 56f), 40, Color.white);
        english.shadow = MenuStyle.Shadow;
        return title.gameObject;
    }

    static Button Side(Component page, string name, IconKind icon, Vector2 anchor, Vector2 position, Color colour, string caption) =>
        MenuWidgets.RoutedToMenu(MenuWidgets.Round(page, name, icon, anchor, position, SideButton, colour, caption));

    static void MoreGamesBadge(Button more)
    {
        // The offset (34, 34) is about 48 units from the button's centre, and half of the 92
        // button is 46, so the badge sits on the upper right rim.
        var badge = Ui.Box(more, "Badge", Ui.Center, new Vector2(34f, 34f), new Vector2(34f, 34f), MenuStyle.Red);
        badge.sprite = Sprite.Icon(IconKind.Circle);
        // The badge overlaps the button, so it must not catch the pointer itself.
        badge.raycastTarget = false;
        Ui.Label(badge, "Count", "", Ui.Center, new Vector2(0f, 1f), new Vector2(34f, 34f), 22, Color.white).gameObject.AddComponent<UpdateMoregamesCount>();
    }
}
