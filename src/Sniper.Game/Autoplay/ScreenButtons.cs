using System.Numerics;
using Sniper.Engine;

namespace Sniper.Game.Autoplay;

/// <summary>
/// Finds the on-screen button a player could press: an active widget of the given name, not greyed out,
/// whose middle is not covered by anything drawn over it (a fade, a pop-up) nor clipped away.
/// </summary>
internal static class ScreenButtons
{
    /// <summary>The screen point of the named button's middle when a press there would reach it, else null.</summary>
    public static Vector2? PressPoint(string name)
    {
        if (GameObject.Find(name) is { } first && Reaches(first)) return Centre(first);
        foreach (var box in EngineObject.FindObjectsOfType<RectTransform>())
            if (box.name == name && Reaches(box.gameObject)) return Centre(box.gameObject);
        return null;
    }

    public static bool IsPressable(string name) => PressPoint(name) is not null;

    /// <summary>The point of <paramref name="widget"/>'s middle when a press there would reach it, else null.</summary>
    public static Vector2? PressPoint(GameObject widget) => Reaches(widget) ? Centre(widget) : null;

    /// <summary>Whether a press at this point lands on no widget that answers presses.</summary>
    public static bool IsFreeOfButtons(Vector2 point)
    {
        foreach (var hit in EventSystem.current.RaycastAll(point))
            if (hit.gameObject.GetComponentInParent<IPointerDownHandler>() is not null || hit.gameObject.GetComponentInParent<IPointerClickHandler>() is not null) return false;
        return true;
    }

    static Vector2 Centre(GameObject widget) => widget.GetComponent<RectTransform>()!.screenRect.center;

    static bool Reaches(GameObject widget)
    {
        if (!widget.activeInHierarchy || widget.GetComponent<RectTransform>() is not { } box) return false;
        if (widget.GetComponent<Selectable>() is { } control && !control.IsInteractable()) return false;
        var centre = box.screenRect.center;
        if (!box.ContainsScreenPoint(centre)) return false;
        var hits = EventSystem.current.RaycastAll(centre);
        if (hits.Count == 0) return false;
        for (var node = hits[0].gameObject.transform; node is not null; node = node.parent)
            if (node == widget.transform) return true;
        return false;
    }
}
