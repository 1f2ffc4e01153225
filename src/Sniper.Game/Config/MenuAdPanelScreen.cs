/*
 * Builds the menu-ad page under a given parent, back to front: dimmed screen, frame, picture,
 * close button. The returned MenuAdPanel has its picture and both button references filled in, but
 * no click handler is attached here, so the caller has to wire them.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Config;

/// <summary>The menu-ad page's widgets, for a screen to place on its canvas: a dimmed screen, the framed picture and a close button.</summary>
public static class MenuAdPanelScreen
{
    static readonly Vector2 PictureSize = new(800f, 450f);
    static readonly Color Red = Color.FromHex("#E03131");

    public static MenuAdPanel Build(Component parent)
    {
        // MenuAdPanel.Awake uses MenuAdImg at once through SetMenuAdTexture. The scope holds
        // waking back until the method ends, when the fields below are set; without it, Awake
        // would meet a null picture.
        using var scope = World.Current.ActivationScope();
        var root = Ui.Stretch(Ui.Node(parent, "MenuAdPage", Ui.Center, Vector2.Zero, Vector2.Zero));
        Ui.Stretch(Ui.Box(root, "Dim", Ui.Center, Vector2.Zero, Vector2.Zero, Color.black.WithAlpha(0.7f)));
        PanelLook.Framed(root, "Frame", Ui.Center, Vector2.Zero, PictureSize + new Vector2(20f, 20f), PanelLook.Rim, 18f, 10f);

        var panel = root.gameObject.AddComponent<MenuAdPanel>();
        panel.MenuAdImg = Ui.Box(root, "MenuAdImg", Ui.Center, Vector2.Zero, PictureSize, Color.white);
        panel.MenuAdImg.preserveAspect = true;
        panel.AdButton = panel.MenuAdImg.gameObject.AddComponent<Button>();

        // Half of 800 by 450 plus 4 centres the button at (404, 229), just outside the picture's
        // corner.
        var close = Ui.Box(root, "CloseBtn", Ui.Center, new Vector2(PictureSize.X / 2f + 4f, PictureSize.Y / 2f + 4f), new Vector2(64f, 64f), Red);
        close.sprite = Sprite.Icon(IconKind.Circle);
        Ui.Icon(close, "Cross", IconKind.Close, Ui.Center, Vector2.Zero, 30f, Color.white);
        close.gameObject.AddComponent<Button>();
        panel.CloseBtn = close.gameObject;
        return panel;
    }
}
