/*
 * Forwards each static property to the environment object held by the current world's rendering
 * system, so nothing is stored here and a value set under one world does not carry over to
 * another.
 */
namespace Sniper.Engine;

/// <summary>The current world's <see cref="RenderEnvironment"/>: ambient light, fog and sky.</summary>
public static class RenderSettings
{
    /// <summary>
    /// Looked up again on each access, so it follows a change of World.Current; Of adds a rendering
    /// system when the world has none, so even a read can create one with default values.
    /// </summary>
    static RenderEnvironment Environment => RenderingSystem.Of(World.Current).environment;

    public static Color ambientLight { get => Environment.ambientLight; set => Environment.ambientLight = value; }
    public static bool fog { get => Environment.fog; set => Environment.fog = value; }
    public static Color fogColor { get => Environment.fogColor; set => Environment.fogColor = value; }
    public static FogMode fogMode { get => Environment.fogMode; set => Environment.fogMode = value; }
    public static float fogDensity { get => Environment.fogDensity; set => Environment.fogDensity = value; }
    /// <summary>
    /// A new world has 0 here and 300 as the end, so linear fog starts right at the camera until
    /// this is raised.
    /// </summary>
    public static float fogStartDistance { get => Environment.fogStartDistance; set => Environment.fogStartDistance = value; }
    public static float fogEndDistance { get => Environment.fogEndDistance; set => Environment.fogEndDistance = value; }
    public static Color skyTop { get => Environment.skyTop; set => Environment.skyTop = value; }
    public static Color skyHorizon { get => Environment.skyHorizon; set => Environment.skyHorizon = value; }
    public static Color skyBottom { get => Environment.skyBottom; set => Environment.skyBottom = value; }
}
