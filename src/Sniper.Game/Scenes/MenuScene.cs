using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Menu;
using Sniper.Game.Content.UI;
using Sniper.Game.Menu;
using Sniper.Game.Weapon;

namespace Sniper.Game.Scenes;

/// <summary>
/// "MenuScene": the city at dusk behind the menu camera, and over it the menu's pages (main, settings,
/// guns, levels, daily bonus), its counters, the pop-up pages and the exit dialog.
/// </summary>
internal sealed partial class MenuScene : ISceneBuilder
{
    public const int PagesOrder = 10;
    public const int PopUpsOrder = 40;
    public const int AlertOrder = 540;

    /// <summary>A player's eye on the rooftop, four metres back from the parapet.</summary>
    static readonly Vector3 CameraSpot = new(0f, RooftopModel.RoofLevel + 1.7f, RooftopModel.ParapetZ - 4f);

    public void Build(Scene scene)
    {
        CityBackdrop.Build();
        MenuCamera();
        var menuObject = new GameObject("MenuHandler");
        menuObject.AddComponent<DailyBonusScript>();
        var menu = menuObject.AddComponent<MenuHandler>();

        var canvas = Ui.Canvas("MenuCanvas", PagesOrder);
        menu.obj_Menu = MainPage(canvas, menu);
        menu.obj_Settings = SettingsPage(canvas, menu);
        var alert = Alert(menu);
        menu.obj_Upgrades = GunPage(canvas, alert);
        menu.obj_LevelSelection = LevelPage(canvas, menu);
        menu.obj_DailyBonus = DailyBonusPage(canvas);
        Wallet(canvas, menu);
        PopUps();
        foreach (var page in new[] { menu.obj_Menu, menu.obj_Settings, menu.obj_Upgrades, menu.obj_LevelSelection, menu.obj_DailyBonus })
            page.SetActive(false);
    }

    static void MenuCamera()
    {
        var go = new GameObject("MenuCamera") { tag = Camera.MainCameraTag };
        go.transform.position = CameraSpot;
        go.transform.rotation = Euler.ToQuaternion(-3f, 0f, 0f);
        var camera = go.AddComponent<Camera>();
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 1200f;
        // Made before the menu controller, so that it has measured the screen when the first page asks it.
        go.AddComponent<CameraAspectRatioModifier>();
    }

    /// <summary>The coin and gem counters at the top right, over every page.</summary>
    static void Wallet(Canvas canvas, MenuHandler menu)
    {
        var topRight = new Vector2(1f, 1f);
        menu.obj_PlusButton = MenuWidgets.Counter(canvas, "CoinCounter", IconKind.Coin, false, topRight, new Vector2(-130f, -44f));
        menu.obj_PlusGemButton = MenuWidgets.Counter(canvas, "GemCounter", IconKind.Gem, true, topRight, new Vector2(-360f, -44f));
    }
}
