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

    /// <summary>Waits until the named button can be pressed and has stood still for a moment, then presses and releases it, a frame each.</summary>
    public static IEnumerator<object?> Click(PilotHand hand, string name, float limitSeconds = 30f) =>
        Click(hand, () => ScreenButtons.PressPoint(name), name, limitSeconds, () => true);

    /// <summary>The same for a button known by its object.</summary>
    public static IEnumerator<object?> Click(PilotHand hand, GameObject button, float limitSeconds = 30f) =>
        Click(hand, () => ScreenButtons.PressPoint(button), button.name, limitSeconds, () => true);

    /// <summary>Presses the named button once it can be, unless <paramref name="wanted"/> stops holding first (its page went away).</summary>
    public static IEnumerator<object?> ClickWhile(PilotHand hand, string name, Func<bool> wanted, float limitSeconds = 30f) =>
        Click(hand, () => ScreenButtons.PressPoint(name), name, limitSeconds, wanted);

    static IEnumerator<object?> Click(PilotHand hand, Func<Vector2?> pressPoint, string name, float limitSeconds, Func<bool> wanted)
    {
        if (hand.pressed)
        {
            hand.Release();
            yield return null;
        }
        var steady = 0;
        Vector2? last = null;
        bool Settled()
        {
            var point = pressPoint();
            // A widget still sliding in would not be under the pointer at the release, and the press would be no click.
            steady = point is { } p && last is { } l && Vector2.Distance(p, l) < 0.5f ? steady + 1 : 0;
            last = point;
            return steady >= ReactionFrames || !wanted();
        }
        yield return Until(Settled, limitSeconds, $"the button {name}");
        if (!wanted() || pressPoint() is not { } at) yield break;
        hand.Press(at);
        yield return null;
        hand.Release();
        yield return null;
        Debug.Log($"Pilot pressed {name}");
    }
}
