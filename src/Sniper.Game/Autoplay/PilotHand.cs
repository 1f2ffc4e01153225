using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Autoplay;

/// <summary>
/// The scripted player's mouse and keyboard: where the pointer points, whether the left and right buttons
/// and Shift are held, and the motion and wheel notches of the coming frame. Written into the engine's
/// input before every frame, as the window's polling is.
/// </summary>
internal sealed class PilotHand
{
    float notches;
    Vector2 motion;

    public Vector2 pointer { get; private set; }
    public bool pressed { get; private set; }

    /// <summary>The right button: the scope is on while it is held.</summary>
    public bool scoping { get; set; }

    /// <summary>Shift: the breath is held.</summary>
    public bool holdingBreath { get; set; }

    public void MoveTo(Vector2 at) => pointer = at;

    public void Press(Vector2 at)
    {
        pointer = at;
        pressed = true;
    }

    public void Release() => pressed = false;

    /// <summary>Moves the mouse by <paramref name="pixels"/> in the coming frame (y up), whether or not the pointer is held.</summary>
    public void Move(Vector2 pixels) => motion += pixels;

    /// <summary>Turns the wheel by <paramref name="count"/> notches in the coming frame.</summary>
    public void Scroll(float count) => notches += count;

    public void WriteTo(InputState input)
    {
        input.SetMousePosition(pointer);
        input.SetMouseButton(0, pressed);
        input.SetMouseButton(1, scoping);
        input.SetKey(KeyCode.LeftShift, holdingBreath);
        input.SetMouseDelta(motion);
        input.SetScroll(new Vector2(0f, notches));
        notches = 0f;
        motion = Vector2.Zero;
    }
}
