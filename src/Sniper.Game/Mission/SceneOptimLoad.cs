/*
 * Asks for one named scene to be unloaded and another to be added beside the scenes that stay; mee
 * refers to the component from Start until it is disabled.
 */
using Sniper.Engine;

namespace Sniper.Game.Mission;

/// <summary>Swaps one additive scene for another in the background.</summary>
public sealed class SceneOptimLoad : Component
{
    public static SceneOptimLoad? mee;

    protected override void Start() => mee = this;

    protected override void OnDisable()
    {
        if (mee == this) mee = null;
    }

    public void LoadUnloadScene(string SceneToload, string RemoveSceneString)
    {
        SceneManager.UnloadSceneAsync(RemoveSceneString);
        SceneManager.LoadScene(SceneToload, LoadSceneMode.Additive);
    }
}
