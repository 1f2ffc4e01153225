using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// What the player did this frame. A backend (the window, a test script) sets the held state before the
/// frame; the down/up edges are derived from the previous frame.
/// </summary>
public sealed class InputState
{
    readonly HashSet<KeyCode> held = [];
    readonly HashSet<KeyCode> heldBefore = [];
    readonly bool[] buttons = new bool[3];
    readonly bool[] buttonsBefore = new bool[3];
    readonly List<Touch> touches = [];

    public Vector3 mousePosition { get; private set; }
    public Vector2 mouseScrollDelta { get; private set; }

    /// <summary>How far the mouse moved this frame, in pixels (y up); it keeps counting while the pointer is held.</summary>
    public Vector2 mouseDelta { get; private set; }

    /// <summary>
    /// The game asks for the pointer to be hidden and held to the window; the backend grants it. The ask holds
    /// for the frame it is made in and the next: its owner renews it every frame, so a pointer whose owner stops
    /// running (a page that suspends the game, a component switched off or gone) comes free by itself.
    /// </summary>
    public bool pointerLocked
    {
        get => locked;
        set
        {
            locked = value;
            lockAskedThisFrame = true;
        }
    }

    bool locked;
    bool lockAskedThisFrame;
    public IReadOnlyList<Touch> Touches => touches;

    public void SetKey(KeyCode key, bool down)
    {
        if (down) held.Add(key);
        else held.Remove(key);
    }

    public void SetMouseButton(int button, bool down) => buttons[button] = down;
    public void SetMousePosition(Vector2 pixelsFromBottomLeft) => mousePosition = new Vector3(pixelsFromBottomLeft, 0f);
    public void SetScroll(Vector2 delta) => mouseScrollDelta = delta;
    public void SetMouseDelta(Vector2 pixels) => mouseDelta = pixels;
    public void SetTouches(IEnumerable<Touch> current)
    {
        touches.Clear();
        touches.AddRange(current);
    }

    public bool GetKey(KeyCode key) => held.Contains(key);
    public bool GetKeyDown(KeyCode key) => held.Contains(key) && !heldBefore.Contains(key);
    public bool GetKeyUp(KeyCode key) => !held.Contains(key) && heldBefore.Contains(key);
    public bool GetMouseButton(int button) => buttons[button];
    public bool GetMouseButtonDown(int button) => buttons[button] && !buttonsBefore[button];
    public bool GetMouseButtonUp(int button) => !buttons[button] && buttonsBefore[button];
    public bool anyKeyDown => held.Except(heldBefore).Any() || GetMouseButtonDown(0) || GetMouseButtonDown(1);

    /// <summary>Remembers this frame's state so that the next frame can tell edges; scroll is per frame, and so is the pointer's lock.</summary>
    internal void EndFrame()
    {
        heldBefore.Clear();
        heldBefore.UnionWith(held);
        Array.Copy(buttons, buttonsBefore, buttons.Length);
        mouseScrollDelta = Vector2.Zero;
        mouseDelta = Vector2.Zero;
        if (!lockAskedThisFrame) locked = false;
        lockAskedThisFrame = false;
    }
}
