using System.Numerics;

namespace Sniper.Engine;

/// <summary>
/// The pointer ray caster of a canvas. It casts through every canvas that takes input, not only its own
/// (the game's screens spread their controls over several canvases); switching it off takes its canvas
/// out of pointer input.
/// </summary>
public sealed class GraphicRaycaster : Component
{
    /// <summary>
    /// The widgets under <paramref name="screenPoint"/> (pixels, bottom-left origin), topmost first: higher
    /// sorting orders first, later siblings before earlier ones, children before parents. Graphics that
    /// are inactive, disabled, not ray targets or under a canvas group that lets rays through are skipped.
    /// </summary>
    public List<RaycastResult> Raycast(Vector2 screenPoint)
    {
        var results = new List<RaycastResult>();
        UiRaycast.All(World.Current, screenPoint, results);
        return results;
    }

    protected internal override void Awake() => CanvasSystem.For(World.Current);
}
