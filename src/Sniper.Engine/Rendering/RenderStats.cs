namespace Sniper.Engine;

/// <summary>What the renderer did for the current world in the last drawn frame.</summary>
public static class RenderStats
{
    public static int drawCalls => RenderingSystem.Of(World.Current).drawCalls;
    public static int triangles => RenderingSystem.Of(World.Current).triangles;
}
