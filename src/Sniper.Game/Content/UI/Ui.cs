using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Lang;

namespace Sniper.Game.Content.UI;

/// <summary>Short-hands the scene builders use to lay out widgets on a 1280×720 reference canvas.</summary>
public static class Ui
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);

    public static Canvas Canvas(string name, int sortingOrder, bool takesInput = true)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        if (takesInput) canvas.gameObject.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>A child widget object with its layout box: anchored at <paramref name="anchor"/>, centred on its pivot.</summary>
    public static RectTransform Node(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var rect = go.AddComponent<RectTransform>();
        rect.anchorMin = anchor;
        rect.anchorMax = anchor;
        rect.pivot = Center;
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        return rect;
    }

    /// <summary>Makes the widget fill its parent, inset by <paramref name="inset"/> on every side.</summary>
    public static T Stretch<T>(T widget, float inset = 0f) where T : Component
    {
        var rect = widget.GetComponent<RectTransform>()!;
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.offsetMin = new Vector2(inset, inset);
        rect.offsetMax = new Vector2(-inset, -inset);
        return widget;
    }

    public static Image Box(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, float cornerRadius = 0f)
    {
        var image = Node(parent, name, anchor, position, size).gameObject.AddComponent<Image>();
        image.color = color;
        image.cornerRadius = cornerRadius;
        return image;
    }

    public static Image Icon(Component parent, string name, IconKind icon, Vector2 anchor, Vector2 position, float size, Color color)
    {
        var image = Box(parent, name, anchor, position, new Vector2(size, size), color);
        image.sprite = Sprite.Icon(icon);
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A label; a text with words in it is an English key, shown in the player's language.</summary>
    public static Text Label(Component parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size,
        int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Node(parent, name, anchor, position, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = alignment;
        if (text.Any(char.IsLetter)) TextTranslate.On(label);
        return label;
    }

    /// <summary>A panel that is a button: a press and release over it calls <paramref name="onClick"/>.</summary>
    public static Button Button(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, float cornerRadius, Action onClick)
    {
        var face = Box(parent, name, anchor, position, size, color, cornerRadius);
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A see-through layer over the whole parent that keeps pointer presses from reaching what lies below.</summary>
    public static Image Backdrop(Component parent, Color color)
    {
        var backdrop = Stretch(Box(parent, "Backdrop", Center, Vector2.Zero, Vector2.Zero, color));
        backdrop.raycastTarget = true;
        return backdrop;
    }
}
