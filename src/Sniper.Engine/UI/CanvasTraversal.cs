namespace Sniper.Engine;

/// <summary>
/// Walks a canvas in drawing order (parents before children, siblings in order) and lays the boxes out
/// on the way, parents first, so that the renderer and the ray caster see the same widgets in the
/// same places and nothing is laid out twice.
/// </summary>
internal static class CanvasTraversal
{
    public static void Collect(Canvas canvas, List<CanvasItem> into)
    {
        if (!canvas.isActiveAndEnabled) return;
        Visit(canvas.transform, default, 1f, true, null, into);
    }

    static void Visit(Transform node, Rect parentBox, float alpha, bool blocks, Rect? clip, List<CanvasItem> into)
    {
        var go = node.gameObject;
        if (!go.activeInHierarchy) return;
        var layout = go.GetComponent<RectTransform>() ?? go.GetComponent<Canvas>()?.rectTransform;
        // A plain object in the tree has no box: its children lay out in a zero-sized one, as they would anyway.
        var box = layout?.LayOutIn(parentBox) ?? default;
        var toScreen = Affine2.From(node.localToWorldMatrix);
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { isActiveAndEnabled: true } group:
                    alpha *= group.alpha;
                    blocks &= group.blocksRaycasts;
                    break;
                case RectMask2D { isActiveAndEnabled: true } when layout is not null:
                    var visible = Rect.Bounds(RectTransform.Corners(toScreen, box));
                    clip = clip is { } outer ? outer.Intersect(visible) : visible;
                    break;
            }
        }
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { isActiveAndEnabled: true } graphic) into.Add(new CanvasItem(graphic, box, toScreen, alpha, blocks, clip));
        for (var i = 0; i < node.childCount; i++) Visit(node.GetChild(i), layout is null ? default : box, alpha, blocks, clip, into);
    }
}
