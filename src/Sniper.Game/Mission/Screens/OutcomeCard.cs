/*
 * Lays out the card of a mission's end screen and keeps handles to the widgets that change later.
 * Build makes the hidden page through ScreenKit, hangs the emblem, the texts and three Counter
 * rows on the card, and returns the instance. FreeCoinsButton is a separate step on that instance,
 * since it needs the UIHandler that answers the press. Title and Line start empty and the counters
 * at "0", so whoever holds the card fills them in.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Mission.Screens;

/// <summary>
/// What the completion and failure screens share: the page that fades in as a whole, the framed card
/// with its emblem, the title and the line under it, the three reward counters and the free-coins button.
/// </summary>
internal sealed class OutcomeCard
{
    /// <summary>
    /// Measured from the card's centre, y up: buttons 86 high span -238 to -152, below the total
    /// row, which ends at -88 - 33 = -121.
    /// </summary>
    public const float ButtonRow = -195f;

    /// <summary>Where the round button, the main pill and the free-coins pill stand in the button row.</summary>
    public static readonly Vector2 RoundAt = new(-314f, ButtonRow);
    public static readonly Vector2 MainAt = new(-102f, ButtonRow);
    /// <summary>
    /// At 290 wide the main pill covers x -247 to 43 and this one 67 to 357, which leaves 24
    /// between them.
    /// </summary>
    public static readonly Vector2 FreeCoinsAt = new(212f, ButtonRow);
    public static readonly Vector2 ButtonSize = new(290f, 86f);

    OutcomeCard(RectTransform page, RectTransform card, CanvasGroup background, Text title, Text line, Text[] counters)
    {
        Page = page;
        Card = card;
        Background = background;
        Title = title;
        Line = line;
        Counters = counters;
    }

    public RectTransform Page { get; }
    public RectTransform Card { get; }
    public CanvasGroup Background { get; }
    public Text Title { get; }
    public Text Line { get; }

    /// <summary>Level, head-shot and total reward, top to bottom.</summary>
    public Text[] Counters { get; }

    public static OutcomeCard Build(Component parent, string name, Color accent, IconKind emblem, Color emblemColour)
    {
        var page = ScreenKit.Page(parent, name, Color.black.WithAlpha(0.6f));
        // The group sits on the page, not on the card, so one alpha fades backdrop and card
        // together.
        var background = page.gameObject.AddComponent<CanvasGroup>();
        var card = ScreenKit.Card(page, new Vector2(0f, -20f), new Vector2(820f, 560f), accent);
        var badge = Ui.Icon(card, "EmblemDisc", IconKind.Circle, new Vector2(0.5f, 1f), new Vector2(0f, 0f), 150f, accent);
        Ui.Icon(badge, "EmblemFace", IconKind.Circle, Ui.Center, Vector2.Zero, 136f, ScreenKit.Face);
        Ui.Icon(badge, "Emblem", emblem, Ui.Center, Vector2.Zero, 92f, emblemColour);
        var title = ScreenKit.Line(card, "Title", "", new Vector2(0f, 158f), new Vector2(760f, 64f), 46, accent);
        var line = ScreenKit.Line(card, "Line", "", new Vector2(0f, 106f), new Vector2(760f, 44f), 30, Color.white);
        // Rows 56 high at 40 and -20 leave a gap of 4; the total row, 66 high at -88, leaves 7.
        Text[] counters =
        [
            Counter(card, "LevelReward", "Level Rewards", 40f, false),
            Counter(card, "HeadShotReward", "Head Shots Rewards", -20f, false),
            Counter(card, "TotalReward", "Total Rewards", -88f, true),
        ];
        return new OutcomeCard(page, card, background, title, line, counters);
    }

    /// <summary>The rewarded video paying 1000 coins, with its "free" badge.</summary>
    public void FreeCoinsButton(UIHandler screens)
    {
        // The name is the routing key: OnButtonClick answers "freecoins" only in LevelWin or
        // LevelFail, so a press during the count-up, while the state is None, asks for no video.
        var pill = ScreenKit.Routed(Card, screens, "freecoins", Sprite.Icon(IconKind.Video), FreeCoinsAt, ButtonSize, ScreenKit.Orange);
        // Build leaves the page inactive, and a search without includeInactive would miss the
        // caption.
        var caption = pill.GetComponentInChildren<Text>(includeInactive: true)!;
        // Written by hand to match UIHandler.FreeCoins, the amount asked of the video; change both
        // together.
        caption.text = "+1000";
        // Pill centres the caption at about x 24; moving it to 36 makes room for the coin, which
        // covers -50 to -10.
        caption.rectTransform.anchoredPosition += new Vector2(12f, 0f);
        Ui.Icon(pill, "Coin", IconKind.Coin, Ui.Center, new Vector2(-30f, 0f), 40f, Color.white);
        var badge = Ui.Icon(pill, "FreeBadge", IconKind.Star, Ui.Center, new Vector2(128f, 40f), 70f, Color.white);
        badge.transform.localEulerAngles = new Vector3(0f, 0f, 14f);
        ScreenKit.Translated(Ui.Label(badge, "Free", "", Ui.Center, new Vector2(0f, -3f), new Vector2(64f, 28f), 18, Color.FromHex("#7A3E00")), "FREE");
    }

    /// <summary>
    /// Returns only the number's label, as the translated caption and the coin stay fixed.
    /// </summary>
    static Text Counter(RectTransform card, string name, string captionKey, float y, bool total)
    {
        var row = Ui.Box(card, name, Ui.Center, new Vector2(0f, y), new Vector2(620f, total ? 66f : 56f), total ? ScreenKit.Gold.WithAlpha(0.16f) : ScreenKit.Well, 14f);
        row.raycastTarget = false;
        var caption = Ui.Label(row, "Caption", "", Ui.Center, new Vector2(-130f, 0f), new Vector2(320f, 48f), total ? 30 : 26, total ? ScreenKit.Gold : ScreenKit.Steel, TextAnchor.MiddleLeft);
        ScreenKit.Translated(caption, captionKey);
        Ui.Icon(row, "Coin", IconKind.Coin, Ui.Center, new Vector2(130f, 0f), total ? 46f : 38f, Color.white);
        var value = Ui.Label(row, "Value", "0", Ui.Center, new Vector2(230f, 0f), new Vector2(140f, 50f), total ? 38 : 30, total ? ScreenKit.Gold : Color.white, TextAnchor.MiddleRight);
        value.shadow = ScreenKit.Shadow;
        return value;
    }
}
