using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Autoplay;

/// <summary>The small steps every part of the pilot's plans is made of: waiting for something, and pressing a button.</summary>
internal static class Waits
{
    const int FramesPerSecond = 60;

    /// <summary>A player's reaction: a button is pressed once it has stood still under the pointer this many frames.</summary>
    const int ReactionFrames = 12;

    /// <summary>Frames until the condition holds; the run is stuck when it does not within the limit (counted in frames at 60 a second).</summary>
    public static IEnumerator<object?> Until(Func<bool> condition, float limitSeconds, string what)
    {
        var limit = (int)(limitSeconds * FramesPerSecond);
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > limit) throw new PilotStuckException($"{what} did not come within {limitSeconds:0} s");
            yield return null;
        }
    }

    public static IEnumerator<object?> Frames(int count)
    {
        for (var i = 0; i < count; i++) yield return null;
    }

    /// <summary>Waits until the named button can be pressed and has been for a moment, then presses and releases it, a frame each.</summary>
    public static IEnumerator<object?> Click(PilotHand hand, string name, float limitSeconds = 30f) =>
        Click(hand, () => ScreenButtons.PressPoint(name), name, limitSeconds);

    /// <summary>The same for a button known by its object.</summary>
    public static IEnumerator<object?> Click(PilotHand hand, GameObject button, float limitSeconds = 30f) =>
        Click(hand, () => ScreenButtons.PressPoint(button), button.name, limitSeconds);

    static IEnumerator<object?> Click(PilotHand hand, Func<Vector2?> pressPoint, string name, float limitSeconds)
    {
        if (hand.pressed)
        {
            hand.Release();
            yield return null;
        }
        var steady = 0;
        yield return Until(() => (steady = pressPoint() is null ? 0 : steady + 1) >= ReactionFrames, limitSeconds, $"the button {name}");
        if (pressPoint() is not { } point) yield break;
        hand.Press(point);
        yield return null;
        hand.Release();
        yield return null;
        Debug.Log($"Pilot pressed {name}");
    }
}
