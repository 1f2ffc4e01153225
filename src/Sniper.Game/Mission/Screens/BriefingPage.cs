using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Mission.Screens;

/// <summary>
/// The mission briefing: the mission number on the ribbon, the target, the difficulty and the reward, the
/// start button, the way to the unlimited-bullets offer while that reward is still to be won, and the controls card.
/// </summary>
internal static class BriefingPage
{
    public static void Build(Component parent, UIHandler screens)
    {
        var page = ScreenKit.Page(parent, "obj_Taskpopup", Color.black.WithAlpha(0.55f));
        var card = ScreenKit.Card(page, Vector2.Zero, new Vector2(760f, 540f), ScreenKit.Gold);
        screens.Tasknum = ScreenKit.Ribbon(card, "Tasknum", "", ScreenKit.Blue);

        screens.Tasktext = ScreenKit.Line(card, "Tasktext", "", new Vector2(0f, 170f), new Vector2(680f, 100f), 34, Color.white);

        var difficulty = Tile(card, "DifficultyTile", new Vector2(-178f, 50f));
        Ui.Icon(difficulty, "Star", IconKind.Star, Ui.Center, new Vector2(-110f, 0f), 52f, Color.white);
        screens.lvldifficult = Ui.Label(difficulty, "lvldifficult", "", Ui.Center, new Vector2(30f, 0f), new Vector2(220f, 60f), 28, Color.white, TextAnchor.MiddleLeft);

        var reward = Tile(card, "RewardTile", new Vector2(178f, 50f));
        ScreenKit.Translated(Ui.Label(reward, "RewardCaption", "", Ui.Center, new Vector2(-70f, 0f), new Vector2(120f, 50f), 26, ScreenKit.Steel), "REWARD");
        Ui.Icon(reward, "Coin", IconKind.Coin, Ui.Center, new Vector2(10f, 0f), 46f, Color.white);
        screens.lvlreward = Ui.Label(reward, "lvlreward", "", Ui.Center, new Vector2(112f, 0f), new Vector2(130f, 56f), 36, ScreenKit.Gold, TextAnchor.MiddleLeft);

        var start = ScreenKit.Pill(card, "StartMission", "", Sprite.Icon(IconKind.Play), new Vector2(0f, -95f), new Vector2(400f, 88f), ScreenKit.Green, screens.CloseTaskpopup);
        ScreenKit.Translated(start.GetComponentInChildren<Text>(includeInactive: true)!, "START MISSION");

        ScreenKit.Caption(ScreenKit.Pill(card, "Help", "", Pictograms.MouseBody, new Vector2(-265f, -200f), new Vector2(190f, 62f), ScreenKit.Slate, screens.ShowHelp), "Controls");

        var link = page.gameObject.AddComponent<UnlimitedBulletsLink>();
        link.screens = screens;
        link.button = ScreenKit.Pill(card, "UnlimitedBullets", "Unlimited Bullets", Sprite.Icon(IconKind.Video), new Vector2(0f, -200f), new Vector2(320f, 62f), ScreenKit.Orange, link.Open).gameObject;
        screens.obj_Taskpopup = page.gameObject;
        // Before the start there is no step back but the start; Escape stays on the briefing.
        PageKeys.On(page.gameObject, back: null, main: PageKeys.Press(start));
    }

    /// <summary>
    /// Two tiles 320 wide at x -178 and 178 leave a gap of 36 between them, from -18 to 18.
    /// Raycasts are off so that the backing takes no presses.
    /// </summary>
    static RectTransform Tile(RectTransform card, string name, Vector2 at)
    {
        var tile = Ui.Box(card, name, Ui.Center, at, new Vector2(320f, 100f), ScreenKit.Well, 18f);
        tile.raycastTarget = false;
        return tile.rectTransform;
    }
}
