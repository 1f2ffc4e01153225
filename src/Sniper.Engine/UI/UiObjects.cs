namespace Sniper.Engine;

/// <summary>Lookups the widgets share.</summary>
internal static class UiObjects
{
    /// <summary>Every widget has a layout box; one is added on first use, so builders need not add it first.</summary>
    public static RectTransform RectTransformOf(GameObject gameObject) =>
        gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>The first live component of the type on the object, without allocating.</summary>
    public static T? Live<T>(GameObject gameObject) where T : class
    {
        // Indexed: a foreach through the read-only list interface would box its enumerator.
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T t && components[i].isActiveAndEnabled) return t;
        return null;
    }
}
