using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.Rifles;
using Sniper.Game.Content.UI;
using Sniper.Game.Mission.Screens;
using Sniper.Game.Weapon;

namespace Sniper.Game.Scenes;

/// <summary>
/// The view through the scope: the black round eyepiece, a mil-dot reticle with range marks below its
/// centre, as the second child (the shot resolver looks it up there) the aim indicator ring that goes out
/// when the crosshair rests on someone, and the marks of the shot: spread ring, hit markers, breath gauge
/// and muzzle glare.
/// </summary>
internal static class ScopeOverlay
{
    const float Lens = 720f;
    const float MilSpacing = 34f;
    static readonly Color Ink = Color.FromHex("#101010");
    static readonly Color Mark = Color.FromHex("#C62828");

    public static GameObject Build(Component parent)
    {
        var scope = Ui.Stretch(Ui.Node(parent, "Scope", Ui.Center, Vector2.Zero, Vector2.Zero));
        var reticle = Ui.Stretch(Ui.Node(scope, "Reticle", Ui.Center, Vector2.Zero, Vector2.Zero));
        scope.gameObject.AddComponent<ScopeViewport>().lens = Eyepiece(reticle);
        Lines(reticle);
        var centre = Ui.Icon(reticle, "CentreDot", IconKind.Circle, Ui.Center, Vector2.Zero, ScopeSteadiness.CentreDotRadius * 2f, Mark);
        centre.raycastTarget = false;
        var indicator = Ui.Icon(scope, "AimIndicator", IconKind.Ring, Ui.Center, Vector2.Zero, 26f, Color.white.WithAlpha(0.75f));
        indicator.raycastTarget = false;
        ScopeMarks.Build(scope);
        scope.gameObject.SetActive(false);
        return scope.gameObject;
    }

    static RectTransform Eyepiece(RectTransform reticle)
    {
        var lens = Ui.Box(reticle, "Eyepiece", Ui.Center, Vector2.Zero, new Vector2(Lens, Lens), Color.white);
        lens.sprite = ScopeArt.Vignette;
        Quiet(lens);
        var left = Ui.Stretch(Ui.Box(reticle, "BlackLeft", Ui.Center, Vector2.Zero, Vector2.Zero, Color.black));
        left.rectTransform.anchorMax = new Vector2(0.5f, 1f);
        left.rectTransform.offsetMax = new Vector2(-Lens * 0.5f + 1f, 0f);
        Quiet(left);
        var right = Ui.Stretch(Ui.Box(reticle, "BlackRight", Ui.Center, Vector2.Zero, Vector2.Zero, Color.black));
        right.rectTransform.anchorMin = new Vector2(0.5f, 0f);
        right.rectTransform.offsetMin = new Vector2(Lens * 0.5f - 1f, 0f);
        Quiet(right);
        return lens.rectTransform;
    }

    static void Lines(RectTransform reticle)
    {
        const float reach = Lens * 0.5f;
        const float post = reach * 0.42f;
        Quiet(Ui.Box(reticle, "Horizontal", Ui.Center, Vector2.Zero, new Vector2(Lens, 1.6f), Ink));
        Quiet(Ui.Box(reticle, "Vertical", Ui.Center, Vector2.Zero, new Vector2(1.6f, Lens), Ink));
        foreach (var side in new[] { -1f, 1f })
        {
            Quiet(Ui.Box(reticle, "Post", Ui.Center, new Vector2(side * (reach - post * 0.5f), 0f), new Vector2(post, 7f), Ink));
            Quiet(Ui.Box(reticle, "Post", Ui.Center, new Vector2(0f, side * (reach - post * 0.5f)), new Vector2(7f, post), Ink));
            for (var i = 1; i <= 4; i++)
            {
                Quiet(Ui.Icon(reticle, "MilDot", IconKind.Circle, Ui.Center, new Vector2(side * i * MilSpacing, 0f), 6f, Ink));
                Quiet(Ui.Icon(reticle, "MilDot", IconKind.Circle, Ui.Center, new Vector2(0f, side * i * MilSpacing), 6f, Ink));
            }
        }
        // Holdover marks for longer shots, wider the further they reach, with their range in hundreds of metres.
        for (var i = 1; i <= 3; i++)
        {
            var y = -MilSpacing * (i + 0.5f);
            Quiet(Ui.Box(reticle, "RangeMark", Ui.Center, new Vector2(0f, y), new Vector2(14f + i * 8f, 1.6f), Ink));
            var label = Ui.Label(reticle, "RangeLabel", (i * 2).ToString(System.Globalization.CultureInfo.InvariantCulture), Ui.Center,
                new Vector2(22f + i * 4f, y), new Vector2(20f, 16f), 12, Ink, TextAnchor.MiddleLeft);
            label.raycastTarget = false;
        }
    }

    /// <summary>The overlay never takes the pointer: the controls under it and the aiming drag do.</summary>
    static void Quiet(Image image) => image.raycastTarget = false;
}
