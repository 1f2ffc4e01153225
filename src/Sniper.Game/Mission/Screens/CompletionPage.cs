using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Mission.Screens;

/// <summary>The completion screen: the title, the praise, the counters, and Share, Next and free coins; the gift's way in while gun 5 is still locked.</summary>
internal static class CompletionPage
{
    public static void Build(Component parent, UIHandler screens)
    {
        var outcome = OutcomeCard.Build(parent, "obj_LC", ScreenKit.Gold, IconKind.Trophy);
        ScreenKit.Round(outcome.Card, "Share", Sprite.Icon(IconKind.Share), Ui.Center, new Vector2(-300f, OutcomeCard.ButtonRow), 86f, ScreenKit.Blue, () => screens.OnButtonClick("Share"));
        ScreenKit.Caption(ScreenKit.Routed(outcome.Card, screens, "Next", Sprite.Icon(IconKind.Next), new Vector2(-40f, OutcomeCard.ButtonRow), OutcomeCard.ButtonSize, ScreenKit.Green), "NEXT");
        outcome.FreeCoinsButton(screens, new Vector2(260f, OutcomeCard.ButtonRow));
        GiftBadge.Build(outcome.Card, screens, new Vector2(-340f, 250f));

        screens.obj_LC = outcome.Page.gameObject;
        screens._LCBg = outcome.Background;
        screens._Mission = outcome.Title;
        screens._LC_App = outcome.Line;
        (screens._LC_LReward, screens._LC_HReward, screens._LC_TReward) = (outcome.Counters[0], outcome.Counters[1], outcome.Counters[2]);
    }
}
