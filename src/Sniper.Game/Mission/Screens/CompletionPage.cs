using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Mission.Screens;

/// <summary>The completion screen: the title, the praise, the counters, and Share, Next and free coins; the gift's way in while gun 5 is still locked.</summary>
internal static class CompletionPage
{
    public static void Build(Component parent, UIHandler screens)
    {
        var outcome = OutcomeCard.Build(parent, "obj_LC", ScreenKit.Gold, IconKind.Trophy, Color.white);
        foreach (var side in new[] { -1f, 1f })
            Ui.Icon(outcome.Card, side < 0f ? "StarLeft" : "StarRight", IconKind.Star, new Vector2(0.5f, 1f), new Vector2(side * 118f, -12f), 58f, Color.white);
        ScreenKit.Round(outcome.Card, "Share", Sprite.Icon(IconKind.Share), Ui.Center, OutcomeCard.RoundAt, 86f, ScreenKit.Blue, () => screens.OnButtonClick("Share"));
        var next = ScreenKit.Caption(ScreenKit.Routed(outcome.Card, screens, "Next", Sprite.Icon(IconKind.Next), OutcomeCard.MainAt, OutcomeCard.ButtonSize, ScreenKit.Green), "NEXT");
        outcome.FreeCoinsButton(screens);
        GiftBadge.Build(outcome.Card, screens, new Vector2(-340f, 210f));

        screens.obj_LC = outcome.Page.gameObject;
        // Next is the way on and the way back alike: it returns to the menu.
        PageKeys.On(outcome.Page.gameObject, back: PageKeys.Press(next), main: PageKeys.Press(next));
        screens._LCBg = outcome.Background;
        screens._Mission = outcome.Title;
        screens._LC_App = outcome.Line;
        (screens._LC_LReward, screens._LC_HReward, screens._LC_TReward) = (outcome.Counters[0], outcome.Counters[1], outcome.Counters[2]);
    }
}
