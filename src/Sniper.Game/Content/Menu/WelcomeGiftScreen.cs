using System.Globalization;
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Ads;
using Sniper.Game.Config;
using Sniper.Game.Content.UI;
using Sniper.Game.Menu;

namespace Sniper.Game.Content.Menu;

/// <summary>The welcome gift's canvas, above the fade: the thank-you, the coins on offer and the claim button.</summary>
public static class WelcomeGiftScreen
{
    public const int SortingOrder = 550;

    public static WelcomeGiftPage Build(GameObject keptRoot)
    {
        // The menu-ad reader looks for this name: a returning player is not rushed past a gift on screen.
        var canvas = Ui.Canvas(XMLReader.WelcomeGiftPageName, SortingOrder);
        canvas.transform.SetParent(keptRoot.transform, false);
        // Under the kept root's canvas it is an ordinary box, so it is stretched over the window like the root.
        Ui.Stretch(canvas.rectTransform);
        MenuWidgets.Dim(canvas);
        var panel = MenuWidgets.Panel(canvas, "PopUp", Ui.Center, Vector2.Zero, new Vector2(640f, 440f));
        Ui.Icon(panel, "Gift", IconKind.Gift, Ui.Center, new Vector2(0f, 230f), 120f, Color.white);
        var thanks = MenuWidgets.Translated(Ui.Label(panel, "Thanks", "Thank You For Downloading", Ui.Center, new Vector2(0f, 120f), new Vector2(580f, 56f), 40, MenuStyle.Gold));
        thanks.shadow = MenuStyle.Shadow;
        var desc = MenuWidgets.Translated(Ui.Label(panel, "Desc", "Claim Your Welcome Bonus of", Ui.Center, new Vector2(0f, 50f), new Vector2(580f, 44f), 28, Color.white));
        // The coin and the amount side by side, the amount starting a little right of the coin's edge.
        Ui.Icon(panel, "Glow", IconKind.Circle, Ui.Center, new Vector2(-65f, -30f), 120f, MenuStyle.Gold.WithAlpha(0.18f));
        Ui.Icon(panel, "Coin", IconKind.Coin, Ui.Center, new Vector2(-65f, -30f), 72f, Color.white);
        var amount = Ui.Label(panel, "Amount", AdServices.WelcomeGiftReward.ToString(CultureInfo.InvariantCulture), Ui.Center, new Vector2(85f, -30f), new Vector2(200f, 72f), 56, MenuStyle.Gold, TextAnchor.MiddleLeft);
        amount.shadow = MenuStyle.Shadow;
        var claim = MenuWidgets.Pill(panel, "ClaimBtn", "Claim", Ui.Center, new Vector2(0f, -140f), new Vector2(300f, 80f), MenuStyle.Green, IconKind.Coin, 34);
        claim.gameObject.AddComponent<ButtonHighLightScript>();
        // No way back but the claim: Escape is kept from the pages under the gift.
        PageKeys.On(canvas.gameObject, back: null, main: PageKeys.Press(claim));

        var page = canvas.gameObject.AddComponent<WelcomeGiftPage>();
        page.PopUp = panel.gameObject;
        page.ClaimBtn = claim;
        page.Desc = desc;
        claim.onClick.AddListener(page.claimBtnClick);
        return page;
    }
}
