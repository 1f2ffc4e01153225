using System.Numerics;
using Sniper.TestKit;

namespace Sniper.Engine.Tests.UI;

/// <summary>
/// A 1280×720 window (one canvas unit a pixel) with helpers to build widgets and to drive the mouse
/// and fingers one frame at a time. A widget's position is its centre's offset from the parent's centre.
/// </summary>
public abstract class UiTestScene : IDisposable
{
    protected readonly EngineHarness harness = new();
    protected static readonly Vector2 ScreenCentre = new(640f, 360f);

    /// <summary>Set by a test that provokes a logged exception on purpose; otherwise any one fails the test.</summary>
    protected bool exceptionsExpected;

    public virtual void Dispose()
    {
        if (!exceptionsExpected) Assert.Empty(harness.Exceptions);
        harness.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Canvas MakeCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        canvas.gameObject.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    protected static Image MakeImage(Component parent, string name, Vector2 position, Vector2 size)
    {
        var image = parent.gameObject.CreateChild(name).AddComponent<Image>();
        image.rectTransform.sizeDelta = size;
        image.rectTransform.anchoredPosition = position;
        return image;
    }

    protected static Button MakeButton(Component parent, string name, Vector2 position, Vector2 size)
    {
        var image = MakeImage(parent, name, position, size);
        return image.gameObject.AddComponent<Button>();
    }

    /// <summary>A slider whose track is its own box (no handle), 0..1 from left to right.</summary>
    protected static Slider MakeSlider(Component parent, string name, Vector2 position, Vector2 size)
    {
        var image = MakeImage(parent, name, position, size);
        return image.gameObject.AddComponent<Slider>();
    }

    protected void MouseDown(Vector2 at)
    {
        harness.Input.SetMousePosition(at);
        harness.Input.SetMouseButton(0, true);
        harness.Step();
    }

    protected void MouseMove(Vector2 to)
    {
        harness.Input.SetMousePosition(to);
        harness.Step();
    }

    protected void MouseUp(Vector2 at)
    {
        harness.Input.SetMousePosition(at);
        harness.Input.SetMouseButton(0, false);
        harness.Step();
    }

    protected void Click(Vector2 at)
    {
        MouseDown(at);
        MouseUp(at);
    }

    /// <summary>One frame with these fingers on the screen.</summary>
    protected void Touches(params Touch[] touches)
    {
        harness.Input.SetTouches(touches);
        harness.Step();
    }

    protected static Touch Finger(int id, Vector2 at, TouchPhase phase) => new(id, at, Vector2.Zero, phase);

    /// <summary>Rectangles equal to a thousandth of a pixel (scales such as 1.5 come out of a power of two).</summary>
    protected static void AssertNear(Rect expected, Rect actual)
    {
        static float[] Parts(Rect r) => [MathF.Round(r.x, 3), MathF.Round(r.y, 3), MathF.Round(r.width, 3), MathF.Round(r.height, 3)];
        Assert.Equal(Parts(expected), Parts(actual));
    }

    protected static List<string> NamesAt(Vector2 point) => [.. EventSystem.current.RaycastAll(point).Select(hit => hit.name)];
}
