namespace Sniper.Engine;

/// <summary>A loaded (or loading) scene: its name, build position and root objects.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public string name { get; }
    public int buildIndex { get; }
    public bool isLoaded { get; internal set; }

    public GameObject[] GetRootGameObjects() =>
        [.. World.Current.Objects.Where(go => go.alive && go.scene == this && go.transform.parent is null)];

    public override string ToString() => name;
}

/// <summary>Builds the objects of one scene and sets the values that are "set in the scene".</summary>
public interface ISceneBuilder
{
    void Build(Scene scene);

    /// <summary>
    /// The build cut into steps, in order. A scene loaded outright runs them all in its frame; one prepared
    /// ahead (<see cref="SceneManager.PrepareScene"/>) runs one a frame. A heavy builder splits its build
    /// here, each step doing one part; the default is the whole build as one step.
    /// </summary>
    IEnumerable<Action> Steps(Scene scene) => [() => Build(scene)];
}

public enum LoadSceneMode
{
    Single = 0,
    Additive = 1,
}
