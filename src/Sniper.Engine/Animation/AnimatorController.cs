namespace Sniper.Engine;

/// <summary>
/// What an animator plays, as the game's content declares it: layers of states with transitions on
/// parameter conditions. One controller serves any number of animators; each keeps its own playback.
/// </summary>
public sealed class AnimatorController
{
    readonly List<AnimatorLayer> layerList;

    public AnimatorController(string name)
    {
        this.name = name;
        layerList = [new AnimatorLayer("Base Layer", null, 1f)];
    }

    public string name { get; }
    public IReadOnlyList<AnimatorLayer> layers => layerList;
    public AnimatorLayer baseLayer => layerList[0];

    /// <summary>Adds a layer over the others, overriding <paramref name="joints"/> (all when null) by its weight.</summary>
    public AnimatorLayer AddLayer(string layerName, IReadOnlyCollection<string>? joints = null, float defaultWeight = 0f)
    {
        var layer = new AnimatorLayer(layerName, joints, defaultWeight);
        layerList.Add(layer);
        return layer;
    }
}
