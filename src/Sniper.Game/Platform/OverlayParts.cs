using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Platform;

/// <summary>The pieces the platform pages share: their canvas over everything, the "AD" badge, the close button.</summary>
public static class OverlayParts
{
    public const int SortingOrder = 1000;
    public static readonly Color Gold = Color.FromHex("#F2C14E");
    public static readonly Color Steel = Color.FromHex("#AEB8C6");
    public static readonly Color Ink = Color.FromHex("#1C2028");
    static readonly Color Button = Color.FromHex("#2A3242");
    public static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>The page's own canvas, hidden, under <paramref name="root"/>, with the overlay component on it.</summary>
    public static T Page<T>(GameObject root, string name) where T : PlatformOverlay, new()
    {
        var canvas = Ui.Canvas(name, SortingOrder);
        canvas.transform.SetParent(root.transform, false);
        canvas.gameObject.SetActive(false);
        var overlay = canvas.gameObject.AddComponent<T>();
        // Escape does what the close button does, once it shows; nothing goes through to the game under the page.
        PageKeys.On(canvas.gameObject, back: () =>
        {
            if (overlay.closeButton is { } close) PageKeys.Press(close)();
        }, main: null);
        return overlay;
    }

    /// <summary>A full-page backdrop that also keeps pointer presses from reaching anything below.</summary>
    public static Image Backdrop(Component page, Color colour)
    {
        var backdrop = Ui.Stretch(Ui.Box(page, "Backdrop", Ui.Center, Vector2.Zero, Vector2.Zero, colour));
        backdrop.raycastTarget = true;
        return backdrop;
    }

    public static void AdBadge(Component parent, Vector2 anchor, Vector2 position)
    {
        var badge = Ui.Box(parent, "AdBadge", anchor, position, new Vector2(64f, 32f), Gold, 16f);
        Ui.Label(badge, "Text", "AD", Ui.Center, Vector2.Zero, new Vector2(64f, 32f), 20, Ink);
        Ui.Label(parent, "Sponsored", "Sponsored", anchor, position + new Vector2(100f, 0f), new Vector2(120f, 32f), 18, Steel, TextAnchor.MiddleLeft);
    }

    /// <summary>The round close button, and beside it the seconds until it appears, at the same spot.</summary>
    public static void CloseControls(PlatformOverlay overlay, Component parent, Vector2 anchor, Vector2 position)
    {
        var round = Ui.Box(parent, "CloseButton", anchor, position, new Vector2(56f, 56f), Button);
        round.sprite = Sprite.Icon(IconKind.Circle);
        Ui.Icon(round, "Cross", IconKind.Close, Ui.Center, Vector2.Zero, 26f, Color.white);
        overlay.closeButton = round.gameObject.AddComponent<Button>();

        var wait = Ui.Icon(parent, "CloseCountdown", IconKind.Ring, anchor, position, 48f, Steel.WithAlpha(0.6f));
        overlay.closeCountdown = Ui.Label(wait, "Seconds", "", Ui.Center, Vector2.Zero, new Vector2(48f, 48f), 22, Steel);
    }

    /// <summary>The advert for the game itself: two rifles turning over a breathing crosshair, the title and tag lines.</summary>
    public static GameAdvert Advert(Component parent, Vector2 position, float scale, params string[] tagLines)
    {
        var stage = Ui.Node(parent, "Advert", Ui.Center, position, new Vector2(800f, 560f));
        stage.transform.localScale = new Vector3(scale, scale, 1f);
        var advert = stage.gameObject.AddComponent<GameAdvert>();
        Ui.Icon(stage, "Glow", IconKind.Circle, Ui.Center, new Vector2(0f, 75f), 440f, Gold.WithAlpha(0.06f));
        advert.crosshair = Ui.Icon(stage, "Crosshair", IconKind.Crosshair, Ui.Center, new Vector2(0f, 75f), 330f, Gold.WithAlpha(0.3f)).rectTransform;
        advert.rifles =
        [
            RifleArt.Build(stage, "RifleA", new Vector2(0f, 165f), 15),
            RifleArt.Build(stage, "RifleB", new Vector2(0f, -5f), 18),
        ];
        var title = Ui.Label(stage, "Title", "SNIPER", Ui.Center, new Vector2(0f, -125f), new Vector2(700f, 90f), 76, Gold);
        title.shadow = new TextEffect(Color.black.WithAlpha(0.7f), new Vector2(3f, -3f));
        advert.tagLines = [.. tagLines.Select((line, i) =>
            Ui.Label(stage, $"TagLine{i}", line, Ui.Center, new Vector2(0f, -192f - i * 42f), new Vector2(760f, 40f), i == 0 ? 32 : 24, i == tagLines.Length - 1 ? Gold : Color.white))];
        return advert;
    }
}
