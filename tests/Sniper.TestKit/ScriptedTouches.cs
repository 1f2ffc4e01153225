using System.Numerics;
using Sniper.Engine;

namespace Sniper.TestKit;

/// <summary>
/// Fingers on the screen for a test. Each call runs one frame with the touches as a device reports them:
/// a new finger is Began, a moved one Moved, the others Stationary, a lifted one Ended (and gone the
/// frame after), listed in the order the fingers went down.
/// </summary>
public sealed class ScriptedTouches(EngineHarness harness)
{
    readonly List<Finger> fingers = [];

    public void Begin(int fingerId, Vector2 at) => Run(fingerId, at, TouchPhase.Began);

    public void Move(int fingerId, Vector2 to) => Run(fingerId, to, TouchPhase.Moved);

    /// <summary>Moves the finger to <paramref name="to"/> in even steps over <paramref name="frames"/> frames.</summary>
    public void Slide(int fingerId, Vector2 to, int frames = 10)
    {
        var from = Of(fingerId).position;
        for (var i = 1; i <= frames; i++) Move(fingerId, Vector2.Lerp(from, to, (float)i / frames));
    }

    public void End(int fingerId) => Run(fingerId, Of(fingerId).position, TouchPhase.Ended);

    /// <summary>A frame in which every finger stays where it is.</summary>
    public void Hold()
    {
        Publish();
        harness.Step();
        Settle();
    }

    void Run(int fingerId, Vector2 at, TouchPhase phase)
    {
        var index = fingers.FindIndex(f => f.id == fingerId);
        if (phase == TouchPhase.Began)
        {
            if (index >= 0) throw new InvalidOperationException($"Finger {fingerId} is already down");
            fingers.Add(new Finger(fingerId, at, Vector2.Zero, phase));
        }
        else
        {
            if (index < 0) throw new InvalidOperationException($"Finger {fingerId} is not down");
            var finger = fingers[index];
            fingers[index] = finger with { position = at, delta = at - finger.position, phase = phase };
        }
        Publish();
        harness.Step();
        Settle();
    }

    void Publish() => harness.Input.SetTouches(fingers.Select(f => new Touch(f.id, f.position, f.delta, f.phase)));

    void Settle()
    {
        fingers.RemoveAll(f => f.phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (var i = 0; i < fingers.Count; i++) fingers[i] = fingers[i] with { delta = Vector2.Zero, phase = TouchPhase.Stationary };
        Publish();
    }

    Finger Of(int fingerId) => fingers.Find(f => f.id == fingerId) ?? throw new InvalidOperationException($"Finger {fingerId} is not down");

    sealed record Finger(int id, Vector2 position, Vector2 delta, TouchPhase phase);
}
