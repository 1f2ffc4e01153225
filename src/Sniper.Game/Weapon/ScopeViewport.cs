using Sniper.Engine;

namespace Sniper.Game.Weapon;

/// <summary>
/// While the scope overlay shows, the main camera draws only the square behind the lens: everything around
/// it is black anyway, and a software renderer pays for every pixel it shades. The field of view is
/// vertical, so the view through the lens stays exactly as it was. A resized window moves the lens, and the
/// square follows it.
/// </summary>
public sealed class ScopeViewport : Component
{
    static readonly Rect FullScreen = new(0f, 0f, 1f, 1f);

    /// <summary>The lens's box on the overlay.</summary>
    public RectTransform? lens;
    Camera? narrowed;
    (int width, int height) fittedTo;

    protected override void OnEnable()
    {
        narrowed = Camera.main;
        Fit();
    }

    protected override void LateUpdate()
    {
        if (fittedTo != (Screen.width, Screen.height)) Fit();
    }

    void Fit()
    {
        if (narrowed is not { alive: true } || lens is null) return;
        fittedTo = (Screen.width, Screen.height);
        var box = lens.screenRect;
        var width = (float)Screen.width;
        var height = (float)Screen.height;
        var x0 = Mathf.Clamp01(box.xMin / width);
        var y0 = Mathf.Clamp01(box.yMin / height);
        var x1 = Mathf.Clamp01(box.xMax / width);
        var y1 = Mathf.Clamp01(box.yMax / height);
        narrowed.rect = new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    protected override void OnDisable()
    {
        if (narrowed is { alive: true }) narrowed.rect = FullScreen;
        narrowed = null;
    }
}
