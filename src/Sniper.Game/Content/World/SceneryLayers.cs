namespace Sniper.Game.Content.World;

/// <summary>The layers of the map's scenery and how far the game's cameras draw them.</summary>
public static class SceneryLayers
{
    /// <summary>Trees, lamps, crates and road markings, merged per cell of the ground.</summary>
    public const int Props = 9;

    /// <summary>Beyond this the haze has taken most of a prop's colour, and its triangles are not worth drawing.</summary>
    public const float PropsDrawDistance = 300f;

    /// <summary>The per-layer draw distances for a camera that looks over the map.</summary>
    public static float[] CullDistances()
    {
        var distances = new float[Sniper.Engine.LayerCulling.LayerCount];
        distances[Props] = PropsDrawDistance;
        return distances;
    }
}
