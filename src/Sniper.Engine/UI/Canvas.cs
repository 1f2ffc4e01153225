using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// The root of a widget tree drawn over the scene. A canvas with no canvas above it fills the window:
/// its units are reference pixels (1280×720 by default) scaled so that the whole reference fits the window,
/// the longer side gaining room. Canvases draw in
/// <see cref="sortingOrder"/> (higher on top; equal orders in the order they were enabled); a canvas
/// under another canvas is drawn as part of that one.
/// </summary>
public sealed class Canvas : Component
{
    float constantScale = 1f;
    RectTransform? rectTransformValue;

    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpaceOverlay;
    public int sortingOrder { get; set; }
    public CanvasScaleMode scaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;
    public Vector2 referenceResolution { get; set; } = new(1280f, 720f);

    public ScreenMatchMode screenMatchMode { get; set; } = ScreenMatchMode.Expand;

    /// <summary>With <see cref="ScreenMatchMode.MatchWidthOrHeight"/>: 0 follows the window's width, 1 its height; in between blends them.</summary>
    public float matchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Screen pixels per canvas unit. Setting it switches the canvas to a constant pixel size.</summary>
    public float scaleFactor
    {
        get => scaleMode == CanvasScaleMode.ConstantPixelSize ? constantScale
            : screenMatchMode == ScreenMatchMode.Expand ? CanvasScaling.ExpandScaleFactor(ScreenSize, referenceResolution)
            : CanvasScaling.ScaleFactor(ScreenSize, referenceResolution, matchWidthOrHeight);
        set
        {
            if (value <= 0f) throw new ArgumentOutOfRangeException(nameof(value), value, "A canvas scale must be positive");
            constantScale = value;
            scaleMode = CanvasScaleMode.ConstantPixelSize;
        }
    }

    /// <summary>The window's size in canvas units.</summary>
    public Vector2 size => ScreenSize / scaleFactor;

    public bool isRootCanvas
    {
        get
        {
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is not null) return false;
            return true;
        }
    }

    public Canvas rootCanvas => rectTransform.FindRootCanvas() ?? this;

    public RectTransform rectTransform => rectTransformValue ??= UiObjects.RectTransformOf(gameObject);

    /// <summary>Brings the layout of every canvas up to date now (positions read before the next frame are current).</summary>
    public static void ForceUpdateCanvases()
    {
        var items = new List<CanvasItem>();
        foreach (var canvas in CanvasSystem.For(World.Current).RootCanvases())
        {
            items.Clear();
            CanvasTraversal.Collect(canvas, items);
        }
    }

    static Vector2 ScreenSize => new(World.Current.Display.Width, World.Current.Display.Height);

    protected internal override void Awake()
    {
        CanvasSystem.For(World.Current);
        _ = rectTransform;
    }

    protected internal override void OnEnable() => CanvasSystem.For(World.Current).Add(this);

    protected internal override void OnDisable() => CanvasSystem.For(World.Current).Remove(this);

    /// <summary>A root canvas covers the window, scaled to it, unturned.</summary>
    internal void DriveRoot(Transform own, Vector2 pivot)
    {
        var scale = scaleFactor;
        var centre = new Vector3(ScreenSize * pivot, 0f);
        var wantedScale = new Vector3(scale, scale, 1f);
        if (own.position != centre) own.position = centre;
        if (own.rotation != Quaternion.Identity) own.rotation = Quaternion.Identity;
        if (own.localScale != wantedScale) own.localScale = wantedScale;
    }
}
