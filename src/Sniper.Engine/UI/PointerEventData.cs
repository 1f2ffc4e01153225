using System.Numerics;

namespace Sniper.Engine;

/// <summary>What one pointer (the mouse, or one finger) is doing, handed to the widgets' handlers.</summary>
public sealed class PointerEventData
{
    /// <summary>The mouse's pointer id; a finger's id is its touch's finger id.</summary>
    public const int MouseId = -1;

    internal PointerEventData(int id) => pointerId = id;

    public int pointerId { get; }

    /// <summary>Screen pixels, bottom-left origin.</summary>
    public Vector2 position { get; internal set; }

    /// <summary>How far the pointer moved since the last frame, in screen pixels.</summary>
    public Vector2 delta { get; internal set; }

    public Vector2 pressPosition { get; internal set; }

    /// <summary>The mouse wheel's movement this frame.</summary>
    public Vector2 scrollDelta { get; internal set; }

    /// <summary>The topmost widget under the pointer this frame.</summary>
    public RaycastResult? pointerCurrentRaycast { get; internal set; }

    /// <summary>The object that took the press (null when the press started nothing, or a drag took it over).</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object that receives this pointer's drag.</summary>
    public GameObject? pointerDrag { get; internal set; }

    /// <summary>The object the pointer is over, as its enter and exit events see it.</summary>
    public GameObject? pointerEnter { get; internal set; }

    public bool dragging { get; internal set; }

    /// <summary>When false, a drag starts on the first movement instead of after a few pixels (sliders want that).</summary>
    public bool useDragThreshold { get; set; } = true;

    internal bool eligibleForClick;
}
