using System.Numerics;

namespace Sniper.Engine;

/// <summary>Finds the widgets under a screen point, topmost first, through every canvas that takes pointer input.</summary>
internal static class UiRaycast
{
    public static void All(World world, Vector2 screenPoint, List<RaycastResult> results)
    {
        var canvases = CanvasSystem.For(world).RootCanvases();
        var items = new List<CanvasItem>();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!TakesInput(canvas)) continue;
            items.Clear();
            CanvasTraversal.Collect(canvas, items);
            for (var k = items.Count - 1; k >= 0; k--)
                if (Hits(items[k], screenPoint)) results.Add(new RaycastResult(items[k].graphic.gameObject, items[k].graphic, canvas, k));
        }
    }

    /// <summary>
    /// A canvas takes input unless it carries a ray caster that is switched off; while the game is
    /// suspended under a platform overlay, only the overlay's canvases do.
    /// </summary>
    static bool TakesInput(Canvas canvas) =>
        canvas.GetComponent<GraphicRaycaster>() is not { enabled: false } && World.Current.MayRun(canvas);

    static bool Hits(CanvasItem item, Vector2 point) =>
        item.blocksRaycasts
        && item.graphic.raycastTarget
        && (item.clip is not { } clip || clip.Contains(point))
        && item.Contains(point);
}
