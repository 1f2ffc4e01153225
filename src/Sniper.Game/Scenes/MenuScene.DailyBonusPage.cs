/*
 * Builds the daily-bonus pop-up and wires it to DailyBonusUIHandler, which receives the markers,
 * ticks, claim button and countdown label through its fields. DailyBonusPage creates the page and
 * its panel, calls DayCard once per day of the streak, and spreads the returned parts over arrays
 * in day order. The same cards then go to the pop-up animation with the claim and close buttons.
 * The layout holds no bonus state: which day is today and what has been claimed is left to the
 * handler.
 */
using System.Globalization;
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Menu;
using Sniper.Game.Content.UI;
using Sniper.Game.Lang;
using Sniper.Game.Menu;

namespace Sniper.Game.Scenes;

internal sealed partial class MenuScene
{
    /// <summary>
    /// Sets the number of cards and which one gets the big coin. DayCard's positions are centred
    /// for six, from x -375 to 375, so another count needs a new start or spacing as well.
    /// </summary>
    const int StreakDays = 6;

    /// <summary>The daily-bonus pop-up: six days with their coins, today's marker, the claim and the countdown to midnight.</summary>
    static GameObject DailyBonusPage(Canvas canvas)
    {
        var page = MenuWidgets.Page(canvas, "DailyBonusPage");
        var centre = Ui.Stretch(Ui.Node(page, "Centre", Ui.Center, Vector2.Zero, Vector2.Zero));
        // The group sits on the node holding both the dimming and the panel, so one alpha fades
        // the whole pop-up.
        var fade = centre.gameObject.AddComponent<CanvasGroup>();
        MenuWidgets.Dim(centre);
        var panel = MenuWidgets.Panel(centre, "Panel", Ui.Center, new Vector2(0f, -10f), new Vector2(960f, 500f));
        var title = Ui.Label(panel, "Title", "Daily Bonus", Ui.Center, new Vector2(0f, 200f), new Vector2(500f, 70f), 50, MenuStyle.Gold);
        title.shadow = MenuStyle.Shadow;

        var view = page.gameObject.AddComponent<DailyBonusUIHandler>();
        // ToArray is needed because DayCard creates objects: the sequence is read several times
        // below, and a lazy one would build a fresh set of cards on each reading.
        var days = Enumerable.Range(1, StreakDays).Select(day => DayCard(panel, day)).ToArray();
        // Index 0 is day 1, here and in the ticks, because the range starts at 1 and keeps its
        // order.
        view._TodayButton = [.. days.Select(d => d.marker)];
        view._ClaimedTicks = [.. days.Select(d => d.tick)];
        var claim = MenuWidgets.Pill(panel, "Claim", "Claim", Ui.Center, new Vector2(0f, -150f), new Vector2(300f, 84f), MenuStyle.Green, IconKind.Coin, 36);
        claim.onClick.AddListener(view.OnClaimClick);
        view._ClaimButton = claim;
        view._ClaimBonusTimer = Ui.Label(panel, "Countdown", "", Ui.Center, new Vector2(300f, -150f), new Vector2(240f, 70f), 22, MenuStyle.Steel);
        var close = MenuWidgets.RoutedToMenu(MenuWidgets.Round(panel, "DailyBonusClose", IconKind.Close, Ui.Center, new Vector2(445f, 215f), 70f, MenuStyle.Red));
        PageKeys.On(page.gameObject, back: PageKeys.Press(close), main: PageKeys.Press(claim));

        var animation = page.gameObject.AddComponent<PopUpAnimationHandler>();
        animation.obj_CenterFade = fade;
        animation.ScaleObjs = [.. days.Select(d => d.card), claim.gameObject, close.gameObject];
        return page.gameObject;
    }

    /// <summary>One day of the streak: its number, its coins, the gold marker shown on today's card and the tick shown once it is claimed.</summary>
    static (GameObject card, Image marker, Image tick) DayCard(Component panel, int day)
    {
        // Cards stand 150 apart and are 132 wide, leaving 18 between them: day 1 is at x -375, day
        // 4 at 75, day 6 at 375.
        var card = Ui.Node(panel, $"Day{day}", Ui.Center, new Vector2(-375f + (day - 1) * 150f, 30f), new Vector2(132f, 180f));
        // Created before the face and 12 larger than the card each way, so only a gold rim 6 wide
        // shows around it.
        var marker = Ui.Box(card, "Today", Ui.Center, Vector2.Zero, new Vector2(144f, 192f), MenuStyle.Gold, 22f);
        // A child of the marker, so it appears and disappears with it. Its lower edge, 112 - 16 =
        // 96, touches the marker's top edge, 192 / 2 = 96.
        var ribbon = Ui.Box(marker, "Ribbon", Ui.Center, new Vector2(0f, 112f), new Vector2(96f, 32f), MenuStyle.Red, 16f);
        Ui.Label(ribbon, "Text", "Today", Ui.Center, Vector2.Zero, new Vector2(96f, 32f), 20, Color.white);
        Ui.Stretch(Ui.Box(card, "Face", Ui.Center, Vector2.Zero, Vector2.Zero, MenuStyle.PanelLight, 18f));
        TextTranslate.Show(Ui.Label(card, "Name", "", Ui.Center, new Vector2(0f, 60f), new Vector2(120f, 36f), 26, Color.white), "Day {0}", day);
        Ui.Icon(card, "Coin", IconKind.Coin, Ui.Center, new Vector2(0f, 0f), day == StreakDays ? 70f : 56f, Color.white);
        Ui.Label(card, "Amount", DailyBonusUIHandler.AmountForDay(day).ToString(CultureInfo.InvariantCulture), Ui.Center, new Vector2(0f, -58f), new Vector2(120f, 36f), 28, MenuStyle.Gold);
        // In the card's top right corner, clear of the day's name, coin and amount.
        var tick = Ui.Icon(card, "Claimed", IconKind.Circle, Ui.Center, new Vector2(50f, 74f), 40f, MenuStyle.Green);
        // The tick is a child of the green circle, so switching the circle's object off hides
        // both.
        Ui.Icon(tick, "Tick", IconKind.Tick, Ui.Center, Vector2.Zero, 30f, Color.white);
        tick.gameObject.SetActive(false);
        return (card.gameObject, marker, tick);
    }
}
