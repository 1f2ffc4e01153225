using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;
using Sniper.Game.Mission;
using Sniper.Game.Mission.Screens;

namespace Sniper.Game.Tests.Mission.Screens;

/// <summary>A mission's canvas with the screen controller and all its pages, over the stand-in session and player.</summary>
internal sealed class ScreensScene : ISceneBuilder
{
    public const string Name = "MissionScreensTest";
    const int BulletIcons = 6;

    public void Build(Scene scene)
    {
        // The sky the pages are seen over.
        new GameObject("PreviewCamera").AddComponent<Camera>().transform.localEulerAngles = new Vector3(-8f, 0f, 0f);
        var session = new GameObject("GameManager").AddComponent<StandInSession>();
        new GameObject("Player").AddComponent<StandInPlayer>();
        var canvas = Ui.Canvas("MissionCanvas", 10);
        var screens = canvas.gameObject.AddComponent<UIHandler>();
        var hud = Ui.Stretch(Ui.Node(canvas, "InGameUI", Ui.Center, Vector2.Zero, Vector2.Zero));
        screens.obj_InGameUI = hud.gameObject;
        screens.img_AimPointer = Ui.Icon(hud, "AimPointer", IconKind.Crosshair, Ui.Center, Vector2.Zero, 46f, Color.white);
        session.bulletText = Ui.Label(hud, "BulletTxt", "6", Vector2.One, new Vector2(-60f, -48f), new Vector2(60f, 44f), 32, Color.white);
        // With i from 0 to 5 the icons run from x = -290 to x = -140, 30 apart, which leaves them
        // clear of the count label at -60.
        session.bulletImages = [.. Enumerable.Range(0, BulletIcons).Select(i =>
            Ui.Icon(hud, $"Bullet{i}", IconKind.Bullet, Vector2.One, new Vector2(-290f + i * 30f, -48f), 34f, Color.white))];
        screens.Session = session;
        MissionScreens.Build(canvas, hud, screens);
    }
}
