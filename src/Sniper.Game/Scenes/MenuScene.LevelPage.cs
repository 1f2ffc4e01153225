/*
 * Builds the level page in three bands: a sideways scroll of level cards, the tip below it, and
 * the details of the chosen level with Play. The widgets that change are stored in the MenuHandler
 * passed in, which works on the page through those fields. Each card also carries its own
 * LevelDataUI with its level number, its parts and the click handler. Details returns Play because
 * the page's main key must press it, so it runs before the keys are bound.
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
    /// <summary>The view's width: the content's left edge plus the scroll offsets of the menu controller lands a level button in its middle.</summary>
    const float LevelViewWidth = 1040f;
    /// <summary>
    /// Centre to centre; with cards 156 wide this leaves 24 between neighbours.
    /// </summary>
    const float LevelSpacing = 180f;
    /// <summary>
    /// From the content's left edge. The first card then starts at 120 - 78 = 42, and the content's
    /// width keeps the same margin after the last one.
    /// </summary>
    const float FirstLevelCentre = 120f;
    static readonly Vector2 CardSize = new(156f, 196f);

    /// <summary>The level page: the scroll of fifteen level buttons, the chosen level's details with Play, and Back.</summary>
    static GameObject LevelPage(Canvas canvas, MenuHandler menu)
    {
        var page = MenuWidgets.Page(canvas, "LevelPage");
        var back = MenuWidgets.RoutedToMenu(MenuWidgets.Round(page, "Back", IconKind.Back, new Vector2(0f, 1f), new Vector2(70f, -60f), 80f, MenuStyle.Red));
        var heading = Ui.Label(page, "Heading", "Choose a Mission", new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(500f, 64f), 46, MenuStyle.Gold);
        heading.shadow = MenuStyle.Shadow;
        LevelScroll(page, menu);
        var play = Details(page, menu);
        PageKeys.On(page.gameObject, back: PageKeys.Press(back), main: PageKeys.Press(play));
        menu.obj_LevelSelection_PopUp = Tip(page);
        return page.gameObject;
    }

    static void LevelScroll(Component page, MenuHandler menu)
    {
        var view = Ui.Box(page, "LevelScroll", Ui.Center, new Vector2(0f, 120f), new Vector2(LevelViewWidth, 230f), MenuStyle.Ink.WithAlpha(0.55f), 24f);
        // Clips the row to the view; without it the cards scrolled out of sight would be drawn
        // across the page.
        view.gameObject.AddComponent<RectMask2D>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.vertical = false;
        // The margin on both sides plus one spacing for each step between levels: fifteen levels
        // give 240 + 14 * 180 = 2760, of which 1040 is in view, leaving 1720 to scroll.
        var content = Ui.Node(view, "Content", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(FirstLevelCentre * 2f + (StaticVariables.iTotalLevels - 1) * LevelSpacing, 230f));
        // With pivot and anchor both at the left middle, x 0 puts the content's left edge on the
        // view's, so the list opens at level 1 and scrolls on by moving the content to negative x.
        content.pivot = new Vector2(0f, 0.5f);
        content.anchoredPosition = Vector2.Zero;
        scroll.content = content;
        menu._scrRect = scroll;
        menu._contentRect = content;
        // In level order, so level n is at index n - 1.
        menu.obj_Levels = [.. Enumerable.Range(1, StaticVariables.iTotalLevels).Select(level => LevelCard(content, level))];
    }

    static GameObject LevelCard(RectTransform content, int level)
    {
        // Positions count from the content's left edge: level 1 is at x 120, level 2 at 300, level
        // 15 at 2640. This has to agree with the width computed for the content.
        var card = Ui.Box(content, $"Level{level}", new Vector2(0f, 0.5f), new Vector2(FirstLevelCentre + (level - 1) * LevelSpacing, 0f), CardSize, MenuStyle.Ink, 20f);
        var ui = card.gameObject.AddComponent<LevelDataUI>();
        ui.iLevelNo = level;
        // As large as the card and drawn under the face, which is inset by 5, so when active it
        // shows only as a gold rim.
        ui.SelectedImg = Ui.Stretch(Ui.Box(card, "Selected", Ui.Center, Vector2.Zero, Vector2.Zero, MenuStyle.Gold, 20f)).gameObject;
        Ui.Stretch(Ui.Box(card, "Face", Ui.Center, Vector2.Zero, Vector2.Zero, MenuStyle.PanelLight, 16f), 5f).raycastTarget = false;
        MenuWidgets.Translated(Ui.Label(card, "Mission", "MISSION", Ui.Center, new Vector2(0f, 66f), new Vector2(140f, 30f), 22, MenuStyle.Steel));
        ui._LevelTitle1 = Ui.Label(card, "Number", "", Ui.Center, new Vector2(0f, 2f), new Vector2(140f, 90f), 72, Color.white);
        ui._LevelTitle1.shadow = MenuStyle.Shadow;
        var badge = Ui.Icon(card, "Badge", IconKind.Circle, new Vector2(0f, 1f), new Vector2(20f, -20f), 40f, MenuStyle.Gold);
        // Both number labels start empty; LevelDataUI holds them and the level number they belong
        // to.
        ui._LevelTitle2 = Ui.Label(badge, "Number", "", Ui.Center, Vector2.Zero, new Vector2(40f, 40f), 20, MenuStyle.Ink);
        var open = Ui.Node(card, "Unlocked", Ui.Center, new Vector2(0f, -66f), new Vector2(140f, 34f));
        Ui.Icon(open, "Crosshair", IconKind.Crosshair, Ui.Center, Vector2.Zero, 34f, MenuStyle.Green);
        ui.UnlockImg = open.gameObject;
        // Added after the number and badge so that it shades them. It ignores the pointer, so a
        // press on a locked card still reaches the card's button and LevelDataUI.OnButton.
        var locked = Ui.Stretch(Ui.Box(card, "Locked", Ui.Center, Vector2.Zero, Vector2.Zero, Color.black.WithAlpha(0.62f), 20f));
        locked.raycastTarget = false;
        // Where the unlocked card shows its crosshair, below the number, which stays readable under the shade.
        Ui.Icon(locked, "Lock", IconKind.Lock, Ui.Center, new Vector2(0f, -66f), 40f, MenuStyle.Steel);
        ui.LockImg = locked.gameObject;
        // The listener is bound to this card's own LevelDataUI, which is how one method can serve
        // all the cards.
        card.gameObject.AddComponent<Button>().onClick.AddListener(ui.OnButton);
        return card.gameObject;
    }

    /// <summary>The chosen level's panel: title, situation, difficulty in its colour, the required value, the reward and Play, which it returns.</summary>
    static Button Details(Component page, MenuHandler menu)
    {
        // As wide as the level view, so their sides line up. Its top edge is at -195 + 135 = -60,
        // which leaves the strip up to the scroll's lower edge at 5 for the tip.
        var panel = MenuWidgets.Panel(page, "Details", Ui.Center, new Vector2(0f, -195f), new Vector2(1040f, 270f), 24f);
        // Title, description and the difficulty's name have different widths, and their centres
        // are chosen so that each starts at x -490: here -230 - 260, for the difficulty's name
        // -410 - 80.
        menu.txt_LevelTitle = Ui.Label(panel, "LevelTitle", "", Ui.Center, new Vector2(-230f, 85f), new Vector2(520f, 56f), 40, MenuStyle.Gold, TextAnchor.MiddleLeft);
        menu.txt_LevelTitle.shadow = MenuStyle.Shadow;
        menu.txt_lvlDes = Ui.Label(panel, "LevelDescription", "", Ui.Center, new Vector2(-230f, 5f), new Vector2(520f, 96f), 24, Color.white, TextAnchor.UpperLeft);
        MenuWidgets.Translated(Ui.Label(panel, "DifficultyName", "Difficulty : ", Ui.Center, new Vector2(-410f, -85f), new Vector2(160f, 36f), 26, MenuStyle.Steel, TextAnchor.MiddleLeft));
        menu.txt_Difficulty = Ui.Label(panel, "Difficulty", "", Ui.Center, new Vector2(-290f, -85f), new Vector2(200f, 36f), 28, Color.white, TextAnchor.MiddleLeft);
        // A dark outline keeps the text readable on the panel whatever colour the difficulty gives
        // it.
        menu.txt_Difficulty.outline = new TextEffect(Color.black.WithAlpha(0.6f), new Vector2(1.5f, -1.5f));

        Ui.Label(panel, "RequiredName", "Fire Rate Required", Ui.Center, new Vector2(190f, 85f), new Vector2(220f, 34f), 24, MenuStyle.Steel, TextAnchor.MiddleLeft);
        menu.txt_ReqBulletVal = Ui.Label(panel, "Required", "", Ui.Center, new Vector2(400f, 85f), new Vector2(120f, 40f), 32, Color.white, TextAnchor.MiddleRight);
        MenuWidgets.Translated(Ui.Label(panel, "RewardName", "REWARD", Ui.Center, new Vector2(190f, 30f), new Vector2(160f, 34f), 24, MenuStyle.Steel, TextAnchor.MiddleLeft));
        Ui.Icon(panel, "Coin", IconKind.Coin, Ui.Center, new Vector2(300f, 30f), 36f, Color.white);
        menu.txt_RewardVal = Ui.Label(panel, "Reward", "", Ui.Center, new Vector2(400f, 30f), new Vector2(140f, 40f), 32, MenuStyle.Gold, TextAnchor.MiddleRight);
        var play = MenuWidgets.RoutedToMenu(MenuWidgets.Pill(panel, "Play", "START MISSION", Ui.Center, new Vector2(300f, -70f), new Vector2(340f, 90f), MenuStyle.Green, IconKind.Play, 34));
        play.gameObject.AddComponent<ButtonHighLightScript>();
        return play;
    }

    /// <summary>The tip over the level list; its close button ("Close") hides it for the rest of the visit.</summary>
    static GameObject Tip(Component page)
    {
        // Fits the strip between the scroll and the details: it spans y -52 to -2, between their
        // edges at 5 and -60. A taller tip would cover one of them.
        var tip = Ui.Box(page, "LevelTip", Ui.Center, new Vector2(0f, -27f), new Vector2(560f, 50f), MenuStyle.Ink.WithAlpha(0.85f), 25f);
        Ui.Icon(tip, "Crosshair", IconKind.Crosshair, Ui.Center, new Vector2(-250f, 0f), 30f, MenuStyle.Gold);
        Ui.Label(tip, "Text", "Click an unlocked mission to start it", Ui.Center, new Vector2(-10f, 0f), new Vector2(440f, 40f), 22, Color.white);
        var close = Ui.Box(tip, "Close", Ui.Center, new Vector2(252f, 0f), new Vector2(36f, 36f), MenuStyle.Red);
        // The box supplies the size and the red colour; the circle sprite makes it round, and the
        // button added below makes it clickable.
        close.sprite = Sprite.Icon(IconKind.Circle);
        Ui.Icon(close, "Cross", IconKind.Close, Ui.Center, Vector2.Zero, 18f, Color.white);
        MenuWidgets.RoutedToMenu(close.gameObject.AddComponent<Button>());
        return tip.gameObject;
    }
}
