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
        foreach (var c in gameObject.Components)
            if (c is T t && c.isActiveAndEnabled) return t;
        return null;
    }
}
