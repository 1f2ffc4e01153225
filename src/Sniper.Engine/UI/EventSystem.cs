using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// Turns the mouse and the touches into widget events, once a frame. It runs as an engine system, so
/// after the components' Update and the due timers and before LateUpdate: handlers see this frame's
/// input, and what they change is seen by LateUpdate (scroll views glide there) and by the next Update.
/// The mouse's left button is one pointer (<see cref="PointerEventData.MouseId"/>); each touch is a
/// pointer of its own, followed by its finger id, so two fingers work two widgets at once.
/// A press goes to the widget under the pointer; its release goes to the same widget wherever it
/// happens, and is a click when it happens over that widget. A drag goes to the nearest drag handler
/// (slider, scroll view) up the hierarchy; when a scroll view takes a drag that began on a button, the
/// button is released without a click. Then Escape, Enter and Space go to the topmost page's <see cref="PageKeys"/>.
/// </summary>
public sealed class EventSystem : IEngineSystem
{
    readonly World world;
    readonly PointerEventData mouse = new(PointerEventData.MouseId);
    readonly Dictionary<int, PointerEventData> fingers = [];
    readonly List<RaycastResult> hits = [];

    internal EventSystem(World world) => this.world = world;

    /// <summary>The current world's event system (made on first use).</summary>
    public static EventSystem current => For(World.Current);

    public static EventSystem For(World world)
    {
        CanvasSystem.For(world);
        return world.GetSystem<EventSystem>()!;
    }

    /// <summary>Screen pixels a pointer must move from its press before a drag starts.</summary>
    public float pixelDragThreshold { get; set; } = 10f;

    /// <summary>Whether the mouse is over a widget that takes pointer rays.</summary>
    public bool IsPointerOverGameObject() => IsPointerOverGameObject(PointerEventData.MouseId);

    /// <summary>Whether the pointer (a touch's finger id, or <see cref="PointerEventData.MouseId"/>) is over a widget now; false for a finger that is not down.</summary>
    public bool IsPointerOverGameObject(int pointerId)
    {
        if (pointerId == PointerEventData.MouseId) return RaycastAll(MousePosition).Count > 0;
        foreach (var touch in world.Input.Touches)
            if (touch.fingerId == pointerId) return RaycastAll(touch.position).Count > 0;
        return false;
    }

    /// <summary>The widgets under a screen point, topmost first (see <see cref="GraphicRaycaster.Raycast"/>).</summary>
    public List<RaycastResult> RaycastAll(Vector2 screenPoint)
    {
        var results = new List<RaycastResult>();
        UiRaycast.All(world, screenPoint, results);
        return results;
    }

    Vector2 MousePosition => new(world.Input.mousePosition.X, world.Input.mousePosition.Y);

    void IEngineSystem.Update()
    {
        ProcessMouse();
        ProcessTouches();
        PageKeys.Answer(world);
    }

    void ProcessMouse()
    {
        var input = world.Input;
        // A pointer held to the window points at nothing: its clicks belong to the game, not to the widgets it left.
        var over = Move(mouse, MousePosition, pointsAtNothing: input.pointerLocked);
        if (input.GetMouseButtonDown(0)) Press(mouse, over);
        if (input.GetMouseButtonUp(0)) Release(mouse, over);
        else if (input.GetMouseButton(0)) Drag(mouse);
        Hover(mouse, over);
        if (input.mouseScrollDelta != Vector2.Zero && over is not null)
        {
            mouse.scrollDelta = input.mouseScrollDelta;
            ExecuteUp<IScrollHandler>(over, h => h.OnScroll(mouse));
        }
    }

    void ProcessTouches()
    {
        var seen = new HashSet<int>();
        foreach (var touch in world.Input.Touches)
        {
            seen.Add(touch.fingerId);
            var known = fingers.TryGetValue(touch.fingerId, out var finger);
            // A finger that lifted without its end being seen is let go before its new press.
            if (known && touch.phase == TouchPhase.Began) Lift(finger!);
            if (!known || touch.phase == TouchPhase.Began) fingers[touch.fingerId] = finger = new PointerEventData(touch.fingerId) { position = touch.position };
            var over = Move(finger!, touch.position);
            if (!known || touch.phase == TouchPhase.Began)
            {
                Hover(finger!, over);
                Press(finger!, over);
            }
            if (touch.phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                Release(finger!, over);
                Hover(finger!, null);
                fingers.Remove(touch.fingerId);
            }
            else
            {
                Drag(finger!);
                Hover(finger!, over);
            }
        }
        foreach (var lost in fingers.Keys.Where(id => !seen.Contains(id)).ToList())
        {
            Lift(fingers[lost]);
            fingers.Remove(lost);
        }
    }

    void Lift(PointerEventData finger)
    {
        Release(finger, null);
        Hover(finger, null);
    }

    GameObject? Move(PointerEventData pointer, Vector2 position, bool pointsAtNothing = false)
    {
        pointer.delta = position - pointer.position;
        pointer.position = position;
        pointer.scrollDelta = Vector2.Zero;
        hits.Clear();
        if (!pointsAtNothing) UiRaycast.All(world, position, hits);
        pointer.pointerCurrentRaycast = hits.Count > 0 ? hits[0] : null;
        return pointer.pointerCurrentRaycast?.gameObject;
    }

    void Press(PointerEventData pointer, GameObject? over)
    {
        pointer.pressPosition = pointer.position;
        pointer.eligibleForClick = true;
        pointer.dragging = false;
        pointer.useDragThreshold = true;
        pointer.pointerPress = ExecuteUp<IPointerDownHandler>(over, h => h.OnPointerDown(pointer)) ?? HandlerOf<IPointerClickHandler>(over);
        pointer.pointerDrag = HandlerOf<IDragHandler>(over);
        if (pointer.pointerDrag is { } drag) Execute<IInitializePotentialDragHandler>(drag, h => h.OnInitializePotentialDrag(pointer));
    }

    void Release(PointerEventData pointer, GameObject? over)
    {
        if (pointer.pointerPress is { } pressed)
        {
            Execute<IPointerUpHandler>(pressed, h => h.OnPointerUp(pointer));
            if (pointer.eligibleForClick && HandlerOf<IPointerClickHandler>(over) == pressed)
                Execute<IPointerClickHandler>(pressed, h => h.OnPointerClick(pointer));
        }
        if (pointer.dragging && pointer.pointerDrag is { } dragged) Execute<IEndDragHandler>(dragged, h => h.OnEndDrag(pointer));
        pointer.pointerPress = null;
        pointer.pointerDrag = null;
        pointer.dragging = false;
        pointer.eligibleForClick = false;
    }

    void Drag(PointerEventData pointer)
    {
        if (pointer.pointerDrag is not { } target || pointer.delta == Vector2.Zero) return;
        if (!pointer.dragging && (!pointer.useDragThreshold || Vector2.Distance(pointer.position, pointer.pressPosition) >= pixelDragThreshold))
        {
            Execute<IBeginDragHandler>(target, h => h.OnBeginDrag(pointer));
            pointer.dragging = true;
        }
        if (!pointer.dragging) return;
        if (pointer.pointerPress is { } pressed && pressed != target)
        {
            Execute<IPointerUpHandler>(pressed, h => h.OnPointerUp(pointer));
            pointer.pointerPress = null;
            pointer.eligibleForClick = false;
        }
        Execute<IDragHandler>(target, h => h.OnDrag(pointer));
    }

    void Hover(PointerEventData pointer, GameObject? over)
    {
        var entered = HandlerOf<IPointerEnterHandler>(over);
        if (entered == pointer.pointerEnter) return;
        if (pointer.pointerEnter is { } left) Execute<IPointerExitHandler>(left, h => h.OnPointerExit(pointer));
        pointer.pointerEnter = entered;
        if (entered is not null) Execute<IPointerEnterHandler>(entered, h => h.OnPointerEnter(pointer));
    }

    /// <summary>The nearest object from <paramref name="start"/> up that has a live handler of the kind.</summary>
    static GameObject? HandlerOf<T>(GameObject? start) where T : class
    {
        for (var t = start?.transform; t is not null; t = t.parent)
            if (UiObjects.Live<T>(t.gameObject) is not null) return t.gameObject;
        return null;
    }

    static GameObject? ExecuteUp<T>(GameObject? start, Action<T> call) where T : class
    {
        var handler = HandlerOf<T>(start);
        if (handler is not null) Execute(handler, call);
        return handler;
    }

    /// <summary>Calls every live handler of the kind on the object; one that throws is logged and the frame goes on.</summary>
    static void Execute<T>(GameObject target, Action<T> call) where T : class
    {
        foreach (var component in target.Components.ToArray())
        {
            if (component is not T handler || !component.isActiveAndEnabled) continue;
            try
            {
                call(handler);
            }
            catch (Exception e)
            {
                Debug.LogException(e, component);
            }
        }
    }
}
