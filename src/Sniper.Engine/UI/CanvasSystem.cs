namespace Sniper.Engine;

/// <summary>
/// The world's canvases and the text metrics the widgets lay out with. The desktop renderer plugs in
/// the game font's metrics; without it (headless runs) a fixed-width estimate stands in.
/// </summary>
public sealed class CanvasSystem : IEngineSystem
{
    readonly List<Canvas> canvases = [];

    internal CanvasSystem()
    {
    }

    public ITextMeasurer textMeasurer { get; set; } = new FallbackTextMeasurer();

    /// <summary>The world's canvas system; the UI's two systems (this and the event system) are added together on first use.</summary>
    public static CanvasSystem For(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (world.GetSystem<CanvasSystem>() is { } existing) return existing;
        var created = world.AddSystem(new CanvasSystem());
        if (world.GetSystem<EventSystem>() is null) world.AddSystem(new EventSystem(world));
        return created;
    }

    internal void Add(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The enabled canvases that are not under another canvas, bottom first (sorting order, then enabling order).</summary>
    public IReadOnlyList<Canvas> RootCanvases() =>
        [.. canvases.Where(c => c.isActiveAndEnabled && c.isRootCanvas).OrderBy(c => c.sortingOrder)];
}
