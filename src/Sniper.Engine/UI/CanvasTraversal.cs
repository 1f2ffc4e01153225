namespace Sniper.Engine;

/// <summary>
/// Walks a canvas in drawing order (parents before children, siblings in order) and lays the boxes out
/// on the way, so that the renderer and the ray caster see the same widgets in the same places.
/// </summary>
internal static class CanvasTraversal
{
    public static void Collect(Canvas canvas, List<CanvasItem> into)
    {
        if (!canvas.isActiveAndEnabled) return;
        canvas.rectTransform.LayOut();
        Visit(canvas.transform, 1f, true, null, into);
    }

    static void Visit(Transform node, float alpha, bool blocks, Rect? clip, List<CanvasItem> into)
    {
        var go = node.gameObject;
        if (!go.activeInHierarchy) return;
        var box = go.GetComponent<RectTransform>();
        box?.LayOut();
        foreach (var c in go.Components)
        {
            switch (c)
            {
                case CanvasGroup { isActiveAndEnabled: true } group:
                    alpha *= group.alpha;
                    blocks &= group.blocksRaycasts;
                    break;
                case RectMask2D { isActiveAndEnabled: true } when box is not null:
                    var visible = box.screenRect;
                    clip = clip is { } outer ? outer.Intersect(visible) : visible;
                    break;
            }
        }
        foreach (var c in go.Components)
            if (c is Graphic { isActiveAndEnabled: true } graphic) into.Add(new CanvasItem(graphic, alpha, blocks, clip));
        for (var i = 0; i < node.childCount; i++) Visit(node.GetChild(i), alpha, blocks, clip, into);
    }
}
