namespace Sniper.Engine;

/// <summary>
/// Fades, locks or lets clicks through a whole widget subtree at once. Nested groups multiply their
/// alpha, and any group that is not interactable (or does not block rays) decides for everything below it.
/// </summary>
public sealed class CanvasGroup : Component, IAlphaTarget
{
    float alphaValue = 1f;

    public float alpha
    {
        get => alphaValue;
        set => alphaValue = Mathf.Clamp01(value);
    }

    /// <summary>False turns the subtree's buttons, sliders and scroll views off (drawn with their disabled tint).</summary>
    public bool interactable { get; set; } = true;

    /// <summary>False makes the subtree invisible to pointer rays: presses fall through to what lies below.</summary>
    public bool blocksRaycasts { get; set; } = true;

    /// <summary>Whether every enabled group on the object and above it lets the subtree be used.</summary>
    public static bool AllowsInteraction(Transform start)
    {
        for (var t = start; t is not null; t = t.parent)
        {
            var components = t.gameObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup { isActiveAndEnabled: true, interactable: false }) return false;
        }
        return true;
    }
}
