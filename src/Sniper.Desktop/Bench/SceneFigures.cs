namespace Sniper.Desktop.Bench;

/// <summary>The figures measured over the frames of one scene of the bench.</summary>
internal sealed class SceneFigures(string name)
{
    public string name { get; } = name;
    public FrameTimes simulation { get; } = new();
    public FrameTimes rendering { get; } = new();
    public FrameTimes whole { get; } = new();
    public FrameTimes drawCalls { get; } = new();
    public FrameTimes triangles { get; } = new();
    public FrameTimes objects { get; } = new();

    /// <summary>Resident megabytes after the scene's last measured frame.</summary>
    public double residentMegabytes { get; set; }

    /// <summary>The mission's load, or null for the menu.</summary>
    public LoadFigures? load { get; init; }

    /// <summary>Why the scene could not be measured, or null.</summary>
    public string? failure { get; set; }

    /// <summary>Frames per second over the measured frames, from their whole cost.</summary>
    public double framesPerSecond => whole.Sum > 0 ? whole.Count / (whole.Sum / 1000.0) : 0;

    public void Add(FrameCost cost, int drawCallCount, int triangleCount, int objectCount)
    {
        simulation.Add(cost.simulation.TotalMilliseconds);
        whole.Add(cost.whole.TotalMilliseconds);
        objects.Add(objectCount);
        if (cost.rendering is not { } drawing) return;
        rendering.Add(drawing.TotalMilliseconds);
        drawCalls.Add(drawCallCount);
        triangles.Add(triangleCount);
    }
}
