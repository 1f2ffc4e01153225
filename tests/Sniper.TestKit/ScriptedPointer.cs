using System.Numerics;
using Sniper.Engine;

namespace Sniper.TestKit;

/// <summary>
/// A player's mouse for a test: presses, drags and releases at screen points (pixels from the
/// bottom-left), one frame per step, through the same input state the window fills. Buttons are found
/// by their object's name and pressed in the middle of their widget's box on screen.
/// </summary>
public sealed class ScriptedPointer(EngineHarness harness)
{
    public Vector2 position { get; private set; }

    public void MoveTo(Vector2 at, int frames = 1)
    {
        var from = position;
        for (var i = 1; i <= frames; i++) Step(Vector2.Lerp(from, at, (float)i / frames));
    }

    public void Press(Vector2 at)
    {
        harness.Input.SetMouseButton(0, true);
        Step(at);
    }

    /// <summary>Moves the held pointer to <paramref name="to"/> in even steps over <paramref name="frames"/> frames.</summary>
    public void DragTo(Vector2 to, int frames = 10) => MoveTo(to, frames);

    public void Release()
    {
        harness.Input.SetMouseButton(0, false);
        Step(position);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        DragTo(to, frames);
        Release();
    }

    /// <summary>Holds the right button down (true) or lets it go, for one frame.</summary>
    public void HoldRight(bool down)
    {
        harness.Input.SetMouseButton(1, down);
        Step(position);
    }

    /// <summary>Moves the mouse by <paramref name="pixels"/> (y up) in even steps over <paramref name="frames"/> frames, as the window reports a held pointer's motion.</summary>
    public void Look(Vector2 pixels, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            harness.Input.SetMouseDelta(pixels / frames);
            Step(position);
        }
    }

    /// <summary>Turns the wheel by <paramref name="notches"/> for one frame.</summary>
    public void Scroll(float notches)
    {
        harness.Input.SetScroll(new Vector2(0f, notches));
        Step(position);
    }

    /// <summary>The middle of the named widget's box on screen.</summary>
    public static Vector2 CentreOf(string objectName)
    {
        var widget = GameObject.Find(objectName) ?? throw new ArgumentException($"No active object is named {objectName}", nameof(objectName));
        var box = widget.GetComponent<RectTransform>() ?? throw new ArgumentException($"{objectName} is not a widget", nameof(objectName));
        return box.screenRect.center;
    }

    public void PressButton(string objectName) => Press(CentreOf(objectName));

    public void ClickButton(string objectName)
    {
        PressButton(objectName);
        Release();
    }

    void Step(Vector2 at)
    {
        position = at;
        harness.Input.SetMousePosition(at);
        harness.Step();
    }
}
