using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// A view that the player drags to move its <see cref="content"/> inside the <see cref="viewport"/>.
/// Released, the content glides on and slows down (<see cref="inertia"/>); past its edges it is pulled
/// back (elastic) or stopped (clamped). Movement runs in LateUpdate in unscaled time, so it also works
/// on paused screens. The content should be a direct child of the viewport.
/// </summary>
public sealed class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType
    {
        Unrestricted = 0,
        Elastic = 1,
        Clamped = 2,
    }

    bool dragging;
    int dragPointer;
    Vector2 pointerStartLocal;
    Vector2 contentStartPosition;
    Vector2 previousPosition;
    Rect viewBounds;
    Rect contentBounds;

    public RectTransform? content { get; set; }

    /// <summary>The visible window; its own box when not set.</summary>
    public RectTransform? viewport { get; set; }

    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    public MovementType movementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds an elastic overshoot takes to settle back (roughly).</summary>
    public float elasticity { get; set; } = 0.1f;

    public bool inertia { get; set; } = true;

    /// <summary>The part of the speed left after one second of gliding.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units the content moves per notch of the mouse wheel.</summary>
    public float scrollSensitivity { get; set; } = 30f;

    /// <summary>The content's speed in canvas units per second.</summary>
    public Vector2 velocity { get; set; }

    public UiEvent<Vector2> onValueChanged { get; } = new();

    public bool isDragging => dragging;

    public RectTransform rectTransform => UiObjects.RectTransformOf(gameObject);

    RectTransform View => viewport ?? rectTransform;

    /// <summary>0 shows the content's left (bottom) end, 1 its right (top) end.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => NormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get => NormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    public void StopMovement() => velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (content is null || !isActiveAndEnabled || dragging) return;
        // From the press, not from where the drag threshold was crossed, so the content stays under the finger.
        if (!View.ScreenPointToLocalPoint(eventData.pressPosition, out pointerStartLocal)) return;
        UpdateBounds();
        contentStartPosition = content.anchoredPosition;
        dragPointer = eventData.pointerId;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || content is null || eventData.pointerId != dragPointer) return;
        if (!View.ScreenPointToLocalPoint(eventData.position, out var local)) return;
        UpdateBounds();
        var position = contentStartPosition + (local - pointerStartLocal);
        var offset = CalculateOffset(position - content.anchoredPosition);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, viewBounds.width);
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, viewBounds.height);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.pointerId == dragPointer) dragging = false;
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (content is null) return;
        UpdateBounds();
        var delta = new Vector2(eventData.scrollDelta.X, -eventData.scrollDelta.Y);
        // A one-way view turns the wheel into its own direction; turning it down moves on through the content.
        if (vertical && !horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0f;
        }
        if (horizontal && !vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = -delta.Y;
            delta.Y = 0f;
        }
        var position = content.anchoredPosition + delta * scrollSensitivity;
        if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
        SetContentPosition(position);
    }

    protected internal override void Awake() => CanvasSystem.For(World.Current);

    protected internal override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (content is null) return;
        var dt = Time.unscaledDeltaTime;
        UpdateBounds();
        var offset = CalculateOffset(Vector2.Zero);
        if (!dragging && dt > 0f && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = content.anchoredPosition;
            var speed = velocity;
            for (var axis = 0; axis < 2; axis++) Glide(ref position, ref speed, offset, axis, dt);
            velocity = speed;
            if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
            SetContentPosition(position);
        }
        if (dragging && inertia && dt > 0f)
        {
            var measured = (content.anchoredPosition - previousPosition) / dt;
            velocity = Vector2.Lerp(velocity, measured, Math.Min(1f, dt * 10f));
        }
        if (content.anchoredPosition != previousPosition)
        {
            previousPosition = content.anchoredPosition;
            onValueChanged.Invoke(normalizedPosition);
        }
    }

    void Glide(ref Vector2 position, ref Vector2 speed, Vector2 offset, int axis, float dt)
    {
        var at = Get(position, axis);
        var v = Get(speed, axis);
        var over = Get(offset, axis);
        if (movementType == MovementType.Elastic && over != 0f)
        {
            at = SmoothDamp(at, at + over, ref v, elasticity, dt);
            if (MathF.Abs(v) < 1f) v = 0f;
        }
        else if (inertia)
        {
            v *= MathF.Pow(decelerationRate, dt);
            if (MathF.Abs(v) < 1f) v = 0f;
            at += v * dt;
        }
        else v = 0f;
        position = Set(position, axis, at);
        speed = Set(speed, axis, v);
    }

    void SetContentPosition(Vector2 position)
    {
        if (content is null) return;
        var now = content.anchoredPosition;
        if (!horizontal) position.X = now.X;
        if (!vertical) position.Y = now.Y;
        if (position == now) return;
        content.anchoredPosition = position;
        UpdateBounds();
    }

    /// <summary>The view's box and the content's bounds, both in the view's space; content smaller than the view counts as the view's size.</summary>
    void UpdateBounds()
    {
        var view = View;
        viewBounds = view.rect;
        if (content is null) return;
        Span<Vector2> corners = stackalloc Vector2[4];
        var screen = content.GetScreenCorners();
        for (var i = 0; i < 4; i++)
        {
            view.ScreenPointToLocalPoint(screen[i], out var local);
            corners[i] = local;
        }
        var bounds = Rect.Bounds(corners);
        var size = bounds.size;
        var centre = bounds.center;
        var excess = viewBounds.size - size;
        if (excess.X > 0f)
        {
            centre.X -= excess.X * (content.pivot.X - 0.5f);
            size.X = viewBounds.width;
        }
        if (excess.Y > 0f)
        {
            centre.Y -= excess.Y * (content.pivot.Y - 0.5f);
            size.Y = viewBounds.height;
        }
        contentBounds = new Rect(centre.X - size.X * 0.5f, centre.Y - size.Y * 0.5f, size.X, size.Y);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, must move back to cover the view.</summary>
    Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (movementType == MovementType.Unrestricted) return offset;
        var min = contentBounds.min + delta;
        var max = contentBounds.max + delta;
        if (horizontal) offset.X = EdgeOffset(min.X, max.X, viewBounds.xMin, viewBounds.xMax);
        if (vertical) offset.Y = EdgeOffset(min.Y, max.Y, viewBounds.yMin, viewBounds.yMax);
        return offset;
    }

    static float EdgeOffset(float min, float max, float viewMin, float viewMax)
    {
        var toMin = viewMin - min;
        var toMax = viewMax - max;
        if (toMin < -0.001f) return toMin;
        return toMax > 0.001f ? toMax : 0f;
    }

    float NormalizedPosition(int axis)
    {
        UpdateBounds();
        var contentSize = Get(contentBounds.size, axis);
        var viewSize = Get(viewBounds.size, axis);
        var viewMin = Get(viewBounds.min, axis);
        var contentMin = Get(contentBounds.min, axis);
        if (contentSize <= viewSize + 0.001f) return viewMin > contentMin ? 1f : 0f;
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    void SetNormalizedPosition(float value, int axis)
    {
        if (content is null) return;
        UpdateBounds();
        var hidden = Get(contentBounds.size, axis) - Get(viewBounds.size, axis);
        var wantedMin = Get(viewBounds.min, axis) - value * hidden;
        var shift = wantedMin - Get(contentBounds.min, axis);
        if (MathF.Abs(shift) < 0.001f) return;
        content.anchoredPosition = Set(content.anchoredPosition, axis, Get(content.anchoredPosition, axis) + shift);
        UpdateBounds();
    }

    /// <summary>How far a drag past the edge actually moves: less and less the further it goes.</summary>
    static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    /// <summary>A critically damped spring toward <paramref name="target"/>.</summary>
    static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * decay;
        var output = target + (change + temp) * decay;
        if (target - current > 0f == output > target)
        {
            output = target;
            speed = 0f;
        }
        return output;
    }

    static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
    static Vector2 Set(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
