using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Menu;
using Sniper.Game.Content.UI;
using Sniper.Game.Menu;

namespace Sniper.Game.Scenes;

/// <summary>
/// The scene at build position 1: the common UI object (kept for the run) with the full-screen fade,
/// the gun and level records and the welcome gift, which a first launch opens here.
/// </summary>
internal sealed class CommonScene : ISceneBuilder
{
    public const int FadeSortingOrder = 500;

    public void Build(Scene scene)
    {
        var common = CreateCommonUi(leadsToMenu: true);
        var gift = WelcomeGiftScreen.Build(common.gameObject);
        common.gameObject.AddComponent<FirstLaunchGift>().page = gift;
    }

    /// <summary>The common UI object; <paramref name="leadsToMenu"/> false keeps it from moving the game on to the menu.</summary>
    public static CommonUIHandler CreateCommonUi(bool leadsToMenu)
    {
        using var scope = World.Current.ActivationScope();
        var canvas = Ui.Canvas("CommonUI", FadeSortingOrder, takesInput: false);
        var fade = Ui.Stretch(Ui.Box(canvas, "Fade", Ui.Center, Vector2.Zero, Vector2.Zero, MenuStyle.Ink));
        fade.raycastTarget = false;
        var common = canvas.gameObject.AddComponent<CommonUIHandler>();
        common._img = fade;
        common._gunDetails = GunRecords.All();
        common._levelDetails = LevelRecords.All();
        common.leadsToMenu = leadsToMenu;
        return common;
    }
}
