namespace Sniper.Engine;

/// <summary>
/// The keyboard's way through a page, dialog or offer: Escape goes back one step (<see cref="back"/>: close it,
/// or what the page means by back), Enter or Space does its main thing (<see cref="main"/>: start, next, resume,
/// claim). Of the pages on screen only the topmost answers, the one drawn last (the highest canvas, then the last
/// in its hierarchy), so a key never reaches a page under another; a page with nothing to do for a key still
/// takes it. The event system asks once a frame, after the components' Update.
/// </summary>
public sealed class PageKeys : Component
{
    public Action? back;
    public Action? main;

    /// <summary>Gives <paramref name="page"/> its keys.</summary>
    public static PageKeys On(GameObject page, Action? back, Action? main)
    {
        ArgumentNullException.ThrowIfNull(page);
        var keys = page.AddComponent<PageKeys>();
        keys.back = back;
        keys.main = main;
        return keys;
    }

    /// <summary>Pressing <paramref name="button"/> as a click would, when it is on screen and can be pressed.</summary>
    public static Action Press(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        return () =>
        {
            if (button.IsInteractable()) button.onClick.Invoke();
        };
    }

    /// <summary>Answers this frame's Escape, Enter or Space with the topmost page's keys.</summary>
    internal static void Answer(World world)
    {
        var input = world.Input;
        var backDown = input.GetKeyDown(KeyCode.Escape);
        if (!backDown && !input.GetKeyDown(KeyCode.Return) && !input.GetKeyDown(KeyCode.Space)) return;
        if (Topmost(world) is not { } page) return;
        (backDown ? page.back : page.main)?.Invoke();
    }

    /// <summary>The page keys drawn last, or null when no page on screen has any.</summary>
    public static PageKeys? Topmost(World world)
    {
        PageKeys? found = null;
        foreach (var canvas in CanvasSystem.For(world).RootCanvases()) Visit(canvas.transform, ref found);
        return found;
    }

    static void Visit(Transform node, ref PageKeys? found)
    {
        if (!node.gameObject.activeInHierarchy) return;
        if (node.gameObject.GetComponent<PageKeys>() is { enabled: true } keys) found = keys;
        for (var i = 0; i < node.childCount; i++) Visit(node.GetChild(i), ref found);
    }
}
