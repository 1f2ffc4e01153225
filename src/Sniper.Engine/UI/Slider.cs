/*
 * Turns a pointer position into a number and that number into anchor positions. Presses and drags
 * go through FollowPointer, which measures the pointer along the track as a 0..1 fraction and
 * assigns normalizedValue. That and the setters for value, range and rounding end in Set, which
 * alone changes the stored value, redraws and, if asked, notifies listeners. Direction and part
 * setters only redraw, through UpdateVisuals.
 */
using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> that the player sets by pressing on
/// its track and dragging. The fill's anchors grow from the start to the value and the handle's anchors
/// sit at the value; the track is the handle's parent box (or else the fill's parent, or else its own).
/// </summary>
public sealed class Slider : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    public enum Direction
    {
        LeftToRight = 0,
        RightToLeft = 1,
        BottomToTop = 2,
        TopToBottom = 3,
    }

    float minimum;
    float maximum = 1f;
    float current;
    bool whole;
    Direction directionValue;
    RectTransform? fill;
    RectTransform? handle;

    public UiEvent<float> onValueChanged { get; } = new();

    public float minValue
    {
        get => minimum;
        // The stored value is fitted to the new range at once, so listeners can hear a change
        // between two range assignments: with value 0 and maxValue 1, setting minValue to 5 first
        // moves the value to 1.
        set { minimum = value; Set(current, notify: true); }
    }

    public float maxValue
    {
        get => maximum;
        set { maximum = value; Set(current, notify: true); }
    }

    public bool wholeNumbers
    {
        get => whole;
        set { whole = value; Set(current, notify: true); }
    }

    public Direction direction
    {
        get => directionValue;
        set { directionValue = value; UpdateVisuals(); }
    }

    public RectTransform? fillRect
    {
        get => fill;
        set { fill = value; UpdateVisuals(); }
    }

    public RectTransform? handleRect
    {
        get => handle;
        set { handle = value; UpdateVisuals(); }
    }

    /// <summary>Clamped to the range and, with <see cref="wholeNumbers"/>, rounded; a change raises <see cref="onValueChanged"/>.</summary>
    public float value
    {
        get => current;
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float normalizedValue
    {
        // An empty range has no fraction to compute, so it reads as 0.
        get => Mathf.Approximately(minimum, maximum) ? 0f : Mathf.InverseLerp(minimum, maximum, current);
        set => Set(Mathf.Lerp(minimum, maximum, value), notify: true);
    }

    public void SetValueWithoutNotify(float input) => Set(input, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsPressedBy(eventData)) FollowPointer(eventData.position);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable() && IsPressedBy(eventData)) FollowPointer(eventData.position);
    }

    protected internal override void Start() => UpdateVisuals();

    void FollowPointer(Vector2 screenPoint)
    {
        var track = handle?.ParentRectTransform ?? fill?.ParentRectTransform ?? rectTransform;
        if (!track.ScreenPointToLocalPoint(screenPoint, out var local)) return;
        var box = track.rect;
        var vertical = directionValue is Direction.BottomToTop or Direction.TopToBottom;
        var along = vertical ? Mathf.InverseLerp(box.yMin, box.yMax, local.Y) : Mathf.InverseLerp(box.xMin, box.xMax, local.X);
        // Reversed directions count from the far end: RightToLeft on a track from 0 to 200,
        // pressed at 50, gives along 0.25 and a fraction of 0.75.
        normalizedValue = IsReversed ? 1f - along : along;
    }

    bool IsReversed => directionValue is Direction.RightToLeft or Direction.TopToBottom;

    void Set(float input, bool notify)
    {
        // Ordering the bounds here keeps the clamp valid while minimum is above maximum.
        var clamped = Mathf.Clamp(input, Math.Min(minimum, maximum), Math.Max(minimum, maximum));
        // Halves round to the even number: 2.5 becomes 2 and 3.5 becomes 4.
        if (whole) clamped = MathF.Round(clamped);
        if (clamped == current)
        {
            // The same value can still need a redraw: 5 in 0..10 fills half the track, but a
            // quarter once maxValue is 20.
            UpdateVisuals();
            return;
        }
        current = clamped;
        UpdateVisuals();
        // Runs last, so listeners read the new value and see moved anchors.
        if (notify) onValueChanged.Invoke(current);
    }

    void UpdateVisuals()
    {
        var t = normalizedValue;
        var axis = directionValue is Direction.BottomToTop or Direction.TopToBottom ? 1 : 0;
        if (fill is not null)
        {
            // At t = 0.25 a reversed fill spans 0.75 to 1, with the handle at 0.75.
            var (from, to) = IsReversed ? (1f - t, 1f) : (0f, t);
            fill.anchorMin = WithAxis(fill.anchorMin, axis, from);
            fill.anchorMax = WithAxis(fill.anchorMax, axis, to);
        }
        if (handle is not null)
        {
            var at = IsReversed ? 1f - t : t;
            handle.anchorMin = WithAxis(handle.anchorMin, axis, at);
            handle.anchorMax = WithAxis(handle.anchorMax, axis, at);
        }
    }

    /// <summary>
    /// Replaces one coordinate, so anchors across the track keep their settings.
    /// </summary>
    static Vector2 WithAxis(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
