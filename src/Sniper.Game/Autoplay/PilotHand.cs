using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Autoplay;

/// <summary>
/// The scripted player's mouse: where it points, whether its left button is held, and the wheel notches
/// of the coming frame. Written into the engine's input before every frame, as the window's polling is.
/// </summary>
internal sealed class PilotHand
{
    float notches;

    public Vector2 pointer { get; private set; }
    public bool pressed { get; private set; }

    public void MoveTo(Vector2 at) => pointer = at;

    public void Press(Vector2 at)
    {
        pointer = at;
        pressed = true;
    }

    public void Release() => pressed = false;

    /// <summary>Turns the wheel by <paramref name="count"/> notches in the coming frame.</summary>
    public void Scroll(float count) => notches += count;

    public void WriteTo(InputState input)
    {
        input.SetMousePosition(pointer);
        input.SetMouseButton(0, pressed);
        input.SetScroll(new Vector2(0f, notches));
        notches = 0f;
    }
}
