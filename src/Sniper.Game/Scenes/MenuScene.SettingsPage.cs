using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Menu;
using Sniper.Game.Content.UI;
using Sniper.Game.Menu;

namespace Sniper.Game.Scenes;

internal sealed partial class MenuScene
{
    /// <summary>The settings pop-up: sound, sign-in, promo code, share, more games, free coins and gift, and Back.</summary>
    static GameObject SettingsPage(Canvas canvas, MenuHandler menu)
    {
        var page = MenuWidgets.Page(canvas, "SettingsPage");
        var centre = Ui.Stretch(Ui.Node(page, "Centre", Ui.Center, Vector2.Zero, Vector2.Zero));
        var fade = centre.gameObject.AddComponent<CanvasGroup>();
        MenuWidgets.Dim(centre);
        var panel = MenuWidgets.Panel(centre, "Panel", Ui.Center, new Vector2(0f, -10f), new Vector2(820f, 500f));
        var title = Ui.Label(panel, "Title", "设置", Ui.Center, new Vector2(0f, 200f), new Vector2(400f, 70f), 48, MenuStyle.Gold);
        title.shadow = MenuStyle.Shadow;
        var back = MenuWidgets.RoutedToMenu(MenuWidgets.Round(panel, "Back", IconKind.Back, Ui.Center, new Vector2(-350f, 200f), 76f, MenuStyle.Red));
        PageKeys.On(page.gameObject, back: PageKeys.Press(back), main: null);

        Button Cell(string name, IconKind icon, int column, int row, Color colour, string caption) =>
            MenuWidgets.RoutedToMenu(MenuWidgets.Round(panel, name, icon, Ui.Center, new Vector2(-285f + column * 190f, 60f - row * 190f), 104f, colour, caption));

        var sound = Cell("Sounds", IconKind.SoundOn, 0, 0, MenuStyle.Blue, "音效 关");
        menu.Sound_text = sound.transform.Find("Caption")!.GetComponent<Text>()!;
        var signIn = Cell("SignIn", IconKind.Trophy, 1, 0, MenuStyle.Violet, "登录");
        menu.spr_SignIn = SignInMark(signIn, "SignedOut", MenuStyle.Red, "!");
        menu.spr_SignOut = SignInMark(signIn, "SignedIn", MenuStyle.Green, "✓");
        menu.spr_SignIn.SetActive(false);
        var promo = Cell("Promo", IconKind.Gem, 2, 0, MenuStyle.Teal, "兑换码");
        var share = Cell("Share", IconKind.Share, 3, 0, MenuStyle.Orange, "分享");
        share.onClick.AddListener(() => SharePage.instance?.Open());
        var more = Cell("MoreGames", IconKind.Heart, 0, 1, MenuStyle.Teal, "更多游戏");
        var coins = Cell("FreeCoins", IconKind.Video, 1, 1, MenuStyle.Green, "免费金币");
        var gift = Cell("FreeGift", IconKind.Gift, 2, 1, MenuStyle.Red, "礼物");

        var animation = page.gameObject.AddComponent<PopUpAnimationHandler>();
        animation.obj_CenterFade = fade;
        animation.ScaleObjs = [sound.gameObject, signIn.gameObject, promo.gameObject, share.gameObject, more.gameObject, coins.gameObject, gift.gameObject, back.gameObject];
        return page.gameObject;
    }

    static GameObject SignInMark(Button button, string name, Color colour, string mark)
    {
        var dot = Ui.Box(button, name, Ui.Center, new Vector2(36f, 36f), new Vector2(34f, 34f), colour);
        dot.sprite = Sprite.Icon(IconKind.Circle);
        dot.raycastTarget = false;
        Ui.Label(dot, "Mark", mark, Ui.Center, Vector2.Zero, new Vector2(34f, 34f), 22, Color.white);
        return dot.gameObject;
    }
}
