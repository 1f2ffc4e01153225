using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Content.UI;

/// <summary>
/// The one panel look of every page, menu, mission and overlay alike: a solid night-blue face in a
/// coloured rim, so nothing of the page below shows through, lifted off it by a soft shadow.
/// </summary>
public static class PanelLook
{
    public static readonly Color Night = Color.FromHex("#0E1420");
    public static readonly Color Face = Color.FromHex("#16202F");
    public static readonly Color Gold = Color.FromHex("#F2C14E");

    /// <summary>The gold rim of a plain panel, mixed into the face so it stays solid.</summary>
    public static readonly Color Rim = Color.Lerp(Face, Gold, 0.6f);

    /// <summary>The shadow a panel throws on the page below it.</summary>
    public static readonly Color Shadow = Color.black.WithAlpha(0.3f);

    /// <summary>
    /// A panel of <paramref name="size"/>: its shadow, its <paramref name="rim"/> <paramref name="rimWidth"/> wide and
    /// its face, all solid. The returned node holds them and takes the content. Unless <paramref name="blocksPresses"/>
    /// is off, the face catches presses so they never reach the page below.
    /// </summary>
    public static RectTransform Framed(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        Color rim, float radius, float rimWidth, bool blocksPresses = true)
    {
        var node = Ui.Node(parent, name, anchor, position, size);
        // Two shadows, the wider one fainter, make a soft edge down and to the right.
        foreach (var (spread, drop) in new[] { (14f, 12f), (6f, 8f) })
        {
            var shadow = Ui.Stretch(Ui.Box(node, "Shadow", Ui.Center, Vector2.Zero, Vector2.Zero, Shadow, radius + spread), -spread);
            var rect = shadow.GetComponent<RectTransform>()!;
            rect.offsetMin += new Vector2(drop, -drop);
            rect.offsetMax += new Vector2(drop, -drop);
            shadow.raycastTarget = false;
        }
        Ui.Stretch(Ui.Box(node, "Rim", Ui.Center, Vector2.Zero, Vector2.Zero, rim.WithAlpha(1f), radius)).raycastTarget = false;
        Ui.Stretch(Ui.Box(node, "Face", Ui.Center, Vector2.Zero, Vector2.Zero, Face, radius - rimWidth), rimWidth).raycastTarget = blocksPresses;
        return node;
    }
}
