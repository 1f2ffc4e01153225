using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// The layout box of a widget, beside the object's <see cref="Transform"/>. The anchors pick a region of
/// the parent's box, <see cref="sizeDelta"/> grows it, <see cref="pivot"/> is the point that sits at
/// <see cref="anchoredPosition"/>. The object's local position is the truth, as tweens move it: the
/// anchored position is the local position seen from the anchor point, and when the anchors or the
/// parent's size change, the local position follows so that the anchored position stays. Scale and
/// rotation come from the Transform, so tweens can scale, punch and turn widgets. Under a canvas the
/// world space is screen pixels (bottom-left origin, y up).
/// </summary>
public sealed class RectTransform : Component
{
    Vector2 anchorMinValue = new(0.5f);
    Vector2 anchorMaxValue = new(0.5f);
    Vector2 pivotValue = new(0.5f);
    Vector2 sizeDeltaValue = new(100f);
    bool bound;
    Transform? boundParent;
    Vector2 boundReference;

    public Vector2 anchorMin
    {
        get => anchorMinValue;
        set { LayOut(); anchorMinValue = value; }
    }

    public Vector2 anchorMax
    {
        get => anchorMaxValue;
        set { LayOut(); anchorMaxValue = value; }
    }

    public Vector2 pivot
    {
        get => pivotValue;
        set { LayOut(); pivotValue = value; }
    }

    /// <summary>How much bigger than the anchor region the box is, in the parent's units.</summary>
    public Vector2 sizeDelta
    {
        get => sizeDeltaValue;
        set => sizeDeltaValue = value;
    }

    /// <summary>Where the pivot sits relative to the anchor point, in the parent's units.</summary>
    public Vector2 anchoredPosition
    {
        get
        {
            LayOut();
            var local = transform.localPosition;
            return new Vector2(local.X, local.Y) - boundReference;
        }
        set
        {
            LayOut();
            var z = transform.localPosition.Z;
            transform.localPosition = new Vector3(boundReference + value, z);
        }
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var change = value - offsetMin;
            sizeDelta -= change;
            anchoredPosition += change * (Vector2.One - pivot);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var change = value - offsetMax;
            sizeDelta += change;
            anchoredPosition += change * pivot;
        }
    }

    /// <summary>The box in its own space: the pivot is the origin.</summary>
    public Rect rect => BoxOfSize(Size(ParentRect()));

    /// <summary>The screen-space bounding box of the widget's corners, in pixels.</summary>
    public Rect screenRect => Rect.Bounds(GetScreenCorners());

    /// <summary>The bounding box in the root canvas's units (reference pixels), origin at the canvas's bottom-left.</summary>
    public Rect canvasRect
    {
        get
        {
            var screen = screenRect;
            var scale = FindRootCanvas()?.scaleFactor ?? 1f;
            return new Rect(screen.x / scale, screen.y / scale, screen.width / scale, screen.height / scale);
        }
    }

    /// <summary>Resizes along one axis, keeping the anchors; the pivot stays where it is.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var i = (int)axis;
        var parentSize = ParentRect().size;
        var span = i == 0 ? parentSize.X * (anchorMaxValue.X - anchorMinValue.X) : parentSize.Y * (anchorMaxValue.Y - anchorMinValue.Y);
        sizeDeltaValue = i == 0 ? sizeDeltaValue with { X = size - span } : sizeDeltaValue with { Y = size - span };
    }

    /// <summary>Fills <paramref name="corners"/> with the world (screen) corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed", nameof(corners));
        var screen = GetScreenCorners();
        for (var i = 0; i < 4; i++) corners[i] = new Vector3(screen[i], 0f);
    }

    /// <summary>The screen corners in pixels: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector2[] GetScreenCorners()
    {
        return Corners(LocalToScreen(), rect);
    }

    internal static Vector2[] Corners(Affine2 toScreen, Rect box) =>
        [toScreen.Apply(box.min), toScreen.Apply(new Vector2(box.xMin, box.yMax)), toScreen.Apply(box.max), toScreen.Apply(new Vector2(box.xMax, box.yMin))];

    /// <summary>The point in this box's own space (pivot origin) under a screen point; false when the widget is scaled flat.</summary>
    public bool ScreenPointToLocalPoint(Vector2 screenPoint, out Vector2 localPoint) => LocalToScreen().TryInvert(screenPoint, out localPoint);

    public bool ContainsScreenPoint(Vector2 screenPoint) => ScreenPointToLocalPoint(screenPoint, out var local) && rect.Contains(local);

    /// <summary>The nearest canvas up the hierarchy that is itself not under another canvas.</summary>
    public Canvas? FindRootCanvas()
    {
        Canvas? found = null;
        for (var t = transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } c) found = c;
        return found;
    }

    internal Affine2 LocalToScreen()
    {
        LayOutChain();
        return Affine2.From(transform.localToWorldMatrix);
    }

    /// <summary>The parent's box; a canvas always has one, made here if nothing asked for it yet.</summary>
    internal RectTransform? ParentRectTransform =>
        transform.parent?.gameObject is { } parent ? parent.GetComponent<RectTransform>() ?? parent.GetComponent<Canvas>()?.rectTransform : null;

    Rect ParentRect() => ParentRectTransform?.rect ?? default;

    Vector2 Size(Rect parentRect) =>
        DrivingCanvas() is { } canvas ? canvas.size : parentRect.size * (anchorMaxValue - anchorMinValue) + sizeDeltaValue;

    Rect BoxOfSize(Vector2 size) => new(-pivotValue.X * size.X, -pivotValue.Y * size.Y, size.X, size.Y);

    Canvas? DrivingCanvas() => gameObject.GetComponent<Canvas>() is { isRootCanvas: true } canvas ? canvas : null;

    /// <summary>Brings this box and every box above it up to date, parents first.</summary>
    internal void LayOutChain()
    {
        ParentRectTransform?.LayOutChain();
        LayOut();
    }

    /// <summary>
    /// Keeps the anchored position when the anchor point moved (new anchors, pivot or parent size). A new
    /// parent takes the local position as it is, as reparenting has already placed the object.
    /// </summary>
    internal void LayOut() => LayOutIn(ParentRect());

    /// <summary>Lays the box out in its parent's box (already laid out) and returns its own box.</summary>
    internal Rect LayOutIn(Rect parentRect)
    {
        var box = BoxOfSize(Size(parentRect));
        if (DrivingCanvas() is { } canvas)
        {
            canvas.DriveRoot(transform, pivotValue);
            return box;
        }
        var reference = parentRect.min + parentRect.size * (anchorMinValue + (anchorMaxValue - anchorMinValue) * pivotValue);
        if (!bound || boundParent != transform.parent)
        {
            bound = true;
            boundParent = transform.parent;
            boundReference = reference;
            return box;
        }
        if (reference == boundReference) return box;
        var local = transform.localPosition;
        transform.localPosition = local + new Vector3(reference - boundReference, 0f);
        boundReference = reference;
        return box;
    }
}

public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
