namespace Sniper.Engine;

/// <summary>
/// A widget the player can press: tints its target graphic for its state (normal, hovered, pressed,
/// disabled) and raises <see cref="onPress"/> when a pointer goes down on it and <see cref="onRelease"/>
/// when that pointer comes up, wherever it is then. It works only while <see cref="IsInteractable"/>:
/// its own flag, its enabled state and every canvas group above it.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    readonly HashSet<int> pointersInside = [];
    readonly HashSet<int> pointersDown = [];
    Graphic? target;
    bool targetChosen;
    Color fadeFrom = Color.white;
    Color fadeTo = Color.white;
    float fadeElapsed;

    public bool interactable { get; set; } = true;
    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    /// <summary>The graphic that shows the state; the graphic on the same object unless set.</summary>
    public Graphic? targetGraphic
    {
        get
        {
            if (!targetChosen)
            {
                target = GetComponent<Graphic>();
                targetChosen = true;
            }
            return target;
        }
        set
        {
            target = value;
            targetChosen = true;
        }
    }

    public UiEvent onPress { get; } = new();
    public UiEvent onRelease { get; } = new();

    public RectTransform rectTransform => UiObjects.RectTransformOf(gameObject);

    /// <summary>A pointer that went down on it is still down.</summary>
    public bool isPressed => pointersDown.Count > 0;

    public bool IsInteractable() => interactable && isActiveAndEnabled && CanvasGroup.AllowsInteraction(transform);

    public virtual void OnPointerEnter(PointerEventData eventData) => pointersInside.Add(eventData.pointerId);

    public virtual void OnPointerExit(PointerEventData eventData) => pointersInside.Remove(eventData.pointerId);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        pointersDown.Add(eventData.pointerId);
        onPress.Invoke();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (!pointersDown.Remove(eventData.pointerId)) return;
        onRelease.Invoke();
    }

    protected bool IsPressedBy(PointerEventData eventData) => pointersDown.Contains(eventData.pointerId);

    protected internal override void Awake() => CanvasSystem.For(World.Current);

    protected internal override void OnEnable() => ShowState(instantly: true);

    protected internal override void OnDisable()
    {
        pointersInside.Clear();
        pointersDown.Clear();
        if (targetGraphic is { } graphic) graphic.tint = Color.white;
    }

    protected internal override void Update() => ShowState(instantly: false);

    /// <summary>Fades the tint toward the state's colour in unscaled time, so paused screens still respond.</summary>
    void ShowState(bool instantly)
    {
        if (targetGraphic is not { } graphic) return;
        var wanted = StateColor() * colors.colorMultiplier;
        if (wanted != fadeTo)
        {
            fadeFrom = graphic.tint;
            fadeTo = wanted;
            fadeElapsed = 0f;
        }
        fadeElapsed += instantly ? float.PositiveInfinity : Time.unscaledDeltaTime;
        graphic.tint = colors.fadeDuration <= 0f ? fadeTo : Color.Lerp(fadeFrom, fadeTo, fadeElapsed / colors.fadeDuration);
    }

    Color StateColor()
    {
        if (!IsInteractable()) return colors.disabledColor;
        var inside = pointersInside.Count > 0;
        if (inside && pointersDown.Count > 0) return colors.pressedColor;
        return inside ? colors.highlightedColor : colors.normalColor;
    }
}
