using System.Numerics;

namespace Sniper.Engine;

/// <summary>The player's input this frame: pointer (pixels from the bottom-left), keys, touches.</summary>
public static class Input
{
    /// <summary>
    /// Looked up on every read, so a change of current world takes effect at once.
    /// </summary>
    static InputState State => World.Current.Input;

    public static Vector3 mousePosition => State.mousePosition;
    public static Vector2 mouseScrollDelta => State.mouseScrollDelta;
    public static Vector2 mouseDelta => State.mouseDelta;

    /// <summary>Hides the pointer and holds it to the window while set, every frame; motion still arrives as <see cref="mouseDelta"/>.</summary>
    public static bool pointerLocked
    {
        get => State.pointerLocked;
        set => State.pointerLocked = value;
    }

    public static bool GetKey(KeyCode key) => State.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);
    /// <summary>
    /// Buttons run from 0 to 2; any other index throws.
    /// </summary>
    public static bool GetMouseButton(int button) => State.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);
    /// <summary>
    /// Mouse buttons 0 and 1 count too, but not 2.
    /// </summary>
    public static bool anyKeyDown => State.anyKeyDown;
    public static int touchCount => State.Touches.Count;
    public static Touch GetTouch(int index) => State.Touches[index];
    /// <summary>
    /// A live view that the next SetTouches refills, so copy it to keep it.
    /// </summary>
    public static IReadOnlyList<Touch> touches => State.Touches;

    /// <summary>The device back key; Escape on the desktop.</summary>
    public static bool backKeyDown => State.GetKeyDown(KeyCode.Escape);
}
