/*
 * Composes a rifle from flat boxes under one node, so that moving or turning the returned
 * transform carries the whole picture. Build lists the panels from back to front, and Part creates
 * each one in coordinates measured from the rifle's centre, with the stock to the left and the
 * muzzle to the right. OverlayParts.Advert builds two, differing in wood colour.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Platform;

/// <summary>A sniper rifle in flat panels, for the adverts: stock, receiver, barrel, scope, magazine and grip.</summary>
public static class RifleArt
{
    static readonly Color Metal = Color.FromHex("#3C4452");
    static readonly Color MetalLight = Color.FromHex("#5A6577");
    static readonly Color Dark = Color.FromHex("#1C2028");
    static readonly Color Lens = Color.FromHex("#4DABF7");

    /// <summary>A rifle about 560×170 canvas units, centred on the returned box; <paramref name="wood"/> colours the stock.</summary>
    public static RectTransform Build(Component parent, string name, Vector2 position, Color wood)
    {
        var rifle = Ui.Node(parent, name, Ui.Center, position, new Vector2(560f, 170f));
        Part(rifle, "Stock", new(-205f, -18f), new(150f, 62f), wood, 14f, -4f);
        // The cheek piece and grip take their shades from the same wood colour, so one argument
        // recolours all the furniture.
        Part(rifle, "Cheek", new(-225f, 12f), new(90f, 18f), wood * 0.8f, 8f);
        Part(rifle, "Receiver", new(-40f, -6f), new(200f, 44f), Metal, 8f);
        Part(rifle, "Grip", new(-105f, -52f), new(30f, 62f), wood * 0.85f, 8f, -14f);
        Part(rifle, "Magazine", new(-10f, -48f), new(40f, 48f), Dark, 6f, 6f);
        Part(rifle, "Trigger", new(-60f, -36f), new(34f, 20f), Dark, 10f);
        Part(rifle, "Barrel", new(165f, 0f), new(230f, 14f), MetalLight, 7f);
        Part(rifle, "Muzzle", new(285f, 0f), new(26f, 22f), Dark, 5f);
        Part(rifle, "Mount", new(-40f, 24f), new(90f, 12f), Dark, 3f);
        Part(rifle, "Scope", new(-40f, 44f), new(190f, 30f), Dark, 15f);
        Part(rifle, "ScopeFront", new(60f, 44f), new(34f, 42f), Metal, 12f);
        Part(rifle, "ScopeBack", new(-140f, 44f), new(26f, 36f), Metal, 10f);
        // Must come after ScopeFront, whose right edge is at 77: the lens covers 73 to 79 and
        // would be partly hidden beneath it.
        Part(rifle, "Lens", new(76f, 44f), new(6f, 28f), Lens, 3f);
        Part(rifle, "Shine", new(-40f, 52f), new(150f, 5f), Color.white.WithAlpha(0.25f), 2.5f);
        return rifle;
    }

    /// <summary>
    /// Positive tilt turns a panel counter-clockwise, so the grip's -14 swings its foot towards the
    /// stock and the magazine's 6 swings its foot towards the muzzle. Panels ignore the pointer,
    /// being decoration only.
    /// </summary>
    static void Part(RectTransform rifle, string name, Vector2 at, Vector2 size, Color colour, float radius, float tiltDegrees = 0f)
    {
        var part = Ui.Box(rifle, name, Ui.Center, at, size, colour, radius);
        part.raycastTarget = false;
        if (tiltDegrees != 0f) part.transform.localEulerAngles = new Vector3(0f, 0f, tiltDegrees);
    }
}
