using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Weapon;

namespace Sniper.Game.Mission.Screens;

/// <summary>
/// The ring around the reticle's centre that shows where a shot may land now: it closes on the centre dot
/// as the rifle settles and turns green when a shot will land within the dot.
/// </summary>
internal sealed class SpreadRing : Component
{
    static readonly Color Unsettled = Color.white.WithAlpha(0.8f);
    static readonly Color Settled = Color.FromHex("#4CD964");

    /// <summary>The ring never draws smaller than this across, so that it stays a ring round the dot.</summary>
    const float SmallestAcross = ScopeSteadiness.CentreDotRadius * 2f + 8f;

    public Image? ring;

    protected override void Update()
    {
        if (ring is null || genericShooter.myScript is not { } rifle || Camera.main is not { } view) return;
        var across = 2f * ViewMeasure.SpreadRadiusInCanvasPixels(rifle.inaccuracy, view.fieldOfView);
        ring.rectTransform.sizeDelta = new Vector2(MathF.Max(across, SmallestAcross), MathF.Max(across, SmallestAcross));
        ring.color = ScopeSteadiness.current is { settled: >= 1f } ? Settled : Unsettled;
    }
}
