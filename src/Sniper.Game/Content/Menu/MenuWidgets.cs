using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;
using Sniper.Game.Lang;
using Sniper.Game.Menu;

namespace Sniper.Game.Content.Menu;

/// <summary>The menu's widgets, built from the game's short-hands: rimmed panels, round and long buttons, counters.</summary>
public static class MenuWidgets
{
    /// <summary>
    /// A rounded night-blue panel with a gold rim, solid so nothing of the page below shows through, lifted
    /// off it by a soft shadow down and to the right; the returned box is its face, for the content.
    /// </summary>
    public static RectTransform Panel(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float radius = 26f)
    {
        var node = Ui.Node(parent, name, anchor, position, size);
        // Two shadows, the wider one fainter, make a soft edge.
        foreach (var (spread, drop) in new[] { (14f, 12f), (6f, 8f) })
        {
            var shadow = Ui.Stretch(Ui.Box(node, "Shadow", Ui.Center, Vector2.Zero, Vector2.Zero, MenuStyle.PanelShadow, radius + spread), -spread);
            var rect = shadow.GetComponent<RectTransform>()!;
            rect.offsetMin += new Vector2(drop, -drop);
            rect.offsetMax += new Vector2(drop, -drop);
            shadow.raycastTarget = false;
        }
        Ui.Stretch(Ui.Box(node, "Rim", Ui.Center, Vector2.Zero, Vector2.Zero, Color.Lerp(MenuStyle.Panel, MenuStyle.Gold, 0.6f), radius + 3f));
        var face = Ui.Stretch(Ui.Box(node, "Face", Ui.Center, Vector2.Zero, Vector2.Zero, MenuStyle.Panel, radius), 3f);
        face.raycastTarget = true;
        return node;
    }

    /// <summary>A round coloured button with an icon and, when given, a caption below it.</summary>
    public static Button Round(Component parent, string name, IconKind icon, Vector2 anchor, Vector2 position, float size, Color colour, string? caption = null)
    {
        var disc = Ui.Box(parent, name, anchor, position, new Vector2(size, size), colour);
        disc.sprite = Sprite.Icon(IconKind.Circle);
        Ui.Icon(disc, "Ring", IconKind.Ring, Ui.Center, Vector2.Zero, size, Color.white.WithAlpha(0.35f));
        Ui.Icon(disc, "Icon", icon, Ui.Center, Vector2.Zero, size * 0.52f, Color.white);
        if (caption is not null) Caption(disc, caption, new Vector2(0f, -size * 0.5f - 18f), 20);
        return disc.gameObject.AddComponent<Button>();
    }

    /// <summary>A long rounded button with a translated caption and, when given, an icon before it.</summary>
    public static Button Pill(Component parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, Color colour, IconKind? icon = null, int fontSize = 30)
    {
        var face = Ui.Box(parent, name, anchor, position, size, colour, size.Y * 0.5f);
        Ui.Box(face, "Shine", Ui.Center, new Vector2(0f, size.Y * 0.22f), new Vector2(size.X - size.Y, size.Y * 0.22f), Color.white.WithAlpha(0.16f), size.Y * 0.11f).raycastTarget = false;
        var textShift = 0f;
        if (icon is { } kind)
        {
            textShift = size.Y * 0.32f;
            Ui.Icon(face, "Icon", kind, Ui.Center, new Vector2(-size.X * 0.5f + size.Y * 0.62f, 0f), size.Y * 0.56f, Color.white);
        }
        var label = Ui.Label(face, "Caption", caption, Ui.Center, new Vector2(textShift, 0f), new Vector2(size.X - textShift * 2f, size.Y), fontSize, Color.white);
        label.outline = new TextEffect(Color.black.WithAlpha(0.35f), new Vector2(1.5f, -1.5f));
        return face.gameObject.AddComponent<Button>();
    }

    /// <summary>A translated label under a widget.</summary>
    public static Text Caption(Component parent, string key, Vector2 position, int fontSize, Color? colour = null)
    {
        var label = Ui.Label(parent, "Caption", key, Ui.Center, position, new Vector2(220f, 30f), fontSize, colour ?? Color.white);
        label.shadow = new TextEffect(Color.black.WithAlpha(0.8f), new Vector2(1.5f, -1.5f));
        return label;
    }

    /// <summary>A label that shows its own text, an English key, in the player's language.</summary>
    public static Text Translated(Text label)
    {
        TextTranslate.On(label);
        return label;
    }

    /// <summary>Sends the button's object name to the menu controller, as every menu button does.</summary>
    public static Button RoutedToMenu(Button button)
    {
        var name = button.gameObject.name;
        button.onClick.AddListener(() => MenuHandler.Instance?.OnButtonClick(name));
        return button;
    }

    /// <summary>A balance counter (coins or gems) that jumps when pressed; returns its plus mark.</summary>
    public static GameObject Counter(Component parent, string name, IconKind icon, bool isDiamond, Vector2 anchor, Vector2 position)
    {
        var box = Ui.Box(parent, name, anchor, position, new Vector2(210f, 56f), MenuStyle.Ink.WithAlpha(0.82f), 28f);
        Ui.Icon(box, "Icon", icon, Ui.Center, new Vector2(-76f, 0f), 46f, Color.white);
        var value = Ui.Label(box, "Value", "0", Ui.Center, new Vector2(6f, 0f), new Vector2(120f, 50f), 28, MenuStyle.Gold);
        var counter = box.gameObject.AddComponent<UpdateCoinCount>();
        counter._CoinText = value;
        counter.isDiamond = isDiamond;
        var plus = Ui.Box(box, "Plus", Ui.Center, new Vector2(82f, 0f), new Vector2(38f, 38f), MenuStyle.Green);
        plus.sprite = Sprite.Icon(IconKind.Circle);
        Ui.Label(plus, "Mark", "+", Ui.Center, new Vector2(0f, 2f), new Vector2(38f, 38f), 30, Color.white);
        box.gameObject.AddComponent<Button>();
        box.gameObject.AddComponent<ButtonClickAnimation>();
        return plus.gameObject;
    }

    /// <summary>A rounded bar: its track and the fill that grows from the left, returned.</summary>
    public static Image Bar(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color colour)
    {
        var track = Ui.Box(parent, name, anchor, position, size, MenuStyle.Track, size.Y * 0.5f);
        track.raycastTarget = false;
        var fill = Ui.Stretch(Ui.Box(track, "Fill", Ui.Center, Vector2.Zero, Vector2.Zero, colour, size.Y * 0.5f));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.raycastTarget = false;
        return fill;
    }

    /// <summary>A full-screen dim that keeps presses from reaching what lies below.</summary>
    public static Image Dim(Component parent, string name = "Dim")
    {
        var dim = Ui.Stretch(Ui.Box(parent, name, Ui.Center, Vector2.Zero, Vector2.Zero, MenuStyle.Dim));
        dim.raycastTarget = true;
        return dim;
    }

    /// <summary>A page: an empty full-screen node under the canvas.</summary>
    public static RectTransform Page(Component canvas, string name) => Ui.Stretch(Ui.Node(canvas, name, Ui.Center, Vector2.Zero, Vector2.Zero));
}
