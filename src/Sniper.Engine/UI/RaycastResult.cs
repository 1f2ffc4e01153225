namespace Sniper.Engine;

/// <summary>A widget under a pointer ray: the object its graphic is on, the graphic and its canvas.</summary>
/// <param name="depth">The graphic's place in its canvas's drawing order (higher is drawn later, on top).</param>
public readonly record struct RaycastResult(GameObject gameObject, Graphic graphic, Canvas canvas, int depth)
{
    public string name => gameObject.name;
    public int sortingOrder => canvas.sortingOrder;
}
