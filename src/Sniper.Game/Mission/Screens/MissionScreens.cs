using Sniper.Engine;

namespace Sniper.Game.Mission.Screens;

/// <summary>
/// Lays the in-game screens into a mission's canvas and hands every widget to the screen controller: its
/// part of the head-up display into the display's root, then the banner and the pages over it, each page
/// above the ones that can be open beneath it (the controls card opens over the briefing and the pause page).
/// </summary>
public static class MissionScreens
{
    public static void Build(Canvas canvas, RectTransform headUpDisplay, UIHandler screens)
    {
        HeadUpDisplay.Build(headUpDisplay, screens);
        HeadShotBanner.Build(canvas, screens);
        BriefingPage.Build(canvas, screens);
        UnlimitedBulletsOffer.Build(canvas, screens);
        TenBulletsOffer.Build(canvas, screens);
        ContinueOffer.Build(canvas, screens);
        PausePage.Build(canvas, screens);
        HelpCard.Build(canvas, screens);
        CompletionPage.Build(canvas, screens);
        FailurePage.Build(canvas, screens);
        GiftBox.Build(canvas, screens);
        screens.bloodOverlay = new GameObject("BloodOverlay").AddComponent<BloodOverlay>();
    }
}
