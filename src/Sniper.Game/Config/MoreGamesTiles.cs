using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Config;

/// <summary>
/// The more-games tile list's widgets, for a screen to place on its canvas: a dimmed screen, a panel with
/// the title, one picture tile per promoted game (one shows at a time) and a close button.
/// </summary>
public static class MoreGamesTiles
{
    public const int TileCount = 10;
    static readonly Vector2 TileSize = new(560f, 315f);
    static readonly Color Red = Color.FromHex("#E03131");

    public static LCMoreGames Build(Component parent)
    {
        // The list wakes hidden, and may take its pictures at once, so its tiles must be in place first.
        using var scope = World.Current.ActivationScope();
        var root = Ui.Stretch(Ui.Node(parent, "LCMoreGames", Ui.Center, Vector2.Zero, Vector2.Zero));
        Ui.Stretch(Ui.Box(root, "Dim", Ui.Center, Vector2.Zero, Vector2.Zero, Color.black.WithAlpha(0.6f)));

        var panel = PanelLook.Framed(root, "Panel", Ui.Center, Vector2.Zero, new Vector2(640f, 470f), PanelLook.Rim, 30f, 6f);
        var title = Ui.Label(panel, "Title", "MORE GAMES", Ui.Center, new Vector2(0f, 188f), new Vector2(500f, 56f), 36, PanelLook.Gold);
        title.shadow = new TextEffect(Color.black.WithAlpha(0.6f), new Vector2(2f, -2f));

        var tilePosition = new Vector2(0f, -22f);
        Ui.Box(panel, "Backdrop", Ui.Center, tilePosition, TileSize + new Vector2(12f, 12f), PanelLook.Night, 14f);
        Ui.Icon(panel, "Placeholder", IconKind.Crosshair, Ui.Center, tilePosition, 120f, PanelLook.Gold.WithAlpha(0.25f));

        var tiles = root.gameObject.AddComponent<LCMoreGames>();
        for (var i = 0; i < TileCount; i++)
        {
            var tile = Ui.Box(panel, "MGTile" + (i + 1), Ui.Center, tilePosition, TileSize, Color.white);
            tile.preserveAspect = true;
            var index = i;
            tile.gameObject.AddComponent<Button>().onClick.AddListener(() => tiles.MGBtnClick(index));
            tiles.MGList.Add(tile.gameObject);
        }

        var close = Ui.Box(panel, "CloseBtn", Ui.Center, new Vector2(300f, 215f), new Vector2(64f, 64f), Red);
        close.sprite = Sprite.Icon(IconKind.Circle);
        Ui.Icon(close, "Cross", IconKind.Close, Ui.Center, Vector2.Zero, 30f, Color.white);
        close.gameObject.AddComponent<Button>().onClick.AddListener(tiles.Close);
        return tiles;
    }
}
