/*
 * Builds the loading cover on a canvas of its own and returns the root, so the caller can remove
 * it all at once. The background is made first and stretched, the mark and bar come after it, and
 * LoadingSweep is given the bar's moving segment.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Scenes;

/// <summary>What covers the gameplay scene while its environment pieces come on: a dark screen, a scope mark and a busy bar.</summary>
internal static class MissionLoadingOverlay
{
    static readonly Color Night = Color.FromHex("#0E1420");
    static readonly Color Gold = Color.FromHex("#F2C14E");

    public static GameObject Build()
    {
        var canvas = Ui.Canvas("MissionLoading", 100);
        Ui.Stretch(Ui.Box(canvas, "Background", Ui.Center, Vector2.Zero, Vector2.Zero, Night));
        Ui.Icon(canvas, "Mark", IconKind.Crosshair, Ui.Center, new Vector2(0f, 60f), 160f, Gold.WithAlpha(0.35f));
        var track = Ui.Box(canvas, "LoadingBar", Ui.Center, new Vector2(0f, -80f), new Vector2(420f, 8f), Color.white.WithAlpha(0.12f), 4f);
        var segment = Ui.Box(track, "Sweep", Ui.Center, Vector2.Zero, new Vector2(110f, 8f), Gold, 4f);
        var sweep = canvas.gameObject.AddComponent<LoadingSweep>();
        sweep.segment = segment.rectTransform;
        // The track's width less the segment's, 310, is the room the segment has inside; change it
        // with either width.
        sweep.travel = 420f - 110f;
        Ui.Label(canvas, "LoadingText", "Loading Content", Ui.Center, new Vector2(0f, -120f), new Vector2(500f, 40f), 26, Color.white);
        return canvas.gameObject;
    }
}
