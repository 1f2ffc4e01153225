/*
 * Builds the scope's overlay widgets under the given transform and hands each to the component
 * that drives it. The drivers sit on the scope object itself, except the breath gauge's, which
 * sits on the gauge's own node.
 */
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.UI;

namespace Sniper.Game.Mission.Screens;

/// <summary>
/// What the scope shows beside its reticle: the spread ring round the centre dot, the hit markers, the
/// breath gauge under the centre, and the muzzle's glare over the lens.
/// </summary>
internal static class ScopeMarks
{
    static readonly Color Red = Color.FromHex("#FF3B30");

    public static void Build(RectTransform scope)
    {
        // The size of 20 and the white are only a start: SpreadRing.Update sets both anew once
        // there is a rifle and a main camera.
        var ring = Ui.Icon(scope, "SpreadRing", IconKind.Ring, Ui.Center, Vector2.Zero, 20f, Color.white);
        ring.raycastTarget = false;
        scope.gameObject.AddComponent<SpreadRing>().ring = ring;

        var marker = scope.gameObject.AddComponent<HitMarker>();
        marker.hit = HitMarker.Brackets(scope, "HitMarker", 16f, Color.white);
        marker.headShot = HitMarker.Brackets(scope, "HeadShotMarker", 24f, Red);

        var gauge = Ui.Node(scope, "BreathGauge", Ui.Center, new Vector2(0f, -300f), new Vector2(220f, 34f));
        ScreenKit.Translated(Ui.Label(gauge, "BreathCaption", "", Ui.Center, new Vector2(-80f, 0f), new Vector2(70f, 30f), 18, Color.white.WithAlpha(0.8f)), "Breath");
        // The track spans x -35 to 105 and the caption -115 to -45, which leaves a gap of 10
        // between them.
        var track = Ui.Box(gauge, "BreathTrack", Ui.Center, new Vector2(35f, 0f), new Vector2(140f, 10f), Color.black.WithAlpha(0.45f), 5f);
        track.raycastTarget = false;
        var bar = Ui.Stretch(Ui.Box(track, "BreathLeft", Ui.Center, Vector2.Zero, Vector2.Zero, Color.white, 5f), 1f);
        bar.type = ImageType.Filled;
        bar.raycastTarget = false;
        gauge.gameObject.AddComponent<BreathGauge>().bar = bar;

        var glare = Ui.Stretch(Ui.Box(scope, "MuzzleGlare", Ui.Center, Vector2.Zero, Vector2.Zero, Color.FromHex("#FFD27A")));
        glare.raycastTarget = false;
        // It is stretched over the scope, so it starts disabled to keep the lens clear until it is
        // wanted.
        glare.enabled = false;
        scope.gameObject.AddComponent<MuzzleGlare>().glare = glare;
    }
}
