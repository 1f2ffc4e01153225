/*
 * Builds the settings page: a column of option rows on the left and a grid of round buttons on the
 * right, all under one fading centre node. Options ties each row to PlayerSettings or LangMgr
 * through a pair of read and write lambdas, so no copy of a setting is kept here. The sensitivity
 * row works in powers of two: a track value of 1 saves 2, 0 saves 1 and -1 saves 0.5, which needs
 * a minimum above zero. SettingsPage also gives the menu controller the sound caption and the
 * sign-in marks, which it changes later.
 */
using System.Globalization;
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Menu;
using Sniper.Game.Content.UI;
using Sniper.Game.Lang;
using Sniper.Game.Menu;
using Sniper.Game.State;

namespace Sniper.Game.Scenes;

internal sealed partial class MenuScene
{
    /// <summary>
    /// The settings pop-up: the desktop player's settings on the left (volumes, full screen, language,
    /// aiming, smooth edges); sound, sign-in, promo code, share, more games, free coins and gift on the right; and Back.
    /// </summary>
    static GameObject SettingsPage(Canvas canvas, MenuHandler menu)
    {
        var page = MenuWidgets.Page(canvas, "SettingsPage");
        // Dim and panel both hang under this stretched node, so its one CanvasGroup fades them
        // together.
        var centre = Ui.Stretch(Ui.Node(page, "Centre", Ui.Center, Vector2.Zero, Vector2.Zero));
        var fade = centre.gameObject.AddComponent<CanvasGroup>();
        MenuWidgets.Dim(centre);
        var panel = MenuWidgets.Panel(centre, "Panel", Ui.Center, new Vector2(0f, -20f), new Vector2(1180f, 620f));
        var title = Ui.Label(panel, "Title", "Settings", Ui.Center, new Vector2(0f, 255f), new Vector2(400f, 70f), 48, MenuStyle.Gold);
        title.shadow = MenuStyle.Shadow;
        var back = MenuWidgets.RoutedToMenu(MenuWidgets.Round(panel, "Back", IconKind.Back, Ui.Center, new Vector2(-530f, 255f), 76f, MenuStyle.Red));
        var options = Options(panel);
        // The page has no single main action, so only the back key is bound.
        PageKeys.On(page.gameObject, back: PageKeys.Press(back), main: null);

        // Columns and rows count from 0: x is 190, 340 or 490 and y is 150, -15 or -180. Free
        // Coins at column 2, row 1 therefore lands at (490, -15).
        Button Cell(string name, IconKind icon, int column, int row, Color colour, string caption) =>
            MenuWidgets.RoutedToMenu(MenuWidgets.Round(panel, name, icon, Ui.Center, new Vector2(190f + column * 150f, 150f - row * 165f), 96f, colour, caption));

        var sound = Cell("Sounds", IconKind.SoundOn, 0, 0, MenuStyle.Blue, "Sounds Off");
        // This relies on the round button having a direct child named "Caption" with a Text;
        // without either, building the scene throws.
        menu.Sound_text = sound.transform.Find("Caption")!.GetComponent<Text>()!;
        var signIn = Cell("SignIn", IconKind.Trophy, 1, 0, MenuStyle.Violet, "Sign In");
        // The names cross over: spr_SignIn holds the "SignedOut" mark and spr_SignOut the
        // "SignedIn" one. Both occupy the same spot, so one is switched off below, and the green
        // tick is the one that starts visible.
        menu.spr_SignIn = SignInMark(signIn, "SignedOut", MenuStyle.Red, "!");
        menu.spr_SignOut = SignInMark(signIn, "SignedIn", MenuStyle.Green, "✓");
        menu.spr_SignIn.SetActive(false);
        var promo = Cell("Promo", IconKind.Gem, 2, 0, MenuStyle.Teal, "Redeem Code");
        var share = Cell("Share", IconKind.Share, 0, 1, MenuStyle.Orange, "Share");
        share.onClick.AddListener(() => SharePage.instance?.Open());
        var more = Cell("MoreGames", IconKind.Heart, 1, 1, MenuStyle.Teal, "More Games");
        more.onClick.AddListener(() => MenuAdPage.instance?.Open());
        var coins = Cell("FreeCoins", IconKind.Video, 2, 1, MenuStyle.Green, "Free Coins");
        var gift = Cell("FreeGift", IconKind.Gift, 0, 2, MenuStyle.Red, "Gift");

        var animation = page.gameObject.AddComponent<PopUpAnimationHandler>();
        animation.obj_CenterFade = fade;
        // The options column counts as one piece here, while each round button is listed
        // separately; a new cell must be added to this list too.
        animation.ScaleObjs = [options.gameObject, sound.gameObject, signIn.gameObject, promo.gameObject, share.gameObject, more.gameObject, coins.gameObject, gift.gameObject, back.gameObject];
        return page.gameObject;
    }

    /// <summary>The player's own settings, one row each; every control saves its setting as soon as it moves.</summary>
    static RectTransform Options(Component panel)
    {
        var column = Ui.Node(panel, "Options", Ui.Center, new Vector2(-250f, -4f), new Vector2(SettingsRows.Width, 8f * 64f));
        // Row 0 is at 192 and each row is 64 lower, so row 7 is at 192 - 448 = -256. A ninth row
        // would also need the 8 in the column's height raised.
        float Y(int row) => 192f - row * 64f;
        SettingsRows.Slider(column, "MusicVolume", "Music Volume", Y(0), 0f, 1f, () => PlayerSettings.MusicVolume, v => PlayerSettings.MusicVolume = v, Percent);
        SettingsRows.Slider(column, "EffectsVolume", "Effects Volume", Y(1), 0f, 1f, () => PlayerSettings.EffectsVolume, v => PlayerSettings.EffectsVolume = v, Percent);
        SettingsRows.Switch(column, "FullScreen", "Full Screen", Y(2), () => PlayerSettings.FullScreen, on => PlayerSettings.FullScreen = on);
        // The position in the list is the value exchanged: 0 is English and 1 is Chinese, in both
        // lambdas. Reordering the names means changing both.
        SettingsRows.Choice(column, "Language", "Language", Y(3), ["English", "中文"],
            () => LangMgr.Instance().isCn ? 1 : 0, chosen => LangMgr.Instance().SetLanguage(chosen == 1 ? LangMgr.Chinese : LangMgr.English));
        // The list index is cast straight to AimStyle, so the captions must stay in the order of
        // the enum's numbers.
        SettingsRows.Choice(column, "AimStyle", "Aiming", Y(4), ["Mouse Look", "Drag"], () => (int)PlayerSettings.Aim, chosen => PlayerSettings.Aim = (AimStyle)chosen);
        // Halving and doubling are steps of the same size, with the default in the middle of the track.
        SettingsRows.Slider(column, "Sensitivity", "Sensitivity", Y(5), MathF.Log2(PlayerSettings.MinSensitivity), MathF.Log2(PlayerSettings.MaxSensitivity),
            () => MathF.Log2(PlayerSettings.Sensitivity), v => PlayerSettings.Sensitivity = MathF.Pow(2f, v),
            v => MathF.Pow(2f, v).ToString("0.00", CultureInfo.InvariantCulture) + "×");
        SettingsRows.Switch(column, "InvertY", "Invert Y", Y(6), () => PlayerSettings.InvertY, on => PlayerSettings.InvertY = on);
        SettingsRows.Switch(column, "SmoothEdges", "Smooth Edges", Y(7), () => PlayerSettings.SmoothEdges, on => PlayerSettings.SmoothEdges = on);
        return column;
    }

    /// <summary>
    /// Rounds for display only: 0.254 reads "25%" while the setting keeps 0.254.
    /// </summary>
    static string Percent(float volume) => Mathf.RoundToInt(volume * 100f).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// The label is a child of the dot, so switching the returned object on or off takes both. The
    /// dot ignores the pointer because it overlaps the button.
    /// </summary>
    static GameObject SignInMark(Button button, string name, Color colour, string mark)
    {
        var dot = Ui.Box(button, name, Ui.Center, new Vector2(36f, 36f), new Vector2(34f, 34f), colour);
        dot.sprite = Sprite.Icon(IconKind.Circle);
        dot.raycastTarget = false;
        Ui.Label(dot, "Mark", mark, Ui.Center, Vector2.Zero, new Vector2(34f, 34f), 22, Color.white);
        return dot.gameObject;
    }
}
