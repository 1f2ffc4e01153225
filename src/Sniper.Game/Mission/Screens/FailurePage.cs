/*
 * Dresses the shared outcome card for a failed mission. OutcomeCard.Build makes the page, title,
 * line and counters; Build then adds the wording and buttons and stores the widgets in UIHandler's
 * fields, through which they can be updated later.
 */
using Sniper.Engine;
using Sniper.Game.Content.UI;
using Sniper.Game.Lang;

namespace Sniper.Game.Mission.Screens;

/// <summary>The failure screen: the title, the stored reason as it stands, the counters, and Home, Retry and free coins.</summary>
internal static class FailurePage
{
    public static void Build(Component parent, UIHandler screens)
    {
        var outcome = OutcomeCard.Build(parent, "obj_LF", ScreenKit.Red, IconKind.Crosshair, ScreenKit.Red);
        TextTranslate.Show(outcome.Title, "Mission Failed");
        // Only the colour is set here. The words arrive through screens._LF_Reason, which is this
        // same line.
        outcome.Line.color = ScreenKit.Gold;
        var home = ScreenKit.Round(outcome.Card, "Home", Pictograms.Home, Ui.Center, OutcomeCard.RoundAt, 86f, ScreenKit.Slate, () => screens.OnButtonClick("Home"));
        var retry = ScreenKit.Caption(ScreenKit.Routed(outcome.Card, screens, "Retry", Pictograms.Retry, OutcomeCard.MainAt, OutcomeCard.ButtonSize, ScreenKit.Blue), "RETRY");
        outcome.FreeCoinsButton(screens);

        screens.obj_LF = outcome.Page.gameObject;
        // Back leads home and main retries, each by pressing the button itself.
        PageKeys.On(outcome.Page.gameObject, back: PageKeys.Press(home), main: PageKeys.Press(retry));
        screens._LFBg = outcome.Background;
        screens._LF_Reason = outcome.Line;
        (screens._LF_LReward, screens._LF_HReward, screens._LF_TReward) = (outcome.Counters[0], outcome.Counters[1], outcome.Counters[2]);
    }
}
