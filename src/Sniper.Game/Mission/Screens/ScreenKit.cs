using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;
using Sniper.Game.Lang;

namespace Sniper.Game.Mission.Screens;

/// <summary>The look the mission's pages share: colours, the framed card, its ribbon, and the pill and round buttons.</summary>
internal static class ScreenKit
{
    public static readonly Color Night = PanelLook.Night;
    public static readonly Color Face = PanelLook.Face;
    public static readonly Color Well = Color.FromHex("#111A28");
    public static readonly Color Gold = PanelLook.Gold;
    public static readonly Color Green = Color.FromHex("#2F9E44");
    public static readonly Color Red = Color.FromHex("#E03131");
    public static readonly Color Blue = Color.FromHex("#1C7ED6");
    public static readonly Color Orange = Color.FromHex("#F08C00");
    public static readonly Color Slate = Color.FromHex("#3B4A60");
    public static readonly Color Steel = Color.FromHex("#AEB8C6");
    public static readonly TextEffect Shadow = new(Color.black.WithAlpha(0.6f), new Vector2(2f, -2f));
    public static readonly TextEffect Outline = new(Color.black.WithAlpha(0.85f), new Vector2(1.5f, 1.5f));

    /// <summary>A hidden full-screen page with its dimmed backdrop.</summary>
    public static RectTransform Page(Component parent, string name, Color dim)
    {
        var page = Ui.Stretch(Ui.Node(parent, name, Ui.Center, Vector2.Zero, Vector2.Zero));
        Ui.Backdrop(page, dim);
        page.gameObject.SetActive(false);
        return page;
    }

    /// <summary>A card framed in <paramref name="rim"/> that springs open each time its page shows; returns the face to build on.</summary>
    public static RectTransform Card(Component page, Vector2 position, Vector2 size, Color rim)
    {
        var card = PanelLook.Framed(page, "Card", Ui.Center, position, size, rim, 30f, 6f, blocksPresses: false);
        card.gameObject.AddComponent<PopIn>();
        return card;
    }

    /// <summary>The coloured band across the top of a card with its title.</summary>
    public static Text Ribbon(RectTransform card, string name, string title, Color colour)
    {
        var width = card.sizeDelta.X * 0.7f;
        var band = Ui.Box(card, name + "Ribbon", new Vector2(0.5f, 1f), new Vector2(0f, 0f), new Vector2(width, 64f), colour, 32f);
        band.raycastTarget = false;
        var label = Ui.Label(band, name, title, Ui.Center, Vector2.Zero, new Vector2(width - 40f, 56f), 34, Color.white);
        label.shadow = Shadow;
        return label;
    }

    /// <summary>A wide rounded button with a glyph on its left and its caption.</summary>
    public static Button Pill(Component parent, string name, string caption, Sprite glyph, Vector2 position, Vector2 size, Color colour, Action onClick)
    {
        var button = Ui.Button(parent, name, Ui.Center, position, size, colour, size.Y / 2f, onClick);
        var glyphSize = size.Y * 0.55f;
        var glyphX = -size.X / 2f + size.Y * 0.6f;
        Glyph(button, glyph, new Vector2(glyphX, 0f), glyphSize);
        // The caption is centred in the room right of the glyph, short of the rounded end.
        var left = glyphX + glyphSize / 2f + 8f;
        var right = size.X / 2f - size.Y * 0.4f;
        var label = Ui.Label(button, "Caption", caption, Ui.Center, new Vector2((left + right) / 2f, 0f), new Vector2(right - left, size.Y - 8f), (int)(size.Y * 0.42f), Color.white);
        label.shadow = TextEffect.Default(Color.black.WithAlpha(0.4f));
        return button;
    }

    /// <summary>A pill the screen controller answers by its name and the current screen.</summary>
    public static Button Routed(Component parent, UIHandler screens, string name, Sprite glyph, Vector2 position, Vector2 size, Color colour) =>
        Pill(parent, name, "", glyph, position, size, colour, () => screens.OnButtonClick(name));

    /// <summary>Gives a pill its caption by the English key.</summary>
    public static Button Caption(Button pill, string key)
    {
        Translated(pill.GetComponentInChildren<Text>(includeInactive: true)!, key);
        return pill;
    }

    /// <summary>A round button with a glyph in its middle.</summary>
    public static Button Round(Component parent, string name, Sprite glyph, Vector2 anchor, Vector2 position, float size, Color colour, Action onClick)
    {
        var button = Ui.Button(parent, name, anchor, position, new Vector2(size, size), colour, 0f, onClick);
        button.GetComponent<Image>()!.sprite = Sprite.Icon(IconKind.Circle);
        Glyph(button, glyph, Vector2.Zero, size * 0.5f);
        return button;
    }

    /// <summary>The round red close button at a card's upper right corner.</summary>
    public static Button CloseCorner(RectTransform card, string name, Action onClick) =>
        Round(card, name, Sprite.Icon(IconKind.Close), Vector2.One, new Vector2(-10f, -10f), 68f, Red, onClick);

    public static Image Glyph(Component parent, Sprite glyph, Vector2 position, float size)
    {
        var image = Ui.Box(parent, "Glyph", Ui.Center, position, new Vector2(size, size), Color.white);
        image.sprite = glyph;
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A line of text that lets pointer presses through, with the shared drop shadow.</summary>
    public static Text Line(Component parent, string name, string text, Vector2 position, Vector2 size, int fontSize, Color colour)
    {
        var label = Ui.Label(parent, name, text, Ui.Center, position, size, fontSize, colour);
        label.shadow = Shadow;
        return label;
    }

    /// <summary>Gives the label its text by its English key when it starts, as the language table has it.</summary>
    public static Text Translated(Text label, string key)
    {
        TextTranslate.Show(label, key);
        return label;
    }

    /// <summary>A rounded key cap with its legend, lit from above.</summary>
    public static void KeyCap(Component parent, string legend, Vector2 position, float width = 58f)
    {
        var size = new Vector2(width, 58f);
        Ui.Box(parent, "KeyShade", Ui.Center, position + new Vector2(0f, -5f), size, Color.FromHex("#6B7787"), 12f).raycastTarget = false;
        var cap = Ui.Box(parent, "Key" + legend, Ui.Center, position, size, Color.FromHex("#E9EDF2"), 12f);
        cap.raycastTarget = false;
        Ui.Label(cap, "Legend", legend, Ui.Center, Vector2.Zero, size, legend.Length > 1 ? 22 : 30, Night);
    }
}
